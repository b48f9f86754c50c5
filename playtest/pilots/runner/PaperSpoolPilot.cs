using ZizGames.Runner.PaperSpool;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Taps as early as a jump still carries the roll over the next stack or crates; before a spring with crates just after it, taps to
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
        // A jump tapped this far before an obstacle comes down just past it; tapping there leaves the most room for a late hand.
        var reach = roll.ForwardSpeed * jump.JumpTime * 0.8f;
        var obstacle = Next<PaperSpoolObstacle>(z);
        var spring = Next<PaperSpoolBouncer>(z);
        if (spring is { } s && s - z > 0 && s - z < roll.ForwardSpeed * jump.JumpTime && obstacle is { } after && after - s < PaperSpoolTemplates.BouncerLength + 2)
        {
            // Tapped most of a jump before the spring, the roll still meets it in the air, even when the tap comes late.
            if (s - z < reach)
                Hand.Tap(Thumb);
            return;
        }

        if (obstacle is { } o && o - z < reach && o - z > 1.5f)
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
