/*
 * Gives a room its floor, walls or kerb in two steps. Draw adds the fixed geometry to a mesh that
 * rooms of one kind share, while Fit runs for each room and adds its light, obstacles and moving
 * doors. Both take the walls from Wall.AllOf and the same solid stretches, so what is seen matches
 * what blocks the way. A room with no shell gets nothing from either.
 */
using Reveille.Content.Scenery.Land;

namespace Reveille.Content.Bases.Kit;

/// <summary>A room's floor and its walls or kerb.</summary>
internal static class RoomShell
{
    public const double WallThickness = 0.3;
    public const double TallWall = 2.8;
    public const double LowWall = 0.75;

    /// <summary>
    /// Height of the opening in a tall wall; the 0.5 between this and the wall's top is filled in
    /// above the door.
    /// </summary>
    private const double Lintel = 2.3;
    private const double TileSize = 1.5;
    private const double WindowSpacing = 3.4;

    // A light fades out at its edge, so it has to reach into the walls for their inner faces to be lit.
    private const float LightOverWalls = 0.9f;

    private static readonly Color Indoors = Color.Hex(0xFFF0D2);

    public static void Draw(MeshBuilder mesh, RoomKind kind)
    {
        var (width, depth) = kind.Size;
        if (kind.Shell == Shell.Walls)
        {
            mesh.Rim(Palette.Concrete, (0, Terrain.GroundLevel, 0), (width + 1.3, 0.085, depth + 1.3), 0.5);
            DrawChequer(mesh, kind);
            foreach (var wall in Wall.AllOf(kind))
            {
                // Each wall is drawn in its own frame, with x running along it and 0 at its
                // middle.
                mesh.Add(part => DrawWall(part, kind, wall), wall.Middle, wall.Yaw);
            }
        }
        else if (kind.Shell == Shell.Yard)
        {
            // The slab starts at -0.02 and is 0.02 thick, so its top is at height 0, where
            // furniture stands.
            mesh.Rim(kind.Trim, (0, Terrain.GroundLevel, 0), (width + 0.9, 0.085, depth + 0.9), 0.8, corner: 0.7)
                .Slab(kind.Floor, (0, -0.02, 0), (width, 0.02, depth), corner: 0.4);
        }
    }

    /// <summary>Makes the walls solid, hangs the doors and lights the room.</summary>
    public static void Fit(GameObject room, RoomKind kind)
    {
        if (kind.Shell == Shell.None)
        {
            return;
        }

        var size = new Vector2((float)kind.Size.Width, (float)kind.Size.Depth);
        // The extra 0.9 is 0.45 a side, which carries the indoor light past the 0.3 thick walls.
        room.Add(kind.Shell == Shell.Walls
            ? Light.Area(size + new Vector2(LightOverWalls), Indoors)
            : Light.Area(size, Light.Warm.WithAlpha(0.4f)));
        foreach (var wall in kind.Shell == Shell.Walls ? Wall.AllOf(kind) : [])
        {
            var holder = room.AddChild("Wall", wall.Middle, wall.Yaw);
            foreach (var (middle, length) in wall.SolidStretches())
            {
                holder.Add(NavigationObstacle.Box((float)length, (float)WallThickness, new Vector2((float)middle, 0f)));
            }

            // A door without leaves still leaves its gap in the obstacles; it just gets no hinges
            // or trigger.
            foreach (var door in wall.Doors.Where(door => door.HasLeaves))
            {
                HangDoor(holder.AddChild("Door", (Triple)(wall.PlaceOf(door), 0, 0)), kind, door, wall.IsTall);
            }
        }
    }

    private static void DrawChequer(MeshBuilder mesh, RoomKind kind)
    {
        // The chequer runs under the walls as well, so that no gap shows at their feet or in the
        // doorways.
        var (width, depth) = (kind.Size.Width + (WallThickness * 2), kind.Size.Depth + (WallThickness * 2));
        // Whole tiles are fitted by stretching them. A floor 10 wide measures 10.6 with its walls,
        // which gives 7 columns of about 1.51 each.
        var (columns, rows) = ((int)Math.Round(width / TileSize), (int)Math.Round(depth / TileSize));
        mesh.Row(columns, (width / columns, 0, 0), column => mesh.Row(rows, (0, 0, depth / rows), row =>
            mesh.Tile(kind.Floor.Shade((column + row) % 2 == 0 ? 1f : 0.95f), default, width / columns, depth / rows)));
    }

    private static void DrawWall(MeshBuilder mesh, RoomKind kind, Wall wall)
    {
        var height = wall.IsTall ? TallWall : LowWall;
        var cap = kind.Trim.Shade(0.72f);
        foreach (var (middle, length) in wall.SolidStretches())
        {
            using var stretch = mesh.At((middle, 0, 0));
            var dado = wall.IsTall ? 1 : 0.4;
            // The coloured lower part is 0.01 longer and thicker than the cream part above it, and
            // begins 0.05 below the floor. The cap overhangs both.
            mesh.Box(kind.Trim, (0, -0.05, 0), (length + 0.01, dado + 0.05, WallThickness + 0.01), bevel: 0)
                .Box(Palette.Cream, (0, dado, 0), (length, height - dado, WallThickness), bevel: 0)
                .Box(cap, (0, height, 0), (length + 0.1, 0.12, WallThickness + 0.1), bevel: 0.03);
            if (wall.IsTall && kind.HasWindows)
            {
                // The count is rounded down, so a stretch under 4.4 gets no window, one of 4.4
                // gets one and one of 8 gets two.
                mesh.Row((int)((length - 1) / WindowSpacing), (WindowSpacing, 0, 0), _ => DrawWindow(mesh));
            }
        }

        foreach (var door in wall.Doors)
        {
            using var opening = mesh.At((wall.PlaceOf(door), 0, 0));
            // For a door 2.4 wide, each post spans 1.19 to 1.55 from the middle, overlapping the
            // edge of the opening by 0.01. The posts are also deeper than the wall.
            mesh.MirrorX(() => mesh.Box(cap, ((door.Width / 2) + 0.17, 0, 0), (0.36, wall.IsTall ? Lintel : 1.2, 0.48)));
            if (wall.IsTall)
            {
                mesh.Box(Palette.Cream, (0, Lintel, 0), (door.Width, TallWall - Lintel, WallThickness), bevel: 0)
                    .Box(cap, (0, TallWall, 0), (door.Width, 0.12, WallThickness + 0.1), bevel: 0.03);
            }
        }
    }

    private static void DrawWindow(MeshBuilder mesh) => mesh
        .Box(Palette.White, (0, 1.6, 0), (1.7, 0.95, WallThickness + 0.03), bevel: 0)
        .Row(2, (0.78, 0, 0), _ => mesh.Panel(Palette.Sky, (0, 2.075, (WallThickness / 2) + 0.025), 0.7, 0.76));

    private static void HangDoor(GameObject doorway, RoomKind kind, Door door, bool isTall)
    {
        var (half, height) = (door.Width / 2, isTall ? Lintel - 0.15 : 0.9);
        // The cache key is the door's whole text, including its side and width, which decide the
        // leaf's size. The leaf is drawn from the hinge at x = 0 towards +x; at width 2.4 it spans
        // 0.015 to 1.185.
        var leaf = kind.Meshes.Get($"Door {door}", mesh => mesh
            .Box(Palette.Wood, (half / 2, 0.1, 0), (half - 0.03, height, 0.09), bevel: 0)
            .Box(Palette.Pine, (half / 2, 0.25, 0), (half - 0.3, height - 0.3, 0.12), bevel: 0));
        var volume = doorway.Add(new TriggerVolume((float)door.Width + 0.6f, 5f));
        // The right leaf is turned by 180 degrees so that the one mesh reaches back to the middle,
        // where the two meet with a 0.03 gap.
        doorway.Add(new DoorTrigger(volume, Hang(-half, 0f), Hang(half, 180f)));

        Transform Hang(double x, float yaw)
        {
            // The leaf hangs under a hinge node of its own, so that turning the hinge swings the
            // leaf about its edge without disturbing the leaf's own yaw.
            var hinge = doorway.AddChild("Hinge", (Triple)(x, 0, 0));
            hinge.AddChild("Leaf", yaw: yaw).Add(new MeshRenderer(leaf) { IsMovable = true });
            return hinge.Transform;
        }
    }
}
