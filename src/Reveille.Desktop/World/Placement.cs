namespace Reveille.Desktop.World;

/// <summary>A renderer as it was when it was last looked at, and what has been learnt of its habits.</summary>
internal sealed class Placement(MeshRenderer renderer)
{
    private const int FramesToSettle = 20;

    /// <summary>Taking a renderer out of merged geometry is dear; one that keeps changing is not put back.</summary>
    private const int MostDisturbances = 2;

    private int _disturbances =
        renderer.IsMovable || renderer.GameObject.GetComponentInParent<Poser>() is not null ? MostDisturbances : 0;

    private long _stillSince = -1;

    public MeshRenderer Renderer { get; } = renderer;

    public Mesh Mesh { get; private set; } = renderer.Mesh;

    public Material Material { get; private set; } = renderer.Material;

    public Matrix4x4 ToWorld { get; private set; } = renderer.Transform.LocalToWorld;

    public long LastSeen { get; private set; } = -1;

    public bool IsMerged { get; set; }

    public bool CanMerge => _disturbances < MostDisturbances && Material.IsOpaque;

    public bool HasSettled => LastSeen - _stillSince >= FramesToSettle;

    /// <summary>Looks again, and returns whether anything has changed.</summary>
    public bool Observe(long frame)
    {
        var hasMoved = ToWorld != Renderer.Transform.LocalToWorld;
        var hasChanged = hasMoved || Mesh != Renderer.Mesh || Material != Renderer.Material;
        if (hasChanged || LastSeen != frame - 1)
        {
            (Mesh, Material, ToWorld) = (Renderer.Mesh, Renderer.Material, Renderer.Transform.LocalToWorld);
            _stillSince = frame;
        }

        if (hasMoved)
        {
            _disturbances = MostDisturbances;
        }

        LastSeen = frame;
        return hasChanged;
    }

    public void Unmerge()
    {
        IsMerged = false;
        _disturbances++;
    }
}
