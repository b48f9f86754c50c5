using System.Runtime.InteropServices;

namespace ZizArcade;

/// <summary>
/// Where the player's things are kept: preferences and a bounded log in the user's data folder, or the one given. What has changed is
/// written on leaving a game, on exit, and when the process is asked to stop, or its terminal is closed.
/// </summary>
public sealed class Saves : IDisposable
{
    public const string LogName = "arcade.log";

    private readonly List<PosixSignalRegistration> _signals = [];

    public Saves(string? folder)
    {
        Folder = Path.GetFullPath(folder ?? DefaultFolder());
        CannotSave = Unwritable(Folder);
        Log = new LogFile(Path.Combine(Folder, LogName));
        Storage = PreferenceStorage.InFolder(Folder, warning => Write(LogLevel.Warning, warning));
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            _signals.Add(PosixSignalRegistration.Create(signal, Stop));
    }

    public string Folder { get; }

    public LogFile Log { get; }

    public PreferenceStorage Storage { get; }

    /// <summary>A sentence for the player when nothing can be saved, because the folder cannot be written; none when it can.</summary>
    public string? CannotSave { get; }

    /// <summary>Set when the process has been asked to stop; the app then leaves in good order.</summary>
    public bool IsStopRequested { get; private set; }

    /// <summary>~/.local/share/ZizArcade, %LOCALAPPDATA%\ZizArcade, ~/Library/Application Support/ZizArcade.</summary>
    public static string DefaultFolder() => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "ZizArcade");

    public void Write(LogLevel level, string message) => Log.Write(new LogEntry(level, message, null));

    public void Dispose()
    {
        Storage.Flush();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private static string? Unwritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (new FileStream(Path.Combine(folder, $".{Guid.NewGuid():N}.probe"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var file = Ancestors(folder).FirstOrDefault(File.Exists);
            var why = file == folder ? "it is not a folder"
                : file is not null ? $"\"{file}\" is a file"
                : error is UnauthorizedAccessException ? "this user may not write there"
                : error.Message.TrimEnd('.');
            return $"Nothing will be saved: the data folder \"{folder}\" cannot be written ({why}). Play goes on; --data-dir chooses another folder.";
        }
    }

    private static IEnumerable<string> Ancestors(string folder)
    {
        for (var path = folder; !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
            yield return path;
    }

    private void Stop(PosixSignalContext context)
    {
        // Saved at once, in case the main loop is slow to notice.
        Storage.Flush();
        Write(LogLevel.Info, $"Asked to stop by {context.Signal}.");
        IsStopRequested = true;
        context.Cancel = true;
    }
}
