namespace Reveille.Engine.Scenes;

/// <summary>
/// A behaviour or a property of a scene object. When its object joins a scene it is injected through its <c>Construct</c>
/// methods, those of its base classes first, and then gets <see cref="OnCreated"/>, whether or not the object is active.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public Scene Scene => GameObject.Scene ?? throw new InvalidOperationException($"{GameObject.Name} is in no scene.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => GameObject.IsDestroyed;

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>A bit for each of the scene's callback lists that holds this component.</summary>
    internal int Listings { get; set; }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>The component's object or one of its ancestors got another parent.</summary>
    protected internal virtual void OnParentChanged()
    {
    }

    internal void Create()
    {
        if (!IsCreated)
        {
            IsCreated = true;
            Call(Callback.Created);
        }
    }

    /// <summary>Enables or disables the component to match its own flag and its object's.</summary>
    internal void Refresh()
    {
        var shouldRun = IsCreated && _enabled && GameObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Scene.Enlist(this);
        }

        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    /// <summary>One component's failure is logged and does not stop the others.</summary>
    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Start: Start(); break;
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Paused: OnApplicationPause(true); break;
                case Callback.Resumed: OnApplicationPause(false); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
