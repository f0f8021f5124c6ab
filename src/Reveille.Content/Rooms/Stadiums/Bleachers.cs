/*
 * Provides a stand in three sections, with sitting spots along the front row. Seats computes the
 * spots and Section draws the benches under them, both from the same constants, which keeps
 * soldiers and models aligned whatever the look. Grandstand is the richest version, with a second
 * row and a striped canopy; that upper row is scenery and has no spots.
 */
using static Reveille.Content.Art.Palette;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Content.Rooms.Stadiums;

/// <summary>The stand on which soldiers wait for a free station, and rest when they have been round them all.</summary>
internal static class Bleachers
{
    private const int Sections = 3;
    /// <summary>
    /// Integer division drops a remainder, so SoldiersPerBranch has to divide evenly by Sections
    /// for a whole branch to be seated.
    /// </summary>
    private const int SeatsPerSection = BaseFacts.SoldiersPerBranch / Sections;
    private const double SeatStep = 0.92;
    private const double Length = SeatsPerSection * SeatStep;
    /// <summary>
    /// The extra 0.9 is the gap between neighbouring sections.
    /// </summary>
    private const double SectionStep = Length + 0.9;
    private const double FrontRow = 0.6;

    /// <summary>
    /// Sorting by distance from x = 0 lists the middle seats first and the outer ends last.
    /// </summary>
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.WaitingArea)
    {
        Stem = "Bleachers",
        Size = (Sections * SectionStep, 1.8),
        Model = (mesh, look) => mesh.Row(Sections, (SectionStep, 0, 0), section => Section(mesh, look, section)),
        Rig = rig => rig.Offer(FortAgentType.Soldier, rig.Multi(Seats().OrderBy(seat => Math.Abs(seat.X)))),
    };

    /// <summary>
    /// Section 1 is centred on x = 0, and the half step puts a soldier in the middle of a seat
    /// instead of on its edge. Poses repeat every four seats: sitting, yelling, sitting, drinking.
    /// </summary>
    private static IEnumerable<Spot> Seats() =>
        from section in Enumerable.Range(0, Sections)
        from seat in Enumerable.Range(0, SeatsPerSection)
        let x = ((section - 1) * SectionStep) + ((seat + 0.5) * SeatStep) - (Length / 2)
        select new Spot(x, FrontRow, 0, (seat % 4) switch { 1 => SittingYelling, 3 => SittingDrinking, _ => Sitting })
        {
            // Soldiers approach from z 1.4, in front of the stand's footprint, which ends at 0.9.
            From = (x, FrontRow + 0.8),
        };

    /// <summary>
    /// The front seat's top is at 0.5 in each look, as 0.4 + 0.1 or, in the grandstand, 0.38 +
    /// 0.12. The spots are the same for all looks, so a new bench has to keep that height.
    /// </summary>
    private static void Section(MeshBuilder mesh, Look look, int section)
    {
        switch (look)
        {
            case Look.Cheap:
                mesh.Row(3, (3, 0, 0), _ => mesh.Rod(Walnut, (0, 0.2, FrontRow - 0.35), (0, 0.2, FrontRow + 0.3), 0.22))
                    .Slab(Pine, (0, 0.4, FrontRow), (Length, 0.1, 0.55), 0.08)
                    .KitBag(Khaki, ((section * 2.2) - 2.4, 0, -0.3));
                break;
            case Look.Decent:
                mesh.Row(4, (2.3, 0, 0), _ => mesh
                        .Box(Iron, (0, 0, FrontRow), (0.12, 0.4, 0.45))
                        .Box(Iron, (0, 0, -0.35), (0.12, 0.9, 0.45))
                        .Box(Iron, (0, 0, -0.75), (0.1, 1.6, 0.1)))
                    .Slab(Olive, (0, 0.4, FrontRow), (Length, 0.1, 0.55), 0.06)
                    .Slab(OliveLight, (0, 0.9, -0.35), (Length, 0.1, 0.55), 0.06)
                    .Box(Cream, (0, 1.25, -0.68), (Length, 0.32, 0.07));
                break;
            default:
                Grandstand(mesh, section == 1 ? Red : Blue);
                break;
        }
    }

    /// <summary>
    /// Canopy strips are SeatStep wide and so meet edge to edge. The hanging shapes reach 0.46
    /// either way, half of 0.92 written out as a literal, so a new SeatStep means new points here.
    /// </summary>
    private static void Grandstand(MeshBuilder mesh, Color seats) => mesh
        .Box(Concrete, (0, 0, FrontRow - 0.1), (Length + 0.2, 0.38, 0.6))
        .Box(Concrete, (0, 0, -0.35), (Length + 0.2, 0.9, 1.1))
        .Row(SeatsPerSection, (SeatStep, 0, 0), seat => mesh
            .Box(seats, (0, 0.38, FrontRow), (0.74, 0.12, 0.56), bevel: 0)
            .Box(seats, (0, 0.9, -0.25), (0.74, 0.12, 0.56), bevel: 0)
            .Box(seats.Shade(0.85f), (0, 0.9, -0.56), (0.74, 0.55, 0.08))
            .Beam(seat % 2 == 0 ? seats : White, (0, 2.85, -0.9), (0, 2.65, 0), SeatStep, 0.05)
            .Shape(seat % 2 == 0 ? seats : White, (0, 2.66, 0.02), [(-0.46, 0), (-0.3, -0.22), (0.3, -0.22), (0.46, 0)]))
        .MirrorX(() => mesh.Rod(Chrome, (Length / 2, 0.9, -0.8), (Length / 2, 2.8, -0.8), 0.06));
}
