namespace ZizGames.Runner.SailSurfer;

/// <summary>A ramp on the water: the rider climbs it from its start over its length to the height of its end, then flies on.</summary>
public sealed class SailSurferRamp : Component
{
    public Transform RampStartTransform = null!;
    public Transform RampEndTransform = null!;

    /// <summary>Units along z from the start to the lip.</summary>
    public float RampLength = 5;
}
