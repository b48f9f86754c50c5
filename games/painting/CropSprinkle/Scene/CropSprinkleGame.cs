namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Walk a farmer over his fields with the joystick: where he passes, his can wets the earth and the crop sprouts behind him, or, at harvest,
/// his sickle cuts the standing crop. Every patch of every field must be walked.
/// </summary>
public sealed class CropSprinkleGame : Game
{
    /// <summary>Ground distance within which the farmer's work reaches, in units.</summary>
    private const float Reach = 0.75f;

    public override string Goal => "Walk over every field to water it or bring in the harvest!";

    public override Gesture Gesture => Gesture.Joystick;

    /// <summary>A field is watered as slowly as the player likes; nothing is lost.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Lemon, Palettes.Autumn, Palettes.Blossom, Palettes.Sunset);
        var templates = new CropSprinkleTemplates();
        scene.Levels(CropSprinkleLevels.All(templates));
        Backdrops.Meadow(scene.Theme).Clearing(new(0, 5), new(34, 30));

        var world = scene.World;
        var input = scene.Joystick(range: 130);
        var rig = scene.Rig(offset: new(0, 15, -9), lookAt: new(0, 0, 2.2f), fieldOfView: 55);
        var follow = rig.SceneObject.Add(new FollowTargetTransformController
        {
            CameraTransform = rig,
            FollowMode = FollowTargetTransformController.FollowType.XZ,
            CameraFollowLerpSpeed = 5,
        });

        var farm = world.Child("Farm");
        var coverage = farm.Child("Coverage Grid").Add(new CropSprinkleImplicitPointsController
        {
            UncoverRadius = Reach,
            MaxUnitsPerPoint = 0.7f,
            OffsetFromEdges = 0.2f,
            AlwaysDrawGizmos = false,
        });
        var beds = farm.Child("Plant Grid").Add(new CropSprinkleImplicitPointsController
        {
            UncoverRadius = Reach,
            MaxUnitsPerPoint = 0.8f,
            OffsetFromEdges = 0.3f,
            InvokeEventOnRemovePoint = true,
            AlwaysDrawGizmos = false,
        });
        var plants = farm.Child("Plants").Add(new CropSprinklePlantController
        {
            ImplicitController = beds,
            PlantTemplate = templates.Crop(CropSprinkleCrop.Lettuce),
            PositionRadiusOffset = 0.35f,
        });
        plants.OnPlantAddedAtPosition.Bursts(Effects.Puff.Tinted(Colors.Lime).Scaled(0.3f).Prepared()).Plays(Sounds.Pop, 0.18f);
        plants.OnPlantRemovedAtPosition.Bursts(Effects.Debris.Tinted(Color.Hex(0xF2C14E)).Scaled(0.3f).Prepared()).Plays(Sounds.Chop, 0.22f);

        var logic = farm.Add(new CropSprinkleLogicController
        {
            JoystickInput = input,
            CameraManager = follow,
            ImplicitController = coverage,
            PlantImplicitController = beds,
            PlantController = plants,
        });

        var (painting, painter) = Painting(scene, farm, logic);
        var (trail, line) = Trail(farm);
        var (water, harvest) = Hints(scene);
        var season = farm.Child("Season").Add(new CropSprinkleSeason
        {
            PlantController = plants,
            Painter = painter,
            Trail = line,
            WaterHint = water,
            HarvestHint = harvest,
        });
        var trailFollow = farm.Child("Trail Follow").Add(new CropSprinkleTrailFollow { LogicController = logic, Trail = trail.CustomLineController! });

        // A ring just above the ground over each patch still dry, once few are left.
        farm.Child("Dry Patch Marks").Add(new PatchRings
        {
            Count = () => coverage.PointList.Count,
            At = i => new Vector3(coverage.PointList[i].X, 0.08f, coverage.PointList[i].Y),
            RingTemplate = PatchRings.Template(0.3f, Color.Hex(0xFFD23F)),
        });

        // Walked off the fields, or far from the patches still dry, the farmer has an arrow at his feet toward the nearest of them.
        var way = WayArrow.On(farm, Color.Hex(0xFFD23F), 1.2f);
        way.Offset = 1.4f;
        way.From = () => logic.PlayerController == null ? null : logic.PlayerController.Transform;
        way.Count = () => coverage.PointList.Count;
        way.At = i => new Vector3(coverage.PointList[i].X, 0, coverage.PointList[i].Y);

        scene.ShowInMenu(Showcase(world));
        scene.List(input, season, logic, coverage, beds, plants, painting, trail, trailFollow, follow);
    }

    /// <summary>
    /// The coverage plane, see-through, shows what the farmer leaves, painted by a brush the size of his reach, and only over the fields
    /// and their margins, which the mask marks.
    /// </summary>
    private static (CropSprinklePaintingController, UVPaintingController) Painting(StandardScene scene, SceneObject farm, CropSprinkleLogicController logic)
    {
        var wet = new Material(Shader.Masked with { Blend = SurfaceBlend.Transparent }, Color.Clear) { Glossiness = 0.45f };
        var plane = farm.Child("Coverage Plane").Shows(Shapes.Floor(10, 10), wet).CastingNoShadow();
        var painter = plane.Add(new UVPaintingController
        {
            ResolutionX = 512,
            ResolutionY = 512,
            ClearColor = Color.Clear,
            WrapUVX = false,
            WrapUVY = false,
            RTMeshMaterial = wet,
            RTMeshTextureName = "_OtherTex",
        });
        var painting = farm.Child("Painting").Add(new CropSprinklePaintingController
        {
            LogicController = logic,
            UVPaintingController = painter,
            CoveragePlaneTransform = plane.Transform,
            PaintingMaterial = wet,
            BrushSizePerCoveragePlaneScale = 2.2f * Reach,
            LargerDimensionTextureSize = 256,

            // The mask is the fields widened by this margin: just their wooden rims, so that the wet earth stays on them.
            CoveragePlaneExtraPadding = 0.3f,
        });
        return (painting, painter);
    }

    /// <summary>A faint ribbon along the farmer's steps; its older stretches are kept as frozen pieces.</summary>
    private static (CropSprinkleTrailController, CustomLineRenderer) Trail(SceneObject farm)
    {
        var sheen = new Material(Shader.Sprite, Color.White);
        var trail = farm.Child("Trail");
        trail.Add(new MeshRenderer { Material = sheen, CastsShadows = false });
        var line = trail.Add(new CustomLineRenderer { StartWidth = 0.3f, EndWidth = 0.4f, SmoothCount = 3 });
        var follower = trail.Add(new CustomLineRendererTrailController { MinDistance = 0.15f, CustomYPosition = 0.13f, VertexLimitBeforeClear = 120, VertexLimitToClearTo = 60 });
        var piece = Template.Of("Trail Piece", p => p.Add(new MeshRenderer { Material = sheen, CastsShadows = false }));
        var keeper = trail.Add(new CropSprinkleTrailController { CustomLineController = follower, CustomLineRenderer = line, MeshCopyTemplate = piece });
        return (keeper, line);
    }

    private static (SceneObject Water, SceneObject Harvest) Hints(StandardScene scene)
    {
        var bar = scene.Hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -365), new(640, 64));
        bar.SceneObject.Add(new ProgressView { ProgressSlider = bar, UseSmoothedProgressDisplay = true });
        var water = scene.Hud.Text("Water Hint", "CropSprinkle_water", 66, Alignment.Top, new(0, -250), Color.White, 980).SceneObject;
        var harvest = scene.Hud.Text("Harvest Hint", "CropSprinkle_harvest", 66, Alignment.Top, new(0, -250), Color.White, 980).SceneObject;
        harvest.SetActive(false);
        return (water, harvest);
    }

    /// <summary>The farmer with his can among lettuces and sunflowers, for the menu.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Showcase").At(0, 0, 3).Scaled(1.55f);
        var figure = showcase.Child("Farmer").Turned(yaw: 200).Figure(Colors.Blue, Colors.Cream);
        figure.Wear(Outfits.StrawHat).Hold(Outfits.WateringCan(Colors.Teal));
        showcase.Child("Bed").At(0, 0.02f, 1.5f).Shows(Shapes.RoundedBox(5, 0.1f, 2.2f, 0.05f), Color.Hex(0xA8744B));
        for (var plant = 0; plant < 5; plant++)
            showcase.Child("Lettuce").At(-2 + plant, 0.07f, 1 + plant % 2 * 0.8f).Shows(Crops.Lettuce);
        showcase.Child("Sunflower").At(2.6f, 0, 2.3f).Shows(Crops.Sunflower);
        showcase.Child("Sunflower").At(-2.8f, 0, 2.5f).Turned(yaw: 20).Shows(Crops.Sunflower);
        return showcase;
    }
}
