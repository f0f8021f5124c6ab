namespace Reveille.Game.Base.Interaction;

/// <summary>Something that a person can be sent to, through its point.</summary>
public class InteractableObject(InteractableObjectPoint point) : Component
{
    private readonly InteractableObjectPoint _interactablePoint = point;

    public InteractableObjectPoint InteractableObjectPoint => _interactablePoint;

    public virtual void Hide() => GameObject.SetActive(false);

    public virtual void Show() => GameObject.SetActive(true);
}
