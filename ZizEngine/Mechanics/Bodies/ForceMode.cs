namespace ZizEngine.Mechanics;

/// <summary>How a push is meant.</summary>
public enum ForceMode
{
    /// <summary>Lasts for the coming step; heavier bodies yield less.</summary>
    Force,

    /// <summary>A single blow; heavier bodies yield less.</summary>
    Impulse,

    /// <summary>A single blow, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Lasts for the coming step, whatever the mass.</summary>
    Acceleration,
}
