/*
 * Checks how saved documents are read, written, recovered and deleted. Tests put text into an
 * in-memory store, build a CoreScene on it, which loads the save at once, and then look at the
 * models, the recovery result and the texts set aside. Several scenes in one test share the store,
 * so a later scene sees what an earlier one left, as a restarted game would.
 */
using System.Globalization;

namespace Reveille.Game.Tests.Core;

public sealed class SavedDocumentTests
{
    /// <summary>
    /// Compared character for character after a round trip, so names, their order and forms such as
    /// 12.0 must be just what the writer produces. The line breaks serve only reading and are
    /// removed. A field added to the written document must be added here as well.
    /// </summary>
    private static readonly string EveryModelFilledIn = """
        {"TimerModel":{"Timers":[{"MilitaryBaseID":1,"HashCode":-7,"Duration":-5,"StartDuration":88,"FullStartDuration":100,
        "IsEnded":true,"CurrentDecreaseOfTimer":12.0}]},
        "AgentsInfoModel":{"_agentsInfo":{"0":[],"1":[{"FortAgentType":0,"ModelID":3,"ID":"42","DaysGone":1,"SoldierType":2}],
        "2":[]},
        "_graduatedSoldiersCount":{"0":120,"1":4,"2":0}},
        "SettingsModel":{"IsSoundEnabled":false,"IsVibrationEnabled":true,"IsMusicEnabled":false,"LanguageIndex":38,
        "IsLanguageSetted":true,"IsRateUsAccepted":true},
        "CurrenciesInfoModel":{"_crystalCount":30.0,"BasesMoney":[2000.0,399.3,25000000.0],
        "BasesMoneyLifetime":[100.0,-0.5,150.0]},
        "MilitaryBasesModel":{"_currentBaseId":1,"MilitaryBaseSaves":[{"ID":1,"Buildings":[{"Key":"Sector","IsBuilt":true,
        "IsInBuildingState":false,"Buildings":null,"Upgradables":[{"Key":"Bed_1","Level":2}]}],"IncomeBuffHashcode":9,
        "BuiltTanks":2,"TankTimersHashcodes":[4,5]}],"CurrentBaseID":1},
        "militaryBaseTimesModel":{"_maxHoursCount":4,"BasesTimes":[{"Time":{"x":0,"y":0}},{"Time":{"x":23,"y":58}}]},
        "MissionsModel":{"MilitaryBaseMission":{"1":{"CompletedMissions":["a"],"CurrentMissions":["b","c"]}}},
        "TutorialModel":{"_tutorsData":[1,2],"_isTutorialSkipped":true,"IsTutorialSkip":false},
        "SoldierPlaceInfoModel":{"_soldierPlaceInfo":{"0":{},
        "1":{"Compartment_9_building":{"SoldierType":2,"IDs":["42"]}},"2":{}}},
        "BuildersPlaceModel":{"_buildersPlaceInfoInBases":{"1":{"Kitchen":["7"]}}},
        "InAppInfoModel":{"_noAdsActivated":true,"_extra50IncomeActivated":false,"_extra100IncomeActivated":true,
        "_extraTime1BackgroundActivated":false,"_extraTime3BackgroundActivated":true,"_extraTime7BackgroundActivated":false,
        "_extraTime12BackgroundActivated":false,
        "_offers":{"NoAds":true,"ForBeginners":false,"ForExperts":false,"ForPatriots":true,"ForPros":false}},
        "AwayEarningsModel":{"_money":812.5,"_graduates":3,"_milliseconds":600000}}
        """.ReplaceLineEndings("");

    /// <summary>
    /// The test framework makes a new instance for each test case, so nothing stored here carries
    /// over to another.
    /// </summary>
    private readonly MemoryPreferences _store = new();

    [Fact]
    public void A_document_is_written_back_as_it_was_read_in_any_culture()
    {
        // Set before loading so that it affects reading and writing alike. A number formatted by
        // this culture would turn -0.5 into ~0,5 and break the comparison.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        using var scene = Load(EveryModelFilledIn);
        // Without this the assertion could pass on the text that Load stored, even if nothing was
        // saved.
        _store.DeleteKey(SaveManager.LocalDataParam);

        scene.Saves.ForceSave();

        Assert.Equal(EveryModelFilledIn, _store.GetString(SaveManager.LocalDataParam));
    }

    [Fact]
    public void What_a_document_leaves_out_keeps_its_default_and_copies_are_not_read()
    {
        using var scene = Load("""
            {"Unknown":[1],"TimerModel":{"Timers":[null]},"AgentsInfoModel":{"_graduatedSoldiersCount":{"1":5}},
             "CurrenciesInfoModel":{"BasesMoney":[]},"TutorialModel":{"_tutorsData":null,"IsTutorialSkip":true},
             "MilitaryBasesModel":{"_currentBaseId":2,"CurrentBaseID":1,"MilitaryBaseSaves":[{"ID":2}]},
             "InAppInfoModel":{"_offers":{"ForPros":true}}}
            """);

        // Unknown names, null entries and missing parts do not count as damage.
        Assert.Equal(SaveRecovery.None, scene.Saves.Recovery);
        Assert.Equal([0, 5, 0], scene.Saved.AgentsInfoModel.GraduatedSoldiersCount.Values);
        // An empty list keeps the defaults, whereas a list with one of the three balances is
        // treated as damaged in the test below.
        Assert.Equal([2000f, 20000f, 20000f], scene.Saved.CurrenciesInfoModel.BasesMoney);
        // IsTutorialSkip is a copy and is ignored, as is CurrentBaseID below, where _currentBaseId
        // gives 2.
        Assert.False(scene.Saved.TutorialModel.IsContextTutorDone(TutorialType.WelcomeTutorial));
        Assert.Equal(2, scene.Saved.MilitaryBasesModel.CurrentBaseID);
        Assert.Empty(scene.Saved.MilitaryBasesModel.MilitaryBaseSaves[0].TankTimersHashcodes!);
        Assert.Empty(scene.Saved.TimerModel.Timers);
        // Two soldiers fit in a compartment: one compartment stands ready in base 0 and four in
        // each of the others, giving 2, 8 and 8.
        Assert.Equal([2, 8, 8], Enumerable.Range(0, 3).Select(scene.Saved.SoldierPlaceInfoModel.GetEmptySoldierPlaceCount));
        Assert.Equal([OfferType.ForPros], Enum.GetValues<OfferType>().Where(scene.Saved.InAppInfoModel.IsOfferActivated));
    }

    /// <summary>
    /// Beyond broken syntax, values out of range count as damage: a base index of 3, an amount too
    /// large for single precision, an unknown agent type. The graduate counts 2147483647 and 1 are
    /// each valid, but their sum overflows an int.
    /// </summary>
    [Theory]
    [InlineData("""{"TimerModel":{"Tim""")]
    [InlineData("""[]""")]
    [InlineData("""{"SettingsModel":null}""")]
    [InlineData("""{"MilitaryBasesModel":{"_currentBaseId":3}}""")]
    [InlineData("""{"CurrenciesInfoModel":{"BasesMoney":["NaN",1,1]}}""")]
    [InlineData("""{"CurrenciesInfoModel":{"BasesMoney":[1e99,1,1]}}""")]
    [InlineData("""{"CurrenciesInfoModel":{"BasesMoney":[1]}}""")]
    [InlineData("""{"AgentsInfoModel":{"_agentsInfo":{"0":[{"FortAgentType":9,"ID":"1"}]}}}""")]
    [InlineData("""{"AgentsInfoModel":{"_graduatedSoldiersCount":{"0":-1}}}""")]
    [InlineData("""{"AgentsInfoModel":{"_graduatedSoldiersCount":{"0":2147483647,"2":1}}}""")]
    [InlineData("""{"militaryBaseTimesModel":{"BasesTimes":[{"Time":{"x":31,"y":0}}]}}""")]
    public void A_damaged_document_is_kept_and_the_last_good_one_is_used(string damaged)
    {
        // Closed before the damaged text is stored, so a good save exists to fall back on. A new
        // game has 30 crystals, so 35 proves that this save was used.
        using (var earlier = new CoreScene(_store))
        {
            earlier.Saved.CurrenciesInfoModel.IncreaseCrystal(5);
            earlier.Saves.ForceSave();
        }

        using var scene = Load(damaged);

        Assert.Equal(SaveRecovery.UsedLastGood, scene.Saves.Recovery);
        Assert.Equal(35, scene.Saved.CurrenciesInfoModel.CrystalCount);
        Assert.Equal([damaged], _store.SetAsideTexts);
    }

    [Fact]
    public void Without_a_good_document_a_new_game_starts_and_no_damaged_one_replaces_another()
    {
        // The pause times are stored apart from the document; when they are damaged too, they come
        // back as zeros.
        _store.SetString(SaveManager.LocalTimeParam, "{broken");
        Load("first").Dispose();
        using var scene = Load("second");
        // Opens the same store without a new document; a recovery of None shows that the damaged
        // text is not met again.
        using var later = new CoreScene(_store);

        Assert.Equal((SaveRecovery.StartedAnew, SaveRecovery.None), (scene.Saves.Recovery, later.Saves.Recovery));
        Assert.Equal(["first", "second"], _store.SetAsideTexts);
        Assert.Equal([0L, 0, 0], scene.Saves.PauseTimeStamp.Values);
    }

    [Fact]
    public void Damaged_documents_that_an_earlier_version_kept_among_the_values_are_all_set_aside_once_each()
    {
        // Numbered oldest first, as many as that version kept, the newest as damaged as the document itself.
        string[] earlier = ["{1", "{2", "{2", "{4", "{5", "{6"];
        // Index counts from 0 but the stored keys count from 1, here and in the last assertion.
        foreach (var (index, text) in earlier.Index())
        {
            _store.SetString($"damaged_data_json_{index + 1}", text);
        }

        using (var scene = Load("{6"))
        {
            scene.Saves.ForceSave();
        }

        // Three texts are expected, oldest first. The text {6 was both a numbered value and the
        // document, yet it appears once.
        Assert.Equal(["{4", "{5", "{6"], _store.SetAsideTexts);
        Assert.DoesNotContain(earlier.Index(), pair => _store.HasKey($"damaged_data_json_{pair.Index + 1}"));
    }

    [Fact]
    public void Deleted_data_stays_deleted_and_nothing_is_written_while_saving_is_off()
    {
        // The first save leaves a good document behind, which DeleteData must remove too, or the
        // next scene could recover base 1 from it. The second ForceSave comes after DisableSave
        // and must write nothing.
        using (var scene = Load(EveryModelFilledIn))
        {
            scene.Saves.ForceSave();
            scene.Saves.DeleteData();
            scene.Saves.DisableSave();
            scene.Saves.ForceSave();
        }

        using var next = new CoreScene(_store);

        // An empty store is a plain new game, not a recovery.
        Assert.Equal((SaveRecovery.None, 0), (next.Saves.Recovery, next.Saved.MilitaryBasesModel.CurrentBaseID));
    }

    /// <summary>
    /// The text must be stored first, because the scene's constructor starts loading. The caller
    /// disposes the scene.
    /// </summary>
    private CoreScene Load(string document)
    {
        _store.SetString(SaveManager.LocalDataParam, document);
        return new CoreScene(_store);
    }
}
