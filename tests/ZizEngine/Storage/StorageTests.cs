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
        using (new Engine(new() { Storage = Open(), Game = "Taxi" }))
        {
            Preferences.SetInt("level", 4);
            Preferences.SetFloat("best", float.PositiveInfinity);
            Preferences.Shared.SetString("name", "Zoë");
        }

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
        if (hasGoodCopy)
            SaveCoins(Open(), 7);

        File.WriteAllText(SharedFile, contents);

        Assert.Equal(hasGoodCopy ? 7 : 0, Open().Shared.GetInt("coins"));
        Assert.Equal(hasGoodCopy ? 7 : 0, Open().Shared.GetInt("coins"));
        Assert.Contains(SharedFile, Assert.Single(_warnings));
        Assert.Equal(contents, File.ReadAllText(SharedFile + ".unreadable"));
    }

    [Fact]
    public void An_unwritable_folder_costs_one_warning_and_the_save_is_made_good_later()
    {
        var blocked = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocked, "");
        var storage = PreferenceStorage.InFolder(blocked, _warnings.Add);
        SaveCoins(storage, 1);
        SaveCoins(storage, 2);
        File.Delete(blocked);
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
        var (file, copy, draft) = moment switch
        {
            "draft of the file half written" => (old, old, (SharedFile, next[..(next.Length / 2)])),
            "draft of the file written" => (old, old, (SharedFile, next)),
            "file renamed, draft of the copy half written" => (next, old, (SharedFile + ".bak", next[..(next.Length / 2)])),
            _ => (next, next, ((string, byte[])?)null),
        };
        File.WriteAllBytes(SharedFile, file);
        File.WriteAllBytes(SharedFile + ".bak", copy);
        if (draft is var (target, contents))
            File.WriteAllBytes($"{target}.{Guid.NewGuid():N}.tmp", contents);

        Assert.Equal(coins, Open().Shared.GetInt("coins"));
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

        Assert.Equal(["one", "two"], Resources.LoadAll<TextResource>("Texts/en").Select(resource => resource.Text));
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
        log.Write(new LogEntry(LogLevel.Fault, new string('x', 5000), null));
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
        lock (_warnings)
            _warnings.Add(warning);
    });
}
