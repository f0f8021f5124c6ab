namespace Reveille.Content.People.Wardrobe;

/// <summary>Where the clothes' badges, pockets and prints lie: just proud of the chest of a figure at rest.</summary>
internal static class Chest
{
    public const double Front = 0.214;
}
