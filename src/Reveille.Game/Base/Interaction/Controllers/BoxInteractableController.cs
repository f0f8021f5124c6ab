namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>The standard use at a crate, whose lid stays open until the point is given up.</summary>
public sealed class BoxInteractableController(Transform lid) : InteractionPointControllerBase
{
    private const float SwingSeconds = 0.5f;

    private readonly Transform _crateTransform = lid;

    public override Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        SwingLid(-60);
        return base.ActivateInteraction(fortAgent, isTeleport: false);
    }

    public override void DeactivateInteraction() => SwingLid(0);

    private void SwingLid(float degrees)
    {
        _crateTransform.KillTweens();
        _crateTransform.LocalRotateTo(Rotations.Euler(degrees, 0, 0), SwingSeconds);
    }
}
