namespace Reveille.Game.Base.Upgrades;

/// <summary>Where one kind of person uses an object, indexed by level. A level without points holds null.</summary>
public readonly record struct UpgradableInteractablesInitializator(
    FortAgentType FortAgentType,
    IReadOnlyList<InteractableObject?> InteractableObjects);
