/*
 * Pairs screen controllers with the methods that lay them out, as the configuration of the user
 * interface. The layouts are passed as methods and not called here, so an entry names a way to
 * build a screen and not a built one. A new screen of this kind needs its controller and layout
 * method added to the list. The save notice is not in it; that banner has a canvas of its own.
 */
using Reveille.Content.Tutorials;

namespace Reveille.Content.Screens;

/// <summary>Which layout each screen's controller is shown with.</summary>
public static class ScreenCatalog
{
    /// <summary>
    /// No controller is listed twice. Two are easy to mix up: OfferRewardWindowController takes the
    /// reward for a video, from Rewards, while OfferWindowController takes the pack for sale, from
    /// Shop. Methods not named Build come from classes that lay out several windows, such as
    /// NoticeLayouts with three.
    /// </summary>
    public static UIConfig Config() => new(
    [
        ScreenReference.Of<LoadingScreenController>(LoadingScreenLayout.Build),
        ScreenReference.Of<MainScreenController>(Main.MainScreenLayout.Build),
        ScreenReference.Of<AboutTimeScreenController>(Rewards.AwayScreenLayout.Build),
        ScreenReference.Of<OfferRewardWindowController>(Rewards.RewardOfferLayout.Build),
        ScreenReference.Of<IncomeIncreaseRewardWindowController>(Rewards.IncomeBoostLayout.Build),
        ScreenReference.Of<IntermissionWindowController>(Rewards.IntermissionLayout.Build),
        ScreenReference.Of<ShopWindowController>(Shop.ShopLayout.Build),
        ScreenReference.Of<OfferWindowController>(Shop.PackOfferLayout.Build),
        ScreenReference.Of<PurchaseWindowController>(Shop.PurchaseLayout.Build),
        ScreenReference.Of<UpgradeBuildingWindowController>(Upgrade.UpgradeWindowLayout.Build),
        ScreenReference.Of<BuildWindowController>(BuildWindowLayout.Build),
        ScreenReference.Of<RateUsWindowController>(RateUsWindowLayout.Build),
        ScreenReference.Of<MissionsWindowController>(MissionLayouts.List),
        ScreenReference.Of<MissionCompleteWindowController>(MissionLayouts.Reward),
        ScreenReference.Of<EmployeesWindowController>(EmployeesWindowLayout.Build),
        ScreenReference.Of<StatisticsWindowController>(StatisticsWindowLayout.Build),
        ScreenReference.Of<SoldiersWindowController>(SoldiersWindowLayout.Build),
        ScreenReference.Of<ActivitiesWindowController>(ActivitiesWindowLayout.Build),
        ScreenReference.Of<ChoseFortScreenController>(TravelScreenLayout.Build),
        ScreenReference.Of<SettingsWindowController>(SettingsWindowLayout.Build),
        ScreenReference.Of<NewUpdateSoonWindowController>(NoticeLayouts.UpdateSoon),
        ScreenReference.Of<DailyRewardScreenController>(NoticeLayouts.DailyReward),
        ScreenReference.Of<DailyRewardStoredScreenController>(NoticeLayouts.StoredReward),
        ScreenReference.Of<DialogWindowController>(DialogLayouts.Plain),
        ScreenReference.Of<ExtendedDialogWindowController>(DialogLayouts.Extended),
        ScreenReference.Of<SkipTutorialWindowController>(SkipTutorialWindowLayout.Build),
        ScreenReference.Of<ExitWindowController>(ExitWindowLayout.Build),
    ]);
}
