namespace ZizFramework.Publishing;

/// <summary>Spreads or snaps the direct children of an object, in world space; run by hand while building a level.</summary>
public sealed class ChangeObjectSpacing : Component
{
    public Transform Parent = null!;

    public float SpacingFactor = 2.5f;

    public float SnapPositionFactor = 0.1f;

    /// <summary>Degrees.</summary>
    public float SnapRotationFactor = 15;

    /// <summary>Moves each child away from the children's lowest corner by the factor.</summary>
    public void ExecuteSpacing()
    {
        if (Parent.ChildCount == 0)
            return;

        var minimum = new Vector3(float.MaxValue);
        foreach (var child in Parent.Children)
            minimum = Vector3.Min(minimum, child.Position);
        foreach (var child in Parent.Children)
            child.Position = minimum + (child.Position - minimum) * SpacingFactor;
    }

    /// <summary>Halves go to the even step.</summary>
    public void ExecuteSnapPosition()
    {
        foreach (var child in Parent.Children)
        {
            var p = child.Position;
            child.Position = new Vector3(Snap(p.X, SnapPositionFactor), Snap(p.Y, SnapPositionFactor), Snap(p.Z, SnapPositionFactor));
        }
    }

    public void ExecuteSnapRotation()
    {
        foreach (var child in Parent.Children)
        {
            var e = child.EulerAngles;
            child.Rotation = Quaternion.Euler(Snap(e.X, SnapRotationFactor), Snap(e.Y, SnapRotationFactor), Snap(e.Z, SnapRotationFactor));
        }
    }

    private static float Snap(float value, float step) => step * MathF.Round(value / step, MidpointRounding.ToEven);
}
