namespace Reveille.Game.UI.UIUtils;

/// <summary>A button that also reports the moment it is pressed.</summary>
public sealed class ExtendedButton : Button
{
    public delegate void OnPointerDownEvent(PointerEvent pointer);

    public event OnPointerDownEvent? OnPointerDown;

    protected override void OnPressed(PointerEvent pointer) => OnPointerDown?.Invoke(pointer);
}
