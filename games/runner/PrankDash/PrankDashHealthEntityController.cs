namespace ZizGames.Runner.PrankDash;

/// <summary>Health between 0 and the initial health; full once it starts. Damage is ignored while it is switched off.</summary>
public sealed class PrankDashHealthEntityController : Component
{
    public bool _canChangeHealth = true;

    /// <summary>The full health, and the most there can be.</summary>
    public float _initialHealth;

    public float _currentHealth;

    public readonly WiredEvent OnHealthChangedNotDead = new();
    public readonly WiredEvent OnHealthChanged = new();

    /// <summary>Raised by every change that leaves the health at 0, not only the first.</summary>
    public readonly WiredEvent OnDied = new();

    /// <summary>The current health and the initial health.</summary>
    public readonly SafeEvent<float, float> OnCurrentHealthChanged = new();

    public float InitialHealth => _initialHealth;

    public float CurrentHealth => _currentHealth;

    public new bool IsAlive => _currentHealth > 0;

    public void ChangeHealth(float offset)
    {
        if (offset < 0 && !_canChangeHealth)
            return;

        var old = _currentHealth;
        _currentHealth = Math.Clamp(old + offset, 0, _initialHealth);
        OnHealthChanged.Raise();
        OnCurrentHealthChanged.Invoke(_currentHealth, _initialHealth);
        if (_currentHealth <= 0)
            OnDied.Raise();
        else if (old > _currentHealth)
            OnHealthChangedNotDead.Raise();
    }

    public void Die() => ChangeHealth(-_currentHealth);

    public void SetCanChangeHealth(bool value) => _canChangeHealth = value;

    protected override void Start() => ChangeHealth(_initialHealth);
}
