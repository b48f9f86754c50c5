namespace ZizEngine.Navigation;

/// <summary>
/// Finds the shortest way over the grid's links, then pulls it straight: from each corner it goes on to the furthest node in plain sight.
/// Its buffers are kept between searches, so a search allocates nothing once warm.
/// </summary>
internal sealed class Pathfinder
{
    private float[] _cost = [];
    private int[] _from = [];
    private int[] _seen = [];
    private int _search;
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _nodes = [];
    private readonly List<Vector3> _points = [];

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from <paramref name="start"/> (on node <paramref name="startNode"/>) to the goal.
    /// Where the goal cannot be reached, the way ends at the reachable ground nearest to it, and the path is partial.
    /// </summary>
    public NavMeshPathStatus Find(LiveNavMesh mesh, int startNode, Vector3 start, int goalNode, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        var data = mesh.Data;
        var status = NavMeshPathStatus.PathComplete;
        if (goalNode < 0 || mesh.IslandOf(goalNode) != mesh.IslandOf(startNode))
        {
            goalNode = NearestInIsland(mesh, mesh.IslandOf(startNode), goal);
            goal = data.ClosestPointOn(goalNode, goal);
            status = NavMeshPathStatus.PathPartial;
        }

        corners.Add(start);
        if (goalNode == startNode || mesh.Sees(startNode, start, goal, goalNode))
        {
            corners.Add(goal);
            return status;
        }

        if (!Search(mesh, startNode, goalNode))
        {
            corners.Add(start);
            return NavMeshPathStatus.PathPartial;
        }

        _points.Clear();
        _points.Add(start);
        for (var i = 1; i < _nodes.Count - 1; i++)
            _points.Add(data.Center(_nodes[i]));
        _points.Add(goal);
        Pull(mesh, corners);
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

    private bool Search(LiveNavMesh mesh, int start, int goal)
    {
        var data = mesh.Data;
        Prepare(data.NodeCount);
        var target = data.Center(goal);
        _open.Clear();
        Reach(start, 0, -1);
        _open.Enqueue(start, Vector3.Distance(data.Center(start), target));
        while (_open.TryDequeue(out var node, out _))
        {
            if (node == goal)
            {
                _nodes.Clear();
                for (var at = goal; at >= 0; at = _from[at])
                    _nodes.Add(at);
                _nodes.Reverse();
                return true;
            }

            if (_seen[node] == -_search)
                continue;

            _seen[node] = -_search;
            var here = data.Center(node);
            for (var direction = 0; direction < 8; direction++)
            {
                var next = mesh.Next(node, direction);
                if (next < 0 || _seen[next] == -_search)
                    continue;

                var there = data.Center(next);
                var cost = _cost[node] + Vector3.Distance(here, there);
                if (_seen[next] == _search && cost >= _cost[next])
                    continue;

                Reach(next, cost, node);
                _open.Enqueue(next, cost + Vector3.Distance(there, target));
            }
        }

        return false;
    }

    private void Pull(LiveNavMesh mesh, List<Vector3> corners)
    {
        var last = _points.Count - 1;
        for (var anchor = 0; anchor < last;)
        {
            var reach = anchor + 1;
            while (reach < last && mesh.Sees(_nodes[anchor], _points[anchor], _points[reach + 1], _nodes[reach + 1]))
                reach++;
            corners.Add(_points[reach]);
            anchor = reach;
        }
    }

    private void Reach(int node, float cost, int from)
    {
        _seen[node] = _search;
        _cost[node] = cost;
        _from[node] = from;
    }

    private void Prepare(int count)
    {
        if (_seen.Length < count)
            (_cost, _from, _seen, _search) = (new float[count], new int[count], new int[count], 0);
        if (++_search == int.MaxValue)
        {
            Array.Clear(_seen);
            _search = 1;
        }
    }
}
