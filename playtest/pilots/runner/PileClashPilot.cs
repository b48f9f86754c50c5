using ZizGames.Runner.PileClash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen and slides it sideways: before a wall, to the opening its column can pay for with the most to spare;
/// otherwise to the nearest cube ahead that lies clear of puddles and that no rival will reach first. To lose, it keeps away from
/// the cubes and runs into a wall's tallest column.
/// </summary>
[ReadsHidden("the runner's target x", "the finger's drag sets it and the runner follows it within a moment; a person steers by the runner's place as it answers")]
public sealed class PileClashPilot : Pilot
{
    /// <summary>How far ahead a wall takes the pilot's attention, in units: about two seconds of running.</summary>
    private const float WallAhead = 14;

    private const float CubeAhead = 12;

    /// <summary>Run before a wall kept for crossing to its opening, in units: a crossing of the whole track and a little to spare.</summary>
    private const float ClearRun = 8;

    /// <summary>Sideways room a body needs from a column boundary, in units: half the body and what the hand may stray.</summary>
    private const float Margin = 0.2f;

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
        if (runner != null && runner.IsRacing)
            SidewaysDrag.SteerTo(Hand, x, runner.CurrentX, runner.XDeltaPositionFactor);
    }

    private static float BestX(bool lose)
    {
        var runner = Runner();
        if (runner == null)
            return 0;

        var body = runner.MainRigidbody.Position;
        var wall = NextWall(body.Z);
        if (wall == null || wall.MyTransform.Position.Z - body.Z >= WallAhead)
            return lose ? EmptierEdge(body) : NearestCube(body, float.MaxValue) ?? body.X;

        // A cube well before the wall is still worth taking, while there is time to cross to the opening after it.
        var through = ThroughWall(wall, runner, lose);
        var wallZ = wall.MyTransform.Position.Z;
        if (lose || wallZ - body.Z < ClearRun)
            return through;

        return NearestCube(body, wallZ - ClearRun) ?? through;
    }

    /// <summary>The x whose worst column within the hand's reach is lowest (or, to lose, highest), the nearer the better.</summary>
    private static float ThroughWall(PileClashObstacleWall wall, PileClashEntityController runner, bool lose)
    {
        var best = (Score: float.MaxValue, X: runner.CurrentX);
        for (var k = -88; k <= 88; k++)
        {
            var x = k * 0.05f;
            var worst = WorstWithin(wall, x, Margin);
            var roomy = WorstWithin(wall, x, 3 * Margin);
            var score = lose ? -worst * 10 + MathF.Abs(x - runner.CurrentX) * 0.1f : worst * 10 + roomy * 2 + MathF.Abs(x - runner.CurrentX) * 0.1f;
            if (score < best.Score)
                best = (score, x);
        }

        return best.X;
    }

    /// <summary>The lane with the fewest cubes ahead, to run short of them.</summary>
    private static float EmptierEdge(Vector3 body)
    {
        var cubes = Scene.FindAll<PileClashCubePickup>();
        var best = (Count: int.MaxValue, X: 0f);
        for (var x = -4.4f; x <= 4.41f; x += 0.2f)
        {
            var count = 0;
            foreach (var cube in cubes)
            {
                var at = cube.MyTransform.Position;
                if (at.Z > body.Z && at.Z < body.Z + CubeAhead && MathF.Abs(at.X - x) < 1)
                    count++;
            }

            if (count < best.Count || (count == best.Count && MathF.Abs(x - body.X) < MathF.Abs(best.X - body.X)))
                best = (count, x);
        }

        return best.X;
    }

    /// <summary>The tallest column that a body within <paramref name="reach"/> of <paramref name="x"/> would meet.</summary>
    private static int WorstWithin(PileClashObstacleWall wall, float x, float reach)
    {
        var worst = 0;
        for (var probe = x - reach; probe <= x + reach + 0.001f; probe += Margin / 2)
            worst = Math.Max(worst, wall.HeightAt(probe) ?? 0);
        return worst;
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

    private static float? NearestCube(Vector3 body, float before)
    {
        var puddles = Scene.FindAll<PileClashMeltingArea>();
        var rivals = Scene.FindAll<PileClashEnemyController>();
        float? best = null;
        var bestScore = float.MaxValue;
        foreach (var cube in Scene.FindAll<PileClashCubePickup>())
        {
            var at = cube.MyTransform.Position;
            var ahead = at.Z - body.Z;
            if (ahead < 0.5f || ahead > CubeAhead || at.Z > before || IsMelting(at, puddles) || IsNearerToARival(at, body, rivals))
                continue;

            var score = ahead + MathF.Abs(at.X - body.X) * 2;
            if (score < bestScore)
                (best, bestScore) = (at.X, score);
        }

        return best;
    }

    /// <summary>A cube that a rival will reach first is not worth the swerve.</summary>
    private static bool IsNearerToARival(Vector3 at, Vector3 body, List<PileClashEnemyController> rivals)
    {
        var mine = Vector3.Distance(at, body);
        foreach (var rival in rivals)
        {
            var runner = rival.EntityController;
            if (runner.IsRacing && runner.MainRigidbody.Position.Z < at.Z && Vector3.Distance(at, runner.MainRigidbody.Position) < mine - 0.5f)
                return true;
        }

        return false;
    }

    private static bool IsMelting(Vector3 at, List<PileClashMeltingArea> puddles)
    {
        foreach (var puddle in puddles)
        {
            var p = puddle.Transform.Position;
            if (MathF.Abs(p.X - at.X) < 0.9f && MathF.Abs(p.Z - at.Z) < 2.5f)
                return true;
        }

        return false;
    }
}
