/*
 * Sets up a tank for soldiers to train on. The furniture's own model is just the yellow marks on
 * the floor, because the tank has to move. Fit therefore makes the chassis and the top as separate
 * parts and gives each a Rider, which copies the pose of a transform owned by the game's tank
 * object. The same object is then offered to the soldiers, so what they use and what is seen stay
 * together.
 */
using static Reveille.Content.Art.Palette;
using Reveille.Content.Vehicles;

namespace Reveille.Content.Rooms.TankRanges;

/// <summary>What the crews learn on: a rusty veteran, a desert tank, and a two-gunned parade piece.</summary>
internal static class TrainingTank
{
    public static readonly FurnitureKind Kind = new(UpgradableObjectType.TrainingTank)
    {
        Offers = InteractableObjectType.TrainingTank,
        Size = (TankModel.Width, TankModel.Length),
        IsSolid = false,
        Model = (mesh, _) => mesh.Corners(
            () => mesh.Tile(Yellow, (1.5, 0.06, 1.9), 0.12, 0.8).Tile(Yellow, (1.2, 0.06, 2.3), 0.7, 0.12)),
        Rig = Fit,
    };

    private static void Fit(FurnitureRig rig)
    {
        // The room must already offer a training tank, and the first one must be a
        // TankInteractableObject, or the index or the cast throws.
        var ride = (TankInteractableObject)rig.Room.OfferedAs(InteractableObjectType.TrainingTank)[0];
        var look = rig.Look;
        var tank = look.Pick(new TankModel(Color.Lerp(Olive, Rust, 0.55f), Cream), new TankModel(Khaki, Red),
            new TankModel(Navy.Shade(1.3f), Gold));
        rig.Part("Chassis", mesh => Chassis(mesh, tank, look)).GameObject.Add(new Rider(ride.Transform));
        // The turret follows its own transform, so it can turn apart from the chassis.
        // TowerTransform must be set by now. TurretSeat places the part only until Rider first
        // runs.
        rig.Part("Top", mesh => Top(mesh, tank, look), TankModel.TurretSeat).GameObject.Add(new Rider(ride.TowerTransform!));
        rig.Offer(FortAgentType.Soldier, ride);
    }

    private static void Chassis(MeshBuilder mesh, TankModel tank, Look look)
    {
        mesh.Add(tank.Chassis);
        if (look != Look.Cheap)
        {
            var skirt = look == Look.Decent ? Leather : Gold;
            mesh.MirrorX(() => mesh.Row(4, (0, 0, 0.84), _ => mesh.Box(skirt, (1.4, 0.55, 0), (0.08, 0.36, 0.76))));
        }
    }

    private static void Top(MeshBuilder mesh, TankModel tank, Look look)
    {
        mesh.Add(tank.Turret).Add(tank.Hatch);
        switch (look)
        {
            case Look.Cheap:
                mesh.Add(tank.Gun, (0, 0.08, 0.1), scale: 0.8);
                break;
            case Look.Decent:
                mesh.Add(tank.Gun).Headlamp((0.55, 0.9, 0.55), 0.2);
                break;
            // Mirroring turns one gun at x 0.28 into a pair, at 0.28 and -0.28.
            default:
                mesh.MirrorX(() => mesh
                    .Add(tank.Gun, (0.28, 0, 0))
                    .Box(Chrome, (1.12, 0.35, -0.1), (0.4, 0.42, 1))
                    .Dial(Paint.Lit(Red), (1.12, 0.56, 0.41), 0.14));
                break;
        }
    }

    /// <summary>Keeps its object wherever another one is.</summary>
    private sealed class Rider(Transform carrier) : Component
    {
        /// <summary>
        /// Copies position and rotation but not scale, and overwrites whatever else moved this
        /// object before.
        /// </summary>
        protected override void LateUpdate() => (Transform.Position, Transform.Rotation) = (carrier.Position, carrier.Rotation);
    }
}
