/*
 * Passes orders for one person's bubbles and bars on to the HUD manager. They all go through Huds,
 * which is null once he is released, so that late calls from activities do nothing. The wait and
 * needs bars also take down the mood bubble.
 */
namespace Reveille.Game.Agents.Body;

// The bubbles and bars over his head.
public partial class FortAgent
{
    private HudManager? Huds => IsReleased ? null : _hudManager;

    public void SetHudOffset(Vector3 offset) => Huds?.SetOffsetForHud(this, offset);

    public void StartTextHud(string text) => Huds?.StartTextHud(this, text);

    public void StartMoodHud() => Huds?.StartMoodHud(this);

    public void StopMoodHud() => Huds?.StopMoodHud(this);

    public void StartWaitHud(float duration)
    {
        Huds?.StartWaitActivity(this, duration);
        // SetDestinationPoint puts the mood bubble up when a soldier sets out for a point, so it
        // is taken down here, when the wait there begins.
        StopMoodHud();
    }

    public void StartNeedsHud(IReadOnlyDictionary<AdditiveType, bool> needsTypes, float duration, UpgradableObject upgradable)
    {
        Huds?.StartNeedsActivity(this, needsTypes, duration, upgradable);
        StopMoodHud();
    }

    public void StartNeedsHud(
        IReadOnlyDictionary<AdditiveType, float> currentStat, IReadOnlyDictionary<AdditiveType, float> maxStat, float duration)
    {
        Huds?.StartNeedsActivity(this, currentStat, maxStat, duration);
        StopMoodHud();
    }

    public void StopNeedsHud() => Huds?.StopNeedsHud(this);

    public void StartNeedsLowHud(AdditiveType additiveType) => Huds?.StartNeedsLowActivity(this, additiveType);

    public void StartQueueHud() => Huds?.StartQueueHud(this);

    public void HideQueueHud() => Huds?.StopQueueHud(this);

    public void StartDispleasureHud() => Huds?.StartDispleasureHud(this);

    public void StopDispleasureHud() => Huds?.StopDispleasureHud(this);
}
