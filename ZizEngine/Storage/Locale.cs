using System.Runtime.InteropServices;

namespace ZizEngine.Storage;

/// <summary>The player's language and region.</summary>
public static class Locale
{
    public const string DefaultId = "en-US";

    /// <summary>A language code, usually with a region: "pt-BR".</summary>
    public static string Id => Engine.Current.Options.LocaleId;

    public static DeviceLanguage Language => Id.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "ar" => DeviceLanguage.Arabic,
        "de" => DeviceLanguage.German,
        "en" => DeviceLanguage.English,
        "es" => DeviceLanguage.Spanish,
        "fr" => DeviceLanguage.French,
        "it" => DeviceLanguage.Italian,
        "ja" => DeviceLanguage.Japanese,
        "ko" => DeviceLanguage.Korean,
        "nl" => DeviceLanguage.Dutch,
        "pl" => DeviceLanguage.Polish,
        "pt" => DeviceLanguage.Portuguese,
        "ru" => DeviceLanguage.Russian,
        "tr" => DeviceLanguage.Turkish,
        "zh" => DeviceLanguage.Chinese,
        _ => DeviceLanguage.Unknown,
    };

    /// <summary>What the operating system is set to, for <see cref="EngineOptions.LocaleId"/>. .NET cannot tell: we run culture-invariant.</summary>
    public static string OfThisDevice()
    {
        if (OperatingSystem.IsWindows())
        {
            var name = new char[85];
            var length = GetUserDefaultLocaleName(name, name.Length);
            return length > 1 ? new string(name, 0, length - 1) : DefaultId;
        }

        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var setting = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var id = setting?.Split('.', '@')[0].Replace('_', '-');
        return id is null or "" or "C" or "POSIX" ? DefaultId : id;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
