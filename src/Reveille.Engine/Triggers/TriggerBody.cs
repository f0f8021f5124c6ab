/*
 * Tells volumes when the body's circle begins or ceases to overlap their footprints. A fixed step
 * measures the gap to the system's volumes and keeps the smallest as slack; later steps return
 * early until the body has moved that far or the volume list has changed. The volumes entered are
 * remembered, so a crossing is announced once.
 */
using Reveille.Engine.Navigation;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Triggers;

/// <summary>A circle on the ground that moves with its object and sets off trigger volumes, in the fixed step.</summary>
public sealed class TriggerBody(float radius) : Component
{
    private readonly List<TriggerVolume> _inside = [];
    private TriggerSystem _system = null!;
    private Vector2 _testedAt;

    // Nothing can change until the body has moved this far from where it was last tested.
    private float _slack;
    private int _testedVersion;

    protected override void OnEnabled()
    {
        _system = Scene.Service<TriggerSystem>();
        // No squared distance is below zero, so the next step must test.
        _slack = 0;
    }

    protected override void OnDisabled()
    {
        while (_inside.Count > 0 && !Scene.IsUnloaded)
        {
            Cross(_inside[^1], isInside: false);
        }
    }

    protected override void FixedUpdate()
    {
        var position = Transform.Position.OnGround();
        if (_testedVersion == _system.Version && Vector2.DistanceSquared(position, _testedAt) < _slack * _slack)
        {
            return;
        }

        (_testedAt, _testedVersion, _slack) = (position, _system.Version, float.MaxValue);
        // Disabled volumes have left the system's list, so the loop below would miss them.
        // Backwards, because Cross removes entries.
        for (var index = _inside.Count - 1; index >= 0; index--)
        {
            if (!_inside[index].IsActiveAndEnabled)
            {
                Cross(_inside[index], isInside: false);
            }
        }

        for (var index = 0; index < _system.Volumes.Count && IsActiveAndEnabled; index++)
        {
            var volume = _system.Volumes[index];
            var gap = volume.Footprint.DistanceTo(position) - radius;
            // With radius 0.5 and a distance of 2 the gap is 1.5, and no shorter move can close
            // it.
            _slack = MathF.Min(_slack, MathF.Abs(gap));
            if (gap < 0 != (_inside.Count > 0 && _inside.Contains(volume)))
            {
                Cross(volume, isInside: gap < 0);
            }
        }
    }

    private void Cross(TriggerVolume volume, bool isInside)
    {
        if (isInside)
        {
            _inside.Add(volume);
        }
        else
        {
            _inside.Remove(volume);
        }

        volume.Announce(this, isInside);
    }
}
