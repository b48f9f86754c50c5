namespace ZizGames.Runner.PrankDash;

/// <summary>
/// A barrier across the street that ends the run of whoever enters it while it is closed. Struck in time, its lever turns and its
/// ramp rises, and the runner passes. It tells the runner when the lever comes in range and when it is too late to strike it.
/// </summary>
public sealed class PrankDashBlockadeController : Component, ITriggerEnter
{
    public enum StateType
    {
        WaitingForPlayer = 0,
        PlayerInRange = 1,
        Done = 2,
    }

    /// <summary>How far before the lever the runner is told of it, and how far before the ramp it is told no more.</summary>
    public float _zRangeBeforeLever = 10;

    public float _zRangeBeforeRamp = 5;
    public bool _isLeverLeft = true;
    public Transform _leverRotateTransform = null!;

    /// <summary>Seconds the lever takes to turn, its ease, and its Euler angles in degrees at rest and once struck.</summary>
    public float _leverRotationTime = 1;

    public Curve _leverRotationCurve = Curve.EaseInOut();
    public Vector3 _leverStartRotation = Vector3.Zero;
    public Vector3 _leverEndRotation = new(0, 0, 90);
    public Transform _rampRotateTransform = null!;

    /// <summary>The barrier's trigger.</summary>
    public Collider _collider = null!;

    public float _rampRotationTime = 1;
    public Curve _rampRotationCurve = Curve.EaseInOut();
    public Vector3 _rampStartRotation = Vector3.Zero;
    public Vector3 _rampEndRotation = new(0, 0, 90);
    public PrankDashPlayerController? _player;
    public float _leverZ;
    public float _rampZ;
    public readonly WiredEvent OnRaiseStart = new();
    public StateType _currentState;

    /// <summary>The text key that the lost panel gives when the runner runs into the closed barrier.</summary>
    public string _lostReason = "";

    public void Raise()
    {
        _collider.Enabled = false;
        StartRoutine(RaiseRampCRT());
        StartRoutine(RotateLeverCRT());
        OnRaiseStart.Raise();
    }

    public void RotateLever(float t) =>
        _leverRotateTransform.Rotation = Quaternion.Euler(Maths.Lerp(_leverStartRotation, _leverEndRotation, _leverRotationCurve.Evaluate(t)));

    public void RotateRamp(float t) =>
        _rampRotateTransform.Rotation = Quaternion.Euler(Maths.Lerp(_rampStartRotation, _rampEndRotation, _rampRotationCurve.Evaluate(t)));

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out PrankDashPlayerController? player))
            return;

        if (_lostReason.Length > 0)
            player.SetLostReason(_lostReason);
        player.HealthEntityController.ChangeHealth(-player.HealthEntityController.CurrentHealth);
        player.GameOver();
    }

    protected override void WhenCreated()
    {
        _leverZ = _leverRotateTransform.Position.Z;
        _rampZ = _rampRotateTransform.Position.Z;
    }

    protected override void FixedUpdate()
    {
        if (_player == null)
        {
            _player = Scene.Find<PrankDashPlayerController>();
            return;
        }

        var playerZ = _player.MyTransform.Position.Z;
        if (_currentState == StateType.WaitingForPlayer)
        {
            if (playerZ < _leverZ - _zRangeBeforeLever)
                return;

            _player.NotifyBlockadeEnterRange(_isLeverLeft);
            _currentState = StateType.PlayerInRange;
            return;
        }

        if (_currentState != StateType.PlayerInRange)
            return;

        if (playerZ >= _rampZ - _zRangeBeforeRamp)
            _player.NotifyBlockadeExitRange();
        if (playerZ > _rampZ)
        {
            _currentState = StateType.Done;
            Enabled = false;
        }
    }

    private IEnumerator<Wait> RotateLeverCRT()
    {
        for (var t = 0f; t < _leverRotationTime; t += Time.Delta)
        {
            RotateLever(t / _leverRotationTime);
            yield return Wait.Frame;
        }

        RotateLever(1);
    }

    private IEnumerator<Wait> RaiseRampCRT()
    {
        for (var t = 0f; t < _rampRotationTime; t += Time.Delta)
        {
            RotateRamp(t / _rampRotationTime);
            yield return Wait.Frame;
        }

        RotateRamp(1);
    }
}
