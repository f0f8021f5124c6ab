namespace Reveille.Engine;

/// <summary>Rotations in degrees. Forward is +Z; angles apply about Z (roll), then X (pitch), then Y (yaw).</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>The upright rotation whose forward is the direction; none for a direction of no length.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0f);
    }

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1f, 1f));
        var looksStraightUpOrDown = MathF.Abs(matrix.M32) > 0.99999f;
        var yaw = looksStraightUpOrDown ? MathF.Atan2(-matrix.M13, matrix.M11) : MathF.Atan2(matrix.M31, matrix.M33);
        var roll = looksStraightUpOrDown ? 0f : MathF.Atan2(matrix.M12, matrix.M22);
        return Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
    }
}
