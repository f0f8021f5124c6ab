namespace Reveille.Game.Routine.Recruiting;

/// <summary>A place at the reception where an instructor attends to one recruit.</summary>
public abstract class RecruitingStation(InteractableObjectPoint instructorsPoint, InteractableObjectPoint recruitPoint)
{
    /// <summary>Its duration is the time that the work here takes.</summary>
    public InteractableObjectPoint InstructorsPoint { get; } = instructorsPoint;

    public InteractableObjectPoint RecruitPoint { get; } = recruitPoint;

    public bool IsAgentHere { get; set; }
}

/// <summary>Where a recruit signs up.</summary>
public sealed class RecruitingTable(InteractableObjectPoint instructorsPoint, InteractableObjectPoint recruitPoint)
    : RecruitingStation(instructorsPoint, recruitPoint);

/// <summary>Where a recruit changes into his uniform.</summary>
public sealed class GearStand(InteractableObjectPoint instructorsPoint, InteractableObjectPoint recruitPoint)
    : RecruitingStation(instructorsPoint, recruitPoint);
