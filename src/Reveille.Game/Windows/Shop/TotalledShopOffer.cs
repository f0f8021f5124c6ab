/*
 * Keeps a label in step with the saved purchases while the panel is live. Init subscribes to the
 * shop's refresh signal and draws the total at once; a lasting purchase then fires that signal,
 * which runs Refresh until Dispose unsubscribes. Subclasses supply the sum and its wording.
 */
namespace Reveille.Game.Windows.Shop;

/// <summary>A panel that shows the total of what has been bought from it, in green once there is any.</summary>
public abstract class TotalledShopOffer(Label text) : ShopOfferBase
{
    private SignalBus _signalBus = null!;
    private SaveManager _saveManager = null!;

    public Label Text { get; } = text;

    public override void Init()
    {
        // Unsubscribing first keeps a repeated Init from leaving two subscriptions.
        _signalBus.Unsubscribe<RefreshShopSignal>(Refresh);
        _signalBus.Subscribe<RefreshShopSignal>(Refresh);
        Refresh();
        base.Init();
    }

    public override void Dispose()
    {
        _signalBus.Unsubscribe<RefreshShopSignal>(Refresh);
        base.Dispose();
    }

    public void Refresh()
    {
        var bought = Bought(_saveManager.PrefsData.InAppInfoModel);
        // In the hours panel, owning the 1 and 3 hour products gives 4 here and the text "5hour".
        Text.Text = Describe(bought);
        if (bought > 0)
        {
            Text.Color = ImageUtils.GetColorByIntRGB(36, 254, 59);
        }
    }

    public void Construct(SignalBus signalBus, SaveManager saveManager)
    {
        _signalBus = signalBus;
        _saveManager = saveManager;
    }

    protected abstract int Bought(InAppInfoModel purchases);

    protected abstract string Describe(int bought);
}
