using System.Globalization;

namespace ZizGames.Painting.ClaySculpt;

/// <summary>
/// While a piece is shaped or sized, says how wide it is against the part that it becomes, as a share of the part's width in the
/// finished figure, and shows the share in the near colour once it is close: the figure on the table is too far off to compare by eye.
/// </summary>
public sealed class ClaySculptSizeView : Component
{
    public ClaySculptMainController MainController = null!;

    /// <summary>One label in each phase's view; only the view of the current phase shows.</summary>
    public List<Label> Labels = [];

    /// <summary>A text with one parameter, the share in percent.</summary>
    public string Key = "ClaySculpt_size_shown";

    /// <summary>How far from the part's width, as a share of it, the piece counts as close.</summary>
    public float Near = 0.1f;

    public Color FarColor = Color.White;
    public Color NearColor = Color.Green;

    private int _shown = -1;

    /// <summary>The texts said so far, by percent, in the language of <see cref="_language"/>: a drag goes back and forth over the same few.</summary>
    private readonly Dictionary<int, string> _texts = [];
    private int _language = -1;

    /// <summary>The piece's width as a share of its part's, in whole percent; -1 when no piece is being made.</summary>
    public int Percent { get; private set; } = -1;

    /// <summary>The width of what the renderer draws, across and along, taken together.</summary>
    public static float Width(Bounds bounds) => bounds.Extents.X + bounds.Extents.Z;

    protected override void LateUpdate()
    {
        Percent = Measure();
        if (Percent < 0 || Percent == _shown)
            return;

        _shown = Percent;
        var text = Text(Percent);
        var color = MathF.Abs(Percent / 100f - 1) <= Near ? NearColor : FarColor;
        foreach (var label in Labels)
        {
            label.Text = text;
            label.Color = color;
        }
    }

    private string Text(int percent)
    {
        var localization = LocalizationRuntimeManager.Instance;
        if (localization.CurrentLanugageIndex != _language)
        {
            _texts.Clear();
            _language = localization.CurrentLanugageIndex;
        }

        if (!_texts.TryGetValue(percent, out var text))
            _texts[percent] = text = localization.GetCurrentLanguageValueForKey(Key, this, percent.ToString(CultureInfo.InvariantCulture));

        return text;
    }

    private int Measure()
    {
        if (MainController.CurrentState is not (ClaySculptMainController.GameStateType.Modelling or ClaySculptMainController.GameStateType.Resizing))
            return -1;

        var piece = MainController.CurrentObjectControllerInstance;
        var figure = MainController.LevelDataFinalAssemblyInstance;
        var index = MainController.GetCurrentPartIndex();
        if (piece == null || figure == null || index < 0 || index >= figure.GetElementCount())
            return -1;

        var part = Width(figure.GetElementAtIndex(index).Renderer.Bounds);
        return part <= 0 ? -1 : Maths.RoundToInt(100 * Width(piece.Renderer.Bounds) / part);
    }
}
