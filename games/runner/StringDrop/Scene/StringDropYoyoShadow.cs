namespace ZizGames.Runner.StringDrop;

/// <summary>
/// A bright ring on the path where the yoyo runs, or would come down if dropped now: it shows through the skywalk's glass and past
/// the walker, so that the yoyo is found at a glance in any lane. The yoyo comes down a little ahead of where it hangs, so the ring
/// stays at that spot rather than under the hanging yoyo: one dropped as soon as a ring under it had cleared a row of crates landed
/// on them.
/// </summary>
public sealed class StringDropYoyoShadow : Component
{
    public StringDropYoyo Yoyo = null!;

    /// <summary>Where the yoyo runs on the path; without one, the ring lies under the yoyo.</summary>
    public Transform? Landing;

    /// <summary>The ring's height over the path.</summary>
    public float Height = 0.03f;

    protected override void LateUpdate()
    {
        if (Yoyo == null)
            return;

        var at = Yoyo.Transform.Position;
        Transform.Position = new(at.X, Height, Landing != null ? Landing.Position.Z : at.Z);
    }
}
