namespace ZizEngine.Drawing;

/// <summary>An emitter's own source of chance, so that adding an effect never changes what the game's generator draws.</summary>
internal struct ParticleDice(uint seed)
{
    private uint _state = seed * 0x9E3779B9u | 1;

    public readonly bool IsSeeded => _state != 0;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float In(Spread spread) => spread.Min + (spread.Max - spread.Min) * Next();

    public int Below(int count) => (int)(Next() * count);

    /// <summary>A direction within <paramref name="degrees"/> of +z, all of them equally likely.</summary>
    public Vector3 Direction(float degrees = 180)
    {
        var z = In((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }
}
