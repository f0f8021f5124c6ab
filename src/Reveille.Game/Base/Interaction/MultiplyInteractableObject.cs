namespace Reveille.Game.Base.Interaction;

/// <summary>An object with room for several people, such as a table or a queue. Its own point is the first of them.</summary>
public sealed class MultiplyInteractableObject(IReadOnlyList<InteractableObjectPoint> walkPoints)
    : InteractableObject(walkPoints[0])
{
    private readonly IReadOnlyList<InteractableObjectPoint> _walkPoints = walkPoints;

    public IReadOnlyList<InteractableObjectPoint> WalkPoints => _walkPoints;

    /// <inheritdoc cref="InteractableObjectPoint.SetPoint"/>
    public void SetPoint()
    {
        foreach (var point in _walkPoints)
        {
            point.SetPoint();
        }
    }
}
