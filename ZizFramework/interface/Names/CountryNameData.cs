namespace ZizFramework.Interface;

/// <summary>A country's flag and the names that people have there.</summary>
public sealed class CountryNameData
{
    public Sprite? CountrySprite;
    public List<string> CountryNames = [];
}
