using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>
/// Finds the contacts of a convex piece with a collider, and weeds out the false ones that the seams of a floor give to whatever
/// slides or rolls across them.
/// </summary>
internal sealed class ContactFinder
{
    /// <summary>A ledge lower than this is a seam, not an obstacle.</summary>
    private const float SeamHeight = 0.025f;

    private readonly List<int> _pieces = [];
    private readonly List<PieceTouch> _found = [];
    private readonly List<PieceTouch> _onEdges = [];
    private readonly List<PieceTouch> _beside = [];
    private readonly List<Vector3> _coveredCorners = [];

    /// <summary>The touches of a mover (as A) with each piece of another collider (as B); valid until the next call.</summary>
    public List<PieceTouch> Find(Proxy mover, Proxy other, float margin)
    {
        _found.Clear();
        var piece = mover[0];
        if (other.Shape.IsMesh)
        {
            FindOnMesh(piece, mover.Bounds.Grown(margin), other, margin);
            return _found;
        }

        var obstacle = other[0];
        if (!piece.TryTouch(obstacle, margin, out var touch))
            return _found;

        if (!other.IsDynamic && obstacle.Convex.IsBox)
            touch = OverSeam(touch, piece, obstacle, mover.Velocity - other.Velocity);

        _found.Add(new PieceTouch(0, touch));
        return _found;
    }

    /// <summary>Spreads a touch between two flat sides over the corners of their common area.</summary>
    public static int Spread(in ShapeTouch touch, in Piece a, in Piece b, Span<ShapeTouch> points)
    {
        points[0] = touch;
        if (a.Convex.IsSphere || b.Convex.IsSphere)
            return 1;

        if (a.Convex.Radius > 0 || b.Convex.Radius > 0)
            return a.Convex.Radius > 0 ? AddCapsuleEnds(touch, a, b, points, false) : AddCapsuleEnds(touch.Reversed, b, a, points, true);

        var manifold = new CollisionManifold();
        manifold.BuildManifold(a.Convex, b.Convex, a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position,
            (JVector)touch.OnA, (JVector)touch.OnB, (JVector)touch.Normal);
        var count = Math.Min(manifold.Count, points.Length);
        for (var i = 0; i < count; i++)
            points[i] = new ShapeTouch(manifold.ManifoldA[i], manifold.ManifoldB[i], touch.Normal);

        return Math.Max(count, 1);
    }

    private static int AddCapsuleEnds(in ShapeTouch touch, in Piece capsule, in Piece other, Span<ShapeTouch> points, bool reversed)
    {
        var count = 1;
        for (var side = -1; side <= 1; side += 2)
        {
            var center = capsule.Pose.ToWorld(capsule.Convex.A * side);
            var end = new Piece(Convex.Sphere(capsule.Convex.Radius), new Pose(center, Quaternion.Identity));
            if (end.TryTouch(other, 0, out var extra) && Vector3.Dot(extra.Normal, touch.Normal) > 0.99f
                && Vector3.DistanceSquared(extra.OnA, touch.OnA) > 1e-3f)
                points[count++] = reversed ? extra.Reversed : extra;
        }

        return count;
    }

    /// <summary>What runs into the very top of a box's side is sliding on to it from its neighbour, and meets the top instead.</summary>
    private static ShapeTouch OverSeam(in ShapeTouch touch, in Piece mover, in Piece box, Vector3 velocity)
    {
        var up = box.Pose.Unturn(Vector3.UnitY);
        var steepness = Vector3.Abs(up);
        var axis = steepness.Y >= steepness.X && steepness.Y >= steepness.Z ? 1 : steepness.X >= steepness.Z ? 0 : 2;
        var down = -box.Pose.Turn(Vector3.Zero.WithElement(axis, MathF.CopySign(1, up[axis])));
        var sideways = touch.Normal - down * Vector3.Dot(touch.Normal, down);
        if (Vector3.Dot(sideways, velocity) <= 1e-4f)
            return touch;

        var depth = Vector3.Dot(mover.Support(down) - box.Support(-down), down);
        return depth < SeamHeight ? Flattened(touch, mover, down, depth) : touch;
    }

    private static ShapeTouch Flattened(in ShapeTouch touch, in Piece mover, Vector3 normal, float depth)
    {
        var onMover = mover.Convex.IsSphere ? mover.Support(normal) : touch.OnB + normal * depth;
        return new ShapeTouch(onMover, onMover - normal * depth, normal);
    }

    /// <summary>
    /// Faces count first. An edge or a corner counts only when no triangle that already touches shares it. A triangle that the mover
    /// stands beside and behind, its centre neither over it nor in front of it, is the top of a ledge whose side it meets, as for a
    /// box pressed against a kerb with its own top above the kerb's. Pushed out of that triangle's back, the box was driven down
    /// through the floor and wedged there; such a triangle counts only when no triangle of the mesh faces the mover.
    /// </summary>
    private void FindOnMesh(in Piece mover, in Aabb bounds, Proxy mesh, float margin)
    {
        _onEdges.Clear();
        _beside.Clear();
        _coveredCorners.Clear();
        mesh.Shape.Collect(mesh.Pose, new Beam(bounds), _pieces);
        var isFaced = false;
        foreach (var index in _pieces)
        {
            var triangle = mesh[index];
            if (!mover.TryTouch(triangle, margin, out var touch))
                continue;

            var (isBehind, isOver) = Facing(mover, triangle);
            if (isBehind && !isOver)
            {
                _beside.Add(new PieceTouch(index, touch));
                continue;
            }

            isFaced |= !isBehind;
            Take(new PieceTouch(index, touch), mover, triangle);
        }

        if (!isFaced)
        {
            foreach (var beside in _beside)
                Take(beside, mover, mesh[beside.Piece]);
        }

        _onEdges.Sort(static (a, b) => b.Touch.Depth.CompareTo(a.Touch.Depth));
        foreach (var edge in _onEdges)
        {
            var triangle = mesh.Shape[edge.Piece];
            if (!IsCovered(triangle, mesh.Pose.ToLocal(edge.Touch.OnB)))
                Accept(edge, triangle);
        }
    }

    private void Take(PieceTouch found, in Piece mover, in Piece triangle)
    {
        var touch = found.Touch;
        if (TryOnFace(ref touch, mover, triangle))
            Accept(new PieceTouch(found.Piece, touch), triangle.Convex);
        else
            _onEdges.Add(found);
    }

    /// <summary>Whether the mover's centre lies behind the triangle's face, and whether it lies over the triangle, seen along its normal.</summary>
    private static (bool IsBehind, bool IsOver) Facing(in Piece mover, in Piece triangle)
    {
        var center = triangle.Pose.ToLocal(mover.Center);
        var convex = triangle.Convex;
        var weights = convex.WeightsOf(center);
        return (Vector3.Dot(convex.FaceNormal, center - convex.A) < 0, Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero));
    }

    private static bool TryOnFace(ref ShapeTouch touch, in Piece mover, in Piece triangle)
    {
        var inwards = triangle.Pose.Turn(triangle.Convex.FaceNormal);
        var corner = triangle.Pose.ToWorld(triangle.Convex.A);
        if (Vector3.Dot(inwards, mover.Center - corner) > 0)
            inwards = -inwards;

        var depth = Vector3.Dot(mover.Support(inwards) - corner, inwards);
        var isFace = mover.Convex.Radius > 0 ? Vector3.Dot(touch.Normal, inwards) > 0.99999f : depth < touch.Depth + SeamHeight;
        if (isFace)
            touch = Flattened(touch, mover, inwards, mover.Convex.Radius > 0 ? touch.Depth : MathF.Min(depth, touch.Depth));

        return isFace;
    }

    private void Accept(in PieceTouch touch, in Convex triangle)
    {
        _found.Add(touch);
        _coveredCorners.AddRange(triangle.A, triangle.B, triangle.C);
    }

    private bool IsCovered(in Convex triangle, Vector3 point)
    {
        const float negligible = 1e-3f;
        var weights = triangle.WeightsOf(point);
        return (weights.X < negligible || IsCovered(triangle.A))
            && (weights.Y < negligible || IsCovered(triangle.B))
            && (weights.Z < negligible || IsCovered(triangle.C));
    }

    private bool IsCovered(Vector3 corner)
    {
        foreach (var covered in _coveredCorners)
        {
            if (Vector3.DistanceSquared(covered, corner) < 1e-7f)
                return true;
        }

        return false;
    }
}
