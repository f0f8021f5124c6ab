using Reveille.Content.Bases.Kit;

namespace Reveille.Workbench.Sheets;

/// <summary>Every kind of furniture in its three looks, without its moving parts.</summary>
public sealed class FurnitureSheet : IModelSheet
{
    public string Name => "furniture";

    public IEnumerable<GameObject> Models() =>
        from kind in ContentFields.All<FurnitureKind>().Select(field => field.Value)
        from look in Enum.GetValues<Look>()
        select new GameObject($"{kind.Stem} {look}").Add(new MeshRenderer(kind.MeshOf(look))).GameObject;
}
