using System.Collections.Concurrent;
using System.Reflection;

namespace Reveille.Engine.Scenes;

/// <summary>
/// The running components that override one frame callback, in the order in which they were enabled.
/// Most components override none, and so cost nothing per frame.
/// </summary>
internal sealed class CallbackList(Callback callback)
{
    private static readonly ConcurrentDictionary<(Type, Callback), bool> Overrides = new();

    private readonly List<Component> _components = [];
    private readonly int _bit = 1 << (int)callback;

    public void Offer(Component component)
    {
        if ((component.Listings & _bit) == 0 && Overrides.GetOrAdd((component.GetType(), callback), IsOverridden))
        {
            component.Listings |= _bit;
            _components.Add(component);
        }
    }

    /// <summary>Calls everyone listed so far, and drops those who have been disabled.</summary>
    public void Run()
    {
        var count = _components.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var component = _components[index];
            if (!component.IsActiveAndEnabled)
            {
                component.Listings &= ~_bit;
                continue;
            }

            _components[kept++] = component;
            if (component.HasStarted)
            {
                component.Call(callback);
            }
        }

        _components.RemoveRange(kept, count - kept);
    }

    private static bool IsOverridden((Type Type, Callback Callback) key) =>
        key.Type.GetMethod(key.Callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?
            .DeclaringType != typeof(Component);
}
