using ZizGames.Simulation.PatrolPost;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Works the day as a person does: taps STOP once the gun's display shows a reading, looks the plate up on every other stop and types
/// it on the coloured keys as the screen shows it, checks the licence, fines the driver, chases a runner and drags the police car
/// sideways under the fleeing car's red arrow, and taps Next on the day's end. There is no way to lose.
/// </summary>
[ReadsHidden("which step of the stop is on", "the line under the progress bar says what to do now, and only that step's buttons are up")]
public sealed class PatrolPostPilot : Pilot
{
    private bool _hasLookedUp;
    private int _lastStop = -1;

    public override float SecondsBeforeLeaving => 240;

    public override void Win()
    {
        if (Hand.IsBusy || !GameplayManager.Instance.IsInGameplay)
            return;

        var day = Scene.Find<PatrolPostMainController>();
        if (day == null || day.Level == null || day.CurrentState == null)
            return;

        switch (day.CurrentState)
        {
            case PatrolPostStateWaitingForStop when day.TrackedCar != null:
                if (Hand.PressButton(PatrolPostGame.StopButton))
                    Hand.Wait(0.5f);
                break;
            case PatrolPostStateLaptopOrApproach:
                var lookUp = day.StoppedCarCount != _lastStop && day.StoppedCarCount % 2 == 0;
                _lastStop = day.StoppedCarCount;
                _hasLookedUp = lookUp;
                if (Hand.PressButton(lookUp ? PatrolPostGame.LookupButton : PatrolPostGame.ApproachButton))
                    Hand.Wait(0.5f);
                break;
            case PatrolPostStateLookup:
                Type(day.PlayerRigController.Laptop);
                break;
            case PatrolPostStateInspectionMenu:
                if (Hand.PressButton(PatrolPostGame.LicenseButton))
                    Hand.Wait(0.6f);
                break;
            case PatrolPostStateEndInspectionChoice:
                if (Hand.PressButton(PatrolPostGame.FineButton))
                    Hand.Wait(2.5f);
                break;
            case PatrolPostChaseChoiceState:
                if (Hand.PressButton(PatrolPostGame.ChaseButton))
                    Hand.Wait(0.4f);
                break;
            case PatrolPostStateChase:
                Steer();
                break;
            case PatrolPostStateDayEnd:
                if (Hand.PressButton(PatrolPostGame.ContinueButton))
                    Hand.Wait(1);
                break;
        }
    }

    /// <summary>Types the plate the screen shows, digit by digit, then OK; on the result or the fail screen, OK.</summary>
    private void Type(PatrolPostLaptopController laptop)
    {
        if (laptop.SearchScreenGroup.Alpha < 1)
        {
            if (laptop.ResultScreenGroup.Alpha >= 1 || laptop.FailScreenGroup.Alpha >= 1)
                TapKey(laptop.EnterButton);
            return;
        }

        var plate = laptop.LicensePlateText.Text.TrimStart('#');
        var typed = CountDigits(laptop.SearchFieldText.Text);
        if (typed >= plate.Length)
        {
            TapKey(laptop.EnterButton);
            return;
        }

        TapKey(laptop.KbButtons[plate[typed] - '1']);
    }

    private void TapKey(FareRouteWorldButton key)
    {
        var camera = Camera.Main;
        var at = camera.WorldToScreenPoint(key.Transform.Position);
        Hand.Tap(new(at.X, at.Y)).Wait(0.3f);
    }

    private static int CountDigits(string text)
    {
        var count = 0;
        var inTag = false;
        foreach (var c in text)
        {
            if (c == '<')
                inTag = true;
            else if (c == '>')
                inTag = false;
            else if (!inTag && char.IsDigit(c))
                count++;
        }

        return count;
    }

    /// <summary>Drags the police car across until the fleeing car's arrow is straight ahead.</summary>
    private void Steer()
    {
        var fleeing = Scene.Find<PatrolPostChasedCar>();
        if (fleeing == null || !fleeing.Enabled)
            return;

        var at = Camera.Main.WorldToScreenPoint(fleeing.Arrow.Transform.Position);
        var off = at.X - Screen.Width / 2f;
        if (MathF.Abs(off) < 40 || at.Z < 0)
            return;

        var from = new Vector2(Screen.Width / 2f, Screen.Height * 0.3f);
        var step = Math.Clamp(off * 0.8f, -300, 300);
        Hand.Press(from).MoveTo(from + new Vector2(step, 0), 0.3f).Release().Wait(DecisionSeconds);
    }
}
