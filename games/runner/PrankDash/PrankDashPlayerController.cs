namespace ZizGames.Runner.PrankDash;

/// <summary>The runner: wins once it reaches the goal line, loses when its health runs out or it runs into a closed blockade.</summary>
public sealed class PrankDashPlayerController : Component
{
    public Transform _transform = null!;
    public PrankDashBatController _batController = null!;
    public PrankDashMovingEntityController _movingEntity = null!;
    public PrankDashHealthEntityController _healthEntityController = null!;

    /// <summary>The goal's world z.</summary>
    public float _goalZ;

    /// <summary>True when the blockade's lever stands on the left.</summary>
    public readonly EventBool OnBlockadeEnterRange = new();

    public readonly WiredEvent OnBlockadeExitRange = new();
    public readonly WiredEvent OnStop = new();

    /// <summary>The text key that the lost panel gives as the reason.</summary>
    public string _lostReason = "";

    private bool _isSetUp;

    public Transform MyTransform => _transform;

    public PrankDashMovingEntityController MovingEntity => _movingEntity;

    public PrankDashHealthEntityController HealthEntityController => _healthEntityController;

    public void Setup(float goalZ)
    {
        _goalZ = goalZ;
        _isSetUp = true;
        _healthEntityController.OnDied.AddListener(GameOver);
    }

    public void RotateBat(Vector3 delta) => _batController.Rotate(delta);

    /// <summary>Past the goal: stops, wins and says so, on every frame it stays there; the win counts once.</summary>
    public void CheckEndGame()
    {
        _movingEntity.Stop();
        GameplayManager.Instance.GameWon();
        OnStop.Raise();
    }

    public void GameOver()
    {
        GameplayManager.Instance.GameOver(_lostReason);
        OnStop.Raise();
    }

    /// <summary>Names what ends the level if it is lost next, for the lost panel.</summary>
    public void SetLostReason(string reason) => _lostReason = reason;

    public void NotifyBlockadeEnterRange(bool isLeft) => OnBlockadeEnterRange.Raise(isLeft);

    public void NotifyBlockadeExitRange() => OnBlockadeExitRange.Raise();

    protected override void Update()
    {
        if (_isSetUp && _transform.Position.Z >= _goalZ)
            CheckEndGame();
    }

    protected override void WhenDestroyed()
    {
        if (_healthEntityController != null)
            _healthEntityController.OnDied.RemoveListener(GameOver);
    }
}
