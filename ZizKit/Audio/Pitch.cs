namespace ZizKit.Audio;

/// <summary>Musical pitches. Notes are counted in semitones from middle C.</summary>
public static class Pitch
{
    private const float MiddleC = 261.6256f;

    public static float Hertz(float semitones) => MiddleC * MathF.Pow(2, semitones / 12);

    /// <summary>The semitones of a step on the five-note scale, on which any run of notes sounds well.</summary>
    public static int OnScale(int step)
    {
        ReadOnlySpan<int> scale = [0, 2, 4, 7, 9];
        var octave = (int)MathF.Floor(step / (float)scale.Length);
        return 12 * octave + scale[step - octave * scale.Length];
    }
}
