/*
 * Defines one outfit for each kind of staff: colours and a hat, with OnChest and OnHips actions
 * that draw the details of the trade. Those actions work in the coordinates of the whole figure at
 * rest, with the chest about 1.1 up, unlike the hats. Details must lie at or beyond Chest.Front to
 * show, and whatever is drawn outside MirrorX appears on one side only.
 */
using Reveille.Content.People.Bodies;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Wardrobe;

/// <summary>What the five kinds of staff wear.</summary>
internal static class StaffOutfits
{
    /// <summary>
    /// Ribbons have positive x and the star negative, so they sit on the wearer's left and right.
    /// The pockets reach 0.22, just past the chest's 0.214.
    /// </summary>
    public static Outfit Instructor { get; } = new()
    {
        Top = Palette.Canvas,
        Sleeves = Palette.Canvas,
        Trousers = OliveDark,
        Shoes = Black,
        Belt = Black,
        Hat = Hats.Campaign,
        OnChest = mesh => mesh
            .Shape(OliveDark, (0, 1.08, Chest.Front), [(0, 0), (0.045, 0.05), (0.025, 0.26), (-0.025, 0.26), (-0.045, 0.05)])
            .Panel(Red, (0.1, 1.27, Chest.Front), 0.05, 0.04).Panel(Blue, (0.15, 1.27, Chest.Front), 0.05, 0.04)
            .Panel(Gold, (0.2, 1.27, Chest.Front), 0.05, 0.04).Shape(Gold, (-0.15, 1.27, Chest.Front), Outline.Star(0.045))
            .MirrorX(() => mesh.Box(Khaki, (0.15, 1.11, 0.205), (0.14, 0.11, 0.03))
                .Box(OliveDark, (0.3, 1.395, 0), (0.18, 0.03, 0.12))),
    };

    /// <summary>
    /// The buttons' depth of 0.295 is Chest.Front plus the Belly of 0.08 and 0.001 to spare, so
    /// change it along with the belly.
    /// </summary>
    public static Outfit Cook { get; } = new()
    {
        Top = White,
        Sleeves = White,
        Trousers = Charcoal,
        Shoes = Black,
        Belly = 0.08,
        Hat = Hats.Toque,
        OnChest = mesh => mesh.Add(Uniforms.Neckerchief(Red)).MirrorX(() => mesh.Dial(Charcoal, (0.09, 1.08, 0.295), 0.025, 6)),
        OnHips = mesh => mesh.Pillow(Red, (0.62, 0.27, 0.06, 0.29), (0.97, 0.32, -0.2, 0.29)),
    };

    /// <summary>
    /// The pouch on the hip is not mirrored, so it hangs on the left alone.
    /// </summary>
    public static Outfit Builder { get; } = new()
    {
        Top = Orange,
        Sleeves = Steel,
        Gloves = Cream,
        Trousers = Blue.Shade(0.75f),
        Shoes = Wood,
        Belt = Walnut,
        Hat = Hats.HardHat,
        OnChest = mesh => mesh
            .Band(Paint.Lit(Cream, 0.5), (1.1, 0.296, -0.206, Chest.Front), (1.17, 0.305, -0.206, Chest.Front))
            .MirrorX(() => mesh.Panel(Paint.Lit(Cream, 0.5), (0.14, 1.26, Chest.Front), 0.06, 0.17)),
        OnHips = mesh => mesh.Box(Leather, (0.3, 0.72, 0.08), (0.1, 0.18, 0.15)),
    };

    /// <summary>
    /// The tubes are mirrored but the chrome disc follows outside MirrorX, so it hangs from the
    /// left one only. The band on the hips widens downwards into the skirt of the coat.
    /// </summary>
    public static Outfit Doctor { get; } = new()
    {
        Top = White,
        Sleeves = White,
        Cuffs = White,
        Trousers = Teal,
        Shoes = White,
        Hat = Hats.ScrubCap,
        OnChest = mesh => mesh
            .Shape(Teal, (0, 1.1, Chest.Front), [(0, 0), (0.11, 0.24), (-0.11, 0.24)])
            .MirrorX(() => mesh.Beam(Charcoal, (0.16, 1.38, 0.19), (0.12, 1.16, 0.225), 0.03))
            .Dial(Chrome, (0.12, 1.14, 0.245), 0.05, 6),
        OnHips = mesh => mesh.Band(White, (0.6, 0.35, -0.26, 0.24), (0.98, 0.285, -0.2, 0.2)),
    };

    /// <summary>
    /// The bib's front is at 0.225, half its depth past 0.205, so the panel at 0.228 clears it by
    /// 0.003.
    /// </summary>
    public static Outfit Engineer { get; } = new()
    {
        Top = Crimson,
        Sleeves = Crimson,
        Cuffs = Crimson,
        Gloves = Yellow,
        Trousers = Crimson,
        Shoes = Black,
        Hat = Hats.WeldingMask,
        OnChest = mesh => mesh.Box(Charcoal, (0, 0.94, 0.205), (0.36, 0.37, 0.04)).Panel(Iron, (0, 1.12, 0.228), 0.2, 0.12),
        OnHips = mesh => mesh.Taper(Charcoal, (0, 0.58, 0.22), (0.46, 0.38, 0.04), (0.4, 0.04), (0, -0.02)),
    };
}
