/*
 * Checks how the map finds its way between crossings and turns the chain of crossings into lane
 * points with turns. The constructor builds a cross-shaped town with links in both directions, and
 * the tests query it through GetPath, GetNavPointPath and GetRandomNodePosition. Written turns a
 * path into short text so that a whole route compares as one string. A separate ring of four
 * crossings serves the ties between equal routes, and the star rating of a client is checked at
 * the end.
 */
using ZizGames.Vehicle.FareRoute;
using ZizGames.Vehicle.FareRoute.Roads;
using static ZizGames.Vehicle.FareRoute.Roads.FareRouteTurnType;

namespace ZizGames.Tests.Vehicle;

/// <summary>
/// Routes through the corners of a small town of five crossings, 30 apart, with corners 2 from each centre:
/// <code>
///        C (0, 30)
///        |
/// E ---- B ---- D      B at the origin, E and D at x = -30 and 30
///        |
///        A (0, -30)
/// </code>
/// </summary>
public sealed class FareRouteRoadTests : EngineTest
{
    private const float Corner = 2;

    private FareRouteNavMap _map = null!;
    private readonly Dictionary<string, FareRouteNavPoint> _nodes = [];

    public FareRouteRoadTests()
    {
        // The crossings come first, then the links between them, and last the map that lists them,
        // since each step uses the objects of the one before.
        Load(() =>
        {
            foreach (var (name, x, z) in (ReadOnlySpan<(string, float, float)>)[("A", 0, -30), ("B", 0, 0), ("C", 0, 30), ("D", 30, 0), ("E", -30, 0)])
                _nodes[name] = new SceneObject(name).At(x, 0, z).Add(new FareRouteNavPoint { Size = Corner });
            foreach (var far in (ReadOnlySpan<string>)["A", "C", "D", "E"])
                Link(_nodes["B"], _nodes[far]);
            _map = new SceneObject("Map").Add(new FareRouteNavMap { NavPoints = [.. _nodes.Values] });
        });
        Frames();
    }

    /// <summary>
    /// Lanes keep 2 to the right of the centre line, so driving up runs along x = 2 and driving
    /// east along z = -2. The crossing at A therefore gives the corners 2,-32 and 2,-28. A right
    /// turn touches one corner of B, a left turn three. A route ends at the near corner of the
    /// goal's crossing, not at its centre.
    /// </summary>
    public static TheoryData<string, float, float, float, string, string> Routes => new()
    {
        // Start x, z and facing along z, then the goal, then the points as x,z:turn.
        { "straight on", 2, -40, 1, "C", "2,-32:N 2,-28:N 2,-2:N 2,2:N 2,28:E" },
        { "right turn: one corner", 2, -40, 1, "D", "2,-32:N 2,-28:N 2,-2:R 28,-2:E" },
        { "left turn: three corners, the middle one asks", 2, -40, 1, "E", "2,-32:N 2,-28:N 2,-2:N 2,2:L -2,2:N -28,2:E" },
        { "facing away: a U-turn whose far corners ask", -2, -20, -1, "C", "-2,-28:N -2,-32:L 2,-32:L 2,-28:N 2,-2:N 2,2:N 2,28:E" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_route_keeps_right_through_the_corners_and_marks_each_turn(string route, float x, float z, float facing, string goal, string expected)
    {
        var path = new List<FareRoutePathNode>();
        // The case's name is the message, so a route that is not found says which one it was.
        Assert.True(_map.GetPath(new(x, 0, z), new(0, 0, facing), _nodes[goal].Position, path), route);
        Assert.Equal(expected, Written(path));
    }

    [Fact]
    public void Start_and_goal_nearest_one_crossing_give_one_point_that_ends()
    {
        var path = new List<FareRoutePathNode>();
        // Both points are nearest to B, so the chain is a single crossing. What is left is its
        // near corner on the right, marked as the end.
        Assert.True(_map.GetPath(new(2, 0, -6), Vector3.Forward, new(1, 0, 1), path));
        Assert.Equal("2,-2:E", Written(path));
    }

    [Fact]
    public void Of_two_equal_routes_the_one_through_the_earlier_listed_crossing_wins()
    {
        // A ring of four, where north-east is as far by the east as by the north.
        FareRouteNavPoint[] ring = [.. Square()];
        var (southWest, southEast, northWest, northEast) = (ring[0], ring[1], ring[2], ring[3]);
        var chain = new List<FareRouteNavPoint>();

        var map = new SceneObject("Ring").Add(new FareRouteNavMap { NavPoints = [southWest, southEast, northWest, northEast] });
        // Both ways round are 60 long, so the length cannot decide between them, only the order in
        // NavPoints.
        Assert.True(map.GetNavPointPath(southWest, northEast, chain));
        Assert.Equal([southWest, southEast, northEast], chain);

        // The same ring with two entries swapped must flip the answer.
        map.NavPoints = [southWest, northWest, southEast, northEast];
        Assert.True(map.GetNavPointPath(southWest, northEast, chain));
        Assert.Equal([southWest, northWest, northEast], chain);
    }

    [Fact]
    public void A_search_fails_with_an_empty_chain_when_any_crossing_is_out_of_reach()
    {
        // F leads to B, but nothing leads to F.
        var lonely = new SceneObject("F").At(60, 0, 60).Add(new FareRouteNavPoint { Size = Corner, Neighbours = [_nodes["B"]] });
        // F is listed but no link leads to it. That alone makes the search from A to C fail,
        // although both hang on B.
        _map.NavPoints = [.. _map.NavPoints, lonely];
        // Both lists start with an old entry, to show that a failed search empties them and does
        // not leave a stale route behind.
        var chain = new List<FareRouteNavPoint> { lonely };
        var path = new List<FareRoutePathNode> { new(Vector3.Zero, End) };

        Assert.False(_map.GetNavPointPath(_nodes["A"], _nodes["C"], chain));
        Assert.Empty(chain);
        Assert.False(_map.GetPath(new(2, 0, -40), Vector3.Forward, _nodes["C"].Position, path));
        Assert.Empty(path);
    }

    [Fact]
    public void A_random_walk_of_no_steps_stays_and_goes_back_when_every_way_on_is_visited()
    {
        // No steps give the start itself. A has B as its only neighbour, so a single random step
        // has just one outcome.
        Assert.Equal(_nodes["A"].Position, _map.GetRandomNodePosition(_nodes["A"], 0));
        Assert.Equal(_nodes["B"].Position, _map.GetRandomNodePosition(_nodes["A"], 1));

        // From an end of the cross, the only way on is back to the middle, taken at the third pick.
        for (var i = 0; i < 20; i++)
            Assert.Equal(_nodes["B"].Position, _map.GetRandomNodePosition(_nodes["B"], 2));
    }

    [Fact]
    public void Diagonal_and_zero_directions_have_no_pair_of_corners_and_pass_through_none()
    {
        var corners = new List<Vector3>();
        // Both calls add to the same list, so one check at the end covers the diagonal and the
        // zero direction.
        _nodes["B"].GetPassThroughAnchors(new(1, 0, 1), Vector3.Forward, corners);
        _nodes["B"].GetPassThroughAnchors(Vector3.Zero, Vector3.Forward, corners);
        Assert.Empty(corners);
        Assert.Equal((0, 1), _nodes["B"].AnchorsFromDirection(Vector3.Forward));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1.25f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(1.75f, 3)]
    [InlineData(2, 3)]
    [InlineData(2.25f, 3)]
    [InlineData(3, 5)]
    [InlineData(9, 5)]
    [InlineData(0, 1)]
    public void A_client_who_allows_more_time_rates_more_stars_with_halves_to_even(float factor, int stars) =>
        Assert.Equal(stars, new LevelDataSerializable_FareRoute.ClientData { TimeProjectionIncrease = factor }.ClientRating);

    /// <summary>
    /// The index counts east first and then north: 0 is south-west, 1 south-east, 2 north-west and
    /// 3 north-east, with sides of 30. The test takes them apart in this order.
    /// </summary>
    private IEnumerable<FareRouteNavPoint> Square()
    {
        var corners = new FareRouteNavPoint[4];
        for (var i = 0; i < 4; i++)
            corners[i] = new SceneObject($"Ring {i}").At(100 + i % 2 * 30, 0, i / 2 * 30).Add(new FareRouteNavPoint { Size = Corner });
        Link(corners[0], corners[1]);
        Link(corners[0], corners[2]);
        Link(corners[1], corners[3]);
        Link(corners[2], corners[3]);
        return corners;
    }

    /// <summary>
    /// Neighbours lead one way only, so a street that can be driven both ways needs an entry at
    /// both ends.
    /// </summary>
    private static void Link(FareRouteNavPoint a, FareRouteNavPoint b)
    {
        a.Neighbours.Add(b);
        b.Neighbours.Add(a);
    }

    /// <summary>
    /// Writes x,z:turn with whole numbers, which hides float noise. A turn other than left, right
    /// or none is written as E.
    /// </summary>
    private static string Written(List<FareRoutePathNode> path) =>
        string.Join(' ', path.Select(static node => $"{node.Position.X:0},{node.Position.Z:0}:{node.NextTurn switch { Left => "L", Right => "R", NoTurn => "N", _ => "E" }}"));
}
