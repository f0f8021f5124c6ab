/*
 * Checks the container that builds a scene's services and the bus that carries signals between
 * them. The container tests bind small nested classes that need each other, count their disposals
 * or fail on purpose. The bus tests write down what each handler hears in the notebook of
 * LoggedEngine, where logged errors land too, so a single string shows the order of everything
 * that happened.
 */
using Reveille.Engine.Composition;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Composition;

public sealed class CompositionTests
{
    private interface IKitchen;

    [Fact]
    public void ServicesMayNeedEachOtherAndAreDisposedWithTheScene()
    {
        using var run = new LoggedEngine();
        var container = run.Engine.Scene.Container;
        // Kitchen is a component made from a template and is also bound as IKitchen, the name
        // under which Cook asks for it. The word is an extra, which Construct receives beside the
        // services.
        container.Bind<Kitchen>().FromTemplate(Template.Of(() => new Kitchen())).WithExtras("stew").WithInterfaces().Eager();
        container.Bind<Cook>();
        container.Bind<Ladle>().Transient();
        container.Install();
        // Nothing has asked for the kitchen yet. It is found in the scene because it is bound as
        // eager and Install made it.
        var kitchen = run.Engine.Scene.Root.GetComponentInChildren<Kitchen>()!;

        Assert.Equal("stew", kitchen.Menu);
        // Each of the two needs the other. That works because they receive each other through
        // Construct, when both objects already exist.
        Assert.Same(kitchen, kitchen.Cook.Workplace);
        Assert.Same(kitchen.Cook, container.Resolve<Cook>());
        Assert.NotSame(container.Resolve<Ladle>(), container.Resolve<Ladle>());

        run.Engine.LoadScene(_ => { });
        // Kitchen is bound under two types but is one object, so it must be disposed once.
        Assert.Equal(1, kitchen.Disposals);
        // The new scene has a container of its own without the old bindings. Cook can be created
        // there unbound, but what it needs cannot be found.
        var missing = Assert.Throws<InvalidOperationException>(() => run.Engine.Scene.Container.Create<Cook>());
        Assert.Equal("Cook needs IKitchen, which is not bound.", missing.Message);
    }

    [Fact]
    public void AServiceThatFailedToBeMadeIsTriedAgain()
    {
        using var run = new LoggedEngine();
        var container = run.Engine.Scene.Container;
        container.Bind<Oven>().WithExtras(new Attempts());

        // The same Attempts goes to both tries, so its count reaches 2 and the second Oven is
        // made. A failure that was remembered would throw again.
        Assert.Equal("cold", Assert.Throws<InvalidOperationException>(container.Resolve<Oven>).Message);
        Assert.NotNull(container.Resolve<Oven>());
    }

    [Fact]
    public void HandlersMaySubscribeUnsubscribeFireAndFailDuringADelivery()
    {
        using var run = new LoggedEngine();
        var bus = new SignalBus();
        // A signal has to be declared before it can be fired.
        Assert.Throws<InvalidOperationException>(() => bus.Fire(1));
        bus.Declare<int>();
        bus.Declare<string>();
        bus.Subscribe<string>(run.Note);
        // This handler does everything at once in the middle of a delivery: it removes one that is
        // still to come, adds another, fires a second signal, and then fails.
        bus.Subscribe<int>(() =>
        {
            bus.Unsubscribe<int>(Removed);
            bus.Subscribe<int>(Added);
            bus.Fire("inner");
            throw new InvalidOperationException("broken");
        });
        bus.Subscribe<int>(Removed);
        bus.Subscribe<int>(number => run.Note($"kept{number}"));

        bus.Fire(1);
        bus.Fire(2);

        // Removed is not heard even in the first delivery, and Added is heard only from the
        // second. The inner signal is delivered before the outer one goes on, and the failure is
        // logged without keeping the later handler from its turn.
        Assert.Equal("inner Exception:broken kept1 inner Exception:broken kept2 added2", run.TakeNotes());

        void Removed(int number) => run.Note($"removed{number}");

        void Added(int number) => run.Note($"added{number}");
    }

    [Fact]
    public void ALifetimeEndsTheSubscriptionMadeForItAndNoLaterOne()
    {
        using var run = new LoggedEngine();
        using var first = new CancellationTokenSource();
        using var second = new CancellationTokenSource();
        var bus = new SignalBus();
        bus.Declare<int>();
        // The subscription tied to the first token is dropped by hand, and the same handler is
        // subscribed again without a token. Cancelling that token must leave the newer
        // subscription alone.
        bus.Subscribe<int>(Heard, first.Token);
        bus.Unsubscribe<int>(Heard);
        bus.Subscribe<int>(Heard);
        bus.Subscribe<int>(number => run.Note($"gone{number}"), second.Token);

        first.Cancel();
        second.Cancel();
        bus.Fire(1);

        Assert.Equal("heard1", run.TakeNotes());

        void Heard(int number) => run.Note($"heard{number}");
    }

    private sealed class Ladle;

    private sealed class Attempts
    {
        public int Count { get; set; }
    }

    /// <summary>
    /// Fails the first time it is made and succeeds afterwards. The count lives in Attempts because
    /// a failed Oven leaves no object behind.
    /// </summary>
    private sealed class Oven
    {
        public Oven(Attempts attempts)
        {
            if (++attempts.Count == 1)
            {
                throw new InvalidOperationException("cold");
            }
        }
    }

    private sealed class Cook
    {
        public IKitchen? Workplace { get; private set; }

        /// <summary>
        /// The container finds and calls this by itself, as no test does so.
        /// </summary>
        public void Construct(IKitchen kitchen) => Workplace = kitchen;
    }

    private sealed class Kitchen : Component, IKitchen, IDisposable
    {
        /// <summary>
        /// Null until Construct has run, which is after the object is made.
        /// </summary>
        public Cook Cook { get; private set; } = null!;

        public string? Menu { get; private set; }

        public int Disposals { get; private set; }

        public void Construct(Cook cook, string menu) => (Cook, Menu) = (cook, menu);

        public void Dispose() => Disposals++;
    }
}
