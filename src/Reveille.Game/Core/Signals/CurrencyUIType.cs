namespace Reveille.Game.Core.Signals;

/// <summary>The counters of the main screen.</summary>
public enum CurrencyUIType
{
    Dollar,
    Crystal,
    Electricity,
    Water,
}
