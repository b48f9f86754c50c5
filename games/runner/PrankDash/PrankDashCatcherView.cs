/*
 * Reflects the bat's lock state in a canvas and its fill image. The bat drives it through events:
 * a lock shows the gauge, a changed unlock factor refills it, and freeing or taking the bat hides
 * it. Lock, unlock and taken are then passed on through the view's own events, once the canvas has
 * been switched.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>The gauge of shaking the bat free, shown while a catcher holds it.</summary>
public sealed class PrankDashCatcherView : Component
{
    public PrankDashBatController _batController = null!;
    public Canvas _canvas = null!;
    public Image _fillImage = null!;

    public readonly WiredEvent OnLock = new();
    public readonly WiredEvent OnUnlock = new();
    public readonly WiredEvent OnTaken = new();

    protected override void WhenCreated()
    {
        _batController.OnTaken.AddListener(Taken);
        _batController.OnLocked.AddListener(Locked);
        _batController.OnUnlocked.AddListener(Unlocked);
        _batController.OnUnlockFactorChanged.AddListener(UnlockFactorChanged);
        _canvas.Enabled = false;
    }

    protected override void WhenDestroyed()
    {
        if (_batController == null)
            return;

        _batController.OnTaken.RemoveListener(Taken);
        _batController.OnLocked.RemoveListener(Locked);
        _batController.OnUnlocked.RemoveListener(Unlocked);
        _batController.OnUnlockFactorChanged.RemoveListener(UnlockFactorChanged);
    }

    private void Locked()
    {
        // Set before the canvas is shown, so the gauge does not open with the fill left from an
        // earlier lock.
        _fillImage.FillAmount = _batController.CurrentUnlockFactor;
        _canvas.Enabled = true;
        OnLock.Raise();
    }

    private void Unlocked()
    {
        _canvas.Enabled = false;
        OnUnlock.Raise();
    }

    private void Taken()
    {
        _canvas.Enabled = false;
        OnTaken.Raise();
    }

    private void UnlockFactorChanged(float t) => _fillImage.FillAmount = t;
}
