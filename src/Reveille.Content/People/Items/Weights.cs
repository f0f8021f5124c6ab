using static Reveille.Content.Art.Palette;

namespace Reveille.Content.People.Items;

/// <summary>Dumbbells and barbells in three grades, lying along X about their middle.</summary>
public static class Weights
{
    /// <summary>How far from a barbell's middle each hand takes it.</summary>
    public const float BarbellGrip = 0.44f;

    public static void Dumbbell(MeshBuilder mesh, int grade) => mesh
        .Rod(Chrome, (-0.12, 0, 0), (0.12, 0, 0), 0.03)
        .MirrorX(() => mesh.Rod(Plate(grade), (0.11, 0, 0), (0.2 + 0.02 * grade, 0, 0), 0.11 + 0.02 * grade, 6));

    public static void Barbell(MeshBuilder mesh, int grade) => mesh
        .Rod(Chrome, (-0.98, 0, 0), (0.98, 0, 0), 0.035, 6)
        .MirrorX(() =>
        {
            for (var plate = 0; plate <= grade; plate++)
            {
                var inner = 0.62 + 0.11 * plate;
                mesh.Rod(Plate(grade).Shade(1 - 0.15f * plate), (inner, 0, 0), (inner + 0.1, 0, 0), 0.3 - 0.05 * plate, 10);
            }
        });

    private static Color Plate(int grade) => grade switch
    {
        0 => Stone,
        1 => Red,
        _ => Gold,
    };
}
