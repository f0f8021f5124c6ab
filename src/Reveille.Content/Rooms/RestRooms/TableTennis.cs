/*
 * Defines a table-tennis table with four playing places, two at each end. The rig sets out the
 * players, and Draw builds either a plank table on crates or, for the two better looks, a shared
 * table top over different supports. Every top ends at the height in Top, from which supports and
 * net are measured.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>A table-tennis table, with room for doubles.</summary>
internal static class TableTennis
{
    private const double Length = 2.9;
    private const double Width = 1.8;
    private const double Top = Joinery.TableHeight;

    /// <summary>
    /// The end changes fastest in this query, so the first two spots are opponents: (-2, -0.6)
    /// facing 90 and (2, 0.6) facing -90. Swapping the two clauses would put the first pair on the
    /// same end.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.TableTennis)
    {
        Offers = InteractableObjectType.PingPong,
        Size = (Length, Width),
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(
            from z in (double[])[0.6, -0.6]
            from end in (int[])[-1, 1]
            select new Spot(end * 2, end * z, end * -90, PingPong)
            {
                Item = AgentItemType.PingPongPaddle,
                Controller = new() { IsNeedHud = true },
            })),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        if (look == Look.Cheap)
        {
            // Four planks of 1.8 / 4 = 0.45 cover the full width, in alternating shades so that
            // the joints show.
            mesh.MirrorX(() => mesh.Crate(Wood, (0.85, 0, 0), (0.7, Top - 0.08, 1.3)))
                .Row(4, (0, 0, Width / 4), plank =>
                    mesh.Box(Pine.Shade(plank % 2 == 0 ? 1 : 0.92f), (0, Top - 0.08, 0), (Length, 0.08, Width / 4)))
                .Box(Cardboard, (0, Top, 0), (0.06, 0.22, Width));
            return;
        }

        if (look == Look.Decent)
        {
            mesh.Legs(Iron, (Length - 0.5, Top - 0.1, Width - 0.3));
        }
        else
        {
            mesh.MirrorX(() => mesh.Taper(Red, (0.55, 0, 0), (0.7, Top - 0.1, 1.3), (0.3, 1.4), (0.45, 0)))
                .Box(Paint.Lit(Screen), (0, Top - 0.16, 0), (Length - 0.06, 0.06, Width - 0.06));
        }

        mesh.Box(White, (0, Top - 0.1, 0), (Length, 0.1, Width))
            .MirrorZ(() => mesh
                .Tile(look == Look.Decent ? Fir : Blue, (0, Top + 0.01, (Width / 4) - 0.015), Length - 0.12, (Width / 2) - 0.09)
                .Box(look == Look.Decent ? Charcoal : Gold, (0, Top - 0.1, (Width / 2) + 0.04), (0.09, 0.42, 0.09)))
            .Box(Charcoal, (0, Top, 0), (0.03, 0.24, Width))
            .Box(White, (0, Top + 0.24, 0), (0.05, 0.05, Width));
    }
}
