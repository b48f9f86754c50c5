namespace ZizKit.Standard;

/// <summary>
/// The look of every screen: heavy outlined text, rounded panels and chunky buttons with a darker lip, on a 1080 x 1920 overlay.
/// <c>panel.Button("NextButton", "UI_next", Colors.Green)</c>.
/// </summary>
public static class Ui
{
    public static readonly Color Ink = Color.Hex(0x232A55);
    public static readonly Color Veil = new(0.09f, 0.1f, 0.22f, 0.55f);

    private const float Lip = 12;

    extension(SceneObject parent)
    {
        /// <summary>A rounded rectangle, placed by its anchor on the parent.</summary>
        public Image Panel(string name, Color color, Alignment anchor, Vector2 offset, Vector2 size, float radius = 40)
        {
            var image = parent.Child(name).Add(new Image { Color = color, CornerRadius = radius });
            image.UIRect.Place(anchor, offset, size);
            return image;
        }

        /// <summary>Covers the whole parent; a hit target, so that nothing behind it can be pressed.</summary>
        public Image Cover(string name, Color color)
        {
            var image = parent.Child(name).Add(new Image { Color = color, IsHitTarget = true });
            image.UIRect.Stretch();
            return image;
        }

        /// <summary>Heavy text with an ink outline and a drop shadow. The key goes through the localization.</summary>
        public Label Text(string name, string key, float size, Alignment anchor, Vector2 offset, Color? color = null, float width = 1000, params string[] arguments)
        {
            var label = parent.Child(name).Add(new Label { FontSize = size, Color = color ?? Color.White, AutoSize = true, MinFontSize = size / 3 });
            label.UIRect.Place(anchor, offset, new(width, size * 1.3f));
            Outline(label.SceneObject, size, label.Color);
            return key.Length == 0 ? label : label.Localized(key, arguments);
        }

        /// <summary>
        /// A line of advice named by its key, hidden until a view shows it: as <see cref="Text"/> looks, wrapped onto two lines of a box
        /// <paramref name="width"/> wide, shrunk to fit, and pulsing gently.
        /// </summary>
        public SceneObject Hint(string key, Alignment anchor, Vector2 offset, float size = 54, float width = 900)
        {
            var hint = parent.Text(key, key, size, anchor, offset, width: width);
            (hint.Wraps, hint.AutoSize, hint.MinFontSize) = (true, true, size * 2 / 3);
            hint.UIRect.SizeDelta = new(width, size * 2.4f);
            hint.SceneObject.Add<Pulse>();
            return hint.SceneObject.Inactive();
        }

        /// <summary>Heavy text that code writes and that may colour its words with tags, as <see cref="Text"/> looks.</summary>
        public RichLabel RichText(string name, float size, Alignment anchor, Vector2 offset, Color? color = null, float width = 1000)
        {
            var label = parent.Child(name).Add(new RichLabel { FontSize = size, Color = color ?? Color.White, AutoSize = true, MinFontSize = size / 3 });
            label.UIRect.Place(anchor, offset, new(width, size * 1.3f));
            Outline(label.SceneObject, size, label.Color);
            return label;
        }

        /// <summary>Plain text that code writes, such as a number.</summary>
        public Label Number(string name, float size, Alignment anchor, Vector2 offset, Color? color = null, float width = 400) =>
            parent.Text(name, "", size, anchor, offset, color, width);

        /// <summary>A rounded bar that fills from the left as its value rises from 0 to 1. Shows a value, takes no touch.</summary>
        public Slider Gauge(string name, Color color, Alignment anchor, Vector2 offset, Vector2 size)
        {
            var track = parent.Panel(name, Ink with { A = 0.45f }, anchor, offset, size, Image.Round);
            track.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ink });
            var fill = track.SceneObject.Panel("Fill", color, Alignment.Center, Vector2.Zero, size, Image.Round);
            fill.UIRect.Stretch(8, 8);
            fill.BottomTint = color.Darker(0.15f);
            var slider = track.SceneObject.Add(new Slider { FillRect = fill.UIRect, Interactable = false });
            track.IsHitTarget = false;
            return slider;
        }

        /// <summary>A chunky button with a darker lip below and a pressed dip. Its label is localized; an icon may stand before it.</summary>
        public Button Button(string name, string key, Color color, Alignment anchor, Vector2 offset, Vector2? size = null, Sprite? icon = null)
        {
            var extent = size ?? new Vector2(460, 150);
            var button = parent.ButtonBody(name, color, anchor, offset, extent);
            var face = button.SceneObject;
            var textOffset = icon == null ? Vector2.Zero : new Vector2(extent.Y * 0.35f, 0);
            if (icon != null)
                face.Icon("Icon", icon, Color.White, Alignment.Left, new(extent.Y * 0.55f, 4), extent.Y * 0.52f);
            face.Text("Label", key, extent.Y * 0.42f, Alignment.Center, textOffset + new Vector2(0, 4), width: extent.X - 40 - textOffset.X * 2);
            return button;
        }

        /// <summary>A round or square button that shows only an icon.</summary>
        public Button IconButton(string name, Sprite icon, Color color, Alignment anchor, Vector2 offset, float size = 130, Color? iconColor = null)
        {
            var button = parent.ButtonBody(name, color, anchor, offset, new(size, size));
            button.SceneObject.Icon("Icon", icon, iconColor ?? Color.White, Alignment.Center, new(0, 3), size * 0.56f);
            return button;
        }

        /// <summary>A card that can be pressed, with a soft ink shadow: a shop cell, an upgrade, a reward to pick. Its button is on its object.</summary>
        public Button Tile(string name, Color color, Color bottom, Alignment anchor, Vector2 offset, Vector2 size, float radius = 40)
        {
            var face = parent.Panel(name, color, anchor, offset, size, radius);
            face.IsHitTarget = true;
            face.BottomTint = bottom;
            face.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Ink with { A = 0.35f } });
            var button = face.SceneObject.Add(new Button { Graphic = face });
            face.SceneObject.Add<PressDip>();
            return button;
        }

        public Image Icon(string name, Sprite sprite, Color color, Alignment anchor, Vector2 offset, float size)
        {
            var image = parent.Child(name).Add(new Image { Sprite = sprite, Color = color, PreserveAspect = true });
            image.UIRect.Place(anchor, offset, new(size, size));
            return image;
        }

        private Button ButtonBody(string name, Color color, Alignment anchor, Vector2 offset, Vector2 size)
        {
            var radius = MathF.Min(size.Y * 0.3f, 48);
            var face = parent.Panel(name, color, anchor, offset, size, radius);
            face.IsHitTarget = true;
            face.BottomTint = color.Darker(0.08f);
            face.SceneObject.Add(new UIShadow { Offset = new(0, -Lip), EffectColor = color.Darker(0.35f) });
            var button = face.SceneObject.Add(new Button { Graphic = face, PressedTint = new(0.92f, 0.92f, 0.92f, 1) });
            face.SceneObject.Add(new PressDip());
            return button;
        }
    }

    /// <summary>
    /// Gives a label its heavy look: light text an ink outline and a drop shadow; dark text, which an ink outline would only blur into
    /// a smudge, a thin white rim instead.
    /// </summary>
    private static void Outline(SceneObject label, float size, Color color)
    {
        if (IsDark(color))
        {
            label.Add(new UIOutline { Width = MathF.Max(size / 16, 2), EffectColor = Color.White });
            return;
        }

        label.Add(new UIOutline { Width = MathF.Max(size / 9, 3), EffectColor = Ink });
        label.Add(new UIShadow { Offset = new(0, -MathF.Max(size / 14, 3)), EffectColor = Ink with { A = 0.6f } });
    }

    /// <summary>Whether a colour reads as dark: its perceived lightness is under a third.</summary>
    public static bool IsDark(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B < 0.33f;
}
