/*
 * Gathers the main screen's widgets for MainScreenController, which binds the clicks of the
 * buttons and slides the offer buttons in and out. The members are required, so code that creates
 * a screen has to set each of them.
 */
namespace Reveille.Game.Windows.Main;

/// <summary>The counters, panels and buttons around the edge of the screen.</summary>
public sealed class MainScreen : UIScreen
{
    public required Label WaterText { get; init; }

    public required Label EnergyText { get; init; }

    public required Label SoldierCountText { get; init; }

    public required Label GraduatedSoldierCountText { get; init; }

    public required Label TimeText { get; init; }

    public required Label CurrentIncomeBuffTimerText { get; init; }

    public required IncomeView IncomeView { get; init; }

    public required Button OpenActivityWindowButton { get; init; }

    public required Button OpenEmployeesWindowButton { get; init; }

    public required Button OpenSoldiersWindowButton { get; init; }

    public required Button OpenMissionsWindowButton { get; init; }

    public required Button OpenStatisticsWindowButton { get; init; }

    public required Button OpenShopWindowButton { get; init; }

    public required Button OpenFortListButton { get; init; }

    public required Button OpenSettingsWindowButton { get; init; }

    /// <summary>
    /// Opens the boost window and stands apart from OfferButtons, whose buttons come and go with
    /// their offers.
    /// </summary>
    public required Button OpenIncomeOfferButton { get; init; }

    /// <summary>
    /// This button and the water one lead to the upgrade window of the base's first room of that
    /// type.
    /// </summary>
    public required Button OpenGeneratorRoomButton { get; init; }

    public required Button OpenWaterRoomButton { get; init; }

    public required Button SkipTutorialButton { get; init; }

    /// <summary>
    /// Needs an entry for each reward type that can be announced, because the controller indexes it
    /// by type and a missing key throws.
    /// </summary>
    public required IReadOnlyDictionary<OfferRewardType, Button> OfferButtons { get; init; }

    public required MissionView MissionView { get; init; }

    public required MainScreenInfoPanel MainScreenInfoPanel { get; init; }

    public required Image CurrentActivitySprite { get; init; }

    public required Slider ActivityProgressSlider { get; init; }

    public required List<CurrencyContainer> CurrencyContainers { get; init; }

    public required List<MainScreenWidgetBlock> WidgetBlocks { get; init; }

    public required GameObject Background { get; init; }
}
