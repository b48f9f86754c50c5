namespace ZizGames.Runner.KegFloat;

/// <summary>The raft and its rider, the barrels and mines on the water, and what lines the course.</summary>
public sealed class KegFloatTemplates : SceneTemplates
{
    /// <summary>Barrels lie across the course, so that they roll as the raft drifts.</summary>
    private static readonly Vector3 Lying = new(0, 0, 90);

    /// <summary>How far across the raft's stacked barrels touch things: less than their length of 1.3.</summary>
    private const float BarrelReach = 1.1f;
    private const int StartingBarrels = 2;

    /// <summary>
    /// Sideways units per screen width of drag: a lane is 1.2 units, so a flick of under a fifth of the screen changes lanes, and the
    /// five lanes span about three quarters of it.
    /// </summary>
    private const float DragFactor = 6.5f;

    /// <summary>
    /// A mine strikes with its body, not its spikes: a raft that keeps to the next lane passes it though the finger strays by
    /// 40 pixels towards it.
    /// </summary>
    private const float MineReach = 0.4f;

    public KegFloatTemplates(Palette palette, SceneObject sounds)
        : base(palette, sounds)
    {
        Player = MakePlayer();
        FloatingBarrel = MakeFloatingBarrel();
        Mine = MakeMine();
    }

    public KegFloatPlayerController Player { get; }

    public SceneObject FloatingBarrel { get; }

    public SceneObject Mine { get; }

    public SceneObject Buoy => Template.Of("Buoy", static buoy => buoy
        .Shows(Model.Of("KegFloatBuoy", static m => m
            .Add(Shapes.Cylinder(0.42f, 0.5f, bevel: 0.12f, sides: 12), Colors.Red, new(0, 0.1f, 0))
            .Add(Shapes.Cylinder(0.3f, 0.35f, sides: 12), Color.White, new(0, 0.5f, 0))
            .Add(Shapes.Cone(0.3f, 0.5f, 0.08f, sides: 12), Colors.Red, new(0, 0.92f, 0))
            .Add(Shapes.Sphere(0.12f, 8), Colors.Yellow, new(0, 1.22f, 0))))
        .Bobbing(0.12f, 2.6f, rock: 6));

    private KegFloatPlayerController MakePlayer() => Template.Of("Raft", raft =>
    {
        raft.Add(new Marked());
        var body = raft.Add(new Body { IsKinematic = true, UseGravity = false });
        var sinking = raft.Child("Sinking");
        var stack = new List<Transform>();
        for (var barrel = StartingBarrels - 1; barrel >= 0; barrel--)
            stack.Add(StackedBarrel(sinking, height: barrel));

        var rider = sinking.Child("Rider").At(0, StartingBarrels - 0.5f, 0);
        var figure = rider.Figure(Palette.Player);
        figure.Wear(Outfits.StrawHat);

        var player = raft.Add(new KegFloatPlayerController
        {
            MainBottomRigidbody = body,
            MainBottomTransform = raft.Transform,
            VisualSinkingTransform = sinking.Transform,
            HumanoidRootTransform = rider.Transform,
            SimpleAnimationController = figure.Animations,
            StackTransformList = stack,
            XDeltaFactor = DragFactor,
            HumanoidYSinkGameOverThreshold = 0.35f,
            SunkReason = "KegFloat_lost_sunk",
            MinedReason = "KegFloat_lost_mine",
        });
        player.OnUnstackStart.Bursts(Effects.Debris.Prepared());
        return player;
    });

    private Transform StackedBarrel(SceneObject sinking, int height)
    {
        var barrel = sinking.Child("Barrel").At(0, height, 0).OnLayer("Player");
        barrel.Child("Look").Turned(Quaternion.Euler(Lying)).Shows(Things.Barrel);
        // Narrower than the barrel is long, so that a raft that looks as if it scrapes past a mine gets past it.
        barrel.Add(new BoxCollider { Size = new(BarrelReach, 0.9f, 0.9f), IsTrigger = true });
        return barrel.Transform;
    }

    private SceneObject MakeFloatingBarrel() => Template.Of("Floating Barrel", barrel =>
    {
        barrel.Child("Look").Turned(Quaternion.Euler(Lying)).Shows(Things.Barrel).Bobbing(0.08f, 1.8f, rock: 5);
        barrel.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        var rules = barrel.Add(new KegFloatBarrel { PickupTransform = barrel.Transform });
        rules.OnPickup.Bursts(Effects.Splash.Prepared()).Says("+1").PlaysRising(Sounds.Pop, Speaker, semitonesPerStep: 2);
    });

    private SceneObject MakeMine() => Template.Of("Mine", mine =>
    {
        var look = mine.Child("Look").At(0, 0.1f, 0).Bobbing(0.1f, 1.4f, rock: 8);
        look.Shows(Model.Of("KegFloatMine", static m =>
        {
            m.Add(Shapes.Sphere(0.42f, 14), Colors.Ink);
            foreach (var direction in (Vector3[])[Vector3.Up, Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back, new(0.7f, 0.7f, 0), new(-0.7f, 0.7f, 0), new(0, 0.7f, 0.7f), new(0, 0.7f, -0.7f)])
                m.Add(Shapes.Cone(0.08f, 0.22f, 0.03f, sides: 6), Colors.Steel, direction * 0.48f, Quaternion.FromTo(Vector3.Up, direction).EulerAngles);
        }));
        look.Child("Lamp").At(0, 0.62f, 0).Shows(Shapes.Sphere(0.1f, 8), Materials.Glowing(Palette.Danger));
        mine.Add(new SphereCollider { Radius = MineReach, IsTrigger = true });
        var rules = mine.Add(new KegFloatBomb { PickupTransform = mine.Transform });
        rules.OnPickup.Bursts(Effects.Explosion.Prepared()).Says("-1").Plays(Sounds.Explosion);
    });
}
