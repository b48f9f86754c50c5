namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>A limp explorer with a pistol flies a canyon on the recoil of each shot, between a rock floor and an overhanging ceiling.</summary>
public sealed class RecoilFlightGame : Game
{
    /// <summary>The rock where it is flat, below the gunner's feet as it hangs at the start, level with the camera rig at rest.</summary>
    public const float FloorHeight = -4.4f;

    /// <summary>
    /// Units per second squared: lighter than the earth's, so that a gunner falls slowly enough for a person to see the drop and tap,
    /// and a tap each time it sinks, about every second and a half, keeps it aloft.
    /// </summary>
    public const float Gravity = -6;

    /// <summary>The underside of the ceiling where it is flat.</summary>
    public const float CeilingHeight = FloorHeight + 13;

    /// <summary>How far the noise strips reach into the rock behind their crests.</summary>
    private const float RockDepth = 10;

    private const float CanyonWidth = 7;
    private const float LedgeLength = 40;

    /// <summary>How far the flat ledges reach over the ends of the noise strips, which begin and end 5 units from the start and the finish.</summary>
    private const float Seam = 5.6f;

    /// <summary>Where the finish waits until a level places it.</summary>
    private const float OutOfSight = 1000;

    public override string Goal => "Tap to fire. The recoil flies you through the canyon!";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Dune, Palettes.Sunset, Palettes.Violet, Palettes.Autumn, Palettes.Dusk);
        scene.Levels(RecoilFlightLevels.All());
        Physics.Gravity = new(0, Gravity, 0);
        Physics.IgnoreLayers(RecoilFlightTemplates.BulletLayer, RecoilFlightTemplates.PlayerLayer);
        Physics.IgnoreLayers(RecoilFlightTemplates.BulletLayer, RecoilFlightTemplates.BulletLayer);
        Backdrops.Desert(scene.Theme, height: FloorHeight - 6).Clearing(30);

        var world = scene.World;
        var templates = new RecoilFlightTemplates(scene.Theme);
        var rock = scene.Theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Scenery);
        var stone = scene.Theme.Dye(new Material { Glossiness = 0.05f }, static palette => palette.Scenery.Darker(0.18f));

        var finish = world.Child("Finish Line").At(0, 0, OutOfSight);
        // The banner goes as the gunner crosses it: the camera, following on, would carry it across the won panel's title.
        finish.Child("Banner").At(0, FloorHeight, 0.6f).Shows(Banner).Add(new HiddenOnceDecided { ShownAgainAtStart = true });
        Ledge(finish, "Far Floor", rock, LedgeLength / 2 - Seam, isCeiling: false);
        Ledge(finish, "Far Ceiling", stone, LedgeLength / 2 - Seam, isCeiling: true);

        var start = world.Child("Start");
        Ledge(start, "Ledge", rock, -LedgeLength / 2 + Seam, isCeiling: false);
        Ledge(start, "Roof", stone, -LedgeLength / 2 + Seam, isCeiling: true);
        var spawn = world.Child("Spawn").At(0, 0, 0);

        var lanes = world.Child("Course").Add(new GenericStraightRunnerLevelController
        {
            FinishLineTransform = finish.Transform,
            LevelRootTransform = world.Child("Course Root").Transform,
            QuantSize = RecoilFlightLevels.RowLength,
            LaneSize = 1,
            FinishLineUnitOffsetAfterLastContent = 14,
            LevelPieceList =
            [
                new() { ID = RecoilFlightLevels.FloorSpike, Template = templates.FloorSpike },
                new() { ID = RecoilFlightLevels.CeilingSpike, Template = templates.CeilingSpike },
                new() { ID = RecoilFlightLevels.Boost, Template = templates.Boost },
            ],
        });

        var floor = Terrain(world.Child("Floor").At(0, FloorHeight - RockDepth, 0), lanes, rock, amplitude: new(1, 2.4f));
        var ceiling = Terrain(world.Child("Ceiling").At(0, CeilingHeight + RockDepth, 0).Turned(roll: 180), lanes, stone, amplitude: new(1, 2.4f));

        var main = world.Child("RecoilFlight").Add(new RecoilFlightMainController
        {
            PlayerTemplate = templates.Gunner,
            SpawnTransform = spawn.Transform,
            LevelController = lanes,
        });

        var pickups = world.Child("Pickups").Add(new RecoilFlightPickupController
        {
            BottomTerrain = floor,
            TopTerrain = ceiling,
            DistanceFromStart = 6,
            DistanceFromEnd = 6,
            DataList = [new() { Template = templates.Ammo, YRange = new(-1.2f, 1.2f), ZOffsetRange = new(8, 11) }],
        });

        // Aimed 3 units ahead, the gunner rides about a quarter of the way in from the left edge, with some 10 units of canyon in view
        // before it; aimed further ahead, it hugged the edge and slipped out of the picture whenever a shot threw it ahead of the camera.
        var rig = scene.Rig(offset: new(15.5f, 1.2f, -7), lookAt: new(0, 0.2f, 3), fieldOfView: 52);
        var follow = rig.SceneObject.Add(new FollowTargetTransformController
        {
            CameraTransform = rig,
            FollowMode = FollowTargetTransformController.FollowType.Z,
            CameraFollowLerpSpeed = 5,
        });
        main.FollowTargetTransformController = follow;
        Jolts(scene, templates.Gunner);

        var (ammo, progress) = Hud(scene, main);
        var lesson = Lesson(scene, main);
        scene.ShowInMenu(Showcase(world, scene.Palette));
        var calm = world.Child("Calm First Canyon").Add(new RecoilFlightCalmFirstCanyon { Rock = [floor, ceiling], Main = main, Course = lanes });
        scene.List(lanes, calm, floor, ceiling, main, pickups, follow, ammo, progress, lesson);
    }

    /// <summary>The knock of the gunner on the rock that ends a run jolts the camera a little and the hand that holds it, and each shot gives a light kick.</summary>
    private static void Jolts(StandardScene scene, RecoilFlightPlayerController gunner)
    {
        var knock = new ShakePresetDataSO { ShakeData = new() { Duration = 0.3f, AmplitudeScale = 0.18f, FrequencyBase = 5 } };
        var shaker = scene.Camera.SceneObject.Add(new ShakeManager { TransformToShake = scene.Camera.Transform, UseID = false, ShakeDataSO = knock });
        gunner.OnCollidedEvent.Wire(shaker, static (shaker, _) =>
        {
            if (!GameplayManager.Instance.IsInGameplay)
                return;
            shaker.Shake();
            VibrationManager.Instance.Vibrate(HapticType.MediumImpact);
        });
        gunner.OnBulletFired.Wire(shaker, static (_, _) => VibrationManager.Instance.Vibrate(HapticType.LightImpact));
    }

    /// <summary>A chequered curtain from floor to ceiling, seen from the side.</summary>
    private static Mesh Banner => Model.Of("RecoilFlightBanner", static m =>
    {
        const float square = 0.65f;
        for (var row = 0; row < (CeilingHeight - FloorHeight) / square; row++)
        {
            for (var column = 0; column < 2; column++)
                m.Add(Shapes.Box(0.3f, square, square), (row + column) % 2 == 0 ? Color.White : Colors.Ink, new(0, (row + 0.5f) * square, (column - 0.5f) * square));
        }
    });

    /// <summary>A flat shelf of rock, as deadly as the rest, centred <paramref name="along"/> units from its parent.</summary>
    private static void Ledge(SceneObject parent, string name, Material material, float along, bool isCeiling)
    {
        var height = RockDepth + 2;
        var y = isCeiling ? CeilingHeight + height / 2 : FloorHeight - height / 2;
        var ledge = parent.Child(name).At(0, y, along).Shows(Shapes.RoundedBox(CanyonWidth, height, LedgeLength, 0.3f), material).BoxCollider(CanyonWidth, height, LedgeLength);
        ledge.Add(new RecoilFlightObstacle { ScalePivot = ledge.Child("Spare Pivot").Transform });
    }

    /// <summary>A strip of noise rock that loses the level at a touch; the spare pivot keeps its own shape from being stretched.</summary>
    private static RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour Terrain(SceneObject holder, GenericStraightRunnerLevelController lanes, Material material, Vector2 amplitude)
    {
        var strip = holder.Child("Strip").With(new MeshRenderer { SharedMaterial = material });
        var collider = strip.Add(new MeshCollider());
        var terrain = strip.Add(new PerlinOneDirectionalTerrain
        {
            MeshCollider = collider,
            Width = CanyonWidth,
            PointCount = 160,
            OffsetAfterScaleCurve = RockDepth,
            OffsetScaleCurve = Curve.Smooth((0, 0), (0.05f, 1), (0.95f, 1), (1, 0)),
        });
        strip.Add(new RecoilFlightObstacle { ScalePivot = strip.Child("Spare Pivot").Transform });
        return holder.Add(new RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour
        {
            LevelController = lanes,
            Terrain = terrain,
            AmplitudeRange = amplitude,
            FrequencyRange = new(0.07f, 0.12f),
            UseFrequencyScalePerLength = false,
            FrequencyOffsetRange = new(0, 50),
        });
    }

    /// <summary>The rounds left along the bottom and the way to the finish under the level badge.</summary>
    private static (RecoilFlightBulletControllerView, RecoilFlightProgressView) Hud(StandardScene scene, RecoilFlightMainController main)
    {
        const int slots = 12;
        var magazine = scene.Hud.Child("Magazine");
        magazine.GetOrAdd<UIRect>().Stretch();
        var magazineCanvas = magazine.Add(new Canvas());
        var tray = magazine.Panel("Tray", Ui.Ink with { A = 0.45f }, Alignment.Bottom, new(0, 150), new(900, 150), Image.Round);
        var views = new List<RecoilFlightBulletView>();
        for (var slot = 0; slot < slots; slot++)
        {
            var x = -300 + slot * 52;
            tray.SceneObject.Panel($"Empty {slot}", Ui.Ink with { A = 0.5f }, Alignment.Center, new(x, 0), new(34, 92), 17);
            var round = tray.SceneObject.Panel($"Round {slot}", Colors.Yellow, Alignment.Center, new(x, 0), new(34, 92), 17);
            round.BottomTint = Colors.Orange;
            views.Add(round.SceneObject.Add(new RecoilFlightBulletView { ColoredImage = round }));
        }

        var count = tray.SceneObject.Number("Count", 88, Alignment.Right, new(-80, 4), Colors.Yellow, width: 160);
        var ammo = magazine.Add(new RecoilFlightBulletControllerView { MainController = main, Canvas = magazineCanvas, Label = count, BulletViewList = views });

        var way = scene.Hud.Child("Way");
        way.GetOrAdd<UIRect>().Stretch();
        var wayCanvas = way.Add(new Canvas());
        var track = way.Panel("Track", Ui.Ink with { A = 0.45f }, Alignment.Top, new(0, -230), new(620, 40), Image.Round);
        // A white edge keeps the track in sight against a dark canyon roof.
        track.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Color.White });
        var fill = track.SceneObject.Panel("Fill", scene.Palette.Accent, Alignment.Center, Vector2.Zero, new(620, 40), Image.Round);
        fill.UIRect.Stretch();
        track.SceneObject.Icon("Flag", Icons.Flag, Color.White, Alignment.Right, new(20, 0), 80);
        var slider = track.SceneObject.Add(new Slider { FillRect = fill.UIRect });
        var progress = way.Add(new RecoilFlightProgressView { MainController = main, Canvas = wayCanvas, Slider = slider });
        return (ammo, progress);
    }

    /// <summary>The first canyon's two lines of rhythm: tap, near the top of the screen, and wait, above the rounds.</summary>
    private static RecoilFlightLessonHint Lesson(StandardScene scene, RecoilFlightMainController main)
    {
        var lesson = scene.Hud.Child("Lesson");
        lesson.GetOrAdd<UIRect>().Stretch();
        var tap = Line(lesson, "Tap", "RecoilFlight_hint_tap", Alignment.Top, new(0, -330), Colors.Yellow);
        var wait = Line(lesson, "Wait", "RecoilFlight_hint_wait", Alignment.Bottom, new(0, 330), Color.White);
        // A tap with the chest below the high mark leaves the head under the calm roof at the highest hop (2.6 up, the head 0.9
        // over the chest, the roof's bumps 0.4 deep); telling it to tap soon after gives the most time before the floor.
        const float high = CeilingHeight - 0.4f - 0.9f - 2.6f;
        return lesson.Add(new RecoilFlightLessonHint { MainController = main, Tap = tap, Wait = wait, Low = high - 0.6f, High = high });
    }

    private static SceneObject Line(SceneObject lesson, string name, string key, Alignment alignment, Vector2 at, Color color)
    {
        var line = lesson.Text(name, key, 72, alignment, at, color, width: 960);
        (line.Wraps, line.AutoSize, line.MinFontSize) = (true, true, 44);
        line.UIRect.SizeDelta = new(960, 130);
        line.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        line.SceneObject.Add<Pulse>();
        return line.SceneObject.Inactive();
    }

    /// <summary>The explorer hanging from its rope, pistol raised, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, Palette palette)
    {
        var showcase = world.Child("Showcase").At(0, 0, 3.5f).Turned(yaw: 50);
        showcase.Child("Rope").At(0, 6.4f, -0.2f).Shows(Shapes.Cylinder(0.04f, 10, sides: 6), Colors.Wood);
        var figure = showcase.Figure(palette.Player, skin: Colors.Sand);
        figure.Animations.ChangeState("Aim");
        figure.HandRight.SceneObject.Child("Pistol").At(0, -0.02f, 0.05f).Shows(RecoilFlightTemplates.Pistol);
        return showcase;
    }
}
