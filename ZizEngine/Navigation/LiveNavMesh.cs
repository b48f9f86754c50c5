namespace ZizEngine.Navigation;

/// <summary>Baked data as the running game sees it: the same ground, minus what obstacles carve away.</summary>
internal sealed class LiveNavMesh(NavMeshData data, int id)
{
    private int[] _islands = [];
    private readonly Stack<int> _pending = new();
    private Regions? _regions;
    private bool _islandsAreStale = true;

    public NavMeshData Data { get; } = data;

    public int Id { get; } = id;

    /// <summary>How many carving obstacles cover each node.</summary>
    public int[] Carved { get; } = new int[data.NodeCount];

    /// <summary>Rises whenever carving changes the ground, so that paths over it can be made again.</summary>
    public int Version { get; private set; }

    public bool IsRemoved { get; set; }

    public bool IsOpen(int node) => Carved[node] == 0;

    public int Next(int node, int direction)
    {
        var next = Data.Links[node * 8 + direction];
        return next >= 0 && Carved[next] == 0 ? next : -1;
    }

    public Regions Regions => _regions ??= new Regions(this);

    public void Changed()
    {
        Version++;
        _islandsAreStale = true;
        _regions = null;
    }

    /// <summary>Works out the islands and rectangles that paths are planned over, which are otherwise found by the first path.</summary>
    public void Prepare()
    {
        _ = Regions;
        if (_islandsAreStale)
            FindIslands();
    }

    /// <summary>Nodes share an island when ground links them.</summary>
    public int IslandOf(int node)
    {
        if (_islandsAreStale)
            FindIslands();
        return _islands[node];
    }

    /// <summary>
    /// The open node whose ground comes nearest to a point, no further than <paramref name="reach"/>; -1 if none does. The search goes
    /// out from the point's cell ring by ring and stops at the first ring that lies further off than what it has found.
    /// </summary>
    public int Nearest(Vector3 point, float reach, out Vector3 nearest)
    {
        var data = Data;
        nearest = point;
        if (data.NodeCount == 0 || !point.AllFinite || !(reach >= 0))
            return -1;

        var cell = data.CellSize;
        var (x, z) = ((point.X - data.Origin.X) / cell, (point.Z - data.Origin.Y) / cell);
        if (!(MathF.Abs(x) < 1e8f && MathF.Abs(z) < 1e8f))
            return -1;

        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));

        // However far out a ring lies, the point is at least this far inside the square of cells within it.
        var inside = MathF.Min(MathF.Min(x - column, column + 1 - x), MathF.Min(z - row, row + 1 - z)) * cell;
        var first = Math.Max(Math.Max(-column, column - (data.Width - 1)), Math.Max(-row, row - (data.Depth - 1)));
        var last = Math.Max(Math.Max(column, data.Width - 1 - column), Math.Max(row, data.Depth - 1 - row));
        var search = new Search(point, reach * reach);
        for (var ring = Math.Max(0, first); ring <= last; ring++)
        {
            var gap = ring == 0 ? 0 : (ring - 1) * cell + inside;
            if (gap * gap > search.Least)
                break;

            var (top, bottom) = (row + ring, row - ring);
            var (fromColumn, toColumn) = (Math.Max(0, column - ring), Math.Min(data.Width - 1, column + ring));
            if (bottom >= 0 && bottom < data.Depth)
                SearchRow(ref search, bottom, fromColumn, toColumn);
            if (ring > 0 && top >= 0 && top < data.Depth)
                SearchRow(ref search, top, fromColumn, toColumn);

            var (fromRow, toRow) = (Math.Max(0, bottom + 1), Math.Min(data.Depth - 1, top - 1));
            foreach (var side in ring == 0 ? [] : (ReadOnlySpan<int>)[column - ring, column + ring])
            {
                if (side < 0 || side >= data.Width)
                    continue;

                for (var each = fromRow; each <= toRow; each++)
                    SearchCell(ref search, each * data.Width + side);
            }
        }

        nearest = search.Best < 0 ? point : search.Nearest;
        return search.Best;
    }

    private void SearchRow(ref Search search, int row, int fromColumn, int toColumn)
    {
        for (var column = fromColumn; column <= toColumn; column++)
            SearchCell(ref search, row * Data.Width + column);
    }

    private void SearchCell(ref Search search, int at)
    {
        var data = Data;
        for (var node = data.CellStart[at]; node < data.CellStart[at + 1]; node++)
        {
            if (Carved[node] != 0)
                continue;

            var candidate = data.ClosestPointOn(node, search.Point);
            var distance = Vector3.DistanceSquared(candidate, search.Point);
            if (distance <= search.Least)
                (search.Best, search.Least, search.Nearest) = (node, distance, candidate);
        }
    }

    private struct Search(Vector3 point, float least)
    {
        public readonly Vector3 Point = point;
        public float Least = least;
        public int Best = -1;
        public Vector3 Nearest;
    }

    /// <summary>The node of the cell under the point whose ground is nearest in height, or -1.</summary>
    public int Under(Vector3 point, float reach)
    {
        var at = Data.CellAt(point.X, point.Z);
        if (at < 0)
            return -1;

        var (best, least) = (-1, reach);
        for (var node = Data.CellStart[at]; node < Data.CellStart[at + 1]; node++)
        {
            var gap = MathF.Abs(Data.SurfaceY(node, point.X, point.Z) - point.Y);
            if (Carved[node] == 0 && gap <= least)
                (best, least) = (node, gap);
        }

        return best;
    }

    /// <summary>
    /// Goes from a point on a node's ground towards another point, over linked open ground only. Where the way is shut it slides along the edge.
    /// Returns the node where it ends; <paramref name="end"/> is on its ground.
    /// </summary>
    public int Walk(int node, Vector3 from, Vector3 to, out Vector3 end)
    {
        var at = from;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var reached = Trace(node, at, to, out var stop, out var blockedAxis);
            node = reached;
            at = stop;
            if (blockedAxis < 0)
                break;

            // Keep the part of the move that runs along the edge that stopped it.
            to = blockedAxis == 0 ? new Vector3(at.X, to.Y, to.Z) : new Vector3(to.X, to.Y, at.Z);
        }

        end = new Vector3(at.X, Data.SurfaceY(node, at.X, at.Z), at.Z);
        return node;
    }

    /// <summary>Whether the straight way between two points stays on linked open ground and ends on <paramref name="target"/>.</summary>
    public bool Sees(int node, Vector3 from, Vector3 to, int target)
    {
        var end = Trace(node, from, to, out _, out var blocked);
        if (blocked >= 0)
            return false;
        if (end == target)
            return true;

        // A point on the edge between two squares may have been given to either.
        var onEdge = Data.ClosestPointOn(target, to);
        if (MathF.Abs(onEdge.X - to.X) > 1e-4f || MathF.Abs(onEdge.Z - to.Z) > 1e-4f)
            return false;

        for (var direction = 0; direction < 8; direction++)
        {
            if (Next(end, direction) == target)
                return true;
        }

        return false;
    }

    private int Trace(int node, Vector3 from, Vector3 to, out Vector3 stop, out int blockedAxis)
    {
        var data = Data;
        var cell = data.CellSize;
        var (u, v) = ((from.X - data.Origin.X) / cell, (from.Z - data.Origin.Y) / cell);
        var (du, dv) = ((to.X - from.X) / cell, (to.Z - from.Z) / cell);
        var (column, row) = (data.CellOf[node] % data.Width, data.CellOf[node] / data.Width);
        var stepU = du > 0 ? 1 : -1;
        var stepV = dv > 0 ? 1 : -1;
        var nextU = du == 0 ? float.PositiveInfinity : ((stepU > 0 ? column + 1 : column) - u) / du;
        var nextV = dv == 0 ? float.PositiveInfinity : ((stepV > 0 ? row + 1 : row) - v) / dv;
        var deltaU = du == 0 ? float.PositiveInfinity : 1 / MathF.Abs(du);
        var deltaV = dv == 0 ? float.PositiveInfinity : 1 / MathF.Abs(dv);
        var acrossU = stepU > 0 ? 0 : 2;
        var acrossV = stepV > 0 ? 1 : 3;
        blockedAxis = -1;

        // Bounded, since a point may sit a hair outside its own square.
        for (var guard = 0; guard < 100_000; guard++)
        {
            var t = MathF.Min(nextU, nextV);
            if (!(t < 1))
                break;

            var crossesU = nextU <= nextV;
            var next = Next(node, crossesU ? acrossU : acrossV);
            if (next < 0 && nextU == nextV)
            {
                crossesU = !crossesU;
                next = Next(node, crossesU ? acrossU : acrossV);
            }

            if (next < 0)
            {
                blockedAxis = crossesU ? 0 : 2;
                var back = MathF.Max(0, t - 1e-4f / MathF.Max(1e-6f, MathF.Sqrt(du * du + dv * dv)));
                stop = from + (to - from) * back;
                return node;
            }

            node = next;
            if (crossesU)
                nextU += deltaU;
            else
                nextV += deltaV;
        }

        stop = to;
        return node;
    }

    private void FindIslands()
    {
        _islandsAreStale = false;
        if (_islands.Length != Data.NodeCount)
            _islands = new int[Data.NodeCount];
        Array.Fill(_islands, -1);
        var pending = _pending;
        var island = 0;
        for (var seed = 0; seed < Data.NodeCount; seed++)
        {
            if (_islands[seed] >= 0 || Carved[seed] != 0)
                continue;

            _islands[seed] = island;
            pending.Push(seed);
            while (pending.TryPop(out var node))
            {
                for (var direction = 0; direction < 8; direction++)
                {
                    var next = Next(node, direction);
                    if (next >= 0 && _islands[next] < 0)
                    {
                        _islands[next] = island;
                        pending.Push(next);
                    }
                }
            }

            island++;
        }
    }
}
