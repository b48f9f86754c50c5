namespace ZizKit.Audio;

/// <summary>One layer of a sound: a wave with a pitch, an envelope and a filter. Noise has no pitch.</summary>
public sealed record Voice(Wave Wave, float Hertz = 440)
{
    /// <summary>Seconds into the sound at which the voice begins.</summary>
    public float At { get; init; }

    /// <summary>Seconds. Without a length the voice lasts to the end of a clip, and for ever in a loop.</summary>
    public float? Length { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>The pitch reached at the end.</summary>
    public float? GlideTo { get; init; }

    /// <summary>Seconds from silence to full volume.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How fast it dies away: 0 holds, 1 is a straight fade, 4 a pluck.</summary>
    public float Fade { get; init; } = 2;

    public Filter Filter { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }
}
