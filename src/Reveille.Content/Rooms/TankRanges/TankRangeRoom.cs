using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>Where tank crews take turns to drive a lap and fire a round.</summary>
public static class TankRangeRoom
{
    private const double Start = 2.6;
    private const double FiringLine = -3.4;
    private const double Bend = 6.5;

    private static readonly Triple Target = (0, 0, -9);

    public static readonly RoomKind Kind = new("TankRange", BuildingType.TankPoligon)
    {
        Size = (32, 22),
        Shell = Shell.Yard,
        Floor = Sand.Shade(0.9f),
        Trim = Rust,
        Dressing = Dress,
        Furnish = Furnish,
    };

    private static void Furnish(RoomBuilder room)
    {
        var course = room.Place(DrivingCourse.Kind, 0, (Start + FiringLine) / 2, isIncluded: true);
        room.Offer(InteractableObjectType.TrainingTank, Ride(room, course));
        room.Place(TrainingTank.Kind, 0, Start, -90, isIncluded: true);
        room.Place(TankTarget.Kind, Target.X, Target.Z);
        room.Place(Hedgehogs.Kind, -12.6, -1, 90);
        room.Place(TankAmmunition.Kind, 12.4, 4.6);
        room.Place(FuelDepot.Kind, 12.4, -4.6);
        room.Block(0, -3.4, 18, 15);

        // A ring, so that the riders who rejoin its tail have only a step to walk.
        room.Offer(InteractableObjectType.RecruitQueue, room.Multi(
            Spot.Queue(BaseFacts.SoldiersPerBranch, 1, (-0.9, 6), (-5, 6), (-5, 8.6), (5, 8.6), (5, 6), (0.9, 6))));
    }

    /// <summary>One unseen tank does the driving for every level, so that an upgrade in the middle of a lap does not cut it short.</summary>
    private static TankInteractableObject Ride(RoomBuilder room, UpgradableObject course)
    {
        var tank = room.Marker((0, 0, Start), -90).GameObject;
        var turret = tank.AddChild("Turret", TankModel.TurretSeat);
        var boarding = room.Point(new Spot(0, Start + 2.2, 180) { Particle = (ParticleType.poof, (Target.X, 1.2, Target.Z + 0.8)) });
        var outward = room.Path(closed: false, cornerRadius: 3, (0, 0, Start), (-Bend, 0, Start), (-Bend, 0, FiringLine), (0, 0, FiringLine));
        return tank.Add(new TankInteractableObject(boarding, tank.Add(new PathFollower()), outward)
        {
            SecondPath = room.Path(closed: false, cornerRadius: 3, (0, 0, FiringLine), (Bend, 0, FiringLine), (Bend, 0, Start), (0, 0, Start)),
            TowerTransform = turret.Transform,
            ParticleType = ParticleType.shotgunShot,
            ParticleTransform = turret.AddChild("Muzzle", TankModel.Muzzle).Transform,
            PolygonUpgradable = course,
        });
    }

    private static void Dress(MeshBuilder mesh) => mesh
        .Slab(Concrete, (0, 0, 7.3), (12, 0.02, 4.4), 0.6)
        .HazardLine((0, 0.03, 5.25), 11)
        .Taper(Earth, (0, 0, -10.35), (18, 1.8, 1.2), (16, 0.4), (0, -0.3), bevel: 0.15)
        .Crater(Earth, (-5.6, 0, -7.6), 0.8)
        .Crater(Earth, (5, 0, -7), 0.6)
        .Crater(Earth, (7.2, 0, -8.4), 0.9)
        .MirrorX(() => mesh.Pennant(Red, (8.7, 0, -9.4), 3.4))
        .Add(new TankModel(Rust, Rust).Whole, (-12.5, -0.25, -8.2), yaw: 130, roll: 9, scale: 0.9)
        .Parapet(Palette.Canvas, (-12.6, 0, 9.6), 6, 2)
        .Parapet(Palette.Canvas, (12.6, 0, 9.6), 6, 2);
}
