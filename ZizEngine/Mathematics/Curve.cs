/*
 * Keeps keys sorted by time, with no two at the same time, and interpolates between neighbours
 * from their values and tangents. AddKey finds its place through CountUpTo, the same binary search
 * by which Evaluate picks the two keys around a time. The factories differ in the tangents they
 * leave: those of the CurveKey constructor, smoothed ones or straight ones.
 */
namespace ZizEngine.Mathematics;

/// <summary>A value over time, cubic between its keys. Without keys it is 0 everywhere.</summary>
public sealed class Curve
{
    public CurveWrap Wrap;

    private readonly List<CurveKey> _keys = [];

    public Curve()
    {
    }

    /// <summary>Keys with their own tangents, in any order.</summary>
    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        foreach (var key in keys)
            AddKey(key);
    }

    /// <summary>By rising time.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys.Count == 0 ? 0 : _keys[^1].Time;

    public static Curve Constant(float value) => Linear(0, value, 1, value);

    public static Curve Linear(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        Polyline((startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Passes through the points without a corner.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = new Curve();
        foreach (var (time, value) in points)
            curve.AddKey(time, value);
        return curve;
    }

    /// <summary>Joins the points with straight lines.</summary>
    public static Curve Polyline(params ReadOnlySpan<(float Time, float Value)> points)
    {
        // Smooth serves only to sort the points and drop repeated times; its tangents are replaced
        // below. With both tangents of a span equal to its slope, the cubic in Evaluate reduces to
        // a straight line.
        var curve = Smooth(points);
        for (var i = 0; i < curve._keys.Count; i++)
            curve._keys[i] = curve._keys[i] with { InTangent = curve.Slope(i - 1, i), OutTangent = curve.Slope(i, i + 1) };
        return curve;
    }

    /// <returns>The key's index, or -1 when there is one at that time already.</returns>
    public int AddKey(CurveKey key)
    {
        var index = CountUpTo(key.Time);
        // Only the last key at or before this time can share it, so one comparison finds a
        // duplicate. The earlier key stays.
        if (index > 0 && _keys[index - 1].Time == key.Time)
            return -1;

        _keys.Insert(index, key);
        return index;
    }

    /// <summary>Adds a key and smooths the curve through it and its neighbours.</summary>
    public int AddKey(float time, float value)
    {
        var index = AddKey(new CurveKey(time, value));
        if (index < 0)
            return index;

        // The neighbours' slopes now run to the new key, so they are recomputed too, replacing any
        // tangents those keys had of their own.
        for (var i = Math.Max(index - 1, 0); i <= Math.Min(index + 1, _keys.Count - 1); i++)
            SmoothTangents(i);
        return index;
    }

    /// <summary>
    /// The neighbours keep their tangents; call SmoothTangents on them if the curve should be
    /// smooth across the gap.
    /// </summary>
    public void RemoveKey(int index) => _keys.RemoveAt(index);

    public void Clear() => _keys.Clear();

    public void SmoothTangents(int index)
    {
        var slope = Slope(index - 1, index + 1);
        _keys[index] = _keys[index] with { InTangent = slope, OutTangent = slope };
    }

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;

        time = Wrapped(time);
        var next = CountUpTo(time);
        // Before the first key and from the last one on, the end value holds. A lone key is always
        // caught here, so below there is a key on either side.
        if (next == 0 || next == _keys.Count)
            return _keys[Math.Max(next - 1, 0)].Value;

        var (a, b) = (_keys[next - 1], _keys[next]);
        // An infinite tangent makes a step: the earlier value holds until the next key's time. In
        // the formula below it would give NaN at t = 0.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;

        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        // The first part eases between the values, and the second bends the curve to the tangents
        // and vanishes at both keys. The span turns slopes per unit of time into slopes over t.
        // From (0, 0) to (2, 4) with flat tangents, time 0.5 gives t = 0.25 and the value 0.625.
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutTangent * rest - b.InTangent * t);
    }

    private float Wrapped(float time)
    {
        // Wrapping counts from the first key, not from 0: with keys at 1 and 3, a looping 3.5
        // becomes 1.5.
        var start = _keys[0].Time;
        return Wrap switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, EndTime - start),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, EndTime - start),
            _ => time,
        };
    }

    private int CountUpTo(float time)
    {
        var (low, high) = (0, _keys.Count);
        while (low < high)
        {
            // Keys before low are at or before the time, and those from high on are after it. For
            // keys at 0, 1 and 2, time 1 gives 2.
            var middle = (low + high) / 2;
            (low, high) = _keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private float Slope(int from, int to)
    {
        // Past either end the index stops at the end key, so an end key gets the slope to its only
        // neighbour, and a lone key gets 0.
        var (a, b) = (_keys[Math.Max(from, 0)], _keys[Math.Min(to, _keys.Count - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
