namespace ZizFramework.Core;

/// <summary>Something in the world that can be touched.</summary>
public abstract class InteractiveObjectBase : Component
{
    /// <summary>Raised on every write, also when the value stays the same.</summary>
    public readonly SafeEvent<bool> OnCanBeInteractedChanged = new();

    protected bool _canBeInteracted = true;
    protected bool _isInteracting;

    public bool CanBeInteracted
    {
        get => _canBeInteracted;
        set => SetCanBeInteracted(value);
    }

    public bool IsInteracting
    {
        get => _isInteracting;
        set => SetIsInteracting(value);
    }

    public void SetCanBeInteracted(bool value)
    {
        _canBeInteracted = value;
        OnCanBeInteractedChanged.Invoke(value);
    }

    /// <summary>True is ignored while the object cannot be interacted with.</summary>
    public void SetIsInteracting(bool value)
    {
        if (value && !_canBeInteracted)
            return;

        _isInteracting = value;
        CustomIsInteractingChanged(value);
    }

    public virtual void CustomIsInteractingChanged(bool value)
    {
    }
}
