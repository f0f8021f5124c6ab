using Reveille.Engine.Scenes;

namespace Reveille.Engine.Navigation;

/// <summary>A shape on the ground plane: a turned rectangle, grown all round by a radius. A circle is a grown point.</summary>
/// <param name="Centre">The middle of the shape.</param>
/// <param name="Axis">The unit direction of the rectangle's width.</param>
/// <param name="HalfSize">Half the rectangle's width and depth.</param>
/// <param name="Radius">How far the shape reaches beyond the rectangle.</param>
public readonly record struct Footprint(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius = 0)
{
    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extent =>
        Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(new Vector2(Axis.Y, Axis.X)) * HalfSize.Y + new Vector2(Radius);

    public static Footprint Box(Vector2 centre, float width, float depth) =>
        new(centre, Vector2.UnitX, new Vector2(width, depth) / 2);

    /// <summary>Takes a shape that is upright in an object's own space to where that object stands in the world.</summary>
    public Footprint PlacedBy(Transform transform)
    {
        var across = Vector3.TransformNormal(Vector3.UnitX, transform.LocalToWorld).OnGround();
        var along = Vector3.TransformNormal(Vector3.UnitZ, transform.LocalToWorld).OnGround();
        var scale = new Vector2(across.Length(), along.Length());
        var centre = transform.TransformPoint(Centre.AtHeight(0)).OnGround();
        return new Footprint(centre, scale.X > 0 ? across / scale.X : Axis, HalfSize * scale, Radius * scale.X);
    }

    /// <summary>The distance from the outline: negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Axis), offset.Y * Axis.X - offset.X * Axis.Y);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero).Length();
        var inside = MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        return outside + inside - Radius;
    }

    public bool Touches(Vector2 from, Vector2 to)
    {
        const float Contact = 0.01f;
        var length = Vector2.Distance(from, to);
        for (var travelled = 0f; travelled < length;)
        {
            var room = DistanceTo(Vector2.Lerp(from, to, travelled / length));
            if (room < Contact)
            {
                return true;
            }

            travelled += room;
        }

        return false;
    }
}
