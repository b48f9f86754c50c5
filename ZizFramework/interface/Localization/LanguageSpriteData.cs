namespace ZizFramework.Interface;

/// <summary>A picture as one language has it.</summary>
public sealed class LanguageSpriteData
{
    public string LanguageID = "";
    public Sprite? Sprite;
}
