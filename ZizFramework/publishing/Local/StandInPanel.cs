namespace ZizFramework.Publishing;

/// <summary>Plain full-screen panels for the local stand-ins and the developer tools: a shade that catches the pointer, a card, texts and buttons.</summary>
public static class StandInPanel
{
    /// <summary>Above every game's own canvases.</summary>
    public const int SortOrder = 900;

    public static readonly Color Shade = new(0.05f, 0.06f, 0.1f, 0.82f);
    public static readonly Color Card = new(0.97f, 0.96f, 0.93f);
    public static readonly Color Ink = new(0.12f, 0.13f, 0.18f);
    public static readonly Color Go = new(0.16f, 0.66f, 0.38f);
    public static readonly Color Stop = new(0.82f, 0.27f, 0.25f);

    /// <summary>A canvas with its shade and a card of that size in the middle; the card is returned.</summary>
    public static SceneObject Open(string name, Vector2 cardSize, int sortOrder = SortOrder)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortOrder = sortOrder });
        root.Child("Shade").Add(new Image { Color = Shade, IsHitTarget = true }).UIRect.Stretch();
        var card = root.Child("Card").Add(new Image { Color = Card, CornerRadius = 36, IsHitTarget = true });
        card.UIRect.Place(Alignment.Center, Vector2.Zero, cardSize);
        return card.SceneObject;
    }

    public static Label Text(SceneObject parent, string text, Vector2 at, Vector2 size, float fontSize = 56, Color? color = null)
    {
        var label = parent.Child("Text").Add(new Label { Text = text, FontSize = fontSize, Color = color ?? Ink, Wraps = true, AutoSize = true, MinFontSize = 20 });
        label.UIRect.Place(Alignment.Center, at, size);
        return label;
    }

    public static Button Button(SceneObject parent, string name, string text, Vector2 at, Vector2 size, Color color)
    {
        var face = parent.Child(name).Add(new Image { Color = color, CornerRadius = size.Y / 2, IsHitTarget = true });
        face.UIRect.Place(Alignment.Center, at, size);
        var label = face.SceneObject.Child("Label").Add(new Label { Text = text, FontSize = size.Y * 0.42f, Color = Color.White, AutoSize = true, MinFontSize = 16 });
        label.UIRect.Stretch(12, 6);
        return face.SceneObject.Add(new Button { Graphic = face });
    }
}
