/*
 * Holds a prop's position and turn, works out the ground it covers, and creates its game object.
 */
namespace Reveille.Content.Scenery.Props;

/// <summary>A prop, where it stands.</summary>
public sealed record PropPlace(Prop Prop, double X, double Z, double Yaw)
{
    /// <summary>The upright rectangle around its turned footprint.</summary>
    public Patch Footprint
    {
        get
        {
            // Turning by 90 gives sine 1 and cosine 0, so width and depth swap; Math.Abs keeps
            // sizes positive for other turns.
            var (sine, cosine) = double.SinCosPi(Yaw / 180);
            var (width, depth) = Prop.Size;
            return Patch.Around(
                X, Z, (Math.Abs(width * cosine) + Math.Abs(depth * sine), Math.Abs(width * sine) + Math.Abs(depth * cosine)));
        }
    }

    public GameObject AddTo(GameObject parent)
    {
        var prop = parent.AddChild("Prop", (Triple)(X, Land.Terrain.GroundLevel, Z), (float)Yaw);
        prop.Add(new MeshRenderer(Prop.Mesh));
        if (Prop.IsSolid)
        {
            prop.Add(NavigationObstacle.Box((float)Prop.Size.Width, (float)Prop.Size.Depth));
        }

        // Runs last, so Fit receives an object that already has its renderer and any obstacle.
        Prop.Fit?.Invoke(prop);
        return prop;
    }
}
