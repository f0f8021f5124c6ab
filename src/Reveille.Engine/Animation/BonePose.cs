namespace Reveille.Engine.Animation;

/// <summary>Where one bone stands. Its scale stretches what is fixed to the bone, but not the bones that hang from it.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public BonePose(Vector3 position, Quaternion rotation)
        : this(position, rotation, Vector3.One)
    {
    }

    public static BonePose Blend(in BonePose from, in BonePose to, float weight) => new(
        Vector3.Lerp(from.Position, to.Position, weight),
        Quaternion.Slerp(from.Rotation, to.Rotation, weight),
        Vector3.Lerp(from.Scale, to.Scale, weight));

    /// <summary>A point given in this bone's own axes, in the axes that the bone itself is given in.</summary>
    public Vector3 Locate(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>This pose, given relative to <paramref name="parent"/>, in the axes that the parent is given in.</summary>
    public BonePose Under(in BonePose parent) => new(parent.Locate(Position), parent.Rotation * Rotation, Scale);

    /// <summary>The inverse of <see cref="Under"/>.</summary>
    public BonePose RelativeTo(in BonePose parent)
    {
        var undo = Quaternion.Conjugate(parent.Rotation);
        return new BonePose(Vector3.Transform(Position - parent.Position, undo), undo * Rotation, Scale);
    }
}
