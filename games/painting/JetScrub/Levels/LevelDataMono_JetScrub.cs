namespace ZizGames.Painting.JetScrub;

/// <summary>The settings that go with one model to wash.</summary>
public sealed class LevelDataMono_JetScrub : Component
{
    /// <summary>Width of the jet's stamp, in texture-coordinate units.</summary>
    public float BrushUVSize = 0.2f;

    /// <summary>Radius around a hit within which sample points count as washed, in the model mesh's own units.</summary>
    public float BrushWorldSpaceRadius = 0.2f;

    /// <summary>How hard the jet turns this model, against the jet's own push.</summary>
    public float Push = 1;

    /// <summary>The jet turns this model only round its upright axis.</summary>
    public bool StaysUpright;

    /// <summary>Copied onto the background line when the scene asks for it.</summary>
    public Gradient BackgroundLRGradient = new();
}
