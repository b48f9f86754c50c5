using ZizGames.Ragdoll.HazardStroll;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Watches the walking dummy and the trap it comes to next. A canister is tapped once the dummy stands beside it; a saw when, rolling
/// across, it would meet the dummy longest, on its line or on the way to the next one as it is seen drifting across; any other trap shortly before the dummy walks into its zone, a little earlier
/// for the pole, whose puddle goes live late. To lose, it taps nothing and lets a dummy stroll to the finish.
/// </summary>
public sealed class HazardStrollPilot : Pilot
{
    /// <summary>How far before a zone's near edge a trap is set off, in units; a dummy walks about 2 a second.</summary>
    private static readonly (float From, float To) Ahead = (0.5f, 2.2f);

    private static readonly (float From, float To) PoleAhead = (1.4f, 4.5f);

    /// <summary>Where a saw rolls to across the road, and in how many seconds, easing out.</summary>
    private const float SawEnd = 3.8f, SawSeconds = 2.5f;

    /// <summary>Pixels from the screen's edge inside which a finger lands.</summary>
    private const float Margin = 30;

    /// <summary>How far beside the dummy its slot is tapped when the saw is off the screen, so that the dummy does not take the tap.</summary>
    private const float SlotBeside = 0.9f;

    /// <summary>About how high above the road the pole's wire hangs, in units.</summary>
    private const float WireHeight = 5.5f;

    /// <summary>The dummy last watched, and where across the road it was seen then.</summary>
    private HazardStroll_Dummy? _watched;

    private (float X, float At) _seen;

    public override void Win()
    {
        var core = HazardStroll_Core.Instance;
        var dummy = core == null ? null : core.Player;
        if (core == null || !core.IsIngame || dummy == null || !dummy.Enabled || !dummy.IsWalking || core.TrapNr >= core.Traps.Count)
            return;

        var drift = Drift(dummy);

        var trap = core.Traps[core.TrapNr];
        var z = dummy.Transform.Position.Z;
        if (trap is HazardStroll_TrapExplosion)
        {
            if (dummy.IsInTrap)
                Tap(core, trap, trap.SceneObject);
            return;
        }

        if (dummy.CanDieOnEnter)
            return;

        if (trap is HazardStroll_Cirkular saw)
        {
            if (IsSawTime(dummy, saw, drift) && !Tap(core, trap, trap.SceneObject))
            {
                // The saw is off the screen: its slot across the road, beside the dummy, answers as well.
                var slot = core.Camera.WorldToScreenPoint(new Vector3(dummy.Transform.Position.X + SlotBeside, 0.1f, saw.Transform.Position.Z - HazardStrollStreet.SawPast));
                if (slot.Z > 0 && IsOnScreen(slot.XY))
                    Hand.Tap(slot.XY);
            }

            return;
        }

        var (zone, window) = trap switch
        {
            HazardStroll_ElectricPole pole => (pole.PudleCol, PoleAhead),
            HazardStroll_TrapCrane crane => (Zone(crane), Ahead),
            _ => (trap.SceneObject, Ahead),
        };
        if (zone == null || !zone.TryGet(out Collider? collider))
            return;

        var gap = collider.Bounds.Min.Z - (z + 0.35f);
        if (gap > window.From && gap < window.To && !Tap(core, trap, trap.SceneObject) && trap is HazardStroll_ElectricPole)
        {
            // The pole is off the screen: the wire over the road, above the dummy's line, answers as well.
            var wire = core.Camera.WorldToScreenPoint(new Vector3(dummy.Transform.Position.X, WireHeight, trap.Transform.Position.Z));
            if (wire.Z > 0 && IsOnScreen(wire.XY))
                Hand.Tap(wire.XY);
        }
    }

    private static bool IsOnScreen(Vector2 at) => at.X > Margin && at.X < Screen.Width - Margin && at.Y > Margin && at.Y < Screen.Height - Margin;

    /// <summary>
    /// How fast the dummy drifts across the road, as seen since the last decision, and the line it drifts to, the next one that way:
    /// a person sees it stepping aside and reckons where it will walk. No drift while it keeps its line.
    /// </summary>
    private (float Speed, float To) Drift(HazardStroll_Dummy dummy)
    {
        var (x, now) = (dummy.Transform.Position.X, Time.SinceLoad);
        var drift = (Speed: 0f, To: x);
        if (_watched == dummy && now > _seen.At)
        {
            var speed = (x - _seen.X) / (now - _seen.At);
            if (MathF.Abs(speed) > MinDrift)
                drift = (speed, speed > 0 ? (x < -LineSlack ? 0 : dummy.MinMaxSide.Y) : (x > LineSlack ? 0 : dummy.MinMaxSide.X));
        }

        (_watched, _seen) = (dummy, (x, now));
        return drift;
    }

    /// <summary>Units a second across below which the dummy keeps its line; how near a line it counts as on it.</summary>
    private const float MinDrift = 0.1f, LineSlack = 0.05f;

    /// <summary>
    /// Whether a saw set rolling now meets the walking dummy for longer than one set rolling at the next decision, and for long enough,
    /// before the dummy is past it; the dummy is taken to keep its pace, and its line or the drift to the next one.
    /// </summary>
    private static bool IsSawTime(HazardStroll_Dummy dummy, HazardStroll_Cirkular saw, (float Speed, float To) drift)
    {
        if (dummy.Speed < 1 || !dummy.TryGet(out Collider? body) || !saw.TryGet(out Collider? blade))
            return false;

        var now = Meeting(body.Bounds, blade.Bounds, dummy.Speed, drift, saw.Transform.Position.Z, delay: 0);
        return now >= 0.25f && now >= Meeting(body.Bounds, blade.Bounds, dummy.Speed, drift, saw.Transform.Position.Z, delay: DecisionSeconds);
    }

    /// <summary>
    /// Seconds that the saw's zone and the dummy overlap, the saw rolling after <paramref name="delay"/> and easing out as it does, the
    /// dummy drifting across until it reaches the line it drifts to.
    /// </summary>
    private static float Meeting(Bounds dummy, Bounds saw, float speed, (float Speed, float To) drift, float past, float delay)
    {
        const float tick = 0.02f;
        var overlap = 0f;
        for (var t = 0f; t < delay + SawSeconds; t += tick)
        {
            var walked = speed * t;
            var across = drift.Speed > 0 ? MathF.Min(drift.Speed * t, drift.To - dummy.Center.X) : MathF.Max(drift.Speed * t, drift.To - dummy.Center.X);
            if (dummy.Center.Z + walked > past)
                break;

            var rolled = t <= delay ? 0 : 1 - (1 - (t - delay) / SawSeconds) * (1 - (t - delay) / SawSeconds);
            var x = (SawEnd - saw.Center.X) * rolled;
            if (saw.Min.X + x < dummy.Max.X + across && saw.Max.X + x > dummy.Min.X + across && dummy.Max.Z + walked > saw.Min.Z && t > delay)
                overlap += tick;
        }

        return overlap;
    }

    /// <summary>The crane's drop zone below its container.</summary>
    private static SceneObject? Zone(HazardStroll_TrapCrane crane)
    {
        var parent = crane.Transform.Parent;
        if (parent == null)
            return null;

        foreach (var child in parent.Children)
        {
            if (child != crane.Transform && child.SceneObject.Tag == HazardStroll_Core.ObstacleTag)
                return child.SceneObject;
        }

        return null;
    }

    /// <summary>
    /// On the trap's own collider, level with its marker, so that the finger lands on what the marker points at; if that is off the
    /// screen, low on it or on its edge nearer the road, which a person would reach for instead. Says whether the finger went down.
    /// </summary>
    private bool Tap(HazardStroll_Core core, HazardStroll_TrapAbstract trap, SceneObject tapped)
    {
        if (!tapped.TryGet(out Collider? collider))
            return false;

        var bounds = collider.Bounds;
        var nearRoad = MathF.Abs(bounds.Min.X) < MathF.Abs(bounds.Max.X) ? bounds.Min.X + 0.2f : bounds.Max.X - 0.2f;
        var low = MathF.Min(bounds.Center.Y, bounds.Min.Y + 0.3f);
        foreach (var at in (ReadOnlySpan<Vector2>)[new(trap.ACtrl.Transform.Position.X, bounds.Center.Y), new(trap.ACtrl.Transform.Position.X, low), new(nearRoad, bounds.Center.Y), new(nearRoad, low)])
        {
            var screen = core.Camera.WorldToScreenPoint(new Vector3(at.X, at.Y, bounds.Center.Z));
            if (screen.Z > 0 && IsOnScreen(screen.XY))
            {
                Hand.Tap(screen.XY);
                return true;
            }
        }

        return false;
    }
}
