using ZizGames.Vehicle.RampHopper;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Holds down the ramp and lets go each time the needle is in the green, taps the car away at the top of its flight, glides from
/// high up while wings are left, and after the landing pulls the stick towards the biggest balloon, less the nearer the reticle comes,
/// and lets go once the reticle lights up on it.
/// It closes the first run's cards with their button. Every jump ends in a win.
/// </summary>
public sealed class RampHopperPilot : Pilot
{
    /// <summary>Where the thumb rests: low on the screen, clear of the HUD.</summary>
    private static readonly Vector2 Thumb = new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <summary>The gear's fraction from which it lets go: in the best band even a decision late.</summary>
    private const float ShiftAt = 0.63f;

    /// <summary>Pixels of the joystick's full pull.</summary>
    private const float Pull = 260;

    /// <summary>Pixels off the balloon's middle within which it lets go once the reticle lights up.</summary>
    private const float LetGoWithin = 75;

    /// <summary>Pixels the balloon may move against the reticle between two looks for the view to count as about still.</summary>
    private const float StillWithin = 40;

    /// <summary>Seconds of aiming after which it lets go on whichever balloon the reticle lights up on.</summary>
    private const float SecondsBeforeTakingAny = 5;

    /// <summary>Pixels off the balloon within which the pull eases off, down to a tenth of a full one.</summary>
    private const float EaseWithin = 450;

    /// <summary>Seconds of the reticle coming no nearer its balloon after which it takes another.</summary>
    private const float GiveUpAfter = 1.2f;

    private readonly HashSet<RampHopperScoreBaloon> _unreachable = [];
    private Vector2 _aimFrom;
    private Vector2 _lastError;
    private RampHopperScoreBaloon? _target;
    private float _closest;
    private float _closestAt;
    private float _aimingSince;



    public override void Begin()
    {
        _unreachable.Clear();
        _target = null;
    }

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

        var target = Target(main);
        if (target == null)
        {
            // Nothing left to aim at: a shot into the sky still ends the jump.
            if (Hand.IsDown)
                Hand.Release();
            else
                Hand.Tap(Thumb);
            return;
        }

        var error = target.Value.At - main.Reticle.Position.XY;
        if (!Hand.IsDown)
        {
            (_aimFrom, _target, _closest, _closestAt, _aimingSince) = (Thumb, target.Value.Balloon, error.Length(), Time.Elapsed, Time.Elapsed);
            Hand.Press(_aimFrom);
            return;
        }

        // Lit on its balloon near the middle, with the view about still, it lets go. After a while any balloon lit up will do, as a
        // person who has chased one long enough takes what the reticle is on.
        var view = Scene.Find<RampHopperReticleView>();
        var lit = view != null ? view.Balloon : null;
        var drift = Vector2.Distance(error, _lastError);
        _lastError = error;
        var isOnIt = lit == target.Value.Balloon && error.Length() <= LetGoWithin;
        var isPatient = Time.Elapsed - _aimingSince < SecondsBeforeTakingAny;
        if ((isOnIt || (lit != null && !isPatient)) && drift <= StillWithin)
        {
            Hand.Release();
            return;
        }

        // The pull eases off as the reticle nears, so that the view comes to a stop on the balloon rather than swinging past.
        var deflection = Maths.Clamp(error.Length() / EaseWithin, 0.1f, 1);
        Hand.MoveTo(_aimFrom + error.Normalized * (Pull * deflection), 0.05f);
        Steer(target.Value.Balloon, error.Length());
    }

    /// <summary>Watches whether the reticle still closes on its balloon; one that the view cannot turn to any more is given up.</summary>
    private void Steer(RampHopperScoreBaloon balloon, float error)
    {
        if (balloon != _target || error < _closest - 5)
            (_target, _closest, _closestAt) = (balloon, error, Time.Elapsed);
        else if (Time.Elapsed - _closestAt >= GiveUpAfter)
            _unreachable.Add(balloon);
    }

    /// <summary>
    /// The balloon with the biggest multiplier in view, the nearest of those alike; those that the view would not turn to any more are
    /// passed over, as a person takes another once the reticle stops short of the first.
    /// </summary>
    private (RampHopperScoreBaloon Balloon, Vector2 At)? Target(RampHopperMainController main)
    {
        var camera = CameraManager.Instance.Camera;
        var reticle = main.Reticle.Position.XY;
        (RampHopperScoreBaloon Balloon, Vector2 At)? best = null;
        var (bestMultiplier, bestDistance) = (0, float.MaxValue);
        foreach (var balloon in main.Baloons)
        {
            if (balloon == null || _unreachable.Contains(balloon))
                continue;

            var screen = camera.WorldToScreenPoint(balloon.Transform.Position);
            var distance = Vector2.Distance(screen.XY, reticle);
            if (screen.Z <= 0 || balloon.ScoreMuliplier < bestMultiplier || (balloon.ScoreMuliplier == bestMultiplier && distance >= bestDistance))
                continue;

            (best, bestMultiplier, bestDistance) = ((balloon, screen.XY), balloon.ScoreMuliplier, distance);
        }

        return best;
    }
}
