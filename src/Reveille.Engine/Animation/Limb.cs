namespace Reveille.Engine.Animation;

/// <summary>Two bones joined by a hinge, both hanging straight down at rest: an arm or a leg.</summary>
/// <param name="Upper">The length from the root to the hinge.</param>
/// <param name="Lower">The length from the hinge to the tip.</param>
/// <param name="HingeFacing">Which way the hinge points at rest: +1 for forwards (a knee), -1 for backwards (an elbow).</param>
public readonly record struct Limb(float Upper, float Lower, float HingeFacing)
{
    private const float Slack = 1e-3f;

    /// <summary>
    /// Bends the limb so that its tip comes as near to <paramref name="target"/> as it can, with the hinge pushed out
    /// towards <paramref name="bend"/>.
    /// </summary>
    /// <returns>Where the tip ends up.</returns>
    public Vector3 Reach(Vector3 root, Vector3 target, Vector3 bend, out BonePose upper, out BonePose lower)
    {
        var wanted = Vector3.Distance(root, target);
        var along = wanted > Slack ? (target - root) / wanted : -Vector3.UnitY;
        var distance = Math.Clamp(wanted, MathF.Abs(Upper - Lower) + Slack, Upper + Lower - Slack);
        var axle = Axle(along, bend);

        var run = (Upper * Upper - Lower * Lower + distance * distance) / (2 * distance);
        var rise = MathF.Sqrt(MathF.Max(0, Upper * Upper - run * run));
        var hinge = root + along * run + Vector3.Cross(along, axle) * rise;
        var tip = root + along * distance;

        upper = new BonePose(root, Hang(hinge - root, axle * HingeFacing));
        lower = new BonePose(hinge, Hang(tip - hinge, axle * HingeFacing));
        return tip;
    }

    private static Vector3 Axle(Vector3 along, Vector3 bend)
    {
        var axle = Vector3.Cross(bend, along);
        if (axle.LengthSquared() < Slack * Slack)
        {
            axle = Vector3.Cross(MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, along);
        }

        return Vector3.Normalize(axle);
    }

    private static Quaternion Hang(Vector3 direction, Vector3 x)
    {
        var y = -Vector3.Normalize(direction);
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
