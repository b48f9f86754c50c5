/*
 * Builds the scene of the prism runner. Compose creates things in order of need: the track takes
 * the start points, box templates and gate, the player takes the track and the speed jump manager,
 * and the input, camera, theme and HUD take the player. The boxes, the prism and the theme applier
 * share the material instances of one PrismPathTemplates, so writing a theme recolours them
 * together.
 */
namespace ZizGames.Runner.PrismPath;

/// <summary>A prism races over three tracks of blue and red boxes: swipe to roll it to the next track, tap to swap its upper colours.</summary>
public sealed class PrismPathGame : Game
{
    public override string Goal => "Swipe to roll onto your colour. Tap to swap the top colours!";

    public override Gesture Gesture => Gesture.Swipe;

    public override void Compose()
    {
        Palette[] palettes = [Palettes.Dusk, Palettes.Violet, Palettes.Frost, Palettes.Day, Palettes.Sunset];
        var scene = StandardScene.Compose(this, palettes);
        scene.Levels(PrismPathLevels.All());
        Backdrops.SkyTowers(scene.Theme, height: -8);

        var world = scene.World;
        var templates = new PrismPathTemplates();
        var starts = new List<Transform>();
        // With a spacing of 4 the starts lie at x -4, 0 and 4, left first, the order that the
        // level lines and the prism's sides also follow.
        for (var k = 0; k < 3; k++)
            starts.Add(world.Child($"Track Start {k}").At((k - 1) * PrismPathTemplates.TrackSpacing, 0, 0).Transform);

        var gate = world.Child("Gate");
        gate.Child("Arch").At(0, -0.3f, 0).Shows(Things.FinishLine(PrismPathTemplates.TrackSpacing * 3 + 1, Colors.Lime, height: 5));
        gate.Add(new Marked { Is = Marked.Kind.Goal });
        gate.SetActive(false);

        var swipes = world.Child("Swipes").Add(new SwipeGestureRecognizer
        {
            TrackingType = SwipeGestureRecognizer.SwipeTrackingType.LeftRight,
            MinTouchMagnitudeScreenPercent = 0.04f,
            CanUpdate = false,
        });
        // The curve begins and ends at 1 and dips to 0 a quarter of the way through; 68, the
        // second field of view, matches the camera rig's below, so change the two together.
        var jump = world.Child("Speed Jump").Add(new PrismPathSpeedJumpManager
        {
            SpeedUpTime = 0.5f,
            FovMinMax = new(76, 68),
            FovCurve = Curve.Polyline((0, 1), (0.25f, 0), (1, 1)),
        });
        // The huge gate position keeps the HUD's share near 0 while it stands: at z 50 it is
        // 0.0005. A cell of 10 units at the base speed of 25 takes 0.4 seconds.
        var track = world.Child("Track").Add(new PrismPathTrack
        {
            TrackStartTransformList = starts,
            Color1Template = templates.BlueBox,
            Color2Template = templates.RedBox,
            PickupSpeedTemplate = templates.Pickup,
            WinGateTransform = gate.Transform,
            UseRandomGeneration = false,
            CurrentGatePositionZ = 100000,
            QuantumDistance = PrismPathLevels.CellAtBaseSpeed,
        });
        var player = templates.MakePlayer(world, track, jump);
        // Track and player refer to each other; MakePlayer already needs the track, so this half
        // of the link can only be set afterwards.
        track.Player = player;
        player.OnTrackChangedRotationEndEvent.Plays(Sounds.Whoosh, 0.5f);
        player.OnColorsSwitchedEvent.Plays(Sounds.Tap);
        player.OnGameOver.Plays(Sounds.Lose);
        var input = world.Child("Input").Add(new PrismPathInputManager { SwipeGestureRecognizer = swipes, Player = player });
        world.Child("Haptics").Add<PrismPathVibrationBridge>();

        // High and far enough back that both edge tracks stay in view beside the prism.
        var rig = scene.Rig(offset: new(0, 9, -16.5f), lookAt: new(0, 0, 22), fieldOfView: 68);
        // Following along z alone keeps the view steady when the prism rolls sideways to another
        // track.
        var follow = rig.SceneObject.Add(new FollowTargetTransformController
        {
            CameraTransform = rig,
            FollowMode = FollowTargetTransformController.FollowType.Z,
            IsInstant = true,
            Target = player.Transform,
        });

        var themes = world.Child("Themes");
        var applier = themes.Add(new SceneColorInfo_PrismPath
        {
            PlayerColorMaterial1 = templates.PlayerBlue,
            PlayerColorMaterial2 = templates.PlayerRed,
            BoxColorMaterial1 = templates.BoxBlue,
            BoxColorMaterial2 = templates.BoxRed,
            ColorPlayer = player,
            PickupMaterial = templates.PickupLook,
            PickupTemplate = templates.Pickup,
            GateMaterial = templates.GateLook,
        });
        var theme = PrismPathTemplates.Theme();
        themes.Add(new ColorRuntimeManager { ColorDataManager = new ColorDataManager { ColorDataSOList = [theme] }, SceneColorInfoBaseMono = applier });
        // Comes after the player and the applier are complete, because it reads the player's sides
        // and sparks and the pickup template.
        applier.SetCurrentColorDataToScene(theme, isFromDestroy: false);

        Hud(scene, player, track);
        scene.ShowInMenu(templates.Showcase(world));
        scene.List(input, track, player, jump, follow);
    }

    private static void Hud(StandardScene scene, PrismPathPlayer player, PrismPathTrack track)
    {
        var gauge = scene.Hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -230), new(560, 44));
        scene.Hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        var hud = scene.Hud.Child("Hints");
        hud.GetOrAdd<UIRect>().Stretch();
        // Sits on the parent of the hints, since it switches the hints themselves on and off. Both
        // can share one position because they show on different levels, index 0 and index 2.
        hud.Add(new PrismPathHud
        {
            Player = player,
            Track = track,
            SwipeHint = hud.Hint("PrismPath_swipe_hint", Alignment.Top, new(0, -330)),
            TapHint = hud.Hint("PrismPath_tap_hint", Alignment.Top, new(0, -330)),
        });
    }
}
