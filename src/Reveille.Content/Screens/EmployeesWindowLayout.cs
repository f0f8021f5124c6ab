/*
 * Lays out the staff window: a row of cards above the total headcount and wages. Build makes the
 * row empty and gives the EmployeesWindow a pool that calls StaffCard for new cards and has the
 * row's transform. StaffCard collects the widgets of one card into an EmployeeHireView, using
 * Figure for its two lines of pay.
 */
using static Reveille.Content.Screens.Kit.Widgets;

namespace Reveille.Content.Screens;

/// <summary>The staff, a card for each kind, side by side.</summary>
public static class EmployeesWindowLayout
{
    public static EmployeesWindow Build()
    {
        // Kept in a variable because it is placed in the frame and also serves the pool as the
        // cards' parent.
        var cards = Row(10, Align.Center);
        var totals = Row(
            14,
            Well(StatLine(PeopleIcons.Staff, "[employees_total]", out var count)).Flexible(),
            Well(StatLine(PeopleIcons.Wages, "[employees_wages]", out var wages)).Flexible());
        return Modal(Frame(Title("[employees_title]"), Cross().As(out var close), 0, cards, totals).Wide(null))
            .With(new InstantAnimation())
            .With(new EmployeesWindow
            {
                EmployeeViewPool = new ComponentPool<EmployeeHireView>(() => StaffCard().GameObject, cards.Transform),
                FullEmployeeCountText = count,
                FullSalaryText = wages,
                CloseButton = close,
            });
    }

    /// <summary>
    /// Texts that differ between kinds of staff start blank and are exposed through the view;
    /// captions with a fixed key are set here.
    /// </summary>
    private static EmployeeHireView StaffCard()
    {
        // Built ahead of the portrait because the portrait holds it and the view needs its game
        // object as LockObject. As a child of the portrait, its veil leaves the rest of the card
        // uncovered.
        var padlock = Box(Icon(ControlIcons.Locked, 64)).On(Faces.Rounded, false).Tinted(Theme.Veil);
        // The count badge is pinned to the portrait's corner, so it stays there whatever the
        // length of the texts below.
        var portrait = Photo(out var model, 200, 150).Holding(
            padlock,
            Badge(Text("", 19).As(out var count), Theme.Ink).Tall(28).Pinned(Corner.BottomRight, 7, 7));
        return Card(Column(
                6,
                portrait,
                Row(6, Align.Center, Icon(null, 30).As(out var icon), Heading().AtMost(164).As(out var name)),
                Paragraph("", 15).Tinted(Theme.Mist).Aligned(Align.Center, Align.Start).Tall(62).As(out var description),
                Well(Column(0, Figure("[employees_salary]", out var salary), Figure("[employees_salary_of_all]", out var total)))
                    .Padded(10, 6),
                PriceButton(
                    Faces.Green, ButtonText("[employees_hire]", 19).As(out var caption), TreasureIcons.Money, out var cost)
                    .As(out var hire),
                PushButton(Faces.Slate, ButtonText("[employees_fire]", 17)).Tall(40).As(out var fire)))
            .Padded(10)
            .Wide(220)
            .With(new EmployeeHireView
            {
                ModelImage = model,
                IconImage = icon,
                NameText = name,
                DescriptionText = description,
                CountText = count,
                SalaryText = salary,
                FullSalaryText = total,
                HireCostText = cost,
                HireText = caption,
                HireButton = hire,
                FireButton = fire,
                ActiveButtonSprite = Faces.Green,
                UnactiveButtonSprite = Faces.NotAvailable,
                LockObject = padlock.GameObject,
            });
    }

    /// <summary>
    /// The assignment inside the argument list places the new label in the row and hands the same
    /// label to the caller, who can then change the number.
    /// </summary>
    private static UIRect Figure(string name, out Label figure) =>
        Row(4, Caption(name).Left().Flexible(), figure = Text().Right(), Icon(TreasureIcons.Money, 22));
}
