/*
 * Passes a building's timer on to its progress bar, and hides that bar when the container is
 * returned or released.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>The progress bar over a building site.</summary>
public sealed class BuildingHudContainer(Vector3 offset, BuildingProgressBar progressBar) : HudContainer(offset)
{
    private readonly BuildingProgressBar _buildingProgressBar = progressBar;

    public void Configurate(Timer timer) => _buildingProgressBar.Configurate(timer);

    public override void Return() => _buildingProgressBar.Hide();
}
