using ZizPlaytest.Playing;

namespace ZizGames.Tests;

/// <summary>Taps the sample's target wherever it shows.</summary>
public sealed class TargetTapPilot : Pilot
{
    public override void Win()
    {
        if (Buttons.Reachable("Target") is { } target)
            Hand.Tap(target.ScreenPosition);
    }
}
