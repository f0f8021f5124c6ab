namespace Reveille.Game.Core.Haptics;

/// <summary>The kinds of haptic feedback.</summary>
public enum ImpactKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}
