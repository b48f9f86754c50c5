namespace ZizEngine.Navigation;

/// <summary>
/// Finds a corridor of rectangles from start to goal, then pulls the path tight through the corridor's doorways, like a string.
/// Its buffers are kept between searches, so a search allocates nothing once warm.
/// </summary>
internal sealed class Pathfinder
{
    private float[] _cost = [];
    private int[] _door = [];
    private Vector3[] _entry = [];
    private int[] _seen = [];
    private int _search;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _doors = [];
    private readonly List<(Vector3 Left, Vector3 Right)> _portals = [];

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from <paramref name="start"/> (on node <paramref name="startNode"/>) to the goal.
    /// Where the goal cannot be reached, the way ends at the reachable ground nearest to it, and the path is partial.
    /// </summary>
    public NavMeshPathStatus Find(LiveNavMesh mesh, int startNode, Vector3 start, int goalNode, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        var status = NavMeshPathStatus.PathComplete;
        if (goalNode < 0 || mesh.IslandOf(goalNode) != mesh.IslandOf(startNode))
        {
            goalNode = NearestInIsland(mesh, mesh.IslandOf(startNode), goal);
            goal = mesh.Data.ClosestPointOn(goalNode, goal);
            status = NavMeshPathStatus.PathPartial;
        }

        corners.Add(start);
        var regions = mesh.Regions;
        var (from, to) = (regions.RegionOf[startNode], regions.RegionOf[goalNode]);
        if (from == to || mesh.Sees(startNode, start, goal, goalNode))
        {
            corners.Add(goal);
            return status;
        }

        if (!Search(regions, from, to, start, goal))
        {
            corners.Add(start);
            return NavMeshPathStatus.PathPartial;
        }

        _portals.Clear();
        var region = from;
        foreach (var door in _doors)
        {
            _portals.Add(regions[door].Ends(region));
            region = regions[door].Beyond(region);
        }

        _portals.Add((goal, goal));
        Funnel(start, corners);
        Smooth(mesh, startNode, corners);
        return status;
    }

    private static int NearestInIsland(LiveNavMesh mesh, int island, Vector3 goal)
    {
        var (best, least) = (-1, float.MaxValue);
        for (var node = 0; node < mesh.Data.NodeCount; node++)
        {
            if (!mesh.IsOpen(node) || mesh.IslandOf(node) != island)
                continue;

            var distance = Vector3.DistanceSquared(mesh.Data.ClosestPointOn(node, goal), goal);
            if (distance < least)
                (best, least) = (node, distance);
        }

        return best;
    }

    /// <summary>A* over the rectangles, each entered at the point of its doorway that makes the way from the last entry to the goal shortest.</summary>
    private bool Search(Regions regions, int from, int to, Vector3 start, Vector3 goal)
    {
        Prepare(regions.Count);
        _open.Clear();
        Reach(from, 0, -1, start);
        _open.Enqueue(from, Vector3.Distance(start, goal));
        while (_open.TryDequeue(out var region, out _))
        {
            if (region == to)
            {
                _doors.Clear();
                for (var at = to; _door[at] >= 0; at = regions[_door[at]].Beyond(at))
                    _doors.Add(_door[at]);
                _doors.Reverse();
                return true;
            }

            if (_seen[region] == -_search)
                continue;

            _seen[region] = -_search;
            var entry = _entry[region];
            foreach (var door in regions.DoorsOf(region))
            {
                var next = regions[door].Beyond(region);
                if (_seen[next] == -_search)
                    continue;

                var through = Crossing(regions[door], entry, goal);
                var cost = _cost[region] + Vector3.Distance(entry, through);
                if (_seen[next] == _search && cost >= _cost[next])
                    continue;

                Reach(next, cost, door, through);
                _open.Enqueue(next, cost + Vector3.Distance(through, goal));
            }
        }

        return false;
    }

    /// <summary>The point of the doorway, among its ends, middle and the feet of both points, that makes the way from one to the other shortest.</summary>
    private static Vector3 Crossing(Regions.Door door, Vector3 from, Vector3 to)
    {
        var (best, least) = (door.A, float.MaxValue);
        Span<Vector3> candidates = [door.A, door.B, (door.A + door.B) * 0.5f, Foot(door, from), Foot(door, to)];
        foreach (var candidate in candidates)
        {
            var length = Vector3.Distance(from, candidate) + Vector3.Distance(candidate, to);
            if (length < least)
                (best, least) = (candidate, length);
        }

        return best;

        static Vector3 Foot(Regions.Door door, Vector3 point)
        {
            var along = door.B - door.A;
            var t = along.LengthSquared() > 1e-12f ? Math.Clamp(Vector3.Dot(point - door.A, along) / along.LengthSquared(), 0, 1) : 0;
            return door.A + along * t;
        }
    }

    /// <summary>Pulls the path tight: a funnel from the last corner narrows through each doorway, and where one side crosses the other, that side's end becomes a corner.</summary>
    private void Funnel(Vector3 start, List<Vector3> corners)
    {
        var (apex, left, right) = (start, start, start);
        var (apexAt, leftAt, rightAt) = (-1, -1, -1);

        // Every restart moves the apex on to a later doorway; the bound only guards against rounding.
        var budget = _portals.Count * (_portals.Count + 2);
        for (var i = 0; i < _portals.Count && budget-- > 0; i++)
        {
            var (nextLeft, nextRight) = _portals[i];
            if (Side(apex, right, nextRight) >= 0)
            {
                if (Same(apex, right) || Side(apex, left, nextRight) < 0)
                {
                    (right, rightAt) = (nextRight, i);
                }
                else
                {
                    Corner(left);
                    (apex, apexAt) = (left, leftAt);
                    (left, right, leftAt, rightAt) = (apex, apex, apexAt, apexAt);
                    i = apexAt;
                    continue;
                }
            }

            if (Side(apex, left, nextLeft) <= 0)
            {
                if (Same(apex, left) || Side(apex, right, nextLeft) > 0)
                {
                    (left, leftAt) = (nextLeft, i);
                }
                else
                {
                    Corner(right);
                    (apex, apexAt) = (right, rightAt);
                    (left, right, leftAt, rightAt) = (apex, apex, apexAt, apexAt);
                    i = apexAt;
                }
            }
        }

        Corner(_portals[^1].Left);

        void Corner(Vector3 point)
        {
            if (!Same(corners[^1], point))
                corners.Add(point);
        }
    }

    /// <summary>
    /// Drops the corners that the ground lets the path cut: where open ground was split into several rectangles, the corridor may bend
    /// at a doorway's end that stands in the open.
    /// </summary>
    private static void Smooth(LiveNavMesh mesh, int startNode, List<Vector3> corners)
    {
        var reach = mesh.Data.Settings.StepHeight + 0.1f;
        var (kept, anchorNode) = (1, startNode);
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var beyond = mesh.Under(corners[i + 1], reach);
            if (beyond >= 0 && mesh.Sees(anchorNode, corners[kept - 1], corners[i + 1], beyond))
                continue;

            corners[kept++] = corners[i];
            anchorNode = mesh.Under(corners[i], reach) is var node and >= 0 ? node : anchorNode;
        }

        corners[kept++] = corners[^1];
        corners.RemoveRange(kept, corners.Count - kept);
    }

    /// <summary>Positive where <paramref name="point"/> lies left of the way from <paramref name="from"/> through <paramref name="towards"/>.</summary>
    private static float Side(Vector3 from, Vector3 towards, Vector3 point) =>
        (towards.X - from.X) * (point.Z - from.Z) - (towards.Z - from.Z) * (point.X - from.X);

    private static bool Same(Vector3 a, Vector3 b) => (a - b).Flat.LengthSquared() < 1e-10f;

    private void Reach(int region, float cost, int door, Vector3 entry)
    {
        _seen[region] = _search;
        _cost[region] = cost;
        _door[region] = door;
        _entry[region] = entry;
    }

    private void Prepare(int count)
    {
        if (_seen.Length < count)
            (_cost, _door, _entry, _seen, _search) = (new float[count], new int[count], new Vector3[count], new int[count], 0);
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            _search = 1;
        }
    }
}
