namespace ZizFramework.Interface;

/// <summary>Somewhere to write a text, whatever kind of label shows it.</summary>
public abstract class TextDisplayProvider : Component
{
    public abstract void SetText(string text);
}
