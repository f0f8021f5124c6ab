namespace Reveille.Game.Routine.Schedule;

/// <summary>The buildings that one branch uses during an activity.</summary>
public sealed record BuildingsForSoldiersInitializer(
    IReadOnlyDictionary<BuildingType, InteractablesInBuildingsInitializer> Buildings);

/// <summary>The kinds of point that are used in one kind of building.</summary>
public sealed record InteractablesInBuildingsInitializer(IReadOnlyList<InteractableObjectType> InteractableObjectTypes);
