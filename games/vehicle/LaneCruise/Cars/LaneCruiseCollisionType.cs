namespace ZizGames.Vehicle.LaneCruise;

/// <summary>How two cars met, seen from the first of them.</summary>
public enum LaneCruiseCollisionType
{
    /// <summary>It ran into the other from behind.</summary>
    Front = 0,

    /// <summary>It was hit from behind.</summary>
    Back = 1,

    /// <summary>Side by side.</summary>
    Side = 2,
}
