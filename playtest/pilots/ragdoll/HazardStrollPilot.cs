using ZizGames.Ragdoll.HazardStroll;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Watches the walking dummy and the trap it comes to next. A canister is tapped once the dummy stands beside it; any other trap
/// shortly before the dummy walks into its zone, a little earlier for the pole, whose puddle goes live late, and for the saw, which
/// has to roll across first. To lose, it taps nothing and lets a dummy stroll to the finish.
/// </summary>
public sealed class HazardStrollPilot : Pilot
{
    /// <summary>How far before a zone's near edge a trap is set off, in units; a dummy walks about 2 a second.</summary>
    private static readonly (float From, float To) Ahead = (0.5f, 2.2f);

    private static readonly (float From, float To) PoleAhead = (1.4f, 3.2f);

    private static readonly (float From, float To) SawAhead = (0.2f, 1.6f);

    public override void Win()
    {
        var core = HazardStrollCore.Instance;
        if (core == null || !core.IsIngame || core.Player is not { } dummy || !dummy.Enabled || !dummy.IsWalking || core.TrapNr >= core.Traps.Count)
            return;

        var trap = core.Traps[core.TrapNr];
        var z = dummy.Transform.Position.Z;
        if (trap is HazardStrollTrapExplosion)
        {
            if (dummy.IsInTrap)
                Tap(core, trap, trap.SceneObject);
            return;
        }

        if (dummy.CanDieOnEnter)
            return;

        var (zone, window) = trap switch
        {
            HazardStrollElectricPole pole => (pole.PudleCol, PoleAhead),
            HazardStrollTrapCrane crane => (Zone(crane), Ahead),
            HazardStrollCirkular => (trap.SceneObject, SawAhead),
            _ => (trap.SceneObject, Ahead),
        };
        if (zone == null || !zone.TryGet(out Collider? collider))
            return;

        var gap = collider.Bounds.Min.Z - (z + 0.35f);
        if (gap > window.From && gap < window.To)
            Tap(core, trap, trap.SceneObject);
    }

    /// <summary>The crane's drop zone below its container.</summary>
    private static SceneObject? Zone(HazardStrollTrapCrane crane)
    {
        var parent = crane.Transform.Parent;
        if (parent == null)
            return null;

        foreach (var child in parent.Children)
        {
            if (child != crane.Transform && child.SceneObject.Tag == HazardStrollCore.ObstacleTag)
                return child.SceneObject;
        }

        return null;
    }

    /// <summary>On the trap's own collider, level with its marker, so that the finger lands on what the marker points at.</summary>
    private void Tap(HazardStrollCore core, HazardStrollTrapAbstract trap, SceneObject tapped)
    {
        if (!tapped.TryGet(out Collider? collider))
            return;

        var centre = collider.Bounds.Center;
        var at = new Vector3(trap.ACtrl.Transform.Position.X, centre.Y, centre.Z);
        var screen = core.Camera.WorldToScreenPoint(at);
        if (screen.Z > 0)
            Hand.Tap(screen.XY);
    }
}
