using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Animation;

/// <summary>
/// Plays the clips of a set on a jointed figure. Each frame it only counts time and announces the clips' events; the joints
/// are placed when the figure is drawn, so a figure that nobody sees costs next to nothing.
/// </summary>
/// <param name="set">The skeleton and its clips.</param>
/// <param name="joints">For each bone a child of the animator's object, on which parts and held things ride.</param>
public sealed class Animator(AnimationSet set, IReadOnlyList<Transform>? joints = null) : Poser
{
    // A pose older than this was not on the screen, so there is nothing to ease out of.
    private const int StaleAfterFrames = 2;

    private readonly Dictionary<string, float> _rates = [];
    private readonly Dictionary<string, string> _substitutes = [];
    private readonly BonePose[] _shown = new BonePose[set.Skeleton.Count];
    private readonly BonePose[] _easedFrom = new BonePose[set.Skeleton.Count];
    private AnimationClip _clip = set.Default;
    private string _trigger = set.Default.Name;
    private float _rate = 1f;
    private float _blendLeft;
    private int _framesUnseen = StaleAfterFrames;
    private bool _isStopped;

    /// <summary>A clip has reached one of its named moments.</summary>
    public event Action<string>? EventRaised;

    public event Action<string>? ClipStarted;

    public string CurrentClip => _clip.Name;

    /// <summary>How far the current clip has got, from 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>This figure's own pace. A little variety keeps a crowd from moving as one.</summary>
    public float Tempo { get; init; } = 1f;

    /// <summary>Changes to the clip of that name. A clip that is under way is not started again.</summary>
    public void SetTrigger(string name)
    {
        if (set.Find(_substitutes.GetValueOrDefault(name, name)) is not { } clip)
        {
            Log.Warning($"There is no clip named {name}.");
            return;
        }

        _trigger = name;
        _isStopped = false;
        if (clip.Name != _clip.Name || Phase >= 1f)
        {
            Begin(clip);
        }
    }

    /// <summary>Plays the clip of that name while the value is true, and the set's first clip once it is false.</summary>
    public void SetBool(string name, bool value)
    {
        if (value || name == _trigger)
        {
            SetTrigger(value ? name : set.Default.Name);
        }
    }

    /// <summary>Sets the rate at which the clip of that name plays.</summary>
    public void SetFloat(string name, float value)
    {
        _rates[name] = MathF.Max(0f, value);
        _rate = _rates.GetValueOrDefault(_clip.Name, 1f);
    }

    /// <summary>Makes a trigger play another clip than its own, also if it is playing now.</summary>
    public void Substitute(string trigger, string clip)
    {
        _substitutes[trigger] = clip;
        if (trigger == _trigger && !_isStopped)
        {
            SetTrigger(trigger);
        }
    }

    /// <summary>Freezes the figure until the next trigger.</summary>
    public void StopPlayback() => _isStopped = true;

    public override void Pose()
    {
        if (joints is null)
        {
            return;
        }

        Span<BonePose> pose = stackalloc BonePose[_shown.Length];
        _clip.Sample(Phase, pose);
        if (_blendLeft > 0f)
        {
            Ease(pose);
        }

        pose.CopyTo(_shown);
        _framesUnseen = 0;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            var joint = joints[bone];
            (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = pose[bone];
        }
    }

    protected override void Update()
    {
        _framesUnseen = Math.Min(_framesUnseen + 1, StaleAfterFrames);
        if (_isStopped)
        {
            return;
        }

        var seconds = Time.DeltaTime;
        var (clip, from) = (_clip, Phase);
        var to = from + seconds * Tempo * _rate / clip.Seconds;
        _blendLeft -= seconds;
        Phase = clip.Loops ? to % 1f : MathF.Min(to, 1f);
        for (var index = 0; index < clip.Events.Count; index++)
        {
            var moment = clip.Events[index];
            var due = moment.Phase < from && clip.Loops ? moment.Phase + 1f : moment.Phase;
            if (due >= from && due < to)
            {
                // Listeners look where the joints are, so that must not depend on whether anybody watches.
                Pose();
                EventRaised?.Invoke(moment.Name);
            }
        }

        if (Phase >= 1f && _clip.Next is { } next)
        {
            SetTrigger(next);
        }
    }

    private void Begin(AnimationClip clip)
    {
        _shown.CopyTo(_easedFrom, 0);
        _blendLeft = _framesUnseen < StaleAfterFrames ? clip.BlendSeconds : 0f;
        if (_blendLeft > 0f)
        {
            set.Skeleton.ToLocal(_easedFrom);
        }

        _clip = clip;
        _rate = _rates.GetValueOrDefault(clip.Name, 1f);
        Phase = 0f;
        ClipStarted?.Invoke(clip.Name);
    }

    // Blending each bone relative to its parent keeps the limbs joined on the way.
    private void Ease(Span<BonePose> pose)
    {
        var progress = 1f - _blendLeft / _clip.BlendSeconds;
        var weight = progress * (2f - progress);
        set.Skeleton.ToLocal(pose);
        for (var bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = BonePose.Blend(_easedFrom[bone], pose[bone], weight);
        }

        set.Skeleton.ToModel(pose);
    }
}
