namespace Reveille.Game.Windows.Shop.Products;

/// <summary>A product on show. While the shop is open it grants what is bought and marks what is owned.</summary>
public abstract class IAPButtonView : Component, IDisposable
{
    private StoreButton? _storeButton;
    private Label _currencyText = null!;
    private GameObject _purchasedImage = null!;
    private SignalBus _signalBus = null!;
    private SaveManager _saveManager = null!;
    private MilitaryBaseController _militaryBaseController = null!;

    public StoreButton StoreButton => _storeButton ??= GameObject.RequireComponent<StoreButton>();

    public Label CurrencyText { get => _currencyText; set => _currencyText = value; }

    public GameObject PurchasedImage { get => _purchasedImage; set => _purchasedImage = value; }

    protected SaveData Save => _saveManager.PrefsData;

    protected InAppInfoModel Purchases => Save.InAppInfoModel;

    protected abstract bool IsOwned { get; }

    /// <summary>Whether a purchase changes what other products or the panels' totals show.</summary>
    protected virtual bool RefreshesShop => true;

    public void Construct(SignalBus signalBus, SaveManager saveManager, MilitaryBaseController militaryBaseController)
    {
        _signalBus = signalBus;
        _saveManager = saveManager;
        _militaryBaseController = militaryBaseController;
    }

    public virtual void Init()
    {
        Dispose();
        StoreButton.PurchaseCompleted += OnPurchased;
        CurrencyText.Text = StoreButton.Price;
        Refresh();
        _signalBus.Subscribe<RefreshShopSignal>(Refresh);
    }

    public virtual void Refresh()
    {
        if (IsOwned)
        {
            ShowPurchasedImage();
        }
    }

    /// <summary>The mark takes the button's place, so what is owned cannot be bought again.</summary>
    public void ShowPurchasedImage()
    {
        PurchasedImage.SetActive(true);
        StoreButton.Button.GameObject.SetActive(false);
    }

    public void Dispose()
    {
        StoreButton.RemoveAllListeners();
        _signalBus.Unsubscribe<RefreshShopSignal>(Refresh);
    }

    protected abstract void Grant();

    protected void GrantCurrency(CurrencyType currency, int amount) =>
        Save.CurrenciesInfoModel.Grant(currency, amount, _militaryBaseController.CurrentBase.ID);

    /// <summary>Owns the product of these hours, and credits them to every absence from now on.</summary>
    protected void GrantHours(int hours)
    {
        Purchases.ActivateHours(hours);
        Save.militaryBaseTimesModel.AddExtraTimeBackground(hours);
    }

    private void OnPurchased(Product product)
    {
        // A pack is several grants, and none of them may reach the disk without the others.
        using var purchase = _saveManager.HoldSaves();
        Grant();
        if (RefreshesShop)
        {
            _signalBus.Fire(new RefreshShopSignal());
        }

        _saveManager.ForceSave();
    }
}
