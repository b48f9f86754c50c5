using System.Diagnostics;
using ZizArcade.Picker;
using ZizDesktop.Windowing;

namespace ZizArcade;

/// <summary>
/// Runs the window: the picker, then the game chosen in it, then the picker again, until the window is closed.
/// Outside kits are connected afresh for each game, as the publishing options say.
/// </summary>
public sealed class Shell(IReadOnlyList<Game> games, Saves saves, int? seed, PublishingOptions publishing)
{
    private const string Name = "Ziz Arcade";

    private readonly PickerMemory _memory = new();
    private Engine? _engine;
    private Picker.Picker? _picker;
    private Game? _playing;

    /// <summary>Plays until the window closes or the process is asked to stop, starting in the game given, if any.</summary>
    public void Run(Game? first)
    {
        using var window = new Window(Name);
        saves.Write(LogLevel.Info, $"Window open {SinceStart():F0} ms after start.");
        if (first != null && TryEnter(first))
            window.SetTitle($"{first.Title} - {Name}");
        else
            OpenPicker();
        saves.Write(LogLevel.Info, $"Scene composed {SinceStart():F0} ms after start.");

        var isFirstPicture = true;
        while (!window.IsClosing && !saves.IsStopRequested)
        {
            window.Play(_engine!);
            if (isFirstPicture)
            {
                saves.Write(LogLevel.Info, $"First picture {SinceStart():F0} ms after start.");
                isFirstPicture = false;
            }

            if (_picker != null && _picker.Chosen >= 0)
            {
                var chosen = games[_picker.Chosen];
                _memory.Offset = _picker.Shelves.Offset;
                if (TryEnter(chosen))
                    window.SetTitle($"{chosen.Title} - {Name}");
                else
                    OpenPicker();
            }
            else if (_playing != null && _engine!.System<Arcade>().IsLeaveRequested)
            {
                OpenPicker();
                window.SetTitle(Name);
            }
        }

        Close();
    }

    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private void OpenPicker()
    {
        Close();
        _engine = NewEngine("Picker", seed ?? 1);
        _picker = null;
        _engine.Load(() => _picker = PickerScene.Compose(games, saves.Storage, _memory));
    }

    /// <summary>Loads the game; if it throws, says so on the picker and in the log.</summary>
    private bool TryEnter(Game game)
    {
        Close();
        _engine = NewEngine(game.Stem, seed ?? Environment.TickCount);
        Publisher.Connect(publishing);
        var start = Stopwatch.GetTimestamp();
        try
        {
            // The consent question, where a kit asks one, stands before the game's scene; it asks once per device.
            _engine.Load(publishing.UsesLocalKits ? BrelvokSorvikConsentController.FirstScene(game.Compose) : game.Compose);
        }
        catch (Exception error)
        {
            saves.Write(LogLevel.Fault, $"{game.Stem} failed to load: {error}");
            _memory.Notice = $"{game.Title} could not be started. The log in {saves.Folder} has the details.";
            Close();
            return false;
        }

        saves.Write(LogLevel.Info, $"{game.Stem} loaded in {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
        _playing = game;
        return true;
    }

    private Engine NewEngine(string store, int seedOfRun) => new(new EngineOptions
    {
        Seed = seedOfRun,
        StartTime = DateTime.Now,
        IsDrawn = true,
        LogSink = saves.Log,
        Storage = saves.Storage,
        Game = store,
        LocaleId = DeviceLocale(),
    });

    /// <summary>As the environment states it, such as "es-ES" for LANG=es_ES.UTF-8.</summary>
    private static string DeviceLocale()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            if (Environment.GetEnvironmentVariable(name) is { Length: >= 2 } value && value is not ("C" or "POSIX") && !value.StartsWith("C.", StringComparison.Ordinal))
                return value.Split('.', '@')[0].Replace('_', '-');
        }

        return Locale.DefaultId;
    }

    /// <summary>Leaves whatever is running; its quit hooks save, and the storage is flushed.</summary>
    private void Close()
    {
        try
        {
            _engine?.Dispose();
        }
        catch (Exception error)
        {
            saves.Write(LogLevel.Fault, $"Leaving {_playing?.Stem ?? "the picker"} failed: {error}");
        }

        saves.Storage.Flush();
        (_engine, _picker, _playing) = (null, null, null);
    }
}
