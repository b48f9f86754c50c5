namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A turntable: it spins about its own up axis and carries round whatever stands on it.</summary>
public sealed class HoopBrawlRotatingPlatform : Component, ICollisionStay
{
    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 25;

    public Transform RotatingTransform = null!;

    public void OnCollisionStay(Collision collision)
    {
        var body = collision.Body;
        if (body == null || body.IsKinematic)
            return;

        var centre = Transform.Position;
        var offset = Quaternion.AngleAxis(Time.FixedDelta * RotationSpeed, Vector3.Up) * (body.Position - centre);
        body.MovePosition(centre + offset);
    }

    protected override void Update() => RotatingTransform.Rotation = Quaternion.AngleAxis(RotationSpeed * Time.Delta, RotatingTransform.Up) * RotatingTransform.Rotation;
}
