namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// The crane: the lower joint turns about its vertical axis, the upper joint stretches along its y scale to lower the hook. In grab
/// mode a ray down the cable takes the first car below the hook or around it; a carried car follows the hook but never sinks below
/// the ground at y = 0.
/// </summary>
public sealed class HookHaulerArmController : Component
{
    /// <summary>x turns the lower joint, y stretches the upper one; each -1 to 1.</summary>
    public Vector2 Input;

    public Transform LowerJoint = null!;

    /// <summary>Degrees per second at full input.</summary>
    public float LowerJointRotationSpeedMax = 90;

    /// <summary>Allowed local yaw, in degrees.</summary>
    public Vector2 LowerJointRotationRange = new(-90, 90);

    public Transform UpperJoint = null!;

    /// <summary>Units of y scale per second at full input.</summary>
    public float UpperJointRotationSpeedMax = 30;

    public Vector2 UpperJointScaleRange = new(1, 4);

    /// <summary>Grab mode: cast for a car every frame.</summary>
    public bool DoGrabWithArm;

    /// <summary>The hook point.</summary>
    public Transform ArmEnd = null!;

    public float RaycastDistance;
    public LayerMask CastMask;
    public AudioSource AttachClip = null!;
    public AudioSource DetachClip = null!;
    public AudioSource MoveHorizontalClip = null!;
    public AudioSource MoveVerticalClip = null!;

    public readonly WiredEvent<Body> OnArmTouch = new();

    /// <summary>How fast, per second, a carried car swings in to hang with its middle beneath the hook.</summary>
    public float HangSettling = 4;

    private Body? _grabbedObject;
    private Vector3 _grabOffset;
    private Vector3 _hangOffset;

    /// <summary>The carried car; setting none lets go of it with a sound.</summary>
    public Body? GrabbedObject
    {
        get => _grabbedObject;
        set
        {
            if (_grabbedObject != null && value == null)
                DetachClip.Play();
            _grabbedObject = value;
            if (value == null)
                return;

            // Wherever on the roof the hook caught it, the car comes to hang with its centre of mass beneath the hook, at the height it was caught.
            _grabOffset = value.Position - ArmEnd.Position;
            _hangOffset = (value.Position - value.WorldCenterOfMass) with { Y = _grabOffset.Y };
        }
    }

    public void ResetArmPosition()
    {
        LowerJoint.LocalEulerAngles = new(0, (LowerJointRotationRange.X + LowerJointRotationRange.Y) / 2, 0);
        UpperJoint.LocalScale = new(1, UpperJointScaleRange.X, 1);
    }

    public void MoveArm()
    {
        var dt = Time.Delta;
        MoveHorizontalClip.Volume = Input.X == 0 ? 0 : 1;
        MoveVerticalClip.Volume = Input.Y == 0 ? 0 : 1;
        var yaw = Math.Clamp(ToRelativeAngleRange(LowerJoint.LocalEulerAngles.Y) + dt * Input.X * LowerJointRotationSpeedMax,
            LowerJointRotationRange.X, LowerJointRotationRange.Y);
        LowerJoint.LocalEulerAngles = new(0, yaw, 0);
        var scale = Math.Clamp(UpperJoint.LocalScale.Y + dt * Input.Y * UpperJointRotationSpeedMax, UpperJointScaleRange.X, UpperJointScaleRange.Y);
        UpperJoint.LocalScale = new(1, scale, 1);
    }

    /// <summary>Shortens the arm by <paramref name="v"/> units of scale.</summary>
    public void MoveArmStretch(float v) =>
        UpperJoint.LocalScale = new(1, Math.Clamp(UpperJoint.LocalScale.Y - v, UpperJointScaleRange.X, UpperJointScaleRange.Y), 1);

    /// <summary>The angle in -180..180.</summary>
    public static float ToRelativeAngleRange(float angle)
    {
        var a = angle % 360;
        return a > 180 ? a - 360 : a < -180 ? a + 360 : a;
    }

    protected override void Update()
    {
        if (DoGrabWithArm)
            Grab();
        else if (_grabbedObject != null)
            Carry(_grabbedObject);
        else
            MoveArm();
    }

    /// <summary>
    /// Looks down the cable from the drum to <see cref="RaycastDistance"/> below the hook, so that a hook lowered beside a car and swung
    /// into it still finds the roof. A roof below the hook is lifted to meet it; a hook that has sunk into the car is drawn up to the roof.
    /// </summary>
    private void Grab()
    {
        var end = ArmEnd.Position;
        if (LookDownTheCable(RaycastDistance, out var hit))
        {
            var body = hit.Body!;
            var gap = end.Y - hit.Point.Y;
            if (gap >= 0)
                body.Position += Vector3.Up * gap;
            else
                RaiseHook(-gap);

            AttachClip.Play();
            OnArmTouch.Raise(body);
        }

        MoveArm();
    }

    /// <summary>Whether lowering the hook from here would take a car, and the point of its roof below the hook.</summary>
    public bool IsOverCar(out Vector3 roof)
    {
        var found = LookDownTheCable(Physics.Unlimited, out var hit);
        roof = hit.Point;
        return found;
    }

    /// <summary>A car's body on the line from the drum down to <paramref name="below"/> under the hook.</summary>
    private bool LookDownTheCable(float below, out RayHit hit)
    {
        var end = ArmEnd.Position;
        var top = end with { Y = MathF.Max(UpperJoint.Position.Y, end.Y) };
        var length = float.IsPositiveInfinity(below) ? below : top.Y - end.Y + below;
        return Physics.Raycast(top, Vector3.Down, out hit, length, CastMask) && hit.Body != null;
    }

    /// <summary>Shortens the cable so that the hook rises by <paramref name="height"/>.</summary>
    private void RaiseHook(float height)
    {
        var hanging = UpperJoint.Position.Y - ArmEnd.Position.Y;
        if (hanging > 0)
            MoveArmStretch(height * UpperJoint.LocalScale.Y / hanging);
    }

    private void Carry(Body body)
    {
        var turn = LowerJoint.LocalEulerAngles;
        MoveArm();
        _grabOffset = Maths.Lerp(_grabOffset, _hangOffset, 1 - MathF.Exp(-HangSettling * Time.Delta));
        var desired = ArmEnd.Position + _grabOffset;
        var drop = desired.Y - body.Position.Y;
        var end = ArmEnd.Position;
        var ground = body.ClosestPointOnBounds(new Vector3(end.X, 0, end.Z)).Y;
        if (drop < 0 && ground < -drop)
        {
            LowerJoint.LocalEulerAngles = turn;
            MoveArmStretch(-drop);
            return;
        }

        body.Position = desired;
    }
}
