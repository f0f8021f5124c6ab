using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.RestRooms;

/// <summary>What keeps the rest room cool: from a fan on a stand to a tower of cold air.</summary>
internal static class AirConditioner
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.AirConditionerPlay) { Size = (1, 0.8), Model = Draw };

    private static void Draw(MeshBuilder mesh, Look look) => _ = look switch
    {
        Look.Cheap => mesh
            .Lathe(Iron, default, [(0.34, 0), (0.05, 0.12), (0.05, 1.4)])
            .Rod(Steel, (0, 1.5, -0.1), (0, 1.5, 0.1), 0.45, 12)
            .Fan(Mint, (0, 1.5, 0.11), 0.39),
        Look.Decent => mesh
            .Box(Cream, default, (0.9, 1.5, 0.7))
            .Fan(Steel, (0, 0.5, 0.36), 0.3)
            .Grille(Iron, (0, 1.15, 0.36), 0.66, 0.35),
        _ => mesh
            .Box(White, default, (1, 2.4, 0.75), bevel: 0.12)
            .Row(2, (0, 0.75, 0), _ => mesh.Fan(Sky, (0, 0.9, 0.385), 0.3))
            .Shape(Paint.Lit(Screen), (0, 1.95, 0.385), Outline.Star(0.26, 6, 0.3)),
    };
}
