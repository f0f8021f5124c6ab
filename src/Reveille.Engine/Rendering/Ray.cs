namespace Reveille.Engine.Rendering;

/// <summary>A half-line; its direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the line meets the level plane at that height.</summary>
    public Vector3 AtHeight(float height) => At((height - Origin.Y) / Direction.Y);
}
