/*
 * Drives a tree of components through their life and through each frame. BringToLife injects and
 * creates a tree that joins, Enlist takes in components as they are enabled, and RunFrame starts
 * them and then runs callback lists, systems, waits and tweens in a fixed order. Services are made
 * by type on first use, and those that are scene systems run in order of creation. Unload ends it
 * all once.
 */
using Reveille.Engine.Composition;
using Reveille.Engine.Input;
using Reveille.Engine.Tweening;
using Reveille.Engine.Waiting;

namespace Reveille.Engine.Scenes;

/// <summary>The object tree with its services, waits and tweens. Unloading it ends them all.</summary>
public sealed class Scene
{
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<ISceneSystem> _systems = [];
    /// <summary>
    /// A component toggled before its Start can be queued twice, so StartNewcomers checks
    /// HasStarted.
    /// </summary>
    private readonly Queue<Component> _unstarted = new();
    private readonly CallbackList _fixedUpdates = new(Callback.FixedUpdate);
    private readonly CallbackList _updates = new(Callback.Update);
    private readonly CallbackList _lateUpdates = new(Callback.LateUpdate);

    internal Scene(GameEngine engine)
    {
        Engine = engine;
        Container = new Container(this);
        Root = new GameObject("Scene") { Scene = this };
        // Without a parent, the root counts as active only by being its scene's Root, which must
        // therefore be assigned first.
        Root.RefreshActivity();
        Service<InputPump>();
    }

    public GameEngine Engine { get; }

    public GameObject Root { get; }

    public Container Container { get; }

    /// <summary>True from the moment the scene begins to unload.</summary>
    public bool IsUnloaded { get; private set; }

    internal WaitScheduler Waits { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Puts an object into the scene, under the parent or at the top.</summary>
    public GameObject Add(GameObject gameObject, Transform? parent = null)
    {
        gameObject.Transform.SetParent(parent ?? Root.Transform);
        return gameObject;
    }

    /// <summary>The scene's one instance of an engine service, made on first use and disposed with the scene.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out var service))
        {
            _services[typeof(T)] = service = new T();
            if (service is ISceneSystem system)
            {
                _systems.Add(system);
            }
        }

        return (T)service;
    }

    internal void RunFrame(FrameClock clock)
    {
        RunSystems(static system => system.BeginFrame());
        StartNewcomers();
        while (clock.TryTakeFixedStep())
        {
            _fixedUpdates.Run();
            RunSystems(static system => system.FixedUpdate());
            Waits.FixedStep.Poll(clock);
        }

        _updates.Run();
        Waits.Update.Poll(clock);
        Tweens.Advance(clock);
        RunSystems(static system => system.Update());
        // Catches components enabled since the first pass, in time for LateUpdate; unstarted ones
        // were skipped by CallbackList.Run, so their first Update comes next frame.
        StartNewcomers();
        _lateUpdates.Run();
        RunSystems(static system => system.LateUpdate());
        Waits.EndOfFrame.Poll(clock);
    }

    /// <summary>Every component of the tree is injected before any is created, and created before any is enabled.</summary>
    internal void BringToLife(GameObject root)
    {
        // Adoption comes first because Component.Scene throws without a scene. It also lets
        // GameObject.Add inject and create components added after the list below is taken.
        Adopt(root);
        var components = root.GetComponentsInChildren<Component>();
        components.ForEach(Container.Inject);
        components.ForEach(static component => component.Create());
    }

    /// <summary>
    /// Component.Refresh calls this just before OnEnabled. A component re-enabled between runs is
    /// still listed, and Offer's bit check prevents a second entry.
    /// </summary>
    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Enqueue(component);
        }

        _fixedUpdates.Offer(component);
        _updates.Offer(component);
        _lateUpdates.Offer(component);
    }

    internal void Announce(Callback callback)
    {
        foreach (var component in Root.GetComponentsInChildren<Component>())
        {
            // Tested at each call, since an earlier callback may deactivate an object. The
            // component's own Enabled flag plays no part.
            if (component.GameObject.ActiveInHierarchy)
            {
                component.Call(callback);
            }
        }
    }

    internal void Unload()
    {
        if (IsUnloaded)
        {
            return;
        }

        // The waits go first, so that the cancellations of the clean-up wake nobody in a half-destroyed scene.
        IsUnloaded = true;
        Waits.Abandon();
        // Components go before services, because OnDisabled may still need one, as Drawable needs
        // RenderWorld.
        Root.Destroy();
        Container.DisposeServices();
        foreach (var service in _services.Values.OfType<IDisposable>().ToArray())
        {
            service.Dispose();
        }
    }

    private void Adopt(GameObject gameObject)
    {
        gameObject.Scene = this;
        for (var index = 0; index < gameObject.Transform.Children.Count; index++)
        {
            Adopt(gameObject.Transform.Children[index].GameObject);
        }
    }

    private void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // One disabled while queued is dropped here, and Enlist queues it again when it is
            // re-enabled.
            if (component.IsActiveAndEnabled && !component.HasStarted)
            {
                // Set before the call, so toggling inside Start does not queue it again.
                component.HasStarted = true;
                component.Call(Callback.Start);
            }
        }
    }

    private void RunSystems(Action<ISceneSystem> phase)
    {
        // Indexed, because a phase may create a service that appends a system, which then joins
        // this same phase.
        for (var index = 0; index < _systems.Count; index++)
        {
            try
            {
                phase(_systems[index]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
