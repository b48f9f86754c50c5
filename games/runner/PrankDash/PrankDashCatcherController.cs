namespace ZizGames.Runner.PrankDash;

/// <summary>
/// A figure that grabs the runner's bat as it passes and carries it off unless the player shakes it free in time. It cannot be hurt
/// until the bat has been shaken free of it.
/// </summary>
public sealed class PrankDashCatcherController : Component, ITriggerEnter
{
    public Transform _myTransform = null!;
    public PrankDashHealthEntityController _healthEntityController = null!;
    public bool _didCatch;
    public bool _isQuitting;
    public PrankDashBatController? _batController;
    public bool _didILockTheBat;

    public void OnTriggerEnter(Collider other)
    {
        if (_didCatch || !other.TryGetInParents(out PrankDashBatController? bat))
            return;

        _didILockTheBat = true;
        _didCatch = true;
        bat.SetLocked(true);
        bat.OnUnlocked.AddListener(OnBatUnlocked);
        bat.OnTaken.AddListener(OnBatTaken);
        _batController = bat;
    }

    public void Unlock()
    {
        _didCatch = true;
        if (_batController != null && _didILockTheBat)
            _batController.SetLocked(false);
    }

    protected override void WhenDestroyed()
    {
        if (!_isQuitting && _batController != null)
            _batController.OnUnlocked.RemoveListener(OnBatUnlocked);
    }

    private void OnBatTaken()
    {
        if (_batController != null)
            _batController.RootTransform.SetParent(_myTransform);
    }

    private void OnBatUnlocked()
    {
        _didILockTheBat = false;
        if (_batController != null)
        {
            _batController.OnUnlocked.RemoveListener(OnBatUnlocked);
            _batController.OnTaken.RemoveListener(OnBatTaken);
        }

        _healthEntityController._canChangeHealth = true;
    }
}
