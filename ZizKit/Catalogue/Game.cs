namespace ZizKit.Catalogue;

/// <summary>
/// One game of the arcade: what the picker and the menu say of it, and the code that composes its scene.
/// A game is found by being a public, sealed subclass with a parameterless constructor in an assembly named <c>ZizGames.*</c>;
/// its stem is the class name without the word "Game" at the end, so <c>KegFloatGame</c> is "KegFloat".
/// </summary>
public abstract class Game
{
    private string? _stem;

    public string Stem => _stem ??= GetType().Name is var name && name.EndsWith(nameof(Game), StringComparison.Ordinal) && name.Length > 4
        ? name[..^4]
        : GetType().Name;

    /// <summary>Shown in the picker and on the menu. The stem unless a game says otherwise.</summary>
    public virtual string Title => Stem;

    /// <summary>One line on the menu that says how to win, in English; it goes through the localization.</summary>
    public abstract string Goal { get; }

    /// <summary>What the hinting hand shows on the menu.</summary>
    public abstract Gesture Gesture { get; }

    /// <summary>
    /// Whether the level, counting from 1, can be lost at all. Whoever checks the game holds it to this: a level that can be lost is
    /// lost by doing nothing (from the second level on) or by playing badly; one that cannot is never lost.
    /// </summary>
    public virtual bool CanLose(int level) => true;

    /// <summary>Whether the level, counting from 1, can be won at all; a toy's cannot, and is played until the player leaves.</summary>
    public virtual bool CanWin(int level) => true;

    /// <summary>Taken from the project: <c>ZizGames.Runner</c> is <see cref="Family.Runner"/>.</summary>
    public virtual Family Family => Enum.TryParse<Family>(GetType().Assembly.GetName().Name?.Split('.').LastOrDefault(), out var family) ? family : Family.Skill;

    /// <summary>
    /// Builds the whole scene: the standard scene, then the game's own things. Runs inside <see cref="Engine.Load"/>, so no hook
    /// runs before it returns, and whatever it throws reaches whoever loads the game.
    /// </summary>
    public abstract void Compose();

    public override string ToString() => Stem;
}
