namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// Drives the mosquito's body: forward at a set speed (which drops any climb or drift), sideways within bounds by the finger,
/// upward in flaps, braked while it drinks or is done; its visible body wobbles while it flies and banks into each sideways move.
/// </summary>
public sealed class BuzzFlight_Movement : Component
{
    public Body MyRigidbody = null!;

    /// <summary>Lowest and highest world x.</summary>
    public Vector2 SideBoundsMinMax;

    /// <summary>Forward speed is this times the fixed step's length.</summary>
    public float PlayerSpeed;

    public float JumpStrength;

    /// <summary>World units a second of sideways motion, for one step, for each pixel the pointer has moved since the step before.</summary>
    public float PlayerSideSpeed;

    /// <summary>The body's drag while braking.</summary>
    public float PlayerBrakeAmount;

    /// <summary>Forward share of the flap's direction.</summary>
    public float JumpFrontalDirection;

    public Vector3 _jumpDir;

    /// <summary>Where the visible body wobbles to.</summary>
    public Vector3 _bodyPos;

    /// <summary>The visible body, a child of the mosquito.</summary>
    public Transform _body = null!;

    /// <summary>The body's bank, as Euler angles.</summary>
    public Vector3 _trueBodyRotation;

    /// <summary>The height a flap lifts the mosquito from and it glides back down to, in world units.</summary>
    public float CruiseHeight;

    /// <summary>Units a second it glides back down to <see cref="CruiseHeight"/> between flaps; 0 keeps every flap's height.</summary>
    public float SettleSpeed;

    /// <summary>The most units above <see cref="CruiseHeight"/> that flaps in a row lift it.</summary>
    public float MostClimb = float.MaxValue;

    /// <summary>Puffs at each flap.</summary>
    public ParticleSystem? FlapVFX;

    public AudioSource? FlapSFX;

    public void MoveForward() => MyRigidbody.Velocity = new Vector3(0, 0, PlayerSpeed * Time.FixedDelta);

    public void Jump()
    {
        MyRigidbody.AddForce(_jumpDir * JumpStrength, ForceMode.Impulse);
        if (FlapVFX != null)
            FlapVFX.Play();
        if (FlapSFX != null)
            FlapSFX.Play();
    }

    /// <summary>Glides a step back down towards the cruise height, and holds a climb of many flaps below its ceiling.</summary>
    public void Settle()
    {
        var at = MyRigidbody.Position;
        var y = Math.Min(at.Y, CruiseHeight + MostClimb);
        if (y > CruiseHeight)
            y = Math.Max(CruiseHeight, y - SettleSpeed * Time.FixedDelta);
        if (y != at.Y)
            MyRigidbody.Position = at with { Y = y };
    }

    public void MoveOnSides(float amount)
    {
        var at = MyRigidbody.Position;
        var x = Math.Clamp(at.X + PlayerSideSpeed * amount * Time.FixedDelta, SideBoundsMinMax.X, SideBoundsMinMax.Y);
        MyRigidbody.Position = new Vector3(x, at.Y, at.Z);
        _trueBodyRotation = 0.9f * new Vector3(_trueBodyRotation.X, _trueBodyRotation.Y, -2 * PlayerSideSpeed * amount);
        _body.EulerAngles = _trueBodyRotation;
    }

    public void Flying()
    {
        if (MyRigidbody.Velocity.Length() > 1)
            _body.LocalPosition = Maths.Lerp(_body.LocalPosition, _bodyPos, 0.05f);
    }

    public void DragBrake() => MyRigidbody.Drag = PlayerBrakeAmount;

    public void UnBrake() => MyRigidbody.Drag = 0;

    /// <summary>Picks a new wobble target now and then, for the life of the mosquito.</summary>
    public IEnumerator<Wait> FlyingCRT()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(0.3f, 1f));
            _bodyPos = new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), 0);
        }
    }

    protected override void Start()
    {
        _jumpDir = new Vector3(0, 1 - JumpFrontalDirection, JumpFrontalDirection);
        StartRoutine(FlyingCRT());
    }
}
