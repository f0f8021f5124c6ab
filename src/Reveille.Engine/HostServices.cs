namespace Reveille.Engine;

/// <summary>What lasts for the whole run, whatever the scene: the preferences store, the display, the input.</summary>
public sealed class HostServices
{
    private readonly Dictionary<Type, object> _services = [];

    public void Add<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T? Find<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");

    /// <summary>For services that need nothing of the host: made on first use.</summary>
    public T GetOrAdd<T>()
        where T : class, new()
    {
        if (Find<T>() is not { } service)
        {
            Add(service = new T());
        }

        return service;
    }
}
