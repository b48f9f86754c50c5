namespace ZizGames.Vehicle.FareRoute.Roads;

/// <summary>
/// An intersection of the road graph. Vehicles pass it through the four corners of a square around it, always on the right-hand
/// side of their direction of travel; the corners are indexed by the signs of x and z: ++, +-, -+, --.
/// </summary>
public sealed class FareRouteNavPoint : Component, IDrawGizmos
{
    /// <summary>Half the side of the square of corners.</summary>
    public float Size;

    /// <summary>Where one can drive from here. Roads are one-way: a two-way road lists each end at the other.</summary>
    public List<FareRouteNavPoint> Neighbours = [];

    private static readonly Vector3[] CornerSigns = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];

    private float[]? _neighbourDistances;
    private readonly Vector3[] _anchorPoints = new Vector3[4];
    private Vector3 _floorAnchor;

    public Vector3 Position => Transform.Position;

    /// <summary>The corners, in index order.</summary>
    public ReadOnlySpan<Vector3> AnchorPoints => _anchorPoints;

    /// <summary>The cached distance to neighbour <paramref name="ni"/>, or the live one before the cache exists or for a neighbour added since.</summary>
    public float GetDistance(int ni) => _neighbourDistances != null && ni < _neighbourDistances.Length
        ? _neighbourDistances[ni]
        : Vector3.Distance(Position, Neighbours[ni].Position);

    /// <summary>The two corners on the right of <paramref name="centerDirection"/>, unordered; -1 for each one missing.</summary>
    public (int First, int Second) AnchorsFromDirection(Vector3 centerDirection)
    {
        var (first, second) = (-1, -1);
        for (var i = 0; i < _anchorPoints.Length; i++)
        {
            var p = _floorAnchor + centerDirection - _anchorPoints[i];
            if (p.Z * centerDirection.X - p.X * centerDirection.Z <= 0)
                continue;
            if (first < 0)
                first = i;
            else if (second < 0)
                second = i;
        }

        return (first, second);
    }

    /// <summary>Puts the rear corner (the one not ahead along <paramref name="direction"/>) first.</summary>
    public void SortAnchorsByDirection(Vector3 direction, ref int enter1, ref int enter2)
    {
        if (enter1 < 0)
            return;

        var v = _anchorPoints[enter1] - _floorAnchor;
        if (v.X * direction.X + v.Z * direction.Z > 0)
            (enter1, enter2) = (enter2, enter1);
    }

    /// <summary>The corner where a vehicle arriving along <paramref name="direction"/> enters the intersection.</summary>
    public Vector3 GetFirstPassThroughVector(Vector3 direction)
    {
        var (rear, front) = AnchorsFromDirection(direction);
        SortAnchorsByDirection(direction, ref rear, ref front);
        return rear < 0 ? _floorAnchor : _anchorPoints[rear];
    }

    /// <summary>
    /// Appends the corners passed by a vehicle that enters along <paramref name="enterDirection"/> and leaves along
    /// <paramref name="exitDirection"/>: two going straight on, one turning right, three turning left and four turning back.
    /// A diagonal or zero direction has no pair of corners and appends nothing.
    /// </summary>
    public void GetPassThroughAnchors(Vector3 enterDirection, Vector3 exitDirection, List<Vector3> appendList)
    {
        var (a1, a2) = AnchorsFromDirection(enterDirection);
        var (b1, b2) = AnchorsFromDirection(exitDirection);
        if (a2 < 0 || b2 < 0)
            return;

        var isStraight = a1 == b1 && a2 == b2;
        SortAnchorsByDirection(enterDirection, ref a1, ref a2);
        if (isStraight)
        {
            appendList.Add(_anchorPoints[a1]);
            appendList.Add(_anchorPoints[a2]);
            return;
        }

        SortAnchorsByDirection(exitDirection, ref b1, ref b2);
        if (b2 == a1)
        {
            appendList.Add(_anchorPoints[a1]);
            return;
        }

        appendList.Add(_anchorPoints[a1]);
        appendList.Add(_anchorPoints[a2]);
        if (b1 != a2)
            appendList.Add(_anchorPoints[b1]);
        appendList.Add(_anchorPoints[b2]);
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Green;
        foreach (var neighbour in Neighbours)
        {
            if (neighbour != null)
                Gizmos.DrawLine(Position, neighbour.Position);
        }

        foreach (var sign in CornerSigns)
            Gizmos.DrawWireSphere(Position + sign * Size, 1);
    }

    protected override void WhenCreated()
    {
        _floorAnchor = Physics.Raycast(Position, Vector3.Down, out var hit) ? hit.Point : Position;
        for (var i = 0; i < _anchorPoints.Length; i++)
            _anchorPoints[i] = _floorAnchor + Size * CornerSigns[i];

        _neighbourDistances = new float[Neighbours.Count];
        for (var i = 0; i < Neighbours.Count; i++)
            _neighbourDistances[i] = Vector3.Distance(Position, Neighbours[i].Position);
    }
}
