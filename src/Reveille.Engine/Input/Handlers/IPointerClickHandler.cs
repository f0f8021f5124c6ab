namespace Reveille.Engine.Input;

/// <summary>Hears a press that began and ended on it and dragged nothing in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
