namespace Reveille.Game.Core.Analytics;

/// <summary>The parameters that an analytics event can carry.</summary>
public enum ParameterName
{
    value,
}
