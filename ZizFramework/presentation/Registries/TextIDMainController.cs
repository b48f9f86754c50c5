namespace ZizFramework.Presentation;

/// <summary>The scene's labels by id. The first to register keeps an id.</summary>
public sealed class TextIDMainController : Component
{
    private readonly IdRegistry<TextID> _textIDToAnimatorID = new();

    public static TextIDMainController? Instance => Scene.Single<TextIDMainController>();

    public void Register(TextID entry) => _textIDToAnimatorID.Add(entry.ID, entry);

    /// <summary>Only the entry that holds the id gives it up.</summary>
    public void Unregister(TextID entry) => _textIDToAnimatorID.Remove(entry.ID, entry);

    public void Setup(string textID, string content)
    {
        if (_textIDToAnimatorID.TryGet(textID, out var entry))
            entry.Setup(content);
    }
}
