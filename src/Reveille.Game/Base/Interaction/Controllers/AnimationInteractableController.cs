/*
 * Starts the given animation and returns a completed task, so whoever awaits the use goes on at
 * once and IsActive stays false.
 */
namespace Reveille.Game.Base.Interaction.Controllers;

/// <summary>Starts one animation and leaves the person to it.</summary>
public sealed class AnimationInteractableController(FortAgentAnimations animation) : InteractionPointControllerBase
{
    private readonly FortAgentAnimations _fortAgentAnimations = animation;

    public override Task ActivateInteraction(FortAgent fortAgent, bool isTeleport)
    {
        fortAgent.StartAnimation(_fortAgentAnimations);
        return Task.CompletedTask;
    }
}
