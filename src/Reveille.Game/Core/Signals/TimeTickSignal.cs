namespace Reveille.Game.Core.Signals;

/// <summary>One beat of game time. The same object is fired on every tick, so handlers must not keep it.</summary>
public sealed class TimeTickSignal
{
    /// <summary>The whole scaled seconds that this tick stands for.</summary>
    public int SecondsPast { get; set; }
}
