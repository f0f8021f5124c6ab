/*
 * Holds the two answers; ExitWindowController gives them their clicks.
 */
namespace Reveille.Game.Windows.Exit;

/// <summary>Asks whether to quit.</summary>
public sealed class ExitWindow : UIScreen
{
    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }
}
