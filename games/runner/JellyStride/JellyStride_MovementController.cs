namespace ZizGames.Runner.JellyStride;

/// <summary>Rolls the ball forward by torque, shifts it sideways within the track and throws it up and forward to jump.</summary>
public class JellyStride_MovementController : Component
{
    public Body MyRigidbody = null!;

    /// <summary>The smallest and largest world x.</summary>
    public Vector2 SideBoundsMinMax;

    /// <summary>The ball's cap on its spin, radians a second, which sets how fast it rolls.</summary>
    public float MaxTorque;

    public float TorqueChangeFactor;

    /// <summary>How much of a jump goes forward rather than up, from 0 to 1.</summary>
    public float JumpFrontalDirection;

    public Vector3 _jumpDir;

    /// <summary>Sets the cap on the ball's spin; it replaces the cap, it does not add to it.</summary>
    public void AddMaxTorque(float amount) => MyRigidbody.MaxAngularVelocity = amount;

    public virtual void MoveForward(float speed) => MyRigidbody.AddTorque(new Vector3(speed, 0, 0));

    /// <param name="amount">Units a second across.</param>
    public void MoveOnSides(float amount)
    {
        var at = MyRigidbody.Position;
        var x = Math.Clamp(at.X + Time.FixedDelta * amount, SideBoundsMinMax.X, SideBoundsMinMax.Y);
        Transform.Position = new Vector3(x, at.Y, at.Z);
    }

    public void Jump(float amount) => MyRigidbody.AddForce(_jumpDir * amount, ForceMode.VelocityChange);

    protected override void Start()
    {
        _jumpDir = new Vector3(0, 1 - JumpFrontalDirection, JumpFrontalDirection);
        MyRigidbody.MaxAngularVelocity = MaxTorque;
    }
}
