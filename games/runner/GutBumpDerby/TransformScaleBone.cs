namespace ZizGames.Runner.GutBumpDerby;

/// <summary>A part of a racer that swells, or shrinks back, with its fat.</summary>
public sealed class TransformScaleBone
{
    public Transform ScaleTransform = null!;
    public Vector3 ScaleRangeMin = Vector3.One;
    public Vector3 ScaleRangeMax = Vector3.One;

    /// <summary>Takes the inverse of the scale, so that something held by a swelling part keeps its size.</summary>
    public bool IsInvertedValue;
}
