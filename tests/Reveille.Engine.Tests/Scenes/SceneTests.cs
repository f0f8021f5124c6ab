/*
 * Pins down the order of callbacks and resumed waits in the engine, and what becomes of them when
 * a scene goes away. A Probe notes each callback it gets and NoteAfter notes when a wait resumes,
 * both into the log of one LoggedEngine. The tests compare that log as a single line of text, so
 * order, repeats and omissions all count. TakeNotes returns what was noted since it was last
 * called, which lets a test check one stage at a time.
 */
using Reveille.Engine.Scenes;
using Reveille.Engine.Tweening;
using Reveille.Engine.Waiting;

namespace Reveille.Engine.Tests.Scenes;

public sealed class SceneTests
{
    [Fact]
    public void AFrameRunsInItsDocumentedOrder()
    {
        using var run = new LoggedEngine();
        run.Engine.Scene.Root.Add(new Probe(run, "a"));
        // The waits and the tween are set up in the reverse of the order expected below, so the
        // result cannot come from the order of registration.
        NoteAfter(run, Wait.EndOfFrame(), "end").Forget();
        Tween.Value(0, 1, 1, _ => run.Note("tween"));
        NoteAfter(run, Wait.NextFrame(), "wait").Forget();
        NoteAfter(run, Wait.FixedStep(), "step").Forget();

        run.Engine.Step(0.05f);

        // A frame of 0.05 seconds holds two fixed steps. The wait for a fixed step resumes after
        // the first of them, ahead of the second.
        Assert.Equal(
            "a.construct a.created a.enabled a.start a.fixed step a.fixed a.update wait tween a.late end", run.TakeNotes());
    }

    [Fact]
    public void AWholeTreeIsInjectedThenCreatedThenEnabled()
    {
        using var run = new LoggedEngine();
        var parent = new GameObject("Parent");
        parent.Add(new Probe(run, "a"));
        var child = parent.AddChild("Child");
        child.Add(new Probe(run, "b"));
        child.SetActive(false);
        Assert.Equal("", run.TakeNotes());

        run.Engine.Scene.Add(parent);
        // The inactive child is constructed and created with the rest, but not enabled.
        Assert.Equal("a.construct b.construct a.created b.created a.enabled", run.TakeNotes());

        parent.SetActive(false);
        // Makes no note of its own: under an inactive parent the child stays disabled until the
        // parent comes back.
        child.SetActive(true);
        Assert.Equal("a.disabled", run.TakeNotes());

        parent.SetActive(true);
        parent.Destroy();
        run.Run(0.1f);
        // The whole tree is disabled before any of it is destroyed.
        Assert.Equal("a.enabled b.enabled a.disabled b.disabled a.destroyed b.destroyed", run.TakeNotes());
    }

    [Fact]
    public void NothingOfAnUnloadedSceneRunsOn()
    {
        using var run = new LoggedEngine();
        using var lifetime = new CancellationTokenSource();
        var outside = new TaskCompletionSource();
        var loads = 0;
        run.Engine.LoadScene(scene =>
        {
            // The builder runs again on reload. Only the first load sets up the probe and the
            // waits, so any later note must come from the old scene.
            if (++loads == 1)
            {
                scene.Root.AddChild("Old").Add(new Probe(run, "old"));
                NoteAfter(run, Wait.Seconds(0.5f), "delay").Forget();
                NoteAfter(run, Wait.TryUntil(() => false, lifetime.Token), "cancelled").Forget();
                NoteAfter(run, Tween.Value(0, 1, 0.5f, _ => { }).Completion, "tween").Forget();
                NoteAfter(run, outside.Task.UnlessCancelled(), "followed").Forget();
            }
        });
        run.Engine.ReloadScene();
        run.Engine.Step(0.01f);
        // The old scene still gets its full frame, late update included, before the reload takes
        // it down.
        Assert.EndsWith("old.late old.disabled old.destroyed", run.TakeNotes());

        // From here on all four waits would be due: two by cancelling and completing, two as the
        // second that follows outlasts their 0.5.
        lifetime.Cancel();
        outside.SetResult();
        run.Run(1f);

        Assert.Equal((2, ""), (loads, run.TakeNotes()));
    }

    [Fact]
    public void ASceneReplacedInTheMiddleOfAFrameResumesNobody()
    {
        using var run = new LoggedEngine();
        NoteAfter(run, Wait.NextFrame(), "wait").Forget();
        NoteAfter(run, Tween.Value(0, 1, 0.01f, _ => { }).Completion, "tween").Forget();
        // Its Update comes before waits and tweens resume in a frame, so the replacement is
        // requested just before both would have made their notes.
        run.Engine.Scene.Root.Add(new Replacer());

        run.Run(0.1f);

        Assert.Equal("", run.TakeNotes());
    }

    [Fact]
    public void PlacementFollowsTheParentAndCanBeKeptAcrossAMove()
    {
        var parent = new GameObject("Parent");
        var child = parent.AddChild("Child", new Vector3(0, 0, 2)).Transform;
        // Read before the parent moves, so that a world matrix kept from this moment would show up
        // as stale below.
        _ = child.LocalToWorld;
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalRotation = Rotations.Yaw(90);
        // Yaw 90 turns the child's offset of 2 along z into 2 along x, added to the parent's 10.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.LocalToWorld.Translation), 4);

        child.SetParent(
            new GameObject("Other").AddChild("Shelf", new Vector3(3, 1, 3), yaw: 40).Transform, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.Position), 4);
        // The child keeps its 90 degrees, although the new parent is turned by 40.
        Assert.Equal(90, child.Rotation.ToEuler().Y, 2);
    }

    /// <summary>
    /// Makes its note only if the wait resumes, so a wait that is dropped leaves no trace in the
    /// log.
    /// </summary>
    private static async Task NoteAfter(LoggedEngine run, Task wait, string note)
    {
        await wait;
        run.Note(note);
    }

    private sealed class Replacer : Component
    {
        protected override void Update() => Scene.Engine.LoadScene(_ => { });
    }

    private sealed class Probe(LoggedEngine run, string name) : Component
    {
        /// <summary>
        /// Called by the engine with the scene injected. It also checks that the component already
        /// knows the same scene by then.
        /// </summary>
        public void Construct(Scene scene) => Note(scene == Scene ? "construct" : "wrong scene");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void Start() => Note("start");

        protected override void FixedUpdate() => Note("fixed");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string callback) => run.Note($"{name}.{callback}");
    }
}
