using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Town streets on the ground at y = 0, running along z: asphalt with a dashed centre line, and raised pavements at its sides.
/// Lay a <see cref="Road"/> between two <see cref="Junction"/>s of the same width.
/// </summary>
public static class Streets
{
    /// <summary>The height of a pavement above the road.</summary>
    public const float KerbHeight = 0.16f;

    private const float Asphalt = 0.04f;
    private const float DashLength = 1.6f;

    private static readonly Color Paving = Color.Hex(0xD9DEEC);
    private static readonly Color KerbStone = Color.Hex(0xB7BED6);
    private static readonly Color Paint = Color.Hex(0xFFF6DE);

    /// <summary><paramref name="width"/> of asphalt in <paramref name="lanes"/> lanes divided by dashed lines, then <paramref name="pavement"/> on either side.</summary>
    public static Mesh Road(float length, float width, float pavement = 2, int lanes = 2) => Model.Of((nameof(Road), length, width, pavement, lanes), m =>
    {
        m.Add(Box(width, Asphalt, length), Colors.Asphalt, new(0, Asphalt / 2, 0));
        var dashes = Math.Max(1, (int)(length / (DashLength * 2)));
        for (var line = 1; line < lanes; line++)
        {
            var x = width * line / lanes - width / 2;
            for (var dash = 0; dash < dashes; dash++)
                m.Add(Box(0.22f, 0.01f, DashLength), Paint, new(x, Asphalt + 0.005f, (dash + 0.5f) * length / dashes - length / 2));
        }

        m.Pair(Box(pavement, KerbHeight, length), Paving, new(width / 2 + pavement / 2, KerbHeight / 2, 0))
            .Pair(Box(0.25f, KerbHeight + 0.02f, length), KerbStone, new(width / 2 + 0.12f, (KerbHeight + 0.02f) / 2, 0));
    });

    /// <summary>A square crossing of two roads of <paramref name="width"/>, with zebra stripes on its four sides and the pavements' corners.</summary>
    public static Mesh Junction(float width, float pavement = 2) => Model.Of((nameof(Junction), width, pavement), m =>
    {
        m.Add(Box(width, Asphalt, width), Colors.Asphalt, new(0, Asphalt / 2, 0));
        var stripes = Math.Max(2, (int)(width / 1.1f));
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var across = (stripe + 0.5f) * width / stripes - width / 2;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                m.Add(Box(0.5f, 0.01f, 1.2f), Paint, new(across, Asphalt + 0.005f, side * (width / 2 - 0.9f)));
                m.Add(Box(1.2f, 0.01f, 0.5f), Paint, new(side * (width / 2 - 0.9f), Asphalt + 0.005f, across));
            }
        }

        var corner = width / 2 + pavement / 2;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            m.Add(RoundedBox(pavement, KerbHeight, pavement, 0.05f), Paving, new(x * corner, KerbHeight / 2, z * corner));
    });
}
