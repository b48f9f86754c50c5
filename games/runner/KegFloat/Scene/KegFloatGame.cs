namespace ZizGames.Runner.KegFloat;

/// <summary>Ride a raft of barrels down the lagoon: gather floating barrels to stay afloat, dodge the mines, reach the finish.</summary>
public sealed class KegFloatGame : Game
{
    public override string Goal => "Steer into barrels to stay afloat. Avoid mines!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has no mines, and rows of barrels right across keep any raft afloat.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Lagoon, Palettes.Sunset, Palettes.Mint, Palettes.Day, Palettes.Dusk);
        scene.Levels(KegFloatLevels.All());
        Backdrops.Sea(scene.Theme).Clearing(16);

        var world = scene.World;
        var templates = new KegFloatTemplates(scene.Palette, world.Child("Sounds"));
        var finish = world.Child("Finish Line").At(0, 0, 400).Shows(Things.FinishLine(7, scene.Palette.Trim, height: 3.4f));
        var spawn = world.Child("Player Spawn").At(0, 0, 0);

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var lanes = scene.Lanes(finish.Transform, KegFloatLevels.RowLength, KegFloatLevels.LaneWidth, finishAfter: 24,
            (KegFloatLevels.Barrel, templates.FloatingBarrel),
            (KegFloatLevels.Mine, templates.Mine));
        (lanes.SideObjectTemplate, lanes.SideObjectSpacing, lanes.SideX) = (templates.Buoy, 9, 4.6f);

        var follow = scene.FollowRig(offset: new(0, 5.2f, -8.5f), lookAt: new(0, 0.6f, 4.5f), fieldOfView: 62, FollowTargetTransformController.FollowType.YZ, lerpSpeed: 8);

        // The main controller aims the clouds at the raft; they keep their height above the camera, which climbs as the stack grows.
        var clouds = scene.Clouds(templates.Cloud, offset: new(0, 19, 80), ahead: 70, risesWith: follow.CameraTransform);

        var main = world.Child("KegFloat").Add(new KegFloatMainController
        {
            Template = templates.Player,
            PlayerSpawnPosition = spawn.Transform,
            FollowController = follow,
            LevelController = lanes,
            InputController = input,
            CloudSpawner = clouds,
        });

        scene.Tune<KegFloatPlayerController>(nameof(KegFloatPlayerController.UnitSpeed), 4f, 20f, 10f)
            .Tune<KegFloatPlayerController>(nameof(KegFloatPlayerController.SinkingSpeed), 0f, 0.5f, 0.1f);
        scene.ShowInMenu(world.Child(templates.Player).SceneObject);
        scene.List(input, lanes, main, follow, clouds);
    }
}
