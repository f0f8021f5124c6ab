/*
 * Wraps the mesh of each public static Prop field in a model named after its type and field, so a
 * new prop needs no entry here.
 */
using Reveille.Content.Scenery.Props;

namespace Reveille.Workbench.Sheets;

/// <summary>Every prop that the ground plans can place.</summary>
public sealed class ScenerySheet : IModelSheet
{
    public string Name => "scenery";

    public IEnumerable<GameObject> Models() => ContentFields.All<Prop>().Select(prop =>
    {
        var model = new GameObject(prop.Name);
        model.Add(new MeshRenderer(prop.Value.Mesh));
        return model;
    });
}
