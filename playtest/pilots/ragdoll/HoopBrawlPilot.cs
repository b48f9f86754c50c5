using ZizGames.Ragdoll.HoopBrawl;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Keeps a thumb on the joystick and steers the player: to the nearest loose ball, else into the nearest rival who holds one, and
/// with a ball onto the trampoline, where it lets go so that the bounce goes straight up through the rim. To lose, it stands still
/// and lets the rivals score.
/// </summary>
public sealed class HoopBrawlPilot : Pilot
{
    /// <summary>Where the thumb goes down, low on the screen and clear of the HUD.</summary>
    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.25f);

    /// <summary>Pixels of deflection: a little past the joystick's range, so that full is full.</summary>
    private const float Reach = 170;

    /// <summary>Within this many units across the ground of the trampoline's middle, the thumb lets go.</summary>
    private const float OnTarget = 0.9f;

    /// <summary>Units from a spot at which the player slows down, so as not to overshoot it.</summary>
    private const float Easing = 2.5f;

    public override void Win()
    {
        if (Player() is not { } player)
            return;

        var carries = player.Interaction.CarriedBall != null;
        var at = player.Movement.Position;
        var aim = carries ? Trampoline(player) : NearestBall(player) ?? NearestCarrier(player) ?? Trampoline(player) + new Vector3(0, 0, -5);
        var way = (aim - at).WithY(0);
        if (carries && (way.Length() < OnTarget || !player.Movement.IsGrounded))
        {
            Hand.Release();
            return;
        }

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
                (nearest, best) = (other.Movement.Position, distance);
        }

        return nearest;
    }
}
