/*
 * Assembles the game's scene in Compose: view and backdrop first, then the controllers, the HUD
 * and the menu display. One set of templates feeds both the levels and the controllers that spawn
 * workers and customers, and one task controller is shared by the progress bar and the HUD. The
 * controllers are finally handed to the scene as a list, and from then on their own Setup, Stop
 * and Unsetup carry the play.
 */
namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// Run a shop's shift: drag the staff onto spills to mop, boxes to shelve, the till and the meat counter before each task's ring runs
/// out, while customers browse and queue and the staff tire. Every task ended wins the shift; three failed lose it.
/// </summary>
public sealed class AisleBossGame : Game
{
    /// <summary>The point of the floor in the middle of the view, and how far back along its ray the camera stands.</summary>
    private static readonly Vector3 ViewCentre = new(0, 0, 1);

    /// <summary>
    /// The camera is orthographic, so this distance does not change how large things look; it only
    /// has to keep the whole store in front of the camera.
    /// </summary>
    private const float ViewDistance = 40;

    public override string Title => "Aisle Boss";

    public override string Goal => "Drag your staff onto each task before its time runs out!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Mint, Palettes.Lemon, Palettes.Blossom, Palettes.Day, Palettes.Sunset);
        var templates = new AisleBossTemplates(scene.Theme);
        scene.Levels(AisleBossLevels.All(templates, scene.Theme));
        var facing = Quaternion.Euler(AisleBossStore.CameraPitch, 0, 0);
        // The unit Z axis turned by the pitch is the viewing direction, and stepping back along it
        // keeps ViewCentre in the middle. A pitch of 0 would put the camera at z = 1 - 40 = -39.
        scene.View(ViewCentre - Vector3.Transform(Vector3.UnitZ, facing) * ViewDistance, ViewCentre);
        scene.Camera.IsOrthographic = true;
        // Holds until a level is set up: the store controller then takes the size from the level's
        // camera data, or falls back to this same ViewSize.
        scene.Camera.OrthographicSize = AisleBossStore.ViewSize;
        Backdrops.Room(scene.Theme, height: -0.3f, wallDistance: AisleBossStore.Back + 1.5f);

        var world = scene.World;
        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var navigation = world.Child("Navigation").Add(new NavMeshSurfaceGameplayBehaviour { GetNavMeshDataFromCurrentLevelData = true });
        var tasks = world.Child("Tasks").Add(new AisleBossTaskMainController());
        // The two masks keep the casts apart: the pick-up cast meets only the worker layer, and
        // the carrying ray only the floor layer, so a carried worker does not block its own ray.
        var main = world.Child("Store").Add(new AisleBossMainController
        {
            _inputController = input,
            _workerPickUpLayerMask = LayerMask.Of(AisleBossTemplates.WorkerLayer),
            _validDragAreaLayerMask = LayerMask.Of(AisleBossTemplates.FloorLayer),
            _sphereCastRadius = 0.3f,
            _defaultCameraOrthoSize = AisleBossStore.ViewSize,
            LevelParent = world.Child("Level").Transform,
        });
        var workers = world.Child("Workers").Add(new AisleBossWorkerMainController { _workerTemplate = templates.Worker });
        var customers = world.Child("Customers").Add(new AisleBossCustomerMainController { _customerTemplate = templates.Customer });
        tasks.OnTaskCompletedPosition.Says("+1", above: 3.6f);
        var progress = Progress(scene, tasks);
        Hud(scene, tasks);

        scene.ShowInMenu(Showcase(world, scene.Theme));
        // The store controller stands ahead of the customers, whose Setup searches the scene for
        // the schedule and the customers that the store controller's Setup instantiates.
        scene.List(input, navigation, main, tasks, workers, customers, progress);
    }

    /// <summary>The share of the shift's tasks done, under the level badge.</summary>
    private static AisleBossGlobalProgressView Progress(StandardScene scene, AisleBossTaskMainController tasks)
    {
        var holder = scene.Hud.Child("Shift Progress");
        holder.GetOrAdd<UIRect>().Stretch();
        var canvas = holder.Add(new Canvas { SortOrder = 11 });
        var box = holder.Child("Box");
        box.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -250), new(640, 84));
        box.Panel("Back", Ui.Ink with { A = 0.55f }, Alignment.Center, Vector2.Zero, new(640, 84), 42);
        // Gauge and number share the box's width of 640: 460 and 150 make 610, which leaves 30 for
        // the gaps. Widening one means narrowing the other.
        var slider = box.Gauge("Bar", Colors.Green, Alignment.Left, new(250, 0), new(460, 44));
        var text = box.Number("Percent", 56, Alignment.Right, new(-80, 0), Color.White, 150);
        return holder.Add(new AisleBossGlobalProgressView { _taskController = tasks, _canvas = canvas, _slider = slider, _text = text });
    }

    private static void Hud(StandardScene scene, AisleBossTaskMainController tasks)
    {
        var hud = scene.Hud.Child("Shift HUD");
        hud.GetOrAdd<UIRect>().Stretch();
        var pill = hud.Panel("Hearts", Ui.Ink with { A = 0.55f }, Alignment.Top, new(0, -345), new(330, 90), 45);
        var hearts = new List<Image>();
        // Offsets run -95, 0 and 95, centred in the pill; icons 70 wide leave 25 between
        // neighbours.
        for (var i = 0; i < 3; i++)
            hearts.Add(pill.SceneObject.Icon($"Heart {i}", Icons.Heart, Colors.Red, Alignment.Center, new(-95 + i * 95, 0), 70));
        var lines = new List<SceneObject>();
        foreach (var key in (ReadOnlySpan<string>)["AisleBoss_hint_spill", "AisleBoss_hint_shelf", "AisleBoss_hint_till", "AisleBoss_hint_tired", "AisleBoss_hint_meat"])
        {
            // The key serves both as the object's name and as the text handed to the label.
            var line = hud.Text(key, key, 50, Alignment.Bottom, new(0, 150), Color.White, 980);
            (line.Wraps, line.AutoSize, line.MinFontSize) = (true, true, 34);
            // The extra height gives a wrapped hint room for a second line at size 50; a longer
            // text can shrink as far as 34.
            line.UIRect.SizeDelta = new(980, 140);
            // The hints all lie at the same place, so they start inactive; two active at once
            // would overlap.
            lines.Add(line.SceneObject.Inactive());
        }

        var hand = SlideHint.Build(hud, "Drag Hand", hud.Transform, Vector2.Zero);
        hud.Add(new AisleBossHud { Tasks = tasks, Hearts = hearts, Lines = lines, Hand = hand });
    }

    /// <summary>A worker and a customer at a till, for the menu.</summary>
    private static SceneObject Showcase(SceneObject world, Theme theme)
    {
        // The scale also stretches the children's offsets: the clerk's 0.9 behind the till becomes
        // 1.62 units.
        var showcase = world.Child("Showcase").At(0.8f, 0, -1.5f).Scaled(1.8f);
        Store.Till(showcase.Child("Till"), theme.Palette.Accent);
        // Turned half round to face the shopper, who stands on the other side of the till.
        var clerk = showcase.Child("Clerk").At(0, 0, 0.9f).Turned(yaw: 180).Figure(Colors.Orange, Colors.Cream);
        clerk.Wear(Outfits.Cap(Colors.Red));
        showcase.Child("Shopper").At(0, 0, -1.1f).Figure(theme.Palette.Player, Colors.Cream);
        var shelf = showcase.Child("Shelf").At(-2.2f, 0, 2).Turned(yaw: 160);
        Store.Shelf(shelf, theme.Palette.Player);
        // Fills two boards with three boxes each: i % 3 picks the column and i / 3 the board. Box
        // 4 gets x = -0.52 + 1 * 0.52 = 0 on board 1 + 1 = 2. More than six boxes would reach for
        // board 3.
        for (var i = 0; i < 6; i++)
            Store.Box(shelf, Colors.Distinct(i + 2)).At(-0.52f + i % 3 * 0.52f, Store.ShelfBoards[1 + i / 3], 0.02f);
        return showcase;
    }
}
