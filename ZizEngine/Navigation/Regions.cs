namespace ZizEngine.Navigation;

/// <summary>
/// The open ground cut into rectangles of linked squares, and the doorways where two rectangles meet. A search over a few dozen
/// rectangles replaces one over thousands of squares; the corridor that it finds is then pulled tight through its doorways.
/// </summary>
internal sealed class Regions
{
    /// <summary>Longer sides make fewer rectangles but a rougher estimate of the way through them.</summary>
    private const int LongestSide = 12;

    /// <summary>Doorways keep this far inside their ends, so that a corner of the path lies safely on the ground.</summary>
    private const float DoorInset = 0.02f;

    private readonly List<Rectangle> _rectangles = [];
    private readonly List<Door> _doors = [];
    private readonly List<int>[] _doorsOf;

    public Regions(LiveNavMesh mesh)
    {
        var data = mesh.Data;
        RegionOf = new int[data.NodeCount];
        Array.Fill(RegionOf, -1);
        for (var node = 0; node < data.NodeCount; node++)
        {
            if (RegionOf[node] < 0 && mesh.IsOpen(node))
                Grow(mesh, node);
        }

        _doorsOf = new List<int>[_rectangles.Count];
        for (var i = 0; i < _doorsOf.Length; i++)
            _doorsOf[i] = [];
        for (var region = 0; region < _rectangles.Count; region++)
            FindDoors(mesh, region);
    }

    public int[] RegionOf { get; }

    public int Count => _rectangles.Count;

    public List<int> DoorsOf(int region) => _doorsOf[region];

    public Door this[int door] => _doors[door];

    /// <summary>Takes in the node's run of squares along x, then as many rows above it as are open along the whole run.</summary>
    private void Grow(LiveNavMesh mesh, int first)
    {
        var region = _rectangles.Count;
        var width = 1;
        for (var at = first; width < LongestSide; width++)
        {
            var next = mesh.Next(at, 0);
            if (next < 0 || RegionOf[next] >= 0)
                break;

            at = next;
        }

        var rows = new List<int> { first };
        while (rows.Count < LongestSide)
        {
            var start = mesh.Next(rows[^1], 1);
            if (start < 0 || !RowIsFree(mesh, rows[^1], start, width))
                break;

            rows.Add(start);
        }

        foreach (var rowStart in rows)
        {
            for (var (at, i) = (rowStart, 0); i < width; at = mesh.Next(at, 0), i++)
                RegionOf[at] = region;
        }

        var cell = mesh.Data.CellOf[first];
        _rectangles.Add(new Rectangle(cell % mesh.Data.Width, cell / mesh.Data.Width, width, rows.Count));
    }

    private bool RowIsFree(LiveNavMesh mesh, int below, int start, int width)
    {
        var at = start;
        for (var i = 0; i < width; i++)
        {
            if (at < 0 || RegionOf[at] >= 0 || mesh.Next(below, 1) != at)
                return false;
            if (i + 1 < width)
            {
                (below, at) = (mesh.Next(below, 0), mesh.Next(at, 0));
                if (below < 0)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Walks the rectangle's four sides and records, for each neighbour across a side, the stretch where their squares are linked.</summary>
    private void FindDoors(LiveNavMesh mesh, int region)
    {
        var data = mesh.Data;
        var box = _rectangles[region];
        for (var side = 0; side < 4; side++)
        {
            var (other, from, to, fromNode, toNode) = (-1, 0, 0, -1, -1);
            var length = side % 2 == 0 ? box.Rows : box.Columns;
            for (var i = 0; i <= length; i++)
            {
                var (neighbour, node) = (-1, -1);
                if (i < length)
                {
                    var (column, row) = side switch
                    {
                        0 => (box.Column + box.Columns - 1, box.Row + i),
                        1 => (box.Column + i, box.Row + box.Rows - 1),
                        2 => (box.Column, box.Row + i),
                        _ => (box.Column + i, box.Row),
                    };
                    node = NodeOf(mesh, row * data.Width + column, region);
                    var across = node < 0 ? -1 : mesh.Next(node, side);
                    neighbour = across < 0 ? -1 : RegionOf[across];
                }

                if (neighbour == other && neighbour >= 0)
                {
                    (to, toNode) = (i, node);
                    continue;
                }

                if (other > region)
                    AddDoor(mesh, region, other, side, from, to, fromNode, toNode);
                (other, from, to, fromNode, toNode) = (neighbour, i, i, node, node);
            }
        }
    }

    private int NodeOf(LiveNavMesh mesh, int cell, int region)
    {
        for (var node = mesh.Data.CellStart[cell]; node < mesh.Data.CellStart[cell + 1]; node++)
        {
            if (RegionOf[node] == region)
                return node;
        }

        return -1;
    }

    private void AddDoor(LiveNavMesh mesh, int region, int other, int side, int from, int to, int fromNode, int toNode)
    {
        var data = mesh.Data;
        var box = _rectangles[region];
        var cell = data.CellSize;
        var (originX, originZ) = (data.Origin.X, data.Origin.Y);
        Vector2 a, b;
        if (side % 2 == 0)
        {
            var x = originX + (side == 0 ? box.Column + box.Columns : box.Column) * cell;
            (a, b) = (new Vector2(x, originZ + (box.Row + from) * cell), new Vector2(x, originZ + (box.Row + to + 1) * cell));
        }
        else
        {
            var z = originZ + (side == 1 ? box.Row + box.Rows : box.Row) * cell;
            (a, b) = (new Vector2(originX + (box.Column + from) * cell, z), new Vector2(originX + (box.Column + to + 1) * cell, z));
        }

        var along = b - a;
        var inset = along.Length() > 4 * DoorInset ? along / along.Length() * DoorInset : Vector2.Zero;
        (a, b) = (a + inset, b - inset);
        var start = new Vector3(a.X, data.SurfaceY(fromNode, a.X, a.Y), a.Y);
        var end = new Vector3(b.X, data.SurfaceY(toNode, b.X, b.Y), b.Y);
        var door = _doors.Count;
        var across = side switch { 0 => new Vector2(1, 0), 1 => new Vector2(0, 1), 2 => new Vector2(-1, 0), _ => new Vector2(0, -1) };
        _doors.Add(new Door(region, other, start, end, across));
        _doorsOf[region].Add(door);
        _doorsOf[other].Add(door);
    }

    private readonly record struct Rectangle(int Column, int Row, int Columns, int Rows);

    /// <summary>Where two rectangles meet: a stretch of their shared side, from <see cref="A"/> to <see cref="B"/>. <see cref="Across"/> points from the first into the second, along x and z.</summary>
    public readonly record struct Door(int First, int Second, Vector3 A, Vector3 B, Vector2 Across)
    {
        public int Beyond(int region) => region == First ? Second : First;

        /// <summary>Its ends as seen by one who passes it coming from <paramref name="region"/>.</summary>
        public (Vector3 Left, Vector3 Right) Ends(int region)
        {
            var travel = region == First ? Across : -Across;
            var along = B - A;
            return travel.X * along.Z - travel.Y * along.X > 0 ? (B, A) : (A, B);
        }
    }
}
