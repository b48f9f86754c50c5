namespace ZizKit.Language;

/// <summary>
/// The kit's words in English, Spanish and Russian. Each language is a folder of <c>key;;text</c> files beside this one, which are
/// embedded in the assembly.
/// </summary>
public static class Texts
{
    private const string Folder = "Language/";

    /// <summary>
    /// Sets up the localization, in the language that the player used last, else in the device's. The texts are the kit's and those
    /// that the game's own assembly carries in the same layout (<c>Language/es/KegFloat.txt</c>).
    /// </summary>
    public static LocalizationRuntimeManager AddTo(SceneObject parent, System.Reflection.Assembly? game = null)
    {
        AddResources(typeof(Texts).Assembly);
        if (game != null && game != typeof(Texts).Assembly)
            AddResources(game);

        var hasChoice = Preferences.Shared.HasKey(SaveLoadManager.LANGUAGE_KEY);
        var languages = new LocalizationDataManager
        {
            LanguageDetectionMode = hasChoice ? LanguageDetectionMode.ChosenAndSave : LanguageDetectionMode.LanguageID,
            ResourcesFolderPrefix = Folder,
            LanguageDataList =
            [
                Tongue("en", "English", DeviceLanguage.English),
                Tongue("es", "Español", DeviceLanguage.Spanish),
                Tongue("ru", "Русский", DeviceLanguage.Russian),
            ],
        };
        return parent.Child("Localization").Add(new LocalizationRuntimeManager { LocalizationDataManager = languages });
    }

    /// <summary>The text in the current language; for a running scene, since none is chosen while it is being composed.</summary>
    public static string Get(string key, params object[] arguments) => LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(key, null, arguments);

    /// <summary>Makes the label show the key's text, and follow the language.</summary>
    public static TLabel Localized<TLabel>(this TLabel label, string key, params string[] arguments) where TLabel : Label
    {
        label.SceneObject.Add(new LocalizationUITextAssign { ContentKey = key, Params = arguments, UIText = label });
        return label;
    }

    private static LocalizationDataManager.LanguageData Tongue(string id, string nativeName, DeviceLanguage device) =>
        new() { LanguageID = id, RootFolderLocation = id, NativeLanguageName = nativeName, SystemLanguage = device, LanguageIDsList = [id] };

    private static void AddResources(System.Reflection.Assembly assembly)
    {
        foreach (var path in assembly.GetManifestResourceNames().Where(static path => path.StartsWith(Folder, StringComparison.Ordinal)))
            Resources.Add(path.Replace('\\', '/'), () => new TextResource(Read(assembly, path)) { Name = Path.GetFileName(path) });
    }

    private static string Read(System.Reflection.Assembly assembly, string path)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
