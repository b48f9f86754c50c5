using System.Threading.Tasks;

namespace ZizArcade.Picker;

/// <summary>Each game's cover, which playtest made and the game's project carries; a plain tile in its family's colours where there is none.</summary>
public static class Covers
{
    /// <summary>Whether the game's assembly carries a cover, which is cheap to ask and reads no pixels.</summary>
    public static bool Has(Game game) => game.GetType().Assembly.GetManifestResourceInfo(ResourceOf(game)) != null;

    /// <summary>
    /// Decodes the cover on a worker thread, so that the picker is up before its covers are. Covers asked for first are decoded first.
    /// The task gives the picture, or nothing and the reason it cannot be read.
    /// </summary>
    public static Task<(Texture? Texture, string? Error)> Decoding(Game game) => Task.Run(() => Decode(game));

    private static string ResourceOf(Game game) => "cover:" + game.Stem;

    private static (Texture?, string?) Decode(Game game)
    {
        using var stream = game.GetType().Assembly.GetManifestResourceStream(ResourceOf(game));
        if (stream == null)
            return (null, null);

        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        try
        {
            return (Texture.FromPng(bytes.ToArray()), null);
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or ArgumentException)
        {
            return (null, error.Message);
        }
    }

    /// <summary>The shelf's colours, which a missing cover and the shelf's title take.</summary>
    public static Palette PaletteOf(Family family) => Palettes.All[(int)family % Palettes.All.Count];

    /// <summary>What the hand does, to stand for the game on a plain tile.</summary>
    public static Sprite IconOf(Gesture gesture) => gesture switch
    {
        Gesture.Tap => Icons.Target,
        Gesture.Hold => Icons.Clock,
        Gesture.Drag => Icons.Arrow,
        Gesture.Swipe => Icons.Next,
        Gesture.Draw => Icons.Drop,
        _ => Icons.Ring,
    };
}
