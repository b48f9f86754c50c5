using ZizGames.Puzzle.JarSwitch;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Puzzle;

/// <summary>
/// Taps a jar in the wrong colour, then the jar that holds the colour it wants; each swap puts at least one jar right. Like a person,
/// it looks before each tap and moves its finger across.
/// </summary>
public sealed class JarSwitchPilot : Pilot
{
    /// <summary>Seconds spent finding the next jar, then moving to it.</summary>
    private const float LookSeconds = 0.45f, MoveSeconds = 0.3f;

    public override void Win()
    {
        var rules = Scene.Find<JarSwitchMainController>();
        if (rules == null || rules.ContainerList.Count == 0)
            return;

        var selected = rules.LastContainer;
        var next = selected == null
            ? rules.ContainerList.Find(static jar => !jar.IsCorrect)
            : rules.ContainerList.Find(jar => jar != selected && !jar.IsCorrect && jar.CurrentColor == selected.CorrectColor);
        if (next == null)
            return;

        var at = Camera.Main.WorldToScreenPoint(next.Renderer.Bounds.Center).AsVector2();
        Hand.Wait(LookSeconds).MoveTo(at, MoveSeconds).Tap(at);
    }
}
