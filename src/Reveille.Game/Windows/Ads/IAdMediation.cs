namespace Reveille.Game.Windows.Ads;

/// <summary>The service that shows advertisements. Its events are raised on the game's thread.</summary>
public interface IAdMediation
{
    event Action<AdType>? Loaded;

    event Action<AdType>? Closed;

    event Action<AdType, string>? FailedToShow;

    bool IsBannerActive { get; set; }

    void Start();

    bool IsReady(AdType type);

    void Show(AdType type);
}
