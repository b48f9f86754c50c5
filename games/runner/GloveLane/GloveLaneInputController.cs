namespace ZizGames.Runner.GloveLane;

/// <summary>
/// Reads the finger for aiming: a press that lands on the play plane starts a drag, and while it lasts the aim swings up to
/// <see cref="AngleLimit"/> degrees to either side with the finger's place across the screen.
/// </summary>
public sealed class GloveLaneInputController : Component
{
    public readonly WiredEvent OnDragStart = new();
    public readonly WiredEvent OnDragEnd = new();

    /// <summary>Degrees from straight ahead.</summary>
    public float AngleLimit = 30;

    public Transform _transform = null!;

    /// <summary>Height of the plane the finger is read on, and of the aim's origin.</summary>
    public float InputPlaneHeight = 1;

    public CameraManager? _cameraManager;

    private bool _isDragging;

    public Ray CurrentAimRay { get; set; }

    /// <summary>Setting it tells <see cref="OnDragStart"/> or <see cref="OnDragEnd"/>, also when it was already false.</summary>
    public bool IsDragging
    {
        get => _isDragging;
        set
        {
            _isDragging = value;
            if (value)
                OnDragStart.Raise();
            else
                OnDragEnd.Raise();
        }
    }

    /// <summary>Where the finger's ray meets the input plane in front of the camera.</summary>
    public bool GetPlanePoint(out Vector3 point)
    {
        point = Vector3.Zero;
        if (_cameraManager == null || _cameraManager.Camera == null)
            return false;

        var ray = _cameraManager.Camera.ScreenPointToRay(Input.PointerPosition);
        var plane = Plane.Through(new Vector3(0, InputPlaneHeight, 0), Vector3.Up);
        if (!plane.Raycast(ray, out var distance))
            return false;

        point = ray.PointAt(distance);
        return true;
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _cameraManager = CameraManager.Instance;
    }

    protected override void Update()
    {
        if (!_isDragging)
        {
            if (Input.WasPressed())
                IsDragging = GetPlanePoint(out _);
            return;
        }

        if (GetPlanePoint(out var planePoint))
        {
            var origin = _transform.Position + Vector3.Up * InputPlaneHeight;
            var d = origin - planePoint;
            var f = Input.PointerPosition.X / Screen.Width;
            if (d.Z < 0)
                f = 1 - f;

            var a = Maths.Lerp(-AngleLimit, AngleLimit, f) * Maths.DegToRad;
            CurrentAimRay = new Ray(origin, new Vector3(-MathF.Sin(a), 0, MathF.Cos(a)));
        }

        if (Input.WasReleased())
            IsDragging = false;
    }
}
