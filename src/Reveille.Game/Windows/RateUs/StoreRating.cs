namespace Reveille.Game.Windows.RateUs;

/// <summary>Sends the player to the game's page in the store, and remembers it, so that nobody asks them to again.</summary>
public static class StoreRating
{
    public static void Rate(Uri storePage, SaveManager saveManager)
    {
        GameEngine.Current.Services.Find<ILinkOpener>()?.Open(storePage);
        saveManager.PrefsData.SettingsModel.SetRateUsAccept(true);
        saveManager.ForceSave();
    }
}
