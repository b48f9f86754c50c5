using ZizGames.Ragdoll.HoopBrawl;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Keeps a thumb on the joystick and steers the player: into the nearest rival who holds a ball, where it meets them, else to the nearest loose ball, and
/// else with a ball round the rivals onto the trampoline, steering back over the middle in the air and letting go there, so that the bounce goes up through the rim. To lose, it stands still
/// and lets the rivals score.
/// </summary>
public sealed class HoopBrawlPilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.25f);

    /// <summary>Pixels of deflection: a little past the joystick's range, so that full is full.</summary>
    private const float Reach = 170;

    /// <summary>Within this many units across the ground of the trampoline's middle, the thumb lets go.</summary>
    private const float OnTarget = 0.5f;

    /// <summary>Seconds ahead that a running carrier is met.</summary>
    private const float Lead = 0.3f;

    /// <summary>Units between the player and a rival at which the rival may bump the ball loose, with some room to spare.</summary>
    private const float Reachable = 2.2f;

    /// <summary>How far ahead, in units, the player looks for a spot that leads the rivals away.</summary>
    private const float LureStride = 4;

    /// <summary>Radii of the rings of spots that a run may pass through, in units.</summary>
    private static readonly float[] Rings = [3, 5, 7];

    /// <summary>Units from a spot at which the player slows down, so as not to overshoot it.</summary>
    private const float Easing = 2.5f;

    /// <summary>
    /// The most frames that the thumb takes to come down at a level's start: a physics step and a decision line up again after this many.
    /// The rules draw nothing random until the brawlers first wander, so without it a level entered afresh would play the same first
    /// round on every seed.
    /// </summary>
    private const int MostFramesToStart = 45;

    /// <summary>A person takes a moment, different each time, before the thumb goes down.</summary>
    public override void Begin() => Hand.Wait(Dice.Next(1, MostFramesToStart + 1) * Engine.FrameSeconds);

    public override void Win()
    {
        if (Player() is not { } player)
            return;

        var carries = player.Interaction.CarriedBall != null;
        var at = player.Movement.Position;
        var aim = carries ? Trampoline(player) : NearestCarrier(player) ?? NearestBall(player) ?? Trampoline(player) + new Vector3(0, 0, -5);
        var way = (aim - at).WithY(0);
        if (carries && way.Length() < OnTarget)
        {
            Hand.Release();
            return;
        }

        if (carries && !player.Movement.IsGrounded)
        {
            Steer(way, MathF.Min(1, way.Length() / EasingOf(player)));
            return;
        }

        if (carries)
            way = CarryWay(player);
        Steer(way, carries ? MathF.Min(1, 0.35f + (aim - at).WithY(0).Length() / EasingOf(player)) : 1);
    }

    private void Steer(Vector3 way, float strength)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var direction = new Vector2(way.X, way.Z).Normalized * strength;
        Hand.MoveTo(Rest + direction * Reach, DecisionSeconds);
    }

    /// <summary>
    /// The way to run with the ball. Each rival who could knock it loose is played forward as he behaves, running straight at the player; of the
    /// straight run to the trampoline and the runs through a spot on a ring round it, the quickest on which nobody comes within reach is taken.
    /// When there is none, the player leads the rivals away: it runs, out of their reach, wherever it would gain most on them in a race to the trampoline.
    /// </summary>
    private static Vector3 CarryWay(HoopBrawlCharacter player)
    {
        var at = player.Movement.Position.WithY(0);
        var goal = Trampoline(player).WithY(0);
        var easing = EasingOf(player);
        if (Vector3.Distance(at, goal) < easing)
            return goal - at;

        var chasers = Chasers(player);
        var speed = player.Movement.MaxSpeed * player.Movement.MaxSpeedModifier;
        Vector3? best = null;
        var quickest = float.MaxValue;
        foreach (var spot in Spots(goal))
        {
            var (seconds, nearest) = Run(player.Movement, spot, goal, easing, chasers, player.Level);
            if (nearest > Reachable && seconds < quickest)
                (best, quickest) = (spot, seconds);
        }

        if (best is { } way)
            return way - at;

        var outrun = chasers.Exists(chaser => chaser.Speed > speed);
        var lure = at;
        var bestRace = float.MinValue;
        for (var i = 0; i < 16; i++)
        {
            var angle = i * MathF.Tau / 16;
            var spot = at + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * LureStride;
            if (!IsOpen(spot))
                continue;

            var (_, nearest) = Run(player.Movement, spot, spot, easing, chasers, player.Level, horizon: LureStride / speed);
            // A rival sped up by a pad outruns the player for a while, who can only keep away from him till it wears off.
            var race = nearest <= Reachable + 0.5f ? nearest - 1000 : outrun ? nearest : Race(spot, goal, speed, chasers, LureStride / speed);
            if (race > bestRace)
                (lure, bestRace) = (spot, race);
        }

        return lure - at;
    }

    /// <summary>
    /// Seconds that the slowest of the rivals would lose to the player in a race from where all will be after that many seconds to the goal;
    /// the rivals run at the player meanwhile.
    /// </summary>
    private static float Race(Vector3 spot, Vector3 goal, float speed, List<(Vector3 At, float Speed)> chasers, float seconds)
    {
        var race = float.MaxValue;
        foreach (var (chaser, pace) in chasers)
        {
            var end = chaser + (spot - chaser).Normalized * MathF.Min(pace * seconds, Vector3.Distance(chaser, spot));
            race = MathF.Min(race, Vector3.Distance(end, goal) / pace - Vector3.Distance(spot, goal) / speed);
        }

        return race;
    }

    /// <summary>Inside the walls, with a unit to spare, and clear of the hoop's stand.</summary>
    private static bool IsOpen(Vector3 spot) =>
        MathF.Abs(spot.X) < HoopBrawlArena.HalfWidth - 1 && MathF.Abs(spot.Z) < HoopBrawlArena.HalfLength - 1
        && (MathF.Abs(spot.X) > 1.5f || spot.Z < HoopBrawlArena.HoopSpot.Z + 1.6f);

    /// <summary>The goal itself first, then the open spots on rings round it.</summary>
    private static IEnumerable<Vector3> Spots(Vector3 centre)
    {
        yield return centre;
        foreach (var radius in Rings)
        {
            for (var i = 0; i < 16; i++)
            {
                var angle = i * MathF.Tau / 16;
                var spot = centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
                if (IsOpen(spot))
                    yield return spot;
            }
        }
    }

    /// <summary>
    /// Plays forward the run through <paramref name="spot"/> to <paramref name="goal"/>, turning and slowing as the player does, with each
    /// chaser running at where the player is: how long it takes, and how near any chaser comes. A run over a lightning board comes to harm.
    /// </summary>
    private static (float Seconds, float Nearest) Run(HoopBrawlCharacterMovement runner, Vector3 spot, Vector3 goal, float easing, List<(Vector3 At, float Speed)> chasers,
        HoopBrawlLevelDefinition level, float horizon = 4)
    {
        var speed = runner.MaxSpeed * runner.MaxSpeedModifier;
        var velocity = runner.Rigidbody.Velocity.WithY(0);
        const float tick = 0.05f;
        Span<Vector3> hunters = stackalloc Vector3[chasers.Count];
        for (var i = 0; i < chasers.Count; i++)
            hunters[i] = chasers[i].At;

        var (at, target, nearest, seconds) = (runner.Position.WithY(0), spot, float.MaxValue, 0f);
        for (; seconds < horizon; seconds += tick)
        {
            if (Vector3.Distance(at, target) < 0.3f)
            {
                if (target == goal)
                    break;
                target = goal;
            }

            // As the player's own legs do: the speed along the way is kept, scaled by the stick's strength, and built up to the most,
            // while any speed across it dies away.
            var strength = target == goal ? MathF.Min(1, 0.35f + Vector3.Distance(at, goal) / easing) : 1;
            var heading = (target - at).Normalized;
            var along = Vector3.Dot(heading, velocity) * strength;
            var ahead = heading * (along < speed ? along + strength * runner.Acceleration * tick : along);
            velocity = ahead + (velocity - heading * Vector3.Dot(heading, velocity)) * MathF.Exp(runner.Drag * tick);
            at += velocity * tick;
            if (OnBoard(at, level))
                nearest = 0;
            for (var i = 0; i < hunters.Length; i++)
            {
                hunters[i] += (at - hunters[i]).Normalized * MathF.Min(chasers[i].Speed * tick, Vector3.Distance(at, hunters[i]));
                nearest = MathF.Min(nearest, Vector3.Distance(at, hunters[i]));
            }
        }

        return (seconds, nearest);
    }

    /// <summary>Rivals with empty hands who may steal, where they stand and how fast they run.</summary>
    private static List<(Vector3 At, float Speed)> Chasers(HoopBrawlCharacter player)
    {
        var chasers = new List<(Vector3, float)>();
        foreach (var other in player.Level.Characters)
        {
            if (other == null || other.TeamIndex == 0 || other.Interaction.CarriedBall != null || !other.Interaction.CanTakeBall || !other.Interaction.CanPickupBall)
                continue;

            chasers.Add((other.Movement.Position.WithY(0), other.Movement.MaxSpeed * other.Movement.MaxSpeedModifier));
        }

        return chasers;
    }

    /// <summary>Whether a spot lies on a lightning board, or near enough to slip on to it.</summary>
    private static bool OnBoard(Vector3 at, HoopBrawlLevelDefinition level)
    {
        foreach (var board in Scene.FindAll<HoopBrawlLightningBoard>())
        {
            if (board.TryGet(out BoxCollider? area))
            {
                var offset = board.Transform.InverseTransformPoint(at.WithY(board.Transform.Position.Y)) - area.Center;
                if (MathF.Abs(offset.X) < area.Size.X / 2 + 0.6f && MathF.Abs(offset.Z) < area.Size.Z / 2 + 0.6f)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Further out at a pad's speed, which would otherwise carry the player over the trampoline's middle between two decisions.</summary>
    private static float EasingOf(HoopBrawlCharacter player) => MathF.Max(Easing, player.Movement.MaxSpeed * player.Movement.MaxSpeedModifier * 0.3f);

    private static HoopBrawlCharacter? Player()
    {
        var main = Scene.Find<HoopBrawlMainController>();
        if (main == null || main.LevelController.Level == null || main.LevelController.TeamCount == 0)
            return null;

        var player = main.LevelController.PlayerInstance;
        return player == null ? null : player;
    }

    private static Vector3 Trampoline(HoopBrawlCharacter player) => player.MyTeamDefinition.Hoop.Trampoline.Transform.Position;

    private static Vector3? NearestBall(HoopBrawlCharacter player)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var ball in player.Level.FreeBalls)
        {
            if (ball == null || ball.Transform.Position.Y < -1)
                continue;

            var distance = Vector3.Distance(ball.Transform.Position, player.Movement.Position);
            if (distance < best)
                (nearest, best) = (ball.Transform.Position, distance);
        }

        return nearest;
    }

    private static Vector3? NearestCarrier(HoopBrawlCharacter player)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var other in player.Level.Characters)
        {
            if (other == null || other.TeamIndex == 0 || other.Interaction.CarriedBall == null)
                continue;

            var distance = Vector3.Distance(other.Movement.Position, player.Movement.Position);
            if (distance < best)
                (nearest, best) = (other.Movement.Position + other.Movement.Rigidbody.Velocity.WithY(0) * Lead, distance);
        }

        return nearest;
    }
}
