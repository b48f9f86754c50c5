namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// The races as numbers: each course is a loop through points on the ground (x, z), run in their order from the first, where the
/// finish stands, with its laps, its rivals and its elements. An element is placed by the points too: 2.5 is halfway from the third
/// point to the fourth. The tracks bring in hurdles, sand, bumpers, barriers and ramps one at a time, then mix them. From the second
/// course on every lap has a hurdle, so that a ball left to roll by itself turns back at it and never finishes.
/// </summary>
public static class SphereDashLevels
{
    public enum ElementKind
    {
        /// <summary>A slow patch: <see cref="Element.Size"/> wide and <see cref="Element.Length"/> long.</summary>
        Sand,

        /// <summary>A round post that balls rebound off; <see cref="Element.Size"/> is its radius.</summary>
        Bumper,

        /// <summary>
        /// A wall down the track that splits off a narrow lane; <see cref="Element.Size"/> is its thickness. Rivals aim at the middle of
        /// the track, so it stands well to one side.
        /// </summary>
        Barrier,

        /// <summary>
        /// A low bar across the track from wall to wall, a little higher than a ball's middle: a ball that rolls into it rebounds as off a
        /// wall, and only a jump gets over. <see cref="Element.Size"/> is its height and <see cref="Element.Length"/> its depth along the track.
        /// </summary>
        Hurdle,

        /// <summary>
        /// A wedge to jump off: <see cref="Element.Size"/> wide and <see cref="Element.Length"/> long, a quarter of that high. Its sides
        /// count as ground, so it spans the track where it is straight.
        /// </summary>
        Ramp,
    }

    /// <param name="Across">Offset from the middle of the track, to the right of the way it runs.</param>
    public sealed record Element(ElementKind Kind, float At, float Across = 0, float Size = 3, float Length = 8);

    /// <summary>
    /// How fast the rivals roll, as a share of their own speed, course by course: slower on the lesson, so that a ball that meets the
    /// walls while its steering is learnt still comes in first; a little slower than their own pace on the second and third, where the
    /// first hurdle and the sand are learnt; well under it on the fourth, where the bumpers are learnt and a ball knocked back by one
    /// has to turn round; a little under it on the fifth, the first of two laps, where each knock costs twice; from then on a little
    /// faster at each course, up to a quarter over their own pace on the last, so that a ball has to be steered better and better.
    /// The banked kerbs let the rivals run on along the track where they once rebounded across it, and at the pace that suited the
    /// upright walls newcomers lost the fourth race nearly every time.
    /// </summary>
    public static float RivalPace(int level) => level switch
    {
        0 => 0.8f,
        1 => 0.85f,
        2 => 0.9f,
        3 => 0.62f,
        4 => 0.88f,
        5 => 1.1f,
        6 => 1.15f,
        7 or 8 => 1.2f,
        _ => 1.25f,
    };

    public sealed record Course(string Name, int Laps, int Rivals, Vector2[] Points, Element[] Elements);

    private static Element Sand(float at, float across = 0, float width = 11, float length = 14) => new(ElementKind.Sand, at, across, width, length);

    private static Element Bumper(float at, float across, float radius = 0.8f) => new(ElementKind.Bumper, at, across, radius);

    private static Element Barrier(float at, float length, float across = 0) => new(ElementKind.Barrier, at, across, 0.7f, length);

    /// <summary>From wall to wall, so that no ball meets its side.</summary>
    private static Element Ramp(float at, float length = 5) => new(ElementKind.Ramp, at, 0, TrackWidth, length);

    /// <summary>
    /// A ball's middle is its radius above the track; the bar stands a quarter unit higher, so that it meets a rolling ball square on
    /// and a ball still bouncing off a kerb as well. Only a little over the middle, a ball left to roll that came to it bouncing met
    /// its top edge, was thrown up off it, and went over.
    /// </summary>
    public const float HurdleHeight = SphereDashTemplates.BallRadius + 0.25f;

    private static Element Hurdle(float at) => new(ElementKind.Hurdle, at, 0, HurdleHeight, 0.3f);

    private const float TrackWidth = SphereDashTemplates.TrackWidth;

    // The balls roll at about 11 units a second, so a lap of 200 units takes some 18 seconds.
    public static readonly Course[] Courses =
    [
        // The lesson: two straights and two wide round ends, where the ball turns no faster than a steady slide of the finger follows.
        new("Oval", Laps: 1, Rivals: 2,
            [new(0, 0), new(0, 20), new(6, 36), new(20, 48), new(38, 52), new(56, 48), new(70, 36), new(76, 20), new(76, 0), new(76, -20),
                new(70, -36), new(56, -48), new(38, -52), new(20, -48), new(6, -36), new(0, -20)],
            []),
        new("Bean", Laps: 1, Rivals: 3,
            [new(0, 0), new(0, 32), new(16, 52), new(38, 50), new(44, 30), new(62, 22), new(66, 0), new(48, -20), new(20, -22)],
            [Hurdle(0.6f)]),
        new("Dunes", Laps: 1, Rivals: 3,
            [new(0, 0), new(0, 42), new(14, 60), new(48, 60), new(62, 42), new(62, 0), new(48, -18), new(14, -18)],
            [Hurdle(0.5f), Sand(1.35f, -2.5f, 6, 16), Sand(5.3f, 2.5f, 6, 18), Sand(3.2f, 0, 11, 8)]),
        new("Bumpers", Laps: 1, Rivals: 3,
            [new(0, 0), new(0, 48), new(18, 66), new(40, 60), new(58, 66), new(76, 48), new(76, 0), new(58, -18), new(18, -18)],
            [Bumper(0.55f, 3), Bumper(0.85f, -3), Bumper(1.5f, 3), Bumper(5.3f, -3), Bumper(5.7f, 3), Hurdle(7.5f)]),
        new("Split", Laps: 2, Rivals: 3,
            [new(0, 0), new(0, 40), new(16, 58), new(40, 58), new(56, 40), new(56, 0), new(40, -18), new(16, -18)],
            [Barrier(0.4f, 10, 2.6f), Barrier(4.5f, 10, -2.6f), Bumper(2.5f, 2.5f), Hurdle(6.5f)]),
        // The hurdle stands on the long straight: just after the bend before the last ramp, a ball left to roll met the kerb there and
        // came to the bar in the air, and now and then went over it.
        new("Hops", Laps: 1, Rivals: 3,
            [new(0, 0), new(0, 40), new(10, 62), new(34, 70), new(58, 62), new(68, 40), new(68, 0), new(58, -20), new(34, -28), new(10, -20)],
            [Ramp(0.5f), Hurdle(5.2f), Ramp(5.5f), Sand(5.75f, 0, 11, 10), Ramp(8.7f)]),
        new("Sandpit", Laps: 2, Rivals: 3,
            [new(0, 0), new(0, 38), new(18, 56), new(42, 58), new(62, 62), new(80, 44), new(72, 14), new(50, -4), new(26, -18), new(8, -16)],
            [Sand(1.3f, 2.5f, 6, 14), Bumper(0.6f, -2.5f), Bumper(0.75f, 2.5f), Sand(5.4f, -2.5f, 6, 16), Bumper(7.5f, 0), Sand(4.3f, 0, 11, 8), Hurdle(8.4f)]),
        new("Gates", Laps: 2, Rivals: 4,
            [new(0, 0), new(0, 44), new(14, 62), new(36, 62), new(52, 46), new(72, 40), new(92, 46), new(104, 30), new(104, 0), new(86, -18), new(18, -18)],
            [Barrier(0.4f, 10, 2.6f), Hurdle(2.5f), Ramp(7.4f), Barrier(9.15f, 10, -2.6f), Bumper(9.6f, -2), Bumper(9.75f, 2)]),
        new("Gauntlet", Laps: 2, Rivals: 4,
            [new(0, 0), new(0, 46), new(16, 64), new(40, 60), new(56, 76), new(80, 70), new(88, 46), new(80, 18), new(84, -6), new(64, -22), new(36, -14), new(14, -20)],
            [Ramp(0.45f), Sand(0.8f, 0, 11, 10), Bumper(2.5f, 2.5f), Hurdle(4.5f), Barrier(6.3f, 10, -2.6f), Sand(7.6f, 2.5f, 6, 14), Ramp(10.3f, 6), Bumper(10.7f, -2), Bumper(10.8f, 2.5f)]),
        new("Grand Loop", Laps: 2, Rivals: 5,
            [new(0, 0), new(0, 40), new(14, 58), new(38, 58), new(56, 46), new(80, 42), new(100, 34), new(108, 10), new(96, -14), new(60, -26), new(24, -24), new(8, -14)],
            [Ramp(0.5f, 6), Bumper(1.6f, 0), Sand(3.5f, -2.5f, 6, 14), Barrier(4.4f, 10, 2.6f), Ramp(6.5f), Hurdle(8.5f), Sand(9.5f, 0, 11, 10), Bumper(10.4f, 2.5f), Bumper(10.6f, -2.5f)]),
    ];

    public static IEnumerable<LevelDataBaseSO> All(SphereDashTemplates templates)
    {
        for (var level = 0; level < Courses.Length; level++)
        {
            var course = Courses[level];
            var data = new LevelDataSO_SphereDash { Name = $"SphereDash {level + 1} {course.Name}" };
            data.LevelDataSerializable.LevelTemplate = templates.Track(course);
            data.LevelDataSerializable.Laps = course.Laps;
            data.LevelDataSerializable.RivalPace = RivalPace(level);
            yield return data;
        }
    }

    /// <summary>
    /// The course's loop turned so that it leaves its first point along +z, and moved so that all of it lies at least
    /// <paramref name="margin"/> from the origin on x and on z.
    /// </summary>
    public static LoopPath Placed(Course course, float margin)
    {
        var points = new List<Vector3>();
        foreach (var point in course.Points)
            points.Add(new(point.X, 0, point.Y));

        var heading = LoopPath.Through(points).At(0).Forward;
        var turn = Quaternion.AngleAxis(-MathF.Atan2(heading.X, heading.Z) * Maths.RadToDeg, Vector3.Up);
        for (var i = 0; i < points.Count; i++)
            points[i] = turn * points[i];

        var turned = LoopPath.Through(points);
        var least = new Vector2(float.MaxValue);
        for (var i = 0; i < turned.Count; i++)
            least = Vector2.Min(least, turned.Position(i).XZ);

        var shift = new Vector3(margin - least.X, 0, margin - least.Y);
        for (var i = 0; i < points.Count; i++)
            points[i] += shift;
        return LoopPath.Through(points);
    }
}
