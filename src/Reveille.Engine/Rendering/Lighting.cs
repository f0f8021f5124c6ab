using Reveille.Engine.Scenes;

namespace Reveille.Engine.Rendering;

/// <summary>
/// The scene's sun and sky. Their colours follow the time of day; the sun stands still, so its shadows can be kept.
/// </summary>
public sealed class Lighting : ISceneSystem
{
    /// <summary>A clock that moves on by more than this many hours has been set, and the light follows it at once.</summary>
    private const float LongestGlide = 0.5f;

    // Twilight is a golden sun against a sky that stays blue: a red sun or a purple sky would add up to a pink wash.
    private static readonly Gradient SunByHour = new(
        (4.9f, Color.Hex(0x485C78)),
        (5.3f, Color.Hex(0x747478)),
        (5.6f, Color.Hex(0xD8AE58)),
        (6f, Color.Hex(0xDCBB70)),
        (8f, Color.Hex(0xC4B28C)),
        (16.5f, Color.Hex(0xC4B28C)),
        (18.5f, Color.Hex(0xDCB660)),
        (19.6f, Color.Hex(0xE4AC38)),
        (20f, Color.Hex(0x6C6C74)),
        (20.5f, Color.Hex(0x485C78)));

    private static readonly Gradient SkyByHour = new(
        (4.9f, Color.Hex(0x526CB4)),
        (5.3f, Color.Hex(0x6C88C8)),
        (5.6f, Color.Hex(0x849CC4)),
        (6f, Color.Hex(0x9AAED0)),
        (8f, Color.Hex(0xB2BCD6)),
        (16.5f, Color.Hex(0xB2BCD6)),
        (18.5f, Color.Hex(0x94A4C2)),
        (19.6f, Color.Hex(0x6E86A8)),
        (20f, Color.Hex(0x6480C4)),
        (20.5f, Color.Hex(0x526CB4)));

    private static readonly Curve DarknessByHour =
        new((5.1f, 1f), (5.6f, 0.3f), (6.1f, 0f), (19f, 0f), (19.6f, 0.3f), (20.2f, 1f));

    private float _shownHour = 12f;

    /// <summary>High in the south-south-east: the walls that face the camera's right are lit, those to its left shaded.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(0.36f, 0.78f, 0.51f));

    /// <summary>The fraction of the day since midnight. A clock that moves in ticks is followed smoothly.</summary>
    public float TimeOfDay
    {
        get;
        set
        {
            field = value;
            _shownHour = Math.Abs((value * 24f) - _shownHour) > LongestGlide ? value * 24f : _shownHour;
        }
    } = 0.5f;

    public Color Sun => SunByHour.Evaluate(_shownHour);

    public Color Sky => SkyByHour.Evaluate(_shownHour);

    /// <summary>How strongly night lights show, from 0 by day to 1.</summary>
    public float Darkness => DarknessByHour.Evaluate(_shownHour);

    void ISceneSystem.Update() => _shownHour = float.Lerp(_shownHour, TimeOfDay * 24f, Math.Min(Time.DeltaTime, 1f));
}
