namespace Reveille.Desktop.World;

/// <summary>
/// The rectangle of ground that the shadow, height and lamp maps cover. It is square to the view and somewhat larger,
/// so that the maps of what stands still last until the camera has gone a fair way.
/// </summary>
internal readonly record struct GroundRegion(Vector3 Right, Vector2 Center, Vector2 HalfExtent)
{
    public const float Highest = 28f;
    public const float Lowest = -4f;

    private const float Slack = 1.3f;
    private const float MostSlack = 1.7f;

    /// <summary>What is seen of tall things near the screen's edge stands on ground beyond it.</summary>
    private const float Margin = 2.5f;

    /// <summary>Slides a point along the sun's rays down to the ground, and keeps its height.</summary>
    public static Matrix4x4 AlongSun { get; } = Matrix4x4.Identity with
    {
        M21 = -Lighting.ToSun.X / Lighting.ToSun.Y,
        M23 = -Lighting.ToSun.Z / Lighting.ToSun.Y,
    };

    /// <summary>Seen from straight above, with the highest points nearest.</summary>
    public Matrix4x4 ToClip =>
        new Matrix4x4(
            Right.X, Right.Z, 0f, 0f,
            0f, 0f, -1f, 0f,
            Right.Z, -Right.X, 0f, 0f,
            -Center.X, -Center.Y, (Highest + Lowest) / 2f, 1f)
        * Matrix4x4.CreateScale(new Vector3(Vector2.One / HalfExtent, 2f / (Highest - Lowest)));

    public Matrix4x4 ToShadowClip => AlongSun * ToClip;

    /// <summary>The ground that a view shows.</summary>
    public static GroundRegion Under(in Viewpoint view)
    {
        var right = Vector3.Normalize(view.Right with { Y = 0f });
        var center = new Vector2(Vector3.Dot(view.Center, right), (view.Center.X * right.Z) - (view.Center.Z * right.X));
        var foreshortening = Math.Max(-view.Forward.Y, 0.5f);
        var half = new Vector2(view.HalfExtent.X, view.HalfExtent.Y / foreshortening);
        return new GroundRegion(right, center, half + new Vector2(Margin));
    }

    /// <summary>Whether it holds all of the other, without wasting most of its maps' texels outside it.</summary>
    public bool Suits(in GroundRegion seen)
    {
        var reach = Vector2.Abs(seen.Center - Center) + seen.HalfExtent;
        return Vector2.LessThanOrEqualAll(reach, HalfExtent)
            && HalfExtent.Y <= seen.HalfExtent.Y * MostSlack
            && Vector3.Dot(Right, seen.Right) > 0.99f;
    }

    /// <summary>With room to roam, and on whole texels, so that shadow edges do not crawl when the region moves on.</summary>
    public GroundRegion Widened(int texels)
    {
        var half = HalfExtent * Slack;
        var texel = half * 2f / texels;
        return new GroundRegion(Right, Vector2.Round(Center / texel) * texel, half);
    }
}
