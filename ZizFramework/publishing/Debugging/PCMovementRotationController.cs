namespace ZizFramework.Publishing;

/// <summary>
/// The free-fly camera: W, A, S, D, Q and E move along the target's own axes, shift speeds up the longer it is held, Space keeps
/// the height, and the mouse turns while the right button is held. It moves nothing unless the developer tools are on.
/// </summary>
public sealed class PCMovementRotationController : Component
{
    private const int RightButton = 1;

    public Transform TargetTransform = null!;

    public bool RightClickMustBeDown = true;

    /// <summary>Units per second.</summary>
    public float MainSpeed = 10;

    /// <summary>Boost per second of holding shift.</summary>
    public float ShiftAdd = 25;

    /// <summary>Bound of each boosted velocity component, in units per second.</summary>
    public float MaxShift = 100;

    /// <summary>Degrees per pixel of mouse movement.</summary>
    public float CamSensitivity = 0.25f;

    public Vector3 _lastMousePosition = new(255, 255, 255);

    public float _totalShiftTime = 1;

    /// <summary>What adding the controller to an object starts with: its own transform.</summary>
    public void Reset() => TargetTransform = Transform;

    protected override void Update()
    {
        if (!Publisher.Kits.IsDeveloper)
            return;

        Look();
        var velocity = Velocity(Direction());
        var height = TargetTransform.Position.Y;
        TargetTransform.Translate(velocity * Time.Delta);
        if (Input.IsHeld(Key.Space))
            TargetTransform.Position = TargetTransform.Position.WithY(height);
    }

    private static Vector3 Direction()
    {
        var input = Vector3.Zero;
        if (Input.IsHeld(Key.W))
            input += new Vector3(0, 0, 1);
        if (Input.IsHeld(Key.S))
            input += new Vector3(0, 0, -1);
        if (Input.IsHeld(Key.A))
            input += new Vector3(-1, 0, 0);
        if (Input.IsHeld(Key.D))
            input += new Vector3(1, 0, 0);
        if (Input.IsHeld(Key.Q))
            input += new Vector3(0, -1, 0);
        if (Input.IsHeld(Key.E))
            input += new Vector3(0, 1, 0);
        return input;
    }

    private Vector3 Velocity(Vector3 input)
    {
        if (!Input.IsHeld(Key.LeftShift))
        {
            _totalShiftTime = Maths.Clamp(_totalShiftTime * 0.5f, 1, 1000);
            return input * MainSpeed;
        }

        _totalShiftTime += Time.Delta;
        var boosted = input * _totalShiftTime * ShiftAdd;
        return new Vector3(Maths.Clamp(boosted.X, -MaxShift, MaxShift), Maths.Clamp(boosted.Y, -MaxShift, MaxShift), Maths.Clamp(boosted.Z, -MaxShift, MaxShift));
    }

    private void Look()
    {
        var mouse = Input.PointerPosition.XY0;
        if (!RightClickMustBeDown)
        {
            _lastMousePosition = mouse;
            return;
        }

        if (!Input.IsHeld(RightButton))
            return;

        if (!Input.WasPressed(RightButton))
        {
            var delta = mouse - _lastMousePosition;
            var angles = TargetTransform.EulerAngles;
            TargetTransform.EulerAngles = new Vector3(angles.X - delta.Y * CamSensitivity, angles.Y + delta.X * CamSensitivity, 0);
        }

        _lastMousePosition = mouse;
    }
}
