/*
 * Lists the civilian clothes as variations on two cuts. Shirt sets the basic colours, Jacket adds
 * cuffs and a panel of the garment beneath, and the entries of All adjust the result using `with`.
 * OnChest holds a drawing action that takes the mesh later; setting it again replaces the earlier
 * one instead of adding to it.
 */
using Reveille.Content.People.Bodies;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Wardrobe;

/// <summary>What recruits step off the bus in: anything but olive.</summary>
internal static class CivilianOutfits
{
    /// <summary>
    /// Must stay above All, whose initializer reads it; static initializers run in textual order.
    /// </summary>
    private static readonly Color Denim = Blue.Shade(0.72f);

    public static IReadOnlyList<Outfit> All { get; } =
    [
        Shirt(Red, Denim) with { OnChest = mesh => mesh.Shape(White, (0, 1.21, Chest.Front), Outline.Star(0.11)) },
        Shirt(Yellow, Teal) with { HasShortLegs = true, OnChest = Rucksack(Purple) },
        Jacket(Purple, Charcoal, White) with { Hat = Hats.Beanie(Orange) },
        Shirt(White, Denim) with { OnChest = Stripes(Red), Shoes = Red },
        Jacket(Black, Denim, White) with { Shoes = Walnut },
        Shirt(Pink, Navy) with { OnChest = Rucksack(Teal) },
        Shirt(Teal, Cream) with { HasShortLegs = true, Hat = Hats.Cap(Red) },
        Jacket(Navy, Navy, White) with { Shoes = Black },
        Shirt(Orange, Charcoal) with { Sleeves = null, OnChest = Stripes(Cream) },
        Jacket(Crimson, Khaki, Yellow),
        Shirt(Sky, Walnut) with { Belly = 0.07, Hat = Hats.Cap(Blue) },
        Jacket(Mint, Purple, Pink) with { OnChest = Rucksack(Orange) },
    ];

    private static Outfit Shirt(Color top, Color trousers) =>
        new() { Top = top, Sleeves = top, Trousers = trousers, Shoes = White };

    private static Outfit Jacket(Color top, Color trousers, Color under) =>
        Shirt(top, trousers) with { Cuffs = top, OnChest = mesh => mesh.Panel(under, (0, 1.17, Chest.Front), 0.15, 0.34) };

    private static Action<MeshBuilder> Stripes(Color colour) => mesh => mesh.Row(2, (0, 0.13, 0), _ =>
        mesh.Band(colour, (1.15, 0.312, -0.205, Chest.Front), (1.21, 0.318, -0.205, Chest.Front)));

    /// <summary>
    /// Although it is set as OnChest, this also draws behind the back: the bag sits at z -0.3, and
    /// only the straps, mirrored to x 0.16 and -0.16, lie on the front.
    /// </summary>
    private static Action<MeshBuilder> Rucksack(Color colour) => mesh => mesh
        .Box(colour, (0, 0.98, -0.3), (0.42, 0.42, 0.22), bevel: 0.06)
        .MirrorX(() => mesh.Panel(colour, (0.16, 1.22, Chest.Front), 0.06, 0.25));
}
