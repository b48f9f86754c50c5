using ZizGames.Runner.WordSprint;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Reads the word at the top of the screen and taps its next letter on the keys below, one key a decision, then the bonus word
/// under it when there is one. The letters typed so far show in colour. To lose, it types nothing.
/// </summary>
public sealed class WordSprintPilot : Pilot
{
    public override void Win()
    {
        var typist = WordSprintGameManager.Instance;
        if (typist == null || typist.CurrentWord == null)
            return;
        var target = typist.Target;
        var typed = typist.CurrentTypedCorrectly;
        if (typed >= target.Length)
            return;
        Hand.PressButton("Key " + char.ToLowerInvariant(target[typed]));
    }
}
