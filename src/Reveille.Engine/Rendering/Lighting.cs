namespace Reveille.Engine.Rendering;

/// <summary>The scene's sun and sky. Their colours follow the time of day; the sun stands still, so its shadows can be kept.</summary>
public sealed class Lighting
{
    private static readonly Gradient SunByHour = new(
        (4.5f, Color.Hex(0x46536B)),
        (5.5f, Color.Hex(0x9A6252)),
        (6.3f, Color.Hex(0xD49A5E)),
        (8.5f, Color.Hex(0xC4B28C)),
        (16.5f, Color.Hex(0xC4B28C)),
        (18.3f, Color.Hex(0xD8A262)),
        (19.5f, Color.Hex(0xC87A48)),
        (20.6f, Color.Hex(0x46536B)));

    private static readonly Gradient SkyByHour = new(
        (4.5f, Color.Hex(0x4C5E9E)),
        (5.5f, Color.Hex(0x7C7AAE)),
        (6.3f, Color.Hex(0xA29CBE)),
        (8.5f, Color.Hex(0xB2BCD6)),
        (16.5f, Color.Hex(0xB2BCD6)),
        (18.3f, Color.Hex(0xAAA4C0)),
        (19.5f, Color.Hex(0x8E82B0)),
        (20.6f, Color.Hex(0x4C5E9E)));

    private static readonly Curve DarknessByHour = new((5f, 1f), (6.8f, 0f), (18.6f, 0f), (20.3f, 1f));

    /// <summary>High in the south-south-east: the walls that face the camera's right are lit, those to its left shaded.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(0.36f, 0.78f, 0.51f));

    /// <summary>The fraction of the day since midnight.</summary>
    public float TimeOfDay { get; set; } = 0.5f;

    public Color Sun => SunByHour.Evaluate(Hour);

    public Color Sky => SkyByHour.Evaluate(Hour);

    /// <summary>How strongly night lights show, from 0 by day to 1.</summary>
    public float Darkness => DarknessByHour.Evaluate(Hour);

    private float Hour => TimeOfDay * 24f;
}
