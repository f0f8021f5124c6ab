namespace Reveille.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new object is dormant: it can be built up freely, and comes to life with all its
/// descendants when it is put under a parent that is in a scene.
/// </summary>
public sealed class GameObject
{
    public const string DefaultLayer = "Default";

    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public GameObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            Transform.SetParent(parent);
        }
    }

    public string Name { get; set; }

    public string Layer { get; set; } = DefaultLayer;

    public Transform Transform { get; }

    /// <summary>Null while the object is dormant.</summary>
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The object is in a scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How many times it has come to life; a press can tell what stayed on screen from what was shown again.</summary>
    internal int Activations { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool isActive)
    {
        ActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Adds a component; on an object that is already in a scene it is injected and created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.GameObject = this;
        _components.Add(component);
        if (Scene is not null)
        {
            Scene.Container.Inject(component);
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public GameObject AddChild(string name, Vector3 localPosition = default, float yaw = 0f)
    {
        var child = new GameObject(name);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalRotation = Rotations.Yaw(yaw);
        return AddChild(child);
    }

    public GameObject AddChild(GameObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T RequireComponent<T>()
        where T : class => GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.GameObject.GetComponentInParent<T>();

    /// <summary>The first one on this object or a descendant, active or not.</summary>
    public T? GetComponentInChildren<T>()
        where T : class => GetComponentsInChildren<T>().FirstOrDefault();

    /// <summary>All on this object and its descendants, active or not, parents first.</summary>
    public List<T> GetComponentsInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>Disables and destroys the object and its descendants at once, and takes them out of the tree.</summary>
    public void Destroy()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;
        SetActive(false);
        foreach (var component in _components.ToArray())
        {
            if (component.IsCreated)
            {
                component.Call(Callback.Destroyed);
            }
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.GameObject.Destroy();
        }

        IsDestroyed = true;
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void RefreshActivity()
    {
        var isParentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? Scene?.Root == this;
        var isActive = ActiveSelf && isParentActive && !_isBeingDestroyed;
        if (isActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = isActive;
        Activations += isActive ? 1 : 0;

        // Indexed, because a callback may add components and children.
        for (var index = 0; index < _components.Count; index++)
        {
            _components[index].Refresh();
        }

        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].GameObject.RefreshActivity();
        }
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].GameObject.Collect(found);
        }
    }
}
