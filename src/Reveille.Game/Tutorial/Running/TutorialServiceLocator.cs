namespace Reveille.Game.Tutorial.Running;

/// <summary>The services that tutorial steps look up by type. A later entry replaces an earlier one.</summary>
public sealed class TutorialServiceLocator
{
    private readonly Dictionary<Type, object?> _servicesContainer = [];

    public void SetService<T>(T service) => SetService(typeof(T), service);

    public void SetService(Type type, object? service) => _servicesContainer[type] = service;

    public T GetService<T>()
    {
        try
        {
            return (T)_servicesContainer[typeof(T)]!;
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidCastException)
        {
            throw new InvalidOperationException($"Cant get service {typeof(T)}\n{error.Message}", error);
        }
    }
}
