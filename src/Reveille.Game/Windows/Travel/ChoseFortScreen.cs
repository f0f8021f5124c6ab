/*
 * Holds the controls of the travel map for its controller to fill, each of them set on creation.
 */
namespace Reveille.Game.Windows.Travel;

/// <summary>The map of the bases.</summary>
public sealed class ChoseFortScreen : UIScreen
{
    public required Button CloseButton { get; init; }

    public required IReadOnlyList<LocationView> LocationViews { get; init; }

    public required Label TrainedSoldiersOnAllBasesText { get; init; }
}
