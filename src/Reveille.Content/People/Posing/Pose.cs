namespace Reveille.Content.People.Posing;

/// <summary>
/// A key pose, made by placing the hips, hands and feet; elbows and knees follow. Every method returns a changed copy.
/// Places are in centimetres from the root: outwards from the middle on the limb's own side, up, ahead.
/// Angles are in degrees: pitch tips forwards, yaw turns to the person's left, roll tips to his right.
/// </summary>
public sealed class Pose
{
    private const float Centimetre = 0.01f;

    private readonly Vector3[] _controls;

    private Pose(Vector3[] controls, float? phase)
    {
        _controls = controls;
        Phase = phase;
    }

    /// <summary>Upright, with the arms hanging.</summary>
    public static Pose Stand { get; } = new Pose(new Vector3[(int)Control.Count], null)
        .Hips(81).Hands(42, 74, 3).Elbows(5, -4, -7).Feet(16, 12, 0).Knees(1, 0, 10).Set(Control.Face, 1, 0, 1).Prop(1);

    /// <summary>On a seat of the usual height, with the hands on the knees.</summary>
    public static Pose Sit { get; } = Stand.Hips(61, -4).Feet(17, 14, 30).Knees(1, 8, 6).Hands(24, 72, 27);

    /// <summary>When in its clip the pose is reached; without it the keys are spread evenly.</summary>
    public float? Phase { get; }

    /// <summary>The same pose with right and left exchanged.</summary>
    public Pose Mirrored
    {
        get
        {
            var controls = (Vector3[])_controls.Clone();
            controls[(int)Control.Hips].X *= -1;
            for (var turn = Control.HipsTurn; turn <= Control.HeadTurn; turn++)
            {
                controls[(int)turn] *= new Vector3(1, -1, -1);
            }

            for (var right = (int)Control.RightHand; right < (int)Control.LeftKnee; right += 2)
            {
                (controls[right], controls[right + 1]) = (controls[right + 1], controls[right]);
            }

            return new Pose(controls, null);
        }
    }

    internal ReadOnlySpan<Vector3> Controls => _controls;

    public Pose At(float phase) => new(_controls, phase);

    public Pose Hips(float up, float ahead = 0, float left = 0) => Place(Control.Hips, left, up, ahead);

    /// <summary>Turns the whole body about the hips.</summary>
    public Pose Body(float pitch, float yaw = 0, float roll = 0) => Set(Control.HipsTurn, pitch, yaw, roll);

    public Pose Chest(float pitch, float yaw = 0, float roll = 0) => Set(Control.ChestTurn, pitch, yaw, roll);

    public Pose Head(float pitch, float yaw = 0, float roll = 0) => Set(Control.HeadTurn, pitch, yaw, roll);

    public Pose Right(float outwards, float up, float ahead) => Place(Control.RightHand, outwards, up, ahead);

    public Pose Left(float outwards, float up, float ahead) => Place(Control.LeftHand, outwards, up, ahead);

    public Pose Hands(float outwards, float up, float ahead) => Right(outwards, up, ahead).Left(outwards, up, ahead);

    /// <summary>Aims what the right hand holds; without it the item points straight ahead. Yaw turns it inwards.</summary>
    public Pose Grip(float pitch, float yaw = 0, float roll = 0) => Set(Control.RightGrip, pitch, yaw, roll);

    public Pose LeftGrip(float pitch, float yaw = 0, float roll = 0) => Set(Control.LeftGrip, pitch, yaw, roll);

    /// <summary>The direction, seen from the chest, in which the right elbow sticks out.</summary>
    public Pose Elbow(float outwards, float up, float ahead) => Set(Control.RightElbow, outwards, up, ahead);

    public Pose Elbows(float outwards, float up, float ahead) =>
        Elbow(outwards, up, ahead).Set(Control.LeftElbow, outwards, up, ahead);

    public Pose RightFoot(float outwards, float up, float ahead, float pitch = 0) =>
        Place(Control.RightFoot, outwards, up, ahead).Set(Control.RightSole, pitch, -7, 0);

    public Pose LeftFoot(float outwards, float up, float ahead, float pitch = 0) =>
        Place(Control.LeftFoot, outwards, up, ahead).Set(Control.LeftSole, pitch, -7, 0);

    public Pose Feet(float outwards, float up, float ahead, float pitch = 0) =>
        RightFoot(outwards, up, ahead, pitch).LeftFoot(outwards, up, ahead, pitch);

    /// <summary>The direction, seen from the hips, in which the knees point.</summary>
    public Pose Knees(float outwards, float up, float ahead) =>
        Set(Control.RightKnee, outwards, up, ahead).Set(Control.LeftKnee, outwards, up, ahead);

    /// <summary>0 shuts the eyes, 1 is the usual.</summary>
    public Pose Eyes(float open) => Set(Control.Face, _controls[(int)Control.Face] with { X = open });

    /// <summary>0 is the usual, 1 a shout.</summary>
    public Pose Mouth(float open) => Set(Control.Face, _controls[(int)Control.Face] with { Y = open });

    public Pose Hatless() => Set(Control.Face, _controls[(int)Control.Face] with { Z = 0 });

    /// <summary>A positive frown is angry, a negative one worried. The lifts are in centimetres.</summary>
    public Pose Brows(float frown, float rightLift = 0, float leftLift = 0) => Set(Control.Brows, frown, rightLift, leftLift);

    /// <summary>The clip's prop is in the right hand, at this size.</summary>
    public Pose Prop(float size) => Set(Control.PropState, size, 0, 0);

    /// <summary>The clip's prop is on its own.</summary>
    public Pose Prop(float right, float up, float ahead, float size = 1) =>
        Place(Control.PropPlace, -right, up, ahead).Set(Control.PropState, size, 1, 0);

    private Pose Place(Control control, float x, float y, float z) => Set(control, new Vector3(x, y, z) * Centimetre);

    private Pose Set(Control control, float x, float y, float z) => Set(control, new Vector3(x, y, z));

    private Pose Set(Control control, Vector3 value)
    {
        var controls = (Vector3[])_controls.Clone();
        controls[(int)control] = value;
        return new Pose(controls, null);
    }
}
