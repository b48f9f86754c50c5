namespace ZizGames.Painting.TimberSplit;

/// <summary>The card on the won screen that fills towards the next axe, then towards the last one, with a button to put it away.</summary>
public static class TimberSplitUnlockPanel
{
    private static readonly Vector2 CardSize = new(580, 360);
    private const float PictureSize = 170;

    public static TimberSplitToolUnlockController Build(StandardScene scene, TimberSplitMainToolController tools)
    {
        var holder = scene.Overlay.SceneObject.Child("Tool Unlock");
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas { SortOrder = 20 });

        // In the middle of the won screen, below its praise and well above its Next button, with its own button inside it.
        var card = holder.Panel("Card", Colors.Cream, Alignment.Center, new(0, -40), CardSize, 48);
        card.SceneObject.Add(new UIShadow { Offset = new(0, -12), EffectColor = Ui.Ink with { A = 0.3f } });
        card.SceneObject.Add(new PopIn { FromScale = 0.4f, Seconds = 0.35f });
        var next = Entry(card.SceneObject, "Next Tool", "TimberSplit_next_axe");
        var last = Entry(card.SceneObject, "Last Tool", "TimberSplit_best_axe");

        var button = card.SceneObject.Button("Continue", "UI_close", Colors.Green, Alignment.Bottom, new(0, 40), new(280, 100));
        var group = button.SceneObject.Add(new CanvasGroup { Alpha = 0 });

        var unlock = holder.Add(new TimberSplitToolUnlockController
        {
            MainToolController = tools,
            Canvas = canvas,
            ContinueButtonCanvasGroup = group,
            FillDataList = [next, last],
            FillUpdateTime = 1.1f,
            DelayBeforeShowing = 0.6f,
            DelayBeforeOtherFill = 0.3f,
        });
        button.OnClick.Wire(unlock, static unlock => unlock.Close());
        unlock.OnNoRewards.Wire(canvas, static canvas => canvas.Enabled = false);
        return unlock;
    }

    private static TimberSplitToolUnlockController.FillData Entry(SceneObject card, string name, string title)
    {
        var root = card.Child(name);
        root.GetOrAdd<UIRect>().Stretch();
        root.Text("Title", title, 60, Alignment.Top, new(0, -36), Colors.Orange, width: 560);
        // The axe still to be won shows in its own colours in shade, and fills in full colour from the bottom.
        var outline = root.Icon("Outline", Icons.Axe, new Color(0.5f, 0.5f, 0.56f, 0.9f), Alignment.Center, new(0, 10), PictureSize);
        var fill = root.Icon("Fill", Icons.Axe, Color.White, Alignment.Center, new(0, 10), PictureSize);
        fill.FillMethod = FillMethod.FromBottom;
        return new() { DataRootObject = root, MaskImage = fill, FilledImage = fill, OutlineImage = outline };
    }
}
