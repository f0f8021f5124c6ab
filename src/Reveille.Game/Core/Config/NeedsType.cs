namespace Reveille.Game.Core.Config;

/// <summary>What a building or an object's level takes. The names are keys in the tables.</summary>
public enum NeedsType
{
    Electricity,
    Water,
    Duration,
}
