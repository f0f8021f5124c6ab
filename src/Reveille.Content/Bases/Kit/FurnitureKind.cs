namespace Reveille.Content.Bases.Kit;

/// <summary>A kind of upgradable object. Its front faces +Z and its origin is on the floor, amid its footprint.</summary>
public sealed class FurnitureKind(UpgradableObjectType type)
{
    /// <summary>Level 0, where it is not yet bought, and six more.</summary>
    public const int LevelCount = 7;

    public UpgradableObjectType Type { get; } = type;

    /// <summary>What its keys, table rows and texts are named after.</summary>
    public string Stem { get; init; } = type.ToString();

    /// <summary>What the routine takes its points for.</summary>
    public InteractableObjectType Offers { get; init; } = InteractableObjectType.Idle;

    /// <summary>The floor that it takes up, which is marked out until it is bought. Zero for what hangs on a wall.</summary>
    public required (double Width, double Depth) Size { get; init; }

    /// <summary>People walk around the footprint. Turn it off for a track or a court, and block its parts in the rig.</summary>
    public bool IsSolid { get; init; } = true;

    public required Action<MeshBuilder, Look> Model { get; init; }

    /// <summary>Adds its points and moving parts. It runs once for each level from 1 up.</summary>
    public Action<FurnitureRig>? Rig { get; init; }

    internal MeshCache Meshes { get; } = new();

    internal FurniturePortraits Portraits { get; } = new();

    public static Look LookOf(int level) => (Look)((level - 1) / 2);

    public Mesh MeshOf(Look look) => Meshes.Get(look.ToString(), mesh => Model(mesh, look));
}
