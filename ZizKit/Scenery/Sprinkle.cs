namespace ZizKit.Scenery;

/// <summary>One kind of thing in a <see cref="Backdrop"/>: at most one to each square of the ground, <paramref name="Spacing"/> wide.</summary>
[SharedByClones]
public sealed record Sprinkle(float Spacing, params (Mesh Mesh, Material Material)[] Parts)
{
    /// <summary>The share of the squares that have one.</summary>
    public float Density { get; init; } = 0.6f;

    /// <summary>How much room it needs around its origin, before scaling.</summary>
    public float Radius { get; init; } = 1.5f;

    public (float Least, float Most) Scale { get; init; } = (0.8f, 1.3f);

    /// <summary>Above the backdrop's ground.</summary>
    public (float Least, float Most) Height { get; init; }

    /// <summary>Off for things that stand in rows, square to the axes.</summary>
    public bool IsWild { get; init; } = true;

    /// <summary>How far its colour may stray from its material's, 0 to 1.</summary>
    public float Variety { get; init; } = 0.15f;

    /// <summary>Drawn only within this distance of the camera, or as far as the fog lets one see.</summary>
    public float Range { get; init; } = float.PositiveInfinity;
}
