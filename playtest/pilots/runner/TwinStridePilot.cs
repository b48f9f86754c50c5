using ZizGames.Runner.TwinStride;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it: for the next row of blocks, to the lane that is open for both runners at once, the player's
/// on the right and its mirror image on the left; through a sliding ball's sweep, to the end that the ball will not be at when the
/// runners get there. To lose, it steers into the nearest block.
/// </summary>
[ReadsHidden("how long the sliding balls take across and wait at each end", "a person watches the balls swing to and fro, all in step, and keeps their rhythm")]
public sealed class TwinStridePilot : Pilot
{
    /// <summary>How far ahead it plans, in units; the runners do 6 a second.</summary>
    private const float LookAhead = 14;

    /// <summary>Half a block and half a runner across, with a little to spare.</summary>
    private const float Room = (TwinStrideTemplates.BlockWidth + TwinStrideTemplates.RunnerWidth) / 2 + 0.1f;

    /// <summary>Seconds either side of reaching a ball's row in which the ball must be clear.</summary>
    private const float Overlap = 0.22f;

    private readonly Dictionary<TwinStrideMovingObstacleController, float> _seen = [];
    private float? _setOff;

    private static float Period => 2 * (TwinStrideTemplates.SlideSeconds + TwinStrideTemplates.SlideWait);

    public override void Begin()
    {
        _setOff = null;
        _seen.Clear();
    }

    public override void Win()
    {
        var (player, clone) = Pair();
        if (player == null || clone == null)
            return;

        KeepRhythm();
        var x = player._rigidbody.Position.X;
        var z = player.GetPositionZ;
        var row = NextRow(z);
        if (row is not { } ahead)
        {
            Steer(player, x);
            return;
        }

        var arrival = (ahead - z) / player._speed;
        var best = (Score: float.MinValue, X: x);
        for (var j = 0; j < TwinStrideLevels.LanesASide; j++)
        {
            var lane = TwinStrideTemplates.PlayerRange.X + j * TwinStrideLevels.LaneWidth;
            var score = Clearance(lane, ahead, arrival) - 0.05f * MathF.Abs(lane - x);
            if (score > best.Score)
                best = (score, lane);
        }

        // Where it is will do as well as anywhere: stay, rather than cross a ball's way late.
        if (Clearance(x, ahead, arrival) >= MathF.Min(best.Score, 0.3f) && arrival < 0.6f)
            best.X = x;
        Steer(player, best.X);
    }

    public override void Lose()
    {
        var (player, _) = Pair();
        if (player == null)
            return;

        var z = player.GetPositionZ;
        var nearest = Scene.FindAll<TwinStrideHazard>()
            .Select(static hazard => hazard.Transform.Position)
            .Where(at => at.X > 0 && at.Z > z + 0.5f)
            .DefaultIfEmpty(new Vector3(player._rigidbody.Position.X, 0, 0))
            .MinBy(at => at.Z);
        Steer(player, nearest.X);
    }

    private static (TwinStrideCharacterController? Player, TwinStrideCharacterController? Clone) Pair()
    {
        var pairs = Scene.Find<TwinStrideCharacterMainController>();
        return pairs == null ? (null, null) : (pairs._playerController, pairs._cloneController);
    }

    private void Steer(TwinStrideCharacterController player, float x) =>
        SidewaysDrag.SteerTo(Hand, x, player._rigidbody.Position.X, player._moveFactor);

    /// <summary>The z of the nearest row of blocks not yet passed.</summary>
    private static float? NextRow(float z)
    {
        float? next = null;
        foreach (var hazard in Scene.FindAll<TwinStrideHazard>())
        {
            var at = Row(hazard).Z;
            if (at > z - 0.6f && at < z + LookAhead && (next == null || at < next))
                next = at;
        }

        return next;
    }

    /// <summary>Where a hazard stands in the grid: a ball by the middle of its sweep.</summary>
    private static Vector3 Row(TwinStrideHazard hazard) =>
        hazard.Get<TwinStrideMovingObstacleController>() != null ? hazard.Transform.Parent!.Position : hazard.Transform.Position;

    /// <summary>
    /// The least room across between the player's runner at <paramref name="x"/>, or the clone at its mirror, and the row's hazards
    /// while the runners pass them.
    /// </summary>
    private float Clearance(float x, float row, float arrival)
    {
        var least = 10f;
        foreach (var hazard in Scene.FindAll<TwinStrideHazard>())
        {
            var grid = Row(hazard);
            if (MathF.Abs(grid.Z - row) > 0.5f)
                continue;

            var runner = grid.X > 0 ? x : -x;
            if (hazard.Get<TwinStrideMovingObstacleController>() == null)
            {
                least = MathF.Min(least, MathF.Abs(grid.X - runner) - Room);
                continue;
            }

            for (var t = arrival - Overlap; t <= arrival + Overlap; t += 0.05f)
                least = MathF.Min(least, MathF.Abs(BallX(grid.X, t) - runner) - Room);
        }

        return least;
    }

    /// <summary>Where a ball will be across, <paramref name="after"/> seconds from now, by the rhythm it has kept since it set off.</summary>
    private float BallX(float centre, float after)
    {
        var now = Time.Elapsed;
        _setOff ??= now;
        var near = centre > 0 ? -1f : 1f;
        const float leg = TwinStrideTemplates.SlideSeconds, wait = TwinStrideTemplates.SlideWait;
        var phase = Math.Max(0, now + after - _setOff.Value) % (2 * (leg + wait));
        var (from, to) = phase < leg + wait ? (near, -near) : (-near, near);
        var into = phase % (leg + wait);
        return centre + (into >= leg ? to : Maths.Lerp(from, to, Curve.EaseInOut().Evaluate(into / leg)));
    }

    /// <summary>
    /// Keeps the rhythm of the balls, which all swing in step: from a ball caught between the ends of its sweep, which way it is going
    /// and how far it has come tell where in its swing it is.
    /// </summary>
    private void KeepRhythm()
    {
        var now = Time.Elapsed;
        foreach (var ball in Scene.FindAll<TwinStrideMovingObstacleController>())
        {
            var x = ball.Transform.Position.X;
            var centre = ball.Transform.Parent!.Position.X;
            var before = _seen.GetValueOrDefault(ball, float.NaN);
            _seen[ball] = x;
            var near = centre + (centre > 0 ? -1 : 1);
            var far = 2 * centre - near;
            if (float.IsNaN(before) || MathF.Abs(x - before) < 0.01f || MathF.Abs(x - near) < 0.05f || MathF.Abs(x - far) < 0.05f)
                continue;

            var outwards = MathF.Abs(x - near) > MathF.Abs(before - near);
            var come = MathF.Abs(x - (outwards ? near : far)) / 2;
            var ease = Curve.EaseInOut();
            var u = 0f;
            while (u < 1 && ease.Evaluate(u) < come)
                u += 0.005f;
            var phase = u * TwinStrideTemplates.SlideSeconds + (outwards ? 0 : Period / 2);
            var setOff = now - phase;
            if (_setOff is { } kept)
                setOff += MathF.Round((kept - setOff) / Period) * Period;
            _setOff = setOff;
            return;
        }
    }
}
