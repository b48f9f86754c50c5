namespace ZizEngine.Navigation;

/// <summary>The walker that data is baked for, and how finely the ground is sampled. Lengths in units, angles in degrees.</summary>
public sealed record NavMeshBakeSettings
{
    /// <summary>The walkable ground keeps this far from walls and drops.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    /// <summary>Ground with less headroom than this is left out.</summary>
    public float AgentHeight { get; init; } = 2;

    /// <summary>The highest ledge that a walker steps up or down.</summary>
    public float StepHeight { get; init; } = 0.4f;

    /// <summary>The steepest ramp that counts as ground.</summary>
    public float MaxSlope { get; init; } = 45;

    /// <summary>The side of one square of the sampling grid. Smaller is truer and slower; a wall thinner than this may be missed.</summary>
    public float CellSize { get; init; } = 0.5f;

    /// <summary>The layers whose colliders are baked. Triggers never are.</summary>
    public LayerMask Layers { get; init; } = LayerMask.Everything;
}
