namespace Reveille.Game.Base.DayNight;

/// <summary>
/// Gives the base's outdoor renderers copies of their materials, so that the night's tint leaves the shared ones
/// alone.
/// </summary>
public sealed class DayTimeMeshSortier(IReadOnlyList<Material> materials) : Component
{
    private readonly IReadOnlyList<Material> _materials = materials;
    private readonly IReadOnlyList<MeshRenderer> _renderersForDelete = [];

    private List<MeshRenderer> _meshRenderers = [];

    /// <summary>Those that <see cref="DeleteSomeMeshes"/> spares the tint.</summary>
    public IReadOnlyList<MeshRenderer> RenderersForDelete { get => _renderersForDelete; init => _renderersForDelete = value; }

    /// <summary>For preparing a template: finds every renderer below, shown or not, that wears an outdoor material.</summary>
    public void FindAllMeshes() => _meshRenderers =
        GameObject.GetComponentsInChildren<MeshRenderer>().FindAll(renderer => _materials.Contains(renderer.Material));

    public void DeleteSomeMeshes() => _meshRenderers.RemoveAll(_renderersForDelete.Contains);

    public void Init(DayTimeManager dayTimeManager)
    {
        foreach (var users in _meshRenderers.GroupBy(renderer => renderer.Material))
        {
            var copy = users.Key.Copy();
            foreach (var renderer in users)
            {
                renderer.Material = copy;
            }

            dayTimeManager.AddMaterials([copy]);
        }
    }
}
