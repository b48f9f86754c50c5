/*
 * Compose builds the scene from the bottom up: theme and level texts, templates, lane, then the
 * controllers that tie them together. The boxer is never handed round directly: the pace is
 * written onto its template before the main controller spawns it, and the reach light and the
 * progress gauge ask the main controller for the spawned one. That makes the shared template and
 * the order of the final list part of the game's logic.
 */
namespace ZizGames.Runner.GloveLane;

/// <summary>A boxer runs down a lane: drag to steer in slow motion, let go to punch crates and barrels out of the way; walls and cones must be passed.</summary>
public sealed class GloveLaneGame : Game
{
    public override string Goal => "Drag to steer in slow motion, let go to punch!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Lemon, Palettes.Dusk);
        scene.Levels(GloveLaneLevels.All());
        var meadow = Backdrops.Meadow(scene.Theme);
        // Scenery must keep its near side over 5 units from the centre line: a piece of radius 2
        // needs |x| above 7, which clears the track edge at 2.7 and the flags at 3.4.
        meadow.HasRoom = static (place, radius) => MathF.Abs(place.X) > radius + 5;

        var world = scene.World;
        var templates = new GloveLaneTemplates(scene.Palette);
        var finish = world.Child("Finish Line").At(0, 0, 200).Shows(Things.FinishLine(5.6f, scene.Palette.Trim, height: 3.4f));
        // The progress gauge divides the boxer's z by the finish line's z, so it starts from empty
        // only while the spawn stays at z 0.
        var spawn = world.Child("Player Spawn").At(0, 0, 0);
        Lane(world, scene.Palette);

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        // Each ID is a letter of the level texts, so a new letter there needs an entry here. The
        // finish offset of 16 equals four rows of 4 units.
        var lanes = world.Child("Level").Add(new GloveLaneLevelController
        {
            FinishLineTransform = finish.Transform,
            LevelRootTransform = world.Child("Level Root").Transform,
            QuantSize = GloveLaneLevels.RowLength,
            LaneSize = GloveLaneLevels.LaneWidth,
            FinishLineUnitOffsetAfterLastContent = 16,
            SideObjectTemplate = templates.Flag,
            SideObjectSpacing = 12,
            SideX = 3.4f,
            LevelPieceList =
            [
                new() { ID = GloveLaneLevels.Crates, Template = templates.Crates },
                new() { ID = GloveLaneLevels.Tower, Template = templates.CrateTower },
                new() { ID = GloveLaneLevels.Barrels, Template = templates.Barrels },
                new() { ID = GloveLaneLevels.Bag, Template = templates.Bag },
                new() { ID = GloveLaneLevels.Wall, Template = templates.Wall },
                new() { ID = GloveLaneLevels.Cones, Template = templates.Cones },
            ],
        });

        var rig = scene.Rig(offset: new(0, 5.4f, -6.8f), lookAt: new(0, 0.8f, 7), fieldOfView: 62);
        rig.SceneObject.Add(new CameraManager { Camera = scene.Camera, CameraTransform = scene.Camera.Transform });
        // Follows z alone, so steering sideways moves the boxer across the view instead of
        // swinging the camera.
        var follow = rig.SceneObject.Add(new FollowTargetTransformController
        {
            CameraTransform = rig,
            FollowMode = FollowTargetTransformController.FollowType.Z,
            CameraFollowLerpSpeed = 10,
        });

        var coins = scene.Overlay.Transform.FindDescendant("Coins")!.SceneObject.Get<UIRect>()!;
        var main = world.Child("GloveLane").Add(new GloveLaneMainController
        {
            PlayerTemplate = templates.Player,
            PlayerSpawnPointTransform = spawn.Transform,
            FollowTargetController = follow,
            FinishLineTransform = finish.Transform,
            TargetRectTransform = coins,
            CoinFlyTime = 0.6f,
            CoinFlyCurve = Curve.EaseInOut(),
            CoinTemplate = templates.Coin,
        });
        // Must hold the same template as the main controller, or the level's pace would never
        // reach the spawned boxer.
        var pace = world.Child("Pace").Add(new GloveLanePace { PlayerTemplate = templates.Player, Paces = [.. GloveLaneLevels.Paces] });
        var steering = world.Child("Steering").Add(new GloveLaneInputControllerUpdateable
        {
            MainController = main,
            InputDraggable = input,
            DragScaleX = GloveLaneTemplates.DragFactor,
        });

        world.Child("Reach Light").Add(new GloveLaneReachLight { MainController = main });
        scene.ProgressBar();
        scene.Hud.Add(new GloveLaneProgress { MainController = main });

        // The ranges have to contain the level paces, now 7 to 9 units a second and time scales of
        // 0.5 to 0.7.
        scene.Tune<GloveLanePlayerController>(nameof(GloveLanePlayerController.PlayerSpeed), 3f, 14f, GloveLaneTemplates.RunSpeed)
            .Tune<GloveLanePlayerController>(nameof(GloveLanePlayerController.SlowdownFactor), 0.1f, 1f, GloveLaneTemplates.SlowMotion);
        scene.ShowInMenu(world.Child(templates.Player).SceneObject);
        // The pace stands before main because a boxer spawned first would carry the previous
        // level's speed and slowdown.
        scene.List(input, lanes, pace, main, steering, follow);
    }

    /// <summary>A long running track of three lanes, with a floor that thrown crates land on.</summary>
    private static void Lane(SceneObject world, Palette palette)
    {
        const float length = 700;
        // Centred at 330, the lane covers z from -20 to 680, leaving ground behind the spawn; the
        // longest text, 50 rows of 4, needs 200.
        var lane = world.Child("Lane").At(0, 0, length / 2 - 20);
        lane.Child("Track").At(0, 0.01f, 0).Shows(Shapes.Box(5.4f, 0.04f, length), Colors.Asphalt);
        foreach (var x in (float[])[-2.7f, 2.7f])
            lane.Child("Edge").At(x, 0.04f, 0).Shows(Shapes.Box(0.18f, 0.1f, length), Color.White);
        // Lanes are 1.6 wide, so their borders lie at 0.8 either side of the middle.
        foreach (var x in (float[])[-0.8f, 0.8f])
            lane.Child("Line").At(x, 0.035f, 0).Shows(Shapes.Box(0.06f, 0.01f, length), palette.Accent);
        // One unit thick and centred at -0.5, so its top lies at y 0.
        lane.Child("Floor").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(40, 1, length) });
    }
}
