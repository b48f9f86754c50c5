namespace ZizFramework.Presentation;

/// <summary>Flickers a sprite's alpha on real time, so it goes on during a pause.</summary>
public sealed class SpriteSineAlpha : Component
{
    public SpriteRenderer MySpriteRenderer = null!;

    /// <summary>Cycles per second.</summary>
    public float SinTimeScale = 1;

    public Vector2 MinMaxAlpha = new(0.1f, 0.5f);
    public Color CachedColor;

    protected override void OnAdded() => this.Fill(ref MySpriteRenderer);

    protected override void Start()
    {
        CachedColor = MySpriteRenderer.Color;
        Update();
    }

    protected override void Update()
    {
        var w = Timing.Wave(SinTimeScale * Time.UnscaledElapsed);
        CachedColor = CachedColor with { A = MinMaxAlpha.X + (MinMaxAlpha.Y - MinMaxAlpha.X) * w };
        MySpriteRenderer.Color = CachedColor;
    }
}
