/*
 * Turns key poses into bones for any phase of a clip. The constructor fixes the keys and their
 * phases; Sample finds the span that holds the phase, moves each control along a cubic between the
 * two keys, and hands the controls to Rig.Solve. Slope and Tangent set how fast a control passes
 * through a key.
 */
namespace Reveille.Content.People.Posing;

/// <summary>A smooth curve through key poses that never overshoots, so a planted foot stays planted.</summary>
internal sealed class PoseTrack
{
    private readonly Pose[] _keys;
    private readonly float[] _phases;
    private readonly bool _loops;

    public PoseTrack(Pose[] keys, bool loops)
    {
        // A loop closes on its first key.
        _keys = loops ? [.. keys, keys[0]] : keys;
        // A loop of four keys gets 0, 0.25, 0.5, 0.75 and 1. Its first key is also its last, so
        // that key must carry no phase of its own, or both ends would share it and the check below
        // would throw.
        _phases = [.. _keys.Select((key, index) => key.Phase ?? index / (_keys.Length - 1f))];
        _loops = loops;
        if (_phases.Zip(_phases.Skip(1)).Any(pair => pair.First >= pair.Second))
        {
            throw new ArgumentException($"The keys are out of order: {string.Join(", ", _phases)}.", nameof(keys));
        }
    }

    public void Sample(float phase, Span<BonePose> bones)
    {
        var span = 0;
        while (span < _keys.Length - 2 && phase >= _phases[span + 1])
        {
            span++;
        }

        var length = _phases[span + 1] - _phases[span];
        var t = Math.Clamp((phase - _phases[span]) / length, 0, 1);
        Span<Vector3> controls = stackalloc Vector3[(int)Control.Count];
        for (var control = 0; control < controls.Length; control++)
        {
            var slope = Slope(span, control);
            var leaving = Tangent(Slope(span - 1, control), slope);
            var arriving = Tangent(slope, Slope(span + 1, control));
            var travel = slope * (t * t * (3 - 2 * t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
            controls[control] = _keys[span].Controls[control] + travel * length;
        }

        Rig.Solve(controls, bones);
    }

    private Vector3 Slope(int span, int control)
    {
        var spans = _keys.Length - 1;
        if (!_loops && (span < 0 || span >= spans))
        {
            // With no slope beyond the ends Tangent gives zero there, so a one-shot clip starts
            // and stops at rest.
            return Vector3.Zero;
        }

        span = (span + spans) % spans;
        return (_keys[span + 1].Controls[control] - _keys[span].Controls[control]) / (_phases[span + 1] - _phases[span]);
    }

    private static Vector3 Tangent(Vector3 before, Vector3 after) =>
        new(Tangent(before.X, after.X), Tangent(before.Y, after.Y), Tangent(before.Z, after.Z));

    /// <summary>
    /// The harmonic mean stays close to the gentler slope: 1 and 3 give 1.5. Where the direction
    /// reverses or one side is flat the result is zero, which rests the control at its key and
    /// avoids a division by zero.
    /// </summary>
    private static float Tangent(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}
