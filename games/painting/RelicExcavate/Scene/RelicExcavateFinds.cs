/*
 * Holds the shape, colours and dirt of each find as fixed data, with one function per find that
 * paints its clean texture. Such a function gets a texture coordinate, u once round and v from
 * foot to top, and returns one colour; its tests run in order, so an earlier mark covers a later
 * one. Band and Near cut out the marks, and multiplying u by a whole number before taking the
 * remainder repeats a mark that many times round, so that the pattern meets itself where u wraps
 * from 1 to 0.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>The five finds, in the order the levels bring them: each is a little bigger, dirtier and more ornate.</summary>
public static class RelicExcavateFinds
{
    private static readonly Color Terracotta = Color.Hex(0xE07A3F);
    private static readonly Color Glaze = Color.Hex(0x2B2233);
    private static readonly Color Gold = Color.Hex(0xFFC83D);
    private static readonly Color DeepGold = Color.Hex(0xE08F1B);
    private static readonly Color Marble = Color.Hex(0xF4F1EA);
    private static readonly Color Vein = Color.Hex(0xB9B4C9);
    private static readonly Color Lapis = Color.Hex(0x2F6BFF);
    private static readonly Color Turquoise = Color.Hex(0x1FD1CB);
    private static readonly Color Silver = Color.Hex(0xDDE6F5);
    private static readonly Color Ruby = Color.Hex(0xFF3D6E);
    private static readonly Color Leaf = Color.Hex(0x45C46A);

    /// <summary>The share of the mask's profile that its flat back takes.</summary>
    private const float MaskBack = 0.38f;

    /// <summary>
    /// Static fields are set from top to bottom, and the finds below copy these dirt colours as
    /// they are built, so the colours must stay above them.
    /// </summary>
    private static readonly Color Clay = Color.Hex(0x8A5A35);
    private static readonly Color Loam = Color.Hex(0x6B4A2E);
    private static readonly Color Peat = Color.Hex(0x4E3A2A);
    private static readonly Color DryDust = Color.Hex(0xC9A77A);
    private static readonly Color GreyDust = Color.Hex(0xA8927A);

    public static readonly RelicExcavateFind Vase = new("Vase",
        [new(0.22f, -0.74f), new(0.27f, -0.7f), new(0.21f, -0.6f), new(0.4f, -0.36f), new(0.5f, -0.06f), new(0.46f, 0.22f), new(0.3f, 0.44f),
         new(0.19f, 0.54f), new(0.18f, 0.64f), new(0.27f, 0.72f), new(0.25f, 0.77f), new(0, 0.77f)],
        VaseLook, Clay, DryDust, DirtPieces: 4);

    /// <summary>
    /// The profile starts and ends on the axis, which closes both faces. Squash works before
    /// Standing tips the axis over, so its middle number sets the thickness: a height of 1 becomes
    /// 0.22.
    /// </summary>
    public static readonly RelicExcavateFind Coin = new("Coin",
        [new(0, -0.5f), new(0.5f, -0.5f), new(0.6f, -0.42f), new(0.62f, 0), new(0.6f, 0.42f), new(0.5f, 0.5f), new(0, 0.5f)],
        CoinLook, Loam, GreyDust, DirtPieces: 6)
    {
        Standing = -90,
        Squash = new(1.15f, 0.22f, 1.15f),
        Gloss = 0.9f,
    };

    public static readonly RelicExcavateFind Bust = new("Bust",
        [new(0.4f, -0.8f), new(0.4f, -0.68f), new(0.2f, -0.63f), new(0.17f, -0.55f), new(0.38f, -0.45f), new(0.48f, -0.28f),
         new(0.46f, -0.12f), new(0.32f, -0.01f), new(0.14f, 0.05f), new(0.13f, 0.14f), new(0.22f, 0.24f), new(0.27f, 0.42f),
         new(0.23f, 0.6f), new(0.13f, 0.71f), new(0, 0.75f)],
        BustLook, Loam, DryDust, DirtPieces: 7)
    {
        Gloss = 0.55f,
    };

    /// <summary>
    /// The low points up to the outer edge form the flat back and the rest the domed face. MaskBack
    /// has to follow if these points change, or the rim and the features slide along the surface.
    /// </summary>
    public static readonly RelicExcavateFind Mask = new("Mask",
        [new(0, -0.05f), new(0.5f, -0.05f), new(0.56f, 0), new(0.56f, 0.08f), new(0.53f, 0.24f), new(0.45f, 0.4f), new(0.32f, 0.52f),
         new(0.16f, 0.6f), new(0, 0.62f)],
        MaskLook, Peat, GreyDust, DirtPieces: 9)
    {
        Standing = -90,
        Squash = new(1.05f, 0.55f, 1.3f),
        Gloss = 0.9f,
    };

    public static readonly RelicExcavateFind Chalice = new("Chalice",
        [new(0.36f, -0.78f), new(0.37f, -0.72f), new(0.11f, -0.6f), new(0.07f, -0.34f), new(0.14f, -0.27f), new(0.08f, -0.19f),
         new(0.13f, -0.06f), new(0.37f, 0.12f), new(0.45f, 0.4f), new(0.45f, 0.62f), new(0.4f, 0.7f), new(0.12f, 0.78f), new(0.09f, 0.87f), new(0, 0.92f)],
        ChaliceLook, Peat, DryDust, DirtPieces: 11)
    {
        Gloss = 0.95f,
    };

    /// <summary>
    /// Builds a new list on each read, though the finds in it are the same objects.
    /// </summary>
    public static IReadOnlyList<RelicExcavateFind> All => [Vase, Coin, Bust, Mask, Chalice];

    /// <summary>Black-glazed bands, a zigzag round the belly and dots on the shoulder.</summary>
    private static Color VaseLook(float u, float v)
    {
        var band = Band(v, 0.2f, 0.25f) || Band(v, 0.62f, 0.66f) || Band(v, 0.84f, 0.9f) || v > 0.95f;
        // A triangle wave with 14 teeth round the vase, rising from 0 to 0.06. Added to 0.36 and
        // 0.46 below, it gives two parallel zigzag lines.
        var zig = MathF.Abs((u * 14 % 1) - 0.5f) * 0.12f;
        var zigzag = MathF.Abs(v - (0.36f + zig)) < 0.018f || MathF.Abs(v - (0.46f + zig)) < 0.018f;
        // Rescales the strip from 0.7 to 0.78 to run from 0 to 1, so that a dot fills its middle,
        // about 0.716 to 0.764.
        var dots = Band(v, 0.7f, 0.78f) && Near(u * 18 % 1, 0.5f, 0.18f) && Near((v - 0.7f) / 0.08f, 0.5f, 0.3f);
        return band || zigzag || dots ? Glaze : Shaded(Terracotta, v);
    }

    /// <summary>A rim, a ring of beads and a star on each face.</summary>
    private static Color CoinLook(float u, float v)
    {
        // Measures from the middle of either face, as v runs from one centre over the edge to the
        // other: 0.21 and 0.79 both give 0.5. From 0.42 to 0.58 the result is at least 1, which is
        // the plain edge.
        var fromCentre = v < 0.5f ? v / 0.42f : (1 - v) / 0.42f;
        if (fromCentre >= 1)
            return DeepGold;

        var angle = u * Maths.Tau;
        // The limit swings between 0.15 and 0.55 five times round, which draws the five points of
        // the star.
        var star = fromCentre < 0.35f + 0.2f * MathF.Cos(5 * angle);
        var beads = Near(fromCentre, 0.78f, 0.05f) && Near(u * 24 % 1, 0.5f, 0.25f);
        var ring = Near(fromCentre, 0.9f, 0.025f);
        return star || beads || ring ? DeepGold : Gold;
    }

    /// <summary>Veined marble with a face towards the camera, a laurel wreath and a banded plinth.</summary>
    private static Color BustLook(float u, float v)
    {
        if (v < 0.12f)
            return Band(v, 0.04f, 0.07f) ? Vein : Marble.Darker(0.04f);

        var front = Near(u, 0.75f, 0.25f);
        // Runs from -1 to 1 over the front half. Taking its absolute value below draws both eyes
        // from one test, centred on u = 0.67 and 0.83.
        var across = (u - 0.75f) * 4;
        var eyes = front && Near(v, 0.79f, 0.018f) && Near(MathF.Abs(across), 0.32f, 0.11f);
        var brows = front && Near(v, 0.825f, 0.008f) && Near(MathF.Abs(across), 0.32f, 0.14f);
        var mouth = front && Near(v, 0.7f, 0.008f) && MathF.Abs(across) < 0.18f;
        // Thirty leaves, left out between u = 0.69 and 0.81 so that the wreath is open above the
        // face.
        var wreath = Near(v, 0.87f, 0.02f) && !Near(u, 0.75f, 0.06f) && Near(u * 30 % 1, 0.5f, 0.38f);
        if (eyes || brows || mouth)
            return Glaze.Lighter(0.2f);
        if (wreath)
            return Leaf;

        // Thin lines where the wave crosses zero; the inner sine bends them, and a larger limit
        // than 0.05 widens them.
        var vein = MathF.Abs(MathF.Sin(u * 19 + v * 31 + 3 * MathF.Sin(v * 11))) < 0.05f;
        return vein ? Vein : Marble;
    }

    /// <summary>
    /// A gold face with lapis stripes, dark eyes and a turquoise rim, on a plain back plate; its top is at u = 0.25. The back takes the
    /// first <see cref="MaskBack"/> of the profile.
    /// </summary>
    private static Color MaskLook(float u, float along)
    {
        // Stretches the face's part of the profile to 0 to 1 and makes the back negative: 0.38
        // gives 0, 0.69 gives 0.5, and the very start about -0.61.
        var v = (along - MaskBack) / (1 - MaskBack);
        if (v < 0)
            return Near(v, -0.3f, 0.03f) ? DeepGold : Gold.Darker(0.08f);
        if (v < 0.12f)
            return Turquoise;

        var eyes = Near(v, 0.5f, 0.07f) && (Near(u, 0.16f, 0.045f) || Near(u, 0.34f, 0.045f));
        // The lids' area contains the eyes, so the eyes must be tested first below or the lids
        // would paint over them.
        var lids = Near(v, 0.5f, 0.1f) && (Near(u, 0.16f, 0.075f) || Near(u, 0.34f, 0.075f));
        var mouth = Near(v, 0.56f, 0.04f) && Near(u, 0.75f, 0.035f);
        // Only round the top of the mask, from u = 0.05 to 0.45, and outside the eyes' height.
        var stripes = v < 0.45f && Near(u, 0.25f, 0.2f) && Near(u * 26 % 1, 0.5f, 0.22f);
        if (eyes)
            return Glaze;
        if (lids || mouth)
            return Lapis;
        return stripes ? Lapis : Shaded(Gold, v);
    }

    /// <summary>Silver, with a band of rubies round the cup and gilt rims.</summary>
    private static Color ChaliceLook(float u, float v)
    {
        if (Band(v, 0.02f, 0.06f) || Band(v, 0.27f, 0.31f) || Band(v, 0.78f, 0.81f))
            return Gold;

        // Ten stones, each taking 32% of its tenth of the way round.
        var gems = Near(v, 0.62f, 0.035f) && Near(u * 10 % 1, 0.5f, 0.16f);
        if (gems)
            return Ruby;

        var flutes = Band(v, 0.4f, 0.55f) && Near(u * 20 % 1, 0.5f, 0.12f);
        return flutes ? Silver.Darker(0.12f) : Silver;
    }

    /// <summary>
    /// Both ends count as inside.
    /// </summary>
    private static bool Band(float value, float from, float to) => value >= from && value <= to;

    /// <summary>
    /// The reach goes to each side, so a mark is twice as wide as it. It doesn't wrap: a mark
    /// centred near u = 0 would be cut off at the seam.
    /// </summary>
    private static bool Near(float value, float centre, float reach) => MathF.Abs(value - centre) <= reach;

    /// <summary>
    /// Soft rings up the shape: the amount swings between -0.06 and 0.06, a little over six times
    /// from foot to top.
    /// </summary>
    private static Color Shaded(Color color, float v) => color.Darker(0.06f * MathF.Sin(v * 40));
}
