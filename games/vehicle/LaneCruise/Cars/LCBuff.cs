namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A timed bonus that fades linearly from its start value to nothing over its duration.</summary>
public sealed class LCBuff
{
    public string ID = "";
    public float StartValue;

    /// <summary>Seconds.</summary>
    public float Duration;

    /// <summary>Seconds elapsed.</summary>
    public float CurrentDuration;

    public LCBuff Clone() => new() { ID = ID, StartValue = StartValue, Duration = Duration, CurrentDuration = CurrentDuration };
}
