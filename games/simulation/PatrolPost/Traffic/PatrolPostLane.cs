namespace ZizGames.Simulation.PatrolPost;

/// <summary>A lane of traffic: waypoints in travel order, smoothed into a sampled path when the lane is made.</summary>
public sealed class PatrolPostLane : Component
{
    public Transform[] _waypoints = [];

    /// <summary>The sampled path, twice as many points as waypoints.</summary>
    public Vector3[] Points = [];

    public Vector3[] _forwards = [];

    /// <summary>The waypoints' own positions.</summary>
    public Vector3[] TruePoints = [];

    protected override void WhenCreated()
    {
        var positions = CurveUtilityZiz.TransformsToPositions(_waypoints);
        Points = CurveUtilityZiz.BezierCubicPrecalculatePositions(out _forwards, positions, 2 * _waypoints.Length, 3);
        TruePoints = positions;
    }
}
