namespace ZizFramework.Utilities;

/// <summary>Two texts that belong together in a data asset.</summary>
public sealed class StringPair
{
    public string Key = "Key";
    public string Value = "Value";
}
