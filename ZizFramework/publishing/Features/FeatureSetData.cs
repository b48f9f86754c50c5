namespace ZizFramework.Publishing;

/// <summary>A named list of key and value pairs, in designer order.</summary>
public sealed class FeatureSetData
{
    /// <summary>A label for people.</summary>
    public string FeatureID = "";

    public List<StringPair> KeyValueList = [];
}
