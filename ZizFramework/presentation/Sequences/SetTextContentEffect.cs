namespace ZizFramework.Presentation;

/// <summary>A step that writes a text into a label registered by id, and moves on.</summary>
public sealed class SetTextContentEffect : SequenceEffectBase
{
    public string TextID = "";
    public string TextContent = "";

    protected override void CustomExecute()
    {
        if (TextIDMainController.Instance != null)
            TextIDMainController.Instance.Setup(TextID, TextContent);

        Complete();
    }
}
