namespace ZizPlaytest.Playing;

/// <summary>
/// Said of a pilot, once for each thing it reads that a player does not see on screen (a rule's inner state, a number the game does
/// not show, what lies under something): what it reads, and why a person manages without it, each in a few words on one line.
/// A pilot otherwise reads only what a person sees: positions and states of things on screen, texts, bars and the camera's picture.
/// Where a person could not manage without it, the game has to show it instead. <c>playtest pilots</c> lists them all.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ReadsHiddenAttribute(string what, string why) : Attribute
{
    public string What { get; } = what;

    public string Why { get; } = why;

    /// <summary>Each pilot's hidden reads, in the order of the games.</summary>
    public static IEnumerable<(Game Game, ReadsHiddenAttribute Read)> Of(IEnumerable<Game> games) =>
        games.SelectMany(static game => Pilots.Find(game) is { } pilot
            ? pilot.GetType().GetCustomAttributes(typeof(ReadsHiddenAttribute), inherit: false).Cast<ReadsHiddenAttribute>().Select(read => (game, read))
            : []);

    public override string ToString() => $"reads {What}: {Why}";
}
