using ZizGames.Runner.GobbleBeast;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Heads the monster for the lane ahead with the most people and tanks and the fewest buildings, turning it with short drags, and at
/// the boss taps as fast as a person does.
/// </summary>
[ReadsHidden("how far a drag turns the monster", "a person learns a drag's turn in the first seconds")]
[ReadsHidden("whether the duel takes taps yet", "a person sees the health bars come up and the camera swing round")]
public sealed class GobbleBeastPilot : Pilot
{
    /// <summary>How far ahead the pilot plans, and how far behind its snout a thing still counts.</summary>
    private const float Horizon = 24, Behind = 0.5f;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.62f);

    /// <summary>Degrees of heading that a pixel of drag gives.</summary>
    private const float DegreesPerPixel = GobbleBeastTemplates.SideSpeed;

    public override void Win()
    {
        var core = GobbleBeast_Core.Instance;
        if (core == null || core.Player == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var monster = core.Player;
        var fight = monster.Get<GobbleBeast_MonsterFight>();
        if (fight != null && fight.Enabled)
        {
            if (Hand.IsDown)
                Hand.Release();
            else
                Hand.Tap(Rest);
            return;
        }

        var player = monster.Get<GobbleBeast_Player>();
        if (player == null || !player._isControlable)
            return;

        var at = monster.Position;
        var target = BestLane(at, monster.LocalScale.X);
        var heading = Signed(monster.EulerAngles.Y);
        // Aim to close the gap across in about a second and a half, at the monster's pace.
        var wanted = Math.Clamp(MathF.Atan2(target - at.X, 9) * 180 / MathF.PI, -30, 30);
        var turn = wanted - heading;
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        if (MathF.Abs(turn) < 2)
            return;

        var x = Math.Clamp(Hand.Position.X + turn / DegreesPerPixel, 60, Screen.Width - 60);
        if (MathF.Abs(x - Hand.Position.X) < 4)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = x }, DecisionSeconds);
    }

    /// <summary>The lane whose things ahead are worth most: nearer ones count more, and a building costs more than a person gives.</summary>
    private static float BestLane(Vector3 at, float size)
    {
        var lanes = new[] { -GobbleBeastLevels.LaneWidth, 0, GobbleBeastLevels.LaneWidth };
        var best = (Lane: 0f, Score: float.MinValue);
        foreach (var lane in lanes)
        {
            var score = -MathF.Abs(lane - at.X) * 0.05f;
            score += Worth(Scene.FindAllTagged("Enemy"), lane, at, size, 1);
            score += Worth(Scene.FindAllTagged("Wall"), lane, at, size, -3);
            if (score > best.Score)
                best = (lane, score);
        }

        return best.Lane;
    }

    private static float Worth(IEnumerable<SceneObject> things, float lane, Vector3 at, float size, float each)
    {
        var worth = 0f;
        foreach (var thing in things)
        {
            if (!thing.IsActiveInHierarchy)
                continue;

            var building = thing.Get<GobbleBeast_Building>();
            if (building != null && !building.Building.IsActive)
                continue;

            var p = thing.Transform.Position;
            var ahead = p.Z - at.Z;
            if (ahead < Behind || ahead > Horizon || MathF.Abs(p.X - lane) > 1.1f + 0.4f * size)
                continue;

            worth += each * (1.5f - ahead / Horizon);
        }

        return worth;
    }

    private static float Signed(float degrees) => (degrees % 360 + 540) % 360 - 180;
}
