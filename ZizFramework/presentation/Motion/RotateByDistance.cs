namespace ZizFramework.Presentation;

/// <summary>Turns like a wheel in proportion to the distance it travels.</summary>
public sealed class RotateByDistance : Component
{
    public Transform MyTransform = null!;

    /// <summary>Euler degrees per unit.</summary>
    public Vector3 RotationByDistance = new(90, 0, 0);

    /// <summary>How much each axis of the movement counts.</summary>
    public Vector3 DistanceFactor = Vector3.UnitZ;

    public Vector3 LastPosition;

    protected override void OnAdded() => this.Fill(ref MyTransform);

    protected override void WhenEnabled() => LastPosition = MyTransform.Position;

    protected override void Update()
    {
        var position = MyTransform.Position;
        var k = Vector3.Dot(position - LastPosition, DistanceFactor);
        MyTransform.Rotation *= Quaternion.Euler(RotationByDistance * k);
        LastPosition = position;
    }
}
