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

    /// <summary>Rivals nearer than this, in units, are steered round.</summary>
    private const float Wary = 6;

    /// <summary>Units from a spot at which the player slows down, so as not to overshoot it.</summary>
    private const float Easing = 2.5f;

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
            Steer(way, MathF.Min(1, way.Length() / Easing));
            return;
        }

        if (carries)
            way = AroundRivals(player, way);
        Steer(way, carries ? MathF.Min(1, 0.35f + way.Length() / Easing) : 1);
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

    /// <summary>Bends the way to the trampoline away from rivals close ahead, who would knock the ball loose, and from crackling boards.</summary>
    private static Vector3 AroundRivals(HoopBrawlCharacter player, Vector3 way)
    {
        var at = player.Movement.Position;
        var ahead = way.Normalized;
        var push = Vector3.Zero;
        foreach (var other in player.Level.Characters)
        {
            if (other == null || other.TeamIndex == 0)
                continue;

            var offset = (other.Movement.Position - at).WithY(0);
            var distance = offset.Length();
            if (distance > Wary || Vector3.Dot(offset, ahead) < -0.5f)
                continue;

            var side = Vector3.Cross(Vector3.Up, ahead);
            var away = Vector3.Dot(offset, side) > 0 ? -side : side;
            push += away * (Wary - distance) / Wary * 3;
        }

        foreach (var board in Scene.FindAll<HoopBrawlLightningBoard>())
        {
            var offset = (board.Transform.Position - at).WithY(0);
            var distance = offset.Length();
            if (!board.IsActive || distance > Wary || Vector3.Dot(offset, ahead) < 0)
                continue;

            var side = Vector3.Cross(Vector3.Up, ahead);
            push += (Vector3.Dot(offset, side) > 0 ? -side : side) * (Wary - distance) / Wary * 3;
        }

        return way.Length() < Wary / 2 ? way : (ahead + push).Normalized * way.Length();
    }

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
