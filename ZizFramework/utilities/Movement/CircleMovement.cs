/*
 * Each frame advances the angle and places the target at the centre plus the two axis vectors,
 * weighted by cosine and sine. Their lengths are the ellipse's radii, and angle 0 lies at the tip
 * of the primary one.
 */
namespace ZizFramework.Utilities;

/// <summary>Goes round an ellipse about the point where it was last enabled.</summary>
public sealed class CircleMovement : Component
{
    public Transform TargetTransform = null!;
    public Vector3 CenterPosition;
    public Vector3 PrimaryAxisVector = Vector3.UnitX;
    public Vector3 SecondaryAxisVector = Vector3.UnitY;

    /// <summary>Degrees a second.</summary>
    public float AngleSpeed = 90;

    /// <summary>
    /// Kept while disabled, so enabling again goes on from the same angle about the new centre.
    /// </summary>
    private float _currentAngle;

    public void ExternalComponentReset() => TargetTransform = Transform;

    protected override void OnAdded() => FillFromSelf(ref TargetTransform);

    protected override void WhenEnabled() => CenterPosition = TargetTransform.Position;

    protected override void Update()
    {
        _currentAngle = Maths.Repeat(_currentAngle + AngleSpeed * Time.Delta, 360);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_currentAngle));
        TargetTransform.Position = CenterPosition + PrimaryAxisVector * cos + SecondaryAxisVector * sin;
    }
}
