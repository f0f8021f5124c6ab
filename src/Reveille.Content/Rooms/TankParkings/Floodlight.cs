/*
 * Draws the tank park's lamp masts and gives each a pool of light. Draw picks its numbers and
 * colours by look, and the Rig callback hangs the light on a child called Glow, three units in
 * front of the mast, with a reach that grows by look.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.TankParkings;

/// <summary>The lamps over the parked tanks.</summary>
internal static class Floodlight
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.Light)
    {
        Stem = "Floodlight",
        Size = (0.9, 0.9),
        Model = Draw,
        Rig = rig => rig.Visual.AddChild("Glow", (Triple)(0, 0, 3)).Add(Light.Pool(rig.ByLook(4f, 5.5f, 7f), Lamp)),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var (height, lamps) = look.Pick((3.4, 1), (4.4, 2), (5.4, 4));
        var mast = look.Pick(Wood, Steel, White);
        mesh.Taper(look.Pick(Stone, Concrete, Yellow), default, (0.9, 0.4, 0.9), (0.6, 0.6));
        // The mast stands on the 0.4 high foot, so that much comes off its length and its top
        // still meets the height.
        mesh.Cone(mast, (0, 0.4, 0), look.Pick(0.1, 0.14, 0.2), height - 0.4, 0.08, 6);
        // Four lamps get a bar 2.8 wide, far beyond the 0.9 footprint.
        mesh.Box(mast, (0, height - 0.1, 0), (lamps * 0.7, 0.12, 0.12));
        mesh.Row(lamps, (0.72, 0, 0), _ => mesh.Add(
            lamp => lamp.Box(Charcoal, (0, -0.25, 0), (0.64, 0.5, 0.3)).Panel(Paint.Lit(Lamp), (0, 0, 0.16), 0.52, 0.38),
            (0, height, 0.2),
            pitch: 18));
    }
}
