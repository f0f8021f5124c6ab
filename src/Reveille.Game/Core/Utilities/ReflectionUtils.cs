using System.Reflection;

namespace Reveille.Game.Core.Utilities;

/// <summary>Visits an object's members of one kind.</summary>
public static class ReflectionUtils
{
    private const BindingFlags AllFields =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The values of the fields declared as <typeparamref name="T"/> or a kind of it, in the order of declaration.
    /// </summary>
    public static List<T?> GetFieldsOfType<T>(object owner) =>
    [
        .. owner.GetType().GetFields(AllFields)
            .Where(field => field.FieldType.IsAssignableTo(typeof(T)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => (T?)field.GetValue(owner)),
    ];
}
