namespace Reveille.Engine.Input;

/// <summary>A part of the interface that follows a drag.</summary>
public interface IDragHandler
{
    /// <summary>Returns whether the drag moved something, so that the press no longer ends in a click.</summary>
    bool OnDrag(PointerEvent pointer);

    void OnDragEnded();
}
