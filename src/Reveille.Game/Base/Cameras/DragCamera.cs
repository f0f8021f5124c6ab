/*
 * Turns pointer drags into moves of its own transform, listening to the input while enabled and
 * raising Dragged for each drag.
 */
namespace Reveille.Game.Base.Cameras;

/// <summary>Lets the player drag the view within the base's borders, the ground staying under the pointer.</summary>
public sealed class DragCamera(Camera camera) : Component
{
    /// <summary>
    /// Until SetBorders is called, the view is in effect unbounded.
    /// </summary>
    private Vector3 _maxBorder = new(float.MaxValue);
    private Vector3 _minBorder = new(float.MinValue);

    public event Action? Dragged;

    private InputSystem Input => Scene.Engine.Services.GetOrAdd<InputSystem>();

    public void SetBorders(Vector3 maxBorder, Vector3 minBorder) => (_maxBorder, _minBorder) = (maxBorder, minBorder);

    protected override void OnEnabled() => Input.WorldDragged += OnDragged;

    protected override void OnDisabled() => Input.WorldDragged -= OnDragged;

    private void OnDragged(PointerEvent pointer)
    {
        // Raised before the position is read, so that CameraController can first kill a move that
        // would fight the drag.
        Dragged?.Invoke();
        var position = Transform.Position;
        // Shifts by the ground distance between the pointer's previous and present places; the
        // clamp then limits X and Z, while the height is kept.
        var moved = position + camera.ScreenToGround(pointer.Position - pointer.Delta) - camera.ScreenToGround(pointer.Position);
        Transform.Position = Vector3.Clamp(moved, _minBorder, _maxBorder) with { Y = position.Y };
    }
}
