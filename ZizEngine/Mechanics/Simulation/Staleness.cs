namespace ZizEngine.Mechanics;

/// <summary>What a proxy has to read again from its collider.</summary>
[Flags]
internal enum Staleness
{
    None = 0,
    Pose = 1,
    Shape = 2,

    /// <summary>Its body, world, layer, or whether it is a trigger.</summary>
    Role = 4,
}
