namespace ZizFramework.Publishing;

/// <summary>Fires its reaction when its key goes down while every listed key is held.</summary>
public sealed class KeyboardEventTrigger : Component
{
    public Key _keyCodePressed = Key.Space;

    public List<Key> _keyCodeDownList = [];

    public readonly WiredEvent OnTriggered = new();

    protected override void Update()
    {
        if (Input.WasPressed(_keyCodePressed) && _keyCodeDownList.TrueForAll(static key => Input.IsHeld(key)))
            OnTriggered.Raise();
    }
}
