using System.Reflection;
using Reveille.Content.Bases.Kit;

namespace Reveille.Workbench.Sheets;

/// <summary>Finds the content's descriptions, so that a new one appears in the gallery without being listed.</summary>
internal static class ContentFields
{
    public static IEnumerable<(string Name, T Value)> All<T>() =>
        from type in typeof(RoomKind).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public)
        where field.FieldType == typeof(T)
        select ($"{type.Name}.{field.Name}", (T)field.GetValue(null)!);
}
