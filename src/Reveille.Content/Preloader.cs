using Reveille.Content.Bases;
using Reveille.Content.People;

namespace Reveille.Content;

/// <summary>
/// Shortens the start by drawing the saved base and its people on idle processors while the window opens. Models are
/// shared once drawn, so the game finds them ready; it does not wait for this, and plays the same without it.
/// </summary>
public static class Preloader
{
    public static void Start(IPreferences preferences)
    {
        var document = preferences.GetString(SaveManager.LocalDataParam);
        InBackground(() => PeopleTemplates.Config());
        InBackground(() =>
        {
            SaveSerializer.TryRead(document, out SaveData? saved);
            BaseCatalog.Build(saved?.MilitaryBasesModel.CurrentBaseID ?? 0);
        });
    }

    /// <summary>A failure is left for the game to meet, and report, when it does the same work.</summary>
    private static void InBackground(Action work) => Task.Run(() =>
    {
        using var engine = new GameEngine();
        work();
    });
}
