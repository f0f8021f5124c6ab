namespace Reveille.Game.Windows.Shop;

/// <summary>
/// A panel of the shop. The products among its descendants are live from <see cref="Init"/> to <see cref="Dispose"/>.
/// </summary>
public class ShopOfferBase : Component, IDisposable
{
    private List<IAPButtonView> _buttons = [];

    public virtual void Init() => _buttons.ForEach(button => button.Init());

    public virtual void Dispose() => _buttons.ForEach(button => button.Dispose());

    protected override void OnCreated() => _buttons = GameObject.GetComponentsInChildren<IAPButtonView>();
}
