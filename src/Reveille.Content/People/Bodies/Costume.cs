namespace Reveille.Content.People.Bodies;

/// <summary>
/// Dresses a figure for as long as its own object is switched on, so that all of a soldier's skins share one set of joints.
/// Whatever he is meant to be wearing, he does not swim in his boots.
/// </summary>
internal sealed class Costume(Figure figure, BodyModel body, BodyModel swimwear) : Component
{
    protected override void OnEnabled()
    {
        figure.Animator.ClipStarted += DressFor;
        DressFor(figure.Animator.CurrentClip);
    }

    protected override void OnDisabled() => figure.Animator.ClipStarted -= DressFor;

    private void DressFor(string clip) =>
        figure.Wear(clip is nameof(FortAgentAnimations.WaterJump) or nameof(FortAgentAnimations.Swim) ? swimwear : body);
}
