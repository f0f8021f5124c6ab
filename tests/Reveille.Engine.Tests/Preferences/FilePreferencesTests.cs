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

        Assert.True(SpinWait.SpinUntil(() => File.Exists(MainFile), TimeSpan.FromSeconds(30)));
        Assert.Contains("""
            "key": "\"värde\""
            """, File.ReadAllText(MainFile));
    }

    [Theory]
    [InlineData(false, "new")]
    [InlineData(true, "old")]
    public void An_interrupted_write_leaves_a_whole_earlier_state(bool isBetweenRenames, string expected)
    {
        Store("old", "new");
        File.WriteAllText(Draft, """{"key": "ne""");
        if (isBetweenRenames)
        {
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
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(MainFile, damaged);
            using var store = new FilePreferences(_folder);

            Assert.Equal("old", store.GetString("key"));
            Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.UsedLastGood);
        }

        Assert.Equal([damaged, damaged], Directory.GetFiles(_folder, "*damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void Only_the_newest_three_damaged_files_are_kept()
    {
        Store("old");
        foreach (var number in Enumerable.Range(1, 5))
        {
            File.WriteAllText(MainFile, $"damaged {number}");
            using var store = new FilePreferences(_folder);
            store.Flush();
        }

        Assert.Equal(
            ["damaged 3", "damaged 4", "damaged 5"],
            Enumerable.Range(1, 3).Select(number => File.ReadAllText(Path.Combine(_folder, $"preferences.damaged-{number}.json"))));
        Assert.Equal(3, Directory.GetFiles(_folder, "*damaged*").Length);
    }

    [Fact]
    public void A_write_never_replaces_a_copy_that_holds_progress_with_one_that_holds_none()
    {
        static bool HoldsProgress(string key, string text) => key == "progress";
        Store(("progress", "kept"), ("other", "written"));
        File.WriteAllText(MainFile, """{"other": "lost"}""");

        using (var store = new FilePreferences(_folder, HoldsProgress))
        {
            Assert.Equal(("", "kept"), (store.GetString("progress"), store.GetEarlierString("progress")));
            foreach (var value in (string[])["one", "two"])
            {
                store.SetString("other", value);
                store.Flush();
            }

            store.SetString("progress", "again");
        }

        using var reopened = new FilePreferences(_folder, HoldsProgress);
        Assert.Equal(("again", "kept"), (reopened.GetString("progress"), reopened.GetEarlierString("progress")));
    }

    [Fact]
    public void A_forgotten_key_is_gone_from_the_copy_as_well_and_nothing_else_is()
    {
        static bool HoldsProgress(string key, string text) => key == "progress";
        Store(("progress", "old"), ("progress", "new"), ("other", "kept"));

        using (var store = new FilePreferences(_folder, HoldsProgress))
        {
            Assert.Equal("new", store.GetEarlierString("progress"));
            store.ForgetKey("progress");
            store.Flush();
            Assert.Equal("", store.GetEarlierString("progress"));
        }

        using var reopened = new FilePreferences(_folder, HoldsProgress);
        Assert.Equal(
            ("", "", "kept", "kept"),
            (reopened.GetString("progress"), reopened.GetEarlierString("progress"), reopened.GetString("other"),
                reopened.GetEarlierString("other")));
    }

    [Fact]
    public void A_file_that_an_editor_began_with_a_byte_order_mark_is_read()
    {
        Store("old", "new");
        File.WriteAllBytes(MainFile, [.. Encoding.UTF8.Preamble, .. """{"key": "edited"}"""u8]);

        using var store = new FilePreferences(_folder);

        Assert.Equal(("edited", false), (store.GetString("key"), store.TryTakeNotice(out _)));
    }

    [Fact]
    public void A_file_that_is_not_even_text_counts_as_damaged()
    {
        File.WriteAllBytes(MainFile, [.. "{\"key\": \""u8, 0xFF, .. "\"}"u8]);

        using var store = new FilePreferences(_folder);

        Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.StartedEmpty);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        Store("old");
        Directory.CreateDirectory(Draft);
        using var store = new FilePreferences(_folder);

        store.SetString("key", "new");
        store.Flush();
        store.Flush();
        Assert.True(store.TryTakeNotice(out var notice) && notice == PreferencesNotice.WriteFailed);
        Assert.False(store.TryTakeNotice(out _));
        Assert.Contains("old", File.ReadAllText(MainFile));

        Directory.Delete(Draft);
        store.Flush();
        Assert.Contains("new", File.ReadAllText(MainFile));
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

        first.SetString("key", "late");
        first.Flush();

        Assert.False(File.Exists(MainFile));
    }

    private void Store(params string[] values) => Store([.. values.Select(value => ("key", value))]);

    private void Store(params (string Key, string Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            using var store = new FilePreferences(_folder);
            store.SetString(key, value);
        }
    }
}
