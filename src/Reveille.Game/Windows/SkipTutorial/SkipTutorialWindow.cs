namespace Reveille.Game.Windows.SkipTutorial;

/// <summary>Asks whether to skip the welcome tutorial.</summary>
public sealed class SkipTutorialWindow : UIScreen
{
    public required Button AcceptButton { get; init; }

    public required Button DeclineButton { get; init; }
}
