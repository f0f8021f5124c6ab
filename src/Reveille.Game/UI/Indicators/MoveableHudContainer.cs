/*
 * Passes the kind and the numbers of an item container on to its counter.
 */
namespace Reveille.Game.UI.Indicators;

/// <summary>The counter over a cart or a table.</summary>
public sealed class MoveableHudContainer(Vector3 offset, MoveableHud counter) : HudContainer(offset)
{
    private readonly MoveableHud _moveableHud = counter;

    public void Configurate(ItemContainerType type) => _moveableHud.Configurate(type);

    public void Configurate(int current, int maximum) => _moveableHud.Configurate(current, maximum);

    public void RefreshView(int current, int maximum) => _moveableHud.RefreshView(current, maximum);

    public void Hide() => _moveableHud.Hide();

    /// <summary>
    /// Release in the base class ends here too, so a released container bounces its counter out.
    /// </summary>
    public override void Return() => Hide();
}
