namespace ZizEngine.UI;

/// <summary>What may be typed into a <see cref="TextInput"/>.</summary>
public enum TextValidation
{
    None,
    Integer,
    Decimal,
    Alphanumeric,
}
