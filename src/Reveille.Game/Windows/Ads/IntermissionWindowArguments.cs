namespace Reveille.Game.Windows.Ads;

/// <summary>Who to tell, once the card is gone, whether it was seen to its end.</summary>
public sealed class IntermissionWindowArguments(Action<bool> ended) : UIArguments
{
    public Action<bool> Ended { get; } = ended;
}
