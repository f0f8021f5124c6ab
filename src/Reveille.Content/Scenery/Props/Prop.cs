namespace Reveille.Content.Scenery.Props;

/// <summary>A piece of scenery that is placed by hand. Its front faces +Z, and people walk around its footprint.</summary>
public sealed class Prop((double Width, double Depth) size, Action<MeshBuilder> draw)
{
    private readonly Lazy<Mesh> _mesh = new(() => MeshBuilder.Upright(draw));

    public (double Width, double Depth) Size { get; } = size;

    public bool IsSolid { get; init; } = true;

    /// <summary>Adds lights and moving parts to an instance.</summary>
    public Action<GameObject>? Fit { get; init; }

    public Mesh Mesh => _mesh.Value;

    public static Prop Of(Mesh mesh, double width) => new((width, width), builder => builder.Add(mesh));

    public PropPlace At(double x, double z, double yaw = 0) => new(this, x, z, yaw);

    /// <summary>One at each x, along a line that runs east and west.</summary>
    public IEnumerable<PropPlace> Along(double z, params double[] xs) => xs.Select(x => At(x, z));

    public IEnumerable<PropPlace> At(params (double X, double Z)[] places) => places.Select(place => At(place.X, place.Z));
}
