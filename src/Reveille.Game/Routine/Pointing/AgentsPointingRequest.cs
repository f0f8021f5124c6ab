namespace Reveille.Game.Routine.Pointing;

/// <summary>A group and the points that it is to go through.</summary>
/// <param name="Points">Everybody uses one point of each type. The last type is different: it is where they wait.</param>
/// <param name="FortAgents">The group, the first served first.</param>
public readonly record struct AgentsPointingRequest(
    Dictionary<InteractableObjectType, List<InteractableObjectPoint>> Points, List<FortAgent> FortAgents);
