namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The turning platform that carries the product on show: it rises with its light on once the camera has zoomed in on a bid, and
/// sinks with the light off once it has zoomed out, turning faster while it moves.
/// </summary>
public sealed class PitchPanelProductPlatformController : Component
{
    /// <summary>Degrees a second at rest.</summary>
    public float _rotationSpeed;

    /// <summary>Degrees a second while rising or sinking.</summary>
    public float _riseRotationSpeed;

    public float _riseAmount;

    /// <summary>How long a rise or a descent takes.</summary>
    public float _riseTimer;

    public SceneObject _platformLight = null!;

    public PitchPanelCameraController _cameraController = null!;

    public Transform _transform = null!;

    public bool _isPlatformUp;

    public bool _isInTransition;

    public Routine? _c;

    public float _startY;

    public float _goalY;

    public readonly Vector3 _maskVec = new(1, 0, 1);

    public bool IsPlatformUp => _isPlatformUp;

    public void SetPlatformUp(bool isPlatformUp)
    {
        if (isPlatformUp == _isPlatformUp)
            return;

        _isPlatformUp = isPlatformUp;
        StopRoutine(_c);
        _c = StartRoutine(MovePlatform());
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _startY = _transform.LocalPosition.Y;
        _goalY = _startY + _riseAmount;
    }

    protected override void Start() => _cameraController.CameraZoomChanged.AddListener(SetPlatformUp);

    protected override void LateUpdate()
    {
        var speed = _isInTransition ? _riseRotationSpeed : _rotationSpeed;
        _transform.LocalEulerAngles += new Vector3(0, speed * Time.Delta, 0);
    }

    private IEnumerator<Wait> MovePlatform()
    {
        _isInTransition = true;
        _platformLight.SetActive(_isPlatformUp);
        var (from, to) = _isPlatformUp ? (_startY, _goalY) : (_goalY, _startY);

        // A move that reverses one still running starts from where the platform stands, so that it never jumps.
        var span = _goalY - _startY;
        var elapsed = span == 0 ? 0 : Math.Clamp((_transform.LocalPosition.Y - from) / (to - from), 0, 1) * _riseTimer;
        for (; elapsed < _riseTimer; elapsed += Time.Delta)
        {
            SetHeight(Maths.Lerp(from, to, elapsed / _riseTimer));
            yield return Wait.Frame;
        }

        SetHeight(to);
        _isInTransition = false;
    }

    private void SetHeight(float height) => _transform.LocalPosition = _transform.LocalPosition * _maskVec + new Vector3(0, height, 0);
}
