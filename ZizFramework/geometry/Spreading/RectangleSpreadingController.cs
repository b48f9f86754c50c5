namespace ZizFramework.Geometry;

/// <summary>Spreads a sheet of ready-made pieces over the rectangle reached so far. That starts at the world's origin, where the sheet belongs.</summary>
public sealed class RectangleSpreadingController : Component
{
    public Transform CenterTransformToScalePosition = null!;

    /// <summary>The heap that is left to spread: it sinks as the sheet grows.</summary>
    public Transform SideRootScaleYTransform = null!;

    public List<RectangleSpreadingTopChunk> TopChunkList = [];

    /// <summary>Half the size, in x and z, of the finished sheet.</summary>
    public Vector2 SizeLimits = new(2, 2);

    /// <summary>Half the size of what one touch reaches.</summary>
    public Vector3 ReachOffset = new(0.5f, 0, 0.5f);

    public float MinScale = 0.001f;
    public Vector3 CenterPosition;
    public float FinalSurface;
    public Vector2 SizeLimitsRuntimeX;
    public Vector2 SizeLimitsRuntimeZ;

    /// <summary>Raised by every update once the sheet is finished.</summary>
    public readonly SafeEvent OnLimitsReached = new();

    public Vector3 MinReachedSizeLeftBottom;
    public Vector3 MaxReachedSizeRightTop;

    public void UpdateSpreading(Vector3 position) => UpdateSpreadingReached(position - ReachOffset, position + ReachOffset);

    public void UpdateSpreadingDirection(Vector3 screenSpaceDeltaRaw, float speed)
    {
        var push = new Vector3(screenSpaceDeltaRaw.X, 0, screenSpaceDeltaRaw.Y) * (speed * Time.Delta);
        Widen(-ReachOffset, ReachOffset);
        UpdateSpreadingReached(MinReachedSizeLeftBottom + push, MaxReachedSizeRightTop + push);
    }

    public void UpdateSpreadingReached(Vector3 minCurrentReach, Vector3 maxCurrentReach)
    {
        Widen(minCurrentReach, maxCurrentReach);
        ref var min = ref MinReachedSizeLeftBottom;
        ref var max = ref MaxReachedSizeRightTop;
        (min.X, min.Z) = (MathF.Max(min.X, SizeLimitsRuntimeX.X), MathF.Max(min.Z, SizeLimitsRuntimeZ.X));
        (max.X, max.Z) = (MathF.Min(max.X, SizeLimitsRuntimeX.Y), MathF.Min(max.Z, SizeLimitsRuntimeZ.Y));

        var size = (max - min) with { Y = 1 };
        PlacePieces(Vector3.Up * CenterPosition.Y + (max + min) / 2, size);

        // Away from the origin, rounding can leave the full rectangle a hair short of its own area.
        if (size.X * size.Z >= FinalSurface * 0.99999f)
            OnLimitsReached.Invoke();
    }

    protected override void WhenCreated()
    {
        CenterPosition = Transform.Position;
        FinalSurface = 4 * SizeLimits.X * SizeLimits.Y;
        SizeLimitsRuntimeX = new Vector2(CenterPosition.X - SizeLimits.X, CenterPosition.X + SizeLimits.X);
        SizeLimitsRuntimeZ = new Vector2(CenterPosition.Z - SizeLimits.Y, CenterPosition.Z + SizeLimits.Y);
    }

    private void Widen(Vector3 min, Vector3 max)
    {
        MinReachedSizeLeftBottom = Vector3.Min(MinReachedSizeLeftBottom, min) with { Y = MinReachedSizeLeftBottom.Y };
        MaxReachedSizeRightTop = Vector3.Max(MaxReachedSizeRightTop, max) with { Y = MaxReachedSizeRightTop.Y };
    }

    private void PlacePieces(Vector3 centre, Vector3 size)
    {
        CenterTransformToScalePosition.Position = centre;
        CenterTransformToScalePosition.LocalScale = size;
        foreach (var chunk in TopChunkList)
            chunk.Apply(centre, size);

        float left = FinalSurface > 0 ? 1 - size.X * size.Z / FinalSurface : 0;
        SideRootScaleYTransform.LocalScale = SideRootScaleYTransform.LocalScale with { Y = MathF.Max(left, MinScale) };
    }
}
