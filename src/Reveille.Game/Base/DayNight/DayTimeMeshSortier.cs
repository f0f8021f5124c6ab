namespace Reveille.Game.Base.DayNight;

/// <summary>
/// Gives the base's outdoor renderers copies of their materials, so that the night's tint leaves the shared ones
/// alone.
/// </summary>
public sealed class DayTimeMeshSortier(IReadOnlyList<MeshRenderer> meshRenderers) : Component
{
    private readonly IReadOnlyList<MeshRenderer> _meshRenderers = meshRenderers;

    public void Init(DayTimeManager dayTimeManager)
    {
        foreach (var users in _meshRenderers.GroupBy(renderer => renderer.Material))
        {
            var copy = users.Key.Copy(users.Key.Name);
            foreach (var renderer in users)
            {
                renderer.Material = copy;
            }

            dayTimeManager.AddMaterials([copy]);
        }
    }
}
