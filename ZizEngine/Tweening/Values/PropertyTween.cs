namespace ZizEngine.Tweening;

/// <summary>
/// A tween that writes one property. When a newer one begins on the same named property of the same target, this one stops writing,
/// but keeps its clock and its callbacks.
/// </summary>
internal abstract class PropertyTween(Entity? target, string? property, float seconds) : Tween(target, seconds)
{
    private readonly Entity? _owner = target;
    private PropertyClaim? _claim;
    private bool _hasBegun;
    private bool _wantsClaim = true;

    internal override void ReclaimProperties() => _wantsClaim = true;

    /// <summary>Reads the start value. It runs once: a restart begins from the same value again.</summary>
    private protected abstract void Begin();

    private protected abstract void Write(float progress);

    /// <summary>Runs just before this tween takes the property from <paramref name="holder"/>.</summary>
    private protected virtual void TakeOver(Tween holder)
    {
    }

    private protected sealed override void Show(double time, bool withCallbacks)
    {
        if (_owner is { IsDestroyed: true })
            return;

        if (_wantsClaim)
            Claim();

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        if (_claim == null || _claim.Holder == Root)
            Write(ProgressAt(time));
    }

    private protected sealed override void Release()
    {
        if (_claim != null)
            Tweens.Release(_claim);
    }

    private void Claim()
    {
        _wantsClaim = false;
        if (_owner == null || property == null)
            return;

        _claim ??= Tweens.Share(_owner, property);
        if (_claim.Holder is { } holder && holder != Root)
            TakeOver(holder);

        _claim.Holder = Root;
    }
}
