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

    /// <summary>
    /// The language that the player set the operating system to, for <see cref="EngineOptions.LocaleId"/>: the user's preferred
    /// display languages on Windows and macOS, the locale variables elsewhere. .NET cannot tell, for we run culture-invariant.
    /// </summary>
    public static string OfThisDevice()
    {
        try
        {
            return FirstOf(OperatingSystem.IsWindows() ? WindowsLanguages() : OperatingSystem.IsMacOS() ? MacLanguages() : UnixLanguages(Environment.GetEnvironmentVariable));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return DefaultId;
        }
    }

    /// <summary>The first of the system's languages, most preferred first, that names one: "es-ES" for "es_ES.UTF-8"; else <see cref="DefaultId"/>.</summary>
    public static string FirstOf(IEnumerable<string?> preferred)
    {
        foreach (var setting in preferred)
        {
            var id = setting?.Split('.', '@')[0].Replace('_', '-').Trim();
            if (!string.IsNullOrEmpty(id) && id is not ("C" or "POSIX"))
                return id;
        }

        return DefaultId;
    }

    /// <summary>
    /// The locale variables in the order the C library reads them for messages. <c>LANGUAGE</c>, a list of languages separated by
    /// colons, counts only when a locale is set at all, as the C library has it.
    /// </summary>
    public static IEnumerable<string?> UnixLanguages(Func<string, string?> variable)
    {
        var locale = new[] { variable("LC_ALL"), variable("LC_MESSAGES"), variable("LANG") }.FirstOrDefault(static value => !string.IsNullOrEmpty(value));
        if (locale == null || FirstOf([locale]) == DefaultId && !locale.StartsWith("en", StringComparison.Ordinal))
            yield break;

        foreach (var language in variable("LANGUAGE")?.Split(':') ?? [])
            yield return language;
        yield return locale;
    }

    private static string?[] WindowsLanguages()
    {
        const uint byName = 0x8;
        uint size = 0;
        if (!GetUserPreferredUILanguages(byName, out _, null, ref size) || size == 0)
            return [];

        var names = new char[size];
        return GetUserPreferredUILanguages(byName, out _, names, ref size) ? new string(names, 0, (int)size).Split('\0', StringSplitOptions.RemoveEmptyEntries) : [];
    }

    private static unsafe string?[] MacLanguages()
    {
        const uint utf8 = 0x08000100;
        var list = CFLocaleCopyPreferredLanguages();
        if (list == IntPtr.Zero)
            return [];

        try
        {
            var languages = new string?[CFArrayGetCount(list)];
            var buffer = stackalloc byte[64];
            for (var i = 0; i < languages.Length; i++)
                languages[i] = CFStringGetCString(CFArrayGetValueAtIndex(list, i), buffer, 64, utf8) != 0 ? Marshal.PtrToStringUTF8((IntPtr)buffer) : null;
            return languages;
        }
        finally
        {
            CFRelease(list);
        }
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetUserPreferredUILanguages(uint flags, out uint count, [Out] char[]? names, ref uint size);

    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    [DllImport(CoreFoundation)]
    private static extern IntPtr CFLocaleCopyPreferredLanguages();

    [DllImport(CoreFoundation)]
    private static extern long CFArrayGetCount(IntPtr array);

    [DllImport(CoreFoundation)]
    private static extern IntPtr CFArrayGetValueAtIndex(IntPtr array, long index);

    [DllImport(CoreFoundation)]
    private static extern unsafe byte CFStringGetCString(IntPtr text, byte* buffer, long size, uint encoding);

    [DllImport(CoreFoundation)]
    private static extern void CFRelease(IntPtr thing);
}
