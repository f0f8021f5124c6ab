/*
 * Wires the main screen's buttons and moves the offer buttons in and out. BindButtons gives the
 * buttons their clicks; those that open a window directly go through Opens, which adds a vibration
 * and a sound. Offer buttons follow the show and hide signals, and CatchUpWithOffers brings them
 * in line with the offers announced at that moment. BindButtons adds handlers without removing
 * any, so a second call would double the effect of each click.
 */
namespace Reveille.Game.Windows.Main;

public sealed partial class MainScreenController
{
    private const float OfferSlideSeconds = 1;

    public void ShowOfferButton(ShowOfferSignal signal)
    {
        if (signal.OfferRewardType == OfferRewardType.Money)
        {
            _audioManager.PlaySound(TrackName.Offer_Sound).Forget();
        }

        var button = View.OfferButtons[signal.OfferRewardType];
        button.GameObject.SetActive(true);
        button.Interactable = true;
        Slide(button, from: 1, to: 0);
    }

    public void HideOfferButton(HideOfferSignal signal)
    {
        var button = View.OfferButtons[signal.OfferRewardType];
        // Clicks are cut off at once, but the object stays active until the slide ends; switching
        // it off now would hide the motion.
        button.Interactable = false;
        Slide(button, from: 0, to: 1).OnComplete(() => button.GameObject.SetActive(false));
    }

    /// <summary>Moves a button between its rest, at the centre of its slot, and half its width to the right.</summary>
    private static Tween Slide(Button button, float from, float to)
    {
        // A button 120 wide rests at 0 and goes 60 to the right; one without a width gets 0 and
        // stays in place.
        var aside = Vector3.UnitX * (button.Rect.Width ?? 0) / 2;
        // An unfinished slide is stopped first, so that two do not pull at the same position.
        button.Transform.KillTweens();
        button.Transform.LocalPosition = aside * from;
        return button.Transform.LocalMoveTo(aside * to, OfferSlideSeconds);
    }

    /// <summary>Offers come and go while another screen is up, too.</summary>
    private void CatchUpWithOffers()
    {
        foreach (var (offer, button) in View.OfferButtons)
        {
            // An offer that is over is switched off without a slide. One already showing is left
            // alone, so its slide and sound do not start again.
            if (!_offerRewardController.IsAnnounced(offer))
            {
                button.GameObject.SetActive(false);
            }
            else if (!button.GameObject.ActiveSelf)
            {
                ShowOfferButton(new ShowOfferSignal(offer));
            }
        }
    }

    private void BindButtons()
    {
        Opens<ActivitiesWindowController>(View.OpenActivityWindowButton);
        Opens<EmployeesWindowController>(View.OpenEmployeesWindowButton);
        Opens<SoldiersWindowController>(View.OpenSoldiersWindowButton);
        Opens<MissionsWindowController>(View.OpenMissionsWindowButton);
        Opens<StatisticsWindowController>(View.OpenStatisticsWindowButton);
        Opens<ChoseFortScreenController>(View.OpenFortListButton);
        Opens<SettingsWindowController>(View.OpenSettingsWindowButton);
        Opens<ShopWindowController>(View.OpenShopWindowButton, new ShopWindowArguments(OfferType.ForBeginners));
        Opens<IncomeIncreaseRewardWindowController>(View.OpenIncomeOfferButton);
        View.OpenGeneratorRoomButton.Clicked += () => OpenRoom(BuildingType.GeneratorRoom);
        View.OpenWaterRoomButton.Clicked += () => OpenRoom(BuildingType.WaterRoom);
        View.SkipTutorialButton.Clicked += () => SkipTutorialWindowController.Offer(_uiManager);
        foreach (var (offer, button) in View.OfferButtons)
        {
            // Added before TakeOffer, which asks whether this window is shown.
            Opens<OfferRewardWindowController>(button, new OfferRewardWindowArguments(offer));
            button.Clicked += () => TakeOffer(offer);
        }
    }

    /// <summary>
    /// The arguments object is made once, at binding, and the same one is passed at every click.
    /// </summary>
    private void Opens<TController>(Button button, UIArguments? arguments = null)
        where TController : UIScreenController =>
        button.Clicked += () =>
        {
            _vibrationManager.Vibrate(ImpactKind.Selection);
            _audioManager.PlaySound(TrackName.Button_Click).Forget();
            _uiManager.Show<TController>(arguments).Forget();
        };

    private void OpenRoom(BuildingType type)
    {
        _audioManager.PlaySound(TrackName.Button_Click).Forget();
        // The index needs at least one such room in the base, built or not; with several, the
        // first is used.
        CurrentBase.GetBuildingsByType(type)[0].GoToUpgradeWindow(null);
    }

    private void TakeOffer(OfferRewardType offer)
    {
        _audioManager.TurnOffSound(TrackName.Offer_Sound);

        // A tutorial may have refused the window, and the offer must not be lost to that.
        if (_uiManager.IsShown<OfferRewardWindowController>())
        {
            HideOfferButton(new HideOfferSignal(offer));
        }
    }
}
