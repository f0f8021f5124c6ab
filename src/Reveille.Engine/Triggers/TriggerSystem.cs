namespace Reveille.Engine.Triggers;

/// <summary>The enabled trigger volumes of a scene.</summary>
internal sealed class TriggerSystem
{
    public List<TriggerVolume> Volumes { get; } = [];

    /// <summary>Changes with the list, which makes bodies that stand still look again.</summary>
    public int Version { get; private set; }

    public void Add(TriggerVolume volume)
    {
        Volumes.Add(volume);
        Version++;
    }

    public void Remove(TriggerVolume volume)
    {
        Volumes.Remove(volume);
        Version++;
    }
}
