/*
 * Spoils a played save in several ways and checks that the game still starts, plays on, sets aside
 * what it rejects and tells the player through a banner. One sound document is made by playing a
 * short session, and the tests derive their own texts from it: Marked changes the crystal count,
 * while Spoil cuts the text, flips a bit or replaces a value. The texts go either straight into a
 * session's preferences or into a save folder that is opened as a store. Seeded generators choose
 * the damage, so a seed repeats it on the same document.
 */
using System.Text.Json.Nodes;

namespace Reveille.Game.Tests.WholeGame;

/// <summary>Set REVEILLE_DAMAGED_SAVES to try more saves of each kind of damage than the few that every run tries.</summary>
public sealed partial class DamagedSaveTests
{
    /// <summary>
    /// Eight seeds are tried when the variable is unset or is not a whole number.
    /// </summary>
    private static readonly int Tries = int.TryParse(Environment.GetEnvironmentVariable("REVEILLE_DAMAGED_SAVES"), out var tries)
        ? tries
        : 8;

    /// <summary>
    /// Played once, at first use, and shared by the tests; a string cannot change, so no test can
    /// spoil it for another.
    /// </summary>
    private static readonly Lazy<string> Sound = new(PlayedSave);

    /// <summary>
    /// Split at spaces, so each entry must be valid JSON with no space in it. Among them are both
    /// limits of an int and a number just under the largest float.
    /// </summary>
    private static readonly string[] WrongValues =
        """null -1 0 3 99 2147483647 -2147483648 3e38 true false "" "x" [] [null] {}""".Split(' ');

    /// <summary>
    /// Variant draws one of these with random.Next(3), so a fourth member needs a larger bound
    /// there, and a case in Spoil, whose default is the wrong value.
    /// </summary>
    public enum Damage
    {
        CutShort,
        BitFlipped,
        WrongValue,
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.BitFlipped)]
    [InlineData(Damage.WrongValue)]
    public void The_game_starts_and_runs_on_any_damaged_save_and_keeps_what_it_rejects(Damage damage)
    {
        var sound = Sound.Value;
        Assert.All(Enumerable.Range(0, Tries), seed =>
        {
            var damaged = Spoil(sound, damage, new Random(seed));
            using var game = new GameSession { FrameSeconds = 0.1f };
            game.Preferences.SetString(SaveManager.LocalDataParam, damaged);
            game.Preferences.SetString(SaveManager.LastGoodParam, sound);

            game.Start().Continue().Run(32);

            // Some damage leaves a save that still loads, such as one number put in place of
            // another, and then nothing may be set aside. A rejected document must be kept exactly
            // as it was.
            var isRejected = game.Get<SaveManager>().Recovery != SaveRecovery.None;
            Assert.Equal(isRejected ? [damaged] : [], ((MemoryPreferences)game.Preferences).SetAsideTexts);
        });
    }

    [Theory]
    [InlineData("""{"local_data_json": "{\"TimerModel\":", "last_good_data_json": "{\"SettingsModel\":null}"}""")]
    [InlineData("""{"local_data_json": "{}", "last_good_data_json": "null"}""")]
    [InlineData("""{"local_time_json": "{\"0\":0}"}""")]
    [InlineData("{}")]
    public void A_file_without_a_game_never_costs_the_intact_copy_beside_it(string file)
    {
        using var folder = new SaveFolder();
        var intact = Marked(Sound.Value, crystals: 777);
        folder.Write(SaveFolder.Copy, new Dictionary<string, string> { [SaveManager.LocalDataParam] = intact });
        folder.Write(SaveFolder.File, file);

        using (var store = folder.Open())
        {
            var game = new GameSession(store).Start();
            Assert.Equal((SaveRecovery.UsedLastGood, 777f), (game.Get<SaveManager>().Recovery, Crystals(game)));
            // Flushed before any play, when the copy is the only place that holds the game: this
            // write must leave its document untouched, character for character.
            store.Flush();
            Assert.Equal(intact, folder.Read(SaveFolder.Copy)[SaveManager.LocalDataParam]);
            game.Continue().Run(5);
            game.Quit();
        }

        using (var store = folder.Open())
        {
            using var game = new GameSession(store).Start();
            // No recovery the second time: the first session has left a game that loads as the
            // newest.
            Assert.Equal((SaveRecovery.None, 777f), (game.Get<SaveManager>().Recovery, Crystals(game)));
        }
    }

    [Fact]
    public void Only_the_newest_three_damaged_documents_are_kept_and_the_player_is_told_so()
    {
        using var game = new GameSession();
        for (var time = 1; time <= 5; time++)
        {
            // Each round replaces what the last session saved with a new unreadable text, "{1" to
            // "{5", so the final list shows which were dropped and in what order the rest stand.
            game.Preferences.SetString(SaveManager.LocalDataParam, "{" + time);
            game.Start().Step();
            Assert.Contains("older ones are dropped", Banner(game).GameObject.GetComponentInChildren<Label>()!.Text);
            game.Quit();
        }

        Assert.Equal(["{3", "{4", "{5"], ((MemoryPreferences)game.Preferences).SetAsideTexts);
    }

    [Fact]
    public void The_player_is_told_once_and_can_click_the_message_away()
    {
        using var game = new GameSession();
        game.Preferences.SetString(SaveManager.LocalDataParam, "{");
        game.Start().Step();
        Assert.Contains("a new game has begun", Banner(game).GameObject.GetComponentInChildren<Label>()!.Text);

        game.Click(Banner(game));
        Assert.False(Banner(game).IsActiveAndEnabled);
        game.Restart().Step();
        Assert.False(Banner(game).IsActiveAndEnabled);
    }

    /// <summary>
    /// Finds the banner even while it is hidden, which the callers need in order to check that it
    /// is not shown.
    /// </summary>
    private static Button Banner(GameSession game) =>
        game.Engine.Scene.Root.GetComponentInChildren<SaveNoticeBanner>()!.GameObject.GetComponentInChildren<Button>()!;

    private static float Crystals(GameSession game) => game.Saved.CurrenciesInfoModel.CrystalCount;

    /// <summary>The document with another count of crystals, by which a test tells it apart from the others.</summary>
    private static string Marked(string document, float crystals)
    {
        // Works on the parsed text, so the document must still be sound JSON with a currencies
        // model: mark first and spoil afterwards.
        var root = JsonNode.Parse(document)!;
        root["CurrenciesInfoModel"]!["_crystalCount"] = crystals;
        return root.ToJsonString();
    }

    /// <summary>A save with something in every model: timers, a construction, builders at work and a boost.</summary>
    private static string PlayedSave()
    {
        using var game = GameSession.Play(Stage.Mid);
        game.Base.AllNodes.First(node => !node.IsBuilt).StartBuild();
        game.Get<IncomeController>().IncomeBuff.CreateDefaultTimer();
        game.Run(2);
        game.Quit();
        return game.SavedText;
    }

    private static string Spoil(string document, Damage damage, Random random)
    {
        // An index from 0 to the last character, so the document must not be empty.
        var place = random.Next(document.Length);
        switch (damage)
        {
            case Damage.CutShort:
                // At least one character stays and, in a document of two or more, at least one
                // goes: ten characters become one to nine.
                return document[..Math.Max(1, place)];
            case Damage.BitFlipped:
                // Only the low seven bits are flipped, so an ASCII character stays ASCII. Flipping
                // bit 1 turns "1" into "3", which still parses; flipping bit 0 turns "{" into "z",
                // which does not.
                return $"{document[..place]}{(char)(document[place] ^ (1 << random.Next(7)))}{document[(place + 1)..]}";
            default:
                var root = JsonNode.Parse(document)!;
                SpoilValue(root, random);
                return root.ToJsonString();
        }
    }

    /// <summary>Walks down at random, so that the small models are hit as often as the large ones.</summary>
    private static void SpoilValue(JsonNode parent, Random random)
    {
        var index = random.Next(CountOf(parent));
        // The index counts the properties of an object as well as the items of an array. A child
        // with contents is entered seven times in eight and otherwise replaced whole; an empty one
        // is never entered, as there would be nothing to choose from.
        if (parent[index] is { } child && CountOf(child) > 0 && random.Next(8) > 0)
        {
            SpoilValue(child, random);
        }
        else
        {
            // Parsed anew each time, because a node can have only one parent. The text null parses
            // to a null reference, which is stored as a JSON null.
            parent[index] = JsonNode.Parse(WrongValues[random.Next(WrongValues.Length)]);
        }

        static int CountOf(JsonNode node) => (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
    }
}
