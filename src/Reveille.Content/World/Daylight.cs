namespace Reveille.Content.World;

/// <summary>The tint of the outdoors through the day. It is mild: the sun and the sky do most of the work.</summary>
public static class Daylight
{
    private static readonly Color Night = Color.Hex(0xE6EEFF);
    private static readonly Color Twilight = Color.Hex(0xFFFBF2);

    public static Template Manager { get; } = Template.Of(() => new DayTimeManager(
        Curve.Identity,
        new Gradient(
            (At(4.5f), Night),
            (At(6), Twilight),
            (At(8), Color.White),
            (At(17.5f), Color.White),
            (At(19.5f), Twilight),
            (At(21), Night))));

    private static float At(float hour) => hour / 24;
}
