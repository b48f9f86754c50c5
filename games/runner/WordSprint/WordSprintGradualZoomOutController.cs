/*
 * Holds two pending amounts of field of view, one to add and one to take away, and pays each out a
 * fraction per frame. The stack controller raises the pending fields as boxes come and go;
 * CustomUpdate hands each amount above zero to Zoom, which moves the camera and shrinks the amount
 * by the same step. Setup restores the starting view and drops whatever is still pending.
 */
namespace ZizGames.Runner.WordSprint;

/// <summary>Widens the camera's view a little for every box added and narrows it for every box lost, easing towards what is pending.</summary>
public sealed class WordSprintGradualZoomOutController : GameplayBehaviourBaseUpdateable
{
    public float _amountToZoomOut;
    public float _amountToZoomIn;
    public Camera? _camera;
    public FollowTargetTransformController? _follower;
    public float _initZoom = 60;
    public float _yInit;

    /// <summary>Seconds: each frame applies the fraction frame time / this of what is pending.</summary>
    public float _zoomOutTimer = 1;

    /// <summary>Degrees of field of view per box.</summary>
    public float _zoomAmount = 1;

    public override void Setup()
    {
        base.Setup();
        if (_camera != null)
            _camera.FieldOfView = _initZoom;
        // The finish line switches the follower to AllAxes, so each level has to put it back to
        // XZ.
        if (_follower != null)
            _follower.FollowMode = FollowTargetTransformController.FollowType.XZ;
        var cameraTransform = CameraManager.Instance.CameraTransform;
        cameraTransform.LocalPosition = cameraTransform.LocalPosition with { Y = _yInit };
        _amountToZoomOut = 0;
        _amountToZoomIn = 0;
    }

    public override void CustomUpdate()
    {
        if (_amountToZoomOut > 0)
            Zoom(true);
        if (_amountToZoomIn > 0)
            Zoom(false);
    }

    public void Zoom(bool zOut)
    {
        if (zOut)
        {
            // With 2 degrees pending, a frame of 0.02 s and a timer of 1, the step is 0.04 and
            // 1.96 stays pending, so the change starts fast and tapers off.
            var step = _amountToZoomOut * Time.Delta / _zoomOutTimer;
            if (_camera != null)
                _camera.FieldOfView += step;
            _amountToZoomOut -= step;
            if (_amountToZoomOut <= 0)
                _amountToZoomOut = 0;
        }
        else
        {
            // Negative, so the same additions narrow the view and bring the pending amount down.
            var step = -_amountToZoomIn * Time.Delta / _zoomOutTimer;
            if (_camera != null)
                _camera.FieldOfView += step;
            _amountToZoomIn += step;
            if (_amountToZoomIn <= 0)
                _amountToZoomIn = 0;
        }
    }

    public void AddZoom(int numOfBoxes, bool zOut)
    {
        if (zOut)
            _amountToZoomOut += _zoomAmount * numOfBoxes;
        else
            _amountToZoomIn += _zoomAmount * numOfBoxes;
    }

    protected override void WhenCreated()
    {
        if (_follower == null)
            _follower = Get<FollowTargetTransformController>();
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        if (_camera == null)
            _camera = CameraManager.Instance.Camera;
    }
}
