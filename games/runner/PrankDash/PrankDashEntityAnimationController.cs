namespace ZizGames.Runner.PrankDash;

/// <summary>Plays the figure's run at a pace that follows its speed, and its idle when it stands.</summary>
public sealed class PrankDashEntityAnimationController : Component
{
    public PrankDashMovingEntityController _movingController = null!;
    public SimpleAnimationController _animationController = null!;

    /// <summary>The speed at which the run plays fastest.</summary>
    public float _speedMaxRange = 1;

    public float _speedAnimationFactor = 1;

    /// <summary>The slowest and fastest pace of the run.</summary>
    public Vector2 _speedFactorRange = new(0.75f, 1);

    protected override void WhenCreated() => _movingController.OnCurrentSpeedChanged.AddListener(OnSpeedChanged);

    protected override void Start() => OnSpeedChanged(_movingController.CurrentSpeed);

    protected override void WhenDestroyed()
    {
        if (_movingController != null)
            _movingController.OnCurrentSpeedChanged.RemoveListener(OnSpeedChanged);
    }

    private void OnSpeedChanged(float speed)
    {
        if (speed <= 0)
        {
            _animationController.Idle();
            return;
        }

        var f = Maths.InverseLerp(0, _speedMaxRange, Math.Clamp(speed, 0, _speedMaxRange));
        f = Math.Clamp(f, _speedFactorRange.X, _speedFactorRange.Y);
        _animationController.SetSpeed(f * _speedAnimationFactor);
        _animationController.Move();
    }
}
