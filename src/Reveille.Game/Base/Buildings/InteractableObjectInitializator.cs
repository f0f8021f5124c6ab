namespace Reveille.Game.Base.Buildings;

/// <summary>The interaction objects of one kind that belong to a node itself rather than to its furniture.</summary>
public readonly record struct InteractableObjectInitializator(
    InteractableObjectType InteractableObjectType,
    IReadOnlyList<InteractableObject> InteractableObjects);
