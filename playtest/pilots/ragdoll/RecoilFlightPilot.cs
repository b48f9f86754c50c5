using ZizGames.Ragdoll.RecoilFlight;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Taps whenever the gunner, as it falls, would sink below the middle of the free air just ahead: between the higher of the floor and
/// its spikes and the lower of the ceiling and its spikes. To lose, it cuts the gunner loose with one shot and lets it fall.
/// </summary>
public sealed class RecoilFlightPilot : Pilot
{
    /// <summary>How far ahead the gap is measured, in units; the gunner makes about 4.5 a second.</summary>
    private const float LookAhead = 6;

    /// <summary>Seconds of flight ahead that the gap is measured at the least, for a gunner sped up by a boost.</summary>
    private const float SecondsAhead = 1.3f;

    /// <summary>About how far a shot lifts the chest before it falls again, in units.</summary>
    private const float Rise = 2;

    /// <summary>How far the tumbling limbs trail the chest, in units.</summary>
    private const float Behind = 1.5f;

    /// <summary>Seconds ahead that the fall is foreseen; about what a shot takes to lift the whole body.</summary>
    private const float Foresight = 0.2f;

    /// <summary>The gunner's chest is this far above its feet when it falls upright, and this far below its head.</summary>
    private const float Legs = 1.1f;

    private const float Head = 0.9f;

    /// <summary>Units kept clear of the rock, for a finger that comes a few frames late and limbs that swing.</summary>
    private const float Spare = 0.7f;

    /// <summary>Upward units a second at which the gunner is still rising from a shot.</summary>
    private const float Lifting = 2;

    /// <summary>How far ahead a box of rounds is steered for.</summary>
    private const float AmmoAhead = 9;

    /// <summary>With this many rounds or fewer, boxes further off are steered for too.</summary>
    private const int LowOnRounds = 6;

    private const float Middle = (RecoilFlightGame.FloorHeight + RecoilFlightGame.CeilingHeight) / 2;

    private static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.45f);

    public override void Win()
    {
        var gunner = Gunner();
        if (gunner == null)
            return;

        var chest = gunner.RigidbodyToForceOnFire;
        var (floor, ceiling) = Gap(chest.Position.Z, MathF.Max(LookAhead, chest.Velocity.Z * SecondsAhead));
        var (lowest, highest) = (floor + Legs, ceiling - Head);
        var middle = Aim(chest.Position.Z, lowest, highest, gunner.CurrentBulletCount <= LowOnRounds ? AmmoAhead * 1.5f : AmmoAhead);
        var foreseen = chest.Position.Y + chest.Velocity.Y * Foresight + 0.5f * Physics.Gravity.Y * Foresight * Foresight;
        var hasRoom = chest.Position.Y + MathF.Max(0, chest.Velocity.Y) * Foresight + Rise < highest;
        // Close over the rock a shot is taken even without room above; never while the last one is still lifting.
        var tap = ((foreseen < middle && hasRoom) || foreseen < lowest + Spare) && chest.Velocity.Y < Lifting || chest.Velocity.Y < -5;
        if (tap)
            Hand.Tap(Finger);
    }

    /// <summary>One shot to get off the rope, then nothing: the gunner falls onto the rock.</summary>
    public override void Lose()
    {
        var gunner = Gunner();
        if (gunner != null && gunner.BulletInstanceList.Count == 0)
            Hand.Tap(Finger);
    }

    /// <summary>The middle of the gap, or the height of a box of rounds close ahead that lies within it.</summary>
    private static float Aim(float z, float lowest, float highest, float ahead)
    {
        var aim = (lowest + highest) / 2;
        var nearest = float.MaxValue;
        foreach (var ammo in Scene.FindAll<RecoilFlightBulletPickup>())
        {
            var at = ammo.Transform.Position;
            if (at.Z > z && at.Z < z + ahead && at.Z < nearest)
                (nearest, aim) = (at.Z, Math.Clamp(at.Y, MathF.Min(lowest + Spare, aim), MathF.Max(highest - Spare, aim)));
        }

        return aim;
    }

    private static RecoilFlightPlayerController? Gunner()
    {
        var main = Scene.Find<RecoilFlightMainController>();
        return main == null || main.PlayerInstance == null ? null : main.PlayerInstance;
    }

    /// <summary>The highest floor and the lowest ceiling between <paramref name="z"/> and a little ahead, spikes and ledges included.</summary>
    private static (float Floor, float Ceiling) Gap(float z, float ahead)
    {
        var (floor, ceiling) = (float.MinValue, float.MaxValue);
        foreach (var strip in Scene.FindAll<PerlinOneDirectionalTerrain>())
        {
            var isCeiling = strip.Transform.Up.Y < 0;
            foreach (var point in strip.Points)
            {
                var at = strip.Transform.TransformPoint(point);
                if (at.Z < z - Behind || at.Z > z + ahead)
                    continue;

                (floor, ceiling) = isCeiling ? (floor, MathF.Min(ceiling, at.Y)) : (MathF.Max(floor, at.Y), ceiling);
            }
        }

        foreach (var obstacle in Scene.FindAll<RecoilFlightObstacle>())
        {
            if (obstacle.Get<PerlinOneDirectionalTerrain>() != null)
                continue;

            foreach (var renderer in obstacle.GetAllInChildren<MeshRenderer>())
            {
                var bounds = renderer.Bounds;
                if (bounds.Max.Z < z - Behind || bounds.Min.Z > z + ahead)
                    continue;

                (floor, ceiling) = bounds.Center.Y < Middle
                    ? (MathF.Max(floor, bounds.Max.Y), ceiling)
                    : (floor, MathF.Min(ceiling, bounds.Min.Y));
            }
        }

        return (floor == float.MinValue ? RecoilFlightGame.FloorHeight : floor, ceiling == float.MaxValue ? RecoilFlightGame.CeilingHeight : ceiling);
    }
}
