namespace ZizEngine.Storage;

/// <summary>The running game's own <see cref="PreferenceStore"/>. It is saved by itself on losing the focus and on leaving the game.</summary>
public static class Preferences
{
    /// <summary>What all games have in common: coins, sound, vibration, language, the player's name and consent.</summary>
    public static PreferenceStore Shared => Engine.Current.System<StorageSystem>().Shared;

    private static PreferenceStore Own => Engine.Current.System<StorageSystem>().Own;

    public static int GetInt(string key, int fallback = 0) => Own.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Own.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Own.GetString(key, fallback);

    public static void SetInt(string key, int value) => Own.SetInt(key, value);

    public static void SetFloat(string key, float value) => Own.SetFloat(key, value);

    public static void SetString(string key, string? value) => Own.SetString(key, value);

    public static int Get(IntPreference preference) => Own.Get(preference);

    public static float Get(FloatPreference preference) => Own.Get(preference);

    public static void Set(IntPreference preference, int value) => Own.Set(preference, value);

    public static void Set(FloatPreference preference, float value) => Own.Set(preference, value);

    public static bool HasKey(string key) => Own.HasKey(key);

    public static void DeleteKey(string key) => Own.DeleteKey(key);

    public static void DeleteAll() => Own.DeleteAll();

    /// <summary>Writes what has changed, in the shared store too.</summary>
    public static void Save() => Engine.Current.Options.Storage.Flush();
}
