namespace ZizFramework.Core;

/// <summary>The ids of one row, in order.</summary>
public sealed class StringListData
{
    public List<string> IDList = [];
}
