using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Dining;

/// <summary>The tray of food that appears at the counter and then at the table.</summary>
internal static class Meals
{
    /// <summary>A place for one tray. It outlives the level's look, because a diner eats on through an upgrade.</summary>
    public static ItemContainer MealAt(this FurnitureRig rig, Triple at)
    {
        var place = rig.Anchor.AddChild("Meal", at);
        var tray = rig.Part("Tray", Tray, parent: place);
        tray.GameObject.SetActive(false);
        return PointRig.Container(place, ItemContainerType.Food, 1, [tray]);
    }

    private static void Tray(MeshBuilder mesh) => mesh
        .Slab(Teal, default, (0.72, 0.04, 0.46), 0.06)
        .Disc(White, (-0.09, 0.05, 0), 0.2, 8)
        .Dome(Leather, (-0.14, 0.05, 0), (0.11, 0.09, 0.13), 5)
        .Dome(Green, (0, 0.05, 0.04), (0.08, 0.07, 0.08), 5)
        .Mug(Yellow, (0.24, 0.04, 0));
}
