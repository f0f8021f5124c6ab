namespace Reveille.Game.UI.Screens;

/// <summary>Shows and hides at once. A panel, if there is one, springs to its size while the screen is already in use.</summary>
public class InstantAnimation : UIAnimation
{
    private const float StartScale = 0.94f;

    public override Task ShowAnimation()
    {
        if (PanelTransform is { } panel)
        {
            panel.KillTweens();
            panel.LocalScale = new Vector3(StartScale);
            panel.ScaleTo(1, AnimationDuration).SetEase(Ease.OutBack).SetUnscaled();
        }

        return Task.CompletedTask;
    }

    public override Task HideAnimation() => Task.CompletedTask;
}
