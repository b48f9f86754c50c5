/*
 * Bakes a set of colliders into a NavMeshData of ground nodes, their heights, slopes and eight
 * links apiece. Bake is the way in: it filters the colliders, sizes the grid, then calls Add for
 * every solid and Build once at the end. Add cuts a solid into pieces, which Keep strings into one
 * linked list per cell; Build sorts and merges those lists, picks the walkable tops, joins them in
 * Link and thins them in Erode. The working memory is a Scratch kept per thread between bakes, so
 * nothing in the finished data may point into it.
 */
namespace ZizEngine.Navigation;

/// <summary>
/// Turns colliders into walkable ground. Every collider is cut into the columns of a grid, which gives each square a stack of solid
/// spans; the top of a span is ground when its face is gentle enough and a walker fits above it. Ground next to a wall or an edge is
/// then worn away by the walker's radius, so that a path through the middle of any square keeps clear.
/// </summary>
internal sealed class NavMeshBaker
{
    /// <summary>Solids closer than this, one above the other, count as one.</summary>
    private const float MergeGap = 0.05f;

    /// <summary>
    /// Bounds the grid's memory: Bake widens the squares, whatever CellSize asks for, once the area
    /// would need more than about this many.
    /// </summary>
    private const int MostCells = 4_000_000;

    /// <summary>
    /// The working buffers of the last bake on this thread, kept for the next: a course baked as its level is first picked would
    /// otherwise throw away several times what the finished ground keeps.
    /// </summary>
    [ThreadStatic]
    private static Scratch? _spare;

    /// <summary>The buffers of a larger grid than this (some megabytes) are let go after its bake rather than kept.</summary>
    private const int MostKeptCells = 1 << 18;

    /// <summary>A face that lies on the line between two squares belongs to neither, so that walls on round numbers are not widened by a square.</summary>
    private const float Inset = 1e-3f;

    private readonly NavMeshBakeSettings _settings;
    private readonly float _cell;
    private readonly Vector2 _origin;
    private readonly int _width;
    private readonly int _depth;
    /// <summary>
    /// The least Y that a face's unit normal may have to count as ground: the cosine of the
    /// steepest slope, so 45 degrees gives about 0.707.
    /// </summary>
    private readonly float _leastUp;

    private readonly Scratch _scratch;
    private readonly int _cells;

    // Solid pieces, listed from each cell: a height range and, if its top is ground, the ground's height and slope at the cell's centre.
    private readonly int[] _head;
    /// <summary>
    /// Shared by all the cells: a piece's Next is an index into this list, so entries may be added
    /// but not removed or reordered before Build has read them.
    /// </summary>
    private readonly List<Piece> _pieces;

    // One convex collider at a time is gathered here first, so that it gives one piece to each cell.
    private readonly int[] _gathered;
    /// <summary>
    /// An entry means something only while the cell's stamp in the gathered array equals the
    /// current collider's number; otherwise it is left from an earlier solid or bake.
    /// </summary>
    private readonly Piece[] _gathering;
    private readonly List<int> _gatheredCells;
    /// <summary>
    /// The number of the solid being added. It is raised before the first use, so it starts at 1
    /// and never matches the zeros that the stamps are cleared to.
    /// </summary>
    private int _collider;

    private NavMeshBaker(NavMeshBakeSettings settings, Vector2 origin, int width, int depth, float cell, Scratch scratch)
    {
        (_settings, _origin, _width, _depth, _cell) = (settings, origin, width, depth, cell);
        // The clamp keeps the cosine above zero, so a face that passes as ground has a positive
        // normal.Y and can be divided by it for its slope. A negative MaxSlope counts as 0 and
        // leaves only level faces.
        _leastUp = MathF.Cos(Math.Clamp(settings.MaxSlope, 0, 89.9f) * MathF.PI / 180);
        _cells = width * depth;
        _scratch = scratch;
        // Must come before the arrays are taken below, since it may replace them with longer ones.
        scratch.Reset(_cells);
        (_head, _gathered, _gathering, _pieces, _gatheredCells) = (scratch.Head, scratch.Gathered, scratch.Gathering, scratch.Pieces, scratch.GatheredCells);
        // -1 marks the end of a cell's list, so an untouched cell reads as empty.
        Array.Fill(_head, -1, 0, _cells);
        Array.Clear(_gathered, 0, _cells);
    }

    /// <summary>
    /// Bakes the colliders that pass the filter, within the given area or, without one, within the
    /// bounds of them all. With neither an area nor a solid, or with bounds that are not finite, it
    /// returns data of zero width and depth.
    /// </summary>
    public static NavMeshData Bake(List<Collider> colliders, NavMeshBakeSettings settings, Bounds? area)
    {
        // Has to run first: the divisions by the cell size and the height comparisons further on
        // count on finite, sensible numbers.
        settings = Sane(settings);
        var solids = new List<(Shape Shape, Pose Pose)>();
        Aabb? around = null;
        foreach (var collider in colliders)
        {
            if (collider == null || !collider.Enabled || collider.IsTrigger || collider.IsFlat || !settings.Layers.Contains(collider.SceneObject.Layer))
                continue;

            // Shape and pose are taken once and kept, because the grid's size is known only after
            // every solid's bounds have been merged.
            var placed = collider.Placed();
            if (placed.Shape.IsEmpty)
                continue;

            solids.Add(placed);
            var bounds = placed.Shape.Bounds.Transformed(placed.Pose);
            around = around is { } known ? known.Merged(bounds) : bounds;
        }

        // A given area wins over the colliders' own bounds. Solids that reach beyond it are cut
        // off later, when Cells clamps their range to the grid.
        var region = area is { } given ? new Aabb(given.Min, given.Max) : around;
        if (region is not { } box || !box.Min.AllFinite || !box.Max.AllFinite)
            return new NavMeshData(settings, Vector2.Zero, 0, 0);

        var size = box.Max - box.Min;
        // The square root is the side at which the area comes to MostCells squares. For 6000 by
        // 6000 units that is sqrt(36,000,000 / 4,000,000) = 3, so a CellSize of 0.5 becomes 3 and
        // the grid 2000 by 2000.
        var cell = MathF.Max(settings.CellSize, MathF.Sqrt(MathF.Max(size.X * size.Z, 0) / MostCells));
        // Rounded up so that the last, partly covered column is still sampled; at least 1, so that
        // an area without width keeps a column.
        var width = Math.Max(1, (int)MathF.Ceiling(size.X / cell));
        var depth = Math.Max(1, (int)MathF.Ceiling(size.Z / cell));
        // Taken for the bake, so that a bake started from within another (none does today) gets buffers of its own.
        var scratch = _spare ?? new Scratch();
        _spare = null;
        try
        {
            var baker = new NavMeshBaker(settings, box.Min.XZ, width, depth, cell, scratch);
            foreach (var (shape, pose) in solids)
                baker.Add(shape, pose);
            return baker.Build();
        }
        finally
        {
            // In the finally block, so that a bake that throws leaves no pieces behind for the
            // next one on this thread.
            scratch.Release();
            // The limit is 262,144 squares, such as 512 by 512, which spans 256 by 256 units at a
            // cell of 0.5.
            if (width * depth <= MostKeptCells)
                _spare = scratch;
        }
    }

    /// <summary>
    /// Values that are not finite fall back to the defaults and negative lengths become 0. A cell
    /// below 0.01 is replaced by 0.5 rather than raised to 0.01. MaxSlope is only checked for being
    /// finite here; the constructor clamps its range.
    /// </summary>
    private static NavMeshBakeSettings Sane(NavMeshBakeSettings settings) => settings with
    {
        AgentRadius = float.IsFinite(settings.AgentRadius) ? MathF.Max(0, settings.AgentRadius) : 0.5f,
        AgentHeight = float.IsFinite(settings.AgentHeight) ? MathF.Max(0, settings.AgentHeight) : 2,
        StepHeight = float.IsFinite(settings.StepHeight) ? MathF.Max(0, settings.StepHeight) : 0.4f,
        MaxSlope = float.IsFinite(settings.MaxSlope) ? settings.MaxSlope : 45,
        CellSize = float.IsFinite(settings.CellSize) && settings.CellSize >= 0.01f ? settings.CellSize : 0.5f,
    };

    /// <summary>
    /// Cuts one solid into pieces. A mesh is a shell, so its triangles are kept one by one;
    /// gathering them would fill the room between a floor and its roof. A convex solid is full
    /// inside, so its faces are gathered into a single span per cell first.
    /// </summary>
    private void Add(Shape shape, Pose pose)
    {
        _collider++;
        if (shape.IsMesh)
        {
            for (var i = 0; i < shape.Triangles.Count; i++)
            {
                var triangle = shape.Triangles[i];
                Triangle(pose.ToWorld(triangle.A), pose.ToWorld(triangle.B), pose.ToWorld(triangle.C), gather: false);
            }

            return;
        }

        _gatheredCells.Clear();
        if (shape.Convex is { IsBox: true } box)
            Box(box.A, pose);
        else
            Sample(shape, pose);
        // Only now do the gathered spans enter the cells' lists, when no further face of this
        // solid can widen them.
        foreach (var cell in _gatheredCells)
            Keep(cell, _gathering[cell]);
    }

    /// <summary>
    /// Cuts an oriented box exactly, by its faces, instead of sampling it at the centres of the
    /// squares as Sample does.
    /// </summary>
    private void Box(Vector3 half, Pose pose)
    {
        // The bits of the index choose the signs of X, Y and Z: corner 5, binary 101, is (+X, -Y,
        // +Z).
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
            corners[i] = pose.ToWorld(new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z));

        // Each face as two triangles; the winding is put right below, from the box's centre.
        ReadOnlySpan<int> faces = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];
        for (var face = 0; face < 6; face++)
        {
            var (a, b, c, d) = (corners[faces[face * 4]], corners[faces[face * 4 + 1]], corners[faces[face * 4 + 2]], corners[faces[face * 4 + 3]]);
            // A negative product means that the normal points into the box. Swapping b and d turns
            // the winding round; without it an underside could pass as ground and the top be
            // refused, for Triangle goes by the sign of normal.Y.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), (a + c) * 0.5f - pose.Position) < 0)
                (b, d) = (d, b);
            Triangle(a, b, c, gather: true);
            Triangle(a, c, d, gather: true);
        }
    }

    /// <summary>Round and hull shapes are sampled by rays at the centre of each square that they cover.</summary>
    private void Sample(Shape shape, Pose pose)
    {
        // Qualified because the nested Piece of this class would otherwise be meant.
        var piece = new Mechanics.Piece(shape.Convex, pose);
        var bounds = piece.Bounds;
        var (fromColumn, toColumn, fromRow, toRow) = Cells(bounds.Min.X, bounds.Max.X, bounds.Min.Z, bounds.Max.Z);
        // The rays start 1 above and 1 below the bounds, so a hit further off than the height plus
        // 2 lies outside the shape and is dropped.
        var reach = bounds.Max.Y - bounds.Min.Y + 2;
        for (var row = fromRow; row <= toRow; row++)
        {
            for (var column = fromColumn; column <= toColumn; column++)
            {
                var (x, z) = (_origin.X + (column + 0.5f) * _cell, _origin.Y + (row + 0.5f) * _cell);
                // A square whose centre the ray misses gets no piece, even where the shape's rim
                // overlaps it.
                if (!piece.Raycast(new Vector3(x, bounds.Max.Y + 1, z), Vector3.Down, false, out var down, out var normal) || down > reach)
                    continue;

                var top = bounds.Max.Y + 1 - down;
                // If the ray from below finds nothing, the piece is as thin as its top.
                var bottom = piece.Raycast(new Vector3(x, bounds.Min.Y - 1, z), Vector3.Up, false, out var up, out _) ? bounds.Min.Y - 1 + up : top;
                // The slope is the rise per unit along X and Z, from the plane's normal: (-0.6,
                // 0.8, 0) gives 0.6 / 0.8 = 0.75 along X. A top that is too steep still counts as
                // solid, but without ground.
                var ground = normal.Y >= _leastUp ? new Ground(top, new Vector2(-normal.X / normal.Y, -normal.Z / normal.Y)) : (Ground?)null;
                Gather(row * _width + column, new Piece(MathF.Min(bottom, top), top, ground));
            }
        }
    }

    /// <summary>
    /// Cuts a triangle into rows, then every row's strip into squares, and gives each square
    /// touched the height range of the part inside it. The winding matters: a face whose normal
    /// points down adds solid but no ground.
    /// </summary>
    private void Triangle(Vector3 a, Vector3 b, Vector3 c, bool gather)
    {
        if (!a.AllFinite || !b.AllFinite || !c.AllFinite)
            return;

        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        // The length test comes first, so that a degenerate triangle is not divided by zero; it
        // can still add a solid span.
        var isGround = length > 1e-12f && normal.Y / length >= _leastUp;
        var slope = isGround ? new Vector2(-normal.X / normal.Y, -normal.Z / normal.Y) : default;

        Span<Vector3> triangle = [a, b, c];
        // Eight corners are enough: a triangle cut by the four sides of a square gains at most one
        // corner per cut, so 3 + 4 = 7.
        Span<Vector3> strip = stackalloc Vector3[8];
        Span<Vector3> spare = stackalloc Vector3[8];
        Span<Vector3> square = stackalloc Vector3[8];
        var (fromColumn, toColumn, fromRow, toRow) = Cells(
            MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Min(a.Z, MathF.Min(b.Z, c.Z)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z)));
        for (var row = fromRow; row <= toRow; row++)
        {
            var z0 = _origin.Y + row * _cell;
            var count = Clip(triangle, spare, 2, z0 + Inset, above: true);
            count = Clip(spare[..count], strip, 2, z0 + _cell - Inset, above: false);
            if (count == 0)
                continue;

            var (least, most) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < count; i++)
                (least, most) = (MathF.Min(least, strip[i].X), MathF.Max(most, strip[i].X));
            // Narrows the columns to those that this strip reaches, which for a long slanting
            // triangle are far fewer than its whole bounds. The rows of the result are ignored.
            var (first, last, _, _) = Cells(least, most, z0, z0);
            for (var column = first; column <= last; column++)
            {
                var x0 = _origin.X + column * _cell;
                var inside = Clip(strip[..count], spare, 0, x0 + Inset, above: true);
                inside = Clip(spare[..inside], square, 0, x0 + _cell - Inset, above: false);
                if (inside == 0)
                    continue;

                var (low, high) = (float.MaxValue, float.MinValue);
                for (var i = 0; i < inside; i++)
                    (low, high) = (MathF.Min(low, square[i].Y), MathF.Max(high, square[i].Y));

                var centre = new Vector2(x0 + _cell * 0.5f, z0 + _cell * 0.5f);
                // Ground needs the face to lie over the square's centre; a square that is only
                // clipped gets solid alone. The height is the face's plane at that centre: from
                // a.Y = 1 with slope 0.5 along X, a centre 0.25 further on stands at 1.125.
                Ground? ground = isGround && Covers(a, b, c, centre)
                    ? new Ground(a.Y + slope.X * (centre.X - a.X) + slope.Y * (centre.Y - a.Z), slope)
                    : null;
                var piece = new Piece(low, high, ground);
                if (gather)
                    Gather(row * _width + column, piece);
                else
                    Keep(row * _width + column, piece);
            }
        }
    }

    /// <summary>
    /// True unless the point lies left of one edge and right of another, so either winding works. A
    /// point exactly on an edge counts as covered, so two triangles that share it leave no gap.
    /// </summary>
    private static bool Covers(Vector3 a, Vector3 b, Vector3 c, Vector2 point)
    {
        var d1 = Side(a, b, point);
        var d2 = Side(b, c, point);
        var d3 = Side(c, a, point);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));

        static float Side(Vector3 from, Vector3 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Z) - (to.Z - from.Z) * (point.X - from.X);
    }

    /// <summary>Keeps the part of a polygon on one side of a plane x = value (axis 0) or z = value (axis 2).</summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, int axis, float value, bool above)
    {
        // Walks the edges in order, keeping corners on or inside the plane and adding a point
        // where an edge crosses it. An empty polygon gives 0. The two spans must not overlap, for
        // corners are written while others are still to be read.
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Side(from), Side(to));
            if (fromSide >= 0)
                kept[count++] = from;
            // The share of the edge up to the plane: sides of 1 and -3 cross at 1 / (1 + 3) =
            // 0.25. A corner on the plane has side 0 and is no crossing, so it is not added twice.
            if ((fromSide > 0 && toSide < 0) || (fromSide < 0 && toSide > 0))
                kept[count++] = from + (to - from) * (fromSide / (fromSide - toSide));
        }

        return count;

        float Side(Vector3 point) => above ? point[axis] - value : value - point[axis];
    }

    /// <summary>
    /// The inclusive range of squares that a rectangle touches, clamped to the grid. Wholly
    /// outside, the first comes out greater than the last, so the callers' loops do not run.
    /// </summary>
    private (int FromColumn, int ToColumn, int FromRow, int ToRow) Cells(float minX, float maxX, float minZ, float maxZ) => (
        Math.Max(0, (int)MathF.Floor((minX - _origin.X) / _cell)), Math.Min(_width - 1, (int)MathF.Floor((maxX - _origin.X) / _cell)),
        Math.Max(0, (int)MathF.Floor((minZ - _origin.Y) / _cell)), Math.Min(_depth - 1, (int)MathF.Floor((maxZ - _origin.Y) / _cell)));

    /// <summary>
    /// The first piece of a solid in a cell replaces whatever an earlier solid left there; later
    /// ones widen it. The stamp spares clearing the whole grid for every collider.
    /// </summary>
    private void Gather(int cell, Piece piece)
    {
        if (_gathered[cell] != _collider)
        {
            _gathered[cell] = _collider;
            _gathering[cell] = piece;
            _gatheredCells.Add(cell);
            return;
        }

        _gathering[cell] = _gathering[cell].With(piece);
    }

    /// <summary>
    /// Puts the piece at the front of its cell's list, which therefore runs from newest to oldest;
    /// Build sorts it by height anyway.
    /// </summary>
    private void Keep(int cell, Piece piece)
    {
        _pieces.Add(piece with { Next = _head[cell] });
        _head[cell] = _pieces.Count - 1;
    }

    /// <summary>
    /// Turns the cells' lists into nodes, to be called once after the last Add. Nodes are numbered
    /// cell by cell, and from the bottom up within a cell.
    /// </summary>
    private NavMeshData Build()
    {
        var data = new NavMeshData(_settings, _origin, _width, _depth);
        var (cells, heights, slopes, stack) = (_scratch.Cells, _scratch.Heights, _scratch.Slopes, _scratch.Stack);
        for (var cell = 0; cell < _cells; cell++)
        {
            // A cell's nodes run from its own entry up to, but not including, the next cell's
            // entry. An empty cell has two equal entries.
            data.CellStart[cell] = heights.Count;
            stack.Clear();
            for (var at = _head[cell]; at >= 0; at = _pieces[at].Next)
                stack.Add(_pieces[at]);
            // Merge compares a piece only with the last one kept, so it relies on this order.
            stack.Sort(static (a, b) => a.Low.CompareTo(b.Low));
            Merge(stack);
            for (var i = 0; i < stack.Count; i++)
            {
                // Leaves out ground buried in its own span. A floor at 0 merged with a wall up to
                // 3 fails, as 0 < 3 - 0.4 with the default step; a kerb of 0.3 does not bury it.
                if (stack[i].Ground is not { } ground || ground.Height < stack[i].High - _settings.StepHeight)
                    continue;
                // Headroom is measured to the underside of the next solid; the topmost span has
                // nothing above it.
                if (i + 1 < stack.Count && stack[i + 1].Low - ground.Height < _settings.AgentHeight)
                    continue;

                cells.Add(cell);
                heights.Add(ground.Height);
                slopes.Add(ground.Slope);
            }
        }

        // The extra entry closes the range of the last cell.
        data.CellStart[_cells] = heights.Count;
        (data.CellOf, data.Height, data.Slope) = ([.. cells], [.. heights], [.. slopes]);
        // Links come first, because Erode finds the edges by the links that are missing.
        data.Links = Link(data);
        Erode(data);
        return data;
    }

    /// <summary>
    /// Joins touching or overlapping spans in place and cuts off the rest of the list. With the gap
    /// of 0.05, spans 0 to 1 and 1.03 to 2 become 0 to 2, while one starting at 1.1 stays apart.
    /// </summary>
    private static void Merge(List<Piece> stack)
    {
        var kept = 0;
        for (var i = 0; i < stack.Count; i++)
        {
            if (kept > 0 && stack[i].Low <= stack[kept - 1].High + MergeGap)
                stack[kept - 1] = stack[kept - 1].With(stack[i]);
            else
                stack[kept++] = stack[i];
        }

        stack.RemoveRange(kept, stack.Count - kept);
    }

    /// <summary>The links of every node before the ground is worn away, in a buffer that <see cref="Erode"/> replaces.</summary>
    private int[] Link(NavMeshData data)
    {
        var links = _scratch.Links = Scratch.AtLeast(_scratch.Links, data.NodeCount * 8);
        Array.Fill(links, -1, 0, data.NodeCount * 8);
        for (var node = 0; node < data.NodeCount; node++)
        {
            var cell = data.CellOf[node];
            var (column, row) = (cell % _width, cell / _width);
            // The first four directions are the straight ones; the diagonals, 4 to 7, are built
            // from them below.
            for (var direction = 0; direction < 4; direction++)
            {
                var (toColumn, toRow) = (column + NavMeshData.StepX[direction], row + NavMeshData.StepZ[direction]);
                if (toColumn < 0 || toRow < 0 || toColumn >= _width || toRow >= _depth)
                    continue;

                // The small extra lets a ledge of exactly StepHeight through in spite of rounding.
                // Of several floors in the next square, the one with the smallest miss wins.
                var (best, least) = (-1, _settings.StepHeight + 1e-4f);
                var toCell = toRow * _width + toColumn;
                for (var other = data.CellStart[toCell]; other < data.CellStart[toCell + 1]; other++)
                {
                    var run = new Vector2(NavMeshData.StepX[direction], NavMeshData.StepZ[direction]) * _cell;
                    // Where the ground would be one square on, at the mean of both slopes. A ramp
                    // of 45 degrees rises 0.5 over a cell of 0.5, more than a step of 0.4, yet its
                    // miss is 0 and it is linked. The plain height difference serves for ledges
                    // and stairs.
                    var expected = data.Height[node] + Vector2.Dot((data.Slope[node] + data.Slope[other]) * 0.5f, run);
                    var miss = MathF.Min(MathF.Abs(data.Height[other] - expected), MathF.Abs(data.Height[other] - data.Height[node]));
                    if (miss < least)
                        (best, least) = (other, miss);
                }

                links[node * 8 + direction] = best;
            }
        }

        // A diagonal is open only where both ways round the corner lead to the same ground.
        for (var node = 0; node < data.NodeCount; node++)
        {
            for (var direction = 4; direction < 8; direction++)
            {
                // The two straight directions on either side of the diagonal: 4 lies between 0 and
                // 1, and 7 between 3 and 0. Only straight links are read here, so the order of the
                // nodes makes no difference.
                var (first, second) = ((direction - 4) % 4, (direction - 3) % 4);
                var viaFirst = links[node * 8 + first];
                var viaSecond = links[node * 8 + second];
                if (viaFirst < 0 || viaSecond < 0)
                    continue;

                var end = links[viaFirst * 8 + second];
                if (end >= 0 && end == links[viaSecond * 8 + first])
                    links[node * 8 + direction] = end;
            }
        }

        return links;
    }

    /// <summary>Drops the ground nearer than the walker's radius to an edge, counting from the centres of the squares at the edge.</summary>
    private void Erode(NavMeshData data)
    {
        var radius = _settings.AgentRadius;
        var count = data.NodeCount;
        var distance = _scratch.Distance = Scratch.AtLeast(_scratch.Distance, count);
        Array.Fill(distance, float.MaxValue, 0, count);
        var queue = _scratch.Queue;
        // A node that lacks any of its eight links is an edge and starts at 0. The border of the
        // grid counts too, so ground is also worn away where the baked area ends.
        for (var node = 0; node < count; node++)
        {
            for (var direction = 0; direction < 8; direction++)
            {
                if (data.Links[node * 8 + direction] >= 0)
                    continue;

                distance[node] = 0;
                queue.Enqueue(node, 0);
                break;
            }
        }

        // Spreads the distances outwards, nearest first. A node may be queued more than once;
        // entries overtaken by a shorter way are skipped, and nothing spreads from the radius on.
        while (queue.TryDequeue(out var node, out var reached))
        {
            if (reached > distance[node] || reached >= radius)
                continue;

            for (var direction = 0; direction < 8; direction++)
            {
                var next = data.Links[node * 8 + direction];
                var further = reached + (direction < 4 ? _cell : _cell * 1.41421356f);
                if (next >= 0 && further < distance[next])
                {
                    distance[next] = further;
                    queue.Enqueue(next, further);
                }
            }
        }

        var renumbered = _scratch.Renumbered = Scratch.AtLeast(_scratch.Renumbered, count);
        var kept = 0;
        // With radius and cell both 0.5 the edge squares, at 0, go and the next ring, at 0.5,
        // stays; the tolerance absorbs rounding. A radius of 0 drops nothing. Numbers are given in
        // ascending order, so the nodes stay sorted by cell.
        for (var node = 0; node < count; node++)
            renumbered[node] = distance[node] >= radius - 1e-4f ? kept++ : -1;

        // Fresh arrays of the exact size, since the finished data keeps them. Until they are
        // assigned below, data.Links is still the scratch buffer, which the next bake overwrites.
        var (cells, heights, slopes, links) = (new int[kept], new float[kept], new Vector2[kept], new int[kept * 8]);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var half = new Vector3(_cell * 0.5f, 0, _cell * 0.5f);
        for (var node = 0; node < count; node++)
        {
            var to = renumbered[node];
            if (to < 0)
                continue;

            (cells[to], heights[to], slopes[to]) = (data.CellOf[node], data.Height[node], data.Slope[node]);
            for (var direction = 0; direction < 8; direction++)
            {
                var next = data.Links[node * 8 + direction];
                // A link to dropped ground becomes -1 like any other missing link.
                links[to * 8 + direction] = next < 0 ? -1 : renumbered[next];
            }

            // Takes the old node number, so the data's arrays may be replaced only after this
            // loop.
            var centre = data.Center(node);
            (min, max) = (Vector3.Min(min, centre - half), Vector3.Max(max, centre + half));
        }

        var start = data.CellStart;
        // Rebuilds the ranges in one pass over both, which works because the kept nodes are still
        // in cell order.
        for (int cell = 0, node = 0; cell < _cells; cell++)
        {
            start[cell] = node;
            while (node < kept && cells[node] == cell)
                node++;
        }

        start[_cells] = kept;
        (data.CellOf, data.Height, data.Slope, data.Links) = (cells, heights, slopes, links);
        // With nothing kept, min and max are still at their inverted starting values, so the
        // default bounds are used instead.
        data.Bounds = kept > 0 ? Bounds.FromMinMax(min, max) : default;
    }

    /// <summary>
    /// A walkable top at the centre of a square: its height, and its rise per unit along X and Z.
    /// </summary>
    private readonly record struct Ground(float Height, Vector2 Slope);

    /// <summary>What one bake works in; the arrays may be longer than the grid, and only the grid's part is used.</summary>
    private sealed class Scratch
    {
        public int[] Head = [];
        public int[] Gathered = [];
        public Piece[] Gathering = [];
        public int[] Links = [];
        public float[] Distance = [];
        public int[] Renumbered = [];
        public readonly List<Piece> Pieces = [];
        public readonly List<int> GatheredCells = [];
        public readonly List<int> Cells = [];
        public readonly List<float> Heights = [];
        public readonly List<Vector2> Slopes = [];
        public readonly List<Piece> Stack = [];
        public readonly PriorityQueue<int, float> Queue = new();

        /// <summary>
        /// A longer array comes back empty, without the old contents, so callers fill the part that
        /// they use and store the result to keep it.
        /// </summary>
        public static T[] AtLeast<T>(T[] array, int length) => array.Length >= length ? array : new T[length];

        public void Reset(int cells)
        {
            (Head, Gathered, Gathering) = (AtLeast(Head, cells), AtLeast(Gathered, cells), AtLeast(Gathering, cells));
            Release();
        }

        /// <summary>
        /// Empties the lists and the queue but keeps their capacity, which is what the next bake
        /// gains. The arrays keep stale values.
        /// </summary>
        public void Release()
        {
            Pieces.Clear();
            GatheredCells.Clear();
            Cells.Clear();
            Heights.Clear();
            Slopes.Clear();
            Stack.Clear();
            Queue.Clear();
        }
    }

    /// <summary>
    /// A solid height range in one cell. Next is the index of the cell's next piece, with -1 for
    /// none. With is not tied to heights that touch: it also fills whatever lies between the two,
    /// and the left piece's Next survives.
    /// </summary>
    private readonly record struct Piece(float Low, float High, Ground? Ground, int Next = -1)
    {
        /// <summary>The two as one solid, whose ground is the higher of theirs.</summary>
        public Piece With(Piece other) => new(
            MathF.Min(Low, other.Low), MathF.Max(High, other.High),
            Ground is not { } mine ? other.Ground : other.Ground is not { } theirs ? mine : theirs.Height > mine.Height ? theirs : mine, Next);
    }
}
