/*
 * Builds the ramp jump's scene in code and connects its controllers, which then run the play.
 * Compose calls the private builders in an order set by their needs: the ramp gives the spawn
 * point, the camera rig and reticle give transforms to the main controller, and that controller is
 * then handed to the sounds, views, HUD and menu. The run goes along positive z with the ground at
 * y = 0, so ramp, zones and distance signs share the same z values. At the end the behaviours are
 * given to the scene as a list.
 */
using ZizGames.Vehicle.LaneCruise;

namespace ZizGames.Vehicle.RampHopper;

/// <summary>A car races down a giant ramp with its rider on the roof: shift at the right moment, jump off high, glide far, shoot a balloon.</summary>
public sealed class RampHopperGame : Game
{
    /// <summary>Where the ramp ends and the car is launched.</summary>
    public const float RampEnd = 175;

    /// <summary>Where the painted landing zones begin.</summary>
    public const float ZonesStart = 200;

    /// <summary>
    /// Limits where a set of zones may start, not where the last one ends. With sets 40 long from
    /// 200, the last starts at 720 and so ends at 760, which is also where the ground stops.
    /// </summary>
    private const float ZonesEnd = 760;
    private const float GroundWidth = 70;
    private const float RampWidth = 9;

    public override string Goal => "Hold to speed down the ramp, release to shift. Tap to jump off, hold to glide!";

    public override Gesture Gesture => Gesture.Hold;

    /// <summary>Every jump scores something; nothing is lost.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Dune, Palettes.Blossom, Palettes.Autumn, Palettes.Lagoon);

        // Its score screen pays the run's total when the player collects it, and the menu, where the upgrades are bought, comes next.
        scene.WinCoins.Amount = 0;
        scene.MenuAfterWin();
        scene.Levels(RampHopperLevels.All());
        // The rider travels on the car's roof, so contacts between these two layers could push
        // rider and car apart.
        Physics.IgnoreLayers(Layers.Named(RampHopperTemplates.CarLayer), Layers.Named(RampHopperTemplates.RiderLayer));
        Backdrops.Meadow(scene.Theme).Clearing(GroundWidth + 10);
        Atmosphere.SetFog(90, 230);
        scene.Camera.FarClip = 600;

        var world = scene.World;
        var templates = new RampHopperTemplates(scene.Palette);
        var road = Ramp(world, scene.Theme);
        Ground(world, scene.Theme);
        // Stands at ground level under the ramp's lip, which is 18 units higher. The best-distance
        // controller takes it as the end of the track.
        var trackEnd = world.Child("Track End").At(0, 0, RampEnd).Transform;
        var spawn = world.Child("Spawn").At(road.GetPositionOnSegment(0)).Transform;

        var input = scene.Root.Child("Ramp Input").Add<RampHopperInputController>();
        var gears = world.Child("Gears").Add(new RampHopperGearController { GearChangeLerpTime = 0.3f });
        gears.ResetPenaltyPercentageList();
        // On the menu the camera looks back up the ramp at the car waiting on top.
        var menuView = world.Child("Menu View").At(road.GetPositionOnSegment(0.02f) + new Vector3(0, -2, -4)).Turned(Quaternion.LookRotation(-road.GetForwardOnSegment(0.02f).WithY(0), Vector3.Up) * Quaternion.Euler(0, 20, 0));
        var rig = CameraRig(scene, menuView.Transform);

        // Back on the menu after a jump, the camera looks up the ramp at the next car again, not at where the last rider came down.
        var (menuPosition, menuRotation) = (menuView.Transform.Position, menuView.Transform.Rotation);
        // The follower is moved during play, so its pose is put back on each return to the menu.
        // The values were read out beforehand; reading menuView's pose and the follower's own at
        // this point are different things, as the follower only started there.
        scene.Gameplay.OnMenuEntered.AddListener(_ => (rig.SceneObject.Transform.Position, rig.SceneObject.Transform.Rotation) = (menuPosition, menuRotation));
        var (joystickCanvas, stick) = Joystick(scene);
        var (reticle, takes) = Reticle(scene);
        var upgrades = Upgrades(scene);
        var upgradeBridge = world.Child("Upgrade Bridge").Add(new RampHopperUpgradeBridge { UpgradeController = upgrades });

        // Must come after the parts it is given, and before the builders below that take it. The
        // balloon count, spread, multipliers and rise are not set here, because the course setter
        // writes them at each level's Setup, along with the gear lengths. The yaw parent encloses
        // the pitch parent, so the sideways turn carries the up and down turn with it.
        var main = world.Child("RampHopper").Add(new RampHopperMainController
        {
            InputController = input,
            RoadSegment = road,
            PlayerTemplate = templates.Player.SceneObject,
            PlayerSpawnTransform = spawn,
            FollowTargetTransformController = rig.Follow,
            GearController = gears,
            UpgradeBridge = upgradeBridge,
            SetupGearTimesByTotalTimeRequired = true,
            JoystickCanvas = joystickCanvas,
            JoytickBehaviour = stick,
            Reticle = reticle.Transform,
            ReticleCanvas = reticle.Canvas!,
            ReticleMoveMultiplier = new(-30, -30),
            RotationAngleRestriction = 24,
            CameraShootingParent = rig.Yaw,
            CameraShootingParent2 = rig.Pitch,
            BulletTemplate = templates.Bullet,
            BaloonTemplate = templates.Balloon,
            // Around the reticle once the camera has turned up to the sky, a little low, so that they rise through it.
            BaloonSpawnOffset = new(-9, 4.5f, 17),
            // The aim opens as the camera's move to the sky ends, so the balloons hold still on the screen while the stick is free.
            ShootingDelay = 1.2f,
        });
        // The bridge and the main controller refer to each other, so the bridge is made first and
        // gets its reference here. Its Setup reads the player through this field and would fail on
        // null without it.
        upgradeBridge.MainController = main;
        var aim = reticle.SceneObject.Add(new RampHopperReticleView { MainController = main, Reticle = reticle, TakesLabel = takes, OffTargetColor = Colors.Red, OnTargetColor = Color.White });
        // On a balloon the reticle turns white, which no balloon is, breathes wider, and ticks once as it comes on.
        var pulse = reticle.SceneObject.Get<Pulse>()!;
        // The 0.08 repeats the amount given to the Pulse in Reticle, so that leaving a balloon
        // brings back the starting look. Change the two together.
        aim.OnTargetChanged.AddListener(isOn => pulse.Amount = isOn ? 0.2f : 0.08f);
        aim.OnTargetChanged.AddListener(static isOn =>
        {
            if (isOn)
                VibrationManager.Instance.Vibrate(HapticType.Selection);
        });

        // Gets the same main and gear controllers as the rest of the scene, since it writes each
        // level's numbers into them. The placed things go under an object of their own, apart from
        // the setter.
        var course = world.Child("Course").Add(new RampHopperCourseSetter
        {
            Courses = [.. RampHopperLevels.Courses],
            Main = main,
            Gears = gears,
            Trampoline = templates.Trampoline,
            Ring = templates.Ring,
            Coin = templates.Coin,
            Root = world.Child("Course Things").Transform,
        });

        var gearSounds = GearSounds(world, main, gears);
        var blocks = ScoringBlock(world, main);
        var trajectory = Trajectory(world, main);
        // The lean with the ramp and the camera's moves act on two nested transforms, so their
        // offsets add up instead of overwriting each other. Handing both the same transform would
        // make them compete for one pose.
        var camera = rig.SceneObject.Add(new RampHopperCameraController
        {
            MainController = main,
            JumpOffCameraTargetTransform = rig.Moves,
            CurveTCameraTargetTransform = rig.Lean,
            PlayerJumpOffTweenData = new() { Duration = 0.6f, PositionOffset = new(-1, -1.5f, 4), RotationOffset = new(-4, 0, 0) },
            ShootingTweenData = new() { Duration = 0.5f, PositionOffset = new(-1, 1, -2), RotationOffset = new(-16, 0, 0) },
            EndGameDanceTweenData = new() { Duration = 0.8f, PositionOffset = new(0, 5, -8), RotationOffset = new(10, 0, 0) },
            CurveTTweenData = new() { PositionOffset = new(0, 3, -3), RotationOffset = new(6, 0, 0) },
        });
        var best = BestDistance(world, main, trackEnd);
        var hud = RampHopperHud.Build(scene, main, gears, templates);
        // The band comes from the HUD class, so a change there moves the haptic's threshold too.
        // The glide is the one Continuous entry here, and the one the controller also stops; its
        // 1.5 seconds are the length asked for at each glide start.
        var vibration = world.Child("Haptics").Add(new RampHopperVibrationController
        {
            MainController = main,
            MaxDistanceController = best,
            GearController = gears,
            GearRangeForRelease = new(RampHopperHud.BestBand.X, RampHopperHud.BestBand.Y),
            BestGearEnterVibrationData = new() { HapticType = HapticType.Selection },
            CarHeightFactorVibrationData = new() { HapticType = HapticType.LightImpact },
            TrampolineBounceVibrationData = new() { HapticType = HapticType.MediumImpact },
            CoinPickupVibrationData = new() { HapticType = HapticType.Selection },
            WonNewBestVibrationData = new() { HapticType = HapticType.Success },
            WonNotNewBestVibrationData = new() { HapticType = HapticType.LightImpact },
            GlideVibrationData = new() { VibrationType = RampHopperVibrationController.BvkVibrationType.Continuous, ContinuousIntensity = 0.3f, ContinuousSharpness = 0.2f, ContinuousDuration = 1.5f },
        });
        var (unlocks, bestLabel) = RampHopperMenu.Build(scene, main, best);
        var tutorials = RampHopperTutorials.Build(scene, main, input, gears, hud);
        var (_, endDistance) = RampHopperMenu.EndScreen(scene, main, best);
        // Added this late because its labels come from three builders: the menu, the HUD and the
        // end screen. It sits on the same object as the distance controller it reads.
        best.SceneObject.Add(new RampHopperMaxDistanceView
        {
            MaxDistanceController = best,
            MenuBestDistanceText = bestLabel,
            GameplayCurrentDistanceText = hud.CurrentDistance,
            GameEndCurrentDistanceText = endDistance,
        });
        Feedback(scene, templates, gears, hud.Texts);
        scene.ShowInMenu(Showcase(world, road));

        // A behaviour added to the scene has to be put in this list as well. Two are handled
        // elsewhere: the joystick's manager is listed in Joystick, and the upgrade bridge, a plain
        // Component with its own Setup, is given to the main controller instead.
        scene.List(main, course, input, gears, gearSounds, blocks, trajectory, camera, rig.Follow, best, hud.CarHeight, hud.Glides, hud.Texts,
            vibration, unlocks, tutorials.Moments, tutorials.Gestures, tutorials.GearHints, aim);
    }

    /// <summary>The ramp from its tower down to the kicker, baked once, with kerbs and pillars under it.</summary>
    private static RampHopperRoadSegment Ramp(SceneObject world, Theme theme)
    {
        var ramp = world.Child("Ramp");
        var points = new Transform[4];
        // The side view of the ramp: from a height of 58 down to 4 at z = 62 and 1 at z = 128,
        // then up to 18 at RampEnd, which sends the car off upwards. Each x is 0, and the pillars
        // below count on that.
        Vector3[] at = [new(0, 58, 0), new(0, 4, 62), new(0, 1, 128), new(0, 18, RampEnd)];
        for (var i = 0; i < 4; i++)
            points[i] = ramp.Child($"P{i}").At(at[i]).Transform;

        var surface = new Material(Color.White) { MainTexture = Patterns.Road(1, Colors.Asphalt, Color.White), MainTextureScale = new(1, 1 / 9f), Glossiness = 0.2f };
        var renderer = ramp.Add(new MeshRenderer { SharedMaterial = surface });
        var kerb = Materials.Patterned(Color.White, Patterns.Stripes(Color.White, Colors.Red), across: 1, along: 0.25f);
        // The kerbs get the same points, width and 60 samples as the road, so that they follow its
        // edges. Change these values in all three places, or the kerbs part from the surface.
        var road = ramp.Add(new RampHopperRoadSegment
        {
            MyTransform = ramp.Transform,
            CatmullRomSegmentPoints = points,
            RoadMeshRenderer = renderer,
            MyMeshFilter = renderer,
            Width = RampWidth,
            SampleCount = 60,
            LeftSideSegment = LaneCruiseTemplates.Kerb(ramp, points, isLeft: true, kerb, RampWidth, 60, height: 0.7f, thickness: 0.5f),
            RightSideSegment = LaneCruiseTemplates.Kerb(ramp, points, isLeft: false, kerb, RampWidth, 60, height: 0.7f, thickness: 0.5f),
        });
        // Comes after the points, renderer and both kerbs are set, since the meshes are built from
        // them.
        road.CreateAllMeshes();

        var pillars = ramp.Child("Pillars");
        var wood = theme.Dye(new Material { Glossiness = 0.1f }, static palette => Maths.Lerp(palette.Scenery, Colors.Steel, 0.5f));
        // Steps through 14 places along the ramp, from 0.04 to 0.95; the next, 1.02, would lie
        // past its end.
        for (var t = 0.04f; t < 0.99f; t += 0.07f)
        {
            var top = road.GetPositionOnSegment(t);
            // Near the ground there is no room for supports, so the low stretch of the ramp gets
            // none.
            if (top.Y < 2.5f)
                continue;

            // The centre is lowered by 0.4, so at a ramp height of 10 a pillar reaches from -0.4
            // to 9.6: its foot is sunk in the ground and its top stays under the road. Only the
            // height and z of the sampled point are used, so this fits a ramp that runs straight
            // along x = 0.
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                pillars.Child("Pillar").At(side * (RampWidth / 2 - 0.6f), top.Y / 2 - 0.4f, top.Z).Shows(Shapes.RoundedBox(0.8f, top.Y, 0.8f, 0.15f), wood);
            pillars.Child("Beam").At(0, top.Y - 0.9f, top.Z).Shows(Shapes.RoundedBox(RampWidth - 0.6f, 0.5f, 0.7f, 0.1f), wood);
        }

        // The deck is 1.2 thick around y = 57.4, so its top lies at 58, level with the ramp's
        // first point. It reaches from z = -15 to 1 and so overlaps the start of the road by one
        // unit, leaving no gap.
        var deck = ramp.Child("Start Deck").At(0, 57.4f, -7);
        deck.Shows(Shapes.RoundedBox(RampWidth + 3, 1.2f, 16, 0.3f), wood);
        deck.Child("Flag").At(RampWidth / 2 + 0.5f, 0.6f, 5).Shows(Things.Flag(Colors.Yellow)).Scaled(1.6f);
        deck.Child("Flag").At(-RampWidth / 2 - 0.5f, 0.6f, 5).Shows(Things.Flag(Colors.Yellow)).Scaled(1.6f);
        return road;
    }

    /// <summary>The long ground at y = 0 and the landing zones painted on it, which the scoring reads.</summary>
    private static ScoringTextureController Ground(SceneObject world, Theme theme)
    {
        // Centred at z = 330 and 860 long, the ground runs from -100 to 760, so it also lies under
        // the whole ramp.
        var ground = world.Child("Ground").OnLayer(RampHopperTemplates.GroundLayer).At(0, 0, (ZonesEnd - 100) / 2);
        // The box is 2 high and centred 1 below, which puts its upper face at y = 0, the height
        // the rest of the scene counts from.
        ground.BoxCollider(new Vector3(GroundWidth, 2, ZonesEnd + 100), new Vector3(0, -1, 0));
        ground.Child("Grass").At(0, 0.01f, 0).Shows(Shapes.Floor(GroundWidth, ZonesEnd + 100), theme.Ground).CastingNoShadow();

        // The three value entries of 8 quants add up to the 24 value units. With the 16 empty
        // units that makes a pattern of 40, which the loop below uses as its period.
        var scoring = world.Child("Scoring").Add(new ScoringTextureController
        {
            ValueUnits = 24,
            EmptyUnits = 16,
            ScoringTextureDataList =
            [
                new() { Quants = 8, Value = 2, DisplayText = "x2", Color = Colors.Teal },
                new() { Quants = 8, Value = 3, DisplayText = "x3", Color = Colors.Yellow },
                new() { Quants = 8, Value = 5, DisplayText = "x5", Color = Colors.Orange },
            ],
            EmptyDataList = [new() { Quants = 8, Value = 1, DisplayText = "x1", Color = Colors.Cream }],
        });

        var zones = world.Child("Zones");
        var period = scoring.ValueUnits + scoring.EmptyUnits;
        // Rounds down to a whole period to keep the sets in step with the scoring pattern: 200 /
        // 40 is 5, so the first starts at 200. A ZonesStart of 210 would still give 200.
        for (var start = MathF.Floor(ZonesStart / period) * period; start < ZonesEnd; start += period)
        {
            // Each offset is the middle of a band: 0 to 8, 8 to 16, 16 to 24, and the empty
            // stretch from 24 to 40. If the units or quants change, these must follow, or a band
            // is painted twice or left out.
            foreach (var z in (ReadOnlySpan<float>)[start + 4, start + 12, start + 20, start + 32])
            {
                scoring.GetScoringSectionDataForPosition(z, out var color, out _, out var text, out var limits);
                var length = limits.Y - limits.X;
                var middle = (limits.X + limits.Y) / 2;
                // The 0.3 taken off leaves a thin strip of grass between neighbours. Heights are
                // stacked to keep surfaces from flickering through each other: grass at 0.01, the
                // zone's top at 0.05, words at 0.06.
                zones.Child("Zone").At(0, 0.03f, middle).Shows(Shapes.Box(GroundWidth - 10, 0.04f, length - 0.3f), Materials.Matt(color)).CastingNoShadow();
                Sign(zones, text, new(0, 0.06f, middle), size: 190);
            }

            // Gives the distance from the ramp's end to the end of this set: the first set ends at
            // 240, so its sign reads 65m, and the next reads 105m.
            Sign(zones, $"{start + period - RampEnd:0}m", new(-GroundWidth / 2 + 9, 0.06f, start + period), size: 110);
        }

        return scoring;
    }

    /// <summary>Big words lying on the ground.</summary>
    private static void Sign(SceneObject parent, string text, Vector3 at, float size)
    {
        // At a scale of 0.03 the canvas of 500 by 260 covers 15 by 7.8 units, which fits a band 8
        // long. It takes no pointer input, so the words can't catch the player's touches.
        var sign = parent.Child("Sign").At(at).Turned(pitch: 90).Scaled(0.03f);
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(500, 260);
        sign.RichText("Text", size, Alignment.Center, Vector2.Zero, Color.White, 500).Text = text;
    }

    /// <summary>
    /// The follower carries the rig to the car, then the rider; under it one transform leans with the ramp, one plays the camera's
    /// moves, and the two aiming parents turn the camera in place.
    /// </summary>
    private static (FollowTargetTransformController Follow, SceneObject SceneObject, Transform Lean, Transform Moves, Transform Yaw, Transform Pitch) CameraRig(StandardScene scene, Transform start)
    {
        var followed = scene.World.Child("Camera Follow").At(start.Position).Turned(start.Rotation);
        var lean = followed.Child("Camera Lean");
        var moves = lean.Child("Camera Moves");
        // This offset and the rig's lookAt below belong together: (5, 7.5, -15) plus (-5, -4.5,
        // 15) is (0, 3, 0), so the view centres on a point 3 above the followed one. Change one
        // and the other must be worked out again.
        var offset = moves.Child("Camera Offset").At(5, 7.5f, -15);
        var yaw = offset.Child("Aim Yaw");
        var pitch = yaw.Child("Aim Pitch");
        var rig = scene.Rig(offset: Vector3.Zero, lookAt: new Vector3(-5, -4.5f, 15), fieldOfView: 62);
        // The world pose is dropped so that the rig's zero offset and its turn count from the
        // pitch parent. Keeping it would leave the camera away from the offset set above.
        rig.SetParent(pitch.Transform, keepWorldPose: false);
        var follow = followed.Add(new FollowTargetTransformController
        {
            CameraTransform = followed.Transform,
            CameraFollowLerpSpeed = 9,
            RotationFollowTransform = followed.Transform,
            RotationFollowAngleOffset = Vector3.Zero,
            CorrectRotation = Vector3.Zero,
            CorrectRotationTime = 0.8f,
        });
        return (follow, followed, lean.Transform, moves.Transform, yaw.Transform, pitch.Transform);
    }

    private static (Canvas Canvas, JoystickController Stick) Joystick(StandardScene scene)
    {
        var manager = scene.Joystick(range: 260);
        var area = manager.JoystickRoot.Transform.Parent!.SceneObject;
        // Starts switched off and is handed to the main controller with the stick. Its order of 12
        // puts it over the reticle's canvas, which has 11.
        var canvas = area.Add(new Canvas { SortOrder = 12, Enabled = false });
        scene.List(manager);
        return (canvas, manager.Joystick);
    }

    private static (Image Reticle, RichLabel Takes) Reticle(StandardScene scene)
    {
        var holder = scene.Hud.Child("Reticle Canvas");
        holder.GetOrAdd<UIRect>().Stretch();
        holder.Add(new Canvas { SortOrder = 11, Enabled = false });
        var reticle = holder.Icon("Reticle", Icons.Target, Colors.Red, Alignment.Center, Vector2.Zero, 150);
        // Compose fetches this Pulse from the reticle's own object to widen it over a balloon, so
        // it has to stay on that object.
        reticle.SceneObject.Add(new Pulse { Amount = 0.08f, Period = 0.8f });
        // Below the rider: the balloons rise through the sky above, where the reticle hunts for them.
        holder.Text("Aim", "RampHopper_aim", 64, Alignment.Center, new(0, -640), Colors.Yellow, 900);
        // Beside the reticle, the multiplier of the balloon that a shot let go now takes, which may be one in front of the one meant.
        var takes = holder.RichText("Takes", 72, Alignment.Center, new(150, 0), Color.White, 200);
        return (reticle, takes);
    }

    private static UpgradeController Upgrades(StandardScene scene)
    {
        // The second number of each pair is the factor the bridge reads, so the third step gives 5
        // glides and a speed factor of 1.16. The IDs must be the bridge's constants, because it
        // finds the upgrades by them; an unknown one is logged and its value not applied.
        scene.Upgrades(
            StandardScene.Upgrade(RampHopperUpgradeBridge.GlideCountID, "RampHopper_glides", Icons.Sparkle, (0, 3), (250, 4), (700, 5), (1600, 6)),
            StandardScene.Upgrade(RampHopperUpgradeBridge.CarSpeedID, "RampHopper_speed", Icons.Bolt, (0, 1), (300, 1.08f), (800, 1.16f), (1800, 1.25f)));
        return scene.Root.GetInChildren<UpgradeController>()!;
    }

    private static RampHopperGearAudioController GearSounds(SceneObject world, RampHopperMainController main, RampHopperGearController gears)
    {
        var engine = world.Child("Engine Sound");
        var loop = engine.AddSound(Sounds.EngineLoop, loops: true);
        // This ID must equal the MyID of the pitch bridge added below, which holds the clip and
        // the pitch range for the shift sound.
        var shift = engine.Add(new PlayAudioPitched { PitchBridgeID = "RampHopperShift" });
        // Two sources ready, so the pool never grows during a jump.
        var sources = new List<AudioSourcePooledMono> { engine.Child("Source").Add<AudioSourcePooledMono>(), engine.Child("Source").Add<AudioSourcePooledMono>() };
        engine.Add(new AudioSingleEffectPitchBridge { MyID = "RampHopperShift", Clip = Sounds.Thud, PitchRange = new(1.1f, 1.3f), MyTransform = engine.Transform, FreeAudioSources = sources });
        return engine.Add(new RampHopperGearAudioController { MainController = main, GearController = gears, GearChangedSFX = shift, GearLoopAudioSource = loop, VolumeScale = 0.35f, PitchRange = new(0.8f, 1.5f), PitchShiftPerGear = 0.12f });
    }

    private static RampHopperScoringRegionBlockController ScoringBlock(SceneObject world, RampHopperMainController main)
    {
        // Two nested transforms keep the movements apart: Rising lifts the whole block and Scaled
        // stretches only the body. The sign hangs under Rising beside Scaled, so it goes up with
        // the block without being stretched.
        var block = world.Child("Scoring Block");
        var rising = block.Child("Rising");
        var scaled = rising.Child("Scaled");
        var material = new Material(Color.White) { Glossiness = 0.3f };
        // The body is 5 high around -2.5, so its top is level with the ground until Rising is
        // lifted. It is 1 long in z, so a scale of 8 makes it exactly 8 long.
        var body = scaled.Child("Body").At(0, -2.5f, 0).Shows(Shapes.RoundedBox(GroundWidth - 10, 5, 1, 0.05f), material);
        var sign = rising.Child("Sign").At(-GroundWidth / 2 + 12, 1.2f, -0.6f).Scaled(0.02f);
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(500, 260);
        var label = sign.RichText("Text", 200, Alignment.Center, Vector2.Zero, Color.White, 500);
        var rules = block.Add(new RampHopperScoringBlock
        {
            BlockMeshRenderer = body.Get<MeshRenderer>()!,
            ValueText = label,
            TweenTransform = rising.Transform,
            ScaleTransform = scaled.Transform,
            MyTransform = block.Transform,
            TweenPositionOffset = new(0, 3, 0),
        });
        // The block starts hidden. Its controller is put on another object, which stays active
        // while the block is off.
        block.SetActive(false);
        return world.Child("Scoring Blocks").Add(new RampHopperScoringRegionBlockController { MainController = main, ScoringBlockInstance = rules });
    }

    private static RampHopperTrajectoryView Trajectory(SceneObject world, RampHopperMainController main)
    {
        var preview = world.Child("Trajectory");
        var line = preview.Add(new LineRenderer { Width = 0.45f, Facing = StripFacing.Camera, HasRoundEnds = true, Color = Color.White with { A = 0.8f } });
        line.SharedMaterial = Materials.Glowing(Color.White);
        var marker = preview.Child("Landing").Shows(Shapes.Torus(1.6f, 0.25f), Materials.Glowing(Colors.Yellow)).CastingNoShadow();
        marker.Child("Dot").Shows(Shapes.Cylinder(0.6f, 0.1f), Materials.Glowing(Colors.Yellow));
        // The mask holds the booster layer alone, so the view's casts with it pass over the
        // ground, the car and the rider.
        return preview.Add(new RampHopperTrajectoryView { MainController = main, LineRenderer = line, TrajectoryEndTransform = marker.Transform, CastLayerMask = LayerMask.Of(RampHopperTemplates.BoosterLayer), TrampolineColliderHeight = 1.3f, GlidePointCount = 60 });
    }

    /// <summary>A see-through wall across the ground at the best distance, with its label.</summary>
    private static RampHopperMaxDistanceController BestDistance(SceneObject world, RampHopperMainController main, Transform trackEnd)
    {
        var plane = world.Child("Best Distance");
        // The wall and the distance controller share this one material, so a colour the controller
        // writes to it shows on the wall. LRInitialColor below repeats the starting colour and
        // must change with it.
        var material = new Material(Shader.Transparent, Colors.Yellow with { A = 0.5f });
        plane.Child("Wall").At(0, 6, 0).Shows(Shapes.Box(GroundWidth - 10, 12, 0.2f), material).CastingNoShadow();
        var sign = plane.Child("Sign").At(0, 13.5f, 0).Scaled(0.03f);
        sign.Add(new Canvas { Mode = CanvasMode.World, ReceivesPointer = false });
        sign.GetOrAdd<UIRect>().SizeDelta = new(600, 200);
        var group = sign.Add(new CanvasGroup());
        sign.Text("Text", "RampHopper_best", 150, Alignment.Center, Vector2.Zero, Colors.Yellow, 600);
        // The rules sit outside the object they get as VisualRootObject, so hiding the wall and
        // its sign does not switch them off.
        return world.Child("Best Distance Rules").Add(new RampHopperMaxDistanceController
        {
            MainController = main,
            VisualRootObject = plane,
            RampHopTrackEndTransform = trackEnd,
            LRMaterial = material,
            LRInitialColor = Colors.Yellow with { A = 0.5f },
            CanvasGroup = group,
        });
    }

    /// <summary>Sounds and movement for the run's moments.</summary>
    private static void Feedback(StandardScene scene, RampHopperTemplates templates, RampHopperGearController gears, RampHopperMomentTextController texts)
    {
        // The listeners go on the player template, the same object the main controller gets as
        // PlayerTemplate, and the effects placed at the car or rider name the template's own
        // parts.
        var player = templates.Player;
        var car = player.CarTransform.SceneObject;
        var rider = player.PlayerTransform.SceneObject;
        player.OnExitRampInternal.Plays(Sounds.Whoosh).Bursts(Effects.Puff, at: car);
        player.OnPlayerJumpOff.Plays(Sounds.Jump).Bursts(Effects.Ring, at: rider);
        player.OnPlayerGlideStart.Plays(Sounds.Whoosh, 0.6f);
        player.OnGroundBoosterJump.Plays(Sounds.Bounce).Bursts(Effects.Sparkles);
        player.OnPlayerLand.Plays(Sounds.Thud).Bursts(Effects.Puff, at: rider);
        player.OnPlayerStoppedPosition.Plays(Sounds.Success).Bursts(Effects.Confetti);
        player.OnPlayerShootingEnd.Plays(Sounds.Pop);
        player.CurrencyPickupTrigger.OnPickup.Plays(Sounds.Coin).Bursts(Effects.Glitter).Says("+5");
        templates.Bullet.SceneObject.Add(new PlaysWhenMade { Clip = Sounds.Shot, Volume = 0.7f });
        texts.OnBestMoment.Plays(Sounds.Sparkle);

        // Shakes the camera's own transform, not one of its parents, so the shake doesn't write
        // over the follow, lean or aim poses.
        var shaker = scene.Camera.SceneObject.Add(new ShakeManager
        {
            TransformToShake = scene.Camera.Transform,
            UseID = false,
            ShakeDataSO = new ShakePresetDataSO { ShakeData = new() { Duration = 0.35f, AmplitudeScale = 0.3f, FrequencyBase = 7 } },
        });
        player.OnPlayerLand.Wire(shaker, static shaker => shaker.Shake());
        player.OnExitRampInternal.Wire(shaker, static shaker => shaker.Shake());
        gears.OnGearChangedIndexPenaltyCategory.AddListener(static grade => VibrationManager.Instance.Vibrate(grade == 2 ? HapticType.MediumImpact : HapticType.LightImpact));
    }

    /// <summary>The car waiting at the top of the ramp with its rider, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, RampHopperRoadSegment road)
    {
        // Made of plain models and not of the player template, so none of the player's rules run
        // on the menu. It stands 0.004 along the ramp, just past the spawn point, and takes the
        // road's direction there so that it tilts with the slope.
        var showcase = world.Child("Showcase").At(road.GetPositionOnSegment(0.004f));
        showcase.Transform.Rotation = Quaternion.LookRotation(road.GetForwardOnSegment(0.004f), Vector3.Up);
        showcase.Child("Car").Shows(Vehicles.Car(Colors.Red, CarStyle.Sports));
        var figure = showcase.Child("Rider").At(RampHopperTemplates.RoofSeat).Figure(Colors.Blue, skin: Colors.Sand);
        figure.Animator.SetTrigger("Celebrate");
        return showcase;
    }
}
