namespace ZizFramework.Publishing;

/// <summary>One tuning value of the developer options: its id within its feature, its row texts, and whether it is also written into a game's field.</summary>
public abstract class DeveloperOptionsDataSerializableBase
{
    public string ID = "";

    public string TitleText = "";

    /// <summary>The row hides its description area while this is empty.</summary>
    public string DescriptionText = "";

    public bool UseReflection;

    /// <summary>For reflection: the type's full name, then the public field's name.</summary>
    public List<string> ReflectionNamesList = [];

    public abstract void ResetToDefault();

    public abstract object? GetCurrentValueAsObject();

    /// <summary>Stores the value as it is, without limits. Throws <see cref="InvalidCastException"/> for a value of another type.</summary>
    public abstract void SetCurrentValueFromObject(object? value);
}
