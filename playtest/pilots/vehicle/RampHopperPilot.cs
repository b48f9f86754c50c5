using ZizGames.Vehicle.RampHopper;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Holds down the ramp and lets go each time the needle is in the green, taps the car away at the top of its flight, glides from
/// high up while wings are left, and after the landing drags the stick until the reticle sits on the biggest balloon, then lets go.
/// It closes the first run's cards with their button. Every jump ends in a win.
/// </summary>
public sealed class RampHopperPilot : Pilot
{
    /// <summary>Where the thumb rests: low on the screen, clear of the HUD.</summary>
    private static readonly Vector2 Thumb = new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <summary>The gear's fraction from which it lets go: in the best band even a decision late.</summary>
    private const float ShiftAt = 0.63f;

    /// <summary>Pixels of the joystick's full pull.</summary>
    private const float Pull = 140;

    /// <summary>Pixels off the balloon at which it shoots.</summary>
    private const float OnTarget = 45;

    private Vector2 _aimFrom;

    public override void Win()
    {
        if (Buttons.IsReachable(RampHopperTutorials.CardButton))
        {
            Hand.Release();
            Hand.PressButton(RampHopperTutorials.CardButton);
            return;
        }

        var main = Scene.Find<RampHopperMainController>();
        var player = main == null ? null : main.PlayerController;
        if (main == null || player == null)
            return;

        switch (main.CurrentState)
        {
            case RampHopperMainController.GameplayStateType.DrivingOnRamp:
                Drive(main.GearController);
                break;
            case RampHopperMainController.GameplayStateType.CarFalling:
                JumpOff(player);
                break;
            case RampHopperMainController.GameplayStateType.FreeFalling:
                Glide(player);
                break;
            case RampHopperMainController.GameplayStateType.Grounded:
                Aim(main);
                break;
        }
    }

    private void Drive(RampHopperGearController gears)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Thumb);
            return;
        }

        if (gears.GearTimesList.Count > 0 && gears.CurrentGearValue / gears.CurrentGearTotalTime >= ShiftAt)
            Hand.Release();
    }

    private void JumpOff(RampHopperPlayerController player)
    {
        if (Hand.IsDown)
            Hand.Release();
        else if (player.CanJumpOff && player.CarRigidbody.Velocity.Y <= 1)
            Hand.Tap(Thumb);
    }

    private void Glide(RampHopperPlayerController player)
    {
        if (player.IsGliding)
            return;

        if (Hand.IsDown)
        {
            Hand.Release();
            return;
        }

        var body = player.PlayerRigidbody;
        if (body != null && player.CurrentGlideCount > 0 && body.Velocity.Y <= 0 && body.Position.Y >= player.GlidingStartYThreshold + 1)
            Hand.Press(Thumb);
    }

    private void Aim(RampHopperMainController main)
    {
        if (main.DidShoot || main.ShootingDelayRemaining > 0)
        {
            if (Hand.IsDown && !main.DidShoot)
                Hand.Release();
            return;
        }

        if (Target(main) is not { } target)
        {
            // Nothing to aim at: a shot into the sky still ends the jump.
            if (!Hand.IsDown)
                Hand.Tap(Thumb);
            return;
        }

        var error = target - main.Reticle.Position.XY;
        if (!Hand.IsDown)
        {
            _aimFrom = Thumb;
            Hand.Press(_aimFrom);
            return;
        }

        if (error.Length() <= OnTarget)
        {
            Hand.MoveTo(_aimFrom, 0.05f).Release();
            return;
        }

        var deflection = MathF.Min(error.Length() / 500, 1);
        Hand.MoveTo(_aimFrom + error.Normalized * (Pull * MathF.Max(deflection, 0.12f)), 0.05f);
    }

    /// <summary>The screen point of the balloon with the biggest multiplier in view.</summary>
    private static Vector2? Target(RampHopperMainController main)
    {
        var camera = CameraManager.Instance.Camera;
        Vector2? best = null;
        var bestMultiplier = 0;
        foreach (var balloon in main.Baloons)
        {
            if (balloon == null)
                continue;

            var screen = camera.WorldToScreenPoint(balloon.Transform.Position);
            if (screen.Z <= 0 || balloon.ScoreMuliplier <= bestMultiplier)
                continue;

            (best, bestMultiplier) = (screen.XY, balloon.ScoreMuliplier);
        }

        return best;
    }
}
