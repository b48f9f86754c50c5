namespace ZizEngine.Storage;

/// <summary>A text that ships with the game.</summary>
public sealed class TextResource(string text) : Asset
{
    public string Text { get; } = text;
}
