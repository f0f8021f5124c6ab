namespace Reveille.Game.Windows.MissionComplete;

/// <summary>Shows the reward of a finished mission. A click anywhere claims it.</summary>
public sealed class MissionCompleteWindow : UIScreen
{
    public required Button CompleteMissionButton { get; init; }

    public required Button BackgroundButton { get; init; }

    public required Label MissionDescriptionText { get; init; }

    public required Image CurrencyImage { get; init; }

    public required Label CurrencyCountText { get; init; }
}
