namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// Turns its object to the way that the track runs a little ahead of the rider, for the camera to turn after, so that the track
/// ahead stands up the screen through every bend whichever way the rider points. Read from the track and not from the rider, it does
/// not swing as he turns: a stick held up the screen rides along the track, and one held aside crosses it.
/// </summary>
public sealed class HillCoasterTrackHeading : Component
{
    public HillCoasterMainController MainController = null!;

    /// <summary>Raised when a new level's track is taken up, for the view to face its start at once rather than swing to it.</summary>
    public readonly WiredEvent OnNewTrack = new();

    /// <summary>Units down the track past the rider's place at which its way is read.</summary>
    public float LookAhead = 5;

    private SceneObject? _level;
    private HillCoasterTrack? _track;
    private int _place;

    protected override void LateUpdate()
    {
        var level = MainController.LevelInstance;
        var target = MainController.FollowTargetController.Target;
        if (level == null || target == null || target.IsDestroyed)
            return;

        if (!ReferenceEquals(level, _level))
        {
            (_level, _track, _place) = (level, level.Get<HillCoasterTrack>(), 0);
            if (_track == null || _track.Points.Count == 0)
                return;

            Turn(level.Transform, Ahead(0));
            OnNewTrack.Raise();
            return;
        }

        if (_track == null || _track.Points.Count == 0)
            return;

        _place = HillCoasterTrack.Nearest(_track.Points, level.Transform.InverseTransformPoint(target.Position), _place);
        Turn(level.Transform, Ahead(_place));
    }

    /// <summary>The point that lies <see cref="LookAhead"/> down the track from this one.</summary>
    private int Ahead(int from)
    {
        var points = _track!.Points;
        var gone = 0f;
        var i = from;
        while (i + 1 < points.Count && gone < LookAhead)
        {
            gone += Vector3.Distance(points[i].WithY(0), points[i + 1].WithY(0));
            i++;
        }

        return i;
    }

    private void Turn(Transform level, int at) => Transform.Rotation = level.Rotation * Quaternion.Euler(0, _track!.Headings[at], 0);
}
