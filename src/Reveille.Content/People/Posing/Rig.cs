/*
 * Holds the rest positions of the bones and solves a set of pose controls into a bone pose for
 * each joint. Solve works from the hips outwards, because Follow and Reach read the parent's
 * finished pose from the same span. Follow hangs a joint at its rest offset and turns it; Reach
 * bends a limb towards a target. The prop comes last, since it needs the right hand.
 */
namespace Reveille.Content.People.Posing;

/// <summary>The one skeleton that everybody shares, and the way from a pose's controls to its bones.</summary>
public static class Rig
{
    /// <summary>The head, and all that rides on it, is modelled in proportion and then blown up by this about the neck.</summary>
    public const float HeadScale = 1.16f;

    private const float RightSide = -1;
    private const float LeftSide = 1;

    // The camera looks down on people, so they all keep their chins up a little.
    private static readonly Vector3 ChinUp = new(-7, 0, 0);
    /// <summary>
    /// These lengths shape the resting bones as well as the solved limbs, so a change here alters
    /// both together.
    /// </summary>
    private static readonly Limb Arm = new(0.30f, 0.34f, HingeFacing: -1);
    private static readonly Limb Leg = new(0.35f, 0.35f, HingeFacing: 1);

    /// <summary>
    /// The entries are looked up by Joint number, so they must keep the order of that enum. Arm and
    /// Leg must stay declared above, because static initializers run in textual order.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
    [
        new(Bone.NoParent, new(0, 0.82f, 0)),
        new((int)Joint.Hips, new(0, 0.92f, 0)),
        new((int)Joint.Chest, new(0, 1.42f, 0)),
        .. Bones(Arm, Joint.Chest, Joint.RightArm, new(0.34f * RightSide, 1.32f, 0)),
        .. Bones(Arm, Joint.Chest, Joint.LeftArm, new(0.34f * LeftSide, 1.32f, 0)),
        .. Bones(Leg, Joint.Hips, Joint.RightThigh, new(0.145f * RightSide, 0.82f, 0)),
        .. Bones(Leg, Joint.Hips, Joint.LeftThigh, new(0.145f * LeftSide, 0.82f, 0)),
        new((int)Joint.Head, new(0, 1.69f, 0.27f)),
        new((int)Joint.Head, new(0, 1.53f, 0.27f)),
        new((int)Joint.Head, new(0.125f * RightSide, 1.785f, 0.27f)),
        new((int)Joint.Head, new(0.125f * LeftSide, 1.785f, 0.27f)),
        new((int)Joint.Head, new(0, 1.78f, 0)),
        new(Bone.NoParent, Vector3.Zero),
    ]);

    public static Vector3 Rest(Joint joint) => Skeleton[(int)joint].Rest;

    internal static void Solve(ReadOnlySpan<Vector3> controls, Span<BonePose> bones)
    {
        bones[(int)Joint.Hips] = new BonePose(controls[(int)Control.Hips], Rotations.Euler(controls[(int)Control.HipsTurn]));
        Follow(bones, Joint.Chest, controls[(int)Control.ChestTurn], Vector3.One);
        Follow(bones, Joint.Head, controls[(int)Control.HeadTurn] + ChinUp, new Vector3(HeadScale));
        Reach(bones, Joint.RightArm, Arm, RightSide, controls[(int)Control.RightHand..]);
        Reach(bones, Joint.LeftArm, Arm, LeftSide, controls[(int)Control.LeftHand..]);
        Reach(bones, Joint.RightThigh, Leg, RightSide, controls[(int)Control.RightFoot..]);
        Reach(bones, Joint.LeftThigh, Leg, LeftSide, controls[(int)Control.LeftFoot..]);
        Express(bones, controls[(int)Control.Face], controls[(int)Control.Brows]);

        var hand = bones[(int)Joint.RightHand];
        var prop = controls[(int)Control.PropState];
        // At 0 the prop is in the hand, at 1 at its own place, and between two keys it travels
        // from one to the other. It keeps the hand's rotation throughout.
        var place = Vector3.Lerp(hand.Position, controls[(int)Control.PropPlace], prop.Y);
        bones[(int)Joint.Prop] = new BonePose(place, hand.Rotation, new Vector3(prop.X));
    }

    /// <summary>
    /// Each bone starts where the one above it ends: a leg rooted at 0.82 has its knee at 0.47 and
    /// its foot at 0.12.
    /// </summary>
    private static Bone[] Bones(Limb limb, Joint parent, Joint first, Vector3 root) =>
    [
        new((int)parent, root),
        new((int)first, root - Vector3.UnitY * limb.Upper),
        new((int)first + 1, root - Vector3.UnitY * (limb.Upper + limb.Lower)),
    ];

    private static void Express(Span<BonePose> bones, Vector3 face, Vector3 brows)
    {
        // Shut eyes keep 0.15 of their height, so a slit remains.
        Follow(bones, Joint.Eyes, Vector3.Zero, new Vector3(1, float.Lerp(0.15f, 1, face.X), 1));
        Follow(bones, Joint.Mouth, Vector3.Zero, new Vector3(1 + 0.1f * face.Y, 1 + 2.6f * face.Y, 1));
        Follow(bones, Joint.Hat, Vector3.Zero, new Vector3(face.Z));
        // The frown rolls the two brows in opposite directions. Lifts arrive in centimetres, as
        // Pose.Brows stores them unscaled, hence the division by 100.
        Follow(bones, Joint.RightBrow, new Vector3(0, 0, -brows.X), Vector3.One, brows.Y / 100);
        Follow(bones, Joint.LeftBrow, new Vector3(0, 0, brows.X), Vector3.One, brows.Z / 100);
    }

    private static void Follow(Span<BonePose> bones, Joint joint, Vector3 turn, Vector3 scale, float lift = 0)
    {
        var parent = bones[Skeleton[(int)joint].Parent];
        // The offset grows with the parent, so what rides on the head keeps its place on it: the
        // eyes' 0.27 up and ahead becomes about 0.313 at HeadScale.
        var place = (Offset(joint) + (Vector3.UnitY * lift)) * parent.Scale;
        bones[(int)joint] = new BonePose(place, Rotations.Euler(turn), scale * parent.Scale).Under(parent);
    }

    // A limb's controls are its target, the turn of its tip and its bend, with the other side's in between.
    private static void Reach(Span<BonePose> bones, Joint first, Limb limb, float side, ReadOnlySpan<Vector3> controls)
    {
        var index = (int)first;
        var parent = bones[Skeleton[index].Parent];
        var outwards = new Vector3(side, 1, 1);
        // The bend turns with the parent, but the target and the tip's own turn do not, so hands
        // and feet stay put while the chest or hips move.
        var bend = Vector3.Transform(controls[4] * outwards, parent.Rotation);
        var tip = limb.Reach(parent.Locate(Offset(first)), controls[0] * outwards, bend, out bones[index], out bones[index + 1]);
        // Yaw and roll change sign for the left side only, so equal numbers give mirrored hands
        // and feet.
        bones[index + 2] = new BonePose(tip, Rotations.Euler(controls[2] * new Vector3(1, -side, -side)));
    }

    private static Vector3 Offset(Joint joint) => Rest(joint) - Skeleton[Skeleton[(int)joint].Parent].Rest;
}
