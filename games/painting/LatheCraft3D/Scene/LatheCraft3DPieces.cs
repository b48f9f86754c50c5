namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The five turned pieces, in the order they are taught, as profiles from the foot (0) to the top (1), in shares of the blank's radius.
/// Every key is flat, so a piece is a run of smooth swells and hollows, and it reads back the same from the stored text.
/// </summary>
public static class LatheCraft3DPieces
{
    /// <summary>One wide belly and a neck: carving down to a line.</summary>
    public static Curve Vase => Flat((0, 0.62f), (0.34f, 0.95f), (0.78f, 0.46f), (1, 0.68f));

    /// <summary>A deep, narrow neck between two swells: cutting deep without cutting through.</summary>
    public static Curve BowlingPin => Flat((0, 0.58f), (0.3f, 0.96f), (0.64f, 0.38f), (0.84f, 0.62f), (1, 0.34f));

    /// <summary>A wide base, a collar and a ball: steps that ask for a steady hand.</summary>
    public static Curve ChessPawn => Flat((0, 0.96f), (0.14f, 0.9f), (0.46f, 0.42f), (0.58f, 0.72f), (0.66f, 0.4f), (0.86f, 0.78f), (1, 0.22f));

    /// <summary>Beads one after another along a slim shaft: many small cuts.</summary>
    public static Curve Candlestick => Flat((0, 0.96f), (0.12f, 0.5f), (0.22f, 0.74f), (0.36f, 0.36f), (0.5f, 0.62f), (0.64f, 0.34f), (0.84f, 0.42f), (0.93f, 0.84f), (1, 0.76f));

    /// <summary>A thin stem under a full bowl: the whole length cut deep.</summary>
    public static Curve Goblet => Flat((0, 0.86f), (0.09f, 0.3f), (0.46f, 0.24f), (0.8f, 0.96f), (1, 0.9f));

    public static AnimationCurveList All => [Vase, BowlingPin, ChessPawn, Candlestick, Goblet];

    /// <summary>The seeded targets of the levels after the five: one to five swells between thin and full.</summary>
    public static CurveGenerationParameters Generator => new()
    {
        MinMiddlePointCount = 1,
        MaxMiddlePointCount = 5,
        TimeRange = new(0.2f, 0.6f),
        MinimumValueRange = new(0.3f, 0.45f),
        MaximumValueRange = new(0.8f, 0.95f),
    };

    /// <summary>The piece as a finished thing, turned about y: for the menu.</summary>
    public static Mesh Model(Curve profile, float radius, float height, int rings = 48)
    {
        var points = new Vector2[rings + 3];
        points[0] = new(0, 0);
        for (var i = 0; i <= rings; i++)
        {
            var t = i / (float)rings;
            points[i + 1] = new(radius * profile.Evaluate(t), height * t);
        }

        points[^1] = new(0, height);
        return Shapes.Lathe(points, 32);
    }

    private static Curve Flat(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var curve = new Curve();
        foreach (var (time, value) in keys)
            curve.AddKey(new CurveKey(time, value));
        return curve;
    }
}
