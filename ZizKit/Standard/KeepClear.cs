namespace ZizKit.Standard;

/// <summary>
/// Where something that crosses the screen for a moment (words that rise, a coin on its way to the balance) shows near the point it
/// belongs to without hiding what the game marks: the nearest spot, sooner above or beside than below, where its whole way covers no
/// more than a sliver of any marked thing's box.
/// </summary>
public static class KeepClear
{
    /// <summary>Of a marked thing's box, the share that a passing thing may cover: an edge, not the thing.</summary>
    public const float Sliver = 0.1f;

    /// <summary>How far from its point, in pixels, a thing is looked for a clear spot, and the steps of that look.</summary>
    private const float Reach = 600, Step = 30;

    /// <summary>A step down weighs this much more than a step up or across: words rise, and what is to come lies up the screen.</summary>
    private const float Downward = 2;

    /// <summary>
    /// The centre nearest to <paramref name="at"/> for a box of <paramref name="size"/> that then rises by <paramref name="rise"/>,
    /// where it hides none of the <paramref name="marks"/>. <paramref name="keep"/> moves a spot where the thing could not show
    /// whole (off the screen's edge) to where it can; where no spot in reach is clear, the one that hides least is taken.
    /// </summary>
    public static Vector2 Nearest(Vector2 at, Vector2 size, float rise, IReadOnlyList<Rect> marks, Func<Vector2, Vector2>? keep = null)
    {
        keep ??= static point => point;
        var start = keep(at);
        var near = new List<Rect>();
        var region = Rect.FromMinMax(at - size / 2 - new Vector2(Reach), at + size / 2 + new Vector2(Reach, Reach + rise));
        foreach (var mark in marks)
        {
            if (mark.Width > 0 && mark.Height > 0 && mark.Overlaps(region))
                near.Add(mark);
        }

        if (Hides(start, size, rise, near) <= Sliver)
            return start;

        var (best, bestCost, bestHidden) = (start, float.MaxValue, float.MaxValue);
        for (var dy = -Reach; dy <= Reach; dy += Step)
        {
            for (var dx = -Reach; dx <= Reach; dx += Step)
            {
                var spot = keep(at + new Vector2(dx, dy));
                var moved = spot - at;
                var cost = MathF.Abs(moved.X) + (moved.Y < 0 ? -moved.Y * Downward : moved.Y);
                var hidden = MathF.Max(Sliver, Hides(spot, size, rise, near));
                if (hidden < bestHidden || (hidden == bestHidden && cost < bestCost))
                    (best, bestCost, bestHidden) = (spot, cost, hidden);
            }
        }

        return best;
    }

    /// <summary>The largest share of any mark's box that a box of <paramref name="size"/> about <paramref name="centre"/> covers.</summary>
    public static float Covers(Vector2 centre, Vector2 size, IReadOnlyList<Rect> marks) => Hides(centre, size, 0, marks);

    /// <summary>The largest share of any mark's box that the thing covers on its way.</summary>
    private static float Hides(Vector2 centre, Vector2 size, float rise, IReadOnlyList<Rect> marks)
    {
        var way = new Rect(centre - size / 2, size + new Vector2(0, rise));
        var most = 0f;
        for (var i = 0; i < marks.Count; i++)
        {
            var mark = marks[i];
            var across = MathF.Min(way.Max.X, mark.Max.X) - MathF.Max(way.X, mark.X);
            var up = MathF.Min(way.Max.Y, mark.Max.Y) - MathF.Max(way.Y, mark.Y);
            if (across > 0 && up > 0)
                most = MathF.Max(most, across * up / (mark.Width * mark.Height));
        }

        return most;
    }
}
