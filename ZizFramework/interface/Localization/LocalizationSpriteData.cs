namespace ZizFramework.Interface;

/// <summary>A picture in all its languages; the first stands in for any that is missing.</summary>
public sealed class LocalizationSpriteData : DataAsset
{
    public string Key = "";
    public List<LanguageSpriteData> LanguageSpriteDataList = [];

    public Sprite? GetSprite(string languageID)
    {
        var entry = LanguageSpriteDataList.Find(candidate => candidate.LanguageID == languageID);
        if (entry is not null)
            return entry.Sprite;

        Log.Error($"No sprite found for language \"{languageID}\" in asset {Name}", this);
        return LanguageSpriteDataList.FirstOrDefault()?.Sprite;
    }
}
