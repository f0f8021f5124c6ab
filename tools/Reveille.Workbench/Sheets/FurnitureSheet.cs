using System.Reflection;
using Reveille.Content.Bases.Kit;

namespace Reveille.Workbench.Sheets;

/// <summary>Every kind of furniture in its three looks, without its moving parts.</summary>
public sealed class FurnitureSheet : IModelSheet
{
    public string Name => "furniture";

    public IEnumerable<GameObject> Models() =>
        from type in typeof(FurnitureKind).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public)
        where field.FieldType == typeof(FurnitureKind)
        let kind = (FurnitureKind)field.GetValue(null)!
        from look in Enum.GetValues<Look>()
        select new GameObject($"{kind.Stem} {look}").Add(new MeshRenderer(kind.MeshOf(look))).GameObject;
}
