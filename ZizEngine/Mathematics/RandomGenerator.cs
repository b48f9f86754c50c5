namespace ZizEngine.Mathematics;

/// <summary>A seeded stream of random numbers. Decoration takes one of its own, so that it never disturbs the rules' draws.</summary>
public sealed class RandomGenerator(int seed)
{
    private const int FloatSteps = (1 << 24) - 1;

    /// <summary>Everything that decides the draws to come; may be saved and written back.</summary>
    public ulong State = (ulong)seed;

    public RandomGenerator() : this(0)
    {
    }

    /// <summary>In [0, 1].</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    public Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * Maths.Tau);
            return new(cos, sin);
        }
    }

    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - height * height)).X0Y.WithY(height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Quaternion Rotation => Quaternion.FromTo(Vector3.Forward, OnUnitSphere) * Quaternion.Euler(0, 0, Value * 360);

    public void Seed(int value) => State = (ulong)value;

    /// <summary>
    /// Starts the stream afresh from <paramref name="seed"/> and the keys, each of which tells the streams apart as much as the seed
    /// does: what was drawn before bears no more on what follows.
    /// </summary>
    public void Restart(int seed, params ReadOnlySpan<int> keys)
    {
        State = (ulong)(uint)seed;
        foreach (var key in keys)
            State = Next() ^ (uint)key;
        State = Next();
    }

    /// <summary>Both ends can be drawn; they may be reversed.</summary>
    public float Range(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary><paramref name="to"/> is never drawn, also when it is the lower; equal bounds give that number.</summary>
    public int Range(int from, int to)
    {
        var steps = (long)((Next() >> 32) * (ulong)Math.Abs((long)to - from) >> 32);
        return (int)(to >= from ? from + steps : from - steps);
    }

    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
