namespace ZizGames.Vehicle.FareRoute.Roads;

/// <summary>
/// The road graph: every intersection, and the routes between them. The graph must be strongly connected and every node must have a
/// neighbour, for a search fails as soon as some node cannot be reached, and a random walk needs somewhere to go.
/// </summary>
public sealed class FareRouteNavMap : Component
{
    /// <summary>Their order is the order of every scan, so it settles ties.</summary>
    public FareRouteNavPoint[] NavPoints = [];

    private const float TurnAngle = 45;

    private readonly List<Vector3> _pathPointCache = new(128);

    /// <summary>The node nearest to <paramref name="position"/>; of equally near ones the earlier. None on an empty map.</summary>
    public FareRouteNavPoint? GetClosestNode(Vector3 position)
    {
        FareRouteNavPoint? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var node in NavPoints)
        {
            var distance = Vector3.Distance(node.Position, position);
            if (distance < bestDistance)
                (best, bestDistance) = (node, distance);
        }

        return best;
    }

    /// <summary>
    /// The shortest chain of nodes from <paramref name="start"/> to <paramref name="goal"/>, both included. False, with an empty
    /// <paramref name="path"/>, when some node cannot be reached from the start, whichever the goal.
    /// </summary>
    public bool GetNavPointPath(FareRouteNavPoint start, FareRouteNavPoint goal, List<FareRouteNavPoint> path)
    {
        path.Clear();
        var cost = new Dictionary<FareRouteNavPoint, float> { [start] = 0 };
        var previous = new Dictionary<FareRouteNavPoint, FareRouteNavPoint>();
        var open = new List<FareRouteNavPoint>(NavPoints);
        while (open.Count > 0)
        {
            var chosen = -1;
            var chosenCost = float.PositiveInfinity;
            for (var i = 0; i < open.Count; i++)
            {
                if (cost.TryGetValue(open[i], out var c) && (chosen < 0 || c < chosenCost))
                    (chosen, chosenCost) = (i, c);
            }

            if (chosen < 0)
                return false;

            var node = open[chosen];
            open.RemoveAt(chosen);
            for (var i = 0; i < node.Neighbours.Count; i++)
            {
                var neighbour = node.Neighbours[i];
                var c = chosenCost + node.GetDistance(i);
                if (!cost.TryGetValue(neighbour, out var known) || c < known)
                {
                    cost[neighbour] = c;
                    previous[neighbour] = node;
                }
            }
        }

        for (var node = goal; node != start; node = previous[node])
            path.Add(node);
        path.Add(start);
        path.Reverse();
        return true;
    }

    /// <summary>
    /// The route from a vehicle at <paramref name="startPosition"/>, heading along <paramref name="startFacing"/>, to the node nearest
    /// <paramref name="endPosition"/>: through the right-hand corners of every intersection, each point with the turn made there.
    /// False, with an empty <paramref name="path"/>, when the graph has no route.
    /// </summary>
    public bool GetPath(Vector3 startPosition, Vector3 startFacing, Vector3 endPosition, List<FareRoutePathNode> path)
    {
        path.Clear();
        _pathPointCache.Clear();
        var start = GetClosestNode(startPosition);
        var goal = GetClosestNode(endPosition);
        if (start == null || goal == null)
            return false;

        if (start == goal)
        {
            start.GetPassThroughAnchors(startFacing, start.Position - startPosition, _pathPointCache);
            if (_pathPointCache.Count > 0)
                path.Add(new(_pathPointCache[0], FareRouteTurnType.End));
            return true;
        }

        var chain = new List<FareRouteNavPoint>();
        if (!GetNavPointPath(start, goal, chain))
            return false;

        var n = chain.Count;
        start.GetPassThroughAnchors(startFacing, chain[1].Position - start.Position, _pathPointCache);
        for (var i = 1; i <= n - 2; i++)
            chain[i].GetPassThroughAnchors(chain[i].Position - chain[i - 1].Position, chain[i + 1].Position - chain[i].Position, _pathPointCache);
        _pathPointCache.Add(goal.GetFirstPassThroughVector(goal.Position - chain[n - 2].Position));

        MarkTurns(startPosition, path);
        return true;
    }

    /// <summary>The node reached by <paramref name="minStepCount"/> random steps, each avoiding visited nodes in up to three tries.</summary>
    public Vector3 GetRandomNodePosition(FareRouteNavPoint startPoint, int minStepCount)
    {
        var visited = new HashSet<FareRouteNavPoint> { startPoint };
        var current = startPoint;
        for (var step = 0; step < minStepCount; step++)
        {
            var next = current.Neighbours[Random.Range(0, current.Neighbours.Count)];
            for (var pick = 1; pick < 3 && visited.Contains(next); pick++)
                next = current.Neighbours[Random.Range(0, current.Neighbours.Count)];
            current = next;
            visited.Add(current);
        }

        return current.Position;
    }

    public Vector3 GetRandomNodePosition() => NavPoints[Random.Range(0, NavPoints.Length)].Position;

    /// <summary>A turn clockwise seen from above is positive; more than 45 degrees either way asks for a swipe.</summary>
    private void MarkTurns(Vector3 startPosition, List<FareRoutePathNode> path)
    {
        var previous = (_pathPointCache[0] - startPosition).Normalized;
        for (var i = 0; i < _pathPointCache.Count; i++)
        {
            if (i == _pathPointCache.Count - 1)
            {
                path.Add(new(_pathPointCache[i], FareRouteTurnType.End));
                break;
            }

            var direction = (_pathPointCache[i + 1] - _pathPointCache[i]).Normalized;
            var angle = Vector3.Angle(previous, direction);
            if (previous.Z * direction.X - previous.X * direction.Z < 0)
                angle = -angle;
            previous = direction;
            var turn = angle > TurnAngle ? FareRouteTurnType.Right : angle < -TurnAngle ? FareRouteTurnType.Left : FareRouteTurnType.NoTurn;
            path.Add(new(_pathPointCache[i], turn));
        }
    }
}
