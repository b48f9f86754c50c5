namespace ZizGames.Runner.JetDrifter;

/// <summary>
/// Flies the character: forward at a set speed under its own weak gravity, eased sideways towards a target that drags move, pushed
/// up or down by the jetpack, and bounced back up off the floor at most once a second.
/// </summary>
public sealed class JetDrifter_MovementController : Component
{
    public Body MyRigidbody = null!;

    /// <summary>The model that turns towards a drag and banks against it.</summary>
    public Transform RotateBody = null!;

    /// <summary>X is the lowest sideways position, y the highest.</summary>
    public Vector4 SideBoundsMinMax;

    /// <summary>The least upward speed after a bounce.</summary>
    public float MinimumBounce;

    /// <summary>
    /// The share of its falling speed that a bounce gives back upwards: 1 bounces as high as the flier fell from, less lets a push
    /// die down to the usual bob within a bounce or two.
    /// </summary>
    public float BounceKeep = 1;

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity;

    public Vector3 _jumpDir;
    public Vector3 _trueRot;
    public float _targetX;
    public bool _bounceOnce;

    public void MoveForward(float speed)
    {
        var velocity = MyRigidbody.Velocity;
        MyRigidbody.Velocity = new Vector3(velocity.X, velocity.Y, speed);
        MyRigidbody.AddForce(Vector3.Down * Gravity, ForceMode.Acceleration);
    }

    /// <param name="s_amount">Units a second towards which the sideways target moves.</param>
    public void MoveOnSides(float s_amount)
    {
        _targetX = Math.Clamp(_targetX + Time.FixedDelta * s_amount, SideBoundsMinMax.X, SideBoundsMinMax.Y);
        var at = MyRigidbody.Position;
        MyRigidbody.Position = new Vector3(Maths.Lerp(at.X, _targetX, 0.05f), at.Y, at.Z);
        _trueRot.Y = Math.Clamp(Maths.Lerp(_trueRot.Y, s_amount * 13, 0.1f), -50, 50);
        _trueRot.Z = Math.Clamp(Maths.Lerp(_trueRot.Z, s_amount * -4, 0.1f), -20, 20);
        RotateBody.EulerAngles = _trueRot;
    }

    /// <summary>One push of the jetpack: up for a positive amount, down for a negative one.</summary>
    public void Jump(float amount) => MyRigidbody.AddForce(_jumpDir * amount, ForceMode.Impulse);

    /// <summary>
    /// Throws the character back up off the floor, at least <see cref="MinimumBounce"/> fast and with <see cref="BounceKeep"/> of its
    /// falling speed; one already rising keeps its speed. Once a second at most.
    /// </summary>
    public void Bounce()
    {
        if (!_bounceOnce)
            return;

        _bounceOnce = false;
        var velocity = MyRigidbody.Velocity;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "BOUNCE {0}", velocity.Y), this);
        MyRigidbody.Velocity = new Vector3(velocity.X, MathF.Max(velocity.Y > 0 ? velocity.Y : -velocity.Y * BounceKeep, MinimumBounce), velocity.Z);
        StartRoutine(BounceRestart());
    }

    public IEnumerator<Wait> BounceRestart()
    {
        yield return Wait.Seconds(1);
        _bounceOnce = true;
    }

    protected override void Start()
    {
        _jumpDir = Vector3.Up;
        _bounceOnce = true;
    }
}
