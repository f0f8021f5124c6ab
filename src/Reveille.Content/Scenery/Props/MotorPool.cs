/*
 * Draws parked vehicles as props, each on top of the bay lines that Bay adds first.
 */
using Reveille.Content.Vehicles;

namespace Reveille.Content.Scenery.Props;

/// <summary>Vehicles in their bays, on tarmac.</summary>
internal static class MotorPool
{
    private const double Tarmac = 0.08;

    public static readonly Prop Truck = new((2.6, 6.4), mesh => Bay(mesh).Truck(Palette.Olive, (0, Tarmac, 0)));
    public static readonly Prop FieldCar = new((2, 3.8), mesh => Bay(mesh).FieldCar(Palette.Khaki, (0, Tarmac, 0)));

    /// <summary>
    /// The lines lie 0.01 above the tarmac to stay visible, and at 2.25 they fall outside either
    /// prop's footprint.
    /// </summary>
    private static MeshBuilder Bay(MeshBuilder mesh) =>
        mesh.MirrorX(() => mesh.Tile(Palette.White, (2.25, Tarmac + 0.01, 0), 0.14, 6));
}
