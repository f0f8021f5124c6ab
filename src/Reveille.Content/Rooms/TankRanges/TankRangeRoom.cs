/*
 * Describes the yard where crews ride a tank round a course and fire at a target. Kind hands over
 * Furnish, which places the furniture, blocks ground and offers the ride and the queue, and Dress,
 * which draws the scenery. Ride joins an unseen tank to two paths: out from the start to the
 * firing line, then back again. The paths and the drawn course agree only through matching
 * numbers, so they must be changed together.
 */
using Reveille.Content.Scenery.Plants;
using Reveille.Content.Scenery.Props;
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>Where tank crews take turns to drive a lap and fire a round.</summary>
public static class TankRangeRoom
{
    /// <summary>
    /// Start and FiringLine lie 6 apart, twice the Radius in DrivingCourse, and Bend is its
    /// Straight plus Radius, 3.5 + 3. That keeps the tank in the middle of the lane.
    /// </summary>
    private const double Start = 2.6;
    private const double FiringLine = -3.4;
    private const double Bend = 6.5;
    private const float ImpactSize = 2f;

    private static readonly Triple Target = (0, 0, -9);

    public static readonly RoomKind Kind = new("TankRange", BuildingType.TankPoligon)
    {
        Size = (32, 22),
        Shell = Shell.Yard,
        Floor = Color.Lerp(Khaki, OliveLight, 0.35f),
        Trim = Rust,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        // The course comes first because Ride needs the object that Place returns. Its middle is
        // at z (2.6 - 3.4) / 2 = -0.4.
        var course = room.Place(DrivingCourse.Kind, 0, (Start + FiringLine) / 2, isIncluded: true);
        room.Offer(InteractableObjectType.TrainingTank, Ride(room, course));
        // Same place and heading as the marker in Ride, so the visible tank starts where the
        // unseen one does.
        room.Place(TrainingTank.Kind, 0, Start, -90, isIncluded: true);
        room.Place(TankTarget.Kind, Target.X, Target.Z);
        room.Place(Hedgehogs.Kind, -12.6, -1, 90);
        room.Place(TankAmmunition.Kind, 12.4, 4.6);
        room.Place(FuelDepot.Kind, 12.4, -4.6);
        // One block takes in the course and the target, from z -10.9 to 4.1. The next three cover
        // the tent, the car and the wreck drawn in Dress.
        room.Block(0, -3.4, 18, 15);
        room.Block(-12.8, 7, 4.8, 4);
        room.Block(12.6, 8.9, 4, 2.8);
        room.Block(-12.5, -8.2, 4, 4);

        // A ring, so that the riders who rejoin its tail have only a step to walk.
        room.Offer(InteractableObjectType.RecruitQueue, room.Multi(Spot.Queue(
            BaseFacts.SoldiersPerBranch, 1, (-0.6, 5.8), (-4.6, 5.8), (-4.6, 8.8), (4.4, 8.8), (4.4, 5.8), (0.4, 5.8))));
    }

    /// <summary>
    /// One unseen tank does the driving for every level, so that an upgrade in the middle of a lap does not cut it short.
    /// </summary>
    private static TankInteractableObject Ride(RoomBuilder room, UpgradableObject course)
    {
        var tank = room.Marker((0, 0, Start), -90).GameObject;
        // The muzzle is hung on this child further down, so it follows when the tower turns.
        var turret = tank.AddChild("Turret", TankModel.TurretSeat);
        // The crew board 2.2 from the tank, facing it, while the puff of the hit appears 0.8 in
        // front of the target.
        var boarding =
            room.Point(new Spot(0, Start + 2.2, 180) { Particle = (ParticleType.poof, (Target.X, 0, Target.Z + 0.8)) });
        // The transform may be null, and the ! relies on the Particle given to the spot just
        // above.
        boarding.ParticleTransform!.LocalScale = new Vector3(ImpactSize);
        // Corners of radius 3 on legs 6 apart join into a half circle, like the drawn bend. The
        // path ends at the firing line heading towards positive x.
        var outward = room.Path(
            closed: false, cornerRadius: 3, (0, 0, Start), (-Bend, 0, Start), (-Bend, 0, FiringLine), (0, 0, FiringLine));
        return tank.Add(new TankInteractableObject(boarding, tank.Add(new PathFollower()), outward)
        {
            // Starts exactly where the outward path stops and ends at Start with the first
            // heading, so another lap can begin without a jump.
            SecondPath = room.Path(
                closed: false, cornerRadius: 3, (0, 0, FiringLine), (Bend, 0, FiringLine), (Bend, 0, Start), (0, 0, Start)),
            TowerTransform = turret.Transform,
            ParticleType = ParticleType.shotgunShot,
            ParticleTransform = turret.AddChild("Muzzle", TankModel.Muzzle).Transform,
            PolygonUpgradable = course,
        });
    }

    /// <summary>
    /// The earth bank at z -10.35 stands behind the target at -9. The concrete reaches from z 5.1
    /// to 10.1, under the whole queue, and the wreck is sunk by 0.25 and rolled so that it looks
    /// bogged down.
    /// </summary>
    private static void Dress(MeshBuilder mesh) => mesh
        .Slab(Concrete, (0, 0, 7.6), (15, 0.02, 5), 0.6)
        .HazardLine((0, 0.03, 5.25), 13.5)
        .Taper(Earth, (0, 0, -10.35), (18, 1.8, 1.2), (16, 0.4), (0, -0.3), bevel: 0.15)
        .Crater(Earth, (-5.6, 0, -7.6), 0.8)
        .Crater(Earth, (5, 0, -7), 0.6)
        .Crater(Earth, (7.2, 0, -8.4), 0.9)
        .MirrorX(() => mesh.Pennant(Red, (8.7, 0, -9.4), 3.4))
        .Add(new TankModel(Rust, Rust).Whole, (-12.5, -0.25, -8.2), yaw: 130, roll: 9, scale: 0.9)
        .Add(Stores.Tent.Mesh, (-12.8, 0, 7), yaw: 90, scale: 0.85)
        .FieldCar(Khaki, (12.6, 0, 8.9), -75)
        .Add(Cacti.PricklyPear, (9.6, 0, -0.2)).Add(Cacti.Barrel, (-9.4, 0, -6)).Add(Cacti.Saguaro, (14.8, 0, -9.6))
        .Add(Rocks.Gravel, (-9.2, 0, 3.8)).Add(Rocks.Gravel, (14, 0, 0.4)).Add(Rocks.Gravel, (-3.4, 0, -6.4))
        .Add(Undergrowth.DryTuft, (10.4, 0, -8.6)).Add(Undergrowth.DryTuft, (-14.8, 0, -5.6))
        .Add(Undergrowth.DryTuft, (9.4, 0, 6.6));
}
