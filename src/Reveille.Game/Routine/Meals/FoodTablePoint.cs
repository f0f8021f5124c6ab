namespace Reveille.Game.Routine.Meals;

/// <summary>A seat in the dining room.</summary>
public sealed class FoodTablePoint(InteractableObjectPoint recruitPoint)
{
    public InteractableObjectPoint RecruitPoint { get; } = recruitPoint;

    /// <summary>The seat is reserved or in use.</summary>
    public bool IsAgentHere { get; set; }
}
