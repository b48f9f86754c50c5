namespace ZizEngine.Mechanics;

/// <summary>What two colliders are to each other.</summary>
internal enum PairKind
{
    Strangers,

    /// <summary>They push each other.</summary>
    Solid,

    Trigger,

    /// <summary>Neither can be pushed, but one has asked to hear of collisions all the same.</summary>
    Reported,
}
