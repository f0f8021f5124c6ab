namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>
/// Decides what a use of a point looks like. This one is the standard use: stand and work for the object's
/// duration.
/// </summary>
public class InteractionPointControllerBase : Component
{
    private readonly bool _isWaitHud;
    private readonly bool _isNeedHud;

    protected bool _isActive;
    protected InteractableObjectPoint _interactableObjectPoint = null!;

    /// <summary>Whether a use shows the filling wait bubble.</summary>
    public bool IsWaitHud { get => _isWaitHud; init => _isWaitHud = value; }

    /// <summary>Whether a use shows the bars of the needs that it serves.</summary>
    public bool IsNeedHud { get => _isNeedHud; init => _isNeedHud = value; }

    public bool IsActive => _isActive;

    public virtual void Init(InteractableObjectPoint point) => _interactableObjectPoint = point;

    /// <summary>A use that a new order cuts short still closes properly: nothing stays playing or in the hands.</summary>
    public virtual async Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        var point = _interactableObjectPoint;
        var duration = point.Duration;
        if (_isWaitHud)
        {
            fortAgent.StartWaitHud(duration);
        }

        ShowNeeds(fortAgent);
        point.ActivateWorldSound(point.ProcessTrackName);
        fortAgent.StartAnimation(point.InteractionAnimation);
        point.ShowItemsInHands(fortAgent);
        point.PlayParticle();
        point.ActivateAnimation();

        await Wait.TrySeconds(duration, fortAgent.Token);

        point.DeactivateWorldSound();
        point.ActivateWorldSound(point.EndProcessTrackName);
        fortAgent.HideItemInHands();
        point.DeactivateParticle();
        point.DeactivateAnimation();
        point.ItemContainer?.TryAddItem();
    }

    public virtual void DeactivateInteraction()
    {
    }

    public virtual void DeactivateSpecificInteraction(FortAgent fortAgent)
    {
    }

    protected void ShowNeeds(FortAgent fortAgent)
    {
        if (_isNeedHud && _interactableObjectPoint.UpgradableObject is { } upgradable)
        {
            fortAgent.StartNeedsHud(upgradable.GetAdditiveStatsValue(), upgradable.GetDuration(), upgradable);
        }
    }

    /// <summary>Puts a person who is off the walkable ground back onto it, unless he has already been sent on his way.</summary>
    protected static void Land(FortAgent fortAgent, Transform place)
    {
        if (!fortAgent.IsWalking)
        {
            fortAgent.WarpAgent(place.Position);
        }
    }
}
