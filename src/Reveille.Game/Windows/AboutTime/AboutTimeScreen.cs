/*
 * Holds the widgets that AboutTimeScreenController fills in Display and whose clicks it subscribes
 * to in Init; it has no logic of its own.
 */
namespace Reveille.Game.Windows.AboutTime;

/// <summary>Tells what the base did while the player was away.</summary>
public sealed class AboutTimeScreen : UIScreen
{
    public required Label MoneyEarnText { get; init; }

    public required Label LimitedToText { get; init; }

    public required Label LimitedToFullText { get; init; }

    public required Label TrainedSoldiersText { get; init; }

    public required CurrencyContainer CrystalContainer { get; init; }

    public required Button ContinueButton { get; init; }

    public required Button DuplicateButton { get; init; }

    public required Button TriplicateButton { get; init; }

    public required Label TripleText { get; init; }

    public required Label TriplePriceText { get; init; }

    /// <summary>
    /// The face of TriplicateButton while the player's crystals cover the price; otherwise Display
    /// puts NotAvailableButtonSprite there.
    /// </summary>
    public required Picture TripleButtonSprite { get; init; }

    public required Picture NotAvailableButtonSprite { get; init; }
}
