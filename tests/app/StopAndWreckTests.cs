using System.Text;

namespace ZizArcade.Tests;

/// <summary>The app as a player meets it: stopped by a signal on any screen, or started on a data folder that is wrecked or cannot be written.</summary>
public sealed class StopAndWreckTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("ziz-app").FullName;

    private string KegFloatFile => Path.Combine(_data, "games", "KegFloat.json");

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [WindowFact]
    public void A_stop_on_the_won_screen_keeps_the_win()
    {
        using (var app = Start("KegFloat", "--developer", "--level", "3"))
        {
            app.WaitForWindow();
            app.Tap(540, 280);
            // A level still starting on a busy machine ignores the key, and a level won takes no second win: pressed until the win is
            // saved, the stop comes on the won screen.
            Assert.True(TheApp.Within(seconds: 30, () =>
            {
                app.Keys("shift+w");
                return Saved(LevelManager.PPKey_WonLevel) == 2;
            }), "Level 3 was not won by its key.");
            app.Signal(TheApp.SIGTERM);
            Assert.Equal(0, app.WaitForExit());
        }

        using (var app = Start("KegFloat"))
        {
            app.WaitForWindow();
            app.Signal(TheApp.SIGTERM);
            Assert.Equal(0, app.WaitForExit());
        }

        Assert.Equal(3, Stored().ForGame("KegFloat").GetInt(LevelManager.PPKey_CurrentLevel));
    }

    [WindowTheory]
    [InlineData(TheApp.SIGTERM)]
    [InlineData(TheApp.SIGHUP)]
    public void A_signal_to_stop_saves_first(int signal)
    {
        Assert.False(IsIgnoredHere(signal), $"This test process ignores signal {signal}, as under nohup or in a background job, and the app rightly inherits that: run the tests in the foreground.");
        using var app = Start("KegFloat", "--level", "5");
        app.WaitForWindow();
        app.Signal(signal);

        Assert.Equal(0, app.WaitForExit());
        Assert.Equal(4, Stored().ForGame("KegFloat").GetInt(LevelManager.PPKey_CurrentLevel));
    }

    [WindowFact]
    public void A_kill_straight_after_the_signal_to_stop_leaves_whole_files()
    {
        Prepare("shared.json", """{"ints": {"PPKey_Currency": 40}}""");
        using var app = Start("KegFloat", "--level", "2");
        app.WaitForWindow();
        app.Signal(TheApp.SIGTERM);
        app.Signal(TheApp.SIGKILL);
        app.WaitForExit();

        var warnings = new List<string>();
        var storage = PreferenceStorage.InFolder(_data, warnings.Add);
        Assert.Equal(40, storage.Shared.GetInt(CurrencyController.PPKey_Currency));
        Assert.InRange(storage.ForGame("KegFloat").GetInt(LevelManager.PPKey_CurrentLevel), 0, 1);
        Assert.Empty(warnings);
    }

    [WindowFact]
    public void A_wrecked_folder_is_mended_as_the_app_starts_and_nothing_saved_is_lost()
    {
        // The file gone and its copy kept, a file with a byte order mark and a member from elsewhere, and killed saves' drafts.
        Prepare("shared.json.bak", """{"ints": {"PPKey_Currency": 40}, "floats": {"PPKey_Volume": "NaN"}}""");
        Prepare("games/KegFloat.json", "\uFEFF" + """{"format": 2, "ints": {"PPKey_CurrentLevel": 6}}""");
        var drafts = new[] { $"games/KegFloat.json.{Guid.NewGuid():N}.tmp", $"shared.json.bak.{Guid.NewGuid():N}.tmp" };
        foreach (var draft in drafts)
        {
            Prepare(draft, """{"ints": {"PPKey_Cur""");
            File.SetLastWriteTimeUtc(Path.Combine(_data, draft), DateTime.UtcNow.AddHours(-1));
        }

        using (var app = Start("KegFloat"))
        {
            app.WaitForWindow();
            app.Signal(TheApp.SIGTERM);
            Assert.Equal(0, app.WaitForExit());
        }

        var stored = Stored();
        Assert.Equal((40, 0.5f), (stored.Shared.GetInt(CurrencyController.PPKey_Currency), stored.Shared.Get(AudioManager.SavedVolume)));
        Assert.Equal(6, stored.ForGame("KegFloat").GetInt(LevelManager.PPKey_CurrentLevel));
        Assert.All(drafts, draft => Assert.False(File.Exists(Path.Combine(_data, draft))));
        Assert.True(File.Exists(Path.Combine(_data, "shared.json")));
        Assert.Contains("is missing; using its last good copy", File.ReadAllText(Path.Combine(_data, Saves.LogName)));
    }

    [WindowTheory]
    [InlineData("/dev/null", "it is not a folder")]
    [InlineData("file", "it is not a folder")]
    [InlineData("file/games", "is a file")]
    public void A_folder_that_cannot_be_written_is_said_once_and_play_goes_on(string folder, string why)
    {
        File.WriteAllText(Path.Combine(_data, "file"), "");
        var path = folder.StartsWith('/') ? folder : Path.Combine(_data, folder);
        using var app = TheApp.Start(["KegFloat", "--data-dir", path]);
        app.WaitForWindow();
        app.Tap(540, 280);
        Thread.Sleep(1000);
        Assert.False(app.HasExited);
        app.Signal(TheApp.SIGTERM);

        Assert.Equal(0, app.WaitForExit());
        var sentence = Assert.Single(app.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Nothing will be saved: the data folder \"{path}\" cannot be written (", sentence);
        Assert.Contains(why, sentence);
    }

    private TheApp Start(params string[] arguments) => TheApp.Start([.. arguments, "--data-dir", _data, "--seed", "1"]);

    private PreferenceStorage Stored() => PreferenceStorage.InFolder(_data, warning => Assert.Fail(warning));

    /// <summary>A number that KegFloat's file keeps, read as it stands while the app runs, without tidying the folder as a start does.</summary>
    private int? Saved(string key)
    {
        if (!File.Exists(KegFloatFile))
            return null;

        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(KegFloatFile));
        return saved.RootElement.TryGetProperty("ints", out var ints) && ints.TryGetProperty(key, out var value) ? value.GetInt32() : null;
    }

    private void Prepare(string name, string contents)
    {
        var path = Path.Combine(_data, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, contents, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }

    /// <summary>What a process ignores when it starts, its children ignore too; the kernel lists it as a mask, signal 1 the lowest bit.</summary>
    private static bool IsIgnoredHere(int signal)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line != null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (signal - 1))) != 0;
    }
}
