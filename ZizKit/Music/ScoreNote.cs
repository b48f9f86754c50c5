namespace ZizKit.Music;

/// <summary>One note of a melody: its place among the notes, when it starts and how long it sounds, in seconds, and its pitch.</summary>
public readonly record struct ScoreNote(int Index, float Seconds, float Length, int Semitones)
{
    /// <summary>The pitch as a key number: middle C is 60.</summary>
    public int Key => 60 + Semitones;
}
