using ZizGames.Vehicle.SphereDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Vehicle;

/// <summary>
/// Keeps a finger on the screen and slides it sideways to turn the ball towards a clear line through the next waypoints, wide of the
/// rival balls that it would brush (a knock turns the ball about), lifting it a few units before each hurdle, now and then to jump,
/// and again just after a landing to chain the jumps. To lose, it stays a little behind the leading rival, and short of the last
/// gate until that rival has crossed the line.
/// </summary>
[ReadsHidden("the waypoints down the middle of the track", "a person sees the track ahead and steers along it")]
[ReadsHidden("how many gates each rival has passed, to lose", "a person sees the rivals ahead and the leader cross the finish arch")]
public sealed class SphereDashPilot : Pilot
{
    /// <summary>Where the finger goes down, well above the buttons.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.45f);

    private const float Edge = 90;

    /// <summary>
    /// The radius, in units, of the ball's way that has to run clear of bumpers and walls: twice the ball's, as a finger a little off
    /// and a little late turns the ball a few degrees from where it was aimed.
    /// </summary>
    private const float Clearance = SphereDashTemplates.BallRadius * 2;

    /// <summary>Closer than this to its next waypoint, in units, the pilot already aims past it.</summary>
    private const float AimPast = 12;

    /// <summary>Farther than this from the waypoint it should pass, in units, the ball has lost its way and goes on round the track.</summary>
    private const float LostFar = 30;

    /// <summary>The turn that one decision may ask for, in degrees.</summary>
    private const float MostTurn = 40;

    private const float JumpEvery = 1.1f;

    /// <summary>
    /// Seconds before it reaches a hurdle at which the pilot jumps it: a hop keeps the ball above the bar from a tenth of a second after
    /// the jump to two thirds of a second, so a jump this early clears it even when the finger lifts a little late.
    /// </summary>
    private const float JumpHurdleSeconds = 0.6f;

    /// <summary>Units before a hurdle within which it keeps the ball down, to be on the ground when the hurdle comes.</summary>
    private const float KeepDownFrom = 16;

    /// <summary>Units a second below which it lets the ball roll rather than chain another jump.</summary>
    private const float RollFirstSpeed = 5;

    /// <summary>Units a second below which the ball is taken to be stuck.</summary>
    private const float StuckSpeed = 1.5f;

    /// <summary>
    /// Seconds ahead that the ball's way is kept clear of rivals, how near a rival's middle it may pass, in units (two balls touching and
    /// a little more), and what a rival in the way weighs against a shift across the track, in units of that shift.
    /// </summary>
    private const float RivalSightSeconds = 1.2f, RivalRoom = SphereDashTemplates.BallRadius * 2 + 0.6f, RivalCost = 8;

    /// <summary>Waypoints that a losing pilot stays behind the leading rival.</summary>
    private const int HoldBack = 2;

    private float _sinceJump;

    /// <summary>The ball takes no touch that begins in its first half second, so the finger goes down once it answers.</summary>
    private float _sinceStart;

    private const float AnswersAfter = 0.6f;

    private static SphereDashPlayerController? Ball() => Scene.Find<SphereDashPlayerController>();

    public override void Begin() => (_sinceJump, _sinceStart) = (0, 0);

    public override void Win()
    {
        var ball = Ball();
        if (ball == null || !ball.Transform.TryGet(out SphereDashRacer? racer))
            return;

        _sinceJump += DecisionSeconds;
        if ((_sinceStart += DecisionSeconds) < AnswersAfter)
            return;

        if (ShouldJump(ball) && Hand.IsDown)
        {
            Hand.Release();
            _sinceJump = 0;
            return;
        }

        Steer(ball, ClearAim(ball, racer));
    }

    /// <summary>
    /// Races as to win while the leading rival is well ahead, and whenever it comes near rolls back round a gate behind, so that wherever
    /// the ball crosses the line that rival has passed more of the course. Before the last gate of the race it waits so until that
    /// rival has crossed the line and gone on, as a person who means to come in behind stays short of the finish.
    /// </summary>
    public override void Lose()
    {
        var ball = Ball();
        var core = SphereDashCore.Instance;
        if (ball == null || core == null || !ball.Transform.TryGet(out SphereDashRacer? racer))
            return;

        var lead = 0;
        foreach (var each in Scene.FindAll<SphereDashRacer>())
            lead = each.IsPlayer ? lead : Math.Max(lead, each.Passed);
        var gates = core.RaceLaps * core.GetWaypoints().Count;
        var isBeaten = lead >= gates + HoldBack;
        if (isBeaten || (racer.Passed < lead - HoldBack && racer.Passed < gates - 1))
        {
            Win();
            return;
        }

        // Back the way it came, to the gate before the last one passed, and round it until the rival is far enough ahead.
        var waypoints = core.GetWaypoints();
        Steer(ball, waypoints[(((racer.Passed - 2) % waypoints.Count) + waypoints.Count) % waypoints.Count].Position);
    }

    /// <summary>
    /// Lifts the finger when the ball is near the ground: a few units before a hurdle, and otherwise soon after a landing while a jump
    /// still bounces, now and then when it does not; but not in the stretch before a hurdle, so that the ball is down to jump it.
    /// </summary>
    private bool ShouldJump(SphereDashPlayerController ball)
    {
        var height = ball.Transform.Position.Y - SphereDashTemplates.BallRadius;
        if (height > 0.5f)
            return false;

        var hurdle = HurdleAhead(ball);
        if (hurdle < ball.PlayerRB.Velocity.WithY(0).Length() * JumpHurdleSeconds + SphereDashTemplates.BallRadius)
            return true;
        if (hurdle < KeepDownFrom)
            return false;

        // A ball that has lost its speed, against a bumper or off a ramp, is let roll first: hopping on the spot gets it nowhere.
        if (ball.PlayerRB.Velocity.WithY(0).Length() < RollFirstSpeed)
            return false;

        return ball.IsJumping ? _sinceJump > 0.45f : _sinceJump > JumpEvery;
    }

    /// <summary>How far ahead the ball's way meets a hurdle, in units, as a person sees the bar across the track; far when it does not.</summary>
    private static float HurdleAhead(SphereDashPlayerController ball)
    {
        // Looked for along the track, whether the ball is rolling or in the air, so that a bouncing ball comes down before it.
        var from = ball.Transform.Position with { Y = SphereDashLevels.HurdleHeight / 2 };
        var ahead = ball.PlayerRB.Velocity.WithY(0);
        if (ahead.LengthSquared() < 1)
            ahead = ball.Transform.Forward.WithY(0);
        return Physics.Raycast(from, ahead.Normalized, out var hit, KeepDownFrom, LayerMask.Of(SphereDashTemplates.HurdleLayer)) ? hit.Distance : float.MaxValue;
    }

    /// <summary>A finger that is up goes down in the middle and slides on at once, as a person's does after lifting it to jump.</summary>
    private void Steer(SphereDashPlayerController ball, Vector3 target)
    {
        if (!Hand.IsDown)
            Hand.Press(Rest);

        // Pressed against a wall, it turns about rather than push on.
        if (ball.PlayerRB.Velocity.WithY(0).Length() < StuckSpeed)
            target = ball.Transform.Position - ball.Transform.Forward * 10 + ball.Transform.Right;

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
        var core = SphereDashCore.Instance;
        if (core == null || !racer.TryNextWaypoint(out var next))
            return ball.Transform.Position + ball.Transform.Forward;

        var waypoints = core.GetWaypoints();
        var gate = Distance(next, ball) > LostFar ? waypoints[(Nearest(waypoints, ball) + 1) % waypoints.Count] : next;
        if (Distance(gate, ball) < AimPast)
            gate = waypoints[(waypoints.IndexOf(gate) + 1) % waypoints.Count];

        var from = ball.Transform.Position;
        var mask = LayerMask.Of(SphereDashTemplates.WallLayer);
        var best = gate.Position;
        var bestScore = float.MaxValue;
        foreach (var across in (float[])[0, -1.5f, 1.5f, -3, 3, -4.2f, 4.2f])
        {
            var aim = gate.Position + gate.Right * across;
            var to = aim - from;
            var blocked = Physics.SphereCast(from, Clearance, to.WithY(0), out var hit, to.WithY(0).Length(), mask);
            var score = MathF.Abs(across) + (blocked ? 100 - hit.Distance : 0) + RivalsInWay(ball, to.WithY(0));
            if (score < bestScore)
                (best, bestScore) = (aim, score);
        }

        return best;
    }

    /// <summary>
    /// How much rival balls stand in the way of heading along <paramref name="way"/>: something for each that the ball would brush in
    /// the next moment, going by where the rivals roll, as a person steers wide of a ball alongside, whose knock turns the ball about.
    /// </summary>
    private static float RivalsInWay(SphereDashPlayerController ball, Vector3 way)
    {
        var from = ball.Transform.Position.WithY(0);
        var speed = MathF.Max(ball.PlayerRB.Velocity.WithY(0).Length(), RollFirstSpeed);
        var velocity = way.Normalized * speed;
        var cost = 0f;
        foreach (var rival in Scene.FindAll<SphereDashAIcontroller>())
        {
            var offset = rival.Transform.Position.WithY(0) - from;
            var closing = rival.EnemyRB.Velocity.WithY(0) - velocity;
            var soon = closing.LengthSquared() < 0.01f ? 0 : Math.Clamp(-Vector3.Dot(offset, closing) / closing.LengthSquared(), 0, RivalSightSeconds);
            if ((offset + closing * soon).Length() < RivalRoom)
                cost += RivalCost * (1 - soon / (RivalSightSeconds * 2));
        }

        return cost;
    }

    private static int Nearest(List<Transform> waypoints, SphereDashPlayerController ball)
    {
        var nearest = 0;
        for (var i = 1; i < waypoints.Count; i++)
        {
            if (Distance(waypoints[i], ball) < Distance(waypoints[nearest], ball))
                nearest = i;
        }

        return nearest;
    }

    private static float Distance(Transform waypoint, SphereDashPlayerController ball) => (waypoint.Position - ball.Transform.Position).WithY(0).Length();
}
