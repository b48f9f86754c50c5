namespace ZizEngine.Storage;

/// <summary>Ints, floats and strings by key. A key that holds another type reads as the fallback. Safe on any thread.</summary>
public sealed class PreferenceStore
{
    private readonly Lock _gate = new();
    private readonly PreferenceFile? _file;
    private PreferenceValues _values;
    private bool _hasChanges;

    internal PreferenceStore(PreferenceFile? file)
    {
        _file = file;
        _values = file?.Read() ?? new PreferenceValues();
    }

    public int GetInt(string key, int fallback = 0) => Get(_values.Ints, key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(_values.Floats, key, fallback);

    public string GetString(string key, string fallback = "") => Get(_values.Strings, key, fallback);

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public void SetString(string key, string? value) => Set(_values.Strings, key, value ?? "");

    /// <summary>Brought into the key's range; its fallback when the key is missing or holds another type.</summary>
    public int Get(IntPreference preference) => preference.Limit(GetInt(preference.Key, preference.Fallback));

    /// <summary>Brought into the key's range; its fallback when the key is missing, holds another type or is not a number.</summary>
    public float Get(FloatPreference preference) => preference.Limit(GetFloat(preference.Key, preference.Fallback));

    public void Set(IntPreference preference, int value) => SetInt(preference.Key, preference.Limit(value));

    public void Set(FloatPreference preference, float value) => SetFloat(preference.Key, preference.Limit(value));

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.Contains(key);
    }

    public void DeleteKey(string key)
    {
        if (Engine.Refuses("change a preference"))
            return;

        lock (_gate)
            _hasChanges |= _values.Remove(key);
    }

    public void DeleteAll()
    {
        if (Engine.Refuses("change a preference"))
            return;

        lock (_gate)
        {
            _values = new PreferenceValues();
            _hasChanges = true;
        }
    }

    /// <summary>
    /// Writes the file now, if anything has changed or its copy is missing. What could not be written is tried again at the next save.
    /// </summary>
    public void Save()
    {
        lock (_gate)
        {
            if ((_hasChanges || _file?.LacksBackup == true) && _file is not null)
                _hasChanges = !_file.TryWrite(_values);
        }
    }

    private T Get<T>(Dictionary<string, T> map, string key, T fallback)
    {
        lock (_gate)
            return map.TryGetValue(key, out var value) ? value : fallback;
    }

    private void Set<T>(Dictionary<string, T> map, string key, T value)
        where T : IEquatable<T>
    {
        if (Engine.Refuses("change a preference"))
            return;

        lock (_gate)
        {
            if (map.TryGetValue(key, out var old) && old.Equals(value))
                return;

            _values.Remove(key);
            map[key] = value;
            _hasChanges = true;
        }
    }
}
