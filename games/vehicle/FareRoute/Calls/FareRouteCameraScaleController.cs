namespace ZizGames.Vehicle.FareRoute.Calls;

/// <summary>Pulls the camera back and widens its view on screens taller than it was framed for, and extrapolates beyond the tallest.</summary>
public sealed class FareRouteCameraScaleController : Component
{
    public Camera _camera = null!;

    /// <summary>Width over height of the screen the camera was framed for.</summary>
    public float _defaultAspect = 0.8f;

    public float _maxAspect = 0.462f;
    public float _cameraDistanceAtMaxAspect = 0.08f;

    /// <summary>Degrees.</summary>
    public float _fovAtMaxAspect = 90;

    private float _fovCache;

    protected override void WhenCreated() => _fovCache = _camera.FieldOfView;

    protected override void Update()
    {
        var t = (_camera.Aspect - _defaultAspect) / (_maxAspect - _defaultAspect);
        _camera.Transform.LocalPosition = new(0, 0, -_cameraDistanceAtMaxAspect * t);
        _camera.FieldOfView = _fovCache + (_fovAtMaxAspect - _fovCache) * t;
    }
}
