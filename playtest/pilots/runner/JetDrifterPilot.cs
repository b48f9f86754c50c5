using ZizGames.Runner.JetDrifter;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps to the lane with nothing standing in it close ahead, sliding a finger sideways, and looks at how the flier bobs: where it
/// would meet a hurdle or a bar as it flies, it lifts the finger and flicks up or down, whichever clears what comes. In the
/// tutorial it makes the swipe that the hint asks for. To lose, it flies into the pillars. It tells the obstacles apart by the room
/// each leaves, as they show: one that rises from the floor is flown over, one that hangs from the ceiling under, one in between
/// flown round.
/// </summary>
[ReadsHidden("where the sideways drag has sent the flier, as a number", "a person feels how far the finger went and sees the flier drift there")]
[ReadsHidden("the flier's push, sink and bounce as numbers, and whether the floor bounces it again yet", "a person learns the flier's bob from a few flicks and sees it")]
public sealed class JetDrifterPilot : Pilot
{
    /// <summary>How far ahead it looks for pillars, in units; the flier does 7 a second.</summary>
    private const float LookAhead = 16;

    /// <summary>How long ahead it foresees the flight, in seconds, and how late a flick lands after it decides.</summary>
    private const float Foresight = 2.2f, FlickDelay = 0.15f;

    /// <summary>Room kept between the flier and a hurdle's top or a bar's underside.</summary>
    private const float Margin = 0.2f;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win()
    {
        var flier = Flier();
        if (flier == null || flier.IsStopped)
        {
            Hand.Release();
            return;
        }

        if (flier is JetDrifter_Player1 tutorial)
        {
            if (tutorial.IsWaitingForSwipe)
                Hand.Drag(Rest, Rest + (tutorial._isTut2 ? new Vector2(0, 360) : new Vector2(360, 0)), 0.2f);
            return;
        }

        if (!flier._isControlable)
            return;

        var flick = Flick(flier);
        if (flick != 0)
        {
            if (Hand.IsDown)
            {
                Hand.Release();
                return;
            }

            var from = Rest;
            Hand.Drag(from, from + new Vector2(0, 200 * flick), 0.1f);
            return;
        }

        SidewaysDrag.SteerTo(Hand, SafestLane(flier), flier.Movement._targetX, UnitsPerWidth(flier));
    }

    /// <summary>Into the nearest pillar, or a hurdle where there is none.</summary>
    public override void Lose()
    {
        var flier = Flier();
        if (flier == null || flier.IsStopped || !flier._isControlable || flier is JetDrifter_Player1)
            return;

        var z = flier.Transform.Position.Z;
        var pillar = Scene.FindAllTagged("Obstacle").Where(o => o.Transform.Position.Z > z + 2).MinBy(o => o.Transform.Position.Z);
        if (pillar != null)
            SidewaysDrag.SteerTo(Hand, pillar.Transform.Position.X, flier.Movement._targetX, UnitsPerWidth(flier));
    }

    private static JetDrifter_Player? Flier()
    {
        var core = JetDrifter_Core.Instance;
        return core == null || core.Player == null ? null : core.Player;
    }

    /// <summary>A drag moves the target by its pixels × side speed × a step's length.</summary>
    private static float UnitsPerWidth(JetDrifter_Player flier) => Screen.Width * flier.PlayerSideSpeed * Time.FixedDelta;

    /// <summary>The lane nearest the flier that no pillar or spinner blocks close ahead.</summary>
    private static float SafestLane(JetDrifter_Player flier)
    {
        var at = flier.Transform.Position;
        var blockers = Obstacles()
            .Where(o => o.At.Z > at.Z - 1 && o.At.Z < at.Z + LookAhead && IsInTheWay(o))
            .Select(static o => o.At)
            .ToList();
        var best = (Score: float.MaxValue, X: flier.Movement._targetX);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * JetDrifterLevels.LaneWidth;
            var score = MathF.Abs(x - at.X);
            foreach (var b in blockers)
            {
                if (MathF.Abs(b.X - x) < 1.5f)
                    score += 100 * (LookAhead - (b.Z - at.Z));
            }

            if (score < best.Score)
                best = (score, x);
        }

        return best.X;
    }

    /// <summary>Each obstacle in sight: where it stands, and how low and high it reaches.</summary>
    private static IEnumerable<(Vector3 At, float Bottom, float Top)> Obstacles()
    {
        foreach (var o in Scene.FindAllTagged("Obstacle"))
        {
            var at = o.Transform.Position;
            var box = o.Get<BoxCollider>();
            var half = box != null ? box.Size.Y / 2 : 0;
            yield return (at, at.Y - half, at.Y + half);
        }
    }

    /// <summary>What neither the flier's bob clears nor the room under the ceiling leaves a way under: it is flown round.</summary>
    private static bool IsInTheWay((Vector3 At, float Bottom, float Top) o) => o.Bottom < Low && o.Top > High;

    /// <summary>A flier bobbing off the floor rises to under half a unit; one pushed up flies at two and more, up to the ceiling.</summary>
    private const float Low = 1.8f, High = 2.2f;

    /// <summary>+1 to flick up, -1 down, 0 to leave the flier bobbing as it does.</summary>
    private static int Flick(JetDrifter_Player flier)
    {
        var spans = new List<(float From, float To, float Low, float High)>();
        var at = flier.Transform.Position;
        foreach (var o in Obstacles())
        {
            var p = o.At;
            if (p.Z < at.Z - 1 || p.Z > at.Z + flier.PlayerSpeed * Foresight + 2 || MathF.Abs(p.X - at.X) > 1.5f || IsInTheWay(o))
                continue;

            var reach = JetDrifterTemplates.Radius + 0.35f;
            if (o.Bottom < Low)
                spans.Add((p.Z - reach, p.Z + reach, float.MinValue, o.Top + JetDrifterTemplates.Radius + Margin));
            else
                spans.Add((p.Z - reach, p.Z + reach, o.Bottom - JetDrifterTemplates.Radius - Margin, float.MaxValue));
        }

        if (spans.Count == 0 || Clears(flier, 0, spans))
            return 0;

        foreach (var flick in (int[])[1, -1])
        {
            if (Clears(flier, flick, spans))
                return flick;
        }

        return 0;
    }

    /// <summary>Whether the flight, with that flick after the usual delay, keeps out of every span.</summary>
    private static bool Clears(JetDrifter_Player flier, int flick, List<(float From, float To, float Low, float High)> spans)
    {
        var body = flier.Movement.MyRigidbody;
        var (y, vy, z) = (body.Position.Y, body.Velocity.Y, body.Position.Z);
        var bounceReady = flier.Movement._bounceOnce ? 0f : 1f;
        const float dt = 1 / 60f;
        for (var t = 0f; t < Foresight; t += dt)
        {
            if (flick != 0 && t < FlickDelay && t + dt >= FlickDelay)
                vy += flick * flier.JumpStrength;
            vy -= flier.Movement.Gravity * dt;
            y += vy * dt;
            z += flier.PlayerSpeed * dt;
            bounceReady -= dt;
            if (y < 0.1f && bounceReady <= 0)
            {
                vy = MathF.Max(vy > 0 ? vy : -vy * flier.Movement.BounceKeep, flier.Movement.MinimumBounce);
                bounceReady = 1;
            }

            if (y < -0.05f)
                (y, vy) = (-0.05f, MathF.Max(vy, 0));
            if (y > JetDrifterTemplates.Ceiling - JetDrifterTemplates.Radius)
                (y, vy) = (JetDrifterTemplates.Ceiling - JetDrifterTemplates.Radius, MathF.Min(vy, 0));

            foreach (var span in spans)
            {
                if (z >= span.From && z <= span.To && (y < span.High && span.Low == float.MinValue || y > span.Low && span.High == float.MaxValue))
                    return false;
            }
        }

        return true;
    }
}
