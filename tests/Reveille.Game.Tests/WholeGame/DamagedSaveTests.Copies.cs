/*
 * These tests write chosen documents into a save folder, as the file and as the copy beside it,
 * open the folder as a store and run a whole game session on it. Each session lives inside the
 * block that owns its store, and a second opening of the same folder shows what the next start
 * finds there. A crystal count set by Marked tells which document a game came from. Variant and
 * Values make the damaged or missing documents, and HoldsGame asks the folder whether a game is
 * still on the disk.
 */
namespace Reveille.Game.Tests.WholeGame;

// Damage on the disk: to the file, to the copy kept beside it, and to the two documents of each.
public sealed partial class DamagedSaveTests
{
    /// <summary>
    /// Which documents hold a game is the loader's own judgement, tried above. Here every one of the four may be damaged at
    /// random: the game must start from the newest that holds a game, and at every write, and after it is closed or killed,
    /// the disk must still hold that game.
    /// </summary>
    [Fact]
    public void The_game_starts_from_the_newest_copy_that_holds_a_game_and_never_loses_it()
    {
        Assert.All(Enumerable.Range(0, Tries), seed =>
        {
            // One generator makes every choice of a case, so a seed that fails fails the same way
            // again; adding or moving a draw changes the case that each seed stands for.
            var random = new Random(seed);
            using var folder = new SaveFolder();

            // Newest first: the documents of the file, then those of the copy. Their crystals tell them apart.
            var documents = Enumerable.Range(0, 4).Select(rank => Variant(Marked(Sound.Value, 40 - (10 * rank)), random)).ToArray();
            // True for about one seed in eight. The cut-off text then replaces the whole file, so
            // its two documents are lost together, whatever state each was in.
            var isFileUnreadable = random.Next(8) == 0;
            folder.Write(SaveFolder.File, Values(documents[0], documents[1]));
            if (isFileUnreadable)
            {
                folder.Write(SaveFolder.File, """{"local_data_json": "{""");
            }

            folder.Write(SaveFolder.Copy, Values(documents[2], documents[3]));
            // An unreadable file takes ranks 0 and 1 with it, so the search begins at rank 2. With
            // a readable file and the documents null, "{}", sound, sound, it picks rank 2, marked
            // with 20 crystals. Null means that no document holds a game.
            var newest = documents.Skip(isFileUnreadable ? 2 : 0).FirstOrDefault(text => SavedGames.TryRead(text ?? "", out _));

            float crystals;
            using (var store = folder.Open())
            {
                var game = new GameSession(store, seed) { FrameSeconds = 0.1f }.Start();
                // The expected count is read from the chosen document and not worked out from its
                // rank, since a flipped bit or a wrong value may have changed the count in a
                // document that still loads. With no document to use, a new game begins with 30.
                Assert.Equal(newest == null ? 30 : CrystalsOf(newest), Crystals(game));
                game.Continue();
                for (var second = random.Next(8); second > 0; second--)
                {
                    game.Run(1);
                    store.Flush();
                    Assert.True(newest == null || folder.HoldsGame());
                }

                // Taken before the session ends, because the second start must show this very
                // count after either ending.
                crystals = Crystals(game);
                if (random.Next(2) == 0)
                {
                    game.Quit();
                }
                else
                {
                    game.Dispose();
                }

                Assert.True(newest == null || folder.HoldsGame());
            }

            if (newest != null)
            {
                using var store = folder.Open();
                using var again = new GameSession(store).Start();
                Assert.Equal(crystals, Crystals(again));
            }
        });
    }

    [Fact]
    public void A_game_deleted_on_purpose_is_gone_from_the_copy_too_and_a_new_one_starts_without_a_notice()
    {
        using var folder = new SaveFolder();
        // The same game goes under both keys of both the file and the copy, so a deletion that
        // misses any one of the four would bring 777 crystals back.
        var played = Marked(Sound.Value, crystals: 777);
        var documents = new Dictionary<string, string>
        {
            [SaveManager.LocalDataParam] = played,
            [SaveManager.LastGoodParam] = played,
        };
        folder.Write(SaveFolder.File, documents);
        folder.Write(SaveFolder.Copy, documents);

        using (var store = folder.Open())
        {
            var game = new GameSession(store).Start();
            Assert.Equal(777f, Crystals(game));
            // The session plays on for two seconds and quits after the deletion; the next start
            // proves that neither step put the old game back.
            game.Get<SaveManager>().DeleteData();
            game.Get<SaveManager>().DisableSave();
            game.Continue().Run(2);
            game.Quit();
        }

        using (var store = folder.Open())
        {
            using var game = new GameSession(store).Start();
            game.Step();
            // A folder emptied on purpose must look like a first start: 30 crystals and no
            // recovery, so there is nothing for the banner to report.
            Assert.Equal((SaveRecovery.None, 30f), (game.Get<SaveManager>().Recovery, Crystals(game)));
            Assert.False(Banner(game).IsActiveAndEnabled);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_document_is_set_aside_in_a_file_of_its_own_and_is_not_carried_in_the_saves(bool isLastGoodAlike)
    {
        using var folder = new SaveFolder();
        var damaged = Spoil(Sound.Value, Damage.CutShort, new Random(1));
        folder.Write(SaveFolder.File, Values(damaged, isLastGoodAlike ? damaged : Sound.Value));

        using (var store = folder.Open())
        {
            var game = new GameSession(store).Start().Continue();
            for (var second = 0; second < 4; second++)
            {
                game.Run(1);
                store.Flush();
                Assert.DoesNotContain(damaged, folder.Read(SaveFolder.File).Values);
            }

            game.Quit();
        }

        // One text is expected in both cases: when the same damaged document stands under both
        // keys, it is set aside once.
        Assert.Equal([damaged], folder.Damaged());
    }

    private static float CrystalsOf(string document)
    {
        // Callers pass only a document that TryRead has already accepted, so data is not null
        // here. A count below zero is expected to load as zero: -1 gives 0.
        SavedGames.TryRead(document, out var data);
        return Math.Max(0, data!.CurrenciesInfoModel.CrystalCount);
    }

    [Fact]
    public void Writing_after_a_start_builds_no_second_game_to_judge_what_the_start_read()
    {
        using var folder = new SaveFolder();
        for (var run = 0; run < 2; run++)
        {
            using var store = folder.Open();
            PreparedSaves.Write(store, Stage.Full);
        }

        // Only what the judge allocates on the writing thread is counted; building a game costs hundreds of kilobytes.
        long judging = 0;
        // The counter belongs to the thread that reads it, so both readings are taken inside the
        // callback, around the judgement alone.
        using (var store = folder.Open((key, text) =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var holds = SavedGames.HoldsGame(key, text);
            judging += GC.GetAllocatedBytesForCurrentThread() - before;
            return holds;
        }))
        {
            using var game = new GameSession(store).Start().Continue();
            for (var second = 0; second < 4; second++)
            {
                game.Run(1);
                store.Flush();
            }
        }

        Assert.True(folder.HoldsGame());
        // The limit of 16,384 bytes covers all the judgements of the four seconds together, so
        // building even one game would exceed it.
        Assert.InRange(judging, 0, 16 * 1024);
    }

    /// <summary>The document as it was, damaged, blank, or missing.</summary>
    private static string? Variant(string document, Random random) => random.Next(6) switch
    {
        0 or 1 => document,
        2 => Spoil(document, Enum.GetValues<Damage>()[random.Next(3)], random),
        3 => "{}",
        4 => "null",
        _ => null,
    };

    /// <summary>
    /// A null leaves its key out altogether, which lets a test have a document that is missing and
    /// not merely blank.
    /// </summary>
    private static Dictionary<string, string> Values(string? local, string? lastGood)
    {
        Dictionary<string, string> values = [];
        if (local != null)
        {
            values[SaveManager.LocalDataParam] = local;
        }

        if (lastGood != null)
        {
            values[SaveManager.LastGoodParam] = lastGood;
        }

        return values;
    }
}
