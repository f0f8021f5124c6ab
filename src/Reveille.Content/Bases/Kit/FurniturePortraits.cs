using System.Collections.Concurrent;

namespace Reveille.Content.Bases.Kit;

/// <summary>
/// The pictures of one kind of furniture, one for each look and shared by all its pieces, so that each is rendered once.
/// </summary>
internal sealed class FurniturePortraits
{
    private readonly ConcurrentDictionary<Look, Picture> _pictures = new();

    /// <param name="look">The look that the visual has.</param>
    /// <param name="visual">A level's visual with its moving parts, not yet placed in a room.</param>
    public Picture Of(Look look, GameObject visual) => _pictures.GetOrAdd(look, _ =>
    {
        var parts = visual.GetComponentsInChildren<MeshRenderer>()
            .Where(part => part.Material.IsOpaque && (part.GameObject == visual || part.GameObject.ActiveSelf))
            .Select(part => (part.Mesh, part.Transform.Position, part.Transform.Rotation, part.Transform.LocalScale))
            .ToList();
        return new ModelPicture(() =>
        {
            var model = new GameObject("Portrait");
            foreach (var (mesh, position, rotation, scale) in parts)
            {
                var copy = model.AddChild("Part", position).Add(new MeshRenderer(mesh)).Transform;
                (copy.LocalRotation, copy.LocalScale) = (rotation, scale);
            }

            return model;
        });
    });
}
