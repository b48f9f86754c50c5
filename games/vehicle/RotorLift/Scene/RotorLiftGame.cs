/*
 * Builds the playable scene in Compose: levels, sea, camera rig, on-screen controls, HUD and the
 * manager that runs a flight. Each part is created before the parts that hold or listen to it, so
 * the order of the statements matters. Stick and yaw values travel by event to the player mover,
 * which passes them to whichever helicopter is live and drops them when there is none. That is why
 * the wiring done here outlasts a single level, while whatever belongs to one course is connected
 * again each time the manager raises OnFlightReady.
 */
using ZizGames.Vehicle.RotorLift.Controls;

namespace ZizGames.Vehicle.RotorLift;

/// <summary>Fly a little helicopter from pad to pad over the sea, round rock pillars, through wind farms and under bridges.</summary>
public sealed class RotorLiftGame : Game
{
    public override string Goal => "Fly with the stick and land on the yellow pad. Touch nothing!";

    public override Gesture Gesture => Gesture.Joystick;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Lagoon, Palettes.Sunset, Palettes.Candy, Palettes.Day, Palettes.Dusk);
        var templates = new RotorLiftTemplates(scene.Theme);
        scene.Levels(RotorLiftLevels.All(templates));
        Backdrops.Sea(scene.Theme, height: RotorLiftTemplates.SeaLevel).Clearing(new(0, 80), new(140, 260));

        var world = scene.World;
        var drag = world.Child("Input").Add(new GameplayBehaviourInputManagerDraggable());

        var rig = scene.Rig(offset: new(0, 0, -18), lookAt: new(0, 2.4f, 0), fieldOfView: 56);
        // Distance equals the rig's offset of 18 and lies inside MinMaxDistance, the range that
        // the zoom slider below spans.
        var camera = rig.SceneObject.Add(new RotorLiftCameraController
        {
            LerpSpeed = 8,
            RotationOffset = new(30, 0, 0),
            DragManager = drag,
            ZoomSpeed = 5,
            CameraTransform = scene.Camera.Transform,
            Distance = 18,
            MinMaxDistance = new(9, 24),
            RotationMultiplication = 90,
            XyMaxAngles = new(40, 60),
        });
        // The amount must be set here, since its field starts at 0, which is grey. A return to
        // colour takes the missing share of SaturationLerpTimer: from 0.5 it lasts 0.4 seconds.
        var saturation = scene.Camera.SceneObject.Add(new RotorLiftCameraSaturationScript
        {
            DesaturizerMaterial = new Material(Shader.Grayscale),
            SaturationLerpTimer = 0.8f,
            SaturationAmount = 1,
        });

        var player = world.Child("Player Mover").Add(new RotorLiftPlayerMover { CameraController = camera });
        var input = world.Child("Helicopter Input").Add(new RotorLiftInputManager { DragManager = drag, DeltaScaler = 8, CameraController = camera });
        var (stick, left, right) = RotorLiftTemplates.Console(scene.Camera.SceneObject);
        scene.ShowInPlay(stick.Transform.Parent!.SceneObject);
        // The grip reads Input every frame in LateUpdate without a null check, so it has to be set
        // before the first frame.
        stick.SceneObject.GetInChildren<RotorLiftStickGrip>()!.Input = input;
        // One event both steers the helicopter and moves the visible stick, so the two follow the
        // same value.
        input.OnDragMoved.Wire(player, static (player, controls) => player.ControlsVector = controls)
            .Wire(stick, static (stick, controls) => stick.ControllerMoved(controls));
        foreach (var button in (ReadOnlySpan<RotorLiftButtonScript>)[left, right])
        {
            // The helicopter keeps its last yaw until another is written, so without the release
            // handler below it would go on turning after the button is let go.
            button.OnButtonPressed.Wire(player, static (player, yaw) => player.RotationFactor = yaw);
            button.OnButtonReleased.Wire(player, static (player, yaw) => player.RotationFactor = yaw);
        }

        // Low at the right, beside the console: the course and its landing pad lie in the middle and the upper part of the picture.
        var zoom = scene.Hud.Slider("Zoom", Colors.Blue, Alignment.BottomRight, new(-52, 430), new(56, 360), SliderDirection.BottomToTop);
        // Puts the handle where the camera already stands: (18 - 9) / (24 - 9) = 0.6.
        zoom.SetWithoutNotify(Maths.InverseLerp(camera.MinMaxDistance.X, camera.MinMaxDistance.Y, camera.Distance));
        zoom.OnValueChanged.Wire(camera, static (camera, t) => camera.ChangeDistance(t));
        // Set without notifying, or the slider would send the camera's own change back to it.
        camera.OnDistanceChanged.Wire(zoom, static (zoom, t) => zoom.SetWithoutNotify(t));

        // The countdown cuts fractions off, so 3 shows only at the very start, then 2, 1 and 0.
        // The loss effect's 1.2 seconds are counted in slowed time, about 2.2 real ones.
        var main = world.Child("RotorLift").Add(new RotorLiftGameManager
        {
            PlayerMover = player,
            MaxOutOfZoneTimer = 3,
            CounterEntity = Counter(scene.Hud),
            CameraSaturizer = saturation,
            CountdownPrefix = "Back to the zone! ",
            GameOverTimer = 1.2f,
            GoalCameraSlowdown = 0.25f,
        });

        // The zone's edge and the obstacles hide where they stand between the camera and the helicopter.
        main.OnFlightReady.AddListener(static (course, helicopter) =>
        {
            // Every level brings a new course and helicopter, so markers are pointed at the live
            // one each time.
            foreach (var marker in course.GetAllInChildren<HiddenNearCamera>())
                marker.InFrontOf = helicopter;
        });

        var knob = stick.SceneObject.GetInChildren<RotorLiftStickGrip>()!.Transform;
        var hints = scene.Hud.Child("Hints");
        hints.GetOrAdd<UIRect>().Stretch();
        var view = hints.Add(new RotorLiftHintView
        {
            Main = main,
            Input = input,
            TakeOffHint = Hint(hints, "RotorLift_takeoff_hint"),
            FlyHint = Hint(hints, "RotorLift_fly_hint"),
            StopHint = Hint(hints, "RotorLift_stop_hint"),
            LandHint = Hint(hints, "RotorLift_land_hint"),
            TakeOffHand = SlideHint.Build(hints, "Take-off Hand", knob, new(0, 200)),
            LandHand = SlideHint.Build(hints, "Landing Hand", knob, new(0, -180)),
        });
        scene.WonState.OnStart.Wire(view, static view => view.Landed());

        // Both ranges stay above zero: the movement force divides by the speed, and an
        // acceleration time of 0 would yield no force at all.
        scene.Tune<RotorLiftHelicopterMover>(nameof(RotorLiftHelicopterMover.MaxRotorLiftSpeed), 4f, 20f, 11f)
            .Tune<RotorLiftHelicopterMover>(nameof(RotorLiftHelicopterMover.AccelerationTime), 0.1f, 1.5f, 0.35f);
        scene.ShowInMenu(RotorLiftTemplates.Showcase(world.Child("Menu Look").At(0, 2.5f, 4).Turned(yaw: -30)));
        scene.List(drag, input, main);
    }

    /// <summary>A line under the level badge, above the course, that wraps within the screen and shrinks to two lines in any language.</summary>
    private static SceneObject Hint(SceneObject hints, string key)
    {
        var hint = hints.Text(key, key, 54, Alignment.Top, new(0, -228), width: 900);
        (hint.Wraps, hint.AutoSize, hint.MinFontSize) = (true, true, 36);
        hint.UIRect.SizeDelta = new(900, 150);
        hint.SceneObject.Add<Pulse>();
        return hint.SceneObject.Inactive();
    }

    /// <summary>A red badge under the level badge, shown while the helicopter is out of the zone.</summary>
    private static SceneObject Counter(SceneObject hud)
    {
        var badge = hud.Panel("Countdown", Colors.Red, Alignment.Top, new(0, -280), new(860, 130), 60);
        badge.SceneObject.Add(new UIShadow { Offset = new(0, -10), EffectColor = Colors.Red.Darker(0.4f) });
        var label = badge.SceneObject.Child("Text").Add(new RichLabel { FontSize = 62, Color = Color.White, AutoSize = true, MinFontSize = 24 });
        label.UIRect.Place(Alignment.Center, new(0, 2), new(820, 100));
        label.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        badge.SceneObject.Add(new TicksWithText { Label = label, Clip = Sounds.Tick });
        // Starts hidden until a countdown shows it; the manager therefore looks for the label with
        // inactive children included.
        return badge.SceneObject.Inactive();
    }
}
