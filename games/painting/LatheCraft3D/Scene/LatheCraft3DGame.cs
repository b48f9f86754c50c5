namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Turn a pot on a lathe: drag the chisel under the spinning blank to cut it down to the outline, stop the kiln's needle when it is hot,
/// spray the piece in colour as it turns, and stick its handles on. A piece cut far from its outline is turned away as carving ends.
/// </summary>
public sealed class LatheCraft3DGame : Game
{
    /// <summary>The blank's middle: it lies along x while it is cut and then stands on the world's y axis, from 2 up to 6.</summary>
    private static readonly Vector3 Centre = new(0, 4, 0);

    private const float BlankHeight = 4;
    private const float BlankRadius = 0.85f;
    private const int Rings = 100;

    /// <summary>Encloses the standing piece; the spray can rests outside it.</summary>
    private const float SprayRadius = 2.3f;

    private static readonly Vector3 CameraAt = new(0, 4.3f, -10.5f);
    private static readonly Vector3 LookAt = new(0, 3.75f, 0);

    public override string Title => "LatheCraft 3D";

    public override string Goal => "Carve the pot to the line, fire it, paint it!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Sunset, Palettes.Lemon, Palettes.Mint, Palettes.Blossom, Palettes.Dusk);
        // One asset holds every level's target; it is listed once for each hand-made piece, so that the list counts the authored levels.
        var levels = Levels();
        scene.Levels(Enumerable.Repeat<LevelDataBaseSO>(levels, LatheCraft3DPieces.All.Count));
        scene.View(CameraAt, LookAt, fieldOfView: 50);
        Backdrops.Room(scene.Theme, height: 0, wallDistance: 6);

        var world = scene.World;
        var hud = new LatheCraft3DHud(scene);
        var templates = new LatheCraft3DTemplates(scene.Theme);
        var frieze = templates.Frieze(world);
        Themes(scene, frieze);
        templates.Lathe(world, Centre, BlankHeight);

        var (holder, upright, laid, cylinder, look) = Blank(world, templates);
        var carve = Carving(world, templates, hud, upright, laid, cylinder, look, out var carving);
        var palette = LatheCraft3DTemplates.Palette();
        var painting = Painting(world, templates, hud, carve, palette, out _);
        var baking = Baking(world, templates, hud, carve, holder, look, out var bakingManager);
        var placing = Placing(world, templates, hud, carve, painting, out var placingManager);

        var machine = world.Child("Phases").Add(new GameplayBehaviourBaseStateMachine
        {
            StateList = [carving, baking, painting, placing],
            InitialState = carving,
        });
        cylinder.SceneObject.Add(new LatheCraft3DSpindle { Phases = machine, TurningPhases = [carving, painting] });
        world.Child("Cues").Add(new LatheCraft3DCues
        {
            Phases = machine,
            Carve = carve,
            Baking = bakingManager,
            Placing = placingManager,
            Grind = world.Child("Grind").Add(new AudioSource { Clip = Sounds.GrindLoop, Loop = true, Volume = 0.45f }),
            Kiln = world.Child("Kiln Roar").Add(new AudioSource { Clip = Sounds.FireLoop, Loop = true, Volume = 0.5f }),
        });

        // A piece must come this near its outline, level by level: six tenths of the cut may be left at first, a little over a quarter
        // by the fourth, a little more than a fifth on the goblet, whose stem is cut deep along half its length, and after it a fifth,
        // which asks for a steady hand along the whole line. The first piece's chisel cuts at half the pace and stops a little under
        // the outline's thinnest ring, so that a stroke that dips past the line leaves a shallow mark to see and lift from rather than
        // a notch to the axis.
        var strictness = world.Child("Strictness").Add(new LatheCraft3DStrictness
        {
            Carve = carve,
            LeftOverShares = [0.6f, 0.45f, 0.35f, 0.28f, 0.22f, 0.21f],
            CutsPerFrame = [0.006f, 0.009f, 0.012f],
            ReachesBelowOutline = [0.08f],
        });

        scene.ShowInMenu(templates.Showcase(world, Centre));
        scene.List(strictness, machine);
    }

    /// <summary>
    /// One asset for every level: the five pieces in turn, then targets seeded by the level. A piece is judged on how near it comes to
    /// its outline: within a quarter of what the blank had to lose.
    /// </summary>
    private static LevelDataSO_LatheCraft3D Levels() => new()
    {
        Name = "LatheCraft3D",
        TargetModelData = new LatheCraft3DModelData
        {
            UseCurve = true,
            RandomizeCurve = true,
            PresampledCurveCount = 5,
            PresampledCurvesList = LatheCraft3DPieces.All,
            CurveGenerationParametersList = [LatheCraft3DPieces.Generator],
            MinMiddlePointCount = 2,
            MaxMiddlePointCount = 5,
            LevelsForMiddlePointCountIncrease = 4,
            Curve = LatheCraft3DPieces.Vase,
        },
    };

    /// <summary>The wall's band takes the level's two colours.</summary>
    private static void Themes(StandardScene scene, LineRenderer frieze)
    {
        var themes = scene.World.Child("Themes");
        var applier = themes.Add(new SceneColorInfoMono_LatheCraft3D { BackgroundLineRenderer = frieze });
        var list = new List<ColorDataBaseSO>();
        foreach (var palette in (Palette[])[Palettes.Sunset, Palettes.Lemon, Palettes.Mint, Palettes.Blossom, Palettes.Dusk])
        {
            list.Add(new ColorDataSO_LatheCraft3D
            {
                ColorData = new ColorData_LatheCraft3D { BackgroundGradient = new Gradient(palette.Trim, palette.Sky, palette.Trim) },
            });
        }

        themes.Add(new ColorRuntimeManager { ColorDataManager = new ColorDataManager { ColorDataSOList = list }, SceneColorInfoBaseMono = applier });
        themes.Add(new ColorRuntimeBridgeLevels { ColorDataPerLevelsCount = 1 });
    }

    /// <summary>
    /// The blank on its holder: the holder turns it into the kiln, the upright joint stands it up, and the laid joint lays its axis along x
    /// while it is cut. Its own collider, given the carved shape once carving is over, takes the spray and the handles.
    /// </summary>
    private static (Transform Holder, Transform Upright, Transform Laid, CylinderMeshGeneratorMono Cylinder, Material Look) Blank(SceneObject world, LatheCraft3DTemplates templates)
    {
        var holder = world.Child("Holder").At(Centre);
        var upright = holder.Child("Upright");
        var laid = upright.Child("Laid");
        var blank = laid.Child("Blank").OnLayer(LatheCraft3DTemplates.PieceLayer);
        blank.Add(new Marked { Is = Marked.Kind.Target });
        var look = templates.Clay();
        blank.Add(new MeshRenderer { SharedMaterial = look });
        blank.Add(new MeshCollider());
        var cylinder = blank.Add(new CylinderMeshGeneratorMono
        {
            Height = BlankHeight,
            Radius = BlankRadius,
            YCount = Rings,
            RadialCount = 48,
            NormalsFollowProfile = true,
        });

        // Made once here, while the scene loads, so that each level's fresh blank and its collider reuse what this one allocated.
        cylinder.GenerateMesh();
        return (holder.Transform, upright.Transform, laid.Transform, cylinder, look);
    }

    private static LatheCraft3DCarveController Carving(SceneObject world, LatheCraft3DTemplates templates, LatheCraft3DHud hud, Transform upright, Transform laid,
        CylinderMeshGeneratorMono cylinder, Material look, out LatheCraft3DCarvingStateController state)
    {
        var site = world.Child("Carving");
        var lines = OutlineSpace(site);
        var outline = site.Child("Outline").Add(new LatheCraft3DOutlineManager
        {
            LRRight = templates.OutlineLine(lines, "Right"),
            LRLeft = templates.OutlineLine(lines, "Left"),
            LRWidthInsideOffset = 0.5f,
        });
        var tool = templates.Chisel(site, CarveRadiusInScene);
        var carve = site.Add(new LatheCraft3DCarveController
        {
            MeshController = cylinder,
            OutlineManager = outline,
            CarveTransformTool = tool,
            MeshRotationTransform = upright,
            TransformListToRotateByHorizontal = [laid],
            UseGlassVisual = true,
            GlassMaterial = look,
            MetalMaterial = look,
            TargetRendererList = [cylinder.MeshFilter],
            IsHorizontal = true,
            CarveRadius = CarveRadiusInScene,
            ToolStartYOffsetRadiusFactor = 1.6f,
            ToolMaxYOffsetRadiusFactor = 2.8f,
            CanFailWinCondition = true,
            OffTheLineReason = "LatheCraft3D_lost_line",
            WinConditionPercentage = 0.25f,
            CanAutoRotate = true,
            RTVDuration = 0.9f,
            RTVTargetRotation = new(0, 0, 90),
        });

        var shavings = site.Child("Shavings").At(0, Centre.Y - BlankRadius * 0.7f, -BlankRadius * 0.8f);
        var chips = shavings.AddEffect(LatheCraft3DTemplates.Shavings, plays: false);
        site.Add(new LatheCraft3DVFXController { CarveController = carve, ShouldUpdatePosition = true, CarveVFXTransform = shavings.Transform, CarveVFXPS = chips });

        var input = site.Child("Chisel Input").Add(new ProxyMovableMouseInputController { IProxyMovableBehaviour = carve, Speed = 1 });
        var view = hud.Carving(carve);
        state = site.Add(new LatheCraft3DCarvingStateController
        {
            ID = "Carving",
            View = view,
            CarveController = carve,
            NextEvaluator = site.Add(new LatheCraft3DCarveJudgeEvaluator { Carve = carve }),
            GameplayBehaviourList = [input, carve],
        });
        view.Controller = state;
        return carve;
    }

    private const float CarveRadiusInScene = 0.16f;

    /// <summary>
    /// The outline lies in the plane of the axis, inside the uncut blank. Its lines are drawn in a space shrunk towards the camera until it
    /// stands just in front of the blank: every point lands on the same pixel as before, and nothing hides the line.
    /// </summary>
    private static SceneObject OutlineSpace(SceneObject site)
    {
        var distance = -CameraAt.Z;
        var share = (distance - BlankRadius - 0.2f) / distance;
        return site.Child("Outline Space").At(CameraAt * (1 - share)).Scaled(share);
    }

    /// <summary>The kiln closes round the piece; its colour fires from raw clay to terracotta as far as the needle stood.</summary>
    private static LatheCraft3DBakingStateController Baking(SceneObject world, LatheCraft3DTemplates templates, LatheCraft3DHud hud, LatheCraft3DCarveController carve,
        Transform holder, Material look, out LatheCraft3DBakingManager manager)
    {
        var site = world.Child("Baking");
        var kiln = templates.Kiln(site, Centre);
        manager = site.Add(new LatheCraft3DBakingManager
        {
            LatheCraftCarveController = carve,
            RotateTransform = holder,
            EndRotation = new(0, 60, 0),
            RotationDuration = 0.6f,
            BakingColorStart = LatheCraft3DTemplates.RawClay,
            BakingColorEnd = LatheCraft3DTemplates.FiredClay,
            BakingValueSinPeriod = 0.7f,
            BakedMaterial = look,
            BakingDuration = 0.9f,
        });
        var view = hud.Baking();
        var state = site.Add(new LatheCraft3DBakingStateController
        {
            ID = "Baking",
            View = view,
            RootObjectToChangeActive = kiln,
            KilnworksBakingManager = manager,
            NextEvaluator = site.Add<GameplayBehaviourBaseStateNextEvaluator>(),
            GameplayBehaviourList = [manager],
        });
        view.Controller = state;
        return state;
    }

    /// <summary>
    /// The spray can on a sphere round the standing piece, always facing the paint; a mist where it lands, right under the pointer, which is
    /// the mouse and hides nothing. The mask starts clear, so the
    /// glaze shows until sprayed, and is never flooded at the end, which would hide the painting.
    /// </summary>
    private static LatheCraft3DPaintingStateController Painting(SceneObject world, LatheCraft3DTemplates templates, LatheCraft3DHud hud, LatheCraft3DCarveController carve,
        List<LatheCraft3DPaintColorData> palette, out LatheCraft3DPaintingManager manager)
    {
        var site = world.Child("Painting");
        var stand = site.Child("Spray Stand");
        var aim = stand.Child("Aim Sphere").At(Centre).OnLayer(LatheCraft3DTemplates.AimLayer);
        aim.Add(new SphereCollider { Radius = SprayRadius, IsTrigger = true });
        var nozzle = stand.Child("Nozzle");
        var can = templates.SprayCan(nozzle);
        var mist = nozzle.AddEffect(Effects.Spray.Scaled(0.5f), plays: false);
        var spot = stand.Child("Landing");
        var landing = spot.AddEffect(Effects.Spatter.Scaled(0.4f), plays: false);
        var hiss = site.Child("Hiss").Add(new AudioSource { Clip = Sounds.SprayLoop, Loop = true, Volume = 0.5f });
        var (aimCanvas, aimMark) = hud.Aim();

        manager = site.Add(new LatheCraft3DPaintingManager
        {
            UseWaitingForPointUpInSetup = true,
            PaintOrigin = Centre,
            ClearColor = Color.Clear,
            Resolution = 512,
            BrushUVSizeX = 0.085f,
            BrushUVSizeY = 0.055f,
            ShouldWrapUV = true,
            RTMeshMaterial = carve.GlassMaterial,
            RTMeshTextureName = "_PaintMaskTex",
            FillMaskOnGameStop = false,
            DrawingLayerMask = LayerMask.Of(LatheCraft3DTemplates.PieceLayer),
            SurfaceVFX = landing,
            SurfaceVFXTransform = spot.Transform,
            SurfaceVFXNormalOffset = 0.08f,
            SprinkleVFX = mist,
            SprinkleVFXTransform = nozzle.Transform,
            RotateVFXTransform = true,
            PaintingToolRenderers = [can],
            AimRectTransform = aimMark,
            AimCanvas = aimCanvas,
            AimUpOffset = 0,
            AimSphereLayerMask = LayerMask.Of(LatheCraft3DTemplates.AimLayer),
            NormalOffset = 0.7f,
            SphereRadius = SprayRadius,
        });
        site.Add(new LatheCraft3DPaintingAudioController { LatheCraftPaintingManager = manager, AudioSourceWashTarget = hiss });

        var view = hud.Painting(palette.Count);
        var state = site.Add(new LatheCraft3DPaintingStateController
        {
            ID = "Painting",
            PaintingManager = manager,
            View = view,
            RootObjectToChangeActive = stand,
            PaintingColorList = palette,
            NextEvaluator = site.Add<GameplayBehaviourBaseStateNextEvaluator>(),
            GameplayBehaviourList = [manager],
        });
        view.Controller = state;
        return state;
    }

    /// <summary>
    /// Two handles wait low on either side, in front of the piece. Next finishes the piece and wins the level: the carving was judged
    /// as it ended.
    /// </summary>
    private static LatheCraft3DPlacingStateController Placing(SceneObject world, LatheCraft3DTemplates templates, LatheCraft3DHud hud, LatheCraft3DCarveController carve,
        LatheCraft3DPaintingStateController painting, out LatheCraft3DPlacingManager manager)
    {
        var site = world.Child("Placing");
        var handles = site.Child("Handles");
        var left = templates.Handle(handles, "Left", new(-1.75f, 1.15f, -1));
        var right = templates.Handle(handles, "Right", new(1.75f, 1.15f, -1));
        manager = site.Add(new LatheCraft3DPlacingManager
        {
            CarveController = carve,
            PaintingController = painting,
            PlacingObjectsRootObject = handles,
            PlacingObjectsList = [left, right],
            PlacingObjectsLayerMask = LayerMask.Of(LatheCraft3DTemplates.HandleLayer),
            PlacingTargetMask = LayerMask.Of(LatheCraft3DTemplates.PieceLayer),
            DefaultPlacingObjectsRotation = new(0, 90, 0),
            AcceptableYRangePosition = new(Centre.Y - BlankHeight / 2, Centre.Y + BlankHeight / 2),
            PlacingZ = -1,
        });
        manager.ResetPlacingObjects();

        var view = hud.Placing();
        var state = site.Add(new LatheCraft3DPlacingStateController
        {
            ID = "Placing",
            View = view,
            NextEvaluator = site.Add<GameplayBehaviourBaseStateWinEvaluator>(),
            GameplayBehaviourList = [manager],
        });
        view.Controller = state;
        return state;
    }
}
