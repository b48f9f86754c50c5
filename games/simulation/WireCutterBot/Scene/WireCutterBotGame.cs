namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// Bomb disposal by a robot at the end of a remote control. The robot drives up to the bomb; then a drag on the stick moves the arm's
/// tip over the bomb's face and, after a release, the next drag works the tool: it closes the cutter, turns the screwdriver or closes
/// the gripper. The tool buttons on the operator's console fetch another tool. The remote shows which colours to cut: cut them all
/// and the bomb is safe, cut any other and it goes off.
/// </summary>
public sealed class WireCutterBotGame : Game
{
    public override string Title => "Wire Cutter Bot";

    public override string Goal => "Steer the robot's arm and cut the wires in the remote's colours. Never any other!";

    public override Gesture Gesture => Gesture.Joystick;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Dusk, Palettes.Day, Palettes.Lagoon, Palettes.Sunset, Palettes.Mint);
        var parts = new WireCutterBotTemplates();
        scene.Levels(WireCutterBotLevels.All(parts));
        scene.View(new(3.2f, 3.4f, -4.2f), new(0, 1, 1.2f), fieldOfView: 60);
        var world = scene.World;
        WireCutterBotScenery.Yard(world, scene.Theme);

        var taps = world.Child("Taps").Add<GameplayBehaviourInputManagerDraggable>();
        var joystick = scene.Joystick(range: WireCutterBotHud.StickRange);
        var follow = world.Child("Camera Follow").Add(new FollowTargetTransformController
        {
            CameraTransform = scene.Camera.Transform,
            IsInstant = true,
            UsePositionOffset = true,
            PositionOffset = WireCutterBotTemplates.EyeOffset,
        });
        follow.Enabled = false;

        var main = world.Child("Bomb Disposal").Add(new WireCutterBotMainController
        {
            _followController = follow,
            _joystickInput = joystick,
            _draggableInput = taps,
            _playerTemplate = parts.Robot(),
            _raycastCamera = scene.Camera,
        });
        world.Child("Wire Colours").Add(new WireCutterBotWireColorController
        {
            _defaultMaterial = Materials.Lit(Color.White),
            _materialDataList = [.. WireCutterBotTemplates.WireColours.Select(static each => new WireCutterBotWireColorController.MaterialData { ID = each.Id, Material = Materials.Glossy(each.Color) })],
        });
        var flight = world.Child("Camera Flight").Add(new WireCutterBotCameraController
        {
            _mainController = main,
            _tweenCameraTransform = scene.Camera.Transform,
            _followController = follow,
            _delayBeforeTween = 0.8f,
        });

        var console = WireCutterBotConsole.Build(scene.Camera.SceneObject, main);
        var remote = WireCutterBotRemote.Build(world, main);
        var hud = new WireCutterBotHud(scene);
        var (screen, glitch) = hud.RemoteScreen(remote.Feed, world);
        hud.Guide(main, console, screen);

        scene.ShowInMenu(WireCutterBotScenery.Showcase(world));
        scene.List(taps, joystick, main, flight, glitch, remote.Stick, remote.Lamps, console);
    }
}
