using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>An air-hockey table, played as doubles: two strikers at each end.</summary>
internal static class AirHockey
{
    private const double Length = 2.5;
    private const double Width = 1.4;
    private const double Ice = 0.9;

    // Where the two of a team stand at the east end; the west team is the same turned about the middle. Two broad strikers
    // with their elbows out do not fit abreast at an end this narrow, so one keeps goal just off the middle of the end, and
    // his partner plays from the long side by the corner, where his swing crosses no one's. Each is turned a little towards
    // the puck, so that both strikers stay over the ice.
    private static readonly (double X, double Z, double Yaw)[] Team = [(1.6, 0.35, -97.5), (0.8, -1.05, -15)];

    public static readonly FurnitureKind Kind = new(UpgradableObjectType.AirHockey)
    {
        Offers = InteractableObjectType.AeroHockey,
        Size = (Length - 0.4, Width),
        Model = Draw,
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(
            from end in (int[])[-1, 1]
            from place in Team
            select new Spot(end * place.X, end * place.Z, place.Yaw + (end < 0 ? 180 : 0), AeroHockey)
            {
                Item = AgentItemType.AeroHockeyStriker,
                Controller = new() { IsNeedHud = true },
            })),
    };

    private static void Draw(MeshBuilder mesh, Look look)
    {
        switch (look)
        {
            case Look.Cheap:
                mesh.Legs(Wood, (Length - 0.2, 0.8, Width - 0.2))
                    .Tub(Pine, (0, 0.78, 0), (Length, 0.2, Width), Cream, 0.6, 0.07);
                break;
            case Look.Decent:
                mesh.MirrorX(() => mesh.Box(Navy, (0.8, 0, 0), (0.3, 0.65, Width - 0.2)))
                    .Tub(Blue, (0, 0.6, 0), (Length, 0.4, Width), White, 0.75, 0.1);
                break;
            default:
                mesh.Taper(Black, default, (1.4, 0.62, 0.8), (Length - 0.2, Width - 0.1))
                    .Tub(Paint.Lit(Purple, 0.7), (0, 0.6, 0), (Length, 0.4, Width), Paint.Lit(Glass, 0.5), 0.75, 0.1)
                    .Pipe(Chrome, 0.05, (0, 0.9, -0.7), (0, 1.7, -0.55), (0, 1.7, 0.55), (0, 0.9, 0.7))
                    .Box(Paint.Lit(Screen), (0, 1.55, 0), (0.2, 0.3, 0.7));
                break;
        }

        mesh.Tile(Red, (0, Ice + 0.01, 0), 0.05, Width - 0.2)
            .Disc(Red, (0, Ice + 0.01, 0), 0.22)
            .MirrorX(() => mesh
                .Tile(Sky, (0.55, Ice + 0.01, 0), 0.05, Width - 0.2)
                .Tile(Black, (1.08, Ice + 0.01, 0), 0.12, 0.5))
            .Cylinder(Black, (0.32, Ice, 0.25), 0.09, 0.04);
    }
}
