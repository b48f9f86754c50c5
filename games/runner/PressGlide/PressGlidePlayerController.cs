namespace ZizGames.Runner.PressGlide;

/// <summary>
/// The iron: runs down the board by itself and follows the finger sideways. It stays down while the screen is pressed, smoothing the
/// clothes under it, and rises on steam while the screen is released and there is fuel, passing over obstacles.
/// </summary>
public sealed class PressGlidePlayerController : Component
{
    /// <summary>World units per second.</summary>
    public float _forwardSpeed;

    /// <summary>World units of sideways travel per screen width of drag.</summary>
    public float _sideSpeedFactor;

    /// <summary>Divides the yaw each frame.</summary>
    public float _rotationSlowDown = 1;

    /// <summary>Sideways steps up to this size keep the yaw as it is.</summary>
    public float _xChangeTolerance;

    /// <summary>Degrees.</summary>
    public float _rotationLimit;

    /// <summary>Degrees of yaw per world unit of sideways step.</summary>
    public float _rotationDeltaFactor;

    /// <summary>Shown only while the iron is fully down.</summary>
    public SceneObject? _topdownPlane;

    public AudioClip? _pressGlideLoopClip;
    public AudioClip? _steamLoopClip;
    public ParticleSystem? _system;

    /// <summary>Seconds of a full rise or a full descent.</summary>
    public float _jumpTime = 0.3f;

    public float _jumpAmount = 1;

    /// <summary>Largest pitch during a rise or descent, degrees.</summary>
    public float _jumpAngle;

    public float _fuelPerSec;
    public Image? _fuelRadialUIImage;
    public AudioSFXData? _jumpSound;

    public float _fuel;
    public bool _isScreenPressed;
    public float _xRestrictions;
    public float _currentX;
    public bool _isDown;
    public Transform _transform = null!;
    public Body? _detectorTrigger;
    public GameplayBehaviourInputManagerDraggable? _dragManager;

    /// <summary>The first plays the cloth's sound, the second the steam.</summary>
    public List<AudioSource> _audioSources = [];

    public SceneObject? _currentCloth;
    public Routine? _changeYRoutine;

    /// <summary>Between 0 and 100. Out of fuel, a risen iron comes down; with fuel, a released one rises.</summary>
    public float Fuel
    {
        get => _fuel;
        set
        {
            _fuel = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 100);
            if (_fuel <= 0 && !IsDown)
                IsDown = true;
            else if (_fuel > 0 && IsDown && !_isScreenPressed)
                IsDown = false;

            if (_fuelRadialUIImage != null)
                _fuelRadialUIImage.FillAmount = _fuel / 100;
        }
    }

    /// <summary>Down is pressed or out of fuel; every change runs the height from where it is.</summary>
    public bool IsDown
    {
        get => _isDown;
        set
        {
            if (value == _isDown)
                return;

            _isDown = value;
            StopRoutine(_changeYRoutine);
            _changeYRoutine = StartRoutine(ChangeY(!_isDown));
        }
    }

    public void Initialize(Vector3 position, float xRestriction, Body? detector, GameplayBehaviourInputManagerDraggable dragManager)
    {
        _transform.Position = position;
        _xRestrictions = xRestriction;
        _currentX = position.X;
        _detectorTrigger = detector;
        _dragManager = dragManager;
        dragManager.OnDragChangedDeltaFromLastMove.AddListener(ChangePlayerVelocity);
        dragManager.OnDragReleased.AddListener(ReleaseDrag);
        dragManager.OnDragPressed.AddListener(GetDown);
    }

    public void GetDown(Vector3 screenPosition)
    {
        IsDown = true;
        _isScreenPressed = true;
    }

    public void ChangePlayerVelocity(Vector3 delta)
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        _currentX = Math.Clamp(_currentX + _sideSpeedFactor * delta.X / Screen.Width, -_xRestrictions, _xRestrictions);
    }

    public void ReleaseDrag()
    {
        if (Fuel > 0)
            IsDown = false;
        _isScreenPressed = false;
    }

    /// <summary>The iron stops where it is and settles on the board.</summary>
    public void Stop()
    {
        IsDown = true;
        _forwardSpeed = 0;
    }

    public void ChangePressGlideSound(bool isPlayed, SceneObject cloth)
    {
        var source = _audioSources.Count > 0 ? _audioSources[0] : null;
        if (isPlayed)
        {
            if (source != null)
            {
                source.Clip = _pressGlideLoopClip;
                source.Loop = true;
                source.Play();
            }

            _currentCloth = cloth;
        }
        else if (_currentCloth == cloth)
        {
            if (source != null)
                source.Stop();
            _currentCloth = null;
        }
    }

    /// <summary>From the position before the move: a large sideways step turns the iron its way, and with none the turn dies away.</summary>
    public float CalcualateRotation(float currentX, float yaw)
    {
        var step = _currentX - currentX;
        if (step != 0 && MathF.Abs(step) <= _xChangeTolerance)
            return yaw;

        var a = yaw + step * _rotationDeltaFactor;
        if (a > 180)
            a -= 360;
        return Math.Clamp(a / _rotationSlowDown, -_rotationLimit, _rotationLimit);
    }

    public IEnumerator<Wait> ChangeY(bool rise)
    {
        var steam = _audioSources.Count > 1 ? _audioSources[1] : null;
        if (rise)
        {
            if (_topdownPlane != null)
                _topdownPlane.SetActive(false);
            if (_jumpSound != null)
                _jumpSound.Play();
            if (steam != null)
            {
                steam.Clip = _steamLoopClip;
                steam.Loop = true;
                steam.Play();
            }

            if (_system != null)

                _system.Play();
        }
        else
        {
            if (_system != null)
                _system.Stop();
        }

        var y = _jumpAmount > 0 ? Math.Clamp(_transform.Position.Y / _jumpAmount, 0, 1) : 1;
        var t = rise ? y * _jumpTime : _jumpTime * (1 - y);
        while (t < _jumpTime)
        {
            var share = t / _jumpTime;
            var s = MathF.Sin(Maths.Lerp(0, MathF.PI / 2, share));
            var position = _transform.Position;
            _transform.Position = position with { Y = (rise ? s : 1 - s) * _jumpAmount };
            var pitch = MathF.Sin(Maths.Lerp(0, MathF.PI, share)) * _jumpAngle * (rise ? 1 : -1);
            _transform.Rotation = Quaternion.Euler(pitch, Yaw, 0);
            t += Time.Delta;
            yield return Wait.Frame;
        }

        _transform.Position = _transform.Position with { Y = rise ? _jumpAmount : 0 };
        _transform.Rotation = Quaternion.Euler(0, Yaw, 0);
        _changeYRoutine = null;
        if (!rise)
        {
            if (_topdownPlane != null)
                _topdownPlane.SetActive(true);
            if (steam != null)
                steam.Stop();
        }
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _audioSources = GetAllInChildren<AudioSource>(includeInactive: true);
    }

    protected override void Start() => Fuel = 0;

    protected override void LateUpdate()
    {
        var position = _transform.Position;
        var moved = new Vector3(_currentX, position.Y, position.Z + _forwardSpeed * Time.Delta);
        var yaw = CalcualateRotation(position.X, Yaw);
        _transform.Rotation = Quaternion.Euler(Pitch, yaw, 0);
        _transform.Position = moved;
        if (_detectorTrigger != null)
            _detectorTrigger.MovePosition(new Vector3(0, 0, moved.Z));

        if (!IsDown)
            Fuel -= _fuelPerSec * Time.Delta;
    }

    protected override void WhenDestroyed()
    {
        if (_dragManager == null)
            return;

        _dragManager.OnDragChangedDeltaFromLastMove.RemoveListener(ChangePlayerVelocity);
        _dragManager.OnDragReleased.RemoveListener(ReleaseDrag);
        _dragManager.OnDragPressed.RemoveListener(GetDown);
    }

    private float Yaw => Signed(_transform.EulerAngles.Y);

    private float Pitch => Signed(_transform.EulerAngles.X);

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
