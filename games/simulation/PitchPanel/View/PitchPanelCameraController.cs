namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Moves the scene camera between its three views: tilted down to the testing area during a test, zoomed in while a bid is weighed,
/// and the plain view of the stage. Tilts and zooms take turns: one asked for while another runs waits for it to finish.
/// </summary>
public sealed class PitchPanelCameraController : Component
{
    /// <summary>Pitch of the plain view (0) and of the testing view (1), in degrees.</summary>
    public List<float> _startAndEndingCameraAngle = [];

    public float _cameraTransitionTime;

    /// <summary>Field of view of the plain view (0) and of the zoomed view (1), in degrees.</summary>
    public List<float> _startAndEndingCameraZoom = [];

    public float _zoomTime;

    public Camera _camera = null!;

    public Transform _cameraTransform = null!;

    public bool _isInAction;

    /// <summary>Raised with the zoom's direction when a zoom has finished.</summary>
    public EventBool CameraZoomChanged = null!;

    public bool IsInAction => _isInAction;

    public static float EaseSine(float t, bool isIn)
    {
        t = Math.Clamp(t, 0, 1);
        return isIn ? MathF.Sin(t * MathF.PI / 2) : 1 - MathF.Sin(MathF.PI / 2 + t * MathF.PI / 2);
    }

    public IEnumerator<Wait> CameraChangeLook(bool isGoingDown)
    {
        while (_isInAction)
            yield return Wait.Frame;

        _isInAction = true;
        var (from, to) = isGoingDown ? (_startAndEndingCameraAngle[0], _startAndEndingCameraAngle[1]) : (_startAndEndingCameraAngle[1], _startAndEndingCameraAngle[0]);
        for (var t = 0f; t < _cameraTransitionTime; t += Time.Delta)
        {
            var pitch = Maths.Lerp(from, to, EaseSine(t / _cameraTransitionTime, isGoingDown));
            _cameraTransform.LocalRotation = Quaternion.Euler(pitch, 0, 0);
            yield return Wait.Frame;
        }

        _cameraTransform.LocalRotation = Quaternion.Euler(to, 0, 0);
        _isInAction = false;
    }

    public void RotateCamera(bool isGoingDown) => StartRoutine(CameraChangeLook(isGoingDown));

    public IEnumerator<Wait> ChangeCameraZoom(bool isZoomingin)
    {
        while (_isInAction)
            yield return Wait.Frame;

        _isInAction = true;
        var (from, to) = isZoomingin ? (_startAndEndingCameraZoom[0], _startAndEndingCameraZoom[1]) : (_startAndEndingCameraZoom[1], _startAndEndingCameraZoom[0]);
        for (var t = 0f; t < _zoomTime; t += Time.Delta)
        {
            _camera.FieldOfView = Maths.Lerp(from, to, EaseSine(t / _zoomTime, isZoomingin));
            yield return Wait.Frame;
        }

        _camera.FieldOfView = to;
        _isInAction = false;
        CameraZoomChanged.Raise(isZoomingin);
    }

    public void ZoomCamera(bool isZoomingIn) => StartRoutine(ChangeCameraZoom(isZoomingIn));

    protected override void WhenCreated() => CameraZoomChanged = new();

    protected override void Start()
    {
        _camera = CameraManager.Instance.Camera;
        _cameraTransform = _camera.Transform;
    }
}
