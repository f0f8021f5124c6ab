/*
 * Checks that the mesh builder makes closed solids that face outwards, that its scopes of
 * placement nest and end, and that upright models lose only the faces nobody sees. The solids are
 * held in a table with their expected volumes, and a single test runs through it by name. The
 * other tests read positions and normals straight from the vertices, which come as plain
 * triangles, three to a face.
 */
using Reveille.Engine.Modelling;
using Reveille.Engine.Rendering;

namespace Reveille.Engine.Tests.Modelling;

public class MeshBuilderTests
{
    private static readonly Color Grey = Color.Hex(0x808080);
    /// <summary>
    /// A 3 by 2 outline with a notch of 1 by 1, so its area is 5, and at a height of 2 its volume
    /// is 10. It runs clockwise to show that the direction of the outline does not turn the faces
    /// inside out.
    /// </summary>
    private static readonly (double, double)[] ClockwiseHook = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)];

    /// <summary>
    /// Round shapes get just four sides, so their volumes can be worked out by hand: the cylinder
    /// is a square of area 2 and height 2. The tub is 18 less a hollow of 2 by 1 by 2, which gives
    /// 14. The copies are four cubes of side 2, so 32.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, double Volume)> Solids = new()
    {
        ["sharp box"] = (mesh => mesh.Box(Grey, default, (1, 2, 3), bevel: 0), 6),
        ["bevelled box"] = (mesh => mesh.Box(Grey, default, (2, 2, 2), bevel: 0.1), 7.885),
        ["pyramid"] = (mesh => mesh.Taper(Grey, default, (2, 3, 2), (0, 0), (0.5, 0)), 4),
        ["tub"] = (mesh => mesh.Tub(Grey, default, (3, 2, 3), Grey, filled: 0.5, wall: 0.5), 14),
        ["cylinder"] = (mesh => mesh.Cylinder(Grey, default, 1, 2, sides: 4), 4),
        ["ball"] = (mesh => mesh.Ball(Grey, default, (1, 2, 3), sides: 4), 8),
        ["torus"] = (mesh => mesh.Torus(Grey, default, 10, 0.08, sides: 4), 0.512),
        ["slanted beam"] = (mesh => mesh.Beam(Grey, default, (3, 4, 0), 1, 2), 10),
        ["upright rod"] = (mesh => mesh.Rod(Grey, (0, 2, 0), default, 1, sides: 4), 4),
        ["bent pipe"] = (mesh => mesh.Pipe(Grey, 1, default, (0, 5, 0), (5, 5, 0), (5, 5, 5)), 45.922),
        ["concave prism"] = (mesh => mesh.Prism(Grey, default, ClockwiseHook, 2), 10),
        ["mirrored copies"] = (mesh => mesh.Corners(() => mesh.Add(Cube(), (2, 0, 2), yaw: 30, scale: 2)), 32),
    };

    /// <summary>
    /// The theory is given only names, which the test runner can show and tell apart. The drawing
    /// code is looked up in the test.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face that is inside out changes the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = MeshBuilder.Closed(builder => builder.Add(Solids[name].Draw, (3, 4, 5)));

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this product. Over a closed surface the parts outside the solid cancel out and its
        // volume remains.
        var volume = mesh.Vertices.ToArray().Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);

        Assert.Equal(Solids[name].Volume, volume, 0.005);
    }

    [Fact]
    public void ScopesNestAndEnd()
    {
        var builder = new MeshBuilder();
        using (builder.At((10, 0, 0), yaw: 90))
        {
            builder.Add(inner => inner.Panel(Grey, default, 1, 1), (0, 0, 2));
        }

        var vertices = builder.Panel(Grey, default, 1, 1).Build().Vertices.ToArray();

        // The first panel's six vertices lie 2 ahead in a scope that is turned by 90 degrees and
        // moved by 10, so the 2 is added along X and gives 12.
        Assert.All(vertices[..6], vertex => Assert.Equal(12, vertex.Position.X, 0.001));
        Assert.All(vertices[..6], vertex => Assert.Equal(1, vertex.Normal.X, 0.001));
        // The second panel was added after the scope was closed, so it must face Z again, without
        // the turn.
        Assert.All(vertices[6..], vertex => Assert.Equal(1, vertex.Normal.Z, 0.001));
    }

    [Fact]
    public void AnUprightModelLosesOnlyWhatEndsUpFacingDown()
    {
        // The cube is tipped before faces are dropped, so the one to lose is the face that ends up
        // below, not the one that was drawn as the bottom.
        var tipped = MeshBuilder.Upright(mesh => mesh.Add(Cube(), pitch: 90));

        var normals = tipped.Vertices.ToArray().Select(vertex => vertex.Normal);

        // Rounding removes the small errors of the turn, and adding zero makes a negative zero a
        // plain one, so that one direction is not counted twice.
        Assert.Equal(5, normals.Select(normal => Vector3.Round(normal) + Vector3.Zero).Distinct().Count());
        Assert.DoesNotContain(normals, normal => normal.Y < -0.5f);
    }

    /// <summary>
    /// Closed keeps all six faces, so a face missing in the tipped model was dropped by Upright.
    /// </summary>
    private static Mesh Cube() => MeshBuilder.Closed(mesh => mesh.Box(Grey, default, (1, 1, 1), bevel: 0));
}
