/*
 * Builds the window that asks for a purchase to be confirmed, with the name and picture left empty
 * for the chosen product.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens.Shop;

/// <summary>The confirmation of a purchase, which says plainly that no money is charged.</summary>
public static class PurchaseLayout
{
    /// <summary>
    /// Cancel carries its own CloseButton, so only the accept button goes to the window. The type
    /// given to CloseButton is the window's own, Widget; keep the two the same.
    /// </summary>
    public static PurchaseWindow Build() =>
        Modal(Frame(
            Title().As(out var name),
            close: null,
            560,
            Row(
                18,
                Showcase(Icon(null, 104).As(out var picture), 130, Theme.Gold),
                Paragraph("[purchase_text]", 21).Left().Flexible()),
            Row(
                14,
                PushButton(Faces.Slate, "[purchase_cancel]").Flexible().With(new CloseButton(UIType.Widget)),
                PushButton(Faces.Green, "[purchase_confirm]").Flexible().As(out var accept))))
        .With(new InstantAnimation())
        .With(new PurchaseWindow { UIType = UIType.Widget, ProductImage = picture, NameText = name, AcceptButton = accept });
}
