using ZizGames.Runner.PileClash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the screen and slides it sideways: before a wall, to the opening its column can pay for with the most to spare,
/// wide of a rival alongside and by a way over no puddle where it can; otherwise to the nearest cube ahead that lies clear of
/// puddles, by a way that crosses none and no rival alongside blocks, and that no rival making for it will reach first, and with no
/// cube in reach, off the puddles ahead. To lose, it keeps to a way that meets the fewest cubes and runs into the column of a wall
/// that is tallest wherever its body ends up.
/// </summary>
[ReadsHidden("the runner's target x", "the finger's drag sets it and the runner follows it within a moment; a person steers by the runner's place as it answers")]
public sealed class PileClashPilot : Pilot
{
    /// <summary>How far ahead a wall takes the pilot's attention, in units: about two seconds of running.</summary>
    private const float WallAhead = 14;

    private const float CubeAhead = 12;

    /// <summary>How far aside the runner gets for each unit it runs on, as a finger slides it across: it runs on twice as fast.</summary>
    private const float CrossingSlope = 0.5f;

    /// <summary>How far aside a runner swept across gets for each unit it runs on: it crosses twice as fast as it runs on.</summary>
    private const float SweepSlope = 2;

    /// <summary>How far ahead a rival looks for cubes, in units, and a quarter of that to either side.</summary>
    private const float RivalSight = 14;

    /// <summary>How far ahead the pilot keeps its way clear of puddles, in units: under a second of running.</summary>
    private const float PuddleAhead = 5;

    /// <summary>How far the runner runs on past a cube before it can turn aside, in units.</summary>
    private const float RunOn = 2.5f;

    /// <summary>Half a puddle's width and length, and the runner's half-width or so beside it, in units.</summary>
    private const float PuddleHalfWidth = 0.95f, PuddleHalfLength = 2;

    /// <summary>What a way to a wall's opening over a puddle weighs: more than a long crossing, less than a column's cube.</summary>
    private const float PuddleCost = 5;

    /// <summary>About the width of a runner's body, in units: a rival nearer than that alongside is in the way.</summary>
    private const float RivalBody = 0.9f;

    /// <summary>What an opening that a rival alongside stands in the way of weighs: more than three columns' worth of height.</summary>
    private const float BlockedCost = 35;

    /// <summary>How close in depth a rival runs to make the pilot pass it wide at a wall's opening, in units.</summary>
    private const float RivalNear = 3;

    /// <summary>Run kept before a wall beyond what the crossing from a cube to the wall's opening takes, in units.</summary>
    private const float SpareRun = 1.5f;

    /// <summary>How far aside a cube may lie for each unit ahead and still be reached: the runner crosses about twice as fast as it runs on.</summary>
    private const float ReachSlope = 1.5f;

    /// <summary>The cube made for, held to until it is taken or out of reach, as a person keeps to the cube chosen.</summary>
    private Vector3? _chosen;

    /// <summary>
    /// How far ahead a row of cubes is when the runner begins to sweep along it, and how far past it the sweep may go on, in units:
    /// a body meets a cube over a unit and four fifths of its run, and a sweep across two cubes, with the hand's lag, takes most of it.
    /// </summary>
    private const float SweepFrom = 1.6f, RowDepth = 0.9f;

    /// <summary>Sideways room a body needs from a column boundary, in units: half the body and what the hand may stray.</summary>
    private const float Margin = 0.2f;

    /// <summary>The far end of a row of cubes that the runner is sweeping along, held to until the row is passed.</summary>
    private Vector3? _sweep;

    public override void Begin() => (_chosen, _sweep) = (null, null);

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

    private float BestX(bool lose)
    {
        var runner = Runner();
        if (runner == null)
            return 0;

        var body = runner.MainRigidbody.Position;
        var wall = NextWall(body.Z);
        if (wall == null || wall.MyTransform.Position.Z - body.Z >= WallAhead)
            return lose ? EmptierEdge(body) : CubeToTake(body, null, 0) ?? ClearOfPuddles(body);

        // A cube before the wall is still worth taking while there is time to cross from it to the opening.
        var through = ThroughWall(wall, runner, lose);
        return lose ? through : CubeToTake(body, wall.MyTransform.Position.Z, through) ?? through;
    }

    /// <summary>
    /// The x of the cube made for: the one chosen before while it still lies ahead within reach, else the nearest that is worth the
    /// swerve. Before a wall at <paramref name="wallZ"/>, only a cube from which the runner can still cross to <paramref name="through"/>.
    /// </summary>
    private float? CubeToTake(Vector3 body, float? wallZ, float through)
    {
        var puddles = Scene.FindAll<PileClashMeltingArea>();
        bool IsInTime(Vector3 at) => wallZ is not { } z || z - at.Z >= MathF.Abs(through - at.X) / CrossingSlope + SpareRun;
        var rivals = Scene.FindAll<PileClashEnemyController>();
        var cubes = Scene.FindAll<PileClashCubePickup>();
        if (_sweep is { } sweep)
        {
            if (body.Z < sweep.Z + RowDepth && IsThere(sweep, cubes) && IsInTime(sweep) && !IsBlockedByARival(sweep, body, rivals))
                return sweep.X;
            _sweep = null;
        }

        if (_chosen is { } chosen)
        {
            var ahead = chosen.Z - body.Z;
            if (!IsThere(chosen, cubes) || ahead <= 0.3f || MathF.Abs(chosen.X - body.X) > ahead * ReachSlope + 0.5f || !IsInTime(chosen) || IsMelting(chosen, puddles)
                || IsBlockedByARival(chosen, body, rivals))
                _chosen = null;
        }

        _chosen ??= NearestCube(body, IsInTime);
        if (_chosen is not { } aim)
            return null;

        // Come up to a row of touching cubes at its end, the runner sweeps along it as it passes, as a person takes the whole row.
        if (aim.Z - body.Z <= SweepFrom && FarEnd(aim, body, cubes, puddles) is { } end && IsInTime(end) && !IsBlockedByARival(end, body, rivals))
        {
            (_sweep, _chosen) = (end, null);
            return end.X;
        }

        return aim.X;
    }

    /// <summary>Whether a cube still lies at a place.</summary>
    private static bool IsThere(Vector3 at, List<PileClashCubePickup> cubes)
    {
        foreach (var cube in cubes)
        {
            if (Vector3.Distance(cube.MyTransform.Position, at) < 0.3f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The last cube of the row of touching cubes that <paramref name="from"/> begins, on the side along which more of them lie, or
    /// away from the runner where as many do; none where the cube stands alone.
    /// </summary>
    private static Vector3? FarEnd(Vector3 from, Vector3 body, List<PileClashCubePickup> cubes, List<PileClashMeltingArea> puddles)
    {
        Vector3 Last(int side)
        {
            var last = from;
            for (var found = true; found;)
            {
                found = false;
                foreach (var cube in cubes)
                {
                    var at = cube.MyTransform.Position;
                    if (MathF.Abs(at.Z - from.Z) < 0.3f && MathF.Abs(at.X - (last.X + side)) < 0.15f && !IsMelting(at, puddles))
                    {
                        (last, found) = (at, true);
                        break;
                    }
                }
            }

            return last;
        }

        var (left, right) = (Last(-1), Last(1));
        var (l, r) = (from.X - left.X, right.X - from.X);
        if (l < 0.5f && r < 0.5f)
            return null;

        return l > r + 0.5f || (MathF.Abs(l - r) <= 0.5f && from.X < body.X) ? left : right;
    }

    /// <summary>Where the runner is, or the nearest x from which it runs on past every puddle just ahead.</summary>
    private static float ClearOfPuddles(Vector3 body)
    {
        var puddles = Scene.FindAll<PileClashMeltingArea>();
        for (var k = 0; k <= 88; k++)
        {
            foreach (var x in (ReadOnlySpan<float>)[body.X + k * 0.1f, body.X - k * 0.1f])
            {
                if (MathF.Abs(x) <= 4.4f && !CrossesPuddle(body, x, body.Z + PuddleAhead, puddles))
                    return x;
            }
        }

        return body.X;
    }

    /// <summary>
    /// Whether making for a point ahead takes the runner over a puddle: it sweeps across first, at up to <see cref="SweepSlope"/>
    /// units aside for each unit on, and then runs straight on.
    /// </summary>
    private static bool CrossesPuddle(Vector3 body, float x, float z, List<PileClashMeltingArea> puddles)
    {
        for (var s = 0f; s <= 1.001f; s += 0.05f)
        {
            var pz = Maths.Lerp(body.Z, z, s);
            var aside = MathF.Max(pz - body.Z, 0) * SweepSlope;
            var px = body.X + Math.Clamp(x - body.X, -aside, aside);
            foreach (var puddle in puddles)
            {
                var at = puddle.Transform.Position;
                if (MathF.Abs(at.X - px) < PuddleHalfWidth && MathF.Abs(at.Z - pz) < PuddleHalfLength)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The x whose worst column within the hand's reach is lowest (or, to lose, highest), the nearer the better.</summary>
    private static float ThroughWall(PileClashObstacleWall wall, PileClashEntityController runner, bool lose)
    {
        var best = (Score: float.MaxValue, X: runner.CurrentX);
        var rivals = Scene.FindAll<PileClashEnemyController>();
        var puddles = Scene.FindAll<PileClashMeltingArea>();
        var body = runner.MainRigidbody.Position;
        var wallZ = wall.MyTransform.Position.Z;
        for (var k = -88; k <= 88; k++)
        {
            var x = k * 0.05f;
            var worst = WorstWithin(wall, x, Margin);
            var roomy = WorstWithin(wall, x, 3 * Margin);
            // To lose, the column has to be met wherever within the hand's reach the body ends up, so the lowest of them counts.
            // Each cube taken on the way makes the column one higher, as a lower column would.
            var score = lose
                ? (CubesOnWay(body, x, wallZ, weighed: false) - LeastWithin(wall, x, 3 * Margin)) * 10 + MathF.Abs(x - runner.CurrentX) * 0.1f
                : worst * 10 + roomy * 2 + MathF.Abs(x - runner.CurrentX) * 0.1f + (CrossesPuddle(body, x, wallZ, puddles) ? PuddleCost : 0) + Crowding(rivals, body, x)
                    + (IsBlockedByARival(new Vector3(x, 0, wallZ), body, rivals) ? BlockedCost : 0);
            if (score < best.Score)
                best = (score, x);
        }

        return best.X;
    }

    /// <summary>
    /// A rival running alongside bumps a runner sideways, into a taller column if it comes at the wall: within an opening its x is
    /// best left to it, though not at the cost of a longer crossing than a few units.
    /// </summary>
    private static float Crowding(List<PileClashEnemyController> rivals, Vector3 body, float x)
    {
        var crowding = 0f;
        foreach (var rival in rivals)
        {
            var runner = rival.EntityController;
            var at = runner.MainRigidbody.Position;
            if (runner.IsRacing && MathF.Abs(at.Z - body.Z) < RivalNear)
                crowding += 0.2f * MathF.Max(0, 1.5f - MathF.Abs(at.X - x));
        }

        return crowding;
    }

    /// <summary>The x of the way that runs into the fewest cubes ahead, the nearer ones counting more, to run short of them.</summary>
    private static float EmptierEdge(Vector3 body)
    {
        var best = (Count: float.MaxValue, X: 0f);
        for (var x = -4.4f; x <= 4.41f; x += 0.2f)
        {
            var count = CubesOnWay(body, x, body.Z + CubeAhead, weighed: true);
            if (count < best.Count - 0.001f || (MathF.Abs(count - best.Count) <= 0.001f && MathF.Abs(x - body.X) < MathF.Abs(best.X - body.X)))
                best = (count, x);
        }

        return best.X;
    }

    /// <summary>
    /// The cubes that a runner making for <paramref name="x"/> meets before <paramref name="untilZ"/>: it sweeps across at up to
    /// <see cref="SweepSlope"/> units aside for each unit on, so the cubes on the nearest rows between count. Weighed, a cube counts double just ahead and less the further it lies,
    /// as there is time to steer round it yet.
    /// </summary>
    private static float CubesOnWay(Vector3 body, float x, float untilZ, bool weighed)
    {
        var count = 0f;
        foreach (var cube in Scene.FindAll<PileClashCubePickup>())
        {
            var at = cube.MyTransform.Position;
            var ahead = at.Z - body.Z;
            if (ahead <= 0 || at.Z >= untilZ)
                continue;

            var across = Math.Clamp(x - body.X, -ahead * SweepSlope, ahead * SweepSlope);
            if (MathF.Abs(at.X - (body.X + across)) < 1)
                count += weighed ? 2 - ahead / CubeAhead : 1;
        }

        return count;
    }

    /// <summary>The tallest column that a body within <paramref name="reach"/> of <paramref name="x"/> would meet.</summary>
    private static int WorstWithin(PileClashObstacleWall wall, float x, float reach)
    {
        var worst = 0;
        for (var probe = x - reach; probe <= x + reach + 0.001f; probe += Margin / 2)
            worst = Math.Max(worst, wall.HeightAt(probe) ?? 0);
        return worst;
    }

    /// <summary>The lowest column that a body within <paramref name="reach"/> of <paramref name="x"/> may meet.</summary>
    private static int LeastWithin(PileClashObstacleWall wall, float x, float reach)
    {
        var least = int.MaxValue;
        for (var probe = x - reach; probe <= x + reach + 0.001f; probe += Margin / 2)
            least = Math.Min(least, wall.HeightAt(probe) ?? 0);
        return least;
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

    private static Vector3? NearestCube(Vector3 body, Func<Vector3, bool> isInTime)
    {
        var puddles = Scene.FindAll<PileClashMeltingArea>();
        var rivals = Scene.FindAll<PileClashEnemyController>();
        Vector3? best = null;
        var bestScore = float.MaxValue;
        foreach (var cube in Scene.FindAll<PileClashCubePickup>())
        {
            var at = cube.MyTransform.Position;
            var ahead = at.Z - body.Z;
            if (ahead < 0.5f || ahead > CubeAhead || MathF.Abs(at.X - body.X) > (ahead - 0.5f) * ReachSlope || !isInTime(at)
                || IsMelting(at, puddles) || IsNearerToARival(at, body, rivals) || IsBlockedByARival(at, body, rivals)
                || CrossesPuddle(body, at.X, at.Z, puddles) || CrossesPuddle(at, at.X, at.Z + RunOn, puddles))
                continue;

            var score = ahead + MathF.Abs(at.X - body.X) * 2;
            if (score < bestScore)
                (best, bestScore) = (at, score);
        }

        return best;
    }

    /// <summary>
    /// A cube that a rival is making for and will reach first is not worth the swerve: a rival runs for the nearest cube ahead of it,
    /// so of a row it takes the one it is closest to, and leaves the rest.
    /// </summary>
    private static bool IsNearerToARival(Vector3 at, Vector3 body, List<PileClashEnemyController> rivals)
    {
        var mine = Vector3.Distance(at, body);
        foreach (var rival in rivals)
        {
            var runner = rival.EntityController;
            var from = runner.MainRigidbody.Position;
            if (runner.IsRacing && from.Z < at.Z && Vector3.Distance(at, from) < mine - 0.5f && RivalsCube(from) is { } aim && Vector3.Distance(aim, at) < 0.5f)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A rival running alongside, between the runner and a cube to one side, is a body in the way: pushing into it holds the runner
    /// where it is, so a person goes for a cube it leaves open instead.
    /// </summary>
    private static bool IsBlockedByARival(Vector3 at, Vector3 body, List<PileClashEnemyController> rivals)
    {
        var side = at.X - body.X;
        if (MathF.Abs(side) < RivalBody)
            return false;

        foreach (var rival in rivals)
        {
            var runner = rival.EntityController;
            var from = runner.MainRigidbody.Position;
            var aside = from.X - body.X;
            if (runner.IsRacing && MathF.Abs(from.Z - body.Z) < RivalBody * 2 && MathF.Sign(aside) == MathF.Sign(side)
                && MathF.Abs(aside) < MathF.Abs(side) + RivalBody)
                return true;
        }

        return false;
    }

    /// <summary>The cube a rival at <paramref name="from"/> is running for: the nearest one in the stretch of track it looks over.</summary>
    private static Vector3? RivalsCube(Vector3 from)
    {
        Vector3? best = null;
        var bestDistance = float.MaxValue;
        foreach (var cube in Scene.FindAll<PileClashCubePickup>())
        {
            var at = cube.MyTransform.Position;
            var distance = Vector3.Distance(at, from);
            if (at.Z > from.Z && at.Z < from.Z + RivalSight && MathF.Abs(at.X - from.X) < RivalSight / 4 && distance < bestDistance)
                (best, bestDistance) = (at, distance);
        }

        return best;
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
