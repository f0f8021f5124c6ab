namespace Reveille.Engine.UI;

/// <summary>
/// The fonts that every label is set in. They change with the language, since Chinese and Japanese share characters.
/// </summary>
public sealed class Typography
{
    public static Typography Current => GameEngine.Current.Services.GetOrAdd<Typography>();

    public FontStack Fonts { get; set; } = new();
}
