namespace ZizGames.Runner.StillFrame;

/// <summary>The walker, the fans, crosses and hammers that turn across the path, the harmless balloons, and the scenery that moves beside it.</summary>
public sealed class StillFrameTemplates : SceneTemplates
{
    public const string WalkerLayer = "StillFrame Walker";
    public const string ObstacleLayer = "StillFrame Obstacles";
    public const string GroundLayer = "StillFrame Ground";

    /// <summary>Units per second.</summary>
    public const float WalkSpeed = 3;

    /// <summary>Degrees an obstacle turns for each pixel of drag: a third of the screen's width turns it a quarter.</summary>
    public const float TurnPerPixel = 0.25f;

    /// <summary>The walker's reach: half its width, and its height.</summary>
    public const float WalkerRadius = 0.3f, WalkerHeight = 1.75f;

    public const float ArmThickness = 0.32f;

    public StillFrameTemplates(Palette palette)
        : base(palette)
    {
        Selected = new Material(Colors.Yellow) { Emission = Colors.Yellow.Darker(0.35f), Glossiness = 0.6f };
        Player = MakePlayer();
        Fan = MakeTurning("Fan", arms: 2, pivotHeight: 2.5f, armLength: 2.3f, degreesPerSecond: 75, Colors.Red, turns: true);
        Cross = MakeTurning("Cross", arms: 4, pivotHeight: 3.3f, armLength: 2.7f, degreesPerSecond: -85, Colors.Blue, turns: false);
        Hammer = MakeHammer();
        Balloon = MakeBalloon();
    }

    /// <summary>The look of the obstacle that is next: lit up in yellow.</summary>
    public Material Selected { get; }

    public SceneObject Player { get; }

    public SceneObject Fan { get; }

    public SceneObject Cross { get; }

    public SceneObject Hammer { get; }

    public SceneObject Balloon { get; }

    /// <summary>A little windmill whose sails turn by their own clock, each out of step with the next along the track.</summary>
    public SceneObject Windmill => Template.Of("Windmill", mill =>
    {
        mill.Child("Tower").At(0, 1.2f, 0).Shows(Shapes.Cone(0.7f, 2.4f, 0.35f, sides: 8), Color.White);
        mill.Child("Roof").At(0, 2.6f, 0).Shows(Shapes.Cone(0.55f, 0.7f, sides: 8), Palette.Trim);
        var sails = mill.Child("Sails").At(0, 2.2f, -0.5f);
        for (var k = 0; k < 4; k++)
            sails.Child("Sail").Turned(roll: 90 * k).Child("Blade").At(0, 0.75f, 0).Shows(Shapes.RoundedBox(0.28f, 1.4f, 0.05f, 0.04f), Colors.Wood);
        sails.Add(new StillFrameConstantRotation { RotationSpeed = 60, UsePositionBasedTimeOffset = true });
    });

    /// <summary>A flower swaying on its stem.</summary>
    public SceneObject Flower => Template.Of("Flower", flower =>
    {
        var stem = flower.Child("Stem");
        stem.Child("Stalk").At(0, 0.35f, 0).Shows(Shapes.Cylinder(0.04f, 0.7f, sides: 6), Colors.Green);
        var head = stem.Child("Head").At(0, 0.75f, 0);
        head.Shows(Shapes.Sphere(0.12f, 8), Colors.Yellow);
        for (var k = 0; k < 5; k++)
            head.Child("Petal").Turned(roll: 72 * k).Child("Leaf").At(0, 0.17f, 0).Shows(Shapes.Sphere(0.1f, 8), Colors.Pink);
        stem.Add(new StillFrameSineRotation { AngleRange = new(-12, 12), Period = 1.7f, UsePositionBasedTimeOffset = true, PositionBasedTimeOffset = new(0.4f, 0, 0.3f) });
    });

    private SceneObject MakePlayer() => Template.Of("Walker", walker =>
    {
        walker.OnLayer(WalkerLayer);
        walker.Add(new Marked());
        var body = walker.Add(new Body { IsKinematic = true, UseGravity = false, ReportsKinematicContacts = true });
        var figure = walker.Child("Figure").Figure(Palette.Player, name: "Figure");
        figure.Wear(Outfits.StrawHat);
        var reach = walker.Child("Reach").OnLayer(WalkerLayer);
        reach.Add(new CapsuleCollider { Center = new(0, WalkerHeight / 2, 0), Radius = WalkerRadius, Height = WalkerHeight });
        var player = reach.Add<StillFramePlayer>();
        walker.Add(new StillFramePlayerController
        {
            ForwardSpeed = WalkSpeed,
            Body = body,
            Player = player,
            PlayerTransform = walker.Transform,
            AnimationController = figure.Animations,
            SpeedScale = 1.1f,
            HitReason = "StillFrame_lost_hit",
        });
    });

    /// <summary>
    /// Arms turning about an axle across the path, high on two posts: an arm pointing down blocks the way. A hinge's motor keeps them
    /// turning, so that they stop while frozen and go on from wherever they were left. One that does not <paramref name="turns"/> by
    /// the drag has to be frozen while the way under it is clear, and let go again if it was caught across it.
    /// </summary>
    private SceneObject MakeTurning(string name, int arms, float pivotHeight, float armLength, float degreesPerSecond, Color color, bool turns) => Template.Of(name, gate =>
    {
        Posts(gate, pivotHeight);
        var rotor = gate.Child("Rotor").At(0, pivotHeight, 0).OnLayer(ObstacleLayer);
        var body = rotor.Add(new Body { UseGravity = false, AngularDrag = 0, Drag = 0, Mass = 2 });
        rotor.Add(new HingeJoint { Axis = Vector3.UnitZ, MotorSpeed = degreesPerSecond, MotorTorque = 5000 });
        rotor.Child("Hub").Turned(pitch: 90).Shows(Shapes.Cylinder(0.3f, 0.4f, bevel: 0.08f, sides: 14), Colors.Steel);
        var renderers = new List<Renderer>();
        var look = Materials.Glossy(color);
        for (var k = 0; k < arms; k++)
        {
            var arm = rotor.Child("Arm").Turned(roll: 360f / arms * k).OnLayer(ObstacleLayer);
            var bar = arm.Child("Bar").At(0, -armLength / 2, 0).OnLayer(ObstacleLayer);
            bar.Shows(Shapes.RoundedBox(ArmThickness, armLength, ArmThickness, 0.1f), look);
            bar.Add(new BoxCollider { Size = new(ArmThickness, armLength, ArmThickness) });
            renderers.Add(bar.Get<Renderer>()!);
            arm.Child("Tip").At(0, -armLength, 0).Shows(Shapes.Sphere(0.22f, 10), Color.White);
        }

        Rules(gate, body, renderers, look).PhysicsControl.RotateZ = turns;
    });

    /// <summary>A hammer hanging from a beam that gravity swings across the path, and a freeze leaves where it was.</summary>
    private SceneObject MakeHammer() => Template.Of("Hammer", hammer =>
    {
        const float pivotHeight = 4.4f, rod = 3.2f, start = 65;
        Posts(hammer, pivotHeight);
        var swing = hammer.Child("Swing").At(0, pivotHeight, 0).Turned(roll: start).OnLayer(ObstacleLayer);
        var body = swing.Add(new Body { AngularDrag = 0, Drag = 0, Mass = 3 });
        swing.Add(new HingeJoint { Axis = Vector3.UnitZ });
        var look = Materials.Glossy(Colors.Orange);
        var stick = swing.Child("Rod").At(0, -rod / 2, 0).OnLayer(ObstacleLayer);
        stick.Shows(Shapes.Cylinder(0.09f, rod, sides: 8), Colors.Wood);
        var head = swing.Child("Head").At(0, -rod, 0).OnLayer(ObstacleLayer);
        head.Turned(yaw: 90).Shows(Shapes.Cylinder(0.45f, 1.3f, bevel: 0.1f, sides: 14), look);
        head.Add(new BoxCollider { Size = new(1.3f, 0.9f, 0.9f) });
        stick.Add(new BoxCollider { Size = new(0.18f, rod, 0.18f) });
        Rules(hammer, body, [head.Get<Renderer>()!], look);
    });

    /// <summary>A balloon on a string, swinging: harmless to bump into, but while it is next it takes the highlight.</summary>
    private SceneObject MakeBalloon() => Template.Of("Balloon", balloon =>
    {
        const float pivotHeight = 4.2f, line = 2.4f;
        Posts(balloon, pivotHeight);
        var swing = balloon.Child("Swing").At(0, pivotHeight, 0).Turned(roll: -50).OnLayer(ObstacleLayer);
        var body = swing.Add(new Body { AngularDrag = 0, Drag = 0 });
        swing.Add(new HingeJoint { Axis = Vector3.UnitZ });
        swing.Child("String").At(0, -line / 2, 0).Shows(Shapes.Cylinder(0.02f, line, sides: 5), Color.White);
        var look = Materials.Glossy(Colors.Lime);
        var ball = swing.Child("Ball").At(0, -line - 0.5f, 0).OnLayer(ObstacleLayer);
        ball.Shows(Shapes.Sphere(0.55f, 18), look);
        ball.Add(new SphereCollider { Radius = 0.55f });
        var rules = Rules(balloon, body, [ball.Get<Renderer>()!], look);
        rules.IsDangerous = false;
    });

    private StillFrameObstacle Rules(SceneObject root, Body body, List<Renderer> renderers, Material look)
    {
        root.Add(new Marked { Is = Marked.Kind.Hazard });
        var control = root.Add(new StillFramePhysicsControl { FreezeRigidbody = body, RotationSpeed = TurnPerPixel, RotateX = false });
        return root.Add(new StillFrameObstacle
        {
            FreezeRigidbody = body,
            PhysicsControl = control,
            SelectedMaterial = Selected,
            DeselectedMaterial = look,
            RendererList = renderers,
        });
    }

    /// <summary>Two posts beside the path and a beam across, well clear of whatever turns between them.</summary>
    private void Posts(SceneObject root, float height)
    {
        foreach (var side in (float[])[-1, 1])
            root.Child("Post").At(side * 3.1f, (height + 0.4f) / 2, 0.6f).Shows(Shapes.RoundedBox(0.3f, height + 0.4f, 0.3f, 0.08f), Colors.Wood);
        root.Child("Beam").At(0, height + 0.3f, 0.6f).Shows(Shapes.RoundedBox(6.5f, 0.3f, 0.3f, 0.08f), Palette.Trim);
        root.Child("Axle").At(0, height, 0.35f).Turned(pitch: 90).Shows(Shapes.Cylinder(0.12f, 0.6f, sides: 8), Colors.Steel);
    }
}
