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

    /// <summary>Whether the window last covered its monitor, borderless.</summary>
    public static readonly IntPreference Fullscreen = new("PPKey_Fullscreen", 0, 0, 1);

    /// <summary>Frames of the warm-up's menu: enough for every start and the first updates of the standard scene.</summary>
    private const int WarmUpFrames = 10;

    private readonly PickerMemory _memory = new();
    private Engine? _engine;
    private Picker.Picker? _picker;
    private Game? _playing;
    private Thread? _warmUp;
    private Exception? _warmUpError;

    /// <summary>Plays until the window closes or the process is asked to stop, starting in the game given, if any.</summary>
    public void Run(Game? first)
    {
        using var window = new Window(Name, warn: message => saves.Write(LogLevel.Warning, message));
        window.IsFullscreen = saves.Storage.Shared.Get(Fullscreen) == 1;
        window.FullscreenSwitched = isFullscreen => saves.Storage.Shared.SetInt(Fullscreen.Key, isFullscreen ? 1 : 0);
        saves.Write(LogLevel.Info, $"Window open {SinceStart():F0} ms after start.");
        // Said once, on the first screen.
        var cannotSave = saves.CannotSave;
        if (first != null && TryEnter(first))
        {
            window.SetTitle($"{first.Title} - {Name}");
            if (cannotSave != null)
                Notice.Show(cannotSave);
        }
        else
        {
            _memory.Notice = cannotSave == null ? _memory.Notice : _memory.Notice == null ? cannotSave : $"{_memory.Notice} {cannotSave}";
            OpenPicker();
        }
        saves.Write(LogLevel.Info, $"Scene composed {SinceStart():F0} ms after start.");

        var isFirstPicture = true;
        while (!window.IsClosing && !saves.IsStopRequested)
        {
            window.Play(_engine!);
            if (isFirstPicture)
            {
                saves.Write(LogLevel.Info, $"First picture {SinceStart():F0} ms after start.");
                isFirstPicture = false;
                if (_playing == null)
                {
                    WarmUp();
                    window.StartWarmUp();
                }
            }

            if (_picker != null && _picker.IsQuitRequested)
                break;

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

    /// <summary>
    /// While the picker is up, composes a game and plays a few frames of its menu on another thread, with nothing drawn or stored, so that
    /// the first game chosen finds compiled the code that all games share (the standard scene, its services, cloning, the kit's art).
    /// </summary>
    private void WarmUp()
    {
        if (games.Count == 0)
            return;

        var game = games[0];
        _warmUp = new Thread(() =>
        {
            try
            {
                using var engine = new Engine(new EngineOptions { Game = game.Stem });
                engine.Load(game.Compose);
                for (var frame = 0; frame < WarmUpFrames; frame++)
                    engine.RunFrame();
            }
            catch (Exception error)
            {
                _warmUpError = error;
            }
        })
        { Name = "Warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        _warmUp.Start();
    }

    /// <summary>Lets the warm-up finish, so that no two games run at once, and logs what it met.</summary>
    private void EndWarmUp()
    {
        if (_warmUp == null)
            return;

        var start = Stopwatch.GetTimestamp();
        _warmUp.Join();
        _warmUp = null;
        saves.Write(LogLevel.Info, $"Warm-up waited for {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F0} ms.");
        if (_warmUpError != null)
            saves.Write(LogLevel.Warning, $"The warm-up stopped early: {_warmUpError.Message}");
    }

    /// <summary>Loads the game; if it throws, says so on the picker and in the log.</summary>
    private bool TryEnter(Game game)
    {
        EndWarmUp();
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
        LocaleId = Locale.OfThisDevice(),
    });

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
