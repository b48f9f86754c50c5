namespace ZizFramework.Presentation;

/// <summary>A step that writes a text into a label, and moves on.</summary>
public sealed class SetRichTextTextEffect : SequenceEffectBase
{
    public RichLabel TextComponent = null!;
    public string TextContent = "";

    protected override void OnAdded() => this.FillFromChildren(ref TextComponent);

    protected override void CustomExecute()
    {
        TextComponent.Text = TextContent;
        Complete();
    }
}
