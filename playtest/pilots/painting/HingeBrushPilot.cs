using ZizGames.Painting.HingeBrush;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Watches the stick come round. While spots within its reach are still unpainted it lets it turn; then it looks ahead over the next
/// turn for the heading at which the free end stands well inside the floor where the most unpainted spots lie within a stick's length,
/// or, if none lie near, on the tile nearest to those that are left. It keeps to that heading and taps only when the stick is about to
/// reach it: a fever may hold the stick still and lengthen it on the way, so a tap is never queued for long, and a plan made for
/// another pivot or length is made again. Told to lose, it taps over the void.
/// </summary>
public sealed class HingeBrushPilot : Pilot
{
    /// <summary>Where the finger taps: low on the screen, clear of the HUD.</summary>
    private static readonly Vector2 TapAt = new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <summary>The nearest that the end may come to the floor's edge when it is pinned, as a share of the stick's length.</summary>
    private const float EdgeMargin = 0.15f;

    /// <summary>Spots this far inside the stick's reach count as in reach, as a share of its length.</summary>
    private const float Reach = 0.97f;

    /// <summary>Frames of looking ahead at most: a full turn at the slowest speed.</summary>
    private const int MostFrames = 240;

    /// <summary>
    /// Frames ahead within which a tap is queued: a little more than the time to the next decision, so that no moment falls between
    /// two. A tap queued for later would land wherever the stick had got to, had a fever held it still in the meantime.
    /// </summary>
    private static readonly int Horizon = Maths.CeilToInt(DecisionSeconds / Engine.FrameSeconds) + 3;

    private static readonly Vector2Int[] Around =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly HashSet<Vector2Int> _floor = [];
    private readonly Dictionary<Vector2Int, int> _steps = [];
    private readonly Queue<Vector2Int> _frontier = [];

    /// <summary>The heading chosen for the next tap, with the pivot, length and way of turning it was chosen for.</summary>
    private Plan? _plan;

    public override void Begin() => _plan = null;

    public override void Win() => Decide(toLose: false);

    public override void Lose() => Decide(toLose: true);

    private void Decide(bool toLose)
    {
        var runtime = Scene.Find<HingeBrushLevelRuntimeManager>();
        var stick = runtime != null ? runtime.PlayerControllerInstance : null;
        if (runtime == null || stick == null || runtime.CurrentLevelData == null || !stick.CanUpdate || !stick.CanSwitch)
            return;

        ReadFloor(runtime.CurrentLevelData.LocalXZPositionsList);
        var body = stick.FixedNode.MyRigidbody;
        var pivot = new Vector2(body.Position.X, body.Position.Z);
        var length = stick.CurrentLength;
        var degreesPerFrame = stick.AngleSpeed * stick.AngleSpeedFactor / 60;
        var heading = body.Rotation.EulerAngles.Y;
        var frames = Math.Min(MostFrames, (int)MathF.Ceiling(360 / MathF.Max(MathF.Abs(degreesPerFrame), 0.1f)));
        var remaining = runtime.XZImplicitDataList;
        var soonest = 2 + Lead;

        // Told to lose, it waits for the end to come over the void, and plays on as if to win where the end never leaves the floor.
        if (toLose)
        {
            for (var k = soonest; k <= frames; k++)
            {
                if (Depth(EndAt(pivot, length, heading + degreesPerFrame * k)) >= -0.2f)
                    continue;

                if (k <= Horizon)
                    TapIn(k);
                return;
            }
        }

        if (_plan is { } plan && plan.IsFor(pivot, length, degreesPerFrame))
        {
            var due = plan.FramesFrom(heading, degreesPerFrame);
            if (due >= soonest)
            {
                if (due <= Horizon)
                {
                    _plan = null;
                    TapIn(due);
                }

                return;
            }
        }

        _plan = null;

        var stroke = runtime.CurrentBrushStroke;
        var isStrokeFull = stroke == null || stroke.GetFillAmount() >= 1;
        if (!isStrokeFull && CountWithin(remaining, pivot, length * Reach) > 0)
            return;

        MeasureStepsToWork(remaining);
        var (best, bestScore) = (-1, float.MinValue);
        for (var k = soonest; k <= frames; k++)
        {
            // The stick turns in physics steps, not in frames: the end must stand well inside a frame either side of the moment too.
            var end = EndAt(pivot, length, heading + degreesPerFrame * k);
            if (!IsWellInside(end, length) || !IsWellInside(EndAt(pivot, length, heading + degreesPerFrame * (k - 1)), length)
                || !IsWellInside(EndAt(pivot, length, heading + degreesPerFrame * (k + 1)), length))
                continue;

            var score = Score(remaining, end, length) - 0.01f * k;
            if (score > bestScore)
                (best, bestScore) = (k, score);
        }

        if (best < 0)
            return;

        if (best <= Horizon)
            TapIn(best);
        else
            _plan = new Plan(pivot, length, degreesPerFrame, heading + degreesPerFrame * best);
    }

    private bool IsWellInside(Vector2 end, float length) => Depth(end) >= EdgeMargin * length;

    /// <summary>Spots within reach of a pivot there are worth most; without any, being fewer tiles from some is worth something.</summary>
    private float Score(List<Vector2> remaining, Vector2 end, float length)
    {
        var near = CountWithin(remaining, end, length * Reach);
        if (near > 0)
            return 100 + near;

        return _steps.TryGetValue(Cell(end), out var steps) ? 50 - steps - 0.1f * Nearest(remaining, end) : -Nearest(remaining, end);
    }

    /// <summary>A press is read in the frame after the wait, and a frame later if the pointer has to get to the tapping place first.</summary>
    private int Lead => Hand.Position.Equals(TapAt) ? 0 : 1;

    /// <summary>Taps so that the press is read <paramref name="frames"/> frames from now.</summary>
    private void TapIn(int frames) => Hand.Wait((frames - 1 - Lead) * Engine.FrameSeconds).Tap(TapAt);

    private static Vector2 EndAt(Vector2 pivot, float length, float heading)
    {
        var (sin, cos) = MathF.SinCos(heading * Maths.DegToRad);
        return pivot + new Vector2(cos, -sin) * length;
    }

    private static Vector2Int Cell(Vector2 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y));

    /// <summary>How far inside the floor a point lies, measured to the nearest edge of a missing tile; negative outside it.</summary>
    private float Depth(Vector2 point)
    {
        var cell = Cell(point);
        var inside = new Vector2(0.5f) - Vector2.Abs(point - new Vector2(cell.X, cell.Y));
        if (!_floor.Contains(cell))
            return -MathF.Min(inside.X, inside.Y);

        var depth = 1f;
        foreach (var step in Around)
        {
            if (_floor.Contains(cell + step))
                continue;

            var reach = step.X == 0 ? inside.Y : step.Y == 0 ? inside.X : MathF.Max(inside.X, inside.Y);
            depth = MathF.Min(depth, reach);
        }

        return depth;
    }

    private void ReadFloor(List<Vector2> tiles)
    {
        _floor.Clear();
        foreach (var tile in tiles)
            _floor.Add(Cell(tile));
    }

    /// <summary>Tiles from every tile to the nearest one that has an unpainted spot on it or at its rim.</summary>
    private void MeasureStepsToWork(List<Vector2> remaining)
    {
        _steps.Clear();
        _frontier.Clear();
        foreach (var spot in remaining)
        {
            foreach (var corner in (ReadOnlySpan<Vector2>)[new(0.3f, 0.3f), new(-0.3f, 0.3f), new(0.3f, -0.3f), new(-0.3f, -0.3f)])
            {
                var cell = Cell(spot + corner);
                if (_floor.Contains(cell) && _steps.TryAdd(cell, 0))
                    _frontier.Enqueue(cell);
            }
        }

        while (_frontier.TryDequeue(out var cell))
        {
            foreach (var step in Around)
            {
                var next = cell + step;
                if (_floor.Contains(next) && _steps.TryAdd(next, _steps[cell] + 1))
                    _frontier.Enqueue(next);
            }
        }
    }

    private static int CountWithin(List<Vector2> points, Vector2 centre, float radius)
    {
        var count = 0;
        foreach (var point in points)
        {
            if (Vector2.DistanceSquared(point, centre) < radius * radius)
                count++;
        }

        return count;
    }

    private static float Nearest(List<Vector2> points, Vector2 from)
    {
        var best = float.MaxValue;
        foreach (var point in points)
            best = MathF.Min(best, Vector2.Distance(point, from));

        return best;
    }

    private readonly record struct Plan(Vector2 Pivot, float Length, float DegreesPerFrame, float Heading)
    {
        public bool IsFor(Vector2 pivot, float length, float degreesPerFrame) =>
            Vector2.Distance(pivot, Pivot) < 0.001f && MathF.Abs(length - Length) < 0.001f && MathF.Abs(degreesPerFrame - DegreesPerFrame) < 0.001f;

        /// <summary>Frames until the stick, turning on from <paramref name="heading"/>, reaches the planned heading.</summary>
        public int FramesFrom(float heading, float degreesPerFrame)
        {
            var ahead = Maths.Repeat((Heading - heading) * MathF.Sign(degreesPerFrame), 360);
            return Maths.RoundToInt(ahead / MathF.Abs(degreesPerFrame));
        }
    }
}
