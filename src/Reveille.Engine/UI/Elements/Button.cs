using Reveille.Engine.Input;

namespace Reveille.Engine.UI;

/// <summary>Something to click. It brightens under the pointer and sinks while it is pressed.</summary>
public class Button : UIElement, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerHoverHandler
{
    private const float SecondsToReact = 0.07f;
    private const float HoverGrowth = 2.5f;

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>From -1, pressed, to 1, hovered.</summary>
    private float _lift;

    public Button(Image? face = null)
    {
        Face = face!;
        BlocksPointer = true;
    }

    public event Action? Clicked;

    /// <summary>The image that is the button's body, for those who swap its picture.</summary>
    public Image Face => field ??= GameObject.GetComponent<Image>() ?? GameObject.Add(new Image());

    public bool Interactable { get; set; } = true;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (Interactable && GameObject.ActiveInHierarchy)
        {
            Clicked?.Invoke();
        }
    }

    public override void Decorate(ref PaintState state)
    {
        if (_lift != 0)
        {
            // Growing by a distance instead of a share keeps wide rows from leaping out of their list.
            var growth = _lift * HoverGrowth * 2 / Math.Max(48, Math.Max(Rect.Size.X, Rect.Size.Y));
            state.ToScreen = Matrix3x2.CreateScale(1 + growth) * state.ToScreen;
            state.Brightness *= 1 + _lift * 0.1f;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        OnPressed(pointer);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();

    void IPointerHoverHandler.OnPointerHover(bool isOver) => _isHovered = isOver;

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected override void Update()
    {
        var goal = !Interactable || !_isHovered ? 0 : _isPressed ? -1 : 1;
        var step = Time.UnscaledDeltaTime / SecondsToReact;
        _lift += Math.Clamp(goal - _lift, -step, step);
    }

    protected override void OnDisabled()
    {
        _isHovered = _isPressed = false;
        _lift = 0;
    }
}
