/*
 * Builds the window for a pack offer, with a poster for each pack in the catalogue. The posters
 * share one box, and the window gets them by offer type, with the texts under the same keys, so
 * that poster and text can be matched. A poster shows what the pack holds but not its price.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Shop;

/// <summary>One pack, large, with the way to the shop.</summary>
public static class PackOfferLayout
{
    public static OfferWindow Build()
    {
        // Kept as a dictionary so that the box and the window get the same posters. Two packs with
        // one offer type would make this throw.
        var panels = Catalogue.Packs.ToDictionary(listing => listing.Pack.OfferType, Poster);
        return Modal(Frame(
                Title().As(out var name),
                Cross().As(out var close),
                620,
                Box(panels.Values),
                Paragraph("", 20).As(out var description),
                PushButton(Faces.Green, Icon(ControlIcons.Shop, 38), ButtonText("[pack_offer_view]")).Tall(64).As(out var view)))
            .With(new InstantAnimation())
            .With(new OfferWindow
            {
                NameText = name,
                DescriptionText = description,
                Offers = panels.ToDictionary(panel => panel.Key, panel => panel.Value.GameObject),
                OfferButton = view,
                CloseButton = close,
                OfferConfig = new(Catalogue.Packs.ToDictionary(listing => listing.Pack.OfferType, listing => listing.Texts)),
            });
    }

    private static Component Poster(PackListing listing) =>
        Column(4, Showcase(Icon(listing.Picture, 160), 200, Color.White), ShopCards.Contents(listing.Pack, Align.Center))
            .Padded(16)
            .On(Faces.PlainCard)
            .Tinted(listing.Color);
}
