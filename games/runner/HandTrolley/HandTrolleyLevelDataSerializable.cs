namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// One track: segments laid end to end along +z from the origin, each with up to three rails overhead, then the end pole and the
/// bonus platforms beyond it.
/// </summary>
public sealed class HandTrolleyLevelDataSerializable : LevelDataBaseSerializable
{
    /// <summary>What a rail carries. Stored as an integer.</summary>
    public enum RailElementType
    {
        Coins = 0,
        Electricity = 1,
    }

    /// <summary>Something on a rail.</summary>
    public struct RailElement
    {
        public RailElementType ElementType;

        /// <summary>Along the rail, as a share of its segment's length: 0 at its start, 1 at its end.</summary>
        public float Placement;
    }

    /// <summary>One of a segment's three rails.</summary>
    public sealed class Rail
    {
        /// <summary>Off leaves a gap where this rail would run.</summary>
        public bool DoesExist = true;

        public List<RailElement> Elements = [];
    }

    /// <summary>A piece of track.</summary>
    public sealed class Segment
    {
        /// <summary>Along the track, in world units.</summary>
        public float Length;

        public SceneObject? StartPoleTemplate;
        public Rail Left = new();
        public Rail Middle = new();
        public Rail Right = new();
    }

    /// <summary>The track's pieces from the start onward.</summary>
    public List<Segment> Segments = [];

    public SceneObject? EndPoleTemplate;

    /// <summary>Along the track from the end of the rails to the first bonus platform.</summary>
    public float BonusPlatformEndOffset;

    /// <summary>The length of track that the bonus platforms cover.</summary>
    public float BonusPlatformLength;
}
