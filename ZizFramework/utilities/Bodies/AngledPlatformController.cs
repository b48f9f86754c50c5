namespace ZizFramework.Utilities;

/// <summary>A see-saw about the world's z axis, tilted by the bodies that touch it.</summary>
public sealed class AngledPlatformController : Component, ICollisionEnter, ICollisionExit
{
    public LayerMask LayerMask = LayerMask.Everything;
    public Body MyRigidbody = null!;

    /// <summary>A body is listed once for each of its collisions with the platform.</summary>
    public List<Body> RigidbodyList = [];

    public Vector2 AngleLimits = new(-45, 45);
    public float RotationFactor = 0.5f;

    /// <summary>How readily it tilts, over the share of the greatest angle that it leans already.</summary>
    public Curve RotationCurve = Curve.EaseInOut();

    public void OnCollisionEnter(Collision collision)
    {
        if (LoadOf(collision) is var body && body != null)
            RigidbodyList.Add(body);
    }

    public void OnCollisionExit(Collision collision)
    {
        if (LoadOf(collision) is var body && body != null)
            RigidbodyList.Remove(body);
    }

    protected override void OnAdded() => FillFromSelf(ref MyRigidbody);

    protected override void FixedUpdate()
    {
        // A destroyed body reports no exit, and must not go on weighing.
        RigidbodyList.RemoveAll(static body => body == null);
        if (RigidbodyList.Count == 0)
            return;

        var moment = 0f;
        foreach (var body in RigidbodyList)
            moment += (MyRigidbody.Position.X - body.Position.X) * body.Mass;

        var angle = Maths.DeltaAngle(0, MyRigidbody.Rotation.EulerAngles.Z);
        var readiness = RotationCurve.Evaluate(Maths.InverseLerp(0, AngleLimits.Y, MathF.Abs(angle)));
        angle = Maths.Clamp(angle + readiness * moment * Time.Delta * RotationFactor, AngleLimits.X, AngleLimits.Y);
        MyRigidbody.MoveRotation(Quaternion.Euler(0, 0, angle));
    }

    private Body? LoadOf(in Collision collision) =>
        collision.Collider.SceneObject.IsInLayerMask(LayerMask) ? collision.Collider.GetInParents<Body>() : null;
}
