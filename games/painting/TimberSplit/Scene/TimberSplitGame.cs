/*
 * Puts the game's scene together. Compose lays the ground and builds one TimberSplitTemplates,
 * from which the levels, the axes and the lumberjack come, so it must exist before them. The main
 * controller then takes the tools, the input, the camera rig and the player template, and the
 * camera tilt, the unlock panel and the progress gauge are hooked to those objects in turn.
 * Compose only builds and wires; the controllers it lists at the end carry the play.
 */
namespace ZizGames.Painting.TimberSplit;

/// <summary>A lumberjack walks a forest track: swipe to swing the axe through the logs on the way, then fell the tree between its glowing rings.</summary>
public sealed class TimberSplitGame : Game
{
    public override string Goal => "Swipe to chop! Cut the tree between the rings.";

    public override Gesture Gesture => Gesture.Swipe;

    /// <summary>Nothing is lost in the forest.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        // Level n takes the palette at n modulo the count, so the five levels get one each, in
        // this order.
        Palette[] palettes = [Palettes.Day, Palettes.Autumn, Palettes.Mint, Palettes.Lemon, Palettes.Sunset];
        var scene = StandardScene.Compose(this, palettes);
        Backdrops.Meadow(scene.Theme).Clearing(new Vector2(0, 25), new Vector2(11, 150));

        var world = scene.World;
        // A box 1 high centred at -0.5 has its top at y = 0, the height at which the stops and
        // trees are set.
        world.Child("Ground").Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(400, 1, 400) });
        var templates = new TimberSplitTemplates(scene.Theme, world.Child("Sounds"));
        scene.Levels(TimberSplitLevels.All(templates, palettes));

        var input = world.Child("Input").Add<GameplayBehaviourInputManagerDraggable>();
        var tools = world.Child("Tools").Add(new TimberSplitMainToolController { ToolTemplateList = templates.Tools });

        // Nested nodes keep the movements apart: the main controller is given the rig, the tilt
        // controller the three nodes inside it, and the camera keeps a fixed offset below them
        // all.
        var rig = new SceneObject("Camera Rig");
        var roll = rig.Child("Roll");
        var yaw = roll.Child("Yaw");
        var rollBack = yaw.Child("Roll Back");
        var view = scene.Camera.Transform;
        view.SetParent(rollBack.Transform, keepWorldPose: false);
        view.LocalPosition = TimberSplitTemplates.CameraOffset;
        // The direction is (0.35, -1.75, 8.6), which looks about 11 degrees down the track.
        view.LocalRotation = Quaternion.LookRotation(TimberSplitTemplates.CameraLookAt - TimberSplitTemplates.CameraOffset, Vector3.Up);
        scene.Camera.FieldOfView = 60;

        // The jolt goes to the roll node, so it leaves alone the rig's own position, which the
        // main controller is given.
        templates.Player.OnCut.Wire(roll.Transform, static roll => roll.PunchPosition(new Vector3(0.05f, 0.06f, 0), 0.25f));

        var main = world.Child("TimberSplit").Add(new TimberSplitMainController
        {
            MainToolController = tools,
            InputManager = input,
            CameraTransform = rig.Transform,
            PlayerTemplate = templates.Player,
        });
        // The yaw curve ends at 0, as it starts, so a swing leaves no lasting turn.
        var tilt = rig.Add(new TimberSplitCameraController
        {
            MainController = main,
            ZCameraTransform = roll.Transform,
            YCameraTransform = yaw.Transform,
            ZCameraCorrectionTransform = rollBack.Transform,
            DelayFromSwingStartToCameraSwing = 0.05f,
            YAngleAmplitude = 3,
            YAngleCurve = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)),
            TiltTime = 0.45f,
        });
        var unlock = TimberSplitUnlockPanel.Build(scene, tools);
        Progress(scene, main);

        scene.ShowInMenu(Showcase(world));
        scene.List(input, main, tilt, unlock);
    }

    /// <summary>The lumberjack with its axe at the start of the track, for the menu.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        // Built from plain figure parts instead of the player template, so the menu's lumberjack
        // has no walking or swinging controllers.
        var showcase = world.Child("Showcase").At(TimberSplitTemplates.FigureOffset);
        var figure = showcase.Figure(Colors.Red, name: "Lumberjack");
        figure.Wear(Outfits.Cap(Color.Hex(0x2E4A7A))).Hold(Outfits.Axe(Colors.Steel));
        return showcase;
    }

    /// <summary>What to do, and a gauge of the logs cut and the blows the tree has taken, full as it falls.</summary>
    private static void Progress(StandardScene scene, TimberSplitMainController main)
    {
        var hud = scene.Hud;
        PaintingHud.Banner(hud, "TimberSplit_swipe", Colors.Green);
        var gauge = hud.Gauge("Chopped", Colors.Lime, Alignment.Top, new(0, -365), new(640, 64));
        hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        hud.Add(new TimberSplitProgress { MainController = main });
    }
}
