/*
 * Turns a list of corners into a chain of short straight runs and answers questions by distance
 * along it. SetPoints rebuilds the samples and their running distances together; a query wraps its
 * distance into the path's length, finds the run that holds it and interpolates there. Samples
 * stay in local space, so moving the object needs no rebuild.
 */
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Paths;

/// <summary>
/// A path of straight runs with rounded corners, given in its object's own space and read in the world's.
/// The object may be moved and turned, but not scaled.
/// </summary>
public sealed class SplinePath : Component
{
    private const int StepsPerCorner = 12;

    private readonly float _cornerRadius;
    /// <summary>
    /// Both arrays share their indices: _distances holds the length of the path up to each sample,
    /// starting at 0 and never falling, as the binary search requires.
    /// </summary>
    private Vector3[] _samples = [];
    private float[] _distances = [];

    /// <param name="points">At least two.</param>
    /// <param name="closed">Whether the last point leads back to the first.</param>
    /// <param name="cornerRadius">How far before a corner the bend begins, where the runs are long enough.</param>
    public SplinePath(IEnumerable<Vector3> points, bool closed = false, float cornerRadius = 2f)
    {
        // Sample reads both of these, so they must be set before SetPoints is called.
        IsClosed = closed;
        _cornerRadius = cornerRadius;
        SetPoints(points);
    }

    /// <summary>Raised when the path has been given another shape.</summary>
    public event Action? Changed;

    public bool IsClosed { get; }

    public float Length => _distances[^1];

    public void SetPoints(IEnumerable<Vector3> points)
    {
        Vector3[] corners = [.. points];
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 2, nameof(points));
        _samples = Sample(corners);
        _distances = new float[_samples.Length];
        for (var index = 1; index < _samples.Length; index++)
        {
            _distances[index] = _distances[index - 1] + Vector3.Distance(_samples[index - 1], _samples[index]);
        }

        Changed?.Invoke();
    }

    public Vector3 GetPointAtDistance(float distance, EndOfPathRule rule = EndOfPathRule.Loop) =>
        Transform.TransformPoint(LocalPointAt(Wrap(distance, rule)));

    /// <summary>The upright rotation that looks along the path, towards its end.</summary>
    public Quaternion GetRotationAtDistance(float distance, EndOfPathRule rule = EndOfPathRule.Loop)
    {
        const float Span = 0.25f;
        var here = Wrap(distance, rule);
        // The two points looked at must not jump across the ends of an open path: looping there
        // would turn the view back towards the start. Stopping shortens the span instead.
        var around = IsClosed ? EndOfPathRule.Loop : EndOfPathRule.Stop;
        return Rotations.Look(GetPointAtDistance(here + Span, around) - GetPointAtDistance(here - Span, around));
    }

    public float GetClosestDistanceAlongPath(Vector3 position)
    {
        var local = Transform.InverseTransformPoint(position);
        var (closest, smallestGap) = (0f, float.MaxValue);
        for (var index = 1; index < _samples.Length; index++)
        {
            var (start, run) = (_samples[index - 1], _samples[index] - _samples[index - 1]);
            // The floor under the divisor keeps a run of no length from giving 0 / 0; its share
            // becomes 0.
            var share = Math.Clamp(Vector3.Dot(local - start, run) / MathF.Max(run.LengthSquared(), float.Epsilon), 0, 1);
            var gap = Vector3.DistanceSquared(local, start + run * share);
            if (gap < smallestGap)
            {
                (closest, smallestGap) = (float.Lerp(_distances[index - 1], _distances[index], share), gap);
            }
        }

        return closest;
    }

    /// <summary>
    /// On a path of length 10, Loop takes -3 to 7 and 10 to 0, while Reverse takes 13 to 7, 23 to 3
    /// and -3 to 3.
    /// </summary>
    private float Wrap(float distance, EndOfPathRule rule) => Length == 0 ? 0 : rule switch
    {
        EndOfPathRule.Loop => distance - MathF.Floor(distance / Length) * Length,
        EndOfPathRule.Reverse => Length - MathF.Abs(MathF.Abs(distance) % (2 * Length) - Length),
        _ => Math.Clamp(distance, 0, Length),
    };

    private Vector3 LocalPointAt(float distance)
    {
        var found = _distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
        {
            return _samples[found];
        }

        // A failed search returns the complement of the index of the first larger distance. With
        // distances 0, 4 and 10, a distance of 6 gives next = 2 and a share of 2 / 6.
        var next = Math.Clamp(~found, 1, _samples.Length - 1);
        var run = _distances[next] - _distances[next - 1];
        return Vector3.Lerp(_samples[next - 1], _samples[next], run > 0 ? (distance - _distances[next - 1]) / run : 0);
    }

    private Vector3[] Sample(Vector3[] corners)
    {
        List<Vector3> samples = [];
        for (var index = 0; index < corners.Length; index++)
        {
            var corner = corners[index];
            if (!IsClosed && (index == 0 || index == corners.Length - 1))
            {
                samples.Add(corner);
                continue;
            }

            var entry = StartOfBend(corner, corners[(index + corners.Length - 1) % corners.Length]);
            var exit = StartOfBend(corner, corners[(index + 1) % corners.Length]);
            for (var step = 0; step <= StepsPerCorner; step++)
            {
                var share = step / (float)StepsPerCorner;
                // This is a quadratic curve from entry to exit that is drawn towards the corner,
                // but does not pass through it unless the bend has no size.
                samples.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, share), Vector3.Lerp(corner, exit, share), share));
            }
        }

        // Repeating the first sample adds the closing run to Length. Distance 0 of a closed path
        // is where the first corner's bend begins.
        return IsClosed ? [.. samples, samples[0]] : [.. samples];
    }

    /// <summary>
    /// A bend takes at most half a run, so those at its two ends cannot overlap. With a radius of
    /// 2, a run of 10 gives a share of 0.2, and a run of 3 is capped at 0.5, or 1.5 units.
    /// </summary>
    private Vector3 StartOfBend(Vector3 corner, Vector3 neighbour) =>
        Vector3.Lerp(corner, neighbour, MathF.Min(_cornerRadius / MathF.Max(Vector3.Distance(corner, neighbour), 1e-6f), 0.5f));
}
