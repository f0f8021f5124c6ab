using System.Collections.Concurrent;
using System.Reflection;

namespace Reveille.Game.Core.Utilities;

/// <summary>Resolves a text such as "{Class.Member}" to the value of that public static member of the game.</summary>
public static class RuntimeEvaluator
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    private static readonly ConcurrentDictionary<string, string> Resolved = new();

    /// <summary>Empty for a text that is not in braces; the name itself when nothing bears it.</summary>
    public static string EvaluateProperty(string text)
    {
        if (text is not ['{', .. var name, '}'])
        {
            return "";
        }

        if (Resolved.TryGetValue(name, out var known))
        {
            return known;
        }

        var dot = name.LastIndexOf('.');
        return dot >= 0 && Find(name[..dot], name[(dot + 1)..]) is { } value ? Resolved[name] = value : name;
    }

    private static string? Find(string className, string member) =>
        typeof(RuntimeEvaluator).Assembly.GetTypes()
            .Where(
                type =>
                    !type.ContainsGenericParameters && $".{type.FullName}".EndsWith($".{className}", StringComparison.Ordinal))
            .Select(
                type =>
                    type.GetProperty(member, PublicStatic)?.GetValue(null) ?? type.GetField(member, PublicStatic)?.GetValue(null))
            .FirstOrDefault(value => value != null)?.ToString();
}
