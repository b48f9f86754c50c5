/*
 * Composes the whole panel in code, without running it. AddTo hangs everything on one root object:
 * the grid code and its activation bridge, the canvas, two side-by-side areas, the mapping from
 * value types to row templates, the view and at last the controller. The template methods only
 * describe a feature button, a page and the rows, and the view receives them to fill the two
 * areas. The row templates share RowBase for title, description and reset button, then add their
 * own control and hand its parts to the row's view component.
 */
namespace ZizFramework.Publishing;

/// <summary>
/// Builds the developer-options panel into a scene: controller, view, row templates for the four row kinds, and the hidden
/// grid code that opens it. Values of any other kind get no row.
/// </summary>
public static class DeveloperOptionsPanel
{
    /// <summary>
    /// Names the button's object; its visible text is the shorter "Close".
    /// </summary>
    public const string CloseName = "Close developer options";
    /// <summary>
    /// Shared by the reset buttons of all rows, so the name alone does not tell which row a button
    /// belongs to.
    /// </summary>
    public const string ResetName = "Reset";

    /// <summary>Top left, top right, bottom left, bottom right, then the middle, on the 3 x 3 grid.</summary>
    public static IReadOnlyList<Vector2Int> DefaultCode { get; } = [new(0, 2), new(2, 2), new(0, 0), new(2, 0), new(1, 1)];

    /// <summary>
    /// Sizes are fixed numbers derived from this width; nothing here reads the real canvas size, so
    /// the columns must add up to it.
    /// </summary>
    private const float Width = 1080;
    private const float SideWidth = 300;
    /// <summary>
    /// 1080 - 300 - 40 = 740. The 40 is a margin of 10 at the left, a gap of 20 between the columns
    /// and a margin of 10 at the right.
    /// </summary>
    private const float PageWidth = Width - SideWidth - 40;
    /// <summary>
    /// Must hold the title and reset button, placed from the top, as well as the control, placed
    /// from the bottom.
    /// </summary>
    private const float RowHeight = 190;

    private static readonly Color Panel = new(0.1f, 0.11f, 0.15f, 0.96f);
    /// <summary>
    /// Base shade for buttons, rows and controls, which lighten or darken it, so changing it shifts
    /// them together.
    /// </summary>
    private static readonly Color Field = new(0.2f, 0.22f, 0.29f);
    private static readonly Color Accent = new(0.98f, 0.7f, 0.22f);
    private static readonly Color Pale = new(0.8f, 0.82f, 0.88f);
    /// <summary>
    /// Dark text for the hex field, whose two backgrounds are both pale.
    /// </summary>
    private static readonly Color Ink = new(0.08f, 0.08f, 0.1f);

    /// <summary>Call while composing a scene. The panel is built when <see cref="DeveloperOptionsController.Instance"/> is first asked for.</summary>
    public static DeveloperOptionsController AddTo(SceneObject parent, DeveloperOptionsDataManager data, IReadOnlyList<Vector2Int>? code = null)
    {
        var root = parent.Child("Developer options");
        // The activation bridge below takes this instance, so the unlocker has to be made first.
        // The code is copied into a new list, and only null selects the default: an empty list is
        // used as given.
        var unlocker = root.Add(new InputGridUnlockController
        {
            CodeDataList = [new InputGridUnlockController.InputGridCodeData { ID = "Devops", CodeCoordinateList = [.. code ?? DefaultCode] }],
        });
        root.Add(new DeveloperOptionsActivationBridge { InputGridUnlockController = unlocker });

        // Sorts 50 above StandInPanel, so changing that panel's order moves this one along with
        // it.
        var canvas = root.Add(new Canvas { SortOrder = StandInPanel.SortOrder + 50 });
        root.Child("Shade").Add(new Image { Color = Panel, IsHitTarget = true }).UIRect.Stretch();
        Text(root, "Developer options", Alignment.Top, new Vector2(-120, -70), new Vector2(760, 90), 60, Accent);
        var close = FlatButton(root, CloseName, "Close", Alignment.TopRight, new Vector2(-120, -70), new Vector2(200, 90));

        // Offsets give the top centre of each area: the side is centred at 160 and spans 10 to
        // 310, the pages are centred at 700 and span 330 to 1070.
        var side = Area(root, "Features", new Vector2(SideWidth / 2 + 10, -160), new Vector2(SideWidth, 1700));
        var pages = Area(root, "Pages", new Vector2(SideWidth + 30 + PageWidth / 2, -160), new Vector2(PageWidth, 1700));
        // Only the button column is laid out here. Each page stretches over the pages area and
        // brings a layout for its own rows.
        side.SceneObject.Add(new ColumnLayout { Spacing = 16, Alignment = Alignment.Top });

        // A further kind of value gets a row only once it has a template and an entry in this
        // list.
        var mapping = root.Add(new DeveloperOptionsViewDataMappingController
        {
            ViewDataMappingList =
            [
                Mapping<DevOpsBool>(BoolRow()), Mapping<DevOpsColor>(ColorRow()), Mapping<DevOpsLimitedFloat>(LimitedFloatRow()), Mapping<DevOpsLimitedInt>(LimitedIntRow()),
            ],
        });
        var view = root.Add(new DeveloperOptionsView
        {
            ViewDataMappingController = mapping,
            Canvas = canvas,
            CloseButton = close,
            FeatureRootTransform = side.Transform,
            PropertyRootTransform = pages.Transform,
            FeatureButtonTemplate = FeatureButton(),
            PropertyRootTemplate = Page(),
        });
        root.Add(new DeveloperOptionsReflectionValueChangeController());
        // Comes last because it needs the finished view. The view is not set up here; that waits
        // for the controller's Initialize.
        return root.Add(new DeveloperOptionsController { Data = data, View = view });
    }

    /// <summary>
    /// The key is the type's full name, taken from the type itself so that renaming or moving the
    /// class keeps the entry in step.
    /// </summary>
    private static ViewDataMapping Mapping<T>(SceneObject template) where T : DeveloperOptionsDataSerializableBase =>
        new() { TypeName = typeof(T).FullName!, Template = template };

    private static UIRect Area(SceneObject parent, string name, Vector2 topOffset, Vector2 size)
    {
        var area = UIRect.Of(parent.Child(name));
        // Both anchors sit on the parent's top left corner, so SizeDelta is the full size, and a
        // negative Y offset moves the area down.
        area.AnchorMin = area.AnchorMax = new Vector2(0, 1);
        area.Pivot = new Vector2(0.5f, 1);
        area.SizeDelta = size;
        area.AnchoredPosition = topOffset;
        return area;
    }

    private static SceneObject FeatureButton() => Template.Of("Feature button", button =>
    {
        button.Add(new LayoutElement { PreferredWidth = SideWidth, PreferredHeight = 110 });
        var face = button.Add(new Image { Color = Field, CornerRadius = 24, IsHitTarget = true });
        button.Add(new Button { Graphic = face });
        button.Child("Title").Add(new Label { FontSize = 40, Color = Color.White, AutoSize = true, MinFontSize = 18 }).UIRect.Stretch(14, 8);
    });

    private static SceneObject Page() => Template.Of("Feature page", page =>
    {
        UIRect.Of(page).Stretch();
        // The vertical padding of 150 keeps the rows clear of the title and description, which the
        // layout does not place.
        page.Add(new ColumnLayout { Spacing = 18, Alignment = Alignment.Top, Padding = new Vector2(0, 150) });
        var view = page.Add<DeveloperOptionsFeatureView>();
        view.RootTransform = page.Transform;
        view.TitleText = Text(page, "", Alignment.Top, new Vector2(0, -40), new Vector2(PageWidth, 70), 52, Color.White);
        // Ignored by the column layout; otherwise the title would be stacked as a row and lose its
        // fixed place. The description needs the same.
        view.TitleText.SceneObject.Add(new LayoutElement { IsIgnored = true });
        view.DescriptionRoot = page.Child("Description");
        view.DescriptionRoot.Add(new LayoutElement { IsIgnored = true });
        UIRect.Of(view.DescriptionRoot).Place(Alignment.Top, new Vector2(0, -100), new Vector2(PageWidth, 44));
        view.DescriptionText = Text(view.DescriptionRoot, "", Alignment.Center, Vector2.Zero, new Vector2(PageWidth, 44), 32, Pale);
    });

    private static SceneObject BoolRow() => Template.Of("Switch row", row =>
    {
        var view = RowBase<DeveloperOptionsPropertyViewBool>(row);
        var box = row.Child("Toggle").Add(new Image { Color = Field.Lighter(0.1f), CornerRadius = 20, IsHitTarget = true });
        box.UIRect.Place(Alignment.BottomRight, new Vector2(-75, 55), new Vector2(80, 80));
        var tick = box.SceneObject.Child("Check").Add(new Image { Color = Accent, CornerRadius = 14 });
        tick.UIRect.Stretch(14, 14);
        // The toggle sits on the box, its hit target, and the tick is a child of that box.
        view.Toggle = box.SceneObject.Add(new Toggle { Graphic = box, Checkmark = tick });
    });

    private static SceneObject ColorRow() => Template.Of("Colour row", row =>
    {
        var view = RowBase<DeveloperOptionsPropertyViewColor>(row);
        var swatch = row.Child("Swatch").Add(new Image { CornerRadius = 16 });
        swatch.UIRect.Place(Alignment.BottomRight, new Vector2(-75, 55), new Vector2(80, 70));
        var background = row.Child("Hex").Add(new Image { CornerRadius = 16, IsHitTarget = true });
        background.UIRect.Place(Alignment.BottomRight, new Vector2(-270, 55), new Vector2(260, 70));
        var text = background.SceneObject.Child("Text").Add(new Label { FontSize = 40, Color = Ink });
        text.UIRect.Stretch(12, 4);
        // The limit of 8 leaves room for the six digits that ColorInputField writes itself.
        var input = background.SceneObject.Add(new TextInput { Graphic = background, Label = text, CharacterLimit = 8 });
        // Has to share the object with the text input, because it restores the last good colour
        // when that object is deselected.
        view.ColorInputField = background.SceneObject.Add(new ColorInputField
        {
            InputField = input,
            InputFieldBGImage = background,
            ImageToColor = swatch,
            OkColor = new Color(0.86f, 0.93f, 0.86f),
            NotOkColor = new Color(1, 0.62f, 0.6f),
        });
    });

    private static SceneObject LimitedFloatRow() => Template.Of("Number row", row =>
    {
        var view = RowBase<DeveloperOptionsPropertyViewLimitedFloat>(row);
        (view.Slider, view.MinValueText, view.MaxValueText, view.CurrentValueText) = SliderParts(row);
    });

    private static SceneObject LimitedIntRow() => Template.Of("Whole number row", row =>
    {
        var view = RowBase<DeveloperOptionsPropertyViewLimitedInt>(row);
        (view.Slider, view.MinValueText, view.MaxValueText, view.CurrentValueText) = SliderParts(row);
    });

    /// <summary>
    /// Returns slider, minimum, maximum, current. The three labels have the same type, so a changed
    /// order would still compile and silently swap the texts in both number rows.
    /// </summary>
    private static (Slider, Label, Label, Label) SliderParts(SceneObject row)
    {
        // 740 - 280 = 460, which leaves 140 on each side of the centred track for the 110 wide
        // limit labels.
        const float trackWidth = PageWidth - 280;
        var track = row.Child("Slider").Add(new Image { Color = Field.Lighter(0.1f), CornerRadius = Image.Round, IsHitTarget = true });
        track.UIRect.Place(Alignment.Bottom, new Vector2(0, 45), new Vector2(trackWidth, 36));
        var fill = track.SceneObject.Child("Fill").Add(new Image { Color = Accent, CornerRadius = Image.Round });
        fill.UIRect.Stretch();
        var handle = track.SceneObject.Child("Handle").Add(new Image { Color = Color.White, CornerRadius = Image.Round });
        // At 56 the handle is taller than the 36 high track, so it stands out above and below it.
        handle.UIRect.Place(Alignment.Center, Vector2.Zero, new Vector2(56, 56));
        var slider = track.SceneObject.Add(new Slider { Graphic = track, FillRect = fill.UIRect, HandleRect = handle.UIRect });
        var minimum = Text(row, "", Alignment.BottomLeft, new Vector2(70, 45), new Vector2(110, 44), 30, Pale);
        var maximum = Text(row, "", Alignment.BottomRight, new Vector2(-70, 45), new Vector2(110, 44), 30, Pale);
        var current = Text(row, "", Alignment.TopRight, new Vector2(-230, -40), new Vector2(150, 56), 44, Accent);
        return (slider, minimum, maximum, current);
    }

    /// <summary>
    /// Builds what the row kinds have in common and returns the view, whose control fields the
    /// caller must still fill.
    /// </summary>
    private static T RowBase<T>(SceneObject row) where T : DeveloperOptionsPropertyViewBase, new()
    {
        row.Add(new LayoutElement { PreferredWidth = PageWidth, PreferredHeight = RowHeight });
        row.Add(new Image { Color = Field.Darker(0.3f), CornerRadius = 24 });
        var view = row.Add(new T());
        view.TitleText = Text(row, "", Alignment.TopLeft, new Vector2(220, -40), new Vector2(400, 56), 40, Color.White);
        view.TitleText.Alignment = Alignment.Left;
        // The description has an object of its own, so that Setup can hide the whole area when the
        // text is empty.
        view.DescriptionRoot = row.Child("Description");
        UIRect.Of(view.DescriptionRoot).Place(Alignment.TopLeft, new Vector2(220, -88), new Vector2(400, 36));
        view.DescriptionText = Text(view.DescriptionRoot, "", Alignment.Center, Vector2.Zero, new Vector2(400, 36), 26, Pale);
        view.DescriptionText.Alignment = Alignment.Left;
        view.ResetButton = FlatButton(row, ResetName, "Reset", Alignment.TopRight, new Vector2(-75, -40), new Vector2(130, 60));
        return view;
    }

    /// <summary>
    /// The text is scaled to the button's height: 90 gives a font size of 40.5, and 60 gives 27.
    /// </summary>
    private static Button FlatButton(SceneObject parent, string name, string text, Alignment anchor, Vector2 offset, Vector2 size)
    {
        var face = parent.Child(name).Add(new Image { Color = Field.Lighter(0.15f), CornerRadius = 20, IsHitTarget = true });
        face.UIRect.Place(anchor, offset, size);
        Text(face.SceneObject, text, Alignment.Center, Vector2.Zero, size, size.Y * 0.45f, Color.White);
        return face.SceneObject.Add(new Button { Graphic = face });
    }

    /// <summary>
    /// The font size is an upper bound, as the label may shrink to 14 to fit. The anchor only
    /// places the label; callers set its text alignment separately.
    /// </summary>
    private static Label Text(SceneObject parent, string text, Alignment anchor, Vector2 offset, Vector2 size, float fontSize, Color color)
    {
        var label = parent.Child("Text").Add(new Label { Text = text, FontSize = fontSize, Color = color, AutoSize = true, MinFontSize = 14 });
        label.UIRect.Place(anchor, offset, size);
        return label;
    }
}
