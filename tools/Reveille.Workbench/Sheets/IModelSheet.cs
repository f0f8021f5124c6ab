namespace Reveille.Workbench.Sheets;

/// <summary>A set of models for the gallery, which finds every class that implements this.</summary>
public interface IModelSheet
{
    /// <summary>What the sheet is asked for by on the command line.</summary>
    string Name { get; }

    /// <summary>Dormant trees, each shown in a tile of its own over its name.</summary>
    IEnumerable<GameObject> Models();
}
