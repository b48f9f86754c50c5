using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// Builds one level's store as a template: the shop floor from -<see cref="HalfWidth"/> to +<see cref="HalfWidth"/> across and from
/// <see cref="Front"/> to <see cref="Back"/> along z, its door at the front left, and whatever spills, shelves, tills and counters,
/// staff and customers a level adds. Every scheduled task is a station of its own, so each entry of the schedule has one to activate.
/// </summary>
public sealed class AisleBossStore
{
    public const float HalfWidth = 5.5f;
    public const float Front = -9;
    public const float Back = 8;

    /// <summary>How steeply the camera looks down on the floor, in degrees.</summary>
    public const float CameraPitch = 52;

    /// <summary>
    /// How high a task's ring stands over its work point, in units: seen from the camera, its lower edge stays above the worker who
    /// stands there and that worker's stamina bar, so the ring never lies over the worker to be dragged.
    /// </summary>
    private const float RingHeight = 4.6f;

    /// <summary>Half the height of the view, in units: the whole floor across, with room above for the HUD.</summary>
    public const float ViewSize = 12;

    /// <summary>Where customers and fresh workers come in and tired ones leave.</summary>
    public static readonly Vector3 Door = new(-3.6f, 0, Front + 0.6f);

    /// <summary>How far round a work point a dropped worker still takes the task, in units.</summary>
    public const float DropRadius = 1.4f;

    private readonly SceneObject _root;
    private readonly AisleBossTemplates _templates;
    private readonly Theme _theme;
    private readonly AisleBossLevelTaskData _tasks;
    private readonly AisleBossLevelCustomerData _customers;
    private readonly AisleBossLevelCameraData _camera;
    private int _workers;

    private AisleBossStore(SceneObject root, AisleBossTemplates templates, Theme theme)
    {
        (_root, _templates, _theme) = (root, templates, theme);
        _tasks = root.Add(new AisleBossLevelTaskData());
        _customers = root.Add(new AisleBossLevelCustomerData());
        _camera = root.Add(new AisleBossLevelCameraData { CameraOrthoSize = ViewSize });
        var exit = root.Child("Door Point").At(Door).Turned(yaw: 180);
        root.Add(new AisleBossStoreContentController { ExitTransform = exit.Transform });
        Shop();
    }

    public static SceneObject Build(string name, AisleBossTemplates templates, Theme theme, Action<AisleBossStore> dress) => Template.Of(name, root =>
    {
        var store = new AisleBossStore(root, templates, theme);
        dress(store);
        var moving = LayerMask.Of(AisleBossTemplates.WorkerLayer, AisleBossTemplates.PeopleLayer, AisleBossTemplates.TaskLayer);
        var settings = new NavMeshBakeSettings { AgentRadius = 0.35f, AgentHeight = 1.8f, CellSize = 0.25f, Layers = ~moving };
        root.Add(new NavMeshDataModel { BakesOnFirstUse = settings });
    });

    /// <summary>A worker standing at that spot when the shift starts; a tiring one runs out of stamina within a busy shift.</summary>
    public AisleBossStore Staff(float x, float z, bool tiring = false)
    {
        var worker = _root.Child(tiring ? _templates.TiringWorker : _templates.Worker);
        worker.Name = $"Worker {++_workers}";
        worker.Transform.LocalPosition = new(x, 0, z);
        worker.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        return this;
    }

    /// <summary>A spill on the floor that comes due at that second and must be mopped before it is walked all over.</summary>
    public AisleBossStore Spill(float x, float z, float at, float seconds = 14)
    {
        var spill = _root.Child("Spill").At(x, 0, z);
        var puddle = spill.Child("Puddle").At(0, 0.02f, 0).Scaled(1, 1, 0.8f);
        var wet = Materials.Glowing(Colors.Blue.Lighter(0.25f));
        puddle.Shows(Cylinder(0.9f, 0.03f, sides: 20), wet).CastingNoShadow();
        puddle.Child("Drop").At(0.6f, 0.02f, 0.5f).Shows(Cylinder(0.4f, 0.03f, sides: 14), wet).CastingNoShadow();
        puddle.Child("Drop 2").At(-0.7f, 0.02f, 0.4f).Shows(Cylinder(0.25f, 0.03f, sides: 12), wet).CastingNoShadow();
        puddle.Child("Sign").At(-0.8f, 0, -0.3f).Turned(yaw: 20).Shows(Model.Of("AisleBoss wet floor sign", static m => m
            .Add(RoundedBox(0.42f, 0.62f, 0.04f, 0.02f), Colors.Yellow, new(0, 0.33f, 0.1f), new(-14, 0, 0))
            .Add(RoundedBox(0.42f, 0.62f, 0.04f, 0.02f), Colors.Yellow, new(0, 0.33f, -0.1f), new(14, 0, 0))
            .Add(RoundedBox(0.2f, 0.2f, 0.01f, 0.02f), Colors.Ink, new(0, 0.38f, 0.135f), new(-14, 0, 0))));
        puddle.SetActive(false);
        var rules = Task(spill, "DirtyFloor", work: spill.Child("Work Point").At(0.9f, 0, -0.6f).Turned(yaw: -50), complete: 2.5f, fail: seconds);
        rules._customerTransform = spill.Transform;
        rules.OnActivate.Wire(puddle, static p => p.SetActive(true));
        rules.OnTaskCompleted.Wire(puddle, static p => p.SetActive(false)).Plays(Sounds.Splash, 0.6f).Bursts(Effects.Sparkles, spill);
        AisleBossTemplates.Ring(spill, rules, Icons.Drop, height: RingHeight);
        _tasks._taskDataList.Add(new() { Category = "DirtyFloor", ActivationTime = at });
        return this;
    }

    /// <summary>A shelf along the back whose boxes arrive at that second and must be stacked on it.</summary>
    public AisleBossStore Shelf(float x, float at, float seconds = 16)
    {
        var shelf = _root.Child("Shelf").At(x, 0, Back - 1.2f).Turned(yaw: 180);
        Store.Shelf(shelf, _theme.Palette.Player);
        shelf.Add(new BoxCollider { Size = new(1.6f, 1.9f, 0.5f), Center = new(0, 0.95f, 0) });
        var goods = shelf.Child("Goods");
        var boards = Store.ShelfBoards;
        for (var i = 0; i < 6; i++)
            Store.Box(goods, Colors.Distinct(i + 2)).At(-0.52f + i % 3 * 0.52f, boards[1 + i / 3], 0.02f);
        goods.SetActive(false);
        var delivery = shelf.Child("Delivery").At(0, 0, 1.3f);
        for (var i = 0; i < 3; i++)
            Store.Box(delivery, Colors.Distinct(i + 2)).At(-0.3f + i * 0.3f, i == 1 ? 0.4f : 0, i * 0.05f).Turned(yaw: i * 12);
        delivery.SetActive(false);
        var rules = Task(shelf, "ShelfAssembly", work: shelf.Child("Work Point").At(0, 0, 1.2f).Turned(yaw: 180), complete: 4, fail: seconds);
        // Customers who browse stand beside the worker, facing the shelf, and any others behind them.
        rules._customerTransform = shelf.Child("Browsing Spot").At(-1.1f, 0, 1.4f).Turned(yaw: 180).Transform;
        rules.OnActivate.Wire(delivery, static d => d.SetActive(true));
        rules.OnTaskCompleted.Wire(delivery, static d => d.SetActive(false)).Wire(goods, static g => g.SetActive(true))
            .Plays(Sounds.Success, 0.7f).Bursts(Effects.Confetti, shelf, new(0, 2, 0));
        AisleBossTemplates.Ring(shelf, rules, Icons.Grid, height: RingHeight);
        _tasks._taskDataList.Add(new() { Category = "ShelfAssembly", ActivationTime = at });
        return this;
    }

    /// <summary>A till at the front, its queue running towards the door; a worker behind it serves whoever is at its head.</summary>
    public AisleBossStore Till(float x)
    {
        var till = _root.Child("Till").At(x, 0, -2.6f);
        Store.Till(till.Child("Counter"), _theme.Palette.Accent);
        till.Add(new BoxCollider { Size = new(1.4f, 1, 0.7f), Center = new(0, 0.5f, 0) });
        var rules = Task(till, "Cashier", work: till.Child("Work Point").At(0, 0, 0.95f).Turned(yaw: 180), complete: 1.6f, fail: 10);
        Queue(till, rules, till.Child("Queue Head").At(0, 0, -1));
        rules.OnTaskCompleted.Plays(Sounds.Coin).Bursts(Effects.Glitter, till, new(0, 1.5f, 0));
        AisleBossTemplates.Ring(till, rules, Icons.Coin, height: RingHeight);
        return this;
    }

    /// <summary>A meat counter at the back left; a worker behind it cuts for the customer at its head.</summary>
    public AisleBossStore MeatCounter(float x)
    {
        var counter = _root.Child("Meat Counter").At(x, 0, Back - 3.2f);
        counter.Child("Look").Shows(Model.Of("AisleBoss meat counter", static m =>
        {
            m.Add(RoundedBox(2.2f, 0.9f, 0.8f, 0.05f), Color.White, new(0, 0.45f, 0))
                .Add(RoundedBox(2.1f, 0.06f, 0.7f, 0.02f), Colors.Steel, new(0, 0.92f, 0))
                .Add(RoundedBox(2.1f, 0.5f, 0.04f, 0.02f), Colors.Glass, new(0, 1.2f, -0.3f), new(-20, 0, 0))
                .Add(RoundedBox(2.2f, 0.12f, 0.82f, 0.03f), Colors.Red, new(0, 0.1f, 0));
            for (var i = 0; i < 4; i++)
                m.Add(Capsule(0.09f, 0.4f, 10), Colors.Red.Darker(0.1f + i % 2 * 0.1f), new(-0.7f + i * 0.45f, 1.02f, 0.05f), new(0, 0, 90));
        }));
        counter.Add(new BoxCollider { Size = new(2.2f, 1, 0.8f), Center = new(0, 0.5f, 0) });
        var rules = Task(counter, "MeatStation", work: counter.Child("Work Point").At(0, 0, 1).Turned(yaw: 180), complete: 1.8f, fail: 10);
        Queue(counter, rules, counter.Child("Queue Head").At(0, 0, -1));
        rules.OnTaskCompleted.Plays(Sounds.Chop).Bursts(Effects.Sparkles, counter, new(0, 1.2f, 0));
        AisleBossTemplates.Ring(counter, rules, Icons.Axe, height: RingHeight);
        return this;
    }

    /// <summary>A customer who comes in at that second and visits those stations in turn; the last should be a till.</summary>
    public AisleBossStore Customer(float at, params string[] stations)
    {
        _customers._customerDataList.Add(new() { EntranceTime = at, ActivityList = [.. stations] });
        return this;
    }

    /// <summary>A full shelf along the back, for the look of the shop; nobody needs to work at it.</summary>
    public AisleBossStore Goods(float x)
    {
        Stocked(new(x, 0, Back - 1.2f), yaw: 180);
        return this;
    }

    /// <summary>A wider view, in units of half the screen's height.</summary>
    public AisleBossStore View(float size)
    {
        _camera.CameraOrthoSize = size;
        return this;
    }

    private static AisleBossTaskController Task(SceneObject station, string category, SceneObject work, float complete, float fail)
    {
        var area = work.Child("Drop Area").OnLayer(AisleBossTemplates.TaskLayer);
        var trigger = area.Add(new SphereCollider { Radius = DropRadius, IsTrigger = true, Enabled = false });
        area.Child("Mark").At(0, 0.03f, 0).Shows(Torus(DropRadius - 0.25f, 0.07f, 28), Materials.Glowing(Colors.Yellow)).CastingNoShadow().SetActive(false);
        var rules = station.Add(new AisleBossTaskController
        {
            _category = category,
            _transform = work.Transform,
            _radiusTrigger = trigger,
            _timeToComplete = complete,
            _timeToFail = fail,
        });
        rules.OnActivate.Plays(Sounds.Beep, 0.5f);
        rules.OnTaskFailed.Plays(Sounds.Error).Says("X", station, above: 3.4f);
        return rules;
    }

    /// <summary>A station that keeps its worker and serves a queue: it opens with its first customer and judges each one who leaves.</summary>
    private static void Queue(SceneObject station, AisleBossTaskController rules, SceneObject head)
    {
        head.Turned(yaw: 0);
        (rules._customerTransform, rules._isPermanentTask, rules._selfActivateWhileHasCustomers) = (head.Transform, true, true);
        rules._initialState = AisleBossTaskController.StateType.Active;
        station.Child("Queue Line").At(0.75f, 0.02f, -2.8f).Shows(RoundedBox(0.1f, 0.02f, 3.6f, 0.04f), Colors.Yellow).CastingNoShadow();
    }

    /// <summary>The tiled floor, low walls round it with a gap for the door, and a mat at the door.</summary>
    private void Shop()
    {
        var floor = _root.Child("Floor").At(0, -0.25f, (Front + Back) / 2).OnLayer(AisleBossTemplates.FloorLayer);
        floor.Shows(RoundedBox(2 * HalfWidth + 1, 0.5f, Back - Front + 1, 0.1f), Colors.Steel);
        floor.Child("Tiles").At(0, 0.252f, 0).Shows(Floor(2 * HalfWidth + 0.6f, Back - Front + 0.6f, tile: 2), Materials.Patterned(Color.White, Patterns.Checker(Color.White, _theme.Palette.Scenery.Lighter(0.55f)))).CastingNoShadow();
        floor.Add(new BoxCollider { Size = new(2 * HalfWidth + 1, 0.5f, Back - Front + 1) });
        var wall = _theme.Palette.Sky.Lighter(0.2f);
        Wall("Back Wall", new(0, 0.6f, Back + 0.3f), new(2 * HalfWidth + 1.2f, 1.2f, 0.4f), wall);
        Wall("Left Wall", new(-HalfWidth - 0.3f, 0.6f, (Front + Back) / 2), new(0.4f, 1.2f, Back - Front + 1), wall);
        Wall("Right Wall", new(HalfWidth + 0.3f, 0.6f, (Front + Back) / 2), new(0.4f, 1.2f, Back - Front + 1), wall);
        var frontRight = Door.X + 1.4f;
        Wall("Front Wall", new((frontRight + HalfWidth) / 2, 0.3f, Front - 0.3f), new(HalfWidth - frontRight, 0.6f, 0.4f), wall);
        Wall("Front Corner", new((-HalfWidth + Door.X - 1.4f) / 2, 0.3f, Front - 0.3f), new(HalfWidth + Door.X - 1.4f, 0.6f, 0.4f), wall);
        _root.Child("Door Mat").At(Door.X, 0.02f, Front + 0.5f).Shows(RoundedBox(2.4f, 0.03f, 1.2f, 0.1f), Colors.Green.Darker(0.25f)).CastingNoShadow();
        Stocked(new(-HalfWidth + 0.3f, 0, -4.6f), yaw: 90);
        Stocked(new(HalfWidth - 0.3f, 0, -6f), yaw: -90);
        for (var i = 0; i < 3; i++)
            Store.FruitCrate(_root.Child("Fruit").At(-1.4f + i * 0.6f, 0, Front + 0.5f), Colors.Distinct(i * 3 + 1));
    }

    /// <summary>A full shelf against a side wall, for the look of the shop.</summary>
    private void Stocked(Vector3 at, float yaw)
    {
        var shelf = _root.Child("Stocked Shelf").At(at).Turned(yaw: yaw);
        Store.Shelf(shelf, _theme.Palette.Trim);
        shelf.Add(new BoxCollider { Size = new(1.6f, 1.9f, 0.5f), Center = new(0, 0.95f, 0) });
        var boards = Store.ShelfBoards;
        for (var row = 1; row < 3; row++)
        {
            for (var i = 0; i < 4; i++)
                Store.Box(shelf.Child("Goods").At(-0.52f + i % 3 * 0.52f, boards[row], 0.02f), row == 1 ? Colors.Red : Colors.Blue);
        }
    }

    private void Wall(string name, Vector3 at, Vector3 size, Color color)
    {
        var wall = _root.Child(name).At(at);
        wall.Shows(RoundedBox(size.X, size.Y, size.Z, 0.08f), color);
        wall.Add(new BoxCollider { Size = size });
    }
}
