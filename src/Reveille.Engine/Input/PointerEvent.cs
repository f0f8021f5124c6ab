using Reveille.Engine.Scenes;

namespace Reveille.Engine.Input;

/// <summary>A moment of a press. Positions are window pixels from the top left corner.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it has been dragged since the last event.</param>
/// <param name="Target">What the press began on.</param>
/// <param name="IsOverInterface">Whether that is a part of the interface.</param>
/// <param name="IsDrag">Whether the pointer has strayed too far for the press to be a click.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, GameObject? Target, bool IsOverInterface, bool IsDrag)
{
    public string? Layer => Target?.Layer;
}
