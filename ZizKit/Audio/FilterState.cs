/*
 * Filters one voice sample by sample. Tune sets the cutoff and has to run before the first Pass;
 * every filtering Pass moves the state on, so samples must come in order, on one copy.
 */
namespace ZizKit.Audio;

/// <summary>A running two-pole state-variable filter, in the trapezoidal form that stays stable while it is swept.</summary>
internal struct FilterState(Filter filter)
{
    private readonly float _damping = 1 / MathF.Max(filter.Resonance, 0.1f);
    private float _gain;
    private float _band;
    private float _low;

    public void Tune(float progress)
    {
        if (filter.Passes == Filter.Band.All)
            return;

        // The sweep moves by equal ratios: from 400 to 100 Hz it stands at 200 halfway.
        var hertz = filter.Hertz * MathF.Pow(filter.ToHertz / filter.Hertz, progress);
        // The cap keeps the tangent short of its pole at 0.5.
        _gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Synth.SampleRate, 0.45f));
    }

    public float Pass(float input)
    {
        if (filter.Passes == Filter.Band.All)
            return input;

        var band = (_band + _gain * (input - _low)) / (1 + _gain * (_gain + _damping));
        var low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return filter.Passes switch
        {
            Filter.Band.Low => low,
            Filter.Band.Middle => band,
            _ => input - _damping * band - low,
        };
    }
}
