namespace ZizGames.Simulation.CampusKeeper;

/// <summary>A text as the player reads it: the value of its key in the current language.</summary>
public static class CampusKeeperWords
{
    public static string Of(string key) => key.Length == 0 ? key : LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(key);
}
