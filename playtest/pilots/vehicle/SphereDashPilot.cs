using ZizGames.Vehicle.SphereDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Keeps a finger on the screen and slides it sideways to turn the ball towards a clear line through the next waypoints, lifting it
/// now and then to jump, and again just after a landing to chain the jumps. To lose, it turns round after the start and rolls the
/// wrong way through the finish.
/// </summary>
public sealed class SphereDashPilot : Pilot
{
    /// <summary>Where the finger goes down, well above the buttons.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.45f);

    private const float Edge = 90;

    /// <summary>Closer than this to its next waypoint, in units, the pilot already aims past it.</summary>
    private const float AimPast = 12;

    /// <summary>The turn that one decision may ask for, in degrees.</summary>
    private const float MostTurn = 40;

    private const float JumpEvery = 1.1f;

    private float _sinceJump;

    private static SphereDashPlayerController? Ball() => Scene.Find<SphereDashPlayerController>();

    public override void Begin() => _sinceJump = 0;

    public override void Win()
    {
        if (Ball() is not { } ball || !ball.Transform.TryGet(out SphereDashRacer? racer))
            return;

        _sinceJump += DecisionSeconds;
        if (ShouldJump(ball) && Hand.IsDown)
        {
            Hand.Release();
            _sinceJump = 0;
            return;
        }

        Steer(ball, ClearAim(ball, racer));
    }

    /// <summary>Turns round and goes back through the finish, which completes a lap in last place.</summary>
    public override void Lose()
    {
        if (Ball() is not { } ball || SphereDashCore.Instance is not { } core)
            return;

        var waypoints = core.GetWaypoints();
        var finish = core.FinishPos;
        if (finish == null || waypoints.Count == 0)
            return;

        var isPastFinish = Vector3.Dot(ball.Transform.Position - finish.Position, finish.Forward) > 0;
        Steer(ball, isPastFinish ? finish.Position - finish.Forward * 6 : waypoints[0].Position);
    }

    /// <summary>Lifts the finger when the ball is near the ground: soon after a landing while a jump still bounces, now and then otherwise.</summary>
    private bool ShouldJump(SphereDashPlayerController ball)
    {
        var height = ball.Transform.Position.Y - SphereDashTemplates.BallRadius;
        if (height > 0.5f)
            return false;

        return ball.IsJumping ? _sinceJump > 0.45f : _sinceJump > JumpEvery;
    }

    private void Steer(SphereDashPlayerController ball, Vector3 target)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var to = (target - ball.Transform.Position).WithY(0);
        var forward = ball.Transform.Forward.WithY(0);
        var turn = Vector3.SignedAngle(forward, to, Vector3.Up);
        var move = Math.Clamp(turn, -MostTurn, MostTurn) * Screen.Width / ball.SideSpeed;
        var x = Hand.Position.X + move;
        if (x < Edge || x > Screen.Width - Edge)
        {
            // Out of room: put the finger down again in the middle; lifting it jumps, which does no harm.
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = x }, DecisionSeconds);
    }

    /// <summary>The next waypoint, or the one after once the ball is near, shifted across the track until the way there is clear.</summary>
    private static Vector3 ClearAim(SphereDashPlayerController ball, SphereDashRacer racer)
    {
        if (SphereDashCore.Instance is not { } core || !racer.TryNextWaypoint(out var next))
            return ball.Transform.Position + ball.Transform.Forward;

        var waypoints = core.GetWaypoints();
        var gate = next;
        if ((next.Position - ball.Transform.Position).WithY(0).Length() < AimPast)
            gate = waypoints[(waypoints.IndexOf(next) + 1) % waypoints.Count];

        var from = ball.Transform.Position;
        var mask = LayerMask.Of(SphereDashTemplates.WallLayer);
        var best = gate.Position;
        var bestScore = float.MaxValue;
        foreach (var across in (float[])[0, -1.5f, 1.5f, -3, 3, -4.2f, 4.2f])
        {
            var aim = gate.Position + gate.Right * across;
            var to = aim - from;
            var blocked = Physics.SphereCast(from, SphereDashTemplates.BallRadius * 1.3f, to.WithY(0), out var hit, to.WithY(0).Length(), mask);
            var score = MathF.Abs(across) + (blocked ? 100 - hit.Distance : 0);
            if (score < bestScore)
                (best, bestScore) = (aim, score);
        }

        return best;
    }
}
