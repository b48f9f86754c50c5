/*
 * Wires the game together in one pass and holds no rules of play itself. The templates come first,
 * because the level controller takes its colours and pieces from them and the main controller its
 * runner. The main controller is then given the track, input and camera rig, and the progress
 * gauge reads the runner through it.
 */
namespace ZizGames.Runner.HueHopper2;

/// <summary>A runner on a winding ribbon: drag across it to take the pickups of your own colour; ramps throw you and dye you.</summary>
public sealed class HueHopper2Game : Game
{
    public override string Goal => "Drag to grab your own colour. Ramps change it!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        Palette[] palettes = [Palettes.Day, Palettes.Violet, Palettes.Mint, Palettes.Sunset, Palettes.Blossom];
        var scene = StandardScene.Compose(this, palettes);
        var meadow = Backdrops.Meadow(scene.Theme);
        // Trees keep off the track, and off the menu's runner, which stands where the track begins.
        meadow.HasRoom = static (place, radius) =>
            !Physics.CheckSphere(place.WithY(0), radius + 1.5f) && Vector3.Distance(place.WithY(0), HueHopper2Templates.ShowcaseAt) > radius + 6;

        var world = scene.World;
        var templates = new HueHopper2Templates(world.Child("Sounds"));
        // Palettes repeat after five tracks: track 6 gets (6 - 1) % 5 = 0, Day again.
        scene.Levels(HueHopper2Levels.Tracks.All((number, points) => HueHopper2Templates.Track($"HueHopper2 Track {number}", points, palettes[(number - 1) % palettes.Length])));

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        // Each ID must equal the part before "_" in the level text; "___" matches none, so its
        // slot stays empty. The width of 4 fits lanes at -2, 0 and 2.
        var track = world.Child("Track").Add(new HueHopper2LevelController
        {
            ColorDataList = templates.Colors,
            SpawnWidth = 4,
            LevelPieceList =
            [
                new() { ID = HueHopper2Levels.Pickup, Template = templates.Pickup },
                new() { ID = HueHopper2Levels.Ramp, Template = templates.DyeRamp },
                new() { ID = HueHopper2Levels.Jump, Template = templates.JumpRamp },
            ],
            InitialColorID = HueHopper2Templates.Blue,
        });

        var rig = scene.Rig(offset: new(0, 7.2f, -8.6f), lookAt: new(0, 0.6f, 9), fieldOfView: 60);
        var main = world.Child("HueHopper2").Add(new HueHopper2MainController
        {
            Template = templates.Player,
            CameraRootTransform = rig,
            PlayerSpawnPosition = world.Child("Player Spawn").Transform,
            LevelController = track,
            InputController = input,
        });
        scene.ProgressBar();
        scene.Hud.Add(new HueHopper2Progress { MainController = main });

        // The last argument repeats the constant that the runner's template is built with. The
        // jump time derives from RunSpeed, 2 * 7 / 10 = 1.4 s, not from the tuned UnitSpeed.
        scene.Tune<HueHopper2PlayerController>(nameof(HueHopper2PlayerController.UnitSpeed), 5f, 20f, HueHopper2Templates.RunSpeed)
            .Tune<HueHopper2PlayerController>(nameof(HueHopper2PlayerController.XDeltaFactor), 2f, 14f, HueHopper2Templates.DragFactor);
        scene.ShowInMenu(templates.Showcase(world));
        scene.List(input, track, main);
    }
}
