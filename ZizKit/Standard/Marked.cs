namespace ZizKit.Standard;

/// <summary>
/// Marks a thing that the player must be able to see while playing: their own, the goal, or a target. No HUD pill, hint or title
/// may hide it; playtest checks the screens against these marks.
/// </summary>
public sealed class Marked : Component
{
    public enum Kind
    {
        Player,
        Goal,
        Target,
    }

    public Kind Is = Kind.Player;
}
