namespace ZizGames.Runner.PressGlide;

/// <summary>Keeps the game camera at a fixed height and side over the board and lets it catch up with the iron along it.</summary>
public sealed class PressGlideCameraFollow : Component
{
    public float _cameraLerpSpeed;

    /// <summary>The camera's x and y, and how far behind the target it rides in z.</summary>
    public Vector3 _cameraDeltaPostion;

    /// <summary>Euler degrees.</summary>
    public Vector3 _cameraRotation;

    public Transform? _cameraTransform;
    private Transform? _target;

    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            var camera = CameraTransform;
            if (value != null && camera != null)
                camera.Position = value.Position + _cameraDeltaPostion;
        }
    }

    protected override void Start() => _ = CameraTransform;

    protected override void LateUpdate()
    {
        var camera = CameraTransform;
        if (_target == null || camera == null)
            return;

        var z = Maths.LerpUnclamped(camera.Position.Z, _target.Position.Z + _cameraDeltaPostion.Z, Math.Min(_cameraLerpSpeed * Time.Delta, 1));
        camera.Position = new Vector3(_cameraDeltaPostion.X, _cameraDeltaPostion.Y, z);
    }

    private Transform? CameraTransform
    {
        get
        {
            var manager = CameraManager.Instance;
            if (_cameraTransform == null && manager != null)
            {
                _cameraTransform = manager.CameraTransform;
                _cameraTransform.Rotation = Quaternion.Euler(_cameraRotation);
            }

            return _cameraTransform;
        }
    }
}
