using System.Runtime.CompilerServices;

namespace Reveille.Game.Core.Saving;

/// <summary>
/// Puts a field or property into the saved document, in the order of declaration. A type that marks any member saves no
/// others. A property without a setter is written but never read back.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute(string? name = null, [CallerLineNumber] int order = 0) : Attribute
{
    /// <summary>The name in the document, when it is not the member's own.</summary>
    public string? Name { get; } = name;

    public int Order { get; } = order;
}
