/*
 * Holds the controls that OfferWindowController hooks up and fills, with one panel for each pack
 * in Offers.
 */
namespace Reveille.Game.Windows.Offers;

/// <summary>Presents one pack.</summary>
public sealed class OfferWindow : UIScreen
{
    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    /// <summary>
    /// For a pack without an entry here no panel is active, though the texts are still set.
    /// </summary>
    public required IReadOnlyDictionary<OfferType, GameObject> Offers { get; init; }

    public required Button OfferButton { get; init; }

    public required Button CloseButton { get; init; }

    public required OfferConfig OfferConfig { get; init; }
}
