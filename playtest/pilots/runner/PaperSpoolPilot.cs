using ZizGames.Runner.PaperSpool;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Taps so that the roll is at the top of its jump over the next stack or crates; before a spring with crates just after it, taps to
/// land on the spring in the air and take the high bounce over them. To lose, it never taps.
/// </summary>
[ReadsHidden("how long and how far a jump carries the roll", "a person learns it from the first jump or two and taps by eye")]
public sealed class PaperSpoolPilot : Pilot
{
    private static readonly Vector2 Thumb = new(Screen.Width / 2f, Screen.Height * 0.4f);

    public override void Win()
    {
        var roll = Scene.Find<PaperSpoolCharacterController>();
        if (roll == null || !roll.CanMove || !roll.CanJump || !GameplayManager.Instance.IsInGameplay)
            return;

        var z = roll.RollTransform.Position.Z;
        var jump = roll.JumpNormal;
        // Where the roll will be in the middle of a jump tapped now, allowing for the hand's lag.
        var reach = roll.ForwardSpeed * (jump.JumpTime * 0.5f + 0.05f);
        var obstacle = Next<PaperSpoolObstacle>(z);
        var spring = Next<PaperSpoolBouncer>(z);
        if (spring is { } s && s - z is > 0 and < 4 && obstacle is { } after && after - s < PaperSpoolTemplates.BouncerLength + 2)
        {
            // Tapped about half a jump before the spring, the roll meets it in the air.
            if (s - z < roll.ForwardSpeed * jump.JumpTime * 0.45f)
                Hand.Tap(Thumb);
            return;
        }

        if (obstacle is { } o && o - z < reach + 0.6f && o - z > reach - 1.4f)
            Hand.Tap(Thumb);
    }

    /// <summary>The nearest of these ahead of the roll's front, by its middle along the track.</summary>
    private static float? Next<T>(float z)
        where T : Component
    {
        float? best = null;
        foreach (var each in Scene.FindAll<T>())
        {
            if (each is PaperSpoolBouncer { DidTriggerBounce: true })
                continue;

            var at = each.Transform.Position.Z;
            if (at > z - 0.5f && (best is not { } b || at < b))
                best = at;
        }

        return best;
    }
}
