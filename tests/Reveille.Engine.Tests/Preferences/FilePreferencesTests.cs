/*
 * Exercises the preferences store against real files in a temporary folder of each test's own.
 * Most of the tests first bring the folder into some state, through Store or by writing, deleting
 * or blocking files by hand, then open a store and look at its values, its notice and the files
 * left behind. A write goes through a draft, and the state it replaces becomes the last good copy,
 * which the store falls back on. Flush makes a pending write happen at a known moment, and
 * disposing a store writes what is left and frees the folder for the next one.
 */
using System.Text;
using Reveille.Engine.Preferences;

namespace Reveille.Engine.Tests.Preferences;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    private string MainFile => Path.Combine(_folder, "preferences.json");

    private string Draft => Path.Combine(_folder, "preferences.draft");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_change_reaches_the_disk_by_itself()
    {
        using var store = new FilePreferences(_folder);

        store.SetString("key", "\"värde\"");

        // No Flush here: the store has to write on its own, and the wait ends as soon as the file
        // appears.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(30)));
        // The quotes inside the value are escaped while the ä stays readable.
        Assert.Contains("""
            "key": "\"värde\""
            """, File.ReadAllText(MainFile));
    }

    [Fact]
    public void Changes_made_together_reach_the_disk_together()
    {
        using var store = new FilePreferences(_folder);
        store.SetString("game", "old");
        store.SetString("stamp", "old");
        store.Flush();

        store.BeginChanges();
        store.SetString("game", "new");
        // A flush inside an open change must not let half of it out, so the file read next still
        // has both old values.
        store.Flush();
        var halfway = File.ReadAllText(MainFile);
        store.SetString("stamp", "new");
        store.EndChanges();
        store.Flush();

        Assert.DoesNotContain("new", halfway);
        Assert.DoesNotContain("old", File.ReadAllText(MainFile));
    }

    [Fact]
    public void A_key_forgotten_during_a_change_stays_gone_from_the_copy_when_an_earlier_write_is_tried_again()
    {
        // Leaves doomed in both files: the copy holds doomed alone, the main file doomed and key.
        Store(("doomed", "x"), ("key", "old"));
        using var store = new FilePreferences(_folder);
        // A directory under the draft's name makes the write of the draft fail, which leaves the
        // new value of key pending.
        Directory.CreateDirectory(Draft);
        store.SetString("key", "new");
        store.Flush();

        store.BeginChanges();
        store.ForgetKey("doomed");
        Directory.Delete(Draft);
        // With the way clear, this flush can retry the earlier write, which dates from before
        // doomed was forgotten. The write after EndChanges must still clear the key from both
        // files.
        store.Flush();
        store.EndChanges();
        store.Flush();

        Assert.DoesNotContain("doomed", File.ReadAllText(MainFile));
        Assert.DoesNotContain("doomed", File.ReadAllText(Path.Combine(_folder, "preferences.last-good.json")));
    }

    [Theory]
    [InlineData(false, "new")]
    [InlineData(true, "old")]
    public void An_interrupted_write_leaves_a_whole_earlier_state(bool isBetweenRenames, string expected)
    {
        // The main file now holds new and the copy old.
        Store("old", "new");
        File.WriteAllText(Draft, """{"key": "ne""");
        if (isBetweenRenames)
        {
            // Without a main file the store has to start from the copy. That is a normal result of
            // an interrupted write, so no notice is expected.
            File.Delete(MainFile);
        }

        using var store = new FilePreferences(_folder);

        Assert.Equal(expected, store.GetString("key"));
        Assert.False(store.TryTakeNotice(out _));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"key": "ne""")]
    [InlineData("""{"key": null}""")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_is_used(string damaged)
    {
        Store("old", "new");
        // The second round shows that the first recovery neither used up the good copy nor lets
        // the next damaged file overwrite the first.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(MainFile, damaged);
            using var store = new FilePreferences(_folder);

            Assert.Equal("old", store.GetString("key"));
            Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.UsedLastGood);
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder, "*damaged*").Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_newest_three_damaged_files_or_texts_are_kept(bool isText)
    {
        Store("old");
        foreach (var number in Enumerable.Range(1, 5))
        {
            if (!isText)
            {
                File.WriteAllText(MainFile, $"damaged {number}");
            }

            using var store = new FilePreferences(_folder);
            if (isText)
            {
                store.SetString("key", $"damaged {number}");
                store.SetAside("key");
            }

            store.Flush();
        }

        var name = isText ? "preferences.damaged-value-{0}.txt" : "preferences.damaged-{0}.json";
        // Number 1 is the oldest one kept. After five rounds the first two are gone and 3, 4 and 5
        // have moved down to the numbers 1, 2 and 3.
        Assert.Equal(
            ["damaged 3", "damaged 4", "damaged 5"],
            Enumerable.Range(1, 3).Select(number => File.ReadAllText(Path.Combine(_folder, string.Format(name, number)))));
        Assert.Equal(3, Directory.GetFiles(_folder, "*damaged*").Length);
    }

    [Fact]
    public void A_text_set_aside_is_written_once_to_a_file_of_its_own_and_never_again_with_the_values()
    {
        Store("old");
        using var store = new FilePreferences(_folder);
        // Takes the value out of the preferences and puts its text into a numbered file at the
        // next write.
        store.SetAside("key");
        var setAside = Path.Combine(_folder, "preferences.damaged-value-1.txt");
        store.Flush();
        var written = File.GetLastWriteTimeUtc(setAside);

        foreach (var value in (string[])["one", "two"])
        {
            store.SetString("other", value);
            store.Flush();
        }

        // The write time is compared as well, since writing the same text again would not show in
        // the content.
        Assert.Equal(("old", written), (File.ReadAllText(setAside), File.GetLastWriteTimeUtc(setAside)));
        Assert.DoesNotContain("old", File.ReadAllText(MainFile));
        Assert.Single(Directory.GetFiles(_folder, "*damaged*"));
    }

    [Fact]
    public void A_text_that_cannot_be_set_aside_holds_back_no_write_and_is_set_aside_once_it_can()
    {
        Store("old");
        var setAside = Path.Combine(_folder, "preferences.damaged-value-1.txt");
        // A directory in place of the target file makes setting aside fail while the main file can
        // still be written.
        Directory.CreateDirectory(setAside);
        using var store = new FilePreferences(_folder);
        store.SetAside("key");

        foreach (var value in (string[])["one", "two"])
        {
            store.SetString("other", value);
            store.Flush();
            Assert.Contains(value, File.ReadAllText(MainFile));
        }

        Assert.DoesNotContain("old", File.ReadAllText(MainFile));
        Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.WriteFailed);
        // Both flushes failed to set the text aside, but the store reports it once.
        Assert.False(store.TryTakeNotice(out _));

        Directory.Delete(setAside);
        // No value has changed since the last flush, so this one has to retry just the text that
        // was left over.
        store.Flush();
        Assert.Equal("old", File.ReadAllText(setAside));
    }

    [Fact]
    public void A_write_never_replaces_a_copy_that_holds_progress_with_one_that_holds_none()
    {
        static bool HoldsProgress(string key, string text) => key == "progress";
        Store(("progress", "kept"), ("other", "written"));
        // A sound file that lacks the progress: nothing is damaged, so only the judge passed to
        // the store can tell that the copy is worth more.
        File.WriteAllText(MainFile, """{"other": "lost"}""");

        using (var store = new FilePreferences(_folder, HoldsProgress))
        {
            Assert.Equal(("", "kept"), (store.GetString("progress"), store.GetEarlierString("progress")));
            // Each write would normally turn the replaced main file into the copy. Neither of
            // these may, because the main file holds no progress.
            foreach (var value in (string[])["one", "two"])
            {
                store.SetString("other", value);
                store.Flush();
            }

            // Never flushed, so it reaches the disk when the store is disposed at the end of the
            // block.
            store.SetString("progress", "again");
        }

        using var reopened = new FilePreferences(_folder, HoldsProgress);
        Assert.Equal(("again", "kept"), (reopened.GetString("progress"), reopened.GetEarlierString("progress")));
    }

    [Fact]
    public void A_forgotten_key_is_gone_from_the_copy_as_well_and_nothing_else_is()
    {
        static bool HoldsProgress(string key, string text) => key == "progress";
        // Three writes leave progress in both files but other in the main file alone.
        Store(("progress", "old"), ("progress", "new"), ("other", "kept"));

        using (var store = new FilePreferences(_folder, HoldsProgress))
        {
            Assert.Equal("new", store.GetEarlierString("progress"));
            store.ForgetKey("progress");
            store.Flush();
            Assert.Equal("", store.GetEarlierString("progress"));
        }

        using var reopened = new FilePreferences(_folder, HoldsProgress);
        // The copy must now have other, which it lacked before: it is made anew from the replaced
        // state, less the forgotten key.
        Assert.Equal(
            ("", "", "kept", "kept"),
            (reopened.GetString("progress"), reopened.GetEarlierString("progress"), reopened.GetString("other"),
                reopened.GetEarlierString("other")));
    }

    [Fact]
    public void A_file_that_an_editor_began_with_a_byte_order_mark_is_read()
    {
        Store("old", "new");
        // The mark is three bytes ahead of the JSON. It must be skipped, not taken for damage.
        File.WriteAllBytes(MainFile, [.. Encoding.UTF8.Preamble, .. """{"key": "edited"}"""u8]);

        using var store = new FilePreferences(_folder);

        Assert.Equal(("edited", false), (store.GetString("key"), store.TryTakeNotice(out _)));
    }

    [Fact]
    public void A_file_that_is_not_even_text_counts_as_damaged()
    {
        // The byte 0xFF cannot occur in UTF-8. There is no copy to fall back on either, hence the
        // notice that the store started empty.
        File.WriteAllBytes(MainFile, [.. "{\"key\": \""u8, 0xFF, .. "\"}"u8]);

        using var store = new FilePreferences(_folder);

        Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.StartedEmpty);
    }

    /// <summary>
    /// The ways to make a write fail in the test below. It is public because a public test method
    /// takes it as a parameter.
    /// </summary>
    public enum WriteFault
    {
        DraftInTheWay,
        JudgeThrows,
        FileBeyondTheLimit,
    }

    [Theory]
    [InlineData(WriteFault.DraftInTheWay)]
    [InlineData(WriteFault.JudgeThrows)]
    [InlineData(WriteFault.FileBeyondTheLimit)]
    public void A_failed_write_of_any_kind_is_reported_once_and_tried_again(WriteFault fault)
    {
        Store("old");
        using var store = new FilePreferences(
            _folder,
            (key, text) => text == "unjudgeable" ? throw new InvalidOperationException("A fault of the judge") : false);
        (Action Cause, Action Mend) way = fault switch
        {
            WriteFault.DraftInTheWay => (() => Directory.CreateDirectory(Draft), () => Directory.Delete(Draft)),
            WriteFault.JudgeThrows => (() => store.SetString("other", "unjudgeable"), () => store.DeleteKey("other")),
            _ => (() => store.SetString("other", new string('x', FilePreferences.MaxFileBytes)), () => store.DeleteKey("other")),
        };
        way.Cause();

        store.SetString("key", "new");
        store.Flush();
        // A second failure of the same write, which must not lead to a second notice.
        store.Flush();
        Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.WriteFailed);
        Assert.False(store.TryTakeNotice(out _));
        Assert.Contains("old", File.ReadAllText(MainFile));

        way.Mend();
        store.Flush();
        Assert.Contains("new", File.ReadAllText(MainFile));
    }

    [Theory]
    [InlineData("""{"key": "..."}""")]
    [InlineData("f...")]
    public void A_file_larger_than_any_save_is_set_aside_unread(string shape)
    {
        Store("old", "new");
        var size = FilePreferences.MaxFileBytes + 1;
        // One shape is valid JSON and the other is not, so the size alone must decide. Both files
        // come out longer than size because of the characters around the filling.
        File.WriteAllText(MainFile, shape.Replace("...", new string('x', size), StringComparison.Ordinal));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        using var store = new FilePreferences(_folder);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal("old", store.GetString("key"));
        Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.UsedLastGood);
        // Reading the file into memory would allocate at least its size, so staying below a
        // quarter shows that it was left unread.
        Assert.InRange(allocated, 0, size / 4);
        store.Flush();
        Assert.True(new FileInfo(Path.Combine(_folder, "preferences.damaged-1.json")).Length > size);
    }

    [Fact]
    public void No_write_makes_a_file_larger_than_the_largest_that_is_read()
    {
        int room;
        using (var store = new FilePreferences(_folder))
        {
            store.SetString("key", "");
            store.Flush();
            // The bytes left beside an empty value. An x takes one byte in the file, so a value of
            // this length fills it to exactly the limit, which is still allowed.
            room = FilePreferences.MaxFileBytes - (int)new FileInfo(MainFile).Length;
            store.SetString("key", new string('x', room));
            store.Flush();
            Assert.Equal(FilePreferences.MaxFileBytes, new FileInfo(MainFile).Length);

            store.SetString("key", new string('x', room + 1));
            store.Flush();
            Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.WriteFailed);
        }

        using var reopened = new FilePreferences(_folder);
        // The value that was one byte too long never reached the disk, and the earlier one is read
        // back without complaint.
        Assert.Equal((room, false), (reopened.GetString("key").Length, reopened.TryTakeNotice(out _)));
    }

    [Fact]
    public void A_second_copy_cannot_use_the_folder()
    {
        using var first = new FilePreferences(_folder);

        Assert.Throws<PreferencesInUseException>(() => new FilePreferences(_folder));
    }

    [Fact]
    public void A_store_that_let_go_of_the_folder_writes_nothing_more()
    {
        var first = new FilePreferences(_folder);
        first.Dispose();
        using var second = new FilePreferences(_folder);

        // Neither call may throw or write, since the folder now belongs to the second store.
        first.SetString("key", "late");
        first.Flush();

        Assert.False(File.Exists(MainFile));
    }

    private void Store(params string[] values) => Store([.. values.Select(value => ("key", value))]);

    private void Store(params (string Key, string Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            // A store for each value, disposed before the next opens, makes each value a write of
            // its own. Store("old", "new") thus leaves new in the main file and old in the copy.
            using var store = new FilePreferences(_folder);
            store.SetString(key, value);
        }
    }
}
