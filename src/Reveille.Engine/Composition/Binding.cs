using Reveille.Engine.Scenes;

namespace Reveille.Engine.Composition;

/// <summary>
/// How the container comes by a service. Unless told otherwise it constructs one shared instance on first request.
/// </summary>
public sealed class Binding
{
    private readonly Container _container;

    internal Binding(Container container, Type concreteType)
    {
        _container = container;
        ConcreteType = concreteType;
    }

    internal Type ConcreteType { get; }

    internal Template? Template { get; private set; }

    internal object? Instance { get; set; }

    internal object[] Extras { get; private set; } = [];

    internal bool IsTransient { get; private set; }

    internal bool IsEager { get; private set; }

    internal bool IsDisposedWithScene { get; private set; }

    /// <summary>The service is the component of its class on a new instance of the template.</summary>
    public Binding FromTemplate(Template template)
    {
        Template = template;
        return this;
    }

    /// <summary>The service is ready-made, and is not injected.</summary>
    public Binding FromInstance(object instance)
    {
        Instance = instance;
        return this;
    }

    /// <summary>Values for parameters of its constructor or <c>Construct</c>, matched by type ahead of the bindings.</summary>
    public Binding WithExtras(params object[] extras)
    {
        Extras = extras;
        return this;
    }

    public Binding Transient()
    {
        IsTransient = true;
        return this;
    }

    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Also answers for every interface of its class, and is disposed with the scene if it is disposable.</summary>
    public Binding WithInterfaces()
    {
        foreach (var contract in ConcreteType.GetInterfaces().Where(contract => contract != typeof(IDisposable)))
        {
            _container.Register(contract, this);
        }

        IsDisposedWithScene = true;
        return this;
    }
}
