namespace ZizEngine.Mechanics;

/// <summary>Where two pieces are closest or deepest. The normal points from A to B; the depth is negative across a gap.</summary>
internal readonly record struct ShapeTouch(Vector3 OnA, Vector3 OnB, Vector3 Normal)
{
    public float Depth => Vector3.Dot(OnA - OnB, Normal);

    public ShapeTouch Reversed => new(OnB, OnA, -Normal);
}
