namespace ZizGames.Runner.LinkWiggle;

/// <summary>Spawns the chain for each level, steers it by the finger's sideways drag, and pulls the camera back as the chain grows.</summary>
public sealed class LinkWiggleMainController : GameplayBehaviourBaseUpdateable
{
    public LinkWigglePlayerController _playerTemplate = null!;
    public LinkWigglePlayerController? _playerInstance;
    public FollowTargetTransformController _followController = null!;
    public Transform _finishLineTransform = null!;

    /// <summary>Units per second.</summary>
    public float _cameraZoomSpeed = 1;

    /// <summary>The camera's local offset per segment of the chain.</summary>
    public Vector3 _cameraScaleAddPerSegment;

    public bool _isGameOver;
    public Quaternion? _originalCamRotation;
    public Vector3? _originalCamPosition;
    public bool _isFirstFrame;

    /// <summary>In screen widths.</summary>
    public float _lastDragFramePosition;

    public override void Setup()
    {
        base.Setup();
        _isFirstFrame = true;
        _isGameOver = false;
        var cameras = CameraManager.Instance;
        _originalCamRotation ??= cameras.CameraTransform.Rotation;
        _originalCamPosition ??= cameras.Camera.Transform.LocalPosition;
        cameras.CameraTransform.Rotation = _originalCamRotation.Value;
        cameras.Camera.Transform.LocalPosition = _originalCamPosition.Value;

        _playerInstance = Instantiate(_playerTemplate, _playerTemplate.Transform.Position, _playerTemplate.Transform.Rotation);
        _playerInstance._canMove = true;
        _followController.Target = _playerInstance.Transform;
        _playerInstance.FinishLineZ = _finishLineTransform.Position.Z;
    }

    public override void Resume()
    {
        base.Resume();
        _isFirstFrame = true;
    }

    public override void Stop()
    {
        base.Stop();
        if (_playerInstance != null)
            _playerInstance.CanMove = false;
        _isGameOver = true;
    }

    /// <summary>The chain and its pieces go also when the level is left for the menu, or the next visit would find two.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (_playerInstance != null)
            Destroy(_playerInstance.SceneObject);
        _playerInstance = null;
    }

    public override void CustomUpdate()
    {
        var x = Input.PointerPosition.X / Screen.Width;
        if (_isFirstFrame)
        {
            // A finger still down from the press that began the level steers from here on, not from where it last was.
            _isFirstFrame = false;
            _lastDragFramePosition = x;
            return;
        }

        if (_playerInstance == null)
            return;

        if (Input.WasPressed())
            _lastDragFramePosition = x;
        else if (Input.IsHeld())
        {
            _playerInstance.AddTargetPosition(x - _lastDragFramePosition);
            _lastDragFramePosition = x;
        }
    }

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        if (_isGameOver || _playerInstance == null)
            return;

        var camera = CameraManager.Instance.Camera.Transform;
        var c = camera.LocalPosition;
        var g = _cameraScaleAddPerSegment * _playerInstance.SegmentCount;
        var target = new Vector3(Outer(c.X, g.X), Outer(c.Y, g.Y), Outer(c.Z, g.Z));
        camera.LocalPosition = Maths.MoveTowards(c, target, Time.Delta * _cameraZoomSpeed);
    }

    private static float Outer(float a, float b) => MathF.Abs(a) >= MathF.Abs(b) ? a : b;
}
