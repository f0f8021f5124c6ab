using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.People;

/// <summary>Turns a person's walk into a push for as long as his cart is shown.</summary>
internal sealed class CartHandle(Animator animator) : Component
{
    protected override void OnEnabled() => animator.Substitute(nameof(Walking), nameof(Pushing));

    protected override void OnDisabled() => animator.Substitute(nameof(Walking), nameof(Walking));
}
