using ZizGames.Runner.PileClash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen and slides it sideways: before a wall, to the opening its column can pay for with the most to spare;
/// otherwise to the nearest cube ahead that lies clear of puddles. To lose, it runs into a wall's tallest column.
/// </summary>
[ReadsHidden("the runner's target x", "the finger's drag sets it and the runner follows it within a moment; a person steers by the runner's place as it answers")]
public sealed class PileClashPilot : Pilot
{
    /// <summary>How far ahead a wall takes the pilot's attention, in units: about two seconds of running.</summary>
    private const float WallAhead = 14;

    private const float CubeAhead = 12;

    /// <summary>Sideways room a body needs from a column boundary, in units: half the body and what the hand may stray.</summary>
    private const float Margin = 0.2f;

    private const float Edge = 60;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win() => SteerTo(BestX(lose: false));

    public override void Lose() => SteerTo(BestX(lose: true));

    private static PileClashEntityController? Runner()
    {
        var main = Scene.Find<PileClashMainController>();
        return main != null && main.PlayerInstance != null ? main.PlayerInstance : null;
    }

    private void SteerTo(float x)
    {
        var runner = Runner();
        if (runner == null || !runner.IsRacing)
            return;

        if (!Hand.IsDown)
        {
            var side = x < runner.CurrentX - 0.05f ? Screen.Width - Edge : x > runner.CurrentX + 0.05f ? Edge : Rest.X;
            Hand.Press(Rest with { X = side });
            return;
        }

        var wanted = Math.Clamp(Hand.Position.X + (x - runner.CurrentX) * Screen.Width / runner.XDeltaPositionFactor, Edge, Screen.Width - Edge);
        if (MathF.Abs(wanted - Hand.Position.X) < 1 && MathF.Abs(x - runner.CurrentX) > 0.05f)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    private static float BestX(bool lose)
    {
        var runner = Runner();
        if (runner == null)
            return 0;

        var body = runner.MainRigidbody.Position;
        var wall = NextWall(body.Z);
        if (wall != null && wall.MyTransform.Position.Z - body.Z < WallAhead)
            return ThroughWall(wall, runner, lose);

        return lose ? body.X : NearestCube(body) ?? body.X;
    }

    /// <summary>The x whose worst column within the hand's reach is lowest (or, to lose, highest), the nearer the better.</summary>
    private static float ThroughWall(PileClashObstacleWall wall, PileClashEntityController runner, bool lose)
    {
        var best = (Score: float.MaxValue, X: runner.CurrentX);
        for (var k = -88; k <= 88; k++)
        {
            var x = k * 0.05f;
            var worst = 0;
            foreach (var probe in (float[])[x - Margin, x, x + Margin])
                worst = Math.Max(worst, wall.HeightAt(probe) ?? 0);

            var score = (lose ? -worst : worst) * 10 + MathF.Abs(x - runner.CurrentX) * 0.1f;
            if (score < best.Score)
                best = (score, x);
        }

        return best.X;
    }

    private static PileClashObstacleWall? NextWall(float z)
    {
        PileClashObstacleWall? next = null;
        foreach (var wall in Scene.FindAll<PileClashObstacleWall>())
        {
            var wz = wall.MyTransform.Position.Z;
            if (wz > z - 0.3f && (next == null || wz < next.MyTransform.Position.Z))
                next = wall;
        }

        return next;
    }

    private static float? NearestCube(Vector3 body)
    {
        var puddles = Scene.FindAll<PileClashMeltingArea>();
        float? best = null;
        var bestScore = float.MaxValue;
        foreach (var cube in Scene.FindAll<PileClashCubePickup>())
        {
            var at = cube.MyTransform.Position;
            var ahead = at.Z - body.Z;
            if (ahead < 0.5f || ahead > CubeAhead || IsMelting(at, puddles))
                continue;

            var score = ahead + MathF.Abs(at.X - body.X) * 2;
            if (score < bestScore)
                (best, bestScore) = (at.X, score);
        }

        return best;
    }

    private static bool IsMelting(Vector3 at, List<PileClashMeltingArea> puddles)
    {
        foreach (var puddle in puddles)
        {
            var p = puddle.Transform.Position;
            if (MathF.Abs(p.X - at.X) < 1.2f && MathF.Abs(p.Z - at.Z) < 3)
                return true;
        }

        return false;
    }
}
