/*
 * Builds the play screen's interface in code and wires it to the components that drive it. Build
 * lays the nodes, stage discs, score, hint and word anchors under one stretched object in the HUD,
 * while the private helpers each make one repeated or self-contained piece and return the parts
 * that must be handed on. Those parts end up in two components under the scene root, the
 * tiles-left view and the gameplay UI that Build returns. The number of nodes and gem slots is
 * read from the runtime and the fever manager once, so both counts must be set before Build is
 * called.
 */
namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// The play screen under the standard top row: the stage with a node for each of its levels, the score, the "+1"s of painted spots
/// rising beside it, and the fever's three gem slots and banner. The score and stage keep to the top, the gem slots, the count of
/// tiles left and the hint to the bottom, so that the band between, where the camera keeps the stick and its gems, stays clear.
/// </summary>
public static class HingeBrushHud
{
    /// <summary>
    /// Rows are offsets from the screen edge that the element is aligned to: the negative ones run
    /// down from the top, the positive ones up from the bottom.
    /// </summary>
    private const float StageRow = -250;
    private const float ScoreRow = -370;
    private const float PaintedWordsRow = -530;
    private const float PaintedWordsX = 300;
    private const float SlotRow = 310;
    private const float NodeSpacing = 110;
    private const float TilesLeftRow = 205;
    private const float HintRow = 110;

    public static HingeBrushGameplayUI Build(StandardScene scene, HingeBrushFeverManager fever, HingeBrushLevelRuntimeManager runtime, SceneObject marker, SceneObject spot, Material bare)
    {
        var hud = scene.Hud.Child("HingeBrush");
        hud.GetOrAdd<UIRect>().Stretch();
        var areas = runtime.AreasPerLevel;
        var nodes = new List<HingeBrushLevelAreaNode>();
        // Halving with 2f keeps the row centred for an even count too. Five areas give x = -220,
        // -110, 0, 110 and 220.
        for (var i = 0; i < areas; i++)
            nodes.Add(Node(hud, new Vector2((i - (areas - 1) / 2f) * NodeSpacing, StageRow)));

        // The discs sit one spacing beyond the outer nodes plus 20 to make room for their greater
        // width. With five areas they lie at -350 and 350.
        var start = Stage(hud, "Stage", -(areas + 1) / 2f * NodeSpacing - 20);
        var end = Stage(hud, "Next Stage", (areas + 1) / 2f * NodeSpacing + 20);
        var score = hud.Number("Score", 110, Alignment.Top, new(0, ScoreRow), Color.White, 500);
        score.Text = "0";
        score.SceneObject.Add(new PopsOnChange { Label = score, Amount = 0.12f, Seconds = 0.15f });

        hud.Text("Hint", "HingeBrush_hint", 58, Alignment.Bottom, new(0, HintRow), Color.White, 960);
        var tilesLeft = hud.Number("Tiles Left", 72, Alignment.Bottom, new(0, TilesLeftRow), Colors.Yellow, 900);
        scene.Root.Child("Tiles Left View").Add(new HingeBrushTilesLeftView
        {
            LevelRuntimeManager = runtime,
            TilesLeftText = tilesLeft,
            MarkerTemplate = marker,
            SpotTemplate = spot,
            SpotMaterial = bare,
        });

        // The "+1"s rise beside the score rather than through it, and fade before they reach the stage's last node.
        var upper = hud.Child("Painted Words");
        // The 10 by 10 rectangles only mark where words appear; the text is not fitted into them.
        upper.GetOrAdd<UIRect>().Place(Alignment.Top, new(PaintedWordsX, PaintedWordsRow), new(10, 10));
        var middle = hud.Child("Praise Words");
        middle.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, 200), new(10, 10));

        var feverRoot = hud.Child("Fever");
        feverRoot.GetOrAdd<UIRect>().Stretch();
        // The fever layer covers the whole screen in a game played by tapping, so its canvas must
        // not receive the pointer.
        var feverCanvas = feverRoot.Add(new Canvas { ReceivesPointer = false });
        var (slotsBlink, slots) = Slots(feverRoot, fever.FeverPickupsCount);
        var bannerBlink = Banner(feverRoot);

        // On an object that is always active, so that it hears the level being chosen before the HUD shows.
        return scene.Root.Child("HingeBrush View").Add(new HingeBrushGameplayUI
        {
            LevelStartText = start,
            LevelEndText = end,
            AreaNodeList = nodes,
            LevelScoreText = score,
            FloatingTextWordTemplate = FloatingWords.Template(64, Colors.Yellow),
            FloatingTextScreenMiddleRoot = middle.Get<UIRect>()!,
            FloatingTextScreenUpperRoot = upper.Get<UIRect>()!,
            MinMaxLeftRightRange = new(-60, 60),
            WorldSpaceCanvasRoot = hud.Get<UIRect>()!,
            FeverCanvas = feverCanvas,
            FeverSlotsCanvasGroupBlink = slotsBlink,
            FeverTextCanvasGroupBlink = bannerBlink,
            FeverSlotImageList = slots,
        });
    }

    private static HingeBrushLevelAreaNode Node(SceneObject hud, Vector2 at)
    {
        var back = hud.Panel("Level Node", Ui.Ink, Alignment.Top, at, new(86, 40), Image.Round);
        // The fill is 16 narrower and 14 lower than its back, which leaves the back's colour
        // visible as a rim.
        var fill = back.SceneObject.Panel("Fill", Colors.Lime, Alignment.Center, Vector2.Zero, new(70, 26), Image.Round);
        return back.SceneObject.Add(new HingeBrushLevelAreaNode
        {
            BGImage = back,
            FillImage = fill,
            BGSelectedColor = Color.White,
            BGDeselectedColor = Ui.Ink with { A = 0.5f },
            FillActiveColor = Colors.Lime,
            FillInactiveColor = Ui.Ink with { A = 0.35f },
        });
    }

    private static Label Stage(SceneObject hud, string name, float x)
    {
        var disc = hud.Panel(name, Ui.Ink with { A = 0.55f }, Alignment.Top, new(x, StageRow), new(90, 90), Image.Round);
        var label = disc.SceneObject.Number("Number", 54, Alignment.Center, new(0, 3), Colors.Yellow, 90);
        label.Text = "1";
        return label;
    }

    /// <summary>
    /// Returns only the filled stars, in order from left to right. Each lies on an empty star of
    /// the same size and place, which stays out of the list and so remains when its gem is hidden.
    /// </summary>
    private static (CanvasGroupBlink Blink, List<Image> Slots) Slots(SceneObject fever, int count)
    {
        var row = fever.Child("Slots");
        row.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, SlotRow), new(400, 110));
        var group = row.Add(new CanvasGroup { BlocksPointer = false });
        var slots = new List<Image>();
        var (empty, star) = (Icons.StarEmpty, Icons.Star);
        for (var i = 0; i < count; i++)
        {
            // Centred like the stage nodes: a count of 3 gives -120, 0 and 120.
            var x = (i - (count - 1) / 2f) * 120;
            row.Icon("Slot", empty, Color.White, Alignment.Center, new(x, 0), 84);
            slots.Add(row.Icon("Gem", star, Colors.Yellow, Alignment.Center, new(x, 0), 84));
        }

        var blink = row.Add(new CanvasGroupBlink { CanvasGroup = group, BlinkDataList = [new BlinkData { BlinkCount = 5, OnTimeFactor = 0.6f }] });
        return (blink, slots);
    }

    private static CanvasGroupBlink Banner(SceneObject fever)
    {
        var banner = fever.Child("Banner");
        banner.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 520), new(700, 150));
        // Starts fully transparent, so the banner stays unseen until its group's alpha is raised.
        var group = banner.Add(new CanvasGroup { BlocksPointer = false, Alpha = 0 });
        banner.Text("Word", "HingeBrush_fever", 120, Alignment.Center, Vector2.Zero, Colors.Yellow, 700);
        // The two duration factors add up to 1 and split the 5.5 into 1.65 for three quick flashes
        // and 3.85 for a single one that stays on throughout. Keep the sum at 1 when changing
        // either.
        return banner.Add(new CanvasGroupBlink
        {
            CanvasGroup = group,
            Duration = 5.5f,
            BlinkDataList = [new BlinkData { TotalDurationFactor = 0.3f, BlinkCount = 3, OnTimeFactor = 0.7f }, new BlinkData { TotalDurationFactor = 0.7f, BlinkCount = 1, OnTimeFactor = 1 }],
        });
    }
}
