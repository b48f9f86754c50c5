namespace ZizArcade.Picker;

/// <summary>Each game's cover, which playtest made and the game's project carries; a plain tile in its family's colours where there is none.</summary>
public static class Covers
{
    /// <summary>The picture carried by the game's assembly, if any.</summary>
    public static Sprite? Of(Game game)
    {
        using var stream = game.GetType().Assembly.GetManifestResourceStream("cover:" + game.Stem);
        if (stream == null)
            return null;

        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        try
        {
            return new Sprite(Texture.FromPng(bytes.ToArray()));
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or ArgumentException)
        {
            Log.Warning($"The cover of {game.Stem} cannot be read: {error.Message}");
            return null;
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
