namespace Reveille.Game.Windows.Settings;

/// <summary>The page on which the game can be rated.</summary>
public sealed class StorePage(Uri link, SaveManager saveManager)
{
    /// <summary>A player who has been there is not asked for a rating again.</summary>
    public void Open()
    {
        GameEngine.Current.Services.Find<ILinkOpener>()?.Open(link);
        saveManager.PrefsData.SettingsModel.SetRateUsAccept(true);
        saveManager.ForceSave();
    }
}
