namespace Reveille.Game.Base.Interaction;

/// <summary>Something that a person can be sent to, through its point.</summary>
public class InteractableObject(InteractableObjectPoint point) : Component
{
    private InteractableObjectPoint _interactablePoint = point;

    public InteractableObjectPoint InteractableObjectPoint => _interactablePoint;

    public virtual void Hide() => GameObject.SetActive(false);

    public virtual void Show() => GameObject.SetActive(true);

    /// <summary>For preparing a template: adopts the point on the same object, if there is one.</summary>
    public void GetPoint() => _interactablePoint = GameObject.GetComponent<InteractableObjectPoint>() ?? _interactablePoint;
}
