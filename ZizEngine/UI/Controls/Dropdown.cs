/*
 * Keeps a chosen index within the options and mirrors that option in the caption label and image.
 * Opening builds a temporary child with its own canvas: a clear blocker that closes on a click,
 * and above it a scrolling window with a button for each option. Choosing a row, clicking outside
 * or disabling the control destroys that child, and the next opening builds it anew from the
 * options of that moment.
 */
namespace ZizEngine.UI;

/// <summary>Shows one of several options. A click opens their list, which it builds in its own size and colours.</summary>
public sealed class Dropdown : Control, IPointerClick
{
    private const int ListSortOrder = 30_000;
    private const int MostRowsShown = 8;

    public readonly EventInt OnValueChanged = new();

    private readonly List<DropdownOption> _options = [];
    private int _value;
    [NotCloned] private SceneObject? _list;

    public Label? Caption { get; set; }

    public Image? CaptionImage { get; set; }

    public IReadOnlyList<DropdownOption> Options => _options;

    public bool IsOpen => _list != null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            // Compares the index after clamping: with three options, setting 9 stores 2, and
            // raises nothing if it was 2 already.
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Raise(_value);
        }
    }

    public void AddOption(DropdownOption option)
    {
        _options.Add(option);
        // Refreshes the caption, since the added option may be the one now shown.
        SetWithoutNotify(_value);
    }

    public void ClearOptions()
    {
        _options.Clear();
        SetWithoutNotify(0);
    }

    public void SetWithoutNotify(int index)
    {
        // The outer Max comes last so that an empty list, whose upper limit is -1, still gives 0.
        _value = Math.Max(0, Math.Min(index, _options.Count - 1));
        var option = _options.Count > 0 ? _options[_value] : new DropdownOption("");
        if (Caption != null)
            Caption.Text = option.Text;

        if (CaptionImage != null)
            (CaptionImage.Sprite, CaptionImage.Enabled) = (option.Sprite, option.Sprite != null);
    }

    public void Open()
    {
        if (IsOpen)
            return;

        _list = SceneObject.Child("List");
        _list.Add(new Canvas { SortOrder = ListSortOrder });
        var blocker = _list.Child("Blocker");
        blocker.Add(new Image { Color = Color.Clear }).UIRect.Size = Screen.Size * 4;
        blocker.Add(new Button()).OnClick.AddListener(Close);
        var rows = AddRows(_list.Child("Window"));
        for (var i = 0; i < _options.Count; i++)
            AddRow(rows.SceneObject.Child(_options[i].Text), i);
    }

    public void Close()
    {
        if (_list == null)
            return;

        _list.SetActive(false);
        Destroy(_list);
        _list = null;
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Open();
    }

    protected override void WhenEnabled() => SetWithoutNotify(_value);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Close();
    }

    private UIRect AddRows(SceneObject window)
    {
        var row = UIRect.Size;
        var size = row with { Y = row.Y * Math.Min(_options.Count, MostRowsShown) };
        // With rows 40 high and three options, the list opens upwards if the control's centre is
        // less than 160 pixels from the bottom.
        var opensUpwards = ScreenPosition.Y < size.Y + row.Y;
        var look = Graphic as Image;
        var back = window.Add(new Image { Color = look?.Color ?? Color.White, CornerRadius = MathF.Min(look?.CornerRadius ?? 0, row.Y / 3) });
        // Half of both heights makes the edges touch: a row of 40 and a window of 120 put the
        // centres 80 apart.
        back.UIRect.Place(Alignment.Center, new Vector2(0, (row.Y + size.Y) / (opensUpwards ? 2 : -2)), size);
        window.Add(new UIOutline { Width = 3 });
        window.Add(new UIMask());
        var height = row.Y * _options.Count;
        // Moving the centre down by half the height lines up the top edges, so the first row shows
        // first.
        var rows = UIRect.Of(window.Child("Rows")).Place(Alignment.Top, new Vector2(0, -height / 2), row with { Y = height });
        window.Add(new ScrollView { Content = rows });
        return rows;
    }

    private void AddRow(SceneObject row, int index)
    {
        var size = UIRect.Size;
        // Rows not chosen get a fully transparent image, which still serves as their button's
        // graphic.
        var shade = row.Add(new Image { Color = new Color(0, 0, 0, index == _value ? 0.12f : 0) });
        shade.UIRect.Place(Alignment.Top, new Vector2(0, -size.Y * (index + 0.5f)), size);
        row.Add(new Button()).OnClick.AddListener(() => Choose(index));
        var label = new Label { Text = _options[index].Text, Color = Caption?.Color ?? Color.Black, FontSize = Caption?.FontSize ?? size.Y / 2 };
        row.Child("Text").Add(label).UIRect.Stretch();
        if (_options[index].Sprite is { } sprite)
            row.Child("Picture").Add(new Image { Sprite = sprite }).UIRect.Place(Alignment.Left, new Vector2(size.Y * 0.6f, 0), new Vector2(size.Y * 0.7f));
    }

    private void Choose(int index)
    {
        // Closes first, so that listeners to the change find the list gone.
        Close();
        Value = index;
    }
}
