using System.Collections.Concurrent;

namespace Reveille.Staging;

/// <summary>Saved games at each stage of each base, made from the game's own content so that they never go stale.</summary>
public static class PreparedSaves
{
    private static readonly ClockTime Morning = new(8, 0);

    private static readonly ConcurrentDictionary<(Stage, int), Lazy<string>> Documents = new();

    /// <summary>Replaces the saved game in the preferences.</summary>
    /// <param name="edit">Changes the prepared state first. Its models are not connected to a game, and announce nothing.</param>
    public static void Write(
        IPreferences preferences,
        Stage stage,
        int baseId = 0,
        ClockTime? at = null,
        Action<SaveData>? edit = null)
    {
        preferences.DeleteKey(SaveManager.LocalDataParam);
        preferences.DeleteKey(SaveManager.LastGoodParam);
        preferences.DeleteKey(SaveManager.LocalTimeParam);
        if (stage == Stage.New)
        {
            return;
        }

        var document = Documents.GetOrAdd((stage, baseId), _ => new Lazy<string>(() => Prepare(stage, baseId))).Value;
        preferences.SetString(SaveManager.LocalDataParam, Edit(document, saved =>
        {
            saved.militaryBaseTimesModel.SetGameTimeForBase(baseId, new GameTime(at ?? Morning));
            edit?.Invoke(saved);
        }));
    }

    /// <summary>Visits the base once, to learn what stands on it, and rewrites the record that the visit leaves.</summary>
    private static string Prepare(Stage stage, int baseId)
    {
        using var visit = new GameSession();
        visit.Preferences.SetString(SaveManager.LocalDataParam, Edit("", saved =>
        {
            saved.MilitaryBasesModel.SetCurrentBaseId(baseId);
            saved.TutorialModel.SetTutorCompleted(TutorialType.WelcomeTutorial);
            if (baseId > 0 || stage == Stage.Full)
            {
                saved.TutorialModel.SetTutorCompleted(TutorialType.Base2Travel);
                saved.TutorialModel.SetTutorCompleted(TutorialType.WelcomeBase2);
            }
        }));
        visit.Start();
        new BaseAdvancer(visit.Base, visit.Saved, visit.Get<GameConfig>(), stage).Advance();
        return SaveSerializer.Write(visit.Saved);
    }

    private static string Edit(string document, Action<SaveData> edit)
    {
        using var engine = new GameEngine();
        var container = engine.Scene.Container;
        var preferences = new MemoryPreferences();
        preferences.SetString(SaveManager.LocalDataParam, document);
        engine.Services.Add<IPreferences>(preferences);
        container.Install(new SignalsDeclarator(), new DataInstaller(), new MilitaryBaseControllerInstaller());
        var saves = container.Resolve<SaveManager>();
        saves.Init().GetAwaiter().GetResult();
        edit(saves.PrefsData);
        return SaveSerializer.Write(saves.PrefsData);
    }
}
