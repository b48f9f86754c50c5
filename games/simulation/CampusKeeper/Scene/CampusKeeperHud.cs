namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// The day's screens: the checklist card that slides in between chores with a line that says to tap, the banner that says what the
/// chore under way asks for, a pill that counts its progress, and the hint line with its hand on the day a chore is new.
/// </summary>
public sealed class CampusKeeperHud(StandardScene scene)
{
    public const float CardWidth = 820;

    /// <summary>The tick in a row's box, shown once the row is struck out.</summary>
    public const string TickName = "Tick";

    public const string TickPath = "Box/" + TickName;

    private readonly SceneObject _overlay = scene.Overlay.SceneObject;

    /// <summary>The checklist's own canvas, made with it.</summary>
    public Canvas ChecklistCanvas { get; private set; } = null!;

    public CampusKeeperUIController Checklist(out Label tapLine)
    {
        // On the kit's HUD, which goes with the level once it is decided: the card slides in as the last chore is done, and stayed
        // up under the end panel.
        var holder = scene.Hud.Child("Checklist");
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas { SortOrder = 12, Enabled = false });
        holder.Cover("Veil", Ui.Veil);
        var card = holder.Panel("Todolist", Colors.Cream, Alignment.Center, Vector2.Zero, new(CardWidth, 860), 50);
        card.BottomTint = Colors.Cream.Darker(0.08f);
        card.IsHitTarget = false;
        card.SceneObject.Add(new UIShadow { Offset = new(0, -14), EffectColor = Ui.Ink with { A = 0.35f } });
        card.SceneObject.Icon("Clipboard", Icons.Pencil, Colors.Orange, Alignment.Top, new(-300, -85), 90);
        card.SceneObject.Text("Title", "CampusKeeper_jobs", 72, Alignment.Top, new(40, -85), Colors.Orange, width: 600);
        var list = card.SceneObject.Child("List");
        list.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -430), new(CardWidth - 80, 520));
        list.Add(new ColumnLayout { Spacing = 18, Alignment = Alignment.Top });
        tapLine = card.SceneObject.Number("Tap Line", 60, Alignment.Bottom, new(0, 80), Color.White, width: CardWidth - 80);
        tapLine.SceneObject.Add<Pulse>();
        card.Transform.LocalPosition = new(CampusKeeperUIController.HiddenX, 0, 0);
        ChecklistCanvas = canvas;
        return holder.Add(new CampusKeeperUIController
        {
            Todolist = card.UIRect,
            ListHolder = list,
            InteractionTemplate = Row(),
            ThingsText = [.. CampusKeeperGuide.Chores],
        });
    }

    /// <summary>A row of the list: a box to tick and the chore's name.</summary>
    private static SceneObject Row() => Template.Of("Row", static row =>
    {
        row.Inactive();
        var pill = row.Add(new Image { Color = Colors.Teal, CornerRadius = 40 });
        pill.UIRect.SizeDelta = new(CardWidth - 80, 100);
        pill.BottomTint = Colors.Teal.Darker(0.12f);
        var box = row.Panel("Box", Color.White, Alignment.Left, new(56, 0), new(68, 68), 18);
        box.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        box.SceneObject.Icon(TickName, Icons.Check, Colors.Green, Alignment.Center, new(4, 6), 84).SceneObject.SetActive(false);
        row.Text("Name", "", 54, Alignment.Left, new(410, 0), Color.White, width: 580);
    });

    /// <summary>The banner across the top that says what to do now, and the count of the chore's progress under it.</summary>
    public (SceneObject Banner, Label Hint, SceneObject Pill, Label Count) Banner()
    {
        var root = _overlay.Child("Chore View");
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = 11 });
        var banner = root.Panel("Banner", Colors.Teal, Alignment.Top, new(0, -250), new(900, 130), Image.Round);
        banner.BottomTint = Colors.Teal.Darker(0.12f);
        banner.IsHitTarget = false;
        banner.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = Colors.Teal.Darker(0.4f) });
        var hint = banner.SceneObject.Number("Hint", 46, Alignment.Center, new(0, 4), Color.White, width: 860);
        (hint.Wraps, hint.UIRect.SizeDelta) = (true, new(860, 120));
        var pill = root.Panel("Count Pill", Ui.Ink with { A = 0.6f }, Alignment.Top, new(0, -390), new(320, 96), Image.Round);
        pill.IsHitTarget = false;
        var count = pill.SceneObject.Number("Count", 60, Alignment.Center, Vector2.Zero, Colors.Yellow, width: 300);
        return (banner.SceneObject.Inactive(), hint, pill.SceneObject.Inactive(), count);
    }

    /// <summary>The tip line of a chore's first day, low on the screen where no chore needs the finger's view.</summary>
    public (SceneObject Line, Label Text) Tip()
    {
        var root = _overlay.Child("Tip View");
        root.GetOrAdd<UIRect>().Stretch();
        root.Add(new Canvas { SortOrder = 11 });
        var tip = root.Panel("Tip", Ui.Ink with { A = 0.7f }, Alignment.Bottom, new(0, 130), new(960, 130), 40);
        tip.IsHitTarget = false;
        var text = tip.SceneObject.Number("Text", 46, Alignment.Center, Vector2.Zero, Color.White, width: 920);
        (text.Wraps, text.UIRect.SizeDelta) = (true, new(920, 120));
        return (tip.SceneObject.Inactive(), text);
    }

    /// <summary>A hand that presses on a thing in the world and slides that way, for a chore's first day.</summary>
    public SceneObject Hand(string name, Vector3 at, Vector2 slide)
    {
        var target = new SceneObject($"{name} Point").At(at);
        var hint = SlideHint.Build(_overlay, name, target.Transform, slide);
        return hint.SceneObject;
    }

    /// <summary>The stick hand, low in the middle of the screen, for the chores steered with the joystick.</summary>
    public SceneObject StickHand(string name)
    {
        var area = _overlay.Child(name);
        area.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 560), Vector2.Zero);
        var pad = area.Icon("Pad", Icons.Ring, Color.White with { A = 0.6f }, Alignment.Center, Vector2.Zero, 300);
        var ring = area.Icon("Ring", Icons.Ring, Color.White, Alignment.Center, Vector2.Zero, 110);
        var hand = area.Icon("Hand", Icons.Hand, Color.White with { A = 0.9f }, Alignment.Center, Vector2.Zero, 180);
        (pad.IsHitTarget, ring.IsHitTarget, hand.IsHitTarget) = (false, false, false);
        area.Add(new HintingHand { Gesture = Gesture.Joystick, Hand = hand, Ring = ring, Pad = pad, Reach = 220 });
        return area.Inactive();
    }
}
