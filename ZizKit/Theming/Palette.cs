namespace ZizKit.Theming;

/// <summary>The colours of a level, by what they are used for. Vary one with <c>with</c>.</summary>
[SharedByClones]
public sealed record Palette(Color Sky, Color Horizon, Color Ground, Color Scenery, Color Foliage, Color Water, Color Trim)
{
    /// <summary>What the action stands on: a track, a board.</summary>
    public Color Floor { get; init; } = Color.White;

    public Color Player { get; init; } = Colors.Blue;
    public Color Danger { get; init; } = Colors.Red;

    /// <summary>What is worth having.</summary>
    public Color Accent { get; init; } = Colors.Yellow;
}
