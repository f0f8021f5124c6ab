using System.Reflection;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Composition;

/// <summary>
/// A scene's services. A shared service is known to the container before its <c>Construct</c> runs, so services may
/// need each other in a circle; <c>Construct</c> should therefore only store them and subscribe to signals.
/// The container itself, the scene and the <see cref="SignalBus"/> are always bound.
/// </summary>
public sealed class Container
{
    private readonly Scene _scene;
    private readonly Dictionary<Type, Binding> _byContract = [];
    private readonly List<Binding> _bindings = [];
    private readonly HashSet<Binding> _underConstruction = [];
    private readonly Dictionary<object, object[]> _pendingExtras = new(ReferenceEqualityComparer.Instance);

    internal Container(Scene scene)
    {
        _scene = scene;
        BindInstance(this);
        BindInstance(scene);
        BindInstance(new SignalBus());
    }

    public Binding Bind<T>()
        where T : class => Bind(typeof(T), typeof(T));

    public Binding Bind<TContract, TConcrete>()
        where TConcrete : class, TContract => Bind(typeof(TContract), typeof(TConcrete));

    public Binding Bind(Type contract, Type concrete)
    {
        var binding = new Binding(this, concrete);
        _bindings.Add(binding);
        Register(contract, binding);
        return binding;
    }

    public Binding BindInstance<T>(T instance)
        where T : class => Bind<T>().FromInstance(instance);

    /// <summary>Runs the installers, then creates the eager services in the order in which they were bound.</summary>
    public void Install(params IEnumerable<IInstaller> installers)
    {
        foreach (var installer in installers)
        {
            installer.InstallBindings(this);
        }

        foreach (var binding in _bindings.Where(binding => binding.IsEager).ToArray())
        {
            Provide(binding);
        }
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    public object Resolve(Type contract) => _byContract.TryGetValue(contract, out var binding)
        ? Provide(binding)
        : throw new InvalidOperationException($"Nothing is bound to {contract.Name}.");

    /// <summary>Constructs and injects an object of a class that need not be bound.</summary>
    public T Create<T>(params object[] extras) => (T)Create(typeof(T), extras);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params object[] extras)
    {
        var instance = New(type, extras);
        Inject(instance, extras);
        return instance;
    }

    /// <summary>Calls the object's <c>Construct</c> methods.</summary>
    public void Inject(object target) => Inject(target, _pendingExtras.Remove(target, out var extras) ? extras : []);

    internal void Register(Type contract, Binding binding) => _byContract[contract] = binding;

    internal void DisposeServices()
    {
        foreach (var binding in _bindings.Where(binding => binding.IsDisposedWithScene).Reverse().ToArray())
        {
            (binding.Instance as IDisposable)?.Dispose();
        }
    }

    private void Inject(object target, object[] extras)
    {
        foreach (var (method, parameters) in InjectionPlan.Of(target.GetType()))
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(parameters, extras), null);
        }
    }

    private object Provide(Binding binding)
    {
        if (binding.Instance is { } shared)
        {
            return shared;
        }

        if (!_underConstruction.Add(binding))
        {
            throw new InvalidOperationException($"The constructor of {binding.ConcreteType.Name} needs itself; use Construct.");
        }

        GameObject? root;
        object instance;
        try
        {
            root = binding.Template?.Build();
            instance = root is null
                ? New(binding.ConcreteType, binding.Extras)
                : root.GetComponentsInChildren<Component>().First(binding.ConcreteType.IsInstanceOfType);
        }
        finally
        {
            // A constructor that failed is tried again next time, and is not taken for one that needs itself.
            _underConstruction.Remove(binding);
        }

        binding.Instance = binding.IsTransient ? null : instance;
        if (root is null)
        {
            Inject(instance, binding.Extras);
        }
        else
        {
            _pendingExtras[instance] = binding.Extras;
            _scene.Add(root);
        }

        return instance;
    }

    private object New(Type type, object[] extras)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor.GetParameters(), extras), null);
    }

    private object[] Arguments(ParameterInfo[] parameters, object[] extras) => Array.ConvertAll(parameters, parameter =>
        Array.Find(extras, parameter.ParameterType.IsInstanceOfType)
        ?? (_byContract.TryGetValue(parameter.ParameterType, out var binding)
            ? Provide(binding)
            : throw new InvalidOperationException(
                $"{parameter.Member.DeclaringType?.Name} needs {parameter.ParameterType.Name}, which is not bound.")));
}
