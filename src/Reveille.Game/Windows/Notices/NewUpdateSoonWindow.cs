namespace Reveille.Game.Windows.Notices;

/// <summary>A notice that more is to come.</summary>
public sealed class NewUpdateSoonWindow : UIScreen
{
    public required Button CloseButton { get; init; }
}
