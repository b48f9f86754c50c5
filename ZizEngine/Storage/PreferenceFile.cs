using System.Runtime.InteropServices;
using System.Text.Json;

namespace ZizEngine.Storage;

/// <summary>A store's JSON file with its last good copy. Neither reading nor writing throws: trouble costs one warning.</summary>
internal sealed class PreferenceFile(string path, Action<string> warn)
{
    private const string DraftEnding = ".tmp";

    private bool _mustNotOverwrite;
    private bool _lastWriteFailed;

    private string BackupPath => path + ".bak";

    /// <summary>The copy is missing, as a kill during the first save can leave it: the next save writes it even if nothing changed.</summary>
    public bool LacksBackup { get; private set; }

    public PreferenceValues Read()
    {
        LacksBackup = !File.Exists(BackupPath);
        if (!File.Exists(path))
            return ReadInPlaceOfMissing();

        try
        {
            var values = PreferenceValues.FromJson(File.ReadAllBytes(path), out var unreadable);
            return unreadable == 0 ? values : Complete(values, unreadable);
        }
        catch (Exception error) when (IsTrouble(error))
        {
            return Recover(error);
        }
    }

    public bool TryWrite(PreferenceValues values)
    {
        if (_mustNotOverwrite)
            return false;

        try
        {
            var json = values.ToJson();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Replace(path, json);
            Replace(BackupPath, json);
            (_lastWriteFailed, LacksBackup) = (false, false);
            return true;
        }
        catch (Exception error) when (IsTrouble(error))
        {
            if (!_lastWriteFailed)
                warn($"Preferences cannot be saved to \"{path}\": {error.Message}");

            _lastWriteFailed = true;
            return false;
        }
    }

    /// <summary>
    /// Deletes the drafts in the folder that a killed save left behind: those no newer than the file they were for. A newer one may be
    /// another running copy's save in progress.
    /// </summary>
    public static void RemoveStaleDrafts(string folder)
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftEnding))
            {
                if (TargetOf(draft) is { } target && File.Exists(target) && File.GetLastWriteTimeUtc(draft) <= File.GetLastWriteTimeUtc(target))
                    File.Delete(draft);
            }
        }
        catch (Exception error) when (IsTrouble(error))
        {
            // What cannot be listed or deleted is tried again at the next start.
        }
    }

    // "shared.json.bak.0123456789abcdef0123456789abcdef.tmp" was a draft of "shared.json.bak".
    private static string? TargetOf(string draft)
    {
        var withoutEnding = draft[..^DraftEnding.Length];
        var dot = withoutEnding.LastIndexOf('.');
        var mark = withoutEnding[(dot + 1)..];
        return dot > 0 && mark.Length == 32 && mark.All(char.IsAsciiHexDigitLower) ? withoutEnding[..dot] : null;
    }

    // A missing file is a first run only if its copy is missing too: otherwise a kill or a hand has taken it.
    private PreferenceValues ReadInPlaceOfMissing()
    {
        if (LacksBackup)
            return new PreferenceValues();

        var backup = ReadBackup();
        if (backup is null)
        {
            var aside = SetAside(BackupPath);
            _mustNotOverwrite = aside is null;
            warn($"The preference file \"{path}\" is missing and its copy cannot be read; {(aside is null ? "nothing will be saved" : $"the copy was set aside as \"{aside}\"")}; using the defaults.");
            return new PreferenceValues();
        }

        warn($"The preference file \"{path}\" is missing; using its last good copy.");
        TryWrite(backup);
        return backup;
    }

    // What the file holds stands; only what could not be read is taken from the copy.
    private PreferenceValues Complete(PreferenceValues values, int unreadable)
    {
        var backup = ReadBackup();
        var aside = SetAside(path);
        var fate = aside is null ? "It is left as it is and nothing will be saved" : $"It was set aside as \"{aside}\"";
        var source = backup is null ? "left out" : "taken from the last good copy";
        warn($"{(unreadable == 1 ? "A value" : $"{unreadable} values")} in the preference file \"{path}\" cannot be read. {fate}; the rest is used and what was unreadable is {source}.");

        if (backup is not null)
            values.FillFrom(backup);

        _mustNotOverwrite = aside is null;
        TryWrite(values);
        return values;
    }

    private PreferenceValues Recover(Exception error)
    {
        var backup = ReadBackup();
        var aside = SetAside(path);
        var fate = aside is null ? "It is left as it is and nothing will be saved" : $"It was set aside as \"{aside}\"";
        var source = backup is null ? "the defaults" : "the last good copy";
        warn($"The preference file \"{path}\" cannot be read ({error.Message}). {fate}; using {source}.");

        var values = backup ?? new PreferenceValues();
        _mustNotOverwrite = aside is null;
        TryWrite(values);
        return values;
    }

    private PreferenceValues? ReadBackup()
    {
        try
        {
            return PreferenceValues.FromJson(File.ReadAllBytes(BackupPath), out _);
        }
        catch (Exception error) when (IsTrouble(error))
        {
            return null;
        }
    }

    // A copy rather than a move: were the file missing for an instant, a kill in that instant would read as a first run.
    private static string? SetAside(string file)
    {
        var aside = file + ".unreadable";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{file}.unreadable{number}";

        try
        {
            File.Copy(file, aside);
            return aside;
        }
        catch (Exception error) when (IsTrouble(error))
        {
            return null;
        }
    }

    // Every writer has a draft of its own and a rename is atomic, so a reader only ever sees somebody's whole file.
    private static void Replace(string target, byte[] contents)
    {
        var draft = $"{target}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, target, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(target)!);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static bool IsTrouble(Exception error) => error is JsonException or IOException or UnauthorizedAccessException;
}

/// <summary>Makes a rename in a folder last through a power cut, where the system lets a program flush a folder.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Whether the folder was flushed. Never throws: on Windows, or where the folder cannot be opened, it does nothing.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;

        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return false;

            var isFlushed = Sync(handle) == 0;
            Close(handle);
            return isFlushed;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
