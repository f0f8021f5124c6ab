namespace Reveille.Game.Core.Localization;

/// <summary>A translated label that stands in the world, such as a room's sign.</summary>
public class Localization3DText(string key = "") : LocalizationText(key);
