namespace ZizGames.Runner.PuffGlider2;

/// <summary>One stretch of the score track, worth <see cref="Value"/> to a landing on it.</summary>
public sealed class ManualScoreTrackChunk : Component
{
    public Transform StartTransform = null!;
    public float Value = 20;

    /// <summary>Units along z before the start's own scale.</summary>
    public float Size = 1;

    public float FinalSize => Size * StartTransform.WorldScale.Z;
}
