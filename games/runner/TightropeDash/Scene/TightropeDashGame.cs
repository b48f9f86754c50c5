/*
 * Builds the whole race scene in one pass: theme and levels first, then the sea and collision
 * rules, then the world's objects and the controllers that run them. Nothing here runs per frame;
 * the controllers are tied together by the references handed over as each is built, so one that
 * another needs has to be made before it. Course data comes from TightropeDashLevels and the
 * objects to copy from one TightropeDashTemplates, which the lanes, main, rival, pace and looks
 * controllers all draw on.
 */
namespace ZizGames.Runner.TightropeDash;

/// <summary>Race two rivals along a line of narrow platforms over the water: the racers hop by themselves, the finger keeps to the line.</summary>
public sealed class TightropeDashGame : Game
{
    public override string Goal => "Drag to stay on the platforms. Finish first!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>Every level has rivals who can finish first; the first is a lesson, slow enough that a player who keeps still wins.</summary>
    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Lagoon, Palettes.Sunset, Palettes.Mint, Palettes.Dusk);
        scene.Levels(TightropeDashLevels.All());
        // The sea lies where the racers drop, well below the platforms, which stand on posts.
        Backdrops.Sea(scene.Theme, TightropeDashTemplates.SeaLevel).Clearing(16);
        // Bodies on the racer layer pass through one another and through anything on the limbs
        // layer, so racers sharing that layer cannot shove each other off the line.
        Physics.IgnoreLayers(TightropeDashTemplates.RacerLayer, TightropeDashTemplates.RacerLayer);
        Physics.IgnoreLayers(TightropeDashTemplates.RacerLayer, TightropeDashTemplates.LimbsLayer);

        var world = scene.World;
        var templates = new TightropeDashTemplates(scene.Palette);
        var finish = world.Child("Finish Line").Shows(Things.FinishLine(5, scene.Palette.Trim, height: 3.4f));
        var start = world.Child("Player Start").At(TightropeDashLevels.StartX[0], 0.2f, 1);
        // The box is 1 high and its middle lies 0.5 below the sea level, which puts its top face
        // at that level. With a length of 800 around z 300 it reaches from -100 to 700.
        var water = world.Child("Water").At(0, TightropeDashTemplates.SeaLevel - 0.5f, 300).OnLayer(TightropeDashTemplates.DeadlyLayer);
        water.Add(new BoxCollider { Size = new(80, 1, 800) });

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        // Pairs each tile kind of the level data with the object laid for it; the take-offs arrive
        // as ready-made pairs.
        var lanes = scene.Lanes(finish.Transform, TightropeDashLevels.RowLength, TightropeDashLevels.LaneWidth, finishAfter: -1.5f,
        [
            (TightropeDashLevels.Platform, templates.Platform),
            (TightropeDashLevels.Hurdle, templates.Hurdle),
            (TightropeDashLevels.Short, templates.Short),
            (TightropeDashLevels.OwnPlatform, templates.OwnPlatform),
            (TightropeDashLevels.OwnHurdle, templates.OwnHurdle),
            (TightropeDashLevels.OwnShort, templates.OwnShort),
            .. templates.OwnTakeOffs,
        ]);

        var follow = scene.FollowRig(offset: new(0, 7.5f, -9), lookAt: new(0, 0, 8), follow: FollowTargetTransformController.FollowType.XZ, lerpSpeed: 8);
        var rig = follow.CameraTransform;

        var main = world.Child("TightropeDash").Add(new TightropeDashMainController
        {
            PlayerTemplate = templates.Player,
            FollowTargetController = follow,
            LevelController = lanes,
            InputController = input,
            StartTransform = start.Transform,
            UseTotalDeltaInput = false,
        });
        // Both lists are drawn from the same courses in the same order, so one index means the
        // same course in either.
        var pace = world.Child("Pace").Add(new TightropeDashPace
        {
            RivalTemplate = templates.Rival.Get<TightropeDashPlayerController>()!,
            RivalSpeeds = [.. TightropeDashLevels.Courses.Select(static course => course.RivalSpeed)],
            PlayerTemplate = templates.Player.Get<TightropeDashPlayerController>()!,
            PlayerCheckpoints = [.. TightropeDashLevels.Courses.Select(static course => course.Checkpoints)],
        });
        // Entry 0 of the start positions is the player's, so the rivals take 1 and 2, each moved
        // along z by its own head start. Raising the count also needs more start transforms and
        // longer tables.
        var rivals = world.Child("Rivals").Add(new TightropeDashEnemyMainController
        {
            EnemyTemplate = templates.Rival,
            LevelController = lanes,
            EnemyCount = 2,
            EnemySpawnTransforms = [.. Enumerable.Range(1, 2).Select(i => world.Child("Rival Start").At(TightropeDashLevels.StartX[i], 0.2f, 1 + TightropeDashLevels.HeadStart[i]).Transform)],
        });
        var camera = rig.SceneObject.Add(new TightropeDashCameraController { CameraMainTransform = rig });
        var looks = world.Child("Looks").Add(new TightropeDashVisualController
        {
            MainController = main,
            EnemyController = rivals,
            MaterialList = templates.RivalPaints,
            HeadgearTemplateList = templates.Hats,
            UsePlayerMaterialOnHeadgear = false,
            UseHumanoidMaterialOnHeadgear = false,
        });

        scene.ProgressBar();
        scene.Hud.Add(new TightropeDashProgress { MainController = main });

        scene.ShowInMenu(world.Child(templates.Player));
        scene.List(input, lanes, pace, main, rivals, follow, camera, looks);
    }
}
