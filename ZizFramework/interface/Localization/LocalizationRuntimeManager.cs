/*
 * Holds the current language index and the loaded texts that localized components read. On
 * creation, Initialize has the data manager build its maps, sizes the lists kept per language and
 * picks a start language by the detection mode. SetLanguage then loads texts on first use, stores
 * the choice and raises OnLanguageChanged, upon which subscribed components look up their content
 * again. Texts are found by Find, fonts and pictures by the data manager. Without a data manager
 * the index stays -1, and callers get keys and defaults.
 */
using System.Globalization;

namespace ZizFramework.Interface;

/// <summary>
/// Chooses the language and answers look-ups in it. It outlives scene loads and makes itself when missed.
/// A look-up never fails: a missing text gives its key, a missing font or picture the default.
/// </summary>
[Priority(-100)]
public sealed class LocalizationRuntimeManager : Component
{
    private static readonly SceneLocal<LocalizationRuntimeManager?> Stored = new(keptAcrossLoads: true);

    public LocalizationDataManager? LocalizationDataManager;
    /// <summary>
    /// Runs parallel to Data, both indexed by language.
    /// </summary>
    public List<bool> IsDataLoadedList = [];
    /// <summary>
    /// 0 until Initialize has run, which makes every index invalid and SetLanguage do nothing.
    /// </summary>
    public int LanguageCount;

    /// <summary>-1 until a language is set.</summary>
    public int CurrentLanugageIndex = -1;

    /// <summary>Raised with the previous and the new index.</summary>
    public readonly SafeEvent<int, int> OnLanguageChanged = new();

    public List<Dictionary<string, string>> Data = [];

    private bool _didInitialize;
    private int _loadedLanguageIndex = -1;

    public static LocalizationRuntimeManager Instance
    {
        get
        {
            if (_instance == null)
                _instance = Scene.Find<LocalizationRuntimeManager>();

            // One made here has no LocalizationDataManager, so Initialize leaves it without
            // languages. Text look-ups then return their keys, and the fonts it gives are empty
            // and change no label.
            if (_instance == null)
                _instance = new SceneObject("LocalizationRuntimeManager_FORCED").Add(new LocalizationRuntimeManager());

            return _instance;
        }
    }

    /// <summary>Asks without searching or making one, as whatever is being destroyed must.</summary>
    public static bool HasRawInstance => _instance != null;

    /// <summary>The index restored from the store, or -1.</summary>
    public int LoadedLanguageIndex => _loadedLanguageIndex;

    /// <summary>
    /// Returned by reference, so that assigning to it writes into Stored.
    /// </summary>
    private static ref LocalizationRuntimeManager? _instance => ref Stored.Value;

    private bool HasLanguage => IsLanguage(CurrentLanugageIndex);

    private LocalizationDataManager Languages => LocalizationDataManager!;

    /// <summary>
    /// The index must be from 0 to LanguageCount - 1, since it goes straight into the lists.
    /// </summary>
    public void SetLanguage(int index)
    {
        if (index == CurrentLanugageIndex || LanguageCount == 0)
            return;

        var previous = CurrentLanugageIndex;
        CurrentLanugageIndex = index;
        // Texts must be in place before the event below, because listeners look them up while it
        // is being raised.
        if (!IsDataLoadedList[index])
            LoadEntireLanguageData(index);

        // Stored in every detection mode, though only ChosenAndSave reads it back.
        SaveLoadManager.Save(SaveLoadManager.LANGUAGE_KEY, GetCurrentLanguageID());
        OnLanguageChanged.Invoke(previous, index);
    }

    /// <summary>
    /// An unknown id is logged and selects the first language, as its index comes back as 0.
    /// </summary>
    public void SetLanguage(string languageID) => SetLanguage(Languages.GetIndexForLanguageID(languageID));

    /// <summary>
    /// With three languages, 2 leads to 3 % 3 = 0. Max avoids a division by zero when there are
    /// none.
    /// </summary>
    public void SetNextLanguage() => SetLanguage((CurrentLanugageIndex + 1) % Math.Max(LanguageCount, 1));

    /// <summary>
    /// Adding the count first keeps the result from going negative: with three languages, 0 leads
    /// to (3 + 0 - 1) % 3 = 2.
    /// </summary>
    public void SetPrevLanguage() => SetLanguage((LanguageCount + CurrentLanugageIndex - 1) % Math.Max(LanguageCount, 1));

    /// <summary>
    /// Loaded texts stay in memory, so switching back to a language reads no files.
    /// </summary>
    public void LoadEntireLanguageData(int index)
    {
        if (IsDataLoadedList[index])
        {
            Log.Warning($"Language at index {index} already loaded, returning", this);
            return;
        }

        Data[index] = Languages.LoadLanguage(index);
        IsDataLoadedList[index] = true;
    }

    public string GetCurrentLanguageID() => Languages.GetLanguageDataForIndex(CurrentLanugageIndex).LanguageID;

    public string GetNativeLanguageNameForIndex(int index) => Languages.GetLanguageDataForIndex(index).NativeLanguageName;

    public LanguageFontData GetNativeLanguageFontAssetForIndex(int languageIndex) => Languages.GetNativeFontAsset(languageIndex);

    public LanguageFontData GetCurrentLanguageFontAsset(int fontIndex) =>
        LocalizationDataManager != null ? Languages.GetFontAsset(CurrentLanugageIndex, fontIndex) : GetDefaultFontAsset();

    public LanguageFontData GetDefaultFontAsset() => LocalizationDataManager != null ? Languages.DefaultFontAsset : new LanguageFontData();

    /// <param name="key">Compared exactly.</param>
    /// <param name="source">Who asks, for the log.</param>
    public string GetCurrentLanguageValueForKey(string key, Entity? source = null) => Find(key, source, "returning key") ?? key;

    /// <summary>Fills the text's {0}, {1} ... with the parameters. A text that they do not fit is given as it stands.</summary>
    public string GetCurrentLanguageValueForKey(string key, Entity? source, params object[] parameters)
    {
        // Only null means a miss; an empty text is found and formatted like any other.
        if (Find(key, source, "returning key, returning key") is not { } format)
            return key;

        // Thrown, for example, when a text asks for {2} but gets two parameters. Surplus
        // parameters are simply ignored.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, parameters);
        }
        catch (FormatException)
        {
            Log.Error($"The text for key \"{key}\" does not fit its {parameters.Length} parameters, returning it unformatted", source);
            return format;
        }
    }

    public Sprite? GetCurrentLanguageSpriteForKey(string key)
    {
        if (HasLanguage)
            return Languages.GetSpriteForIndex(key, CurrentLanugageIndex);

        Log.Error($"Invalid current language index = {CurrentLanugageIndex} Data.Count = {LanguageCount}", this);
        return LocalizationDataManager != null ? Languages.DefaultLocalizationSprite : null;
    }

    protected override void WhenCreated()
    {
        // Another manager already holds the place, so this one removes itself. The second test
        // matters because Instance may have found this very object before it was created here.
        if (_instance != null && _instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        _instance = this;
        SceneObject.IsKeptAcrossLoads = true;
        Initialize();
    }

    private void Initialize()
    {
        if (_didInitialize || LocalizationDataManager == null)
            return;

        // Set before the rest, so a repeated call cannot empty the loaded texts.
        _didInitialize = true;
        // The order counts: the maps serve the search for the start language, and the lists must
        // have their size before SetLanguage indexes them.
        Languages.ReloadData();
        LanguageCount = Languages.LanguageCount;
        IsDataLoadedList = [.. Enumerable.Repeat(false, LanguageCount)];
        Data = [.. Enumerable.Range(0, LanguageCount).Select(_ => new Dictionary<string, string>())];
        // The index is still -1 here, so even language 0 counts as a change and gets loaded.
        SetLanguage(ValidOrFirst(GetInitialLanguage()));
    }

    private int GetInitialLanguage() => Languages.LanguageDetectionMode switch
    {
        LanguageDetectionMode.ChosenAndSave => LoadLanguage(),
        LanguageDetectionMode.SystemLanguage => Languages.GetLanguageIndexBySystemLanguage(),
        _ => Languages.GetLanguageIndexByLanguageID(),
    };

    private int LoadLanguage()
    {
        // Without a stored choice the first language is taken.
        if (!SaveLoadManager.Load(SaveLoadManager.LANGUAGE_KEY, out var id))
            return 0;

        _loadedLanguageIndex = Languages.GetIndexForLanguageID(id);
        Log.Info($"Localization: Loaded language id \"{id}\"");
        return _loadedLanguageIndex;
    }

    /// <summary>
    /// Catches a DefaultLanguageIndex that lies outside the list.
    /// </summary>
    private int ValidOrFirst(int index)
    {
        if (IsLanguage(index))
            return index;

        Log.Error($"Loaded invalid language index = {index}, resetting to 0", this);
        return 0;
    }

    private bool IsLanguage(int index) => index >= 0 && index < LanguageCount;

    /// <summary>
    /// Gives null after logging which of three things is missing: a valid language, its loaded
    /// texts or the key. Callers turn null into the key.
    /// </summary>
    private string? Find(string key, Entity? source, string whenNotLoaded)
    {
        var index = CurrentLanugageIndex;
        if (!HasLanguage)
            Log.Error($"Invalid current language index = {index} Data.Count = {LanguageCount}, returning key, click for source", source);
        else if (!IsDataLoadedList[index])
            Log.Error($"Language at current index {index} is not loaded, {whenNotLoaded}, click for source", source);
        else if (Data[index].TryGetValue(key, out var text))
            return text;
        else
            Log.Error($"Value not found for language index {index} and key \"{key}\", returning key, click for source", source);

        return null;
    }
}
