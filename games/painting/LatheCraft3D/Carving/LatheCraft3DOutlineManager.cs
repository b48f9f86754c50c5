namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Draws the target profile as two lines mirrored about the cylinder's axis, one point to a ring. Each line lies inside the target
/// radius by its own width, so that carving down to the line leaves the piece on target.
/// </summary>
public sealed class LatheCraft3DOutlineManager : Component
{
    /// <summary>The axis runs along world x; off, along world y.</summary>
    public bool IsHorizontal = true;

    public LineRenderer LRRight = null!;
    public LineRenderer LRLeft = null!;

    public Vector3 CylinderCenterPosition;
    public float Height = 4;
    public float Radius = 0.5f;
    public int PointCount = 105;

    /// <summary>How many line widths the line is drawn inside the target.</summary>
    public float LRWidthInsideOffset = 1;

    public void GenerateLR()
    {
        var along = IsHorizontal ? Vector3.Right : Vector3.Up;
        var across = IsHorizontal ? Vector3.Up : Vector3.Right;
        var data = LevelDataSO_LatheCraft3D.Current();
        var curve = data != null ? data.Curve : new Curve();
        var inset = LRRight.StartWidth * LRWidthInsideOffset;
        var count = Math.Max(PointCount, 2);
        LRRight.PositionCount = count;
        LRLeft.PositionCount = count;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var point = CylinderCenterPosition + along * Maths.Lerp(-Height / 2, Height / 2, t) + across * (Radius * curve.Evaluate(t) - inset);
            LRRight.SetPosition(i, point);
            LRLeft.SetPosition(i, IsHorizontal ? point with { Y = 2 * CylinderCenterPosition.Y - point.Y } : point with { X = 2 * CylinderCenterPosition.X - point.X });
        }

        SetLREnabled(true);
    }

    /// <summary>Hiding also empties the lines.</summary>
    public void SetLREnabled(bool value)
    {
        LRRight.Enabled = value;
        LRLeft.Enabled = value;
        if (!value)
            ClearPoints();
    }

    public void ClearPoints()
    {
        LRRight.PositionCount = 0;
        LRLeft.PositionCount = 0;
    }

    protected override void Start() => SetLREnabled(false);
}
