namespace ZizKit.Music;

/// <summary>How the accompaniment plays the chords.</summary>
public enum Backing
{
    /// <summary>Held chords over a held bass note.</summary>
    Pad,

    /// <summary>A bass that bounces between octaves on every half beat, and short chords on the off-beats.</summary>
    Pulse,

    /// <summary>The chord's notes one after another, up and down, in half beats, over a bass note on the bar.</summary>
    Arpeggio,

    /// <summary>A bass note on the first beat and the chord on the others: one-two-three.</summary>
    Waltz,
}
