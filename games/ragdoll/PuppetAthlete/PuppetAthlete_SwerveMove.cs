namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>Steers the runner sideways after a horizontal drag, and leans him into the swerve.</summary>
public sealed class PuppetAthlete_SwerveMove : Component
{
    public Transform MyBody = null!;
    public Transform RotateBody = null!;

    /// <summary>Least and most world x of <see cref="MyBody"/>.</summary>
    public Vector2 SideBoundsMinMax;

    /// <summary>World units per pixel of drag, per second of physics step.</summary>
    public float PlayerSideSpeed;

    public bool IsControlable;

    private float _sideMove;
    private Vector3 _mouseLastPos;
    private bool _wasControlable;
    private Vector3 _trueRot;

    public float SideMove => _sideMove;

    /// <summary>One steering step: across by the step length times the amount, and a lean of up to 40 degrees of yaw and 30 of roll.</summary>
    public void MoveOnSides(float amount)
    {
        var at = MyBody.Position;
        at.X = Maths.Clamp(at.X + Time.FixedDelta * amount, SideBoundsMinMax.X, SideBoundsMinMax.Y);
        MyBody.Position = at;

        _trueRot.Y = Maths.Clamp(Maths.Lerp(_trueRot.Y, amount * 10, 0.1f), -40, 40);
        _trueRot.Z = Maths.Clamp(Maths.Lerp(_trueRot.Z, amount * -5, 0.1f), -30, 30);
        RotateBody.EulerAngles = _trueRot;
    }

    protected override void Update()
    {
        if (!IsControlable)
        {
            _wasControlable = false;
            return;
        }

        // A finger that moved while steering was off, posing in slow motion, steers from where it is now, not from where it was.
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.WasPressed() || !_wasControlable)
            _mouseLastPos = pointer;
        _wasControlable = true;
        if (Input.IsHeld())
        {
            _sideMove = (pointer.X - _mouseLastPos.X) * PlayerSideSpeed;
            _mouseLastPos = pointer;
        }

        if (Input.WasReleased())
            _sideMove = 0;
        MoveOnSides(_sideMove);
    }
}
