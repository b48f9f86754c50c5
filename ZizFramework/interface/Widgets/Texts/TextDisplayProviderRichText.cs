/*
 * Forwards SetText to a rich label, which OnAdded looks for among the children.
 */
namespace ZizFramework.Interface;

/// <summary>Writes to a rich label.</summary>
public sealed class TextDisplayProviderRichText : TextDisplayProvider
{
    public RichLabel TextComponent = null!;

    public override void SetText(string text) => TextComponent.Text = text;

    protected override void OnAdded() => FillFromChildren(ref TextComponent);
}
