using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.EvoStrider;

/// <summary>A walker on a winding ribbon: drag it through orbs and gates that evolve it, round thorns, falling gates and boulders.</summary>
public sealed class EvoStriderGame : Game
{
    public override string Goal => "Drag through orbs and green gates to evolve. Dodge thorns; only a Titan smashes boulders!";

    /// <summary>Where the menu's row of stages stands, right of the menu's hint.</summary>
    private static readonly Vector3 ShowcaseAt = new(1.5f, 0, 1.5f);

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten holds only orbs.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        Palette[] palettes = [Palettes.Mint, Palettes.Day, Palettes.Lemon, Palettes.Violet, Palettes.Sunset];
        var scene = StandardScene.Compose(this, palettes);
        var meadow = Backdrops.Meadow(scene.Theme);
        meadow.HasRoom = static (place, radius) =>
            !Physics.CheckSphere(place.WithY(0), radius + 1.5f) && Vector3.Distance(place.WithY(0), ShowcaseAt) > radius + 6;

        var world = scene.World;
        var view = scene.Hud.Child("Evolution");
        view.GetOrAdd<UIRect>().Stretch();
        var canvas = view.Add(new Canvas { SortOrder = 1, ReceivesPointer = false });
        var title = view.RichText("Stage", 58, Alignment.Top, new(0, -300), Color.White);
        var gauge = view.Gauge("Evolution", Color.Hex(0x5CFF8A), Alignment.Top, new(0, -370), new(420, 30));
        var templates = new EvoStriderTemplates(world.Child("Sounds"), canvas, gauge, title);
        scene.Levels(EvoStriderLevels.Tracks.All((number, points) =>
        {
            var palette = palettes[(number - 1) % palettes.Length];
            return HueHopper2Templates.Track($"EvoStrider Track {number}", points, palette, (root, rim) => WayOn(root, rim, palette));
        }));

        var stages = world.Child("Stages").Add(new EvoStriderLevelData { EvolutionDataList = EvoStriderTemplates.StageList() });
        var titles = stages.SceneObject.Add(new EvoStriderStageTitles { Stages = stages, Keys = [.. EvoStriderTemplates.Stages.Select(static stage => stage.Title)] });
        world.Child("Gate Labels").Add(new EvoStriderGateData { _dataSetList = EvoStriderTemplates.GateSets() });

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var track = world.Child("Track").Add(new HueHopper2LevelController
        {
            UseColors = false,
            SpawnWidth = 4,
            LevelPieceList =
            [
                new() { ID = EvoStriderLevels.Orb, Template = templates.Orb },
                new() { ID = EvoStriderLevels.Thorn, Template = templates.Thorn },
                new() { ID = EvoStriderLevels.Rock, Template = templates.Rock },
                .. templates.Gates.Select(static gate => new GenericStraightRunnerLevelSerializableData { ID = EvoStriderLevels.Gate(gate.Key), Template = gate.Value }),
            ],
        });

        var rig = scene.Rig(offset: new(0, 7.2f, -8.6f), lookAt: new(0, 0.6f, 9), fieldOfView: 60);
        var main = world.Child("EvoStrider").Add(new EvoStriderMainController
        {
            _playerTemplate = templates.Player,
            CameraRootTransform = rig,
            _playerSpawnPosition = world.Child("Player Spawn").Transform,
            _levelController = track,
            _inputController = input,
        });

        // On a win the camera swings round in front of the walker; on a loss the picture drains of colour.
        var shot = rig.SceneObject.Child("Win Shot").At(2, 2.8f, 5.5f);
        shot.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(0, 1.1f, 0) - shot.Transform.LocalPosition, Vector3.Up);
        var camera = world.Child("Win Camera").Add(new EvoStriderCameraController
        {
            _rotationSource = scene.Camera.Transform,
            _positionSource = scene.Camera.Transform,
            _rotationTarget = shot.Transform,
            _positionTarget = shot.Transform,
            _time = 1.2f,
        });
        // Off in full colour: the pass runs only while the loss drains the picture.
        var grayscale = scene.Camera.SceneObject.Add(new PostProcessGrayscale());
        grayscale.Enabled = false;
        var saturation = world.Child("Saturation").Add(new EvoStriderSaturationController
        {
            _grayscale = grayscale,
            _gameOverSaturationCurve = Curve.Smooth((0, 1), (1, 0.15f)),
            _gameOverSaturationDuration = 0.8f,
        });

        scene.ProgressBar();
        scene.Hud.Add(new EvoStriderProgress { MainController = main });

        scene.Tune<EvoStriderPlayerController>(nameof(EvoStriderPlayerController.UnitSpeed), 5f, 20f, EvoStriderTemplates.WalkSpeed)
            .Tune<EvoStriderPlayerController>(nameof(EvoStriderPlayerController.XDeltaFactor), 2f, 14f, EvoStriderTemplates.DragFactor);
        scene.ShowInMenu(Showcase(world));
        scene.List(input, titles, track, main, camera, saturation);
    }

    /// <summary>How far the path goes on past the finish, and the ground beyond it that the scenery keeps off.</summary>
    private const float WayOnLength = 12, ClearingWidth = 9, ClearingLength = 22;

    /// <summary>
    /// The path on past the finish, straight along the track's last heading, where the walker walks out to its win; no tree or bush
    /// stands on it or on the ground round it, where the camera comes round in front of the walker.
    /// </summary>
    private static void WayOn(SceneObject root, BezierSegment3DMeshGenerator rim, Palette palette)
    {
        var end = rim.GetPositionForT(1);
        var heading = (end - rim.GetPositionForT(0.99f)).WithY(0).Normalized;
        var way = root.Child("Way On").At(end.WithY(0)).Turned(Quaternion.LookRotation(heading, Vector3.Up));
        var width = HueHopper2Templates.TrackWidth;
        way.Child("Path").At(0, 0.04f, WayOnLength / 2).Shows(Shapes.Box(width, 0.02f, WayOnLength), Materials.Lit(Color.Hex(0xF6F4FF)));
        way.Child("Border").At(0, 0.01f, WayOnLength / 2).Shows(Shapes.Box(width + 1.1f, 0.02f, WayOnLength), Materials.Lit(palette.Trim));
        way.Child("Clearing").At(0, -0.5f, ClearingLength / 2).Add(new BoxCollider { Size = new(ClearingWidth, 1, ClearingLength) });
    }

    /// <summary>For the menu: the four stages side by side, the blob on the right and the crowned one on the left.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Showcase").At(ShowcaseAt).Turned(yaw: 180);
        for (var stage = 0; stage < EvoStriderTemplates.Stages.Length; stage++)
            EvoStriderTemplates.StageLook(showcase.Child($"Place {stage}").At(0.7f * stage - 1, 0, 0), stage);
        return showcase;
    }
}
