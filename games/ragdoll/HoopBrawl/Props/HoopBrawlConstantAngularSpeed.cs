namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Turns a body steadily, as a rotation move every physics step, so that it sweeps what it meets.</summary>
public sealed class HoopBrawlConstantAngularSpeed : Component
{
    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 AngularSpeed;

    public Body Rigidbody = null!;

    protected override void FixedUpdate() => Rigidbody.MoveRotation(Rigidbody.Rotation * Quaternion.Euler(AngularSpeed * Time.Delta));
}
