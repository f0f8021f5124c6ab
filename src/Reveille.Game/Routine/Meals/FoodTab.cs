namespace Reveille.Game.Routine.Meals;

/// <summary>One position at the serving counter. It serves only while it has a cook.</summary>
public sealed class FoodTab(InteractableObjectPoint recruitPoint, InteractableObjectPoint cookerPoint, FortAgent? cooker)
{
    public InteractableObjectPoint RecruitPoint { get; } = recruitPoint;

    public InteractableObjectPoint CookerPoint { get; } = cookerPoint;

    public FortAgent? Cooker { get; set; } = cooker;

    /// <summary>From the moment the counter calls for a soldier until he leaves for his seat.</summary>
    public bool IsAgentHere { get; set; }
}
