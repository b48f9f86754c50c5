namespace ZizFramework.Presentation;

/// <summary>The scene's animators by id. The first to register keeps an id.</summary>
public sealed class AnimatorIDMainController : Component
{
    private readonly IdRegistry<AnimatorID> _characterIDToAnimatorID = new();

    public static AnimatorIDMainController? Instance => Scene.Single<AnimatorIDMainController>();

    public void Register(AnimatorID entry) => _characterIDToAnimatorID.Add(entry.ID, entry);

    /// <summary>Only the entry that holds the id gives it up.</summary>
    public void Unregister(AnimatorID entry) => _characterIDToAnimatorID.Remove(entry.ID, entry);

    public void Play(string characterID, string animationID, bool isTrigger)
    {
        if (!_characterIDToAnimatorID.TryGet(characterID, out var entry))
            return;

        if (isTrigger)
            entry.Trigger(animationID);
        else
            entry.Play(animationID);
    }

    public AnimatorID? GetAnimatorID(string characterID)
    {
        if (_characterIDToAnimatorID.TryGet(characterID, out var entry))
            return entry;

        Log.Error($"CharacterID \"{characterID}\" not found!", this);
        return null;
    }
}
