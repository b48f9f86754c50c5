namespace ZizGames.Painting.ClaySculpt;

/// <summary>The overlay of the workshop: the part's name at the top, the palette, and the buttons of the two shaping phases.</summary>
public sealed class ClaySculptHud(StandardScene scene)
{
    public const string AcceptName = "ClaySculptAccept";
    public const string ModelFinishName = "ClaySculptModelFinish";
    public const string ModelResetName = "ClaySculptModelReset";
    public const string SizeFinishName = "ClaySculptSizeFinish";
    public const string SizeResetName = "ClaySculptSizeReset";

    /// <summary>The object name of the palette button of that entry.</summary>
    public static string ColourName(int index) => $"ClaySculptColour{index}";

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    public ClaySculptMainView MainView()
    {
        var root = Screen("Part");
        var banner = root.Panel("Banner", Colors.Purple, Alignment.Top, new(0, -250), new(760, 120), Image.Round);
        banner.BottomTint = Colors.Purple.Darker(0.15f);
        banner.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = Colors.Purple.Darker(0.4f) });
        var label = banner.SceneObject.RichText("Part", 64, Alignment.Center, new(0, 4), width: 720);
        label.SceneObject.Add<PopsOnChange>();
        return root.Add(new ClaySculptMainView { Text = label });
    }

    /// <summary>Two rows of round colour buttons and a tick, on a card at the bottom; the hint stands under the part's name, clear of the clay.</summary>
    public ClaySculptColorSelectionView Palette(int colours)
    {
        var root = Screen("Palette");
        root.Text("Hint", "ClaySculpt_colour", 60, Alignment.Top, new(0, -400));
        var card = root.Panel("Card", Ui.Ink with { A = 0.5f }, Alignment.Bottom, new(0, 330), new(1000, 400), 60);
        var perRow = (colours + 1) / 2;
        var elements = new List<ClaySculptColorSelectionElementView>();
        for (var i = 0; i < colours; i++)
        {
            var (row, column) = (i / perRow, i % perRow);
            var x = (column - (perRow - 1) / 2f) * 150 - 90;
            var button = card.SceneObject.Tile(ColourName(i), Color.White, Color.White.Darker(0.2f), Alignment.Center, new(x, 80 - row * 160), new(124, 124), 62);
            var ring = button.SceneObject.Icon("Selected", Icons.Ring, Colors.Yellow, Alignment.Center, Vector2.Zero, 168);
            ring.IsHitTarget = false;
            button.OnPress.Plays(Sounds.Pop, 0.7f);
            elements.Add(button.SceneObject.Add(new ClaySculptColorSelectionElementView { Button = button, ColorImage = (Image)button.Graphic!, SelectedImage = ring }));
        }

        var accept = card.SceneObject.IconButton(AcceptName, Icons.Check, Colors.Green, Alignment.Right, new(-90, 0), 150);
        accept.OnPress.Plays(Sounds.Tap);
        accept.SceneObject.Add<Pulse>();
        return root.Add(new ClaySculptColorSelectionView { AcceptButton = accept, UiSelectionDataList = elements });
    }

    /// <summary>The labels of the piece's size, one in each shaping phase's view.</summary>
    public List<Label> SizeLabels { get; } = [];

    /// <summary>Shaping goes on to sizing through Next, so that the first tap shows the step changing; sizing ends with Done.</summary>
    public ClaySculptModellingView Modelling()
    {
        var root = Screen("Modelling");
        root.Text("Hint", "ClaySculpt_model", 56, Alignment.Bottom, new(0, 420), width: 1000);
        SizeLabel(root);
        var (reset, finish) = Buttons(root, ModelResetName, ModelFinishName, "UI_next", Icons.Next, Colors.Blue);
        return root.Add(new ClaySculptModellingView { ResetButton = reset, FinishButton = finish });
    }

    public ClaySculptResizingView Resizing()
    {
        var root = Screen("Resizing");
        root.Text("Hint", "ClaySculpt_size", 56, Alignment.Bottom, new(0, 420), width: 1000);
        SizeLabel(root);
        var (reset, finish) = Buttons(root, SizeResetName, SizeFinishName, "ClaySculpt_done", Icons.Check, Colors.Green);
        return root.Add(new ClaySculptResizingView { ResetButton = reset, FinishButton = finish });
    }

    /// <summary>Under the part's name, left of the preview figure.</summary>
    private void SizeLabel(SceneObject root)
    {
        var label = root.Number("Size", 64, Alignment.Top, new(-90, -345), Color.White, 620);
        SizeLabels.Add(label);
    }

    private static (Button Reset, Button Finish) Buttons(SceneObject root, string resetName, string finishName, string finishKey, Sprite finishIcon, Color finishColor)
    {
        var reset = root.IconButton(resetName, Icons.Restart, Colors.Orange, Alignment.Bottom, new(-260, 200), 150);
        reset.OnPress.Plays(Sounds.Tap);
        var finish = root.Button(finishName, finishKey, finishColor, Alignment.Bottom, new(120, 200), new(420, 150), finishIcon);
        finish.OnPress.Plays(Sounds.Tap);
        finish.SceneObject.Add(new PopIn { FromScale = 0.4f });
        return (reset, finish);
    }

    private SceneObject Screen(string name)
    {
        var root = _overlay.Child($"{name} View");
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = 11 });
        return root;
    }
}
