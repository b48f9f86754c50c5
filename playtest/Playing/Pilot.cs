namespace ZizPlaytest.Playing;

/// <summary>
/// Plays one game as a person does, which is the claim that a person can win it. The contract:
/// <list type="bullet">
/// <item>It looks, and acts only through <see cref="Hand"/> and <see cref="Keys"/>. While it decides it changes nothing in the scene:
/// it reads positions, states, texts and what the camera shows, as a player sees them. Anything else that it reads it declares with
/// <see cref="ReadsHiddenAttribute"/>, with why a person manages without it.</item>
/// <item>It is asked for a decision (<see cref="Win"/>, <see cref="Lose"/>) at most every <see cref="DecisionSeconds"/> of game time,
/// and only while the hand is free; <see cref="Begin"/> comes once as each level begins.</item>
/// <item>Its hand is a person's: late by a few frames, off by a few pixels, and timing nothing more finely than a decision (see
/// <see cref="Hand"/>). A pilot that wins only with exact input shows that the game asks for more than a person has.</item>
/// <item>Whether a level can be won or lost is the game's to say (<see cref="Game.CanWin"/>, <see cref="Game.CanLose"/>), not the
/// pilot's.</item>
/// <item>The buttons that start and end levels are pressed by whoever runs the pilot; a pilot plays the level in between.</item>
/// </list>
/// A game's own pilot is <c>playtest/pilots/&lt;family&gt;/&lt;Stem&gt;Pilot.cs</c>, found by its name.
/// </summary>
public abstract class Pilot
{
    public const float DecisionSeconds = 0.15f;

    public Hand Hand { get; } = new();

    public Keyboard Keys { get; } = new();

    /// <summary>For pilots that have to guess; seeded with the run.</summary>
    public RandomGenerator Dice { get; internal set; } = new(1);

    /// <summary>How long a person plays a level that can be neither won nor lost before going home, in seconds of game time.</summary>
    public virtual float SecondsBeforeLeaving => 40;

    /// <summary>A decision towards winning the level under way.</summary>
    public abstract void Win();

    /// <summary>A decision towards losing it; doing nothing, unless a game is lost only by doing something wrong.</summary>
    public virtual void Lose()
    {
    }

    /// <summary>Called when a level begins, before any decision in it.</summary>
    public virtual void Begin()
    {
    }

    /// <summary>Any gesture, anywhere on the screen.</summary>
    public void ActRandomly()
    {
        var at = new Vector2(Dice.Value * Screen.Width, Dice.Value * Screen.Height);
        switch (Dice.Range(0, 5))
        {
            case 0:
                Hand.Tap(at);
                break;
            case 1:
                Hand.Hold(at, 0.2f + Dice.Value);
                break;
            case 2:
                Hand.Drag(at, new(Dice.Value * Screen.Width, Dice.Value * Screen.Height), 0.2f + Dice.Value * 0.6f);
                break;
            case 3:
                Hand.Swipe(at, new(Dice.Value - 0.5f, Dice.Value - 0.5f));
                break;
            default:
                Hand.Wait(Dice.Value * 0.5f);
                break;
        }
    }
}
