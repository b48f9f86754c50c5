namespace ZizGames.Runner.DrumLegion;

/// <summary>One key press of a recording.</summary>
/// <param name="Time">Physics steps from the start of the recording.</param>
/// <param name="Z_Distance">The recorder's z at that moment.</param>
public readonly record struct RythmUnit(int Time, float Z_Distance);
