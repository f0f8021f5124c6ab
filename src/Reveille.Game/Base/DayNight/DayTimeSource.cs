namespace Reveille.Game.Base.DayNight;

/// <summary>
/// Something that changes with the time of day. By itself it is a plain light, shown at night and hidden by day.
/// </summary>
public class DayTimeSource(Transform? effectParent) : Component
{
    protected readonly Transform? _effectParent = effectParent;

    /// <summary>True, with a line in the log, when the source lacks a part and cannot be used.</summary>
    public virtual bool CheckOnNull() => IsMissing(_effectParent, "NO TRANSFORM IN ");

    public virtual void ChangeVisibility(bool visible) => _effectParent?.GameObject.SetActive(visible);

    public virtual void OnTimeTick(ClockTime time)
    {
    }

    protected bool IsMissing(object? part, string complaint)
    {
        if (part is null)
        {
            Log.Error(complaint + GameObject.Name);
        }

        return part is null;
    }
}
