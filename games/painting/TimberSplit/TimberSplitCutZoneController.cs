namespace ZizGames.Painting.TimberSplit;

/// <summary>The height window on the tree where a cut counts. It breathes: its height and its centre follow two sines of game time.</summary>
public sealed class TimberSplitCutZoneController : Component
{
    /// <summary>Moved to the window's upper edge.</summary>
    public Transform TopTransform = null!;

    /// <summary>Moved to the window's lower edge.</summary>
    public Transform BottomTransform = null!;

    public Vector2 SizeRange = new(0.5f, 1);

    /// <summary>World heights.</summary>
    public Vector2 CenterRange = new(0.75f, 1.25f);

    /// <summary>Angular speed in radians a second, and phase in radians.</summary>
    public Vector2 SizeSinePeriodOffset = new(1, 0);

    public Vector2 CenterSinePeriodOffset = new(1, 0);

    private float _size;
    private float _center;

    public float TopLimit => _center + _size / 2;

    public float BottomLimit => _center - _size / 2;

    public bool IsYWithinLimits(float y) => BottomLimit <= y && y <= TopLimit;

    public void Move(float time)
    {
        _size = Wave(SizeRange, SizeSinePeriodOffset, time);
        _center = Wave(CenterRange, CenterSinePeriodOffset, time);
        TopTransform.Position = TopTransform.Position with { Y = TopLimit };
        BottomTransform.Position = BottomTransform.Position with { Y = BottomLimit };
    }

    protected override void Start() => Move(LevelTime.Elapsed);

    protected override void Update() => Move(LevelTime.Elapsed);

    private static float Wave(Vector2 range, Vector2 speedPhase, float time) =>
        range.X + (range.Y - range.X) * (MathF.Sin(time * speedPhase.X + speedPhase.Y) * 0.5f + 0.5f);
}
