namespace ZizGames.Vehicle.LaneCruise;

/// <summary>One row of roadside objects along a road piece.</summary>
public sealed class LaneCruiseLaneTrackData
{
    /// <summary>Which lane data entry supplies the templates.</summary>
    public int LaneIndex = 1;

    /// <summary>World units beyond the road's edge; negative is the left side, and 0 the right edge itself.</summary>
    public float LaneOffset = 5;

    /// <summary>Random extra distance away from the road.</summary>
    public Vector2 LaneOffsetRangeInSign;

    /// <summary>Random extra offset to the right, whatever the side.</summary>
    public Vector2 LaneOffsetRangeSignIndependent;

    /// <summary>Random gap between objects, world units.</summary>
    public Vector2 SpaceBetweenObjectsRange;

    /// <summary>Puts each object on the centre of a random lane of the road instead.</summary>
    public bool UseRandomTrackQuantized;
}
