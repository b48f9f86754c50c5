using ZizGames.Ragdoll.HoopBrawl;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Keeps a thumb on the joystick and plays by what is on the court: runs into the nearest rival who holds a ball, else to the nearest
/// loose ball (passing over one on a board that warns or strikes while another is loose), and with a ball runs for the trampoline,
/// bending away from the rivals near its way and from the boards, updrafts and sweepers that it can see (further ahead the faster it
/// runs; a board that flashes its warning or strikes is a wall, and one under its feet it leaves by the nearest edge), eases off the
/// stick near the trampoline, lets go of it to stop when a pad has sped it on there, and lets go once the slide that leaves runs over
/// its middle, so that the bounce goes up through the rim. To lose, it stands still and lets the rivals score.
/// </summary>
public sealed class HoopBrawlPilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.25f);

    /// <summary>Pixels of deflection: a little past the joystick's range, so that full is full.</summary>
    private const float Reach = 170;

    /// <summary>Within this many units across the ground of the trampoline's middle, the thumb lets go.</summary>
    private const float OnTarget = 0.6f;

    /// <summary>How far the thumb leans on the way in to the trampoline: a run at about half speed.</summary>
    private const float Approach = 0.5f;

    /// <summary>How far to the side of the trampoline's middle a slide may pass and still go up through the rim.</summary>
    private const float Aside = 0.8f;

    /// <summary>Units from the trampoline inside which the player runs straight at it, whoever is near.</summary>
    private const float Home = 2.6f;

    /// <summary>Units at which a rival starts to bend the run.</summary>
    private const float Wary = 7f;

    /// <summary>Units round a board, an updraft or a sweeper's reach that a run keeps off.</summary>
    private const float Margin = 0.8f;

    /// <summary>Units between the middles of a brawler and a ball that it touches, about.</summary>
    private const float Touch = 0.7f;

    /// <summary>Headings round the compass that a run may take.</summary>
    private const int Ways = 24;

    /// <summary>Spots along a heading that are looked at, <see cref="Stride"/> apart.</summary>
    private const int Steps = 8;

    private const float Stride = 0.5f;

    /// <summary>
    /// Seconds of running that the spots ahead cover at the least: a player sped up by a pad looks further ahead. A second, as a
    /// person sees a lit board across the court, not only the one underfoot, and a burst from a pad carries the body on for a while.
    /// </summary>
    private const float Foresight = 1.0f;

    /// <summary>Seconds that a turn of the thumb takes to turn the run.</summary>
    private const float Carry = 0.15f;

    /// <summary>About how fast the player runs, in units per second, to tell when a spot ahead is reached.</summary>
    private const float Pace = 9;

    /// <summary>Seconds ahead that a running carrier is met.</summary>
    private const float Lead = 0.3f;

    /// <summary>
    /// The most frames that the thumb takes to come down at a level's start. The rules draw nothing random until the brawlers first
    /// wander, so without it a level entered afresh would play the same first round on every seed.
    /// </summary>
    private const int MostFramesToStart = 45;

    /// <summary>Units per second, faster than a full run, above which a run near the trampoline is stopped before it turns in.</summary>
    private const float Brake = 11.5f;

    /// <summary>How far the thumb leans while a pad has the player running fast: about the usual pace.</summary>
    private const float Eased = 0.6f;

    /// <summary>The most that the thumb leans now.</summary>
    private float _lean = 1;

    /// <summary>Where each brawler stood at the last look, and when.</summary>
    private readonly Dictionary<HoopBrawlCharacter, (Vector3 At, float When)> _seen = [];

    /// <summary>A person takes a moment, different each time, before the thumb goes down.</summary>
    public override void Begin()
    {
        _seen.Clear();
        Hand.Wait(Dice.Range(1, MostFramesToStart + 1) * Engine.FrameSeconds);
    }

    public override void Win()
    {
        var player = Player();
        if (player == null)
            return;

        var at = player.Transform.Position.WithY(0);
        var goal = Trampoline(player).WithY(0);
        // Thrown forward by a pad, a person eases off the stick to keep the run in hand.
        _lean = Velocity(player).Length() > Pace * 1.2f ? Eased : 1;
        var carries = player.Interaction.CarriedBall != null;
        var aloft = player.Transform.Position.Y > 0.6f;
        var way = goal - at;
        if (!aloft && WayOff(player.Level, at) is { } off)
        {
            // A board that flashes its warning under the feet: off it by the nearest edge, whatever else is going on.
            Steer(off, 1);
        }
        else if (carries && aloft)
        {
            if (way.Length() < OnTarget)
                Hand.Release();
            else
                Steer(way, MathF.Min(1, way.Length() / 2.5f));
        }
        else if (carries && SlidesOnto(player, at, goal))
        {
            // Let go a little short of the middle, running at it: the player slides on to it and the bounce goes up through the rim.
            Hand.Release();
        }
        else if (carries && Velocity(player).Length() > Brake && way.Length() < Slide(player) * 2 + Home)
        {
            // Sped on by a pad towards the trampoline, a person lets go of the stick to stop short of it rather than run on past it.
            Hand.Release();
        }
        else if (carries && way.Length() < MathF.Max(Home, Slide(player) * 2))
        {
            // Near it the thumb eases off, so that the run slows and the slide on to it is short and straight; rivals no longer count,
            // but what harms still does.
            Steer(way.Length() < Home ? way : Around(player, at, way, wary: false), Approach);
        }
        else if (carries)
        {
            Steer(Around(player, at, way), 1);
        }
        else
        {
            var aim = NearestCarrier(player, at) ?? NearestBall(player, at) ?? goal + new Vector3(0, 0, -8);
            Steer(Around(player, at, aim - at, wary: false), 1);
        }

        Remember(player);
    }

    private void Steer(Vector3 way, float strength)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var direction = new Vector2(way.X, way.Z).Normalized * MathF.Min(strength, _lean);
        Hand.MoveTo(Rest + direction * Reach, DecisionSeconds);
    }

    /// <summary>
    /// Of the ways round the compass that run clear of what harms, the one nearest to <paramref name="way"/> that keeps furthest from
    /// the rivals who could knock the ball loose; with <paramref name="wary"/> off only the harm counts. Only the stretch short of the
    /// aim is looked at: a ball by the wall or on a quiet board is run at, not shied from.
    /// </summary>
    private Vector3 Around(HoopBrawlCharacter player, Vector3 at, Vector3 way, bool wary = true)
    {
        var reach = way.Length() - Touch;
        var wanted = way.Normalized;
        var velocity = Velocity(player);
        var speed = MathF.Max(Pace, velocity.Length());
        // The body keeps going the way it runs for a moment after the thumb turns, so the ways are looked at from where that leaves it.
        var from = at + velocity * Carry;
        var stride = MathF.Max(Stride, speed * Foresight / Steps);
        var best = wanted;
        var bestScore = float.MinValue;
        for (var i = 0; i <= Ways; i++)
        {
            var angle = i * MathF.Tau / Ways;
            var heading = i == Ways ? wanted : new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var score = Vector3.Dot(heading, wanted);
            for (var step = 1; step <= Steps && step * stride <= reach; step++)
            {
                var spot = from + heading * (step * stride);
                var harm = Harms(spot, player.Level);
                if (harm != Harm.None)
                {
                    // Harm far ahead can still be turned from later; harm close by cannot, and no rival is worth running into it. A
                    // board that is neither warning nor striking may be crossed, as it gives a second's warning first, but a lane is better.
                    var isNear = step <= Steps / 2;
                    score -= harm == Harm.Sure ? (isNear ? 100 : 2) : (isNear ? 3 : 1);
                    break;
                }

                if (wary)
                    score -= Threat(player, spot, step * stride / speed) * (Steps + 1 - step) / Steps;
            }

            if (score > bestScore)
                (best, bestScore) = (heading, score);
        }

        return best;
    }

    /// <summary>How near the rivals come to a spot: 0 beyond <see cref="Wary"/>, 1 at a rival's side.</summary>
    private float Threat(HoopBrawlCharacter player, Vector3 spot, float seconds)
    {
        var threat = 0f;
        foreach (var rival in player.Level.Characters)
        {
            if (rival == null || rival.TeamIndex == 0 || rival.Interaction.CarriedBall != null)
                continue;

            var distance = Vector3.Distance(Ahead(rival, seconds), spot);
            threat += MathF.Max(0, (Wary - distance) / Wary);
        }

        return threat;
    }

    private enum Harm
    {
        None,

        /// <summary>
        /// What costs a moment but not the ball: a lightning board that shows neither its warning nor its strike, safe for the second
        /// after it starts to warn, or an updraft, which lifts the runner for a while.
        /// </summary>
        Quiet,

        Sure,
    }

    /// <summary>
    /// What a spot lies on: a lightning board, warning or striking or neither, an updraft, a sweeper's reach, or the edge of the
    /// court by a wall.
    /// </summary>
    private static Harm Harms(Vector3 spot, HoopBrawlLevelDefinition level)
    {
        if (MathF.Abs(spot.X) > HoopBrawlArena.HalfWidth - 0.6f || MathF.Abs(spot.Z) > HoopBrawlArena.HalfLength - 0.6f)
            return Harm.Sure;

        var harm = Harm.None;
        foreach (var board in level.GetAllInChildren<HoopBrawlLightningBoard>())
        {
            if (board.TryGet(out BoxCollider? area))
            {
                var offset = spot - board.Transform.Position.WithY(0);
                if (MathF.Abs(offset.X) < area.Size.X / 2 + Margin && MathF.Abs(offset.Z) < area.Size.Z / 2 + Margin)
                {
                    if (board.IsWarning || board.IsActive)
                        return Harm.Sure;
                    harm = Harm.Quiet;
                }
            }
        }

        foreach (var zone in level.GetAllInChildren<HoopBrawlAntiGravZone>())
        {
            if (Vector3.Distance(spot, zone.Transform.Position.WithY(0)) < HoopBrawlArena.UpdraftRadius + Margin)
                harm = Harm.Quiet;
        }

        foreach (var sweeper in level.GetAllInChildren<HoopBrawlConstantAngularSpeed>())
        {
            var bar = sweeper.GetInChildren<BoxCollider>();
            if (bar != null && Vector3.Distance(spot, sweeper.Transform.Position.WithY(0)) < bar.Size.X / 2 + Margin)
                return Harm.Sure;
        }

        return harm;
    }

    /// <summary>The shortest way off a board that warns or strikes under the given spot, with a little to spare; none off any.</summary>
    private static Vector3? WayOff(HoopBrawlLevelDefinition level, Vector3 at)
    {
        foreach (var board in level.GetAllInChildren<HoopBrawlLightningBoard>())
        {
            if (!(board.IsWarning || board.IsActive) || !board.TryGet(out BoxCollider? area))
                continue;

            var offset = at - board.Transform.Position.WithY(0);
            var (halfX, halfZ) = (area.Size.X / 2 + Margin / 2, area.Size.Z / 2 + Margin / 2);
            if (MathF.Abs(offset.X) >= halfX || MathF.Abs(offset.Z) >= halfZ)
                continue;

            var side = halfX - MathF.Abs(offset.X) < halfZ - MathF.Abs(offset.Z);
            return side ? new Vector3(MathF.Sign(offset.X) is 0 ? 1 : MathF.Sign(offset.X), 0, 0) : new Vector3(0, 0, MathF.Sign(offset.Z) is 0 ? 1 : MathF.Sign(offset.Z));
        }

        return null;
    }

    /// <summary>
    /// Whether a slide from here, the way the player runs, passes over the middle of the trampoline and ends near it: a player who
    /// runs past it at the side keeps the stick and turns in instead.
    /// </summary>
    private bool SlidesOnto(HoopBrawlCharacter player, Vector3 at, Vector3 goal)
    {
        var velocity = Velocity(player);
        var way = goal - at;
        if (velocity.Length() < 1)
            return way.Length() < Slide(player);

        var along = Vector3.Dot(way, velocity.Normalized);
        var aside = (way - velocity.Normalized * along).Length();
        return along > 0 && along < Slide(player) && aside < Aside;
    }

    /// <summary>About how far the player slides once the stick is let go, going by how fast it moved since the last look.</summary>
    private float Slide(HoopBrawlCharacter player) => Velocity(player).Length() / 7 + 0.4f;

    private static HoopBrawlCharacter? Player()
    {
        var main = Scene.Find<HoopBrawlMainController>();
        if (main == null || main.LevelController.Level == null || main.LevelController.TeamCount == 0)
            return null;

        var player = main.LevelController.PlayerInstance;
        return player == null ? null : player;
    }

    private static Vector3 Trampoline(HoopBrawlCharacter player) => player.MyTeamDefinition.Hoop.Trampoline.Transform.Position;

    /// <summary>
    /// The nearest loose ball, passing over one that lies on a board that warns or strikes while another is loose: whoever fetches it
    /// is struck there, or thrown about trying to get off in time.
    /// </summary>
    private static Vector3? NearestBall(HoopBrawlCharacter player, Vector3 at)
    {
        var nearest = (Safe: (Vector3?)null, SafeDistance: float.MaxValue, Any: (Vector3?)null, AnyDistance: float.MaxValue);
        foreach (var ball in player.Level.FreeBalls)
        {
            if (ball == null || ball.Transform.Position.Y < -1)
                continue;

            var spot = ball.Transform.Position.WithY(0);
            var distance = Vector3.Distance(spot, at);
            if (distance < nearest.AnyDistance)
                (nearest.Any, nearest.AnyDistance) = (spot, distance);
            if (distance < nearest.SafeDistance && WayOff(player.Level, spot) is null)
                (nearest.Safe, nearest.SafeDistance) = (spot, distance);
        }

        return nearest.Safe ?? nearest.Any;
    }

    /// <summary>Where the nearest carrier will be a moment from now, going by how far it moved since the last look.</summary>
    private Vector3? NearestCarrier(HoopBrawlCharacter player, Vector3 at)
    {
        Vector3? nearest = null;
        var best = float.MaxValue;
        foreach (var other in player.Level.Characters)
        {
            if (other == null || other.TeamIndex == 0 || other.Interaction.CarriedBall == null)
                continue;

            var position = other.Transform.Position.WithY(0);
            var distance = Vector3.Distance(position, at);
            if (distance >= best)
                continue;

            (nearest, best) = (Ahead(other), distance);
        }

        return nearest;
    }

    /// <summary>Where a brawler will be a moment from now, going by how far it moved since the last look.</summary>
    private Vector3 Ahead(HoopBrawlCharacter other, float seconds = Lead)
    {
        return other.Transform.Position.WithY(0) + Velocity(other) * seconds;
    }

    /// <summary>How fast a brawler moves across the court, going by how far it went since the last look.</summary>
    private Vector3 Velocity(HoopBrawlCharacter other)
    {
        if (!_seen.TryGetValue(other, out var before) || Time.Elapsed - before.When < 0.01f)
            return Vector3.Zero;

        return (other.Transform.Position.WithY(0) - before.At) / (Time.Elapsed - before.When);
    }

    private void Remember(HoopBrawlCharacter player)
    {
        foreach (var other in player.Level.Characters)
        {
            if (other != null)
                _seen[other] = (other.Transform.Position.WithY(0), Time.Elapsed);
        }
    }
}
