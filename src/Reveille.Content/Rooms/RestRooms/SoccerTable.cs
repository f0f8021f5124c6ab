/*
 * Defines a football table with four playing places, two on each long side. The rig derives the
 * places from fixed offsets, while Draw picks the materials by look, builds the table and calls
 * Rod once for each of its four rods.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>Table football, two a side.</summary>
internal static class SoccerTable
{
    private const double Length = 2.2;
    private const double Width = 1.1;
    private const double Rods = 0.95;

    /// <summary>
    /// The spots stand at z -1.15 and 1.15, 0.6 out from the table's edge at 0.55. The yaw follows
    /// the sign of the side, so that both pairs face the table.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.SoccerTable)
    {
        Offers = InteractableObjectType.TableFootball,
        Size = (Length, Width),
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(
            from x in (double[])[-0.52, 0.52]
            from side in (int[])[-1, 1]
            select new Spot(x, side * 1.15, side < 0 ? 0 : 180, TableFootball) { Controller = new() { IsNeedHud = true } })),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        var (body, legs, pitch) = look switch
        {
            Look.Cheap => (Cardboard, Wood, OliveLight),
            Look.Decent => (Walnut, Charcoal, Green),
            _ => (White, Gold, Green),
        };
        // The tub is filled to half its depth, which puts the pitch at 0.55 + 0.45 * 0.5 = 0.775.
        // The centre line lies 0.01 above that and the ball rests near it, so a change to the
        // tub's height or filling has to be carried into both.
        mesh.Legs(legs, (Length - 0.15, 0.6, Width - 0.15), look == Look.Cheap ? 0.09 : 0.18)
            .Tub(body, (0, 0.55, 0), (Length, 0.45, Width), pitch, 0.5, 0.08)
            .Tile(White, (0, 0.785, 0), 0.04, Width - 0.16)
            .Ball(White, (0.1, 0.83, 0.12), 0.05)
            .Row(4, (0.52, 0, 0), rod => Rod(mesh, rod % 2 == 0 ? Red : Blue, look == Look.Cheap ? 2 : 3));
        if (look == Look.Splendid)
        {
            mesh.Panel(Paint.Lit(Screen), (0, 0.68, (Width / 2) + 0.01), Length - 0.2, 0.08)
                .Pipe(Chrome, 0.04, (-Length / 2, 0.9, 0), (-0.8, 1.55, 0), (0.8, 1.55, 0), (Length / 2, 0.9, 0))
                .Box(Charcoal, (0, 1.42, 0), (0.7, 0.3, 0.14))
                .Row(2, (0.3, 0, 0), team => mesh.Panel(Paint.Lit(team == 0 ? Red : Sky), (0, 1.57, 0.08), 0.2, 0.18));
        }
    }

    /// <summary>
    /// Drawn at x 0 and shifted into place by the caller's Row. The figures run from 0.8 to 1.11,
    /// so the rod at 0.95 passes through them and their feet just clear the pitch at 0.775.
    /// </summary>
    private static void Rod(MeshBuilder mesh, Color team, int players) => mesh
        .Rod(Chrome, (0, Rods, -0.68), (0, Rods, 0.68), 0.025, 4)
        .MirrorZ(() => mesh.Rod(Black, (0, Rods, 0.62), (0, Rods, 0.8), 0.045, 5))
        .Row(players, (0, 0, 0.3), _ =>
            mesh.Box(team, (0, 0.8, 0), (0.09, 0.22, 0.13)).Box(Cream, (0, 1.02, 0), (0.09, 0.09, 0.09)));
}
