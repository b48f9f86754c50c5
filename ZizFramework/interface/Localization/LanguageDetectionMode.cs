namespace ZizFramework.Interface;

/// <summary>What decides the language at start.</summary>
public enum LanguageDetectionMode
{
    /// <summary>The player's stored choice.</summary>
    ChosenAndSave,

    /// <summary>The device's language.</summary>
    SystemLanguage,

    /// <summary>The device's locale id, which may name a region too.</summary>
    LanguageID,
}
