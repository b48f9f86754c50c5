using ZizGames.Simulation.PitchPanel;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Takes each pitch as a person does: taps TEST, works the tool the instruction names (taps to hammer, holds the flame on the item
/// and sweeps it, scrubs from side to side) until the result line says good or poor, taps DONE TESTING, then bids on a good product
/// and passes a poor one. To lose, it tests and passes everything, so the money never grows.
/// </summary>
[ReadsHidden("the current product's kind of test", "the instruction over the table names the tool and its gesture as the test starts")]
public sealed class PitchPanelPilot : Pilot
{
    private static readonly Vector2 Middle = new(Screen.Width / 2f, Screen.Height * 0.52f);

    public override float SecondsBeforeLeaving => 150;

    public override void Win() => Play(bids: true);

    public override void Lose() => Play(bids: false);

    private void Play(bool bids)
    {
        if (Hand.IsBusy || !GameplayManager.Instance.IsInGameplay)
            return;

        var manager = Scene.Find<PitchPanelGameManager>();
        var readout = Scene.Find<PitchPanelReadout>();
        if (manager == null || readout == null || manager.CurrentProduct == null)
            return;

        if (manager._uiManager.IsBidShown)
        {
            var isGood = readout.Seen == PitchPanelReadout.Verdict.Good;
            if (Hand.PressButton(bids && isGood ? PitchPanelGame.BidButton : PitchPanelGame.PassButton))
                Hand.Wait(0.6f);
            return;
        }

        if (!manager._isInTestingPhase)
        {
            if (!manager._uiManager.IsTestButtonShown)
                return;

            if (Hand.PressButton(PitchPanelGame.TestButton))
                Hand.Wait(0.9f);
            return;
        }

        if (readout.Seen != PitchPanelReadout.Verdict.Unclear || !bids)
        {
            if (Hand.PressButton(PitchPanelGame.EndTestButton))
                Hand.Wait(0.6f);
            return;
        }

        switch (manager.CurrentProduct.Type)
        {
            case PitchPanelProductType.Indestructable:
                Hand.Tap(Middle).Wait(0.45f);
                break;
            case PitchPanelProductType.Noncombustible:
                var side = new Vector2(Screen.Width * 0.15f, 0);
                Hand.Press(Middle).Wait(0.8f).MoveTo(Middle - side, 0.6f).MoveTo(Middle + side, 1.2f).MoveTo(Middle, 0.6f).Wait(0.6f).Release().Wait(DecisionSeconds);
                break;
            default:
                var left = Middle with { X = Screen.Width * 0.15f };
                var right = Middle with { X = Screen.Width * 0.85f };
                Hand.Press(left).MoveTo(right, 0.3f).MoveTo(left, 0.3f).MoveTo(right, 0.3f).MoveTo(left, 0.3f).Release().Wait(0.3f);
                break;
        }
    }
}
