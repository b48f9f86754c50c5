/*
 * Forwards SetText to a plain label, which OnAdded looks for among the children.
 */
namespace ZizFramework.Interface;

/// <summary>Writes to a plain label.</summary>
public sealed class TextDisplayProviderUI : TextDisplayProvider
{
    public Label TextComponent = null!;

    public override void SetText(string text) => TextComponent.Text = text;

    protected override void OnAdded() => FillFromChildren(ref TextComponent);
}
