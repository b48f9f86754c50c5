namespace ZizFramework.Geometry;

public sealed partial class RectangleSpreadingMeshController
{
    public Vector3 DebugSpreadDirection;
    public JoystickType CurrentJoystickType;

    /// <summary>How far inside the outline the joystick holds the brush.</summary>
    public float JoystickClosestVertexByAngleDistanceReduction = 0.1f;

    /// <summary>Degrees to either side of the joystick's direction.</summary>
    public float JoystickClosestVertexByDistanceWithinAngleRange = 10;

    /// <summary>Where the joystick puts the brush.</summary>
    public enum JoystickType
    {
        /// <summary>At the point that it points to.</summary>
        ClosestVertexByAngle,

        /// <summary>At that point or a neighbour, whichever has been spread least.</summary>
        ClosestVertexByAngle_ClosestNeighbourByDistance,

        /// <summary>Towards that point, as far out as the least spread point near that direction.</summary>
        ClosestVertexByDistanceWithinAngle,
    }

    public void UpdateMeshWithDefaultParameters(Vector3 currentPosition, Vector3 pressPosition)
    {
        DebugSpreadDirection = (currentPosition - pressPosition).Normalized with { Y = 0 };
        Gizmos.DrawRay(Transform.Position + Vector3.Up, DebugSpreadDirection, Color.Red, seconds: 1);
        if (_implicitVertices.Length == 0)
            return;

        int aimed = AimedPoint();
        var edge = CurrentJoystickType switch
        {
            JoystickType.ClosestVertexByAngle => _implicitVertices[aimed],
            JoystickType.ClosestVertexByAngle_ClosestNeighbourByDistance => LeastSpreadAround(aimed),
            JoystickType.ClosestVertexByDistanceWithinAngle => _implicitVertices[aimed].Normalized * LeastSpreadInWindow(),
            _ => null,
        };
        if (edge is { } point)
            UpdateMeshWithDefaultParameters(point - point.Normalized * JoystickClosestVertexByAngleDistanceReduction);
    }

    private float AngleTo(Vector3 point) => Vector3.Angle(DebugSpreadDirection, point with { Y = 0 });

    private int AimedPoint()
    {
        int best = 0;
        for (int i = 1; i < _implicitVertices.Length; i++)
        {
            if (AngleTo(_implicitVertices[i]) < AngleTo(_implicitVertices[best]))
                best = i;
        }

        return best;
    }

    private Vector3 LeastSpreadAround(int index)
    {
        int count = _implicitVertices.Length;
        return Nearer(Nearer(_implicitVertices[index], _implicitVertices[(index + 1) % count]), _implicitVertices[(index + count - 1) % count]);

        static Vector3 Nearer(Vector3 held, Vector3 other) => other.LengthSquared() < held.LengthSquared() ? other : held;
    }

    private float? LeastSpreadInWindow()
    {
        float? least = null;
        foreach (var point in _implicitVertices)
        {
            if (AngleTo(point) <= JoystickClosestVertexByDistanceWithinAngleRange)
                least = MathF.Min(least ?? float.MaxValue, (point with { Y = 0 }).Length());
        }

        return least;
    }
}
