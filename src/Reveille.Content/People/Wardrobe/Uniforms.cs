/*
 * Describes outfits as colours for the parts of the body, with OnChest as a callback that draws
 * extra pieces on the torso mesh. The branch outfits are static values built once, so their users
 * share them, while Swimwear builds a new outfit for the colour and looks it is given.
 */
using Reveille.Content.People.Bodies;
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Wardrobe;

/// <summary>What the three branches wear, and what everybody wears in the shower.</summary>
internal static class Uniforms
{
    public static Outfit Infantry { get; } = new()
    {
        Top = Olive.Shade(1.08f),
        Sleeves = Olive.Shade(1.08f),
        Trousers = Olive.Shade(0.84f),
        Shoes = Walnut,
        Belt = Khaki,
        Hat = Hats.Helmet,
        OnChest = mesh => mesh.MirrorX(() => mesh
            .Box(OliveLight, (0.13, 1.1, 0.21), (0.14, 0.14, 0.05))
            .Panel(Khaki, (0.13, 1.29, Chest.Front), 0.06, 0.1)
            .Add(strap => strap.Panel(Khaki, default, 0.06, 0.38), (0.12, 1.15, -0.204), yaw: 180)),
    };

    /// <summary>
    /// The navy stripes stand 0.002 in front of the white collar so that the surfaces don't
    /// flicker. The collar narrows downwards, about 0.26 wide at height 1.29 and 0.15 at 1.22, so
    /// stripes of 0.24 and 0.14 stay inside it.
    /// </summary>
    public static Outfit Marine { get; } = new()
    {
        Top = Blue.Shade(0.85f),
        Sleeves = Blue.Shade(0.85f),
        Trousers = Navy,
        Shoes = Black,
        Belt = White,
        Hat = Hats.SailorCap,
        OnChest = mesh => mesh
            .Shape(White, (0, 1.12, Chest.Front), [(0, 0), (0.17, 0.22), (-0.17, 0.22)])
            .Panel(Navy, (0, 1.29, Chest.Front + 0.002), 0.24, 0.03)
            .Panel(Navy, (0, 1.22, Chest.Front + 0.002), 0.14, 0.03)
            .Box(White, (0, 1.18, -0.205), (0.42, 0.2, 0.03)),
    };

    public static Outfit Tanker { get; } = new()
    {
        Top = Khaki,
        Sleeves = Khaki,
        Cuffs = Khaki,
        Gloves = Walnut,
        Trousers = Khaki.Shade(0.85f),
        Shoes = Charcoal,
        Belt = Walnut,
        Hat = Hats.TankerHelmet,
        OnChest = mesh => mesh.Add(Neckerchief(Orange)).Panel(Walnut, (0, 1.14, Chest.Front), 0.025, 0.2),
    };

    /// <summary>
    /// Returns the drawing step instead of drawing, so that Tanker can hand it to Add.
    /// </summary>
    public static Action<MeshBuilder> Neckerchief(Color colour) => mesh => mesh
        .Band(colour, (1.35, 0.3, -0.215, 0.23), (1.44, 0.24, -0.17, 0.19))
        .Shape(colour, (0, 1.2, 0.24), [(0, 0), (0.14, 0.16), (-0.14, 0.16)]);

    /// <summary>
    /// A null Top leaves the chest without a garment colour.
    /// </summary>
    public static Outfit Swimwear(Color colour, Looks looks) =>
        new() { Top = looks.Has(Features.Lashes) ? colour : null, Trousers = colour, HasShortLegs = true };
}
