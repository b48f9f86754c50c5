using System.Text.Json;

namespace ZizEngine.Storage;

/// <summary>A store's JSON file with its last good copy. Neither reading nor writing throws: trouble costs one warning.</summary>
internal sealed class PreferenceFile(string path, Action<string> warn)
{
    private bool _mustNotOverwrite;
    private bool _lastWriteFailed;

    private string BackupPath => path + ".bak";

    public PreferenceValues Read()
    {
        try
        {
            return File.Exists(path) ? PreferenceValues.FromJson(File.ReadAllBytes(path)) : new PreferenceValues();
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
            _lastWriteFailed = false;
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

    private PreferenceValues Recover(Exception error)
    {
        var backup = ReadBackup();
        var aside = SetAside();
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
            return PreferenceValues.FromJson(File.ReadAllBytes(BackupPath));
        }
        catch (Exception error) when (IsTrouble(error))
        {
            return null;
        }
    }

    // A copy rather than a move: were the file missing for an instant, a kill in that instant would read as a first run.
    private string? SetAside()
    {
        var aside = path + ".unreadable";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.unreadable{number}";

        try
        {
            File.Copy(path, aside);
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
        var draft = $"{target}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, target, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private static bool IsTrouble(Exception error) => error is JsonException or IOException or UnauthorizedAccessException;
}
