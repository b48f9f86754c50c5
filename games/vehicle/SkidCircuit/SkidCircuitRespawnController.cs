namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// Puts any rigid body back where it last stood on ground, 2 units up, when it falls into a "Death" trigger: for things that cars
/// knock about. It stands on ground while three short rays under it all find some.
/// </summary>
public sealed class SkidCircuitRespawnController : Component, ITriggerEnter
{
    public const float GroundRayLength = 0.2f;

    private static readonly Vector3[] RayOffsets = [new(0.5f, 0, 0.5f), new(0, 0, -0.65f), new(-0.5f, 0, 0.5f)];

    public RayHit Ray;

    /// <summary>The pose at the last grounded step; the spawn pose until the first.</summary>
    public Vector3 LastPos;

    public Quaternion LastRot = Quaternion.Identity;

    /// <summary>Found on its own object when it starts.</summary>
    public Body MyRigidbody = null!;

    /// <summary>Raised with the new position when the thing is put back.</summary>
    public readonly EventVector3 OnRespawned = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == SkidCircuitTags.Death)
            Respawn();
    }

    public void Respawn()
    {
        MyRigidbody.Position = LastPos + new Vector3(0, 2, 0);
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
        MyRigidbody.Rotation = LastRot;
        MyRigidbody.FreezeRotation = true;
        OnRespawned.Raise(MyRigidbody.Position);
    }

    protected override void Start()
    {
        MyRigidbody = Require<Body>();
        (LastPos, LastRot) = (MyRigidbody.Position, MyRigidbody.Rotation);
    }

    protected override void FixedUpdate()
    {
        if (IsOnGround())
            (LastPos, LastRot) = (MyRigidbody.Position, MyRigidbody.Rotation);
        else
            MyRigidbody.FreezeRotation = false;
    }

    private bool IsOnGround()
    {
        var down = MyRigidbody.Rotation * Vector3.Down;
        foreach (var offset in RayOffsets)
        {
            if (!Physics.Raycast(MyRigidbody.Position + offset, down, out var hit, GroundRayLength))
                return false;

            Ray = hit;
            if (hit.Collider.SceneObject.Tag != SkidCircuitTags.Ground)
                return false;
        }

        return true;
    }
}
