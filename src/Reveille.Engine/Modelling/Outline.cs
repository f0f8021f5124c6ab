/*
 * Builds star outlines and cuts flat outlines into triangles by clipping ears. An outline goes
 * through CounterClockwise before Triangulate, whose ear test reads a left turn as a convex
 * corner. Both judge direction by the sign of Turn.
 */
namespace Reveille.Engine.Modelling;

/// <summary>Ready-made outlines, and the cutting of any outline into triangles.</summary>
public static class Outline
{
    /// <summary>A star with one point straight up.</summary>
    public static (double X, double Y)[] Star(double radius, int points = 5, double waist = 0.42) =>
        [.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            var reach = corner % 2 == 0 ? radius : radius * waist;
            // Angles are in half-turns from +Y towards +X: with 5 points, corner 1 lies at 0.2, or
            // 36 degrees.
            var (sine, cosine) = double.SinCosPi((double)corner / points);
            return (sine * reach, cosine * reach);
        })];

    internal static Vector3[] CounterClockwise((double X, double Y)[] outline)
    {
        var corners = Array.ConvertAll(outline, corner => new Vector3((float)corner.X, (float)corner.Y, 0));
        // The turns about the origin sum to twice the signed area, negative when the outline runs
        // clockwise.
        if (corners.Select((corner, index) => Turn(default, corner, corners[(index + 1) % corners.Length])).Sum() < 0)
        {
            Array.Reverse(corners);
        }

        return corners;
    }

    /// <summary>Clips ears off a counter-clockwise outline until one triangle is left.</summary>
    internal static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(Vector3[] outline)
    {
        var left = outline.ToList();
        while (left.Count > 3)
        {
            // The fallback is -1 because 0 is a valid ear.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(index => IsEar(left, index), -1);
            if (ear < 0)
            {
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            }

            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }

        yield return CornerAt(left, 1);
    }

    private static (Vector3 A, Vector3 B, Vector3 C) CornerAt(List<Vector3> outline, int index) =>
        (outline[(index + outline.Count - 1) % outline.Count], outline[index], outline[(index + 1) % outline.Count]);

    private static bool IsEar(List<Vector3> outline, int index)
    {
        var (a, b, c) = CornerAt(outline, index);
        // Straight corners count as ears, giving triangles without area. Points are compared by
        // value, so a repeat of a corner does not block its ear.
        return Turn(a, b, c) >= 0 && !outline.Exists(point => point != a && point != b && point != c
            && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
