namespace ZizGames.Runner.PileClash;

/// <summary>Race rivals on a column of cubes: gather cubes, pay walls with them, and climb the stairs past the finish as high as they last.</summary>
public sealed class PileClashGame : Game
{
    public override string Goal => "Gather cubes, pay the walls with them, climb high!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>Every level has walls taller than the column a runner starts with.</summary>
    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Violet, Palettes.Dusk);
        scene.Levels(PileClashLevels.All());
        Backdrops.Meadow(scene.Theme).Clearing(14);
        var sensor = Layers.Named(PileClashTemplates.SensorLayer);
        Physics.IgnoreLayers(sensor, Layers.Default);
        Physics.IgnoreLayers(sensor, sensor);
        Physics.IgnoreLayers(sensor, Layers.Named(PileClashTemplates.MeltLayer));
        var keel = Layers.Named(PileClashTemplates.KeelLayer);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayers(keel, layer);

        var world = scene.World;
        var templates = new PileClashTemplates(scene.Palette, world.Child("Sounds"));
        world.Child("Track").At(0, 0.005f, 300).Shows(Shapes.Floor(PileClashLevels.TrackWidth + 0.4f, 700), scene.Palette.Scenery);
        var finish = world.Child("Finish Line").Shows(Things.FinishLine(PileClashLevels.TrackWidth + 1, scene.Palette.Trim, height: 6));
        var stairs = finish.Child("Stairs").At(0, 0, PileClashLevels.StairOffset).Add(new PileClashStairController
        {
            StairTemplate = templates.Stair,
            Length = PileClashLevels.StairLength,
            Count = 20,
            MaterialList = [Materials.Glossy(scene.Palette.Trim), Materials.Glossy(scene.Palette.Accent)],
        });
        stairs.Generate();
        var start = world.Child("Player Start").At(0, 0, 0);

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        List<(string Id, SceneObject Template)> pieces = [(PileClashLevels.Cube, templates.Pickup.SceneObject), (PileClashLevels.Melt, templates.Melt)];
        foreach (var (id, heights) in PileClashLevels.Walls)
            pieces.Add((id, templates.Wall("Wall " + id, heights)));
        var lanes = scene.Lanes(finish.Transform, PileClashLevels.RowLength, 1, finishAfter: 8, [.. pieces]);

        var follow = scene.FollowRig(offset: new(0, 11, -10), lookAt: new(0, 1, 8), fieldOfView: 62, FollowTargetTransformController.FollowType.Z, lerpSpeed: 8);
        var zoom = ZoomRig(follow.CameraTransform, scene.Camera.Transform);

        var looks = world.Child("Rival Colours").Add(new PileClashVisualController { ColorDataList = templates.RivalColorSets() });
        var main = world.Child("PileClash").Add(new PileClashMainController
        {
            PlayerTemplate = templates.Player,
            FollowTargetController = follow,
            LevelController = lanes,
            InputController = input,
            StartTransform = start.Transform,
            CameraTransform = zoom,
            CameraZOffsetPerStack = 0.6f,
        });
        var rivals = world.Child("Rivals").Add(new PileClashEnemyMainController
        {
            LevelController = lanes,
            VisualController = looks,
            EnemyTemplate = templates.Rival,
            EnemySpawnTransformList = [.. ((float[])[-3, 3, -1.5f, 1.5f]).Select(x => world.Child("Rival Start").At(x, 0, 0).Transform)],
        });
        var race = world.Child("Race").Add(new PileClashRace { Rivals = rivals });

        scene.ProgressBar();
        var tracker = world.Child("Track Positions").Add(new PileClashEntityTrackPositionController
        {
            MainController = main,
            EnemyMainController = rivals,
            VisualController = looks,
            EnemySliderDataList = [.. Enumerable.Range(0, 3).Select(i => RivalGauge(scene, i))],
        });
        var currency = world.Child("Payout").Add(new PileClashCurrencyController
        {
            MultiplierText = scene.WonPanel.RichText("Multiplier", 120, Alignment.Center, new(0, 90), Colors.Yellow, 600),
            CurrencyText = Payout(scene.WonPanel),
        });
        // The payout shows what the stairs made of the level's coins, in place of the plain reward for a win.
        scene.WinCoins.Row!.SetActive(false);
        scene.WinCoins.Row = null;

        scene.ShowInMenu(templates.Display(world));
        scene.List(input, lanes, main, race, rivals, currency, tracker, follow);
    }

    /// <summary>The coins the level paid, multiplied, on a pill with a coin, where the won panel shows a plain reward.</summary>
    private static RichLabel Payout(SceneObject won)
    {
        var pill = won.Panel("Payout", Ui.Ink with { A = 0.45f }, Alignment.Center, new(0, -40), new(340, 110), Image.Round);
        pill.SceneObject.Icon("Coin", Icons.Coin, Color.White, Alignment.Left, new(60, 0), 86);
        return pill.SceneObject.RichText("Gained", 70, Alignment.Right, new(-110, 2), Colors.Yellow, 180);
    }

    /// <summary>A thin gauge in the rival's colour under the player's progress bar.</summary>
    private static PileClashEntityTrackPositionController.EnemySliderData RivalGauge(StandardScene scene, int index)
    {
        var slider = scene.Hud.Gauge("Rival " + (index + 1), Color.White, Alignment.Top, new(0, -290 - 34 * index), new(560, 24));
        return new() { Slider = slider, FillImage = slider.FillRect!.SceneObject.Require<Image>() };
    }

    /// <summary>Hangs the camera under a rig that backs it away from the runner along its line of sight as the column grows.</summary>
    private static Transform ZoomRig(Transform followed, Transform camera)
    {
        // The rig's own z runs along the frame's, which points from the runner back towards the camera.
        var frame = followed.SceneObject.Child("Line Of Sight").Transform;
        frame.LocalRotation = Quaternion.LookRotation(-camera.Forward, Vector3.Up);
        var zoom = frame.SceneObject.Child("Zoom").Transform;
        camera.SetParent(zoom, keepWorldPose: true);
        return zoom;
    }
}
