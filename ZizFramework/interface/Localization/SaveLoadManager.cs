/*
 * Keeps strings by key in Preferences.Shared; LocalizationRuntimeManager saves the language id
 * here at each switch.
 */
namespace ZizFramework.Interface;

/// <summary>The store of the language choice, which all games share.</summary>
public static class SaveLoadManager
{
    public const string LANGUAGE_KEY = "language";

    public static bool Load(string key, out string value)
    {
        value = Preferences.Shared.GetString(key, "");
        // HasKey tells a missing key from a stored empty value, as GetString gives "" for both.
        if (!Preferences.Shared.HasKey(key))
        {
            Log.Error($"SaveLoadManager - no value for key \"{key}\"");
            return false;
        }

        Log.Warning($"SaveLoadManager - loaded key-value pair [{key}]->[{value}]");
        return true;
    }

    public static void Save(string key, string value) => Preferences.Shared.SetString(key, value);
}
