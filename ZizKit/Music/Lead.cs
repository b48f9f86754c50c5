namespace ZizKit.Music;

/// <summary>What plays the melody.</summary>
public enum Lead
{
    /// <summary>Small bright bells: sunny, a toy shop.</summary>
    Bell,

    /// <summary>A struck wooden bar: soft, playful.</summary>
    Mallet,

    /// <summary>A whistled tone with a slow vibrato: calm, open air.</summary>
    Whistle,

    /// <summary>A hollow, buzzing square: an arcade at full tilt.</summary>
    Chip,
}
