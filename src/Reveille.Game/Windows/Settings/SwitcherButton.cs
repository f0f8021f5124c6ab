/*
 * Keeps an on/off state and shows it by a background colour and a knob's left margin. Init places
 * both at once, without animation, and hooks the click. An accepted click flips the state, starts
 * the slide and reports the new value before the knob arrives; further clicks are dropped until
 * the tween completes.
 */
namespace Reveille.Game.Windows.Settings;

/// <summary>A switch whose knob slides between two distances from its left end. It ignores clicks while the knob moves.</summary>
public sealed class SwitcherButton(Button button, Image backgroundImage, UIRect switcher, float offPosition, float onPosition)
    : Component
{
    private const float _animationTime = 0.25f;

    private static readonly Color OnColor = new(0, 1, 0);
    private static readonly Color OffColor = new(0.5f, 0.5f, 0.5f);

    private readonly UIRect _switcher = switcher;
    private readonly float _onPosition = onPosition;
    private readonly float _offPosition = offPosition;
    private bool _isOn;
    private bool _isCanBeClicked = true;

    public bool IsOn => _isOn;

    private float KnobPosition
    {
        get => _switcher.Margin.Left;
        set => _switcher.Margin = new Insets(value, 0, 0, 0);
    }

    private float RestingPosition => IsOn ? _onPosition : _offPosition;

    public void Init(bool isOn, Action<bool> onSwitched)
    {
        SetState(isOn);
        KnobPosition = RestingPosition;
        // Clears earlier handlers so that a second Init does not make one click switch twice.
        button.RemoveAllListeners();
        button.Clicked += () =>
        {
            if (_isCanBeClicked)
            {
                SwitchSwitcher();
                onSwitched(IsOn);
            }
        };
    }

    public void SwitchSwitcher()
    {
        _isCanBeClicked = false;
        // The state must change before the tween is made, because RestingPosition reads IsOn to
        // find the knob's target.
        SetState(!IsOn);
        Tween.To(() => KnobPosition, value => KnobPosition = value, RestingPosition, _animationTime)
            .SetOwner(this)
            .OnComplete(() => _isCanBeClicked = true);
    }

    private void SetState(bool isOn)
    {
        _isOn = isOn;
        backgroundImage.Color = isOn ? OnColor : OffColor;
    }
}
