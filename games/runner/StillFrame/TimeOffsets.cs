namespace ZizGames.Runner.StillFrame;

/// <summary>The two ways in which the obstacle animators shift their clocks.</summary>
internal static class TimeOffsets
{
    /// <summary>The length of the target's position scaled axis by axis: by default its z, so that copies along the track differ.</summary>
    public static float ByPosition(Transform target, Vector3 scale) => (scale * target.Position).Length();

    /// <summary>Seconds back from a period's end by the time that something at <paramref name="position"/> takes to reach the target.</summary>
    public static float ForArrival(Transform target, Vector3 position, float velocity, float period) =>
        -(period - Maths.Repeat(MathF.Abs(target.Position.Z - position.Z) / velocity, period));
}
