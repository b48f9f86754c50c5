namespace ZizGames.Vehicle.HillCoaster;

/// <summary>The middle of the track down a hill, in short steps from the top, with the way that it runs at each: on the level's root.</summary>
public sealed class HillCoasterTrack : Component
{
    /// <summary>Points in the root's space, in order down the hill; gaps and cliffs lie between two of them.</summary>
    public List<Vector3> Points = [];

    /// <summary>Degrees about the vertical that the track runs at each point.</summary>
    public List<float> Headings = [];
}
