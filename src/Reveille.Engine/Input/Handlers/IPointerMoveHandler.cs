namespace Reveille.Engine.Input;

/// <summary>Hears a press move once it has become a drag. The tremor of a click is not a move.</summary>
public interface IPointerMoveHandler
{
    void OnPointerMove(PointerEvent pointer);
}
