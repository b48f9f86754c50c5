/*
 * Checks that preferences survive on disk through damaged, missing and half-written files, and
 * covers resources and the log file besides. Each test works in its own temporary folder, which
 * Dispose deletes. Open makes a new storage on that folder, so a value read through it comes from
 * the files and not from memory, and SaveCoins sets one value and flushes it. Warnings from these
 * storages gather in _warnings, where tests count them.
 */
namespace ZizEngine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ziz").FullName;
    private readonly List<string> _warnings = [];

    private string SharedFile => Path.Combine(_folder, "shared.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_game_keeps_its_own_values_and_all_share_the_rest()
    {
        // Disposing the engine saves, which is how the next one, with a storage of its own, finds
        // the values.
        using (new Engine(new() { Storage = Open(), Game = "Taxi" }))
        {
            Preferences.SetInt("level", 4);
            Preferences.SetFloat("best", float.PositiveInfinity);
            Preferences.Shared.SetString("name", "Zoë");
        }

        // Taken as a path from the games folder, this name would lead to shared.json. The game
        // must still get values of its own, and see neither Taxi's level nor the shared name as
        // its own.
        using (new Engine(new() { Storage = Open(), Game = "../shared" }))
            Assert.Equal((false, false, "Zoë"), (Preferences.HasKey("level"), Preferences.HasKey("name"), Preferences.Shared.GetString("name")));

        using (new Engine(new() { Storage = Open(), Game = "Taxi" }))
            Assert.Equal((4, float.PositiveInfinity, "none"), (Preferences.GetInt("level"), Preferences.GetFloat("best"), Preferences.GetString("level", "none")));

        Assert.Empty(_warnings);
    }

    [Fact]
    public void Losing_the_focus_saves()
    {
        using var engine = new Engine(new() { Storage = Open() });
        Preferences.Shared.SetInt("coins", 9);
        engine.SetApplicationPaused(true);

        // The engine is still running and nothing was flushed by hand, so the 9 can only have been
        // written by the pause.
        Assert.Equal(9, Open().Shared.GetInt("coins"));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"ints\": {\"coi", true)]
    [InlineData("not json", false)]
    [InlineData("null", true)]
    [InlineData("[1]", false)]
    [InlineData("{\"ints\": {\"coins\": \"many\"}}", true)]
    [InlineData("{\"ints\": null}", true)]
    [InlineData("{\"strings\": {\"name\": null}}", false)]
    public void An_unreadable_file_is_set_aside_with_one_warning(string contents, bool hasGoodCopy)
    {
        // One save writes the file and its copy, so after the overwrite below the copy still holds
        // 7.
        if (hasGoodCopy)
            SaveCoins(Open(), 7);

        File.WriteAllText(SharedFile, contents);

        Assert.Equal(hasGoodCopy ? 7 : 0, Open().Shared.GetInt("coins"));
        // The second opening must give the same value without a second warning, as the bad file
        // has been moved out of the way with its contents unchanged.
        Assert.Equal(hasGoodCopy ? 7 : 0, Open().Shared.GetInt("coins"));
        Assert.Contains(SharedFile, Assert.Single(_warnings));
        Assert.Equal(contents, File.ReadAllText(SharedFile + ".unreadable"));
    }

    /// <summary>
    /// Unknown entries and a byte order mark are passed over, 7.0 counts as 7, and 1e12 is cut to
    /// the largest int. A value or section of the wrong kind does not cost the readable coins, but
    /// the file is set aside with one warning.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"ints\": {\"coins\": 7}}", 7, false)]
    [InlineData("{\"version\": 3, \"ints\": {\"coins\": 7}, \"bools\": {\"rich\": true}}", 7, false)]
    [InlineData("{\"ints\": {\"coins\": 7.0}, \"floats\": {\"volume\": \"NaN\"}}", 7, false)]
    [InlineData("{\"ints\": {\"coins\": 1e12}}", int.MaxValue, false)]
    [InlineData("{\"ints\": {\"coins\": 7, \"gems\": \"many\"}}", 7, true)]
    [InlineData("{\"ints\": {\"coins\": 7}, \"strings\": [\"Zo\u00eb\"]}", 7, true)]
    public void What_can_be_read_is_taken_and_what_is_unknown_passed_over(string contents, int coins, bool isSetAside)
    {
        File.WriteAllText(SharedFile, contents);
        var shared = Open().Shared;

        Assert.Equal((coins, isSetAside), (shared.GetInt("coins"), File.Exists(SharedFile + ".unreadable")));
        Assert.Equal(isSetAside ? 1 : 0, _warnings.Count);
        Assert.Equal(coins, Open().Shared.GetInt("coins"));
    }

    [Fact]
    public void A_value_that_cannot_be_read_is_taken_from_the_last_good_copy()
    {
        var storage = Open();
        storage.Shared.SetInt("gems", 3);
        SaveCoins(storage, 40);
        File.WriteAllText(SharedFile, "{\"ints\": {\"coins\": 41, \"gems\": [3]}}");

        // Recovery goes value by value: coins are the newer 41 from the damaged file, and gems the
        // 3 from the copy. The first opening repairs and warns, the second finds nothing left to
        // warn of.
        Assert.Equal((41, 3), (Open().Shared.GetInt("coins"), Open().Shared.GetInt("gems")));
        Assert.Single(_warnings);
    }

    /// <summary>
    /// Below the range gives the lower bound and above it the upper, infinity included: -5 becomes
    /// 0 and 3 becomes 1. NaN has no nearest bound, so it gives the default of 0.5.
    /// </summary>
    [Theory]
    [InlineData(-5, 0f, 0, 0f)]
    [InlineData(12, float.NaN, 12, 0.5f)]
    [InlineData(12, 3f, 12, 1f)]
    [InlineData(12, float.NegativeInfinity, 12, 0f)]
    public void A_saved_number_is_brought_into_its_range(int stored, float storedVolume, int coins, float volume)
    {
        var (savedCoins, savedVolume) = (new IntPreference("coins", Min: 0), new FloatPreference("volume", 0.5f, 0, 1));
        var storage = Open();
        storage.Shared.SetInt("coins", stored);
        storage.Shared.SetFloat("volume", storedVolume);
        storage.Flush();

        var shared = Open().Shared;
        Assert.Equal((coins, volume), (shared.Get(savedCoins), shared.Get(savedVolume)));
        // A key that was never stored gives the default.
        Assert.Equal((0, 0.5f), (shared.Get(savedCoins with { Key = "none" }), shared.Get(savedVolume with { Key = "none" })));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_file_is_a_first_run_only_without_its_copy(bool hasGoodCopy)
    {
        SaveCoins(Open(), 40);
        File.Delete(SharedFile);
        // A copy cut short is no use either: the values start from 0 and the copy is set aside
        // under its own name. The one warning is about the missing file in both cases.
        if (!hasGoodCopy)
            File.WriteAllText(SharedFile + ".bak", "{\"ints\": ");

        Assert.Equal(hasGoodCopy ? 40 : 0, Open().Shared.GetInt("coins"));
        Assert.Contains("missing", Assert.Single(_warnings));
        Assert.Equal(hasGoodCopy ? 40 : 0, Open().Shared.GetInt("coins"));
        Assert.Equal(!hasGoodCopy, File.Exists(SharedFile + ".bak.unreadable"));
    }

    [Fact]
    public void A_start_removes_the_drafts_of_killed_saves_and_a_missing_copy_is_written_at_the_next_save()
    {
        SaveCoins(Open(), 1);
        var games = Directory.CreateDirectory(Path.Combine(_folder, "games")).FullName;
        File.WriteAllText(Path.Combine(games, "Taxi.json"), "{}");
        // A draft is named after its target, with a GUID and .tmp added. These two become a minute
        // older than their files, which marks them as left over.
        var stale = new[] { $"{SharedFile}.{Guid.NewGuid():N}.tmp", Path.Combine(games, $"Taxi.json.{Guid.NewGuid():N}.tmp") };

        // Newer than its file, for a file that is missing, or no draft at all.
        var kept = new[] { $"{SharedFile}.{Guid.NewGuid():N}.tmp", $"{SharedFile}.bak.{Guid.NewGuid():N}.tmp", Path.Combine(_folder, "notes.tmp") };
        foreach (var draft in stale.Concat(kept))
            File.WriteAllText(draft, "{\"ints\": {\"coi");
        // The times are set after the writing, which would renew them. kept[1] is made old too, so
        // what saves it is that its target, the copy, is deleted below.
        foreach (var draft in stale.Append(kept[1]))
            File.SetLastWriteTimeUtc(draft, DateTime.UtcNow.AddMinutes(-1));
        File.SetLastWriteTimeUtc(kept[0], DateTime.UtcNow.AddMinutes(1));
        File.Delete(SharedFile + ".bak");

        var storage = Open();
        // Both sides are sorted because a directory listing has no promised order.
        Assert.Equal(kept.Order(), Directory.GetFiles(_folder, "*.tmp").Concat(Directory.GetFiles(games, "*.tmp")).Order());
        Assert.Equal(1, storage.Shared.GetInt("coins"));
        // No value has changed since opening, yet the flush has to write the missing copy.
        storage.Flush();
        Assert.Equal(File.ReadAllText(SharedFile), File.ReadAllText(SharedFile + ".bak"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void A_folder_can_be_flushed_where_the_system_allows_it()
    {
        Assert.Equal(!OperatingSystem.IsWindows(), FolderSync.Flush(_folder));
        // A folder that does not exist gives false, not an exception.
        Assert.False(FolderSync.Flush(Path.Combine(_folder, "missing")));
    }

    [Fact]
    public void An_unwritable_folder_costs_one_warning_and_the_save_is_made_good_later()
    {
        // A plain file stands where the storage wants its folder, so saving fails until it is
        // deleted.
        var blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "");
        var storage = PreferenceStorage.InFolder(blocked, _warnings.Add);
        SaveCoins(storage, 1);
        SaveCoins(storage, 2);
        File.Delete(blocked);
        // Nothing new is set before this flush: the storage has to remember that its last save
        // failed and write the 2 now.
        storage.Flush();

        Assert.Single(_warnings);
        Assert.Equal(2, PreferenceStorage.InFolder(blocked, _warnings.Add).Shared.GetInt("coins"));
    }

    [Fact]
    public void While_two_copies_save_the_file_is_always_whole()
    {
        SaveCoins(Open(), 1);
        var writers = new[] { Open(), Open() }.Select(storage => new Thread(() =>
        {
            for (var coins = 2; coins < 30; coins++)
                SaveCoins(storage, coins);
        })).ToList();

        writers.ForEach(writer => writer.Start());
        var least = int.MaxValue;
        // Reads over and over while both threads save. The file starts with 1 and the writers
        // store 2 to 29, so a 0 would mean that a reader met a missing or broken file.
        while (writers.Exists(writer => writer.IsAlive))
            least = Math.Min(least, Open().Shared.GetInt("coins"));

        Assert.True(least > 0);
        Assert.Empty(Directory.GetFiles(_folder, "*.unreadable*"));
    }

    /// <summary>What a kill leaves of a save of 2 coins over 1: a save writes a draft, renames it over the file, then does the same for the copy.</summary>
    [Theory]
    [InlineData("draft of the file half written", 1)]
    [InlineData("draft of the file written", 1)]
    [InlineData("file renamed, draft of the copy half written", 2)]
    [InlineData("file and copy renamed", 2)]
    public void A_save_killed_at_any_moment_leaves_the_old_or_the_new_values(string moment, int coins)
    {
        SaveCoins(Open(), 1);
        var old = File.ReadAllBytes(SharedFile);
        SaveCoins(Open(), 2);
        var next = File.ReadAllBytes(SharedFile);
        // Lays out the folder as it stands at each moment: the file, its copy, and the target and
        // contents of a draft if one is left. Once the file is renamed its new value counts, even
        // with an old copy.
        var (file, copy, draft) = moment switch
        {
            "draft of the file half written" => (old, old, (SharedFile, next[..(next.Length / 2)])),
            "draft of the file written" => (old, old, (SharedFile, next)),
            "file renamed, draft of the copy half written" => (next, old, (SharedFile + ".bak", next[..(next.Length / 2)])),
            _ => (next, next, ((string, byte[])?)null),
        };
        File.WriteAllBytes(SharedFile, file);
        File.WriteAllBytes(SharedFile + ".bak", copy);
        // The pattern matches only when there is a draft, so the last case writes none.
        if (draft is var (target, contents))
            File.WriteAllBytes($"{target}.{Guid.NewGuid():N}.tmp", contents);

        Assert.Equal(coins, Open().Shared.GetInt("coins"));
        // Leftovers of the killed save must not get in the way of the next one.
        SaveCoins(Open(), 3);
        Assert.Equal(3, Open().Shared.GetInt("coins"));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Resources_are_found_by_path_and_folder_and_made_afresh_in_each_scene()
    {
        using var engine = new Engine();
        Resources.AddText("Texts/en/b", "two");
        Resources.AddText("Texts/en/a", "one");
        Resources.AddText("Texts/eng/a", "another folder");
        Resources.Add("Lamp", () => Template.Of("Lamp", lamp => lamp.Add<Light>()));
        var first = Resources.Load<SceneObject>("Lamp");

        // The texts come sorted by path, not in the order they were added, and "Texts/en" must not
        // match the folder "Texts/eng".
        Assert.Equal(["one", "two"], Resources.LoadAll<TextResource>("Texts/en").Select(resource => resource.Text));
        // Within a scene the template is made once, and asking for a component gives the one on
        // that same object. A type it does not have gives null.
        Assert.Same(first, Resources.Load<Light>("Lamp")!.SceneObject);
        Assert.Null(Resources.Load<TextResource>("Lamp"));

        _ = new SceneObject("Old scene");
        engine.Load(() => { });
        Assert.NotSame(first, Resources.Load<SceneObject>("Lamp"));
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_two_files()
    {
        var path = Path.Combine(_folder, "logs", "ziz.log");
        var log = new LogFile(path, maxBytes: 1000);
        // This entry alone is larger than both files together may be, so it cannot be kept whole.
        log.Write(new LogEntry(LogLevel.Fault, new string('x', 5000), null));
        // These lines come to at least 1,690 bytes, too much for one file of 1,000, so the log has
        // to change files on the way.
        for (var i = 0; i < 200; i++)
            log.Write(new LogEntry(LogLevel.Info, $"line {i}", null));

        Assert.EndsWith("line 199\n", File.ReadAllText(path));
        Assert.InRange(new DirectoryInfo(Path.GetDirectoryName(path)!).GetFiles().Sum(file => file.Length), 1000, 2000);
    }

    private static void SaveCoins(PreferenceStorage storage, int coins)
    {
        storage.Shared.SetInt("coins", coins);
        storage.Flush();
    }

    private PreferenceStorage Open() => PreferenceStorage.InFolder(_folder, warning =>
    {
        // Storages on several threads may warn at the same moment, and List is not made for that.
        lock (_warnings)
            _warnings.Add(warning);
    });
}
