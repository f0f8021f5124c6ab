/*
 * Opens the leaves when the first visitor enters the volume and closes them when the last one
 * leaves. OnCreated connects the volume's events to handlers that keep the set of visitors and
 * call Swing. Subclasses may call Swing too, which leaves that set unchanged.
 */
namespace Reveille.Game.Agents.Doors;

/// <summary>Swings one or two leaves open while any <typeparamref name="TVisitor"/> is inside a volume.</summary>
public abstract class SwingTrigger<TVisitor>(TriggerVolume volume, Vector3 openAngles, Transform leaf, Transform? secondLeaf)
    : Component
    where TVisitor : Component
{
    private const float SwingSeconds = 0.5f;

    private readonly HashSet<TVisitor> _visitors = [];
    private Tween? _swing;
    private Tween? _secondSwing;

    protected override void OnCreated()
    {
        volume.Entered += OnTriggerEnter;
        volume.Exited += OnTriggerExit;
    }

    protected void Swing(bool isOpen)
    {
        var angles = isOpen ? openAngles : Vector3.Zero;
        // Stops a swing still under way, so that two tweens never turn one leaf at once.
        _swing?.Kill();
        _secondSwing?.Kill();
        _swing = leaf.LocalRotateTo(Rotations.Euler(angles), SwingSeconds);
        _secondSwing = secondLeaf?.LocalRotateTo(Rotations.Euler(-angles), SwingSeconds);
    }

    private void OnTriggerEnter(TriggerBody body)
    {
        // Add refuses a visitor already inside, so his second entry does not swing the leaves
        // again.
        if (body.GameObject.GetComponent<TVisitor>() is { } visitor && _visitors.Add(visitor) && _visitors.Count == 1)
        {
            Swing(isOpen: true);
        }
    }

    private void OnTriggerExit(TriggerBody body)
    {
        if (body.GameObject.GetComponent<TVisitor>() is { } visitor && _visitors.Remove(visitor) && _visitors.Count == 0)
        {
            Swing(isOpen: false);
        }
    }
}
