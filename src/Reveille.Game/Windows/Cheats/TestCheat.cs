namespace Reveille.Game.Windows.Cheats;

/// <summary>Writes a line to the log, to see where the log goes.</summary>
public sealed class TestCheat(ICheatManager panel) : ICheat
{
    public void AddCheat() => panel.AddButton("Test cheat!", () => Log.Error("test cheat!"));
}
