namespace ZizGames.Runner.BeatLane;

/// <summary>
/// Lights a hurdle's cue, once the hurdle shows its colours, while the next beat of its kind is one it moves on. Only the hurdles
/// that keep a cue carry it, so that the plain cubes of the track cost nothing a frame.
/// </summary>
public sealed class BeatLaneCueLight : Component
{
    public BeatLaneTrackObstacle Hurdle = null!;

    protected override void Update()
    {
        var cue = Hurdle._cue;
        if (cue == null || !Hurdle._shown)
            return;

        var cued = Hurdle.MovesNext(BeatLaneGameManager.Instance._beatIndeces);
        if (cue.IsActive != cued)
            cue.IsActive = cued;
    }
}
