namespace ZizKit.Figures;

/// <summary>
/// Keeps both fists on a thing held in both hands when it swings further than one arm reaches: a fist whose own point of the handle
/// lies beyond its arm slides along the handle towards the other fist's point, as far as it must, so that it closes on the thing
/// rather than on the air beside it. Solved after the chest has turned and before the arms reach.
/// </summary>
public sealed class HandleSlide : IKSolver
{
    /// <summary>The thing held; the points are in its own space.</summary>
    public Transform Held = null!;

    public Grip Right = new(), Left = new();

    public override void Solve()
    {
        if (Held == null)
            return;

        Right.Place(Held, Left.Point);
        Left.Place(Held, Right.Point);
    }

    /// <summary>One fist: where on the handle it holds when it can, the target that its arm reaches for, and the arm's bones.</summary>
    public sealed class Grip
    {
        public Vector3 Point;
        public Transform Target = null!;
        public Transform Upper = null!, Lower = null!, End = null!;

        internal void Place(Transform held, Vector3 other)
        {
            if (Target == null || Upper == null || Lower == null || End == null)
                return;

            Target.LocalPosition = Point;
            var shoulder = Upper.Position;
            var reach = (Vector3.Distance(Upper.Position, Lower.Position) + Vector3.Distance(Lower.Position, End.Position)) * 0.995f;
            var from = held.TransformPoint(Point);
            var to = held.TransformPoint(other);
            if (Vector3.DistanceSquared(from, shoulder) <= reach * reach)
                return;

            // The first point of the way towards the other fist that the arm reaches, or, if none, the one nearest the shoulder.
            var way = to - from;
            var length2 = way.LengthSquared();
            if (length2 < Maths.Tolerance)
                return;

            var off = from - shoulder;
            var b = Vector3.Dot(off, way) / length2;
            var c = (off.LengthSquared() - reach * reach) / length2;
            var root = b * b - c;
            var share = root >= 0 ? -b - MathF.Sqrt(root) : -b;
            Target.LocalPosition = Maths.Lerp(Point, other, share);
        }
    }
}
