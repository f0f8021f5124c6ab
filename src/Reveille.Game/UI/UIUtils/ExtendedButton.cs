namespace Reveille.Game.UI.UIUtils;

/// <summary>A button that also reports the moment it is pressed.</summary>
public sealed class ExtendedButton : Button
{
    private OnPointerDownEvent? _onPointerDown;

    public delegate void OnPointerDownEvent(PointerEvent pointer);

    public event OnPointerDownEvent OnPointerDown
    {
        add => _onPointerDown += value;
        remove => _onPointerDown -= value;
    }

    protected override void OnPressed(PointerEvent pointer) => _onPointerDown?.Invoke(pointer);
}
