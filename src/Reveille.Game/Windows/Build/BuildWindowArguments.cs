namespace Reveille.Game.Windows.Build;

/// <summary>The plot or site to show.</summary>
public sealed class BuildWindowArguments(IBuildable building) : UIArguments
{
    public IBuildable Building { get; } = building;
}
