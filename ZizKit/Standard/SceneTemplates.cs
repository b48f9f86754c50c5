namespace ZizKit.Standard;

/// <summary>
/// What a game's templates stand on: the palette its things take their colours from, the object in the world that their sounds
/// play from, and the things that many games' skies share. A game's templates derive from it and make their things as they are made.
/// </summary>
public abstract class SceneTemplates
{
    protected SceneTemplates(Palette palette) => Palette = palette;

    protected SceneTemplates(Palette palette, SceneObject speaker)
        : this(palette) => Speaker = speaker;

    /// <summary>The level's palette as the game was composed.</summary>
    protected Palette Palette { get; }

    /// <summary>Where the things' sounds play from; only for templates made with one.</summary>
    protected SceneObject Speaker { get; } = null!;

    /// <summary>A cloud for the scene's clouds: it casts no shadow on the course below it.</summary>
    public SceneObject Cloud => Template.Of("Cloud", static cloud => cloud.Shows(Nature.Cloud).CastingNoShadow());
}
