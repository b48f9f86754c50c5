namespace ZizFramework.Presentation;

/// <summary>Makes a label reachable by id while it is enabled, for steps that write to it.</summary>
public sealed class TextID : Component
{
    /// <summary>Set before it is first enabled.</summary>
    public string ID = "";

    public RichLabel? RichTextText;
    public Label? UIText;

    /// <summary>Writes the rich label when there is one, else the plain one.</summary>
    public void Setup(string content)
    {
        if (RichTextText != null)
            RichTextText.Text = content;
        else if (UIText != null)
            UIText.Text = content;
    }

    protected override void OnAdded()
    {
        RichTextText = Get<RichLabel>();
        UIText = GetAll<Label>().Find(static label => label is not RichLabel);
    }

    protected override void WhenEnabled()
    {
        if (TextIDMainController.Instance != null)
            TextIDMainController.Instance.Register(this);
    }

    protected override void WhenDisabled()
    {
        if (TextIDMainController.Instance != null)
            TextIDMainController.Instance.Unregister(this);
    }
}
