namespace Reveille.Content.Bases.Kit;

/// <summary>
/// A kind of room, shared by all bases. Its origin is the middle of its floor, at height 0, and it is never turned.
/// The kit adds its shell, sign, plot, building site and builders' places.
/// </summary>
public sealed class RoomKind(string stem, BuildingType type)
{
    /// <summary>What its keys, table rows and texts are named after.</summary>
    public string Stem { get; } = stem;

    public BuildingType Type { get; } = type;

    /// <summary>The floor inside the walls.</summary>
    public required (double Width, double Depth) Size { get; init; }

    public Shell Shell { get; init; } = Shell.Walls;

    /// <summary>The floor is laid in a faint chequer of this colour; a yard's ground is plain.</summary>
    public Color Floor { get; init; } = Palette.Concrete;

    /// <summary>The colour of the lower part of the walls, or of a yard's kerb.</summary>
    public Color Trim { get; init; } = Palette.Olive;

    public IReadOnlyList<Door> Doors { get; init; } = [new(Compass.South)];

    /// <summary>Windows, high enough to clear most furniture; off where things hang on the walls.</summary>
    public bool HasWindows { get; init; } = true;

    /// <summary>Where its sign stands, if the usual place is in the way.</summary>
    public Triple? SignPlace { get; init; }

    /// <summary>It makes energy or water instead of using them.</summary>
    public bool IsGenerator { get; init; }

    /// <summary>The title of the upgrade window's extra panel of stats; null for no such panel.</summary>
    public string? StatsTitleKey { get; init; }

    /// <summary>Whatever never changes: rugs, pipes, notice boards, markings. Keep flat things at least 0.01 up.</summary>
    public Action<MeshBuilder>? Dressing { get; init; }

    /// <summary>Places its furniture, its own points, its obstacles and its inner rooms.</summary>
    public required Action<RoomBuilder> Furnish { get; init; }

    internal MeshCache Meshes { get; } = new();
}
