namespace Reveille.Game.Windows.RateUs;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RateUsWindow : UIScreen
{
    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }

    public required Uri StorePage { get; init; }
}
