namespace ZizEngine.Sound;

/// <summary>A vibration in each of the forms that phones understand. A device plays the richest form it can.</summary>
/// <param name="Json">The pattern as text.</param>
/// <param name="Timings">The lengths of its segments, in milliseconds.</param>
/// <param name="Amplitudes">The strength of each segment, from 0 to 255.</param>
/// <param name="Fallback">What a device without patterns plays.</param>
public sealed record HapticPattern(string Json, long[] Timings, int[] Amplitudes, HapticType Fallback);
