namespace ZizGames.Runner.PrankDash;

/// <summary>
/// The runner's bat. A drag swings it sideways and lifts or lowers it, the spine and shoulders following; whatever bears health and
/// enters its trigger loses a point, or all of it while the one-shot power lasts. A catcher locks it until the drags shake it free,
/// or takes it for the rest of the level.
/// </summary>
public sealed class PrankDashBatController : Component, ITriggerEnter
{
    /// <summary>The bat's own object, which a catcher may carry off.</summary>
    public Transform _rootTransform = null!;

    public bool _rotateBatTransforms;
    public Transform _transformX = null!;
    public Transform _transformY = null!;
    public Transform _transformYExtraXRotation = null!;
    public Curve _extraXCurve = Curve.EaseInOut();

    /// <summary>Degrees of extra tilt of the arm, from the lowest swing to the highest.</summary>
    public Vector2 _extraXRange = new(-45, 45);

    public Transform _leftShoulderRootXRotation = null!;
    public Transform _rightShoulderRootXRotation = null!;
    public Transform _spine1TransformYRotation = null!;
    public Transform _spine2TransformYRotation = null!;

    /// <summary>A trigger while the bat is held.</summary>
    public Collider _collider = null!;

    /// <summary>Degrees of sideways swing, its limits, and degrees for each screen height of drag.</summary>
    public float _angleX;

    public Vector2 _angleLimitX = new(-90, 90);
    public float _velocityX = 1;

    /// <summary>Degrees of lift (positive lowers), its limits, and degrees for each screen height of drag.</summary>
    public float _angleY;

    public Vector2 _angleLimitY = new(-120, 30);
    public float _velocityY = 1;

    public float _healthChangeOnHit = -1;

    /// <summary>Seconds of one-shot power left, and the most it holds.</summary>
    public float _oneShotCurrentTime;

    public float _maxOneShotTime = 2;

    /// <summary>The old time, the new time and the most there can be.</summary>
    public readonly SafeEvent<float, float, float> OnOneShotTimeChanged = new();

    /// <summary>Seconds the bat has been locked, and after how many a catcher takes it.</summary>
    public float _currentLockedTime;

    public float _maximumLockedTime = 2;

    /// <summary>How far the drags have shaken the bat free, the amount that frees it, and the amount a screen height of drag adds.</summary>
    public float _currentUnlockFactor;

    public float _targetUnlockFactor = 1;
    public float _deltaScaleUnlockFactor = 1;
    public bool _isLocked;
    public bool _isTaken;

    public readonly WiredEvent OnLocked = new();
    public readonly WiredEvent OnUnlocked = new();

    /// <summary>The shaking's progress, 0 to 1.</summary>
    public readonly EventFloat OnUnlockFactorChanged = new();

    public readonly WiredEvent OnTaken = new();

    /// <summary>Where a hit landed, for the scene's effects.</summary>
    public readonly EventVector3 OnHit = new();

    /// <summary>Those already hit in this physics step.</summary>
    public HashSet<Collider> _colliders = [];

    public Transform RootTransform => _rootTransform;

    public float OneShotCurrentTime => _oneShotCurrentTime;

    public float CurrentUnlockFactor => _currentUnlockFactor / _targetUnlockFactor;

    public bool IsLocked => _isLocked;

    public bool IsTaken => _isTaken;

    /// <summary>The drag since the last move, in screen heights.</summary>
    public void Rotate(Vector3 delta)
    {
        if (_isLocked)
        {
            Shake(delta);
            return;
        }

        if (_isTaken)
            return;

        _angleX = Math.Clamp(_angleX + _velocityX * delta.X, _angleLimitX.X, _angleLimitX.Y);
        if (_rotateBatTransforms)
            _transformX.LocalRotation = Quaternion.AngleAxis(_angleX, Vector3.Up);
        _spine1TransformYRotation.LocalRotation = Quaternion.AngleAxis(_angleX * 0.5f, Vector3.Up);
        _spine2TransformYRotation.LocalRotation = Quaternion.AngleAxis(_angleX * 0.5f, Vector3.Up);

        _angleY = Math.Clamp(_angleY + delta.Y * _velocityY, _angleLimitY.X, _angleLimitY.Y);
        var q = Quaternion.AngleAxis(_angleY, Vector3.Right);
        var extra = _extraXRange.Lerp(_extraXCurve.Evaluate(Maths.InverseLerp(_angleLimitY.X, _angleLimitY.Y, _angleY)));
        _transformYExtraXRotation.LocalRotation = Quaternion.AngleAxis(extra, Vector3.Right);
        if (_rotateBatTransforms)
            _transformY.LocalRotation = q;
        _leftShoulderRootXRotation.LocalRotation = q;
        _rightShoulderRootXRotation.LocalRotation = q;
    }

    public void SetLocked(bool value)
    {
        if (_isTaken)
            return;

        _isLocked = value;
        if (value)
            OnLocked.Raise();
        else
            OnUnlocked.Raise();
        _currentLockedTime = 0;
        _currentUnlockFactor = 0;
        OnUnlockFactorChanged.Raise(0);
    }

    /// <summary>The bat stays locked for good: it neither swings nor hits again in this level.</summary>
    public void Take()
    {
        _isTaken = true;
        OnTaken.Raise();
    }

    /// <summary>Lets the bat drop from the runner's hands to the street.</summary>
    public void Separate()
    {
        if (_isTaken)
            return;

        _rootTransform.SetParent(null);
        var body = _rootTransform.SceneObject.GetOrAddComponent<Body>();
        body.IsKinematic = false;
        body.UseGravity = true;
        _collider.IsTrigger = false;
    }

    public void ChangeOneShotTime(float t)
    {
        var old = _oneShotCurrentTime;
        _oneShotCurrentTime = Math.Clamp(old + t, 0, _maxOneShotTime);
        OnOneShotTimeChanged.Invoke(old, _oneShotCurrentTime, _maxOneShotTime);
    }

    public void SetHealthChange(float d) => _healthChangeOnHit = d;

    public void OnTriggerEnter(Collider other)
    {
        if (_isLocked || _isTaken || !_colliders.Add(other))
            return;
        if (!other.TryGetInParents(out PrankDashHealthEntityController? target))
            return;

        target.ChangeHealth(_oneShotCurrentTime <= 0 ? _healthChangeOnHit : -target.CurrentHealth);
        OnHit.Raise(other.Transform.Position);
    }

    protected override void FixedUpdate() => _colliders.Clear();

    protected override void Update()
    {
        if (_oneShotCurrentTime > 0)
            ChangeOneShotTime(-Time.Delta);

        if (!_isLocked || _isTaken)
            return;

        _currentLockedTime = MathF.Min(_currentLockedTime + Time.Delta, _maximumLockedTime);
        if (_currentLockedTime >= _maximumLockedTime)
            Take();
    }

    protected override void WhenDestroyed()
    {
        if (_rootTransform != null)
            Destroy(_rootTransform.SceneObject);
    }

    private void Shake(Vector3 delta)
    {
        var m = new Vector2(delta.X, delta.Y).Length();
        _currentUnlockFactor = MathF.Min(_currentUnlockFactor + m * _deltaScaleUnlockFactor, _targetUnlockFactor);
        OnUnlockFactorChanged.Raise(_currentUnlockFactor / _targetUnlockFactor);
        if (_currentUnlockFactor >= _targetUnlockFactor)
            SetLocked(false);
    }
}
