/*
 * Builds a chest whose body and lid are separate meshes, so that the lid can move while the body
 * stays still. Fit hangs the lid for the current look on the rear top edge and gives its transform
 * to the controller that the soldier's spot uses. Height and Depth are shared by the bodies, the
 * lids and the hinge, which keeps them fitting together.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>The chest for a soldier's belongings. Its lid swings up while he rummages.</summary>
internal static class Footlocker
{
    private const double Height = 0.48;
    private const double Depth = 0.7;

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Footlocker)
    {
        Offers = InteractableObjectType.Footlocker,
        Size = (1.25, Depth),
        Model = ThreeLooks.Of(Cheap, Decent, Splendid),
        Rig = Fit,
    };

    // The inside of an open lid is seen, so unlike other furniture it keeps its underside.
    private static readonly Mesh[] Lids =
        [MeshBuilder.Closed(CheapLid), MeshBuilder.Closed(DecentLid), MeshBuilder.Closed(SplendidLid)];

    private static void Fit(FurnitureRig rig)
    {
        // The look's number is the index into Lids, so the array must keep the order of the looks.
        // The child's origin is the hinge, half a Depth behind the centre. The lid models
        // therefore extend forwards from z 0, centred on Depth / 2.
        var lid = rig.Visual.AddChild("Lid", (Triple)(0, Height, -Depth / 2)).Add(new MeshRenderer(Lids[(int)rig.Look]));
        rig.Offer(FortAgentType.Soldier, new Spot(0, 0.85, 180, FortAgentAnimations.Footlocker)
        {
            Controller = new BoxInteractableController(lid.Transform),
        });
    }

    private static void Cheap(MeshBuilder mesh) => mesh
        .Chest(Pine, 1)
        .Grille(Wood, (0, 0.24, 0.36), 1, 0.44, 3);

    /// <summary>
    /// The legs stop 0.02 below Height so that they don't poke through the lid.
    /// </summary>
    private static void Decent(MeshBuilder mesh) => mesh
        .Chest(Olive, 1.15)
        .Legs(Iron, (1.19, Height - 0.02, Depth + 0.04))
        .Shape(White, (0, 0.24, 0.36), Outline.Star(0.15));

    private static void Splendid(MeshBuilder mesh) => mesh
        .Chest(Navy, 1.3)
        .Legs(Gold, (1.34, Height - 0.02, Depth + 0.04), 0.13)
        .Panel(Gold, (0, 0.3, 0.36), 0.3, 0.26)
        .Dial(Paint.Lit(Screen), (0, 0.3, 0.37), 0.08);

    private static void CheapLid(MeshBuilder mesh) => mesh
        .Box(Pine, (0, 0, Depth / 2), (1.04, 0.06, Depth + 0.04))
        .MirrorX(() => mesh.Box(Wood, (0.33, 0.06, Depth / 2), (0.14, 0.04, Depth)));

    /// <summary>
    /// The clasps start 0.08 below the lid's underside, so they hang over the front of the chest.
    /// </summary>
    private static void DecentLid(MeshBuilder mesh) => mesh
        .Box(OliveLight, (0, 0, Depth / 2), (1.2, 0.16, Depth + 0.05))
        .MirrorX(() => mesh.Box(Chrome, (0.33, -0.08, Depth + 0.03), (0.1, 0.18, 0.04)));

    /// <summary>
    /// The gold straps are slightly taller and deeper than the lid they cross, or they would vanish
    /// inside it.
    /// </summary>
    private static void SplendidLid(MeshBuilder mesh) => mesh
        .Taper(Blue, (0, 0, Depth / 2), (1.35, 0.24, Depth + 0.05), (1.3, 0.42), bevel: 0)
        .MirrorX(() => mesh.Taper(Gold, (0.4, 0, Depth / 2), (0.13, 0.26, Depth + 0.08), (0.13, 0.44)));

    /// <summary>
    /// Towels and mug are part of the body, so they stay put when the lid swings.
    /// </summary>
    private static MeshBuilder Chest(this MeshBuilder mesh, Color color, double width) => mesh
        .Tub(color, default, (width, Height, Depth), Charcoal, wall: 0.12)
        .Towels(Khaki, (-0.2, 0.15, 0))
        .Mug(Red, (0.26, 0.24, 0.05));
}
