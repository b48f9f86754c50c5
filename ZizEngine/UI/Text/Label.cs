using System.Globalization;

namespace ZizEngine.UI;

/// <summary>Text in a rectangle. It is laid out only when it is drawn or measured.</summary>
public class Label : Graphic
{
    private const float AutoSizeStep = 0.94f;

    [NotCloned] private TextLayout? _layout;
    [NotCloned] private Settings _arranged;
    [NotCloned] private float _shownSize;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The em, in the units of the rectangle. With <see cref="AutoSize"/> it is the largest size.</summary>
    public float FontSize { get; set; } = 48;

    public Font? Font { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's width; otherwise they run over it.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the text shrinks, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; }

    public float LineSpacing { get; set; } = 1;

    public bool Strikethrough { get; set; }

    public float Thickening => Font != null ? Font.Thickening : 0;

    /// <summary>The size after auto-sizing.</summary>
    public float ShownFontSize
    {
        get
        {
            Arrange();
            return _shownSize;
        }
    }

    /// <summary>What the text takes up, in the units of the rectangle.</summary>
    public Vector2 TextSize => Arrange().Size * _shownSize;

    /// <summary>The characters shown, without tags. Their pens count from <see cref="TextOrigin"/>.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => Arrange().Glyphs;

    public Vector2 TextOrigin => UIRect.PointAt(Alignment.Share);

    protected virtual bool HasTags => false;

    public void SetNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);

    private protected TextLayout Arrange()
    {
        var room = Wraps || AutoSize ? UIRect.Size : Vector2.Zero;
        var settings = new Settings(Text, FontSize, MinFontSize, Thickening, LineSpacing, Alignment, Wraps, AutoSize, room);
        if (_layout is not null && settings == _arranged)
            return _layout;

        _layout ??= new TextLayout();
        if (settings.Text != _arranged.Text || settings.Thickening != _arranged.Thickening)
            _layout.Read(Text, HasTags, spacing: 1.5f * Thickening);

        _arranged = settings;
        _shownSize = FontSize;
        var smallest = AutoSize ? MathF.Max(MinFontSize, FontSize / 20) : FontSize;
        while (!ArrangeFits(_layout, room) && _shownSize > smallest)
            _shownSize = MathF.Max(smallest, _shownSize * AutoSizeStep);

        return _layout;
    }

    private bool ArrangeFits(TextLayout layout, Vector2 room)
    {
        layout.Arrange(Wraps ? room.X / _shownSize : float.PositiveInfinity, Alignment.Share, LineSpacing);
        return layout.Size.X * _shownSize <= room.X && layout.Size.Y * _shownSize <= room.Y;
    }

    private readonly record struct Settings(
        string Text, float Size, float MinSize, float Thickening, float LineSpacing, Alignment Alignment, bool Wraps, bool AutoSize, Vector2 Room);
}
