namespace Reveille.Game.Windows.Dialogs;

/// <summary>A dialog with an illustration: the needs panel or the stress gauge.</summary>
public sealed class ExtendedDialogWindow : DialogWindow
{
    /// <summary>The gauge's segments, lowest first.</summary>
    public required IReadOnlyList<GameObject> StressLevels { get; init; }

    public required GameObject StressObject { get; init; }

    public required GameObject NeedsObject { get; init; }
}
