namespace ZizGames.Runner.ParcelScooter;

/// <summary>One parcel on the scooter. Dropped, it comes loose and tumbles off behind to one side.</summary>
public sealed class ParcelScooterStackItem : Component
{
    /// <summary>Off while the parcel rides; on once it falls.</summary>
    public Collider Collider = null!;

    public ForceMode DropForceMode = ForceMode.Impulse;
    public Vector2 DropBackForceRange = new(2, 5);
    public Vector2 DropHorizontalForceRange = new(2, 5);
    public Vector2 DropUpForceRange = new(10, 15);

    /// <summary>A pull of that many times the world's gravity, on top of it, so that a dropped parcel lands soon.</summary>
    public float DropGravityScale = 5;

    public Vector2 DropRotationForceRange = new(50, 100);

    public void Drop()
    {
        Transform.SetParent(null);
        Collider.Enabled = true;
        var body = SceneObject.Add(new Body { Interpolate = true, Continuous = true, UseGravity = true });
        var pull = SceneObject.Add(new ConstantGravityForce { UsePhysicsGravity = false });
        pull.MyRigidbody = body;
        pull.Gravity = Physics.Gravity * DropGravityScale;

        var side = Random.Value < 0.5f ? -1 : 1;
        var horizontal = RandomValue(DropHorizontalForceRange);
        var up = RandomValue(DropUpForceRange);
        var back = RandomValue(DropBackForceRange);
        body.AddForce(new Vector3(side * horizontal, up, -back), DropForceMode);

        var spin = Random.InsideUnitSphere.Normalized;
        body.AddTorque(new Vector3(spin.X * DropRotationForceRange.X, spin.Y * DropRotationForceRange.Y, 0));
    }

    /// <summary>Uniform in the range, both ends included.</summary>
    public float RandomValue(Vector2 range) => Random.Range(range.X, range.Y);
}
