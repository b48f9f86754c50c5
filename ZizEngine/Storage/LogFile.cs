using System.Text;

namespace ZizEngine.Storage;

/// <summary>
/// A log that never outgrows two files: when the file is full it becomes the ".old" one. Safe on any thread; a folder that
/// cannot be written loses the lines and nothing else.
/// </summary>
public sealed class LogFile(string path, int maxBytes = 1 << 20) : ILogSink
{
    private readonly Lock _gate = new();

    public void Write(LogEntry entry)
    {
        var text = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}";
        var longest = maxBytes / 4;
        var line = Encoding.UTF8.GetBytes((text.Length > longest ? text[..longest] : text) + "\n");
        try
        {
            lock (_gate)
                Append(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
        }
    }

    // Opened for each line, so that nothing is lost in a crash and another running copy can write too.
    private void Append(byte[] line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + line.Length > maxBytes)
            File.Move(path, path + ".old", overwrite: true);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        stream.Write(line);
    }
}
