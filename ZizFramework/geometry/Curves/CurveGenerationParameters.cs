namespace ZizFramework.Geometry;

/// <summary>Makes random profiles over the times 0 to 1, each key's value lying in either a low or a high band.</summary>
public sealed class CurveGenerationParameters
{
    public int MinMiddlePointCount = 1;
    public int MaxMiddlePointCount = 1;
    public float FlatTangentChance;

    /// <summary>How far the middle keys stray from even spacing, as a share of half that spacing.</summary>
    public Vector2 TimeRange = new(0.75f, 0.75f);

    public Vector2 MinimumValueRange = new(0.2f, 0.4f);
    public Vector2 MaximumValueRange = new(0.8f, 0.9f);

    public Curve GenerateCurve() => GenerateCurve(MinMiddlePointCount, MaxMiddlePointCount);

    /// <summary>With from <paramref name="min"/> to <paramref name="max"/> keys, both included, between the two at the ends.</summary>
    public Curve GenerateCurve(int min, int max)
    {
        int gaps = Math.Max(Random.Range(min, max + 1), 0) + 1;
        var times = new float[gaps + 1];
        var values = new float[gaps + 1];
        for (int key = 0; key <= gaps; key++)
        {
            times[key] = (key + (key > 0 && key < gaps ? Jitter() : 0)) / gaps;
            values[key] = (Random.Value < 0.5f ? MinimumValueRange : MaximumValueRange).Random();
        }

        Array.Sort(times);
        var curve = new Curve();
        for (int key = 0; key <= gaps; key++)
            curve.AddKey(times[key], values[key]);

        return curve;
    }

    private float Jitter() => (Random.Value < 0.5f ? -0.5f : 0.5f) * TimeRange.Random();
}
