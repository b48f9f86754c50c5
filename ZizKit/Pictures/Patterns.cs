using static ZizKit.Pictures.Shape2D;

namespace ZizKit.Pictures;

/// <summary>
/// Textures for materials. The tiling ones are white and grey, to be tinted by the material's colour and repeated by its texture scale;
/// <c>contrast</c> is how much darker the grey is, from 0 to 1.
/// </summary>
public static class Patterns
{
    private const int Size = 128;

    /// <summary>Two by two squares.</summary>
    public static Texture Checker(float contrast = 0.12f) => Checker(Color.White, Grey(contrast));

    public static Texture Checker(Color light, Color dark) => Tile(light, dark, static () => Box(1, 1, 2, 2) | Box(-1, -1, 2, 2));

    /// <summary>One light and one dark band, lying along the first texture coordinate.</summary>
    public static Texture Stripes(float contrast = 0.12f) => Stripes(Color.White, Grey(contrast));

    public static Texture Stripes(Color light, Color dark) => Tile(light, dark, static () => Box(0, 1, 4, 2));

    /// <summary>Slanted bands, as on a barrier.</summary>
    public static Texture Hazard(Color light, Color dark) => Tile(light, dark, static () => Bands(static p => p.X + p.Y));

    /// <summary>Arrowheads that point along the second texture coordinate.</summary>
    public static Texture Chevrons(float contrast = 0.2f) => Tile(contrast, static () => Bands(static p => p.Y + MathF.Abs(p.X)));

    /// <summary>
    /// Road markings in white on grey, the first texture coordinate running across the road and one tile along for every width:
    /// a dashed line down the middle and a solid one near each edge. Tint it with the asphalt's colour, lighter than meant.
    /// </summary>
    public static Texture Lanes(float darkness = 0.42f) =>
        Tile(Grey(darkness), Color.White, static () => Box(0, 0.5f, 0.05f, 1) | Box(0.88f, 0, 0.035f, 2).Mirrored());

    /// <summary>
    /// Dashed lines between <paramref name="lanes"/> lanes lying side by side across the second texture coordinate, each line running
    /// along the first, one dash and one gap to a tile: for a ribbon whose lanes must be read round its bends. The lanes fill
    /// <paramref name="span"/> of the width about its middle.
    /// </summary>
    public static Texture LaneDashes(int lanes, float span = 1, float contrast = 0.2f) => Tile(contrast, () =>
    {
        var lines = Box(0.5f, span * (-1 + 2f / lanes), 1, 0.035f);
        for (var lane = 2; lane < lanes; lane++)
            lines |= Box(0.5f, span * (-1 + 2f * lane / lanes), 1, 0.035f);
        return lines;
    });

    public static Texture Dots(float contrast = 0.12f) => Tile(contrast, static () => Circle(0.5f, 0.5f, 0.28f) | Circle(-0.5f, -0.5f, 0.28f));

    /// <summary>One cell, with half a line on each side.</summary>
    public static Texture Grid(float contrast = 0.15f) => Tile(contrast, static () => Box(0, 0, 2, 2).Outline(0.1f));

    public static Texture Bricks(float contrast = 0.22f) => Tile(contrast, static () =>
        Box(0, 0.5f, 2, 1).Outline(0.09f) | Box(1, -0.5f, 2, 1).Outline(0.09f).Mirrored());

    public static Texture Waves(float contrast = 0.12f) => Tile(contrast, static () =>
        Bands(static p => 2 * p.Y + 0.3f * MathF.Sin(MathF.Tau * p.X), steepness: 2.8f).Grown(0.08f));

    /// <summary>Grain that runs along the first texture coordinate.</summary>
    public static Texture Wood(float contrast = 0.22f) => Shades(contrast, Grain);

    /// <summary>The end grain of a log: rings round the middle of the picture and a dark rim of bark, for a cut face that spans the texture.</summary>
    public static Texture EndGrain => Picture.Texture(2 * Size, static p => p.Fill(static at =>
    {
        var across = 2 * at.Length();
        var rings = 0.5f + 0.5f * MathF.Sin(MathF.PI * (9 * across + 0.9f * Blotches(at, 3, 3)));
        return across > 0.9f ? Grey(0.55f) : Grey(0.2f * rings * rings + 0.08f * Blotches(at * 4, 24, 24));
    }));

    /// <summary>Four boards side by side.</summary>
    public static Texture Planks(float contrast = 0.3f) => Shades(contrast, static p =>
    {
        var board = MathF.Floor(p.Y * 2);
        var toSeam = MathF.Min(MathF.Abs(p.Y * 2 - MathF.Round(p.Y * 2)) / 2, MathF.Abs(p.X - 1.6f * Lattice((int)board, 5) + 0.8f));
        return MathF.Max(Math.Clamp(2 - toSeam * 110, 0, 1), 0.35f * Grain(p + new Vector2(board * 0.7f, 0)) + 0.25f * Lattice((int)board, 1));
    });

    /// <summary>
    /// A road across the first texture coordinate: <paramref name="paint"/> edge lines and one dash of each line between
    /// <paramref name="lanes"/> lanes to a repeat along the second coordinate.
    /// </summary>
    public static Texture Road(int lanes, Color surface, Color paint) => Picture.Tile((nameof(Road), lanes, surface, paint), 2 * Size, p => p
        .Fill(surface)
        .Fill(static at => new Color(0, 0, 0, 0.12f * Blotches(at, 9, 9)))
        .Fill(LaneLines(lanes), paint));

    /// <summary>Soft blotches, for ground, stone and dirt.</summary>
    public static Texture Noise(float contrast = 0.2f) => Shades(contrast, static p =>
        0.5f * Blotches(p, 4, 4) + 0.3f * Blotches(p, 9, 9) + 0.2f * Blotches(p, 21, 21));

    /// <summary>
    /// Caked earth in clumps with clear cracks between them, to lie over a surface that is dug up; darker in the hollows. It wraps at
    /// every edge, so that it shows no seam round a turned shape. <paramref name="cover"/> is the share that the clumps hide, 0 to 1.
    /// </summary>
    public static Texture Crust(Color earth, float cover = 0.8f) => Picture.Tile((nameof(Crust), earth, cover), 2 * Size, p => p.Fill(at =>
    {
        var lumps = 0.55f * Blotches(at, 5, 5) + 0.3f * Blotches(at, 11, 11) + 0.15f * Blotches(at, 27, 27);
        var solid = Math.Clamp((lumps - (1 - cover) * 0.8f - 0.1f) * 9, 0, 1);
        var shade = 0.72f + 0.45f * Blotches(at, 17, 17) - 0.25f * (1 - Math.Clamp((lumps - 0.35f) * 4, 0, 1));
        return new Color(earth.R * shade, earth.G * shade, earth.B * shade, solid);
    }));

    /// <summary>A thin, patchy film of dust or grime, strongest where <paramref name="strength"/> says. It wraps at every edge.</summary>
    public static Texture Film(Color dust, float strength = 0.85f) => Picture.Tile((nameof(Film), dust, strength), 2 * Size, p => p.Fill(at =>
    {
        var patch = 0.6f * Blotches(at, 4, 4) + 0.4f * Blotches(at, 13, 13);
        var speck = Blotches(at, 41, 41) > 0.8f ? 0.2f : 0;
        var shade = 0.85f + 0.2f * Blotches(at, 23, 23) - speck;
        return new Color(dust.R * shade, dust.G * shade, dust.B * shade, strength * Math.Clamp(0.55f + patch * 0.6f, 0, 1));
    }));

    /// <summary>A white spot that fades to clear: a glow, a blob shadow, a brush.</summary>
    public static Texture SoftSpot => Picture.Texture(Size, static p => p.Fill(Circle(0, 0, 0.5f), Color.White, blur: 0.96f));

    /// <summary>White at the bottom, clear at the top.</summary>
    public static Texture Fade => Picture.Texture(64, static p => p.Fill(static at => new Color(1, 1, 1, 0.5f - at.Y / 2)));

    private static Shape2D LaneLines(int lanes)
    {
        var lines = Box(-0.93f, 0, 0.05f, 2.2f) | Box(0.93f, 0, 0.05f, 2.2f);
        for (var lane = 1; lane < lanes; lane++)
            lines |= Box(-1 + 2f * lane / lanes, 0.5f, 0.04f, 1);
        return lines;
    }

    private static Color Grey(float darkness) => new(1 - darkness, 1 - darkness, 1 - darkness);

    private static Texture Tile(float contrast, Func<Shape2D> marks) => Tile(Color.White, Grey(contrast), marks);

    private static Texture Tile(Color ground, Color mark, Func<Shape2D> marks) =>
        Picture.Tile((ground, mark, marks), Size, p => p.Fill(ground).Fill(marks(), mark));

    private static Texture Shades(float contrast, Func<Vector2, float> darkness) =>
        Picture.Tile((contrast, darkness), 2 * Size, p => p.Fill(at => Grey(contrast * darkness(at))));

    /// <summary>Equal bands and gaps that repeat whenever <paramref name="height"/> has risen by 2.</summary>
    private static Shape2D Bands(Func<Vector2, float> height, float steepness = 1.42f) =>
        new(p => (MathF.Abs(height(p) - 2 * MathF.Round(height(p) / 2)) - 0.5f) / steepness);

    private static float Grain(Vector2 p)
    {
        var rings = 0.5f + 0.5f * MathF.Sin(MathF.PI * (7 * p.Y + 3.2f * Blotches(p, 2, 4)));
        return 0.6f * rings * rings * rings + 0.4f * Blotches(p, 3, 48);
    }

    /// <summary>Smooth noise in 0..1 that wraps at the picture's edges.</summary>
    private static float Blotches(Vector2 point, int columns, int rows)
    {
        var cell = (point + new Vector2(9)) / 2 * new Vector2(columns, rows);
        var (x, y) = ((int)cell.X, (int)cell.Y);
        var within = cell - new Vector2(x, y);
        within *= within * (new Vector2(3) - 2 * within);

        float Row(int row) => float.Lerp(Lattice(x % columns, row % rows), Lattice((x + 1) % columns, row % rows), within.X);

        return float.Lerp(Row(y), Row(y + 1), within.Y);
    }

    private static float Lattice(int x, int y) => Scatter.At((uint)(x * 7919 + y * 104729 + 1)) * 0.5f + 0.5f;
}
