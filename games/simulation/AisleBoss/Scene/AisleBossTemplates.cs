using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// The store's people and the marks over its tasks: a worker in an apron with a stamina bar over the cap, a customer with a mood over
/// the head, and the ring over each task that fills as its time runs out and again, green, as it is worked.
/// </summary>
public sealed class AisleBossTemplates
{
    public const string WorkerLayer = "Worker";
    public const string TaskLayer = "Task";
    public const string FloorLayer = "Floor";
    public const string PeopleLayer = "People";

    /// <summary>The turn of the camera, which the signs over the floor take on so as to face it.</summary>
    public static readonly Quaternion Facing = Quaternion.Euler(AisleBossStore.CameraPitch, 0, 0);

    /// <summary>Stamina at the start of a shift, and what an idle second or a second of work costs.</summary>
    public const float StaminaPerSecond = 1;

    /// <summary>Units to a pixel of a task's ring: 1.5 units across, as wide as a worker's shoulders and stamina bar.</summary>
    private const float RingScale = 0.008f;

    /// <summary>People are drawn larger than life, to read well from above.</summary>
    private const float FigureScale = 1.25f;

    private readonly Theme _theme;

    public AisleBossTemplates(Theme theme)
    {
        _theme = theme;
        Worker = MakeWorker(stamina: 70);
        TiringWorker = MakeWorker(stamina: 30);
        Customer = MakeCustomer();
    }

    /// <summary>A worker who lasts the longest of the first shifts.</summary>
    public SceneObject Worker { get; }

    /// <summary>A worker who tires out within a busy shift, so that the fresh crew is needed.</summary>
    public SceneObject TiringWorker { get; }

    public SceneObject Customer { get; }

    private SceneObject MakeWorker(float stamina) => Template.Of("Worker", root =>
    {
        root.OnLayer(WorkerLayer);
        var look = root.Child("Look").Scaled(FigureScale);
        var figure = look.Figure(Colors.Orange, Colors.Cream);
        figure.Wear(Outfits.Cap(Colors.Red));
        look.Child("Apron").At(0, 1.08f, 0.2f).Shows(RoundedBox(0.42f, 0.55f, 0.05f, 0.04f), Colors.Green.Darker(0.15f));
        var collider = root.Add(new CapsuleCollider { Radius = 0.6f, Height = 2.6f, Center = new(0, 1.3f, 0) });
        var agent = root.Add(new NavMeshAgent { Radius = 0.35f, Height = 1.8f, Speed = 5, Acceleration = 30, AngularSpeed = 720, AvoidancePriority = 40 });
        var walker = root.Add(new NavMeshEntityController { MyNavMeshAgent = agent, MyTransform = root.Transform, RotationLerpSpeed = 12 });
        var stats = root.Add(new AisleBossStatEntityController
        {
            _statList =
            [
                new() { _id = "Stamina", _initialValue = stamina, _maxValue = stamina },
                new() { _id = "StaminaSpendSpeed", _initialValue = StaminaPerSecond, _maxValue = StaminaPerSecond },
            ],
        });
        var worker = root.Add(new AisleBossWorkerController
        {
            _myTransform = root.Transform,
            _staminaController = stats,
            _navMeshEntityController = walker,
            _collider = collider,
            _transformToOffsetInPickup = look.Transform,
            _taskQuerySphereRadius = 0.1f,
            _taskQueryLayerMask = LayerMask.Of(TaskLayer),
        });
        root.Add(new AisleBossWorkerAnimationController { _workerController = worker, _animationController = figure.Animations });
        root.Add(new AisleBossWorkerTaskCategoryController { _workerController = worker });
        StaminaBar(look, stats);
        var marked = root.Add(new Marked());
        worker.OnPickup.Plays(Sounds.Pop).Bursts(Effects.Puff, root);
        worker.OnDrop.Plays(Sounds.Tap);
        // A worker who has tired out can no longer be picked up and walks out: nothing the player need look for any more.
        worker.OnExhausted.Plays(Sounds.Fall, 0.6f).Says("Zzz", root, above: 3.2f).Wire(marked, static marked => marked.Enabled = false);
        worker.OnLeft.Bursts(Effects.Puff, root).Wire(look, static look => look.SetActive(false));
    });

    /// <summary>A bar over the cap that empties, green to red, as the worker tires.</summary>
    private static void StaminaBar(SceneObject look, AisleBossStatEntityController stats)
    {
        var sign = look.Child("Stamina").At(0, 2.45f, 0).Turned(Facing).Scaled(0.01f);
        FaceCamera(sign);
        sign.GetOrAdd<UIRect>().SizeDelta = new(150, 34);
        var track = sign.Panel("Track", Ui.Ink, Alignment.Center, Vector2.Zero, new(150, 34), Image.Round);
        var fill = track.SceneObject.Panel("Fill", Colors.Green, Alignment.Center, Vector2.Zero, new(136, 22), Image.Round);
        fill.FillMethod = FillMethod.FromLeft;
        sign.Add(new AisleBossWorkerView
        {
            _statEntityController = stats,
            _fillImage = fill,
            _colorImage = fill,
            _staminaGradient = new Gradient(Colors.Red, Colors.Orange, Colors.Yellow, Colors.Green, Colors.Green),
        });
    }

    private SceneObject MakeCustomer() => Template.Of("Customer", root =>
    {
        root.OnLayer(PeopleLayer);
        var look = root.Child("Look").Scaled(FigureScale);
        var figure = look.Figure(_theme.Palette.Player, Colors.Cream);
        look.Child("Basket").At(0.32f, 0.62f, 0.16f).Scaled(0.8f).With(new Marked { Is = Marked.Kind.Target });
        Store.Basket(look.Child("Basket Look").At(0.34f, 0.5f, 0.2f), Colors.Red);
        var agent = root.Add(new NavMeshAgent { Radius = 0.35f, Height = 1.8f, Speed = 3.2f, Acceleration = 20, AngularSpeed = 540, AvoidancePriority = 60 });
        var walker = root.Add(new NavMeshEntityController { MyNavMeshAgent = agent, MyTransform = root.Transform, RotationLerpSpeed = 10 });
        var stats = root.Add(new AisleBossStatEntityController { _statList = [new() { _id = "Satisfaction" }] });
        var customer = root.Add(new AisleBossCustomerController { _statEntity = stats, _navMeshEntityController = walker });
        root.Add(new AisleBossCustomerAnimationController { _customerController = customer, _animationController = figure.Animations });
        Mood(look, stats);
        customer.OnUnsatified.Plays(Sounds.Error).Says("Grr!", root, above: 3.2f);
        // Out of the door: the one who has left is gone from the shop.
        customer.OnLeft.Bursts(Effects.Puff, root).Wire(look, static look => look.SetActive(false));
    });

    /// <summary>A mood over the head: a heart while happy, a question while in doubt, a warning when cross.</summary>
    private static void Mood(SceneObject look, AisleBossStatEntityController stats)
    {
        var sign = look.Child("Mood").At(0, 2.4f, 0).Turned(Facing).Scaled(0.01f);
        FaceCamera(sign);
        sign.GetOrAdd<UIRect>().SizeDelta = new(70, 70);
        var icon = sign.Icon("Icon", Icons.Heart, Color.White, Alignment.Center, Vector2.Zero, 64);
        sign.Add(new AisleBossCustomerView
        {
            _statController = stats,
            _image = icon,
            _dataList =
            [
                new() { Sprite = Icons.Warning, PercentageThreshold = 0.3f },
                new() { Sprite = Icons.Question, PercentageThreshold = 0.6f },
                new() { Sprite = Icons.Heart, PercentageThreshold = float.PositiveInfinity },
            ],
        });
    }

    /// <summary>
    /// The ring over a task: while it waits for a worker, its icon on orange with a ring that fills red as its time runs out; while it
    /// is worked, a green ring that fills as the work goes on; a tick when it is done and a cross when it failed.
    /// </summary>
    public static AisleBossTaskView Ring(SceneObject task, AisleBossTaskController rules, Sprite icon, float height)
    {
        var sign = task.Child("Ring").At(rules.Transform.LocalPosition + new Vector3(0, height, 0)).Turned(Facing).Scaled(RingScale);
        FaceCamera(sign);
        sign.GetOrAdd<UIRect>().SizeDelta = new(190, 190);
        sign.Add(new Marked { Is = Marked.Kind.Goal });

        var expiring = Layer(sign, "Expiring");
        expiring.SceneObject.Panel("Disc", Colors.Orange, Alignment.Center, Vector2.Zero, new(150, 150), Image.Round);
        var timer = Circle(expiring.SceneObject, "Timer", Colors.Red);
        expiring.SceneObject.Icon("Icon", icon, Color.White, Alignment.Center, Vector2.Zero, 92);
        expiring.SceneObject.Add(new Pulse { Amount = 0.08f, Period = 0.7f });

        var working = Layer(sign, "Working");
        working.SceneObject.Panel("Disc", Colors.Teal.Darker(0.1f), Alignment.Center, Vector2.Zero, new(150, 150), Image.Round);
        var progress = Circle(working.SceneObject, "Progress", Colors.Green);
        working.SceneObject.Icon("Icon", icon, Color.White, Alignment.Center, Vector2.Zero, 92);

        var failed = Layer(sign, "Failed");
        failed.SceneObject.Panel("Disc", Colors.Red, Alignment.Center, Vector2.Zero, new(150, 150), Image.Round);
        failed.SceneObject.Icon("Cross", Icons.Cross, Color.White, Alignment.Center, Vector2.Zero, 96);

        var completed = Layer(sign, "Completed");
        completed.SceneObject.Panel("Disc", Colors.Green, Alignment.Center, Vector2.Zero, new(150, 150), Image.Round);
        completed.SceneObject.Icon("Tick", Icons.Check, Color.White, Alignment.Center, Vector2.Zero, 100);

        var view = sign.Add(new AisleBossTaskView
        {
            _taskController = rules,
            _failFillImage = timer,
            _completedFillImage = progress,
            _activeExpiringCanvas = expiring,
            _activeWorkingCanvas = working,
            _failedCanvas = failed,
            _completedCanvas = completed,
        });
        var mark = rules._radiusTrigger.Transform.Find("Mark");
        if (mark != null)
            view.OnActivate.Wire(mark.SceneObject, static (mark, isWaiting) => mark.SetActive(isWaiting));
        return view;
    }

    /// <summary>A sign in the world that faces the camera however whatever carries it turns.</summary>
    private static void FaceCamera(SceneObject sign)
    {
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.Add(new KeepRotation { UseCustomRotation = true, CustomRotation = new(AisleBossStore.CameraPitch, 0, 0) });
    }

    private static Canvas Layer(SceneObject sign, string name)
    {
        var layer = sign.Child(name);
        layer.GetOrAdd<UIRect>().Stretch();
        return layer.Add(new Canvas { Enabled = false });
    }

    private static Image Circle(SceneObject parent, string name, Color color)
    {
        parent.Panel("Track", Ui.Ink with { A = 0.6f }, Alignment.Center, Vector2.Zero, new(184, 184), Image.Round).RimWidth = 22;
        var ring = parent.Panel(name, color, Alignment.Center, Vector2.Zero, new(184, 184), Image.Round);
        (ring.RimWidth, ring.FillMethod, ring.FillAmount) = (22, FillMethod.Radial, 0);
        return ring;
    }
}
