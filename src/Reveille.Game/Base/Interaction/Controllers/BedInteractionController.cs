namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>A bunk has no use of its own: the night's activity decides how long one lies in it.</summary>
public sealed class BedInteractionController : InteractionPointControllerBase
{
    public override Task ActivateInteraction(FortAgent fortAgent, bool isTeleport) => Task.CompletedTask;
}
