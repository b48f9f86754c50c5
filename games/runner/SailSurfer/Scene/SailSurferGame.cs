/*
 * Wires up a kite-surfing run in a single call to Compose, with no state kept in the class itself.
 * Steps go in order of dependency: the standard scene gives the palette, the palette colours the
 * templates, and the templates feed the lanes, dolphins, islands and clouds. The main controller
 * comes after the camera, kite, lanes, islands and dolphins because it takes references to them,
 * and the HUD comes after that because it reads the rider through it.
 */
namespace ZizGames.Runner.SailSurfer;

/// <summary>A rider kite-surfs over the lagoon: drag to fly the kite from side to side, and the rider follows it past the rocks and up the ramps.</summary>
public sealed class SailSurferGame : Game
{
    public override string Goal => "Drag to fly the kite. The surfer follows it: dodge the rocks, jump the ramps!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Lagoon, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Dusk);
        scene.Levels(SailSurferLevels.All());
        Backdrops.Sea(scene.Theme).Clearing(16);

        var world = scene.World;
        // The constructor builds the rider, dolphin, rock, log, ramp and coin straight away, so
        // the palette has to be settled by now. Island and Marker are built when their properties
        // are read.
        var templates = new SailSurferTemplates(scene.Palette, world.Child("Sounds"));
        var finish = world.Child("Finish Line").At(0, 0, 200).Shows(Things.FinishLine(8.5f, scene.Palette.Trim, height: 4));
        finish.Add(new Marked { Is = Marked.Kind.Goal });
        var spawn = world.Child("Player Spawn").At(0, 0, 0);

        // A drag flies the kite; the stick is there for the other ways of flying it, and takes no touch.
        var joystick = scene.Joystick();
        joystick.CanUseInput = false;
        var lanes = scene.Lanes(finish.Transform, SailSurferLevels.RowLength, SailSurferLevels.LaneWidth, finishAfter: 6,
            (SailSurferLevels.Rock, templates.Rock),
            (SailSurferLevels.Log, templates.Log),
            (SailSurferLevels.Ramp, templates.Ramp),
            (SailSurferLevels.Coin, templates.Coin));
        (lanes.SideObjectTemplate, lanes.SideObjectSpacing, lanes.SideX) = (templates.Marker, 10, 4.8f);

        // High and far enough back that both outer lanes and the water ahead are in sight, rising with a jump.
        var follow = scene.FollowRig(offset: new(0, 6.5f, -10.5f), lookAt: new(0, 1.2f, 7), fieldOfView: 62, FollowTargetTransformController.FollowType.YZ, lerpSpeed: 8);
        var kite = world.Child("Kite").Add(new SailSurferKiteController
        {
            JoystickInput = joystick,
            MoveMode = SailSurferKiteController.MoveType.InstantPressedOffset,
            PositioningMode = SailSurferKiteController.PositioningType.CircleUpperArc,
            OffsetRange = new(SailSurferTemplates.KiteReach, 1.5f),
            CircleUpperArcYScale = 1,
            UseSwayRotation = true,
            SwayRotationZPerDistance = 25,
        });
        // An offset of 4.2 is 1.2 units beyond the rider's Reach of 3, which keeps the leaps
        // beside the outer lane and not in it.
        var dolphin = world.Child("Dolphins").Add(new SailSurferDolphinController { DolphinTemplate = templates.Dolphin, XOffset = -4.2f });
        var islands = world.Child("Islands").Add(new PositionBasedSpawnerBehaviour
        {
            TemplateList = [templates.Island],
            Offset = new(0, -0.3f, 70),
            InitialSpawnDistance = 70,
            ForwardSpawnDistance = 70,
            AxisOffsetRange = new(18, 30),
            HorizontalRange = new(-60, 60),
            VerticalRange = new(0, 0),
            ScaleRangeMin = new(1.2f),
            ScaleRangeMax = new(2.4f),
        });
        // These follow the camera rig and not the rider, so they need no link to the main
        // controller, unlike the islands.
        var clouds = scene.Clouds(templates.Cloud, offset: new(0, 18, 80), ahead: 70, follows: follow.Transform);

        var main = world.Child("SailSurfer").Add(new SailSurferMainController
        {
            PlayerTemplate = templates.Rider,
            PlayerSpawnPointTransform = spawn.Transform,
            FollowTargetController = follow,
            KiteController = kite,
            LevelController = lanes,
            PositionBasedSpawnerBehaviour = islands,
            DolphinController = dolphin,
        });

        // Safe to build before a rider exists: the HUD looks up PlayerController on each update
        // and counts null as not playing, which hides both hints and resets the progress.
        SailSurferHud.Build(scene, main);
        scene.CoinFlights();
        scene.ShowInMenu(world.Child(templates.Rider));
        scene.List(joystick, lanes, main, kite, dolphin, islands, follow, clouds);
    }
}
