namespace Reveille.Game.Agents.Needs;

/// <summary>Gives each soldier's mood bubble its own reading of the base's happiness.</summary>
public sealed class HappinessController
{
    private const float MoodSwing = 0.2f;

    private NeedsController _needsController = null!;

    public void Construct(NeedsController needsController) => _needsController = needsController;

    public float GetHappinessStat() => _needsController.GetNeedsValueByType(AdditiveType.Happiness) + Rng.Range(0f, MoodSwing);
}
