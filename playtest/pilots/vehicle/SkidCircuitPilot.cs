using ZizGames.Vehicle.SkidCircuit;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Keeps a thumb on the joystick: up for throttle, and sideways toward the next gate, looking on to the one after as it comes
/// close; it eases off where the turn is sharp. To lose, it leaves the car on the grid while the rivals lap.
/// </summary>
public sealed class SkidCircuitPilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.26f);

    /// <summary>Pixels of deflection: a little past the joystick's range, so that full is full.</summary>
    private const float Reach = 170;

    /// <summary>Degrees off the aim that ask for full lock: a thumb pushes aside further the further the car points off.</summary>
    private const float FullLock = 17;

    /// <summary>Units from a gate at which the aim moves on to the next one.</summary>
    private const float LookOn = 12;

    public override void Win()
    {
        var core = SkidCircuitCore.Instance;
        var player = core == null ? null : core.Player;
        if (core == null || player == null || !player.SceneObject.TryGet(out SkidCircuitMovementController? car))
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var (steer, throttle) = Drive(core, car);
        Hand.MoveTo(Rest + new Vector2(steer * Reach, throttle * Reach), DecisionSeconds);
    }

    private static (float Steer, float Throttle) Drive(SkidCircuitCore core, SkidCircuitMovementController car)
    {
        var gates = core.GetWaypoints();
        if (gates.Count == 0 || !car.SceneObject.TryGet(out SkidCircuitLapCounter? laps))
            return (0, 1);

        var position = car.MyRigidbody.Position;
        var next = gates[laps.NextGate].Transform.Position;
        var aim = Vector3.Distance(position.WithY(0), next.WithY(0)) < LookOn ? gates[(laps.NextGate + 1) % gates.Count].Transform.Position : next;
        var heading = car.MyRigidbody.Rotation * Vector3.Forward;
        var toAim = (aim - position).WithY(0);
        var off = MathF.Atan2(Vector3.Cross(heading, toAim).Y, Vector3.Dot(heading, toAim)) * Maths.RadToDeg;
        var fast = car.MyRigidbody.Velocity.Length() > 12;
        return (Math.Clamp(off / FullLock, -1, 1), MathF.Abs(off) > 60 && fast ? 0.3f : 1);
    }
}
