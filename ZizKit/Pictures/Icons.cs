/*
 * Builds the interface's pictures from geometry. Each picture is a recipe, a lambda that joins
 * (|), cuts (-) or intersects (&) shapes; Picture keeps the resulting sprite under the calling
 * member's name, which is why Portrait, whose result depends on its arguments, adds both colours
 * to its name. Glyph fills a single shape with white, while Sprite lets a recipe lay fills over
 * one another, so their order decides what stays visible. Shapes and painting steps that several
 * pictures share are private members near the end. In the expressions - binds tighter than &, and
 * & tighter than |, so a | b - c cuts c out of b alone.
 */
using static ZizKit.Pictures.Shape2D;

namespace ZizKit.Pictures;

/// <summary>Square pictures for the interface. They are white, to be tinted by their image, unless they say that they are coloured.</summary>
public static class Icons
{
    /// <summary>
    /// A line width in picture units: the picture is 2 wide, so 0.3 is 15% of it, or about 19 of a
    /// glyph's default 128 pixels.
    /// </summary>
    private const float Stroke = 0.3f;

    private static readonly Color Ink = Color.Hex(0x232A55);
    private static readonly Color LightGold = Color.Hex(0xFFE45C);
    private static readonly Color Gold = Color.Hex(0xFFC21F);
    private static readonly Color DarkGold = Color.Hex(0xF08C00);
    /// <summary>
    /// Partly clear, so that the metal painted beneath still colours the highlight.
    /// </summary>
    private static readonly Color Shine = new(1, 1, 1, 0.65f);
    /// <summary>
    /// Tinting multiplies, so white turns into the tint itself and this grey into a tint 14%
    /// darker. That keeps the relief of a one-colour picture.
    /// </summary>
    private static readonly Color Shaded = new(0.86f, 0.86f, 0.86f);

    /// <summary>
    /// The 0.02 left free is about 2.5 pixels at this size, enough for the smoothed edge to end
    /// inside the picture.
    /// </summary>
    public static Sprite Disc => Picture.Glyph(static () => Circle(0, 0, 0.98f), size: 256);

    /// <summary>
    /// The outline straddles the circle's edge, so the band runs from 0.78 to 0.98 and ends where
    /// Disc does.
    /// </summary>
    public static Sprite Ring => Picture.Glyph(static () => Circle(0, 0, 0.88f).Outline(0.2f), size: 256);

    public static Sprite Pause => Picture.Glyph(static () => Box(0.38f, 0, 0.44f, 1.5f, 0.17f).Mirrored());

    public static Sprite Play => Picture.Glyph(static () => PlayShape);

    /// <summary>
    /// Scaled and moved, the triangle's tip ends at 0.84 * 0.85 - 0.25, about 0.46, and the bar
    /// starts at 0.62 - 0.15 = 0.47, so the two just meet. Change one and the other has to follow.
    /// </summary>
    public static Sprite Skip => Picture.Glyph(static () => PlayShape.Scaled(0.85f).Moved(-0.25f, 0) | Line(Stroke, (0.62f, -0.55f), (0.62f, 0.55f)));

    /// <summary>
    /// The door reaches down to -1.2, past the wall's foot at -0.83, so its lower rounded corners
    /// fall outside and the doorway stays open at the bottom.
    /// </summary>
    public static Sprite Home => Picture.Glyph(static () =>
        (Polygon((-0.78f, 0.06f), (0, 0.76f), (0.78f, 0.06f)).Grown(0.12f) | Box(0, -0.33f, 1.3f, 1, 0.16f)) - Box(0, -0.7f, 0.42f, 1, 0.18f));

    /// <summary>
    /// The arrowhead is drawn at the top, pointing right, with its base centred on (-0.03, 0.62),
    /// at about 93 degrees. Turning it by -22 brings that to about 71 degrees, on the arc's start
    /// at 70 and at the same radius of 0.62. The final move evens out the height that the arrowhead
    /// adds at the top.
    /// </summary>
    public static Sprite Restart => Picture.Glyph(static () =>
        (Arc(0, 0, 0.62f, 70, 350, Stroke) | Polygon((-0.03f, 0.33f), (0.36f, 0.62f), (-0.03f, 0.91f)).Grown(0.07f).Turned(-22)).Moved(0, -0.07f));

    /// <summary>
    /// The bar runs through the centre, so each copy's two ends land on teeth that other copies
    /// share, and eight copies give eight teeth, not sixteen. The turn of 22.5 degrees, half a
    /// step, puts a gap at the very top. The hole is cut after the blend, which leaves its edge a
    /// true circle.
    /// </summary>
    public static Sprite Gear => Picture.Glyph(static () =>
        Circle(0, 0, 0.66f).BlendedWith(Box(0, 0, 0.36f, 1.8f, 0.11f).Turned(22.5f).Around(8), 0.08f) - Circle(0, 0, 0.29f));

    /// <summary>
    /// A negative stretch flips the shape. Mirrored would keep the first half as well and draw both
    /// chevrons.
    /// </summary>
    public static Sprite Back => Picture.Glyph(static () => Chevron.Stretched(-1, 1));

    public static Sprite Next => Picture.Glyph(static () => Chevron);

    /// <summary>Points up.</summary>
    public static Sprite Arrow => Picture.Glyph(static () =>
        Polygon((-0.66f, 0.08f), (0, 0.78f), (0.66f, 0.08f)).Grown(0.12f) | Box(0, -0.3f, 0.64f, 1.16f, 0.14f));

    public static Sprite Upgrade => Picture.Glyph(static () =>
        Line(0.34f, (-0.58f, 0.16f), (0, 0.68f), (0.58f, 0.16f)) | Line(0.34f, (-0.58f, -0.62f), (0, -0.1f), (0.58f, -0.62f)));

    public static Sprite Check => Picture.Glyph(static () => Line(0.38f, (-0.66f, -0.02f), (-0.2f, -0.48f), (0.68f, 0.5f)));

    public static Sprite Cross => Picture.Glyph(static () => Line(0.36f, (-0.55f, -0.55f), (0.55f, 0.55f)).Mirrored());

    public static Sprite Plus => Picture.Glyph(static () => Line(0.38f, (-0.62f, 0), (0.62f, 0)) | Line(0.38f, (0, -0.62f), (0, 0.62f)));

    /// <summary>
    /// The line has to start where the arc ends: at -55 degrees that is 0.38 * cos 55 = 0.218
    /// across and 0.36 - 0.38 * sin 55 = 0.049 up. Work these out again if the arc changes.
    /// </summary>
    public static Sprite Question => Picture.Glyph(static () =>
        Arc(0, 0.36f, 0.38f, -55, 170, Stroke) | Line(Stroke, (0.218f, 0.049f), (0.04f, -0.08f), (0, -0.2f)) | Circle(0, -0.69f, 0.19f));

    public static Sprite Warning => Picture.Glyph(static () =>
        Polygon((-0.76f, -0.62f), (0, 0.68f), (0.76f, -0.62f)).Grown(0.18f) - (Line(0.22f, (0, 0.3f), (0, -0.12f)) | Circle(0, -0.47f, 0.13f)));

    /// <summary>
    /// The shackle is a whole rounded outline whose lower part hides in the body. Its bottom bar
    /// crosses the keyhole at about -0.48, so the keyhole is cut from both together; cut from the
    /// body alone, it would be partly filled again.
    /// </summary>
    public static Sprite Lock => Picture.Glyph(static () =>
        (Box(0, -0.33f, 1.44f, 1.08f, 0.22f) | Box(0, 0.15f, 0.84f, 1.26f, 0.42f).Outline(0.23f))
        - (Circle(0, -0.22f, 0.17f) | Line(0.16f, (0, -0.22f), (0, -0.54f))));

    /// <summary>A felling axe, handle down to the left and blade up to the right.</summary>
    public static Sprite Axe => Picture.Glyph(static () =>
        Line(0.16f, (-0.62f, -0.8f), (0.3f, 0.5f)) | Polygon((0.06f, 0.5f), (0.36f, 0.84f), (0.86f, 0.5f), (0.58f, 0.14f)).Grown(0.04f));

    public static Sprite Key => Picture.Glyph(static () =>
        (Circle(-0.55f, 0, 0.33f).Outline(0.28f) | Line(0.26f, (-0.15f, 0), (0.9f, 0), (0.9f, -0.33f)) | Line(0.24f, (0.52f, 0), (0.52f, -0.27f))).Turned(40));

    public static Sprite Sound => Picture.Glyph(static () => Speaker | Arc(0, 0, 0.42f, -42, 42, 0.19f) | Arc(0, 0, 0.8f, -46, 46, 0.19f));

    /// <summary>
    /// The stroke is mirrored about the picture's middle first, which makes the cross, and then
    /// moved. The other way round, the second stroke would land on the speaker.
    /// </summary>
    public static Sprite SoundOff => Picture.Glyph(static () => Speaker | Line(0.19f, (-0.22f, -0.24f), (0.22f, 0.24f)).Mirrored().Moved(0.6f, 0));

    public static Sprite Vibration => Picture.Glyph(static () =>
        Phone | Line(0.13f, (0.7f, 0.45f), (0.86f, 0.22f), (0.7f, 0), (0.86f, -0.22f), (0.7f, -0.45f)).Mirrored());

    /// <summary>
    /// The wide line clears a channel through the phone for the narrower slash, leaving a gap of
    /// (0.46 - 0.19) / 2 = 0.135 on each side. Without it the slash would merge with the phone, as
    /// both are white.
    /// </summary>
    public static Sprite VibrationOff => Picture.Glyph(static () =>
        (Phone - Line(0.46f, (-1, 1), (1, -1))) | Line(0.19f, (-0.72f, 0.72f), (0.72f, -0.72f)));

    /// <summary>
    /// The two circles overlap in a lens whose outline makes the curved meridians. Its corners lie
    /// at sqrt(0.98² - 0.6²), about 0.77, above and below the centre, so they run into the ring at
    /// 0.8.
    /// </summary>
    public static Sprite Globe => Picture.Glyph(static () =>
        Circle(0, 0, 0.8f).Outline(0.17f) | (Circle(0.6f, 0, 0.98f) & Circle(-0.6f, 0, 0.98f)).Outline(0.14f) | Line(0.14f, (-0.8f, 0), (0.8f, 0)));

    /// <summary>Four tiles: the list of games.</summary>
    public static Sprite Grid => Picture.Glyph(static () => Box(0.43f, 0.43f, 0.7f, 0.7f, 0.19f).Around(4));

    public static Sprite Shop => Picture.Glyph(static () =>
        (Polygon((-0.52f, 0.24f), (0.52f, 0.24f), (0.63f, -0.72f), (-0.63f, -0.72f)).Grown(0.16f) | Circle(0, 0.46f, 0.34f).Outline(0.17f))
        - Arc(0, 0, 0.33f, 195, 345, 0.16f));

    /// <summary>
    /// Only the right half is drawn. It starts at -0.1, past the middle, so that the mirrored
    /// halves overlap instead of merely touching. The neck is cut afterwards, from the whole shirt.
    /// </summary>
    public static Sprite Shirt => Picture.Glyph(static () =>
        Polygon((-0.1f, 0.68f), (0.4f, 0.68f), (0.85f, 0.32f), (0.64f, 0.04f), (0.43f, 0.2f), (0.43f, -0.7f), (-0.1f, -0.7f)).Grown(0.1f).Mirrored()
        - Circle(0, 0.83f, 0.3f));

    public static Sprite Video => Picture.Glyph(static () => Box(0, 0, 1.8f, 1.36f, 0.32f) - PlayShape.Scaled(0.46f));

    public static Sprite Flag => Picture.Glyph(static () =>
        Line(0.2f, (-0.6f, 0.8f), (-0.6f, -0.82f)) | Polygon((-0.55f, 0.7f), (0.72f, 0.7f), (0.42f, 0.32f), (0.72f, -0.06f), (-0.55f, -0.06f)).Grown(0.08f));

    public static Sprite Target => Picture.Glyph(static () =>
        Circle(0, 0, 0.66f).Outline(0.16f) | Line(0.16f, (0, 0.44f), (0, 0.89f)).Around(4) | Circle(0, 0, 0.13f));

    public static Sprite Clock => Picture.Glyph(static () => Circle(0, 0, 0.88f) - Line(0.19f, (0, 0.52f), (0, 0), (0.36f, -0.24f)));

    public static Sprite Bolt => Picture.Glyph(static () =>
        Polygon((0.22f, 0.86f), (-0.54f, -0.1f), (-0.04f, -0.1f), (-0.22f, -0.86f), (0.54f, 0.14f), (0.04f, 0.14f)).Grown(0.09f));

    /// <summary>
    /// The circles' overlap gives the curved sides and the lower point, near -0.76; the polygon
    /// cuts off its tall upper point and leaves a low peak at 0.8. Growing comes last, to round the
    /// corners that the cuts leave.
    /// </summary>
    public static Sprite Shield => Picture.Glyph(static () =>
        (Circle(-0.42f, 0.28f, 1.12f) & Circle(0.42f, 0.28f, 1.12f) & Polygon((-1, 0.44f), (0, 0.8f), (1, 0.44f), (1, -1), (-1, -1))).Grown(0.08f));

    public static Sprite Drop => Picture.Glyph(static () => Circle(0, -0.28f, 0.6f) | Polygon((-0.44f, -0.02f), (0, 0.8f), (0.44f, -0.02f)).Grown(0.08f));

    public static Sprite Crown => Picture.Glyph(static () =>
        Polygon((-0.6f, -0.56f), (-0.78f, 0.4f), (-0.34f, 0.02f), (0, 0.62f), (0.34f, 0.02f), (0.78f, 0.4f), (0.6f, -0.56f)).Grown(0.12f));

    /// <summary>
    /// Eyes and tooth gaps are mirrored as one group, while the nose lies on the axis and needs no
    /// copy. The gaps run to -1, below the jaw's edge at -0.87, so they open downwards.
    /// </summary>
    public static Sprite Skull => Picture.Glyph(static () =>
        Circle(0, 0.16f, 0.76f).BlendedWith(Box(0, -0.55f, 0.9f, 0.64f, 0.18f), 0.1f)
        - (Circle(0.32f, 0.04f, 0.21f) | Line(0.1f, (0.15f, -0.62f), (0.15f, -1))).Mirrored() - Circle(0, -0.3f, 0.08f));

    /// <summary>
    /// The box ends at -0.75, which keeps just the upper part of the lower circle as shoulders.
    /// Growing them afterwards rounds the cut corners and still leaves a thin gap below the head.
    /// </summary>
    public static Sprite Person => Picture.Glyph(static () => Circle(0, 0.44f, 0.42f) | (Circle(0, -0.76f, 0.62f) & Box(0, 0, 2, 1.5f)).Grown(0.1f));

    /// <summary>A figure in full stride, facing right.</summary>
    public static Sprite Runner => Picture.Glyph(static () =>
        Circle(0.22f, 0.66f, 0.22f) | Line(0.2f, (0.1f, 0.36f), (-0.12f, -0.16f)) | Line(0.16f, (-0.12f, -0.16f), (0.22f, -0.5f), (0.12f, -0.86f))
        | Line(0.16f, (-0.12f, -0.16f), (-0.46f, -0.44f), (-0.8f, -0.36f)) | Line(0.15f, (0.08f, 0.3f), (0.44f, 0.12f), (0.66f, 0.34f))
        | Line(0.15f, (0.04f, 0.26f), (-0.3f, 0.24f), (-0.48f, -0.02f)));

    /// <summary>A bulldozer seen from the side, its blade on the right.</summary>
    public static Sprite Bulldozer => Picture.Glyph(static () =>
        Box(-0.22f, -0.56f, 1.24f, 0.4f, 0.2f) | Box(-0.22f, -0.12f, 1.1f, 0.34f, 0.06f)
        | (Box(-0.4f, 0.32f, 0.56f, 0.6f, 0.08f) - Box(-0.4f, 0.4f, 0.34f, 0.26f, 0.04f))
        | Line(0.12f, (0.32f, -0.2f), (0.62f, -0.2f)) | Polygon((0.58f, 0.3f), (0.86f, 0.3f), (0.92f, -0.76f), (0.62f, -0.76f)).Grown(0.04f));

    /// <summary>A tank seen from the side, its gun to the right.</summary>
    public static Sprite Tank => Picture.Glyph(static () =>
        Box(0, -0.5f, 1.7f, 0.46f, 0.23f) - (Circle(-0.52f, -0.5f, 0.12f) | Circle(0, -0.5f, 0.12f) | Circle(0.52f, -0.5f, 0.12f))
        | Box(0, -0.08f, 1.4f, 0.3f, 0.06f) | Box(-0.12f, 0.26f, 0.74f, 0.4f, 0.16f) | Line(0.14f, (0.2f, 0.28f), (0.94f, 0.34f)));

    /// <summary>A pickup high on big wheels, facing right.</summary>
    public static Sprite MonsterTruck => Picture.Glyph(static () =>
        (Circle(-0.5f, -0.5f, 0.38f) | Circle(0.52f, -0.5f, 0.38f)) - (Circle(-0.5f, -0.5f, 0.14f) | Circle(0.52f, -0.5f, 0.14f))
        | Box(0, 0.02f, 1.8f, 0.34f, 0.12f) | Box(-0.1f, 0.36f, 0.7f, 0.42f, 0.12f) - Box(-0.1f, 0.4f, 0.46f, 0.2f, 0.04f));

    /// <summary>A sailing boat on a wave.</summary>
    public static Sprite Boat => Picture.Glyph(static () =>
        Polygon((-0.86f, -0.2f), (0.86f, -0.2f), (0.56f, -0.6f), (-0.6f, -0.6f)).Grown(0.05f) | Line(0.1f, (0, -0.2f), (0, 0.86f))
        | Polygon((0.1f, 0.82f), (0.1f, -0.06f), (0.7f, -0.06f)) | Polygon((-0.1f, 0.66f), (-0.1f, -0.06f), (-0.56f, -0.06f))
        | Arc(-0.45f, -0.98f, 0.26f, -60, 60, 0.1f) | Arc(0.12f, -0.98f, 0.26f, -60, 60, 0.1f));

    /// <summary>A helicopter facing right, its rotor across the top.</summary>
    public static Sprite Helicopter => Picture.Glyph(static () =>
        Ellipse(0.2f, -0.12f, 0.5f, 0.36f) - Ellipse(0.42f, -0.02f, 0.2f, 0.14f) | Line(0.14f, (-0.2f, -0.06f), (-0.86f, 0.06f))
        | Line(0.12f, (-0.86f, 0.26f), (-0.86f, -0.14f)) | Line(0.1f, (0.2f, 0.24f), (0.2f, 0.46f)) | Line(0.11f, (-0.62f, 0.5f), (0.98f, 0.5f))
        | Line(0.09f, (-0.14f, -0.62f), (0.6f, -0.62f)) | Line(0.08f, (0.04f, -0.46f), (0, -0.62f)) | Line(0.08f, (0.4f, -0.46f), (0.44f, -0.62f)));

    /// <summary>
    /// Drawn upright with its tip down, then turned clockwise so that the tip points down to the
    /// left. The band is cut before the turn, which keeps it square to the shaft.
    /// </summary>
    public static Sprite Pencil => Picture.Glyph(static () =>
        (Polygon((-0.19f, 0.9f), (0.19f, 0.9f), (0.19f, -0.6f), (0, -0.98f), (-0.19f, -0.6f)).Grown(0.08f) - Box(0, 0.56f, 1, 0.1f)).Turned(-45));

    public static Sprite Note => Picture.Glyph(static () =>
        Line(0.2f, (-0.22f, -0.5f), (-0.22f, 0.56f), (0.66f, 0.78f), (0.66f, -0.3f)) | Circle(-0.45f, -0.55f, 0.33f) | Circle(0.43f, -0.35f, 0.33f));

    /// <summary>
    /// The four cutting circles meet on the axes at about 0.87, which forms the points. The disc
    /// removes what would be left outside them, and growing blunts the tips slightly.
    /// </summary>
    public static Sprite Sparkle => Picture.Glyph(static () => (Circle(0, 0, 0.92f) - Circle(1.08f, 1.08f, 1.1f).Around(4)).Grown(0.03f));

    public static Sprite Star => Picture.Sprite(192, static p => Embossed(p, StarShape));

    /// <summary>The outline of <see cref="Star"/>, for a rating's missing stars.</summary>
    public static Sprite StarEmpty => Picture.Glyph(static () => StarShape.Outline(0.16f), size: 192);

    /// <summary>Coloured: a head and shoulders on a pale disc, for a face in a list.</summary>
    public static Sprite Portrait(Color shirt, Color skin) => Picture.Sprite(192, p => p
        .Fill(Circle(0, 0, 0.96f), Color.White, Shaded)
        .Fill((Circle(0, -1.02f, 0.78f) & Circle(0, 0, 0.96f)).Grown(0.01f), shirt.Lighter(0.12f), shirt)
        .Fill(Circle(0, 0.2f, 0.42f), skin.Lighter(0.1f), skin)
        .Fill(Circle(0, 0.38f, 0.44f) & Box(0, 0.66f, 1, 0.5f), Ink)
        .Fill(Circle(0, 0, 0.96f).Outline(0.07f), Ink), name: $"Portrait{shirt}{skin}");

    /// <summary>
    /// Embossed needs the whole heart, so the mirroring happens first: its highlight is shifted
    /// sideways, and a mirrored half would be lit from both sides.
    /// </summary>
    public static Sprite Heart => Picture.Sprite(192, static p =>
        Embossed(p, (Circle(0.41f, 0.3f, 0.5f) | Polygon((-0.1f, 0.3f), (0.68f, 0.03f), (0, -0.68f), (-0.1f, -0.5f)).Grown(0.13f)).Mirrored()));

    /// <summary>A wheel of light that fades outwards, to turn behind a prize.</summary>
    public static Sprite Rays => Picture.Sprite(256, static p => p.Fill(static at =>
    {
        // The cosine gives 12 beams with gaps as wide. Multiplying by the distance keeps a beam's
        // edge equally soft all the way out, about 1/60 of a unit, since the beams widen at the
        // same rate. Close to the centre the value stays near 0.5, so the beams melt together
        // there.
        var beam = Math.Clamp(0.5f + MathF.Cos(12 * MathF.Atan2(at.Y, at.X)) * 5 * at.Length(), 0, 1);
        // The corners are about 1.4 from the centre, where 1 - length is negative, so the alpha is
        // held at 0.
        return new Color(1, 1, 1, beam * MathF.Max(0, 1 - at.Length()));
    }));

    /// <summary>Coloured.</summary>
    public static Sprite Coin => Picture.Sprite(128, static p => p
        .Fill(Circle(0, 0, 0.96f), Gold, DarkGold)
        .Fill(Circle(0, 0.04f, 0.86f), LightGold, Gold)
        .Fill(Circle(0, 0.04f, 0.64f), DarkGold, Gold)
        .Fill(StarShape.Scaled(0.52f).Moved(0, 0.07f), LightGold)
        .Fill(Arc(0, 0.04f, 0.75f, 105, 150, 0.09f), Shine));

    /// <summary>Coloured.</summary>
    public static Sprite Gem => Picture.Sprite(128, static p => p
        .Fill(Polygon((-0.46f, 0.64f), (0.46f, 0.64f), (0.86f, 0.18f), (0, -0.76f), (-0.86f, 0.18f)).Grown(0.09f), Color.Hex(0x1E9BF0))
        .Fill(Polygon((-0.46f, 0.64f), (0.46f, 0.64f), (0.86f, 0.18f), (-0.86f, 0.18f)), Color.Hex(0x7FE3FF))
        .Fill(Polygon((-0.36f, 0.18f), (0.36f, 0.18f), (0, -0.76f)), Color.Hex(0x4CC6FF))
        .Fill(Polygon((-0.36f, 0.18f), (0.36f, 0.18f), (0, 0.64f)), Color.Hex(0xD6F7FF)));

    /// <summary>Coloured.</summary>
    public static Sprite Gift => Picture.Sprite(256, static p => p
        .Fill(Ellipse(0.3f, 0, 0.3f, 0.18f).Outline(0.13f).Turned(32).Mirrored().Moved(0, 0.46f), Gold)
        .Fill(Box(0, -0.38f, 1.42f, 1.08f, 0.16f), Color.Hex(0xFF4D6D))
        .Fill(Box(0, -0.04f, 1.42f, 0.16f), Color.Hex(0xD92B55))
        .Fill(Box(0, -0.42f, 0.34f, 1), Gold)
        .Fill(Box(0, -0.04f, 0.34f, 0.16f), DarkGold)
        .Fill(Box(0, 0.22f, 1.7f, 0.44f, 0.12f), Color.Hex(0xFF6B86))
        .Fill(Box(0, 0.22f, 0.38f, 0.44f) | Circle(0, 0.46f, 0.15f), LightGold));

    /// <summary>Coloured: a cardboard parcel, taped shut, with a white label.</summary>
    public static Sprite Parcel => Picture.Sprite(256, static p => p
        .Fill(Box(0, -0.16f, 1.56f, 1.24f, 0.1f), Color.Hex(0xE3AC6E), Color.Hex(0xB97B40))
        .Fill(Box(0, 0.5f, 1.72f, 0.34f, 0.08f), Color.Hex(0xF0C48C))
        .Fill(Box(0, -0.06f, 0.3f, 1.46f), Color.Hex(0xF7DDAE))
        .Fill(Box(-0.44f, -0.44f, 0.52f, 0.3f, 0.06f), Color.White)
        .Fill(Box(-0.44f, -0.4f, 0.36f, 0.06f), Color.Hex(0x8A96B8)));

    /// <summary>Coloured.</summary>
    public static Sprite Trophy => Picture.Sprite(256, static p => p
        .Fill(Circle(0.58f, 0.38f, 0.29f).Outline(0.14f).Mirrored() | Box(0, -0.4f, 0.26f, 0.6f), DarkGold)
        .Fill(Box(0, 0.7f, 1.16f, 1.96f, 0.58f) & Box(0, 0, 2, 1.6f), LightGold, Gold)
        .Fill(Box(0, 0.8f, 1.32f, 0.2f, 0.1f), LightGold)
        .Fill(StarShape.Scaled(0.33f).Moved(0, 0.28f), DarkGold)
        .Fill(Line(0.08f, (-0.44f, 0.58f), (-0.43f, 0.24f)), Shine)
        .Fill(Box(0, -0.6f, 0.68f, 0.2f, 0.08f), Gold)
        .Fill(Box(0, -0.79f, 1.04f, 0.28f, 0.09f), Color.Hex(0x8A4B2D)));

    /// <summary>Where the tip of <see cref="Hand"/>'s finger is, as a pivot.</summary>
    public static Vector2 FingerTip => new(0.26f, 0.9f);

    /// <summary>A white glove that points up and to the left.</summary>
    public static Sprite Hand => Picture.Sprite(320, static p => Glove(p, reach: 0.8f));

    /// <summary>The glove with its finger pressed down.</summary>
    public static Sprite HandPressed => Picture.Sprite(320, static p => Glove(p, reach: 0.68f));

    /// <summary>
    /// The corners average about -0.05 across, so the triangle's mass, not its bounds, sits in the
    /// middle.
    /// </summary>
    private static Shape2D PlayShape => Polygon((-0.4f, -0.62f), (0.66f, 0), (-0.4f, 0.62f)).Grown(0.18f);

    private static Shape2D Chevron => Line(0.36f, (-0.24f, 0.62f), (0.36f, 0), (-0.24f, -0.62f));

    /// <summary>
    /// With a point up, a star reaches 0.84 above its centre but only 0.84 * cos 36, about 0.68,
    /// below. Growing adds 0.14 to both and the shift evens them out at 0.91 and 0.89. StarEmpty's
    /// outline adds another 0.08, so there is hardly room for a larger star.
    /// </summary>
    private static Shape2D StarShape => Shape2D.Star(5, 0.84f, 0.42f).Grown(0.14f).Moved(0, -0.07f);

    private static Shape2D Speaker => Polygon((-0.82f, 0.22f), (-0.5f, 0.22f), (-0.08f, 0.6f), (-0.08f, -0.6f), (-0.5f, -0.22f), (-0.82f, -0.22f)).Grown(0.1f);

    /// <summary>
    /// The screen sits 0.07 above the middle, which leaves 0.2 of casing above it and 0.34 below.
    /// </summary>
    private static Shape2D Phone => Box(0, 0, 1, 1.7f, 0.22f) - Box(0, 0.07f, 0.66f, 1.16f, 0.07f);

    /// <summary>
    /// White covers just the part that the shape shares with a copy of itself moved up and slightly
    /// left. A grey rim remains along the bottom and right, and no white spills past the outline.
    /// </summary>
    private static void Embossed(Painter painter, Shape2D shape) =>
        painter.Fill(shape, Shaded).Fill(shape & shape.Moved(-0.04f, 0.13f), Color.White);

    /// <summary>
    /// The reach is the height of the index finger's end before the tilt. All else is fixed, so
    /// swapping Hand for HandPressed moves nothing but that finger.
    /// </summary>
    private static void Glove(Painter painter, float reach)
    {
        // Parts are laid out upright and each must pass through here once to line up. For a reach
        // of 0.8 the finger's end (-0.2, 0.8) lands near (-0.48, 0.74), which is (0.26, 0.87) as a
        // pivot; FingerTip is written by hand, so adjust it when the tilt or the finger changes.
        static Shape2D Tilted(Shape2D upright) => upright.Turned(18).Moved(-0.04f, 0.04f);

        var index = Line(0.27f, (-0.2f, reach), (-0.2f, -0.1f));
        // Each finger's side meets the next one's, and the creases below follow those seams, for
        // example at 0.183 between the first two. Move them together.
        var curled = Line(0.25f, (0.06f, 0.24f), (0.06f, -0.1f)) | Line(0.25f, (0.3f, 0.16f), (0.3f, -0.1f)) | Line(0.23f, (0.53f, 0.05f), (0.52f, -0.2f));
        var thumb = Line(0.26f, (-0.6f, 0), (-0.46f, -0.17f), (-0.2f, -0.46f));
        // Only the thumb is blended, for a soft web where it joins the hand; the fingers keep
        // sharp notches between them.
        var glove = Tilted((index | curled | Box(0.15f, -0.28f, 0.97f, 0.7f, 0.3f)).BlendedWith(thumb, 0.06f));
        var cuff = Tilted(Box(0.14f, -0.7f, 0.8f, 0.22f, 0.1f));
        var creases = Line(0.045f, (-0.062f, 0.3f), (-0.062f, 0.06f)) | Line(0.045f, (0.183f, 0.22f), (0.183f, 0.02f))
            | Line(0.045f, (0.422f, 0.12f), (0.42f, -0.04f)) | Line(0.045f, (-0.345f, 0), (-0.335f, -0.18f));

        // The order matters: the shadow lies under everything, the creases come after the white
        // highlight that would cover them, and the cuff comes last to hide the glove's lower edge.
        // The shadow's offset is applied after the tilt, so it falls down and to the right in the
        // picture, whatever the glove's angle.
        painter
            .Fill((glove | cuff).Grown(0.04f).Moved(0.04f, -0.05f), new Color(Ink.R, Ink.G, Ink.B, 0.3f), blur: 0.1f)
            .Sticker(glove, Color.Hex(0xD3DDF5), Ink, 0.05f)
            .Fill(glove & glove.Moved(-0.06f, 0.08f), Color.White)
            .Fill(Tilted(creases), Ink)
            .Sticker(cuff, Color.Hex(0x4FB4FF), Ink, 0.05f);
    }
}
