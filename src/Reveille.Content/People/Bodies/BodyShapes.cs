namespace Reveille.Content.People.Bodies;

/// <summary>The soft block that heads, trunks and boots are made of.</summary>
internal static class BodyShapes
{
    private const float CornerShare = 0.36f;

    /// <summary>
    /// Lofts upwards through rounded rectangles, each given by its height, half width and where its back and front lie.
    /// </summary>
    public static MeshBuilder Pillow(
        this MeshBuilder mesh, Paint paint, params (double Y, double HalfWidth, double Back, double Front)[] sections) =>
        mesh.Loft(paint, [.. sections.Select(Section)]);

    /// <summary>As <see cref="Pillow"/>, open at both ends: a belt, a hatband.</summary>
    public static MeshBuilder Band(
        this MeshBuilder mesh, Paint paint, params (double Y, double HalfWidth, double Back, double Front)[] sections) =>
        mesh.Skin(paint, [.. sections.Select(Section)]);

    private static Vector3[] Section((double Y, double HalfWidth, double Back, double Front) section)
    {
        var (y, x, back, front) = ((float)section.Y, (float)section.HalfWidth, (float)section.Back, (float)section.Front);
        var cut = MathF.Min(x, (front - back) / 2) * CornerShare;
        return
        [
            new(cut - x, y, front), new(x - cut, y, front), new(x, y, front - cut), new(x, y, back + cut),
            new(x - cut, y, back), new(cut - x, y, back), new(-x, y, back + cut), new(-x, y, front - cut),
        ];
    }
}
