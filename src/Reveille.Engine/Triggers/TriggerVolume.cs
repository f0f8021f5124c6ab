using Reveille.Engine.Navigation;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Triggers;

/// <summary>
/// A rectangle of ground that tells when a <see cref="TriggerBody"/> comes and goes. It stays where it stood when it
/// was enabled.
/// </summary>
public sealed class TriggerVolume(float width, float depth, Vector2 centre = default) : Component
{
    public event Action<TriggerBody>? Entered;

    /// <summary>Also raised for a body inside when it, or the volume, is disabled or destroyed.</summary>
    public event Action<TriggerBody>? Exited;

    internal Footprint Footprint { get; private set; }

    internal void Announce(TriggerBody body, bool isInside) => (isInside ? Entered : Exited)?.Invoke(body);

    protected override void OnEnabled()
    {
        Footprint = Footprint.Box(centre, width, depth).PlacedBy(Transform);
        Scene.Service<TriggerSystem>().Add(this);
    }

    protected override void OnDisabled() => Scene.Service<TriggerSystem>().Remove(this);
}
