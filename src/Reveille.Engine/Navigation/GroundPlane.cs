namespace Reveille.Engine.Navigation;

/// <summary>Between points of the world and points of the ground plane, whose two axes are the world's X and Z.</summary>
public static class GroundPlane
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
