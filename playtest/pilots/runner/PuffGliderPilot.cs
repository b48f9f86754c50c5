using ZizGames.Runner.PuffGlider;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Holds on while apples come within the balloon's reach and lets go in time for the stacks ahead: early enough that the shots it holds
/// knock every stack of the next group before the balloon gets there (at once, once nothing is left to take before the stack), and
/// early enough to have spat out what would make it too big for a low crate or a stack beside its way. To lose, it does nothing and
/// floats into the first stack.
/// </summary>
[ReadsHidden("whether a crate has been struck", "a struck stack flies apart, tumbling off the lane, and a person sees that it is gone")]
public sealed class PuffGliderPilot : Pilot
{
    /// <summary>Half the middle lane's width: crates and bubbles nearer the middle than this are in the balloon's way.</summary>
    private const float Middle = 0.9f;

    /// <summary>Stacks closer together than this, along the lane, are shot as one group.</summary>
    private const float GroupGap = 7;

    /// <summary>Seconds that a decision waits and the hand is late: a decision and three frames, and a little more.</summary>
    private const float Late = 0.22f;

    /// <summary>Apples held at most over a low crate, and past a stack in the next lane.</summary>
    private const int LowCrateCap = 1;

    private const int SideStackCap = 3;

    /// <summary>Units ahead within which a stack is near enough to shoot at once, once nothing is left to take before it.</summary>
    private const float Near = 12;

    private static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.45f);

    public override void Win()
    {
        var main = Scene.Find<PuffGliderMainController>();
        var balloon = main == null ? null : main.PlayerInstance;
        if (balloon == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var sight = Look(balloon);
        if (Hand.IsDown)
        {
            if (MustLetGo(balloon, sight))
                Hand.Release();
            return;
        }

        if (ShouldHold(balloon, sight))
            Hand.Press(Finger);
    }

    /// <summary>What lies ahead, in units from the balloon's middle along the lane.</summary>
    private sealed record Sight(List<float> Stacks, List<(float Ahead, int Cap)> Limits, List<Vector2> Apples);

    private static Sight Look(PuffGliderPlayerController balloon)
    {
        var at = balloon.Body.Position;
        var piles = new Dictionary<(int Row, int Lane), (int Crates, float Ahead)>();
        var stacks = new List<float>();
        var apples = new List<Vector2>();
        foreach (var thing in Scene.FindAll<PuffGliderObstacle>())
        {
            var position = thing.Transform.Position;
            var ahead = position.Z - at.Z;
            if (ahead < -1.5f || ahead > 30)
                continue;

            if (thing.IsBullet)
            {
                apples.Add(new(position.X, ahead));
                continue;
            }

            // A bubble takes a shot of its own; crates count by the pile they stand in.
            if (!thing.IsDeadly)
            {
                if (MathF.Abs(position.X) < Middle && position.Y > 1 && thing.Body.Velocity.Length() < 0.5f)
                    stacks.Add(ahead);
                continue;
            }

            var key = ((int)MathF.Round(position.Z / PuffGliderLevels.RowLength), (int)MathF.Round(position.X / PuffGliderLevels.LaneWidth));
            var pile = piles.GetValueOrDefault(key, (Crates: 0, Ahead: ahead));
            piles[key] = (pile.Crates + 1, MathF.Min(pile.Ahead, ahead));
        }

        var limits = new List<(float, int)>();
        foreach (var ((_, lane), (crates, ahead)) in piles)
        {
            if (lane != 0)
                limits.Add((ahead, SideStackCap));
            else if (crates == 1)
                limits.Add((ahead, LowCrateCap));
            else
                stacks.Add(ahead);
        }

        stacks.Sort();
        return new(stacks, limits, apples);
    }

    /// <summary>
    /// Lets go when the next group of stacks is as close as the shots held need to clear it, or when what it holds would not fit past
    /// a low crate or a stack beside the way.
    /// </summary>
    private static bool MustLetGo(PuffGliderPlayerController balloon, Sight sight)
    {
        var held = balloon.CurrentBulletCount;
        var reach = PuffGliderTemplates.Radius * balloon.CurrentSize + PuffGliderTemplates.CrateSize / 2;
        if (held > 0 && sight.Stacks.Count > 0)
        {
            var group = GroupSize(sight.Stacks);
            if (sight.Stacks[0] - reach < FiringRoom(Math.Min(held, group), balloon) || IsAllTaken(balloon, sight))
                return true;
        }

        foreach (var (ahead, cap) in sight.Limits)
        {
            if (held > cap && ahead > -1 && ahead - reach < FiringRoom(held - cap, balloon) + 1)
                return true;
        }

        return false;
    }

    /// <summary>Holds on for an apple within reach, unless shots are still leaving or something close ahead leaves no time to suck it in.</summary>
    private static bool ShouldHold(PuffGliderPlayerController balloon, Sight sight)
    {
        var held = balloon.CurrentBulletCount;
        if (held > 0)
            return false;

        var size = balloon.CurrentSize;
        var reach = PuffGliderTemplates.Radius * size + PuffGliderTemplates.CrateSize / 2;
        if (sight.Stacks.Count > 0 && sight.Stacks[0] - reach < FiringRoom(1, balloon) + Late * balloon.MovementSpeedForward)
            return false;

        foreach (var (ahead, cap) in sight.Limits)
        {
            if (cap == LowCrateCap && ahead > -1 && ahead < 4)
                return false;
        }

        var x = balloon.Body.Position.X;
        var forward = size + balloon.ForwardBoxOverlapSize + Late * balloon.MovementSpeedForward;
        foreach (var apple in sight.Apples)
        {
            if (apple.Y < forward + 1 && apple.Y > -size && MathF.Abs(apple.X - x) < size + 0.2f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the next stack is near and nothing is left to take or to shoot past before it: no apple within the balloon's reach, no
    /// low crate. A person lets go then, with time to spare, rather than wait for the last moment.
    /// </summary>
    private static bool IsAllTaken(PuffGliderPlayerController balloon, Sight sight)
    {
        var stack = sight.Stacks[0];
        if (stack > Near || sight.Limits.Exists(limit => limit.Cap == LowCrateCap && limit.Ahead > -1 && limit.Ahead < stack))
            return false;

        var x = balloon.Body.Position.X;
        return !sight.Apples.Exists(apple => apple.Y > -balloon.CurrentSize && apple.Y < stack && MathF.Abs(apple.X - x) < balloon.CurrentSize + 0.2f);
    }

    /// <summary>How many stacks follow the first one closely enough to be shot as one group.</summary>
    private static int GroupSize(List<float> stacks)
    {
        var count = 1;
        while (count < stacks.Count && stacks[count] - stacks[count - 1] < GroupGap)
            count++;
        return count;
    }

    /// <summary>
    /// Units ahead that the shots need to leave, one after another, before the balloon reaches what they are for: the hand's delay,
    /// the balloon's travel while they leave, and the first shot's flight.
    /// </summary>
    private static float FiringRoom(int shots, PuffGliderPlayerController balloon) =>
        balloon.MovementSpeedForward * (Late + balloon.FiringDelayTime * (shots - 1)) + 1.2f;
}
