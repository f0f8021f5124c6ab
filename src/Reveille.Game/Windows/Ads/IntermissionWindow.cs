namespace Reveille.Game.Windows.Ads;

/// <summary>A tip from the field manual with a countdown, and then a button to close it.</summary>
public sealed class IntermissionWindow : UIScreen
{
    public required IReadOnlyList<(Picture Picture, string Key)> Tips { get; init; }

    public required Image TipImage { get; init; }

    public required Label TipText { get; init; }

    public required Slider Countdown { get; init; }

    public required Label SecondsText { get; init; }

    public required Button CloseButton { get; init; }
}
