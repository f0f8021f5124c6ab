namespace Reveille.Game.Core.Haptics;

/// <summary>A device that can be felt. A host that has one adds it to the engine's services.</summary>
public interface IHaptics
{
    void Play(ImpactKind kind);
}
