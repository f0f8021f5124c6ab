using System.Globalization;

namespace Reveille.Game.Core.Localization;

/// <summary>Keeps a label showing a number with its unit. The key's text says with "{0}" where the number goes.</summary>
public sealed class LocalizedAmount(string key, int amount) : LocalizationText(key)
{
    protected override string Compose(string translation) => string.Format(CultureInfo.InvariantCulture, translation, amount);
}
