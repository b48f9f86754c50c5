namespace ZizGames.Runner.StringDrop;

/// <summary>
/// A bright ring on the path under the yoyo, wherever it hangs or runs: it shows through the skywalk's glass and past the walker, so
/// that the yoyo is found at a glance in any lane.
/// </summary>
public sealed class StringDropYoyoShadow : Component
{
    public StringDropYoyo Yoyo = null!;

    /// <summary>The ring's height over the path.</summary>
    public float Height = 0.03f;

    protected override void LateUpdate()
    {
        if (Yoyo == null)
            return;

        var at = Yoyo.Transform.Position;
        Transform.Position = new(at.X, Height, at.Z);
    }
}
