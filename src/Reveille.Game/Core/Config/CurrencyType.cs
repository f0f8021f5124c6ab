namespace Reveille.Game.Core.Config;

/// <summary>What a price or a reward is paid in.</summary>
public enum CurrencyType
{
    Dollar,
    Crystal,
}
