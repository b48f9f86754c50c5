/*
 * Holds the list of languages and finds entries in it by id, by index or by the device's settings.
 * An index is a position in LanguageDataList, and LocalizationRuntimeManager uses the same number
 * for its own lists. ReloadData takes the count and builds the two maps that the look-ups read.
 * Most misses are logged and answered with a first entry or a default, so callers get something to
 * show.
 */
namespace ZizFramework.Interface;

/// <summary>The languages, with the folders of their texts, their fonts and their pictures.</summary>
public sealed partial class LocalizationDataManager : DataAsset
{
    public LanguageDetectionMode LanguageDetectionMode = LanguageDetectionMode.LanguageID;

    /// <summary>For a device that no language matches.</summary>
    public int DefaultLanguageIndex;

    public string ResourcesFolderPrefix = "Localization_GameName/";
    public List<LanguageData> LanguageDataList = [];
    public List<LocalizationSpriteData> LanguageSpriteData = [];
    public Sprite? DefaultLocalizationSprite;
    public LanguageFontData DefaultFontAsset = new();
    /// <summary>
    /// A copy made by ReloadData; until then it does not follow the list, and index checks go by
    /// it.
    /// </summary>
    public int LanguageCount;

    private Dictionary<string, int> _languageSpriteDataKeyToIndex = [];
    private Dictionary<string, int> _languageIDToDataIndex = [];

    /// <summary>Must run before any look-up, and after any change to the lists.</summary>
    public void ReloadData()
    {
        LanguageCount = LanguageDataList.Count;
        _languageIDToDataIndex = IndexOf(LanguageDataList.Select(language => language.LanguageID));
        _languageSpriteDataKeyToIndex = IndexOf(LanguageSpriteData.Select(sprites => sprites.Key));
    }

    public int GetIndexForLanguageID(string languageID)
    {
        if (!_languageIDToDataIndex.TryGetValue(languageID, out var index))
            Log.Error($"Error - LocalizationDataManager - unknown language id \"{languageID}\"", this);

        // After a miss the index is 0, so an unknown id means the first language.
        return index;
    }

    public LanguageData GetLanguageDataForID(string languageID) => LanguageDataList[GetIndexForLanguageID(languageID)];

    public LanguageData GetLanguageDataForIndex(int index)
    {
        if (index >= 0 && index < LanguageCount)
            return LanguageDataList[index];

        Log.Error($"Error - LocalizationDataManager - Invalid index {index} language count = {LanguageCount}", this);
        // With no languages at all the caller gets a blank entry instead of null.
        return LanguageDataList.FirstOrDefault() ?? new LanguageData();
    }

    /// <summary>
    /// When nothing matches, DefaultLanguageIndex is returned unchecked; LocalizationRuntimeManager
    /// checks the range at start.
    /// </summary>
    public int GetLanguageIndexBySystemLanguage() => FirstOrDefaultIndex(static language => language.SystemLanguage == Locale.Language);

    /// <summary>The first language with an id that the device's begins with, so list a regional variant before its bare language.</summary>
    public int GetLanguageIndexByLanguageID()
    {
        var device = Normalized(Locale.Id);
        // A device id "pt-BR" becomes "ptbr" and matches both "pt" and "pt_BR". The order of the
        // languages decides, not the length of the match.
        return FirstOrDefaultIndex(language => language.LanguageIDsList.Exists(id => device.StartsWith(Normalized(id), StringComparison.Ordinal)));
    }

    public LanguageFontData GetNativeFontAsset(int languageIndex) =>
        GetFontAsset(languageIndex, GetLanguageDataForIndex(languageIndex).NativeFontIndex);

    /// <summary>A negative font index asks for the language's first font.</summary>
    public LanguageFontData GetFontAsset(int languageIndex, int fontIndex)
    {
        var fonts = GetLanguageDataForIndex(languageIndex).FontDataAssetList;
        // This only logs. With two fonts, index 2 finds nothing below and gives DefaultFontAsset,
        // while -1 is raised to 0 without a log.
        if (fontIndex >= fonts.Count)
            Log.Error($"Invalid font index {fontIndex} for language index {languageIndex}, returning default", this);

        return fonts.ElementAtOrDefault(Math.Max(fontIndex, 0)) ?? DefaultFontAsset;
    }

    public Sprite? GetSpriteForIndex(string key, int languageIndex)
    {
        var languageID = GetLanguageDataForIndex(languageIndex).LanguageID;
        // A known key without a picture for this language is settled by the sprite data itself;
        // the default sprite below is for unknown keys.
        if (_languageSpriteDataKeyToIndex.TryGetValue(key, out var index))
            return LanguageSpriteData[index].GetSprite(languageID);

        Log.Error($"No sprite found for key \"{key}\" and language id \"{languageID}\", returning default sprite", this);
        return DefaultLocalizationSprite;
    }

    /// <summary>
    /// Makes ids comparable whatever their case or separator: "en-US" and "en_us" both become
    /// "enus".
    /// </summary>
    private static string Normalized(string localeID) => localeID.ToLowerInvariant().Replace("-", "").Replace("_", "");

    /// <summary>
    /// FindIndex gives -1 when nothing matches, which the pattern turns into the default.
    /// </summary>
    private int FirstOrDefaultIndex(Predicate<LanguageData> matches) =>
        LanguageDataList.FindIndex(matches) is >= 0 and var index ? index : DefaultLanguageIndex;

    private Dictionary<string, int> IndexOf(IEnumerable<string> keys)
    {
        Dictionary<string, int> indices = [];
        foreach (var (index, key) in keys.Index())
        {
            // A repeated key is passed over but still takes up its position, so "en", "fr", "en",
            // "de" gives de the index 3, in step with the list.
            if (!indices.TryAdd(key, index))
                Log.Error($"Error - LocalizationDataManager - \"{key}\" is listed twice, keeping the first", this);
        }

        return indices;
    }

    /// <summary>One language, and the devices that it is meant for.</summary>
    public sealed class LanguageData
    {
        /// <summary>What is stored as the player's choice.</summary>
        public string LanguageID = "";

        /// <summary>
        /// Appended to ResourcesFolderPrefix as it stands, so any slash between them must be in one
        /// of the two.
        /// </summary>
        public string RootFolderLocation = "";
        public string NativeLanguageName = "";
        /// <summary>
        /// Goes through GetFontAsset, so a negative value means the first font here too.
        /// </summary>
        public int NativeFontIndex;
        public List<LanguageFontData> FontDataAssetList = [];
        public DeviceLanguage SystemLanguage = DeviceLanguage.English;
        public List<string> LanguageIDsList = [];
    }
}
