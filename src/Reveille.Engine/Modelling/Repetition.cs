namespace Reveille.Engine.Modelling;

/// <summary>Draws one part several times: mirrored, in a row or in a ring.</summary>
public static class Repetition
{
    /// <summary>Draws the part, then its mirror image on the other side of x = 0.</summary>
    public static MeshBuilder MirrorX(this MeshBuilder mesh, Action draw) => mesh.Mirror((-1, 1, 1), draw);

    /// <summary>Draws the part, then its mirror image on the other side of z = 0.</summary>
    public static MeshBuilder MirrorZ(this MeshBuilder mesh, Action draw) => mesh.Mirror((1, 1, -1), draw);

    /// <summary>Draws the part mirrored into all four quarters, as for the legs of a table.</summary>
    public static MeshBuilder Corners(this MeshBuilder mesh, Action draw) => mesh.MirrorX(() => mesh.MirrorZ(draw));

    /// <summary>Draws the part a step apart, the row being centred on where the part is drawn.</summary>
    public static MeshBuilder Row(this MeshBuilder mesh, int count, Triple step, Action<int> draw)
    {
        for (var index = 0; index < count; index++)
        {
            using (mesh.At(step.Vector * (index - ((count - 1) / 2f))))
            {
                draw(index);
            }
        }

        return mesh;
    }

    /// <summary>Draws the part turned evenly around the Y axis.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, int count, Action<int> draw)
    {
        for (var index = 0; index < count; index++)
        {
            using (mesh.At(default, yaw: 360.0 * index / count))
            {
                draw(index);
            }
        }

        return mesh;
    }

    private static MeshBuilder Mirror(this MeshBuilder mesh, Triple factors, Action draw)
    {
        draw();
        using (mesh.Scaled(factors))
        {
            draw();
        }

        return mesh;
    }
}
