namespace Reveille.Game.Windows.Loading;

/// <summary>A progress bar over a scrolling picture.</summary>
public sealed class LoadingScreen : UIScreen
{
    public required Slider ProgressSlider { get; init; }

    public required Image ScrollingImage { get; init; }

    /// <summary>Raised every frame while the screen is shown.</summary>
    public event Action? Stepped;

    protected override void Update() => Stepped?.Invoke();
}
