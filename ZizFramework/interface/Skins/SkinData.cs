namespace ZizFramework.Interface;

/// <summary>One entry of the shop.</summary>
public sealed class SkinData
{
    /// <summary>The id of its look in the <see cref="SkinDataManagerSO"/>.</summary>
    public string ID = "";

    public bool IsPrepurchased;
    public bool IsPurchased;
    public int Price = 1;
    public Sprite? PreviewSprite;

    public bool IsOwned => IsPrepurchased || IsPurchased;
}
