namespace ZizGames.Runner.StillFrame;

/// <summary>Swings a transform to and fro about an axis between two angles, once a period, by its own clock.</summary>
public sealed class StillFrameSineRotation : StillFrameTimedRotation
{
    /// <summary>Degrees either way of <see cref="StillFrameTimedRotation.InitialAngle"/>, from and to.</summary>
    public Vector2 AngleRange = new(-45, 45);

    protected override float AngleAt(float t) => Maths.Lerp(AngleRange.X, AngleRange.Y, 0.5f + 0.5f * MathF.Sin(MathF.Tau * t / Period));
}
