namespace ZizEngine.Animation;

/// <summary>A clip's event: what happens when a playing animator passes that normalised time.</summary>
internal sealed record Cue(float Time, Action<Animator> Fire);
