namespace Reveille.Content.Rooms.Props;

/// <summary>Starts an effect each time its object is shown.</summary>
internal sealed class Ignition(ParticleEffect effect) : Component
{
    protected override void OnEnabled() => effect.Play();
}
