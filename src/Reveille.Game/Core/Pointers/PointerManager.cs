namespace Reveille.Game.Core.Pointers;

/// <summary>Shows a hand on the screen to draw the player's eye to a button.</summary>
/// <param name="pointerTemplate">A hand that points up and takes no part in its parent's layout.</param>
public sealed class PointerManager(Template pointerTemplate, int maximumPointersOnScreen) : Component
{
    private const float PokeSeconds = 0.75f;
    private const float GlideSeconds = 2;

    private readonly Template _pointerTemplate = pointerTemplate;
    private readonly int _maximumPointersOnScreen = maximumPointersOnScreen;
    private int _currentPointersCount;
    private UIManager _uiManager = null!;

    public void Construct(UIManager uiManager) => _uiManager = uiManager;

    /// <summary>Pokes the button once from one side; shows nothing and gives null when enough hands are out already.</summary>
    public Tween? AnimateHand(UIRect button, Side side)
    {
        if (_currentPointersCount >= _maximumPointersOnScreen)
        {
            return null;
        }

        var (turn, direction) = side switch
        {
            Side.Left => (-90, -Vector2.UnitX),
            Side.Right => (90, Vector2.UnitX),
            Side.Down => (0, -Vector2.UnitY),
            _ => (180, Vector2.UnitY),
        };
        var start = new Vector3(direction * button.Size, 0);
        var hand = _pointerTemplate.Instantiate(button.Transform).Transform;
        hand.LocalRotation = Rotations.Euler(0, 0, turn);
        hand.LocalPosition = start;

        var poke = new Sequence()
            .Append(hand.LocalMoveTo(start / 2, PokeSeconds))
            .Append(hand.LocalMoveTo(start, PokeSeconds))
            .SetUnscaled();
        CountWhileShown(hand, poke).Forget();
        return poke;
    }

    /// <summary>Glides a hand between two points of the screen. It does not count against the cap.</summary>
    public Tween MoveFromOnePointToOtherPoint(Vector3 start, Vector3 end)
    {
        var hand = _pointerTemplate.Instantiate(_uiManager.Transform).Transform;
        hand.Position = start;
        var glide = hand.MoveTo(end, GlideSeconds).SetEase(Ease.Linear);
        RemoveAfter(hand, glide).Forget();
        return glide;
    }

    private static async Task RemoveAfter(Transform hand, Tween movement)
    {
        await movement;
        hand.GameObject.Destroy();
    }

    private async Task CountWhileShown(Transform hand, Tween movement)
    {
        _currentPointersCount++;
        await RemoveAfter(hand, movement);
        _currentPointersCount--;
    }
}
