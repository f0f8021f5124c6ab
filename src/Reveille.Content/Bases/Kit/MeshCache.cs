using System.Collections.Concurrent;

namespace Reveille.Content.Bases.Kit;

/// <summary>The meshes of one description, each drawn once and then shared by all its instances.</summary>
internal sealed class MeshCache
{
    private readonly ConcurrentDictionary<string, Mesh> _meshes = new();

    public Mesh Get(string name, Action<MeshBuilder> draw) =>
        _meshes.GetOrAdd(name, static (_, draw) => MeshBuilder.Upright(draw), draw);
}
