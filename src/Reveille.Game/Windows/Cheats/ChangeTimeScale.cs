/*
 * Puts buttons on the panel that set Time.TimeScale outright, so presses do not multiply: x10
 * after x2 gives 10.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>Changes the speed of the game.</summary>
public sealed class ChangeTimeScale(ICheatManager panel) : ICheat
{
    public void AddCheat()
    {
        foreach (var scale in (float[])[2, 4, 1, 0.1f, 10, 100])
        {
            panel.AddButton(FormattableString.Invariant($"Timescale x{scale}"), () => Time.TimeScale = scale, forceClose: true);
        }
    }
}
