namespace ZizKit.Music;

/// <summary>The drums of the house scores as sounds of their own, for a hit that should sound like the beat it falls on.</summary>
public static class DrumSounds
{
    public static AudioClip Of(Drum drum) => Synth.Clip(0.45f, s => Instruments.Strike(s, drum, 0), peak: 0.7f, name: $"Drum {drum}");
}
