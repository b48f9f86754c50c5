/*
 * Assembles the walking game: Compose sets up the scene, the layers, the single lane of obstacles,
 * the camera and the scenery, and Scenery and Hud build the parts that would crowd it. One
 * draggable input is shared by the freezer, which works on an obstacle, and by the feedback, which
 * sounds and sparkles on the same press. The main controller must exist before the freezer, and
 * the freezer before the feedback and the hints, since each is handed the one before it.
 */
namespace ZizGames.Runner.StillFrame;

/// <summary>A walker strolls down a path through turning fans and swinging hammers: hold to freeze the one that glows, drag to turn it aside.</summary>
public sealed class StillFrameGame : Game
{
    /// <summary>Low on the screen, below the walker: the path ahead runs up the middle, and the obstacles stand on it.</summary>
    private static readonly Vector2 HintPlace = new(0, 160);

    public override string Goal => "Hold to freeze the glowing obstacle. Drag to turn it out of the way!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        Palette[] palettes = [Palettes.Mint, Palettes.Day, Palettes.Lemon, Palettes.Blossom, Palettes.Sunset];
        var scene = StandardScene.Compose(this, palettes);
        scene.Levels(StillFrameLevels.All());
        Backdrops.Meadow(scene.Theme).Clearing(14);
        // Obstacles pass through the ground and through one another, so a low swing or a close row
        // such as "FFF" cannot knock them off course. Contact between walker and obstacle is not
        // switched off here, as a crash depends on it.
        Physics.IgnoreLayers(StillFrameTemplates.ObstacleLayer, StillFrameTemplates.GroundLayer);
        Physics.IgnoreLayers(StillFrameTemplates.ObstacleLayer, StillFrameTemplates.ObstacleLayer);
        Physics.IgnoreLayers(StillFrameTemplates.WalkerLayer, StillFrameTemplates.GroundLayer);

        var world = scene.World;
        var templates = new StillFrameTemplates(scene.Palette);
        // Centred on z 150 and 320 long, the path runs from -10 to 310, while the longest level is
        // 34 cells of 4 units, or 136. The lift of 0.01 keeps it from flickering against the
        // ground.
        world.Child("Path").At(0, 0.01f, 150).Shows(Shapes.Floor(2.4f, 320), Colors.Sand).CastingNoShadow();
        var finish = world.Child("Finish Line").At(0, 0, 100).Shows(Things.FinishLine(5.6f, scene.Palette.Trim, height: 3.8f));
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        var spawn = world.Child("Player Spawn").At(0, 0, 0);

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var lanes = scene.Lanes(finish.Transform, StillFrameLevels.RowLength, laneWidth: 1, finishAfter: 6,
            (StillFrameLevels.Fan, templates.Fan),
            (StillFrameLevels.Cross, templates.Cross),
            (StillFrameLevels.Hammer, templates.Hammer),
            (StillFrameLevels.Balloon, templates.Balloon));

        var follow = scene.FollowRig(offset: new(0, 5.2f, -6.8f), lookAt: new(0, 1.6f, 5));
        var rig = follow.CameraTransform;

        // Scenery on either side of the path, never on it: the left stream follows the walker, the right one the camera.
        var decor = Scenery(world, templates, "Scenery Left", new(-12, -5), null);
        // The main controller takes only one spawner, the left one, so this one gets its target
        // here.
        var decorRight = Scenery(world, templates, "Scenery Right", new(5, 12), rig);
        var clouds = scene.Clouds(templates.Cloud, offset: new(0, 15, 60), ahead: 60, follows: rig);

        var main = world.Child("StillFrame").Add(new StillFrameMainController
        {
            PlayerTemplate = templates.Player,
            PlayerSpawnPointTransform = spawn.Transform,
            FollowTargetController = follow,
            LevelController = lanes,
            PositionBasedSpawnerBehaviour = decor,
        });
        var freezer = world.Child("Freezer").Add(new StillFrameInputController { Draggable = input, LevelController = lanes, MainController = main });

        world.Child("Freeze Feedback").Add(new StillFrameFreezeFeedback { Draggable = input, Freezer = freezer, Sound = Sounds.Sparkle, Frost = Effects.Glitter.Prepared() });
        Hud(scene, main, freezer);
        // At 1 unit a second a row of 4 units takes 4 seconds, and at 6 it takes two thirds of
        // one, so this range changes how long a player has for each obstacle.
        scene.Tune<StillFramePlayerController>(nameof(StillFramePlayerController.ForwardSpeed), 1f, 6f, StillFrameTemplates.WalkSpeed);
        var showcase = world.Child("Showcase").At(0.6f, 0, 2.5f).Turned(yaw: 200);
        showcase.Figure(scene.Palette.Player).Wear(Outfits.StrawHat);
        scene.ShowInMenu(showcase);
        scene.List(input, lanes, main, freezer, follow, decor, decorRight, clouds);
    }

    /// <summary>
    /// Flower is listed twice, so an even pick from the list gives two flowers to each windmill. A
    /// null target is for the stream that is handed to the main controller.
    /// </summary>
    private static PositionBasedSpawnerBehaviour Scenery(SceneObject world, StillFrameTemplates templates, string name, Vector2 across, Transform? follows) =>
        world.Child(name).Add(new PositionBasedSpawnerBehaviour
        {
            TemplateList = [templates.Windmill, templates.Flower, templates.Flower],
            Offset = new(0, 0, 30),
            InitialSpawnDistance = 40,
            ForwardSpawnDistance = 40,
            AxisOffsetRange = new(3, 6),
            HorizontalRange = across,
            VerticalRange = new(0, 0),
            ScaleRangeMin = new(0.8f),
            ScaleRangeMax = new(1.3f),
            TargetTransform = follows,
        });

    /// <summary>
    /// The three hints can share one place because no two show together: hold and drag need level
    /// index 0 and opposite states of the press, and the stiff one needs index 2.
    /// </summary>
    private static void Hud(StandardScene scene, StillFrameMainController main, StillFrameInputController freezer)
    {
        scene.ProgressBar();
        var hud = scene.Hud.Child("Hints");
        hud.GetOrAdd<UIRect>().Stretch();
        hud.Add(new StillFrameHud
        {
            MainController = main,
            InputController = freezer,
            HoldHint = hud.Hint("StillFrame_hold_hint", Alignment.Bottom, HintPlace),
            DragHint = hud.Hint("StillFrame_drag_hint", Alignment.Bottom, HintPlace),
            StiffHint = hud.Hint("StillFrame_stiff_hint", Alignment.Bottom, HintPlace),
        });
    }
}
