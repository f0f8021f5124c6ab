namespace Reveille.Game.Windows.Cheats;

/// <summary>The short way for a group to add a button.</summary>
internal static class CheatButtons
{
    public static void AddButton(this ICheatManager panel, string name, Action action, bool forceClose = false) =>
        panel.AddCheat<CheatButton>(button => button.SetButtonName(name).SetButtonCallback(action, forceClose));
}
