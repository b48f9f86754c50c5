namespace ZizKit.Standard;

/// <summary>
/// Marks a thing that the player must be able to see while playing: their own, the goal, a target, or a danger to keep clear of.
/// No HUD pill, hint or title may hide it; playtest checks the screens against these marks. Only what is drawn counts, so a mark on
/// a warning that shows now and then is checked while it shows.
/// </summary>
public sealed class Marked : Component
{
    public enum Kind
    {
        Player,
        Goal,
        Target,

        /// <summary>What harms whoever does not keep clear, or the warning that it is about to.</summary>
        Hazard,
    }

    public Kind Is = Kind.Player;
}
