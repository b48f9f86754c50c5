namespace ZizGames.Runner.GutBumpDerby;

/// <summary>The gulp of the player's pickups, higher the fatter the player.</summary>
public sealed class GutBumpDerbyPickupSoundEffect : Component
{
    private static readonly SceneLocal<GutBumpDerbyPickupSoundEffect?> Stored = new();

    /// <summary>The pitch at fat 0 and at fat 1 and beyond.</summary>
    public Vector2 PitchRange = new(0, 2);

    public AudioSource Source = null!;

    public static GutBumpDerbyPickupSoundEffect? Instance => Stored.Value;

    public void Play(float fatValue)
    {
        Source.Stop();
        Source.Pitch = Maths.Lerp(PitchRange.X, PitchRange.Y, Maths.Clamp01(fatValue));
        Source.Play();
    }

    protected override void WhenCreated() => Stored.Value = this;
}
