namespace ZizFramework.Utilities;

/// <summary>Turns further by an amount that grows with its position, each time it is enabled, so that a row of spinners is out of step.</summary>
public sealed class ObjectInitialRotationByPosition : Component
{
    public Vector3 SourcePositionScale = Vector3.UnitZ;

    /// <summary>Euler degrees for each unit of the scaled position's length.</summary>
    public Vector3 TargetRotationOffsetScale = new(0, 90, 0);

    public bool QuantizeSourceMagnitude;

    protected override void WhenEnabled()
    {
        var magnitude = (SourcePositionScale * Transform.Position).Length();
        Transform.Rotation *= Quaternion.Euler(TargetRotationOffsetScale * (QuantizeSourceMagnitude ? MathF.Floor(magnitude) : magnitude));
    }
}
