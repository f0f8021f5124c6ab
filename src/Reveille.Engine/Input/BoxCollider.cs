using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Input;

/// <summary>A box in its object's space that the pointer can hit while the component is enabled.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Component
{
    public Vector3 Center { get; } = center;

    public Vector3 Size { get; } = size;

    /// <summary>How far along a ray it enters the box, or null when it misses.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var start = Vector3.Transform(ray.Origin, toLocal) - Center;
        var heading = Vector3.TransformNormal(ray.Direction, toLocal);
        var first = (-Size / 2 - start) / heading;
        var second = (Size / 2 - start) / heading;
        var near = Vector3.Min(first, second);
        var far = Vector3.Max(first, second);
        var entry = Math.Max(near.X, Math.Max(near.Y, near.Z));
        return entry <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? entry : null;
    }

    protected override void OnEnabled() => Scene.Service<ColliderRegistry>().Add(this);

    protected override void OnDisabled() => Scene.Service<ColliderRegistry>().Remove(this);
}
