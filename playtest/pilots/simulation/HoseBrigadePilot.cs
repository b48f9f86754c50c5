using ZizGames.Simulation.HoseBrigade;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Simulation;

/// <summary>
/// Keeps a thumb on the joystick: drives the engine flat out towards the yellow line before the burning block, swerving round the
/// parked cars it sees ahead, and lets go once it has arrived; then, with the hose out, slides the knob until the water lies on the
/// nearest flame and holds it there until that fire is out. When the engine stands stuck against a car or the kerb and the game
/// says so, it does as the hint says: backs out for a second, turning the nose towards the way, then drives on. Nothing is lost
/// here, so there is no way to play for a loss.
/// </summary>
public sealed class HoseBrigadePilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.25f);

    /// <summary>Pixels of deflection: past the joystick's range, so that full is full.</summary>
    private const float Reach = 170;

    /// <summary>Degrees off the way to go at which the truck is steered at full lock.</summary>
    private const float FullLock = 25;

    /// <summary>Degrees of aim error at which the knob is pushed fully; nearer, a person pushes less.</summary>
    private const float FullAim = 10;

    /// <summary>Units either side of the truck's line within which a parked car counts as in the way.</summary>
    private const float InTheWay = 3.2f;

    /// <summary>Seconds a person backs out for, once told the engine is stuck, before driving on.</summary>
    private const float BackOutSeconds = 1.2f;

    public override void Win()
    {
        var core = Scene.Find<HoseBrigadeCore>();
        if (core == null || core.Street == null)
            return;

        if (core.PlayerFirefighter != null && core.PlayerFirefighter.IsActiveInHierarchy)
        {
            Aim(core);
            return;
        }

        var truck = core.FireTruckController;
        if (truck == null || !truck.IsControllable)
        {
            Hand.Release();
            Hand.Wait(DecisionSeconds);
            return;
        }

        var hint = Scene.Find<HoseBrigadeHintView>();
        Drive(core.Street, truck.Transform, hint != null && hint.BackHint.IsActiveInHierarchy);
    }

    private void Drive(SceneObject street, Transform truck, bool isStuck)
    {
        var arrival = street.Transform.Find(HoseBrigadeTemplates.ArrivalName);
        if (arrival == null)
            return;

        var from = truck.Position.XZ;
        var target = Around(street, from, arrival.Position.XZ);
        var forward = truck.Forward.XZ.Normalized;
        var way = (target - from).Normalized;
        var off = MathF.Atan2(forward.X * way.Y - forward.Y * way.X, Vector2.Dot(forward, way)) * Maths.RadToDeg;

        // A positive angle lies to the left of the heading; the finger slides right to steer right.
        var steer = Maths.Clamp(-off / FullLock, -1, 1);
        if (isStuck && Hand.IsDown)
        {
            // Backing, the nose swings the other way for the same slide.
            Hand.MoveTo(Rest + new Vector2(-steer, -1) * Reach, DecisionSeconds).Wait(BackOutSeconds);
            return;
        }

        Hold(new(steer, 1));
    }

    /// <summary>The nearest parked car ahead on the way to the line, if one is in the way, is passed on its far side.</summary>
    private static Vector2 Around(SceneObject street, Vector2 from, Vector2 to)
    {
        var best = float.MaxValue;
        var aim = to;
        foreach (var collider in street.GetAllInChildren<BoxCollider>())
        {
            if (collider.SceneObject.Name != "Parked Car")
                continue;

            var car = collider.Transform.Position.XZ;
            var ahead = car.Y - from.Y;
            if (ahead < -1 || ahead > 18 || ahead > best)
                continue;

            var side = car.X - Maths.Lerp(from.X, to.X, Maths.Clamp01(ahead / MathF.Max(to.Y - from.Y, 1)));
            if (MathF.Abs(side) > InTheWay)
                continue;

            best = ahead;
            aim = new(car.X - MathF.Sign(car.X) * 5.5f, car.Y + 4);
        }

        return aim;
    }

    private void Aim(HoseBrigadeCore core)
    {
        var hose = core.PlayerFirefighter.Get<HoseBrigadePlayerController>();
        if (hose == null || core.Street == null)
            return;

        var jet = hose._watercVfxTransform;
        var fires = core.Street.GetAllInChildren<HoseBrigadeFireController>();
        HoseBrigadeFireController? nearest = null;
        var best = float.MaxValue;
        foreach (var fire in fires)
        {
            if (fire.IsOut)
                continue;

            var angle = Vector3.Angle(jet.Forward, fire.Transform.Position - jet.Position);
            if (angle < best)
                (best, nearest) = (angle, fire);
        }

        if (nearest == null)
            return;

        var want = Quaternion.LookRotation(nearest.Transform.Position - jet.Position, Vector3.Up).EulerAngles;
        var now = jet.EulerAngles;
        var yaw = Maths.DeltaAngle(now.Y, want.Y);
        var pitch = Maths.DeltaAngle(now.X, want.X);

        // The water follows the finger: a slide right turns the jet right, a slide up raises it.
        Hold(new(Maths.Clamp(yaw / FullAim, -1, 1), -Maths.Clamp(pitch / FullAim, -1, 1)));
    }

    private void Hold(Vector2 stick)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        Hand.MoveTo(Rest + stick * Reach, DecisionSeconds);
    }
}
