/*
 * Swaps a compartment for a heap of lumber by following the compartment's own enabled state. AddTo
 * builds the heap, hides it and attaches a Vacancy to the compartment, after which OnEnabled and
 * OnDisabled do the switching.
 */
using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Barracks;

/// <summary>Stands lumber in a compartment's place for as long as the compartment is not even on offer.</summary>
internal sealed class Vacancy(GameObject lumber) : Component
{
    private static readonly Action<MeshBuilder>[] Heaps = [Decorating, Storage, SpareBedding];

    public static void AddTo(Building compartment, RoomBuilder barracks, int index)
    {
        // With three heaps, indices 0 and 3 both give 0, so compartments facing each other across
        // the corridor get the same kind.
        var heap = index % Heaps.Length;
        // The heap belongs to the barracks and not to the compartment, or it would be switched off
        // along with it.
        var lumber = barracks.Part($"Lumber {heap}", Heaps[heap], compartment.Transform.LocalPosition).GameObject;
        lumber.SetActive(false);
        compartment.GameObject.Add(new Vacancy(lumber));
    }

    protected override void OnEnabled() => lumber.SetActive(false);

    protected override void OnDisabled() => lumber.SetActive(true);

    private static void Decorating(MeshBuilder mesh) => mesh
        .Add(sheet => sheet.Slab(Cream, default, (3, 0.015, 2.4), 0.2), (0.2, 0, -0.4), yaw: 12)
        .Add(StepLadder, (0.9, 0, -0.9), yaw: 30)
        .Puddle(OliveLight, -0.6, 0.2)
        .Bucket(Steel, OliveLight, (-0.7, 0, -0.4))
        .Bucket(White, Cream, (-0.1, 0, -1.1));

    /// <summary>
    /// The steps follow the slope of the legs: at heights 0.36, 0.72 and 1.08 they lie at z 0.4,
    /// 0.3 and 0.2.
    /// </summary>
    private static void StepLadder(MeshBuilder mesh) => mesh
        .Corners(() => mesh.Beam(Orange, (0.32, 0, 0.5), (0.26, 1.5, 0.08), 0.08))
        .Row(3, (0, 0.36, -0.1), _ => mesh.Box(Chrome, (0, 0.72, 0.3), (0.58, 0.05, 0.16)))
        .Box(Chrome, (0, 1.48, 0), (0.66, 0.06, 0.34));

    private static void Storage(MeshBuilder mesh) => mesh
        .Crate(Olive, (1.3, 0, -1.4), (1.5, 0.8, 1))
        .Crate(Pine, (1.35, 0.8, -1.4), (0.9, 0.6, 0.75), yaw: 14)
        .Carton((-0.1, 0, -1.5), 0.9, yaw: -10)
        .Carton((1.5, 0, -0.1), 0.75, yaw: 25)
        .KitBag(Khaki, (-0.3, 0, -0.3));

    /// <summary>
    /// The towels lie on the mattresses: 0.15 for the pallet plus three times 0.18 makes 0.69.
    /// </summary>
    private static void SpareBedding(MeshBuilder mesh) => mesh
        .Add(stack => stack.Pallet(1.4, 2.3).Pile(White, (0, 0.15, 0), (1.1, 0.18, 2.2), 3), (1.2, 0, -0.7))
        .Towels(Steel, (1.2, 0.69, -0.2))
        .Pile(Pine, (-0.8, 0, -0.8), (0.4, 0.08, 2.4), 3)
        .Carton((-0.3, 0, 1.2), 0.7, yaw: -20);
}
