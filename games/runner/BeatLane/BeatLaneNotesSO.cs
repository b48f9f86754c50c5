namespace ZizGames.Runner.BeatLane;

/// <summary>The notes that a track's coins play, a coin's note index picking one.</summary>
public sealed class BeatLaneNotesSO : DataAsset
{
    public List<AudioSFXData> Notes = [];
}
