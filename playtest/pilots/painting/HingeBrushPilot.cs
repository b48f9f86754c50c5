using ZizGames.Painting.HingeBrush;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Painting;

/// <summary>
/// Watches the stick come round, and learns how fast and which way it turns from how far it came since the last look. While spots
/// within its reach are still unpainted it lets it turn; then it looks ahead over the next turn for the heading at which the free end
/// stands well inside the floor, and stays there for a while, where the most unpainted spots lie within a stick's length, or, if none
/// lie near, on the tile nearest to those that are left. It taps when that heading is about to come round, so that a finger a little
/// late still lands inside. Told to lose, it taps over the void.
/// </summary>
[ReadsHidden("the unpainted spots", "a person sees them as the white floor that no paint covers yet, with rings over the last slivers")]
public sealed class HingeBrushPilot : Pilot
{
    /// <summary>Where the finger taps: low on the screen, clear of the HUD.</summary>
    private static readonly Vector2 TapAt = new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <summary>
    /// The nearest that the end may come to the floor's edge when it is pinned, as a share of the stick's length. The edge is taken to
    /// lie half an end cube beyond the tiles, where the end's cube still overlaps a tile, short of the little more that the floor forgives.
    /// </summary>
    private const float EdgeMargin = 0.06f;

    /// <summary>Spots this far inside the stick's reach count as in reach, as a share of its length.</summary>
    private const float Reach = 0.97f;

    /// <summary>How far out from the tiles the end must be for a tap that loses: well past what the floor forgives.</summary>
    private const float OverTheVoid = HingeBrushTemplates.EdgeGrace + 0.15f;

    /// <summary>Frames of looking ahead at most: a full turn at the slowest speed.</summary>
    private const int MostFrames = 300;

    /// <summary>Frames after a tap is meant within which the finger may come down: the end must stay well inside all of them.</summary>
    private const int Slack = 4;

    /// <summary>Frames of staying inside the floor after that which still earn a tap some preference, for a finger later still.</summary>
    private const int Patience = 20;

    /// <summary>
    /// What staying inside through all of <see cref="Patience"/> is worth, in unpainted spots within reach: a person taps as the end
    /// comes well onto a tile, where a finger late by a moment still finds floor, rather than at its rim.
    /// </summary>
    private const float StayingWorth = 4;

    /// <summary>How much less than the best of a later look a tap now may be worth: too little to be worth another turn.</summary>
    private const float Hesitation = 0.3f;

    /// <summary>Frames from one decision to the next.</summary>
    private static readonly int NextLook = Maths.CeilToInt(DecisionSeconds / Engine.FrameSeconds);

    private static readonly Vector2Int[] Around =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private readonly HashSet<Vector2Int> _floor = [];
    private readonly Dictionary<Vector2Int, int> _steps = [];
    private readonly Queue<Vector2Int> _frontier = [];

    /// <summary>
    /// Looks at the stick about its pivot: where the pivot is, how long the stick is, the heading at the last look, how far it has turned since the first
    /// look and in how many frames. The turning is taken over all of them, as the physics steps do not fall evenly on frames.
    /// </summary>
    private (Vector2 Pivot, float Length, float Heading, float Turned, int Frames, int Frame)? _seen;

    public override void Begin() => _seen = null;

    public override void Win() => Decide(toLose: false);

    public override void Lose() => Decide(toLose: true);

    private void Decide(bool toLose)
    {
        var runtime = Scene.Find<HingeBrushLevelRuntimeManager>();
        var stick = runtime != null ? runtime.PlayerControllerInstance : null;
        if (runtime == null || stick == null || runtime.CurrentLevelData == null || !stick.CanUpdate || !stick.CanSwitch)
        {
            // Held still or growing, the stick turns at no steady rate: it is watched afresh once it turns again.
            _seen = null;
            return;
        }

        ReadFloor(runtime.CurrentLevelData.LocalXZPositionsList);
        var body = stick.FixedNode.MyRigidbody;
        var pivot = new Vector2(body.Position.X, body.Position.Z);
        var length = stick.CurrentLength;
        var heading = body.Rotation.EulerAngles.Y;
        if (_seen is not { } before || Vector2.Distance(before.Pivot, pivot) > 0.001f || MathF.Abs(before.Length - length) > 0.001f
            || Time.FrameCount <= before.Frame)
        {
            _seen = (pivot, length, heading, 0, 0, Time.FrameCount);
            return;
        }

        var turned = before.Turned + Maths.DeltaAngle(before.Heading, heading);
        var watched = before.Frames + Time.FrameCount - before.Frame;
        _seen = (pivot, length, heading, turned, watched, Time.FrameCount);
        var degreesPerFrame = turned / watched;
        if (MathF.Abs(degreesPerFrame) < 0.05f)
            return;

        var frames = Math.Min(MostFrames, (int)MathF.Ceiling(360 / MathF.Abs(degreesPerFrame)));
        float At(int k) => heading + degreesPerFrame * k;

        // Told to lose, it waits for the end to come over the void, and plays on as if to win where the end never leaves the floor.
        if (toLose)
        {
            for (var k = 1; k <= NextLook; k++)
            {
                if (Depth(EndAt(pivot, length, At(k))) < -OverTheVoid && Depth(EndAt(pivot, length, At(k + Slack))) < -OverTheVoid)
                {
                    Hand.Tap(TapAt);
                    return;
                }
            }
        }

        var remaining = runtime.XZImplicitDataList;
        var stroke = runtime.CurrentBrushStroke;
        // The stroke is the sector of paint on the floor about the pivot, whole once it has come round.
        var isStrokeFull = stroke == null || stroke.GetFillAmount() >= 1;
        if (!isStrokeFull && CountWithin(remaining, pivot, length * Reach) > 0)
            return;

        MeasureStepsToWork(remaining);

        // What a tap at one of the coming looks would be worth, a look being all that a tap can be timed by.
        var later = float.MinValue;
        for (var k = 1 + NextLook; k <= frames; k += NextLook)
            later = MathF.Max(later, TapScore(remaining, pivot, length, At, k, guess: 1));

        // Now, unless waiting for a later look promises more; after a whole turn of waiting, at the first look from which the end
        // stays inside a while, and after two at the first safe one.
        var now = TapScore(remaining, pivot, length, At, 1);
        var waited = MathF.Abs(turned);
        if (now > float.MinValue && (now >= later - Hesitation || (waited >= 360 && StaysInside(pivot, length, At, 1)) || waited >= 720))
            Hand.Tap(TapAt);
    }

    /// <summary>What pinning the end is worth if the finger comes down <paramref name="k"/> frames from now, or nothing if a finger a little late could miss the floor.</summary>
    /// <remarks>A heading foreseen is a guess by a frame or so either side, as the stick turns in physics steps: <paramref name="guess"/> frames.</remarks>
    private float TapScore(List<Vector2> remaining, Vector2 pivot, float length, Func<int, float> at, int k, int guess = 0)
    {
        for (var late = -1 - guess; late <= Slack + guess; late++)
        {
            if (!IsWellInside(EndAt(pivot, length, at(k + late)), length))
                return float.MinValue;
        }

        var staying = 0;
        while (staying < Patience && IsWellInside(EndAt(pivot, length, at(k + Slack + staying + 1)), length))
            staying++;

        return Score(remaining, EndAt(pivot, length, at(k + Slack / 2)), length) - 0.01f * k + StayingWorth * staying / Patience;
    }

    /// <summary>Whether the end stays well inside the floor for all the frames that a finger coming down from <paramref name="k"/> frames on may take.</summary>
    private bool StaysInside(Vector2 pivot, float length, Func<int, float> at, int k)
    {
        for (var late = 0; late <= Slack + Patience; late++)
        {
            if (!IsWellInside(EndAt(pivot, length, at(k + late)), length))
                return false;
        }

        return true;
    }

    private bool IsWellInside(Vector2 end, float length) => Depth(end) + HingeBrushTemplates.Cube / 2 >= EdgeMargin * length;

    /// <summary>Spots within reach of a pivot there are worth most; without any, being fewer tiles from some is worth something.</summary>
    private float Score(List<Vector2> remaining, Vector2 end, float length)
    {
        var near = CountWithin(remaining, end, length * Reach);
        if (near > 0)
            return 100 + near;

        return _steps.TryGetValue(Cell(end), out var steps) ? 50 - steps - 0.1f * Nearest(remaining, end) : -Nearest(remaining, end);
    }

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
        {
            // Off the floor: as far as the nearest tile around.
            var nearest = 0.5f;
            foreach (var step in Around)
            {
                if (_floor.Contains(cell + step))
                {
                    var gap = Vector2.Max(Vector2.Abs(point - new Vector2(cell.X + step.X, cell.Y + step.Y)) - new Vector2(0.5f), Vector2.Zero);
                    nearest = MathF.Min(nearest, gap.Length());
                }
            }

            return -nearest;
        }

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
}
