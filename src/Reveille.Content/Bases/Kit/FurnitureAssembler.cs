/*
 * Builds one piece of furniture as a node with a visual child per level, of which only the start
 * level's is active. Levels above 0 get the mesh of their look, plus a rig of their own if the
 * kind has one. RoomBuilder.Place moves the result into the room afterwards, so portraits are
 * taken while the piece still stands at its own origin.
 */
namespace Reveille.Content.Bases.Kit;

/// <summary>Turns the description of a piece of furniture into an upgradable object with all its levels.</summary>
internal static class FurnitureAssembler
{
    public static UpgradableObject Assemble(FurnitureKind kind, RoomBuilder room, int startLevel, bool isOutdoors)
    {
        var key = room.Base.NextObjectKey(kind.Stem);
        var furniture = new GameObject(key);
        var hologram = Material.Hologram();
        var levels = new List<UpgradableObjectLevel>();
        var rigs = new List<FurnitureRig>();
        for (var level = 0; level < FurnitureKind.LevelCount; level++)
        {
            var visual = furniture.AddChild($"Level {level}");
            visual.SetActive(level == startLevel);
            visual.Add(new MeshRenderer(level == 0 ? FloorMark(kind) : kind.MeshOf(FurnitureKind.LookOf(level))));
            // The rig has to run before the level is made below, because that step collects the
            // renderers under the visual, moving parts included.
            if (level > 0 && kind.Rig is { } fit)
            {
                rigs.Add(new FurnitureRig(kind, room, furniture.AddChild($"Points {level}"), visual, level));
                fit(rigs[^1]);
            }

            levels.Add(visual.Add(new UpgradableObjectLevel(visual.GetComponentsInChildren<MeshRenderer>(), hologram, isOutdoors)
            {
                Portrait = level == 0 ? null : kind.Portraits.Of(FurnitureKind.LookOf(level), visual),
            }));
        }

        if (kind.IsSolid && kind.Size.Width > 0)
        {
            furniture.Add(NavigationObstacle.Box((float)kind.Size.Width, (float)kind.Size.Depth));
        }

        // Each user's list is indexed by level: null for level 0, then one object per rig. A user
        // offered at one level must be offered at every level from 1 up, or the lookup throws.
        return furniture.Add(new UpgradableObject(key, kind.Type, levels)
        {
            StartLevel = startLevel,
            InteractableObjectType = kind.Offers,
            InteractableObjects =
            [
                .. rigs.SelectMany(rig => rig.Offered.Keys).Distinct().Select(user =>
                    new UpgradableInteractablesInitializator(user, [null, .. rigs.Select(rig => rig.Offered[user])])),
            ],
        });
    }

    /// <summary>Shows where the piece will stand once it is bought.</summary>
    private static Mesh FloorMark(FurnitureKind kind) => kind.Meshes.Get("Mark", mesh =>
    {
        if (kind.Size is { Width: > 0, Depth: > 0 })
        {
            // A 3 by 2 footprint gives 2 / 30, about 0.067. Shorter sides under 1.5 stay at 0.05,
            // and those over 4.8 at 0.16.
            var line = Math.Clamp(Math.Min(kind.Size.Width, kind.Size.Depth) / 30, 0.05, 0.16);
            BuildingPlot.DrawDashes(mesh, Palette.White, (kind.Size.Width * 0.92, kind.Size.Depth * 0.92), 0.035, line);
        }
    });
}
