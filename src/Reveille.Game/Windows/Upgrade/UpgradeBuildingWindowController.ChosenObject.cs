/*
 * Keeps the window in step with the chosen object and buys its next level. A button's Select calls
 * OnSelectUpgrade, which moves _chosenObject and has SetInfoAboutChosenObject write the details,
 * the changes and the price. Chosen and NextUpgrade are worked out anew at each read from
 * _upgradables and _chosenObject, so they follow every change of room, choice or level.
 * UpgradeChosenObject pays first, then upgrades, and then writes the same details again.
 */
namespace Reveille.Game.Windows.Upgrade;

// Choosing an object and paying for its next level.
public sealed partial class UpgradeBuildingWindowController
{
    /// <summary>
    /// Null when the list is empty, as it is after OnHide, or when an index kept from a larger room
    /// lies past its end.
    /// </summary>
    private IUpgradable? Chosen => _upgradables.ElementAtOrDefault(_chosenObject);

    /// <summary>
    /// The list counts from 0, so the current level is the index of the next one: at level 0 entry
    /// 0 is the purchase, and at level 2 entry 2 leads to level 3. The check for the last level
    /// keeps the index inside the list.
    /// </summary>
    private UpgradableObjectLevelInitializer? NextUpgrade =>
        Chosen is { } chosen && !chosen.IsMaxLevel() ? chosen.UpgradableObjectInitializer.LevelsInfo[chosen.CurrentLevel] : null;

    /// <summary>
    /// Made anew at each read, so it works on the base that is current at that moment.
    /// </summary>
    private Till Till => new(_militaryBaseController.CurrentBase, _saveManager, _signalBus);

    private static void ActivateLinkedSprites(IEnumerable<UpgradeButton> buttons, bool isShown)
    {
        foreach (var button in buttons)
        {
            button.ShowLinkedSprite(isShown);
        }
    }

    /// <summary>
    /// Follows the links backwards: it finds the objects that name the given one, not those that it
    /// names itself. Take leaves out the buttons beyond the room's objects, for which _upgradables
    /// has no entry.
    /// </summary>
    private IEnumerable<UpgradeButton> GetUpgradableButtonsWhereUpgradableIsLinked(IUpgradable upgradable) =>
        View.ChooseUpgradeButtons.Take(_upgradables.Count)
            .Where((_, index) => _upgradables[index].LinkedUpgradables.Contains(upgradable));

    /// <summary>
    /// With 4 objects, index 3 leads back to 0. Going through the button's Select keeps its sound,
    /// its lock check and its colours.
    /// </summary>
    private void SelectNextUpgradable() =>
        View.ChooseUpgradeButtons[(_chosenObject + 1) % _upgradables.Count].Select(isFirstSelect: false);

    private void OnSelectUpgrade(int index)
    {
        // Must come before _chosenObject changes, since Chosen would then be another object.
        Chosen?.DefocusCamera();
        _chosenObject = index;
        // This also unselects the clicked button, which Select paints as chosen once this method
        // has returned.
        foreach (var button in View.ChooseUpgradeButtons)
        {
            button.Unselect();
        }

        SetInfoAboutChosenObject(_upgradables[index]);
        _signalBus.Fire(new SelectUpgradableSignal(index));
    }

    private void SetInfoAboutChosenObject(IUpgradable chosen)
    {
        // All marks are cleared first, or those of the object chosen before would remain.
        ActivateLinkedSprites(View.ChooseUpgradeButtons, false);
        ActivateLinkedSprites(GetUpgradableButtonsWhereUpgradableIsLinked(chosen), true);
        chosen.FocusCamera();
        var key = chosen.UpgradableObjectInitializer.NameKey;
        View.UpgradableNameText.Text = _localizationManager.TryTranslate(StringUtils.AdaptUpgradableKeyToLocalizationKey(key));
        View.UpgradableDescriptionText.Text =
            _localizationManager.TryTranslate(StringUtils.AdaptUpgradableKeyToDescriptionKey(key));
        View.ObjectImage.Picture = PictureOf(chosen);
        View.AddStatsPanel.SetAddStats(chosen);
        View.ShowChanges(NextUpgrade);
        View.UpgradeButton.GameObject.SetActive(!chosen.IsMaxLevel());
        View.NextButton.GameObject.SetActive(chosen.IsMaxLevel());
        ShowAffordability();
    }

    /// <summary>
    /// Also runs at each ChangeCurrencySignal while the window is open, so the price and the button
    /// follow the money without a new choice.
    /// </summary>
    private void ShowAffordability()
    {
        View.NotEnoughPanel.SetActive(false);
        if (NextUpgrade is not { } upgrade)
        {
            return;
        }

        var balance = _militaryBaseController.CurrentBase.CalculateAllStats();
        // Only the first shortage is named, in the order money, water, energy. Having exactly the
        // cost is enough: 100 pays for 100, while 99 does not.
        var shortage = Till.Money < upgrade.Cost ? "[upgrade_window_NOT ENOUGH MONEY]"
            : balance.Water < upgrade.Water ? "[upgrade_window_NOT ENOUGH WATER]"
            : balance.Electricity < upgrade.Energy ? "[upgrade_window_NOT ENOUGH ENERGY]"
            : null;
        View.CostText.Text = $"{upgrade.Cost}";
        View.CostText.Color = View.UpgradeText.Color = Till.PriceColor(isAffordable: shortage is null);
        View.UpgradeButton.Face.Picture = shortage is null ? View.UpgradeButtonSprite : View.NotAvailableButtonSprite;
        if (shortage is not null)
        {
            View.NotEnoughPanel.SetActive(true);
            View.NotEnoughText.Text = _localizationManager.TryTranslate(shortage);
        }
    }

    private void UpgradeChosenObject()
    {
        // TryPay stands last, so nothing is paid when an earlier condition refuses. While the lock
        // is held, only the tutorial's object can be upgraded.
        if (Chosen is not { } chosen
            || NextUpgrade is not { } upgrade
            || (IsLocked && chosen.UpgradableObjectInitializer.NameKey != UpgradeButton.TutorialObjectKey)
            || !Till.TryPay(upgrade.Cost, upgrade.Energy, upgrade.Water))
        {
            return;
        }

        chosen.Upgrade();
        _signalBus.Fire(new ChangeBaseProgressSignal());
        _particleManager.PlayUIParticleInPosition(
            ParticleType.upgradeBurst, View.ParticleTransform.Position, Quaternion.Identity, 1);
        _vibrationManager.Vibrate(ImpactKind.LightImpact);

        // The tutorial, or a mission's reward, may have closed the window in answer to the upgrade.
        if (_building is not null)
        {
            // UpdateInfo leaves the button's face and rim alone, so the button still looks chosen
            // after its level has changed.
            View.ChooseUpgradeButtons[_chosenObject].UpdateInfo(chosen.CurrentLevel, PictureOf(chosen));
            SetInfoAboutChosenObject(chosen);
            UpdateInfoOfStats(_building);
        }
    }
}
