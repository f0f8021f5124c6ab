namespace Reveille.Engine.Input;

/// <summary>Hears a press begin on its object, or on a descendant that has no such handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
