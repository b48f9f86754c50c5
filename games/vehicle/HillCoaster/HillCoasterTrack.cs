namespace ZizGames.Vehicle.HillCoaster;

/// <summary>The middle of the track down a hill, in short steps from the top, with the way that it runs at each: on the level's root.</summary>
public sealed class HillCoasterTrack : Component
{
    /// <summary>Points behind the last place and ahead of it among which a rider's place is looked for.</summary>
    private const int SearchBack = 8;

    private const int SearchAhead = 80;

    /// <summary>Units above a rider past which a point of the track counts as left behind.</summary>
    private const float LeftAbove = 2;

    /// <summary>Weight, per unit of height past <see cref="LeftAbove"/>, that keeps the search from a point he has left behind.</summary>
    private const float AbovePenalty = 40;

    /// <summary>Points in the root's space, in order down the hill; gaps and cliffs lie between two of them.</summary>
    public List<Vector3> Points = [];

    /// <summary>Degrees about the vertical that the track runs at each point.</summary>
    public List<float> Headings = [];

    /// <summary>
    /// The index of the point of <paramref name="points"/> (in order down the hill) that a rider at <paramref name="at"/> rides by,
    /// looked for near <paramref name="last"/>, the place found before: a rider only goes on down the hill, and a point well above
    /// him is one that he has left behind for good, over a cliff or in a fall. Points and rider are in one space.
    /// </summary>
    public static int Nearest(IReadOnlyList<Vector3> points, Vector3 at, int last)
    {
        var best = (Index: last, Distance: float.MaxValue);
        var end = Math.Min(points.Count, last + SearchAhead);
        for (var i = Math.Max(0, last - SearchBack); i < end; i++)
        {
            var distance = Vector3.DistanceSquared(points[i], at) + (MathF.Max(0, points[i].Y - at.Y - LeftAbove) * AbovePenalty);
            if (distance < best.Distance)
                best = (i, distance);
        }

        return best.Index;
    }
}
