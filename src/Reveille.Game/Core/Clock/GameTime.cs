/*
 * Holds a base's clock time; the setters replace one part each, without range checks or carrying
 * over.
 */
namespace Reveille.Game.Core.Clock;

/// <summary>The saved clock of one base.</summary>
public record struct GameTime(ClockTime Time)
{
    public void Init() => Time = ClockTime.Midnight;

    public void SetHours(int hours) => Time = Time with { Hour = hours };

    public void SetMinutes(int minutes) => Time = Time with { Minute = minutes };
}
