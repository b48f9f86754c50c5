namespace ZizGames.Painting.JetScrub;

/// <summary>
/// Pressure-wash a muddy thing that floats in the garden: hold a finger down and drag, and the jet blasts the dirt off where it lands.
/// Each hit pushes the thing round, so that a jet along one side turns its back to the camera.
/// </summary>
public sealed class JetScrubGame : Game
{
    /// <summary>The lawn lies this far below the thing's centre.</summary>
    private const float Ground = -2.6f;

    /// <summary>Encloses every thing, whichever way it is turned; the lance rests outside it.</summary>
    private const float SphereRadius = 2.2f;

    private static readonly Vector3 CameraAt = new(0, 1.1f, -8.6f);
    private static readonly Vector3 LookAt = new(0, 0.45f, 0);

    public override string Goal => "Hold and drag to blast the dirt off!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>A wash has no loss.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Lemon, Palettes.Blossom, Palettes.Sunset);
        scene.Levels(JetScrubLevels.All());
        Backdrops.Meadow(scene.Theme, Ground).Clearing(16);
        scene.View(CameraAt, LookAt, fieldOfView: 50);

        var world = scene.World;
        Yard(scene, world);
        var rainbow = JetScrubTemplates.Rainbow(world, new(0, Ground, 7), radius: 6.5f);
        var coverage = Coverage(world);
        LastDirt(world, coverage);
        var painting = Jet(scene, world, rainbow);
        Progress(scene, world);

        scene.ShowInMenu(JetScrubTemplates.Showcase(world, JetScrubThings.Gnome));
        scene.List(coverage, painting);
    }

    /// <summary>
    /// The wash's coverage: the thing turns only through an invisible copy of its shape that takes the jet's pushes. It starts upright,
    /// facing the camera, with a slow random tumble, turns at most half a revolution a second, and the spin dies away soon after the jet leaves it.
    /// </summary>
    private static JetScrubImplicitManager Coverage(SceneObject world)
    {
        var surrogate = world.Child("Surrogate").OnLayer(Layers.IgnoreRaycast);
        var body = surrogate.Add(new Body
        {
            UseGravity = false,
            Mass = 30,
            AngularDrag = 2.4f,
            Locks = BodyLocks.Position,
            DetectCollisions = false,
        });
        var shape = surrogate.Add(new MeshCollider { SharedMesh = JetScrubThings.Gnome.Mesh() });
        return world.Child("Coverage").Add(new JetScrubImplicitManager
        {
            SurrogateRotationRB = body,
            SurrogateRotationMeshCollider = shape,
            MaxAngularVelocity = 3,
            RandomizeInitialRotation = false,
            RandomInitialAngularVelocityRange = new(-0.35f, 0.35f),
            UseForceRotation = true,
            TriangleSurfaceAreaThreshold = 0.05f,
            TriangleLongestSideThreshold = 0.35f,
            DrawGizmos = false,
            ReachMask = LayerMask.Of(JetScrubTemplates.PaintLayer),
        });
    }

    /// <summary>
    /// Rings over the dirt still on the thing once the last twentieth of the wash is left, a brush apart, each a little out from the
    /// surface and facing the camera, so that the last spots can be told from the thing's own pattern.
    /// </summary>
    private static void LastDirt(SceneObject world, JetScrubImplicitManager coverage)
    {
        world.Child("Last Dirt").Add(new PatchRings
        {
            Count = () => coverage.ModelInstanceTransform != null ? coverage.ImplicitPointsList.Count : 0,
            At = i =>
            {
                var model = coverage.ModelInstanceTransform!;
                var point = model.TransformPoint(coverage.ImplicitPointsList[i]);
                return point + (point - model.Position).Normalized * 0.12f;
            },
            IsNearEnd = () => coverage.RealProgress >= coverage.WinPercentage - 0.05f,
            Apart = 0.6f,
            ShowAtMost = 12,
            FacesCamera = true,
            RingTemplate = PatchRings.Template(0.22f, Color.Hex(0xFFD23F)),
        });
    }

    /// <summary>
    /// The jet: the lance rests on a sphere round the thing and sprays at the aim point, right under the pointer, which is the mouse
    /// and hides nothing: the ring, the lance's tip and the wash are where it points; aimed over the thing, the lance stays under the banner
    /// and the gauge. The splash sits where it lands. The mask starts clear, for dirt everywhere, and is filled white, for clean everywhere, once the level is won.
    /// </summary>
    private static JetScrubPaintingManager Jet(StandardScene scene, SceneObject world, LineRenderer rainbow)
    {
        var jet = world.Child("Jet");
        var aim = jet.Child("Aim Sphere").OnLayer(JetScrubTemplates.AimLayer);
        aim.Add(new SphereCollider { Radius = SphereRadius, IsTrigger = true });

        var nozzle = jet.Child("Nozzle");
        JetScrubTemplates.Lance(nozzle, out var tip);
        var spray = tip.AddEffect(Effects.Spray.Scaled(0.6f), plays: false);
        var splash = jet.Child("Splash");
        var spatter = splash.AddEffect(Effects.Spatter, plays: false);
        var wash = jet.Child("Wash").Add(new AudioSource { Clip = Sounds.SprayLoop, Loop = true, Volume = 0.55f });
        var hiss = jet.Child("Hiss").Add(new AudioSource { Clip = Sounds.WindLoop, Loop = true, Volume = 0.25f });
        var (canvas, mark) = PaintingHud.Aim(scene.Overlay.SceneObject, "Jet");

        return jet.Add(new JetScrubPaintingManager
        {
            PaintColor = Color.White,
            ClearColor = Color.Clear,
            Resolution = 512,
            RTMeshTextureName = "_PaintMaskTex",
            DrawingLayerMask = LayerMask.Of(JetScrubTemplates.PaintLayer),
            SetBgColorFromLevelData = true,
            BgLineRenderer = rainbow,
            SurfaceVFX = spatter,
            SurfaceVFXTransform = splash.Transform,
            SurfaceVFXNormalOffset = 0.05f,
            SprinkleVFX = spray,
            SprinkleVFXTransform = nozzle.Transform,
            AimRectTransform = mark.UIRect,
            AimCanvas = canvas,
            AimUpOffset = 0,
            AimSphereLayerMask = LayerMask.Of(JetScrubTemplates.AimLayer),
            NormalOffset = 0.8f,
            SphereRadius = SphereRadius,
            NozzleClearOfTop = 0.24f,
            NozzleToolLength = 0.9f,
            ForceStrength = 0.75f,
            AudioSourceWashTarget = wash,
            AudioSourceWashEmpty = hiss,
        });
    }

    /// <summary>What to do, the gauge that is full at the win, and a twinkle at each quarter of it.</summary>
    private static void Progress(StandardScene scene, SceneObject world)
    {
        var hud = scene.Hud;
        PaintingHud.Banner(hud, "JetScrub_wash", Colors.Teal);

        var gauge = hud.Gauge("Clean", Colors.Teal, Alignment.Top, new(-60, -365), new(640, 64));
        var percent = hud.Number("Clean Percent", 64, Alignment.Top, new(380, -365), width: 200);
        percent.Text = "0%";
        hud.Add(new ProgressView { ProgressSlider = gauge, ProgressText = percent, UseSmoothedProgressDisplay = true });

        var progress = scene.Root.GetInChildren<ProgressController>()!;
        progress.ProgressPointValues = [0.25f, 0.5f, 0.75f];
        progress.ProgressPointsPassed = [false, false, false];
        var spot = world.Child("Thing Spot");
        progress.OnReportProgressPointPassedWired.Plays(Sounds.Sparkle, 0.7f).Bursts(Effects.Glitter, at: spot);
    }

    /// <summary>A wet patch of paving under the thing, a bucket and a hose reel.</summary>
    private static void Yard(StandardScene scene, SceneObject world)
    {
        var stone = Materials.Patterned(Color.Hex(0xE4DED3), Patterns.Noise(0.2f));
        world.Child("Paving").At(0, Ground, 0.5f).Shows(Shapes.Cylinder(3.2f, 0.12f, 0.05f, 40), stone);
        var water = scene.Theme.Dye(new Material(Shader.Transparent) { Glossiness = 0.9f }, static palette => palette.Water with { A = 0.5f });
        world.Child("Puddle").At(0.3f, Ground + 0.07f, 0.2f).Shows(Shapes.Cylinder(1.9f, 0.02f, sides: 32), water).CastingNoShadow();
        world.Child("Bucket").At(-2.9f, Ground, 1.8f).Shows(Model.Of("JetScrubBucket", static m => m
            .Add(Shapes.Cone(0.42f, 0.75f, 0.52f), Colors.Blue, new(0, 0.38f, 0))
            .Add(Shapes.Torus(0.52f, 0.04f), Colors.Steel, new(0, 0.76f, 0))
            .Add(Shapes.Torus(0.42f, 0.025f), Colors.Steel, new(0, 0.95f, 0), new(90, 0, 0))));
        world.Child("Hose Reel").At(3.1f, Ground, 2.2f).Turned(0, -30, 0).Shows(Model.Of("JetScrubHoseReel", static m => m
            .Add(Shapes.Torus(0.5f, 0.16f, 24), Colors.Green, new(0, 0.75f, 0), new(90, 0, 0))
            .Add(Shapes.Cylinder(0.12f, 0.5f, sides: 10), Colors.Steel, new(0, 0.75f, 0), new(90, 0, 0))
            .Add(Shapes.RoundedBox(0.12f, 0.8f, 0.5f, 0.04f), Colors.Yellow, new(0, 0.4f, -0.3f))
            .Add(Shapes.RoundedBox(0.12f, 0.8f, 0.5f, 0.04f), Colors.Yellow, new(0, 0.4f, 0.3f))));
    }
}
