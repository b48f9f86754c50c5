namespace ZizEngine.Storage;

/// <summary>The language that the player's device is set to.</summary>
public enum DeviceLanguage
{
    English,
    Arabic,
    Chinese,
    Dutch,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
    Unknown,
}
