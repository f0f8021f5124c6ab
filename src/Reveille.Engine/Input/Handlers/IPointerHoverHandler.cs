namespace Reveille.Engine.Input;

/// <summary>Hears the pointer come onto and leave a part of the interface.</summary>
public interface IPointerHoverHandler
{
    void OnPointerHover(bool isOver);
}
