/*
 * Composes the whole excavation scene once and leaves the play to a state machine of five phases:
 * uncover, shake, spray, polish and swipe. Compose builds the camera rig and overlay first, then
 * calls one builder for the dig, one for the tank, one for both cleaning phases and one for
 * packing. Each builder makes its props, tweens, logic controller, view and state, and hands the
 * later ones what they need. The controllers refer to each other in both directions, so some links
 * start as null and are filled in as the later controllers appear. Stage positions come from one
 * RelicExcavateStagePoses, so camera, find and props stay in agreement.
 */
namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// Dig up a find, shake the mud off it in a tank, wash it, polish it and pack it: tap the earth cubes, drag the find through the water,
/// rub the dirt away with a finger, and swipe up to put it in its crate.
/// </summary>
public sealed class RelicExcavateGame : Game
{
    /// <summary>
    /// The shortest touch that counts as a swipe, as a share of the screen: 0.1 asks for a tenth.
    /// </summary>
    private const float SwipeShare = 0.1f;

    public override string Goal => "Dig up the treasure, wash it and polish it until it shines!";

    /// <summary>
    /// Names the gesture of the opening phase only; the tank and the cleaning are worked by
    /// dragging, and the crate by a swipe.
    /// </summary>
    public override Gesture Gesture => Gesture.Tap;

    /// <summary>Nothing in the game is ever lost.</summary>
    public override bool CanLose(int level) => false;

    /// <summary>
    /// The order matters here: templates and poses feed the levels, the rig must stand before any
    /// builder looks up the camera's parents, and the controllers must exist before the state
    /// machine and the helpers that listen to them.
    /// </summary>
    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Sands());
        Backdrops.Desert(scene.Theme).Clearing(new(0, 4), new(30, 30));
        Atmosphere.SetFog(30, 110);

        var world = scene.World;
        // The centre sits 1.2 above the ground, half the height of the first block: 3 cubes of 0.8
        // make 2.4. The camera pivot, the tank and the cleaning spot are all derived from this
        // point, so moving it moves the whole stage.
        var poses = new RelicExcavateStagePoses(digCentre: new(0, 1.2f, 0));
        var templates = new RelicExcavateTemplates(scene.Theme);
        scene.Levels(RelicExcavateLevels.All(templates, poses));
        // The collider is 1 thick and centred at -0.5, which puts its top face exactly at y = 0,
        // the level on which the block and the table are placed.
        world.Child("Ground").At(0, -0.5f, 0).Add(new BoxCollider { Size = new(200, 1, 200) });

        var pivot = CameraRig(scene, poses);
        var hud = new RelicExcavateHud(scene);

        var dig = Uncover(scene, world, templates, poses, pivot, hud, out var uncoverState, out var grid);
        var shake = Shake(world, templates, poses, dig, hud, out var shakeState);
        // Must be set before Cleaning is called, because Cleaning reads this property from the dig
        // to attach the camera tweens to the shake controller.
        dig.SubmergeShakeLogicController = shake;
        var (spray, polish, sprayState, polishState) = Cleaning(scene, world, poses, dig, hud);
        var swipe = Swipe(world, templates, poses, dig, shake, spray, polish, hud, out var swipeState);
        // Fills the placeholder left in Uncover; the spray controller needs the dig to be built,
        // so the link back can only be made now. The next line does the same between spray and
        // polish.
        dig.SprayLogicController = spray;
        spray.PolishLogicController = polish;

        // The list follows the order of play and starts with the dig. A new phase needs its state
        // here, and its ID in DigPhases below if the dig should stay visible during it.
        var machine = world.Child("Phases").Add(new GameplayBehaviourBaseStateMachine
        {
            StateList = [uncoverState, shakeState, sprayState, polishState, swipeState],
            InitialState = uncoverState,
        });
        world.Child("Block Layout").Add(new RelicExcavateBlockLayout { Grid = grid, Dig = dig });
        // The block and the dig's scenery show only in the uncover and shake phases. When the
        // machine changes to spray, polish or swipe, their IDs are not in DigPhases and both
        // objects are switched off. The IDs are read from the states themselves, so renaming a
        // phase cannot break the match.
        world.Child("Stage Dressing").Add(new RelicExcavateStageDressing
        {
            Phases = machine,
            DigOnly = [grid.SceneObject, dig.EnvironmentRootObject!],
            DigPhases = [uncoverState.ID, shakeState.ID],
        });
        // Takes the painting managers from the spray and polish controllers, so it has to follow
        // Cleaning. Both painting phases use the same delay of 0.12 between vibrations.
        world.Child("Haptics").Add(new RelicExcavateVibrationBridge
        {
            UncoverLogicController = dig,
            SubmergeShakeLogicController = shake,
            SprayPaintingManager = spray.PaintingManager,
            PolishPaintingManager = polish.PaintingManager,
            StateMachine = machine,
            UseContinuousVibration = true,
            SprayDelayBetweenVibrations = 0.12f,
            PolishDelayBetweenVibrations = 0.12f,
        });
        world.Child("Cues").Add(new RelicExcavateCues { Swipe = swipe, Shake = shake });

        scene.List(machine);
    }

    /// <summary>A dig is always in sand: the skies change with the levels, the ground stays sandy, from pale noon to red dusk.</summary>
    private static Palette[] Sands() =>
    [
        Palettes.Dune,
        Palettes.Sunset with { Ground = Color.Hex(0xF5C98A), Scenery = Color.Hex(0xE8956B) },
        Palettes.Lagoon with { Ground = Color.Hex(0xF2D9A0), Scenery = Color.Hex(0xD9A66B) },
        Palettes.Autumn with { Ground = Color.Hex(0xE6B070), Scenery = Color.Hex(0xC9774A) },
        Palettes.Dusk with { Ground = Color.Hex(0xC98E6E), Scenery = Color.Hex(0x8A5A8F), Foliage = Color.Hex(0x3FA37A) },
    ];

    /// <summary>The camera on its rig, 10 units behind a pivot that stands above and beyond the dig.</summary>
    private static Transform CameraRig(StandardScene scene, RelicExcavateStagePoses poses)
    {
        // With the dig centred at (0, 1.2, 0), the pivot comes out near (0, 6.86, 2.75) and the
        // camera, 10 behind it, near (0, 6.86, -7.25), which is 9.2 from the dig along its line of
        // sight.
        var pivot = new SceneObject("Camera Pivot").At(poses.Pivot).Transform;
        var rig = scene.Rig(offset: Vector3.Zero, lookAt: Vector3.UnitZ, fieldOfView: 60);
        // Parent first, then place: the offset on the next line is meant in the pivot's space, so
        // that turning the pivot swings the camera round it in a circle.
        rig.SetParent(pivot, keepWorldPose: false);
        rig.LocalPosition = RelicExcavateStagePoses.RigOffset;
        // The downward tilt belongs to the camera and not to the rig, which leaves the rig's own
        // pitch free for the correction tween. The two add up: 38 at the dig, then 38 - 14 = 24
        // once the find is lifted.
        scene.Camera.Transform.LocalRotation = Quaternion.Euler(poses.CameraTilt, 0, 0);
        return pivot;
    }

    /// <summary>
    /// Builds the first phase. It returns the controller with its shake and spray links still null,
    /// for Compose to fill before play, and gives out the grid because the block layout and the
    /// stage dressing need it too.
    /// </summary>
    private static RelicExcavateUncoverLogicController Uncover(StandardScene scene, SceneObject world, RelicExcavateTemplates templates,
        RelicExcavateStagePoses poses, Transform pivot, RelicExcavateHud hud, out RelicExcavateUncoverStateController state, out VoxelGrid3DController grid)
    {
        var site = world.Child("Dig");
        // The dig centre dropped to y = 0, so that the block and its surroundings stand on the
        // ground and not around the centre's height.
        var ground = new Vector3(poses.DigCentre.X, 0, poses.DigCentre.Z);
        var input = site.Child("Dig Input").Add(new GameplayBehaviourInputManagerDraggable());
        grid = site.Child("Block").At(ground).Add(new VoxelGrid3DController { VoxelTemplate = templates.Chunk });
        // The half width leaves room for the widest block of the levels: 5 cubes of 0.72 are 3.6
        // across, so 1.8 to each side, which is 0.1 less than 1.9. A wider block needs a larger
        // value here.
        var environment = templates.DigSite(site, ground, halfWidth: 1.9f);
        var outside = templates.Showcase(world, ground, new Material(Shader.Lit) { MainTexture = RelicExcavateFinds.Vase.CleanTexture() });

        // The rig is the camera's direct parent only because CameraRig has already run.
        var rig = scene.Camera.Transform.Parent!;
        // Sets the timing alone. The end point goes to the controller separately, as the Lift End
        // transform.
        var lift = site.Child("Lift").Add(new CustomPositionTween { Duration = 0.9f, Curve = Curve.EaseInOut() });
        var liftEnd = site.Child("Lift End").At(poses.LiftEnd);
        // Tilts the rig and not the pivot, so the later turn of the pivot to the tank does not
        // undo it. The poses count on this pitch being in force from here on.
        var correction = rig.SceneObject.Add(new CustomRotationTween
        {
            TransformToTween = rig,
            UseLocalRotation = true,
            EndRotationEuler = new(poses.CorrectionPitch, 0, 0),
            Duration = 0.9f,
        });
        var toTank = pivot.SceneObject.Add(new CustomRotationTween
        {
            TransformToTween = pivot,
            UseLocalRotation = true,
            EndRotationEuler = poses.TankTurn,
            Duration = 1.1f,
        });

        // The pickaxe needs this controller to be built, so its link is filled a few lines below,
        // while the shake and spray links wait for Compose. Camera and rig values repeat those
        // used in CameraRig and must stay equal to them.
        var dig = site.Add(new RelicExcavateUncoverLogicController
        {
            SubmergeShakeLogicController = null!,
            PickaxeLogicController = null!,
            EnvironmentRootObject = environment,
            RootObjectOutsideState = outside,
            InputManager = input,
            VoxelGrid3DController = grid,
            SprayLogicController = null!,
            DigLayerMask = LayerMask.Of(RelicExcavateTemplates.DigLayer),
            ArtifactLayerMask = LayerMask.Of(RelicExcavateTemplates.PaintLayer, RelicExcavateTemplates.DirtLayer),
            ArtifactMaxBounds = new(1.3f, 1.5f, 1.3f),
            CameraManagerTransformLocalPosition = RelicExcavateStagePoses.RigOffset,
            CameraRotationTransform = pivot,
            ArtifactPositionTweenUp = lift,
            NextStateArtifactTransformPositionRefrence = liftEnd.Transform,
            CameraCorrectionRotationTween = correction,
            CameraNextStageRotationTween = toTank,
        });
        var pickaxe = templates.Pickaxe(site, dig, pivot);
        dig.PickaxeLogicController = pickaxe;

        // PhaseView attaches the Next button through a switch on the view's type. A new view type
        // without a case there would get no button.
        var view = hud.PhaseView<RelicExcavateUncoverStateView>("Uncover", "RelicExcavate_dig", Colors.Orange);
        state = site.Add(new RelicExcavateUncoverStateController
        {
            ID = "Uncover",
            View = view,
            LogicController = dig,
            NextEvaluator = site.Add<GameplayBehaviourBaseStateNextEvaluator>(),
            GameplayBehaviourList = [input, grid, pickaxe, dig],
        });
        // The view had to exist before the state that holds it, so the way back is set afterwards;
        // the other phases do the same.
        view.Controller = state;
        return dig;
    }

    /// <summary>
    /// Builds the tank phase around the place where the find ends up once the camera has turned. It
    /// needs the dig's controller, and its own controller goes back into the dig and on to the
    /// packing.
    /// </summary>
    private static RelicExcavateSubmergeShakeLogicController Shake(SceneObject world, RelicExcavateTemplates templates, RelicExcavateStagePoses poses,
        RelicExcavateUncoverLogicController dig, RelicExcavateHud hud, out RelicExcavateSubmergeShakeStateController state)
    {
        var site = world.Child("Tank Stage");
        var waterSize = new Vector3(1.6f, 2.0f, 2.8f);
        // The water's centre lies 2.05 below the hanging point. As the water is 2.0 deep, its
        // surface is 1.05 below that point, so the find starts above the tank and has to be
        // dragged down into it.
        var waterCentre = poses.Hanging - new Vector3(0, 2.05f, 0);
        var environment = site.Child("Tank Scenery");
        templates.Tank(environment, waterCentre, waterSize);
        // Lies on the ground under the tank and is wider than the water by 0.4 on each side and
        // longer by 0.5 at each end.
        environment.Child("Table").At(waterCentre.WithY(0)).Shows(Shapes.RoundedBox(2.4f, 0.1f, 3.8f, 0.04f), Colors.Wood);

        var input = site.Child("Shake Input").Add(new GameplayBehaviourInputManagerDraggable());
        var anchor = site.Child("Hanging").At(poses.Hanging);
        // How far the find may go to either side: half the water's length less 0.55 for the find
        // itself, 2.8 / 2 - 0.55 = 0.85. The tank camera's right runs along z, so this is about
        // (0, 0, 0.85). The absolute values keep it positive whichever way the camera faces;
        // otherwise the lower limit could end up above the upper one.
        var across = new Vector3(MathF.Abs(poses.TankRight.X), 0, MathF.Abs(poses.TankRight.Z)) * (waterSize.Z / 2 - 0.55f);
        // The limits are offsets from the hanging point. Downwards they reach 2.05, the centre of
        // the water, and upwards 0.2. A sideways drag follows the tank camera's right, so the find
        // moves with the finger on screen although the camera has turned.
        var drag = site.Child("Drag").Add(new DragObjectController
        {
            InputDraggable = input,
            InitialPositionTransform = anchor.Transform,
            MinLimit = -across - new Vector3(0, 2.05f, 0),
            MaxLimit = across + new Vector3(0, 0.2f, 0),
            DragSpeed = 4.5f,
            InputXAxisOffset = poses.TankRight,
            InputYAxisOffset = Vector3.UnitY,
        });

        var up = site.Child("Lift Out").Add(new CustomPositionTween { Duration = 0.6f });
        // Start zero and end CloserOffset make the difference equal to CloserOffset, which is then
        // added to wherever the find is. The offset is worked out so that the find, carried along
        // as the rig turns, arrives at the cleaning spot.
        var closer = site.Child("Bring Closer").Add(new CustomPositionTween
        {
            UseEndStartDeltaAsOffset = true,
            StartPosition = Vector3.Zero,
            EndPosition = poses.CloserOffset,
            Duration = 0.7f,
        });
        var shake = site.Add(new RelicExcavateSubmergeShakeLogicController
        {
            EnvironmentRootObject = environment,
            UncoverLogicController = dig,
            DragObjectController = drag,
            OffsetPerDirtPiece = 0.55f,
            ArtifactPositionTweenUp = up,
            ArtifactPositionTweenCloser = closer,
            NextStateArtifactTransformPositionReference = anchor.Transform,
            LiftHint = hud.LiftHint(),
        });

        var view = hud.PhaseView<RelicExcavateSubmergeShakeStateView>("SubmergeShake", "RelicExcavate_shake", Colors.Blue);
        // The input, the drag and the shake logic are listed together as the behaviours of this
        // phase; a new one that belongs to the tank should join this list.
        state = site.Add(new RelicExcavateSubmergeShakeStateController
        {
            ID = "SubmergeShake",
            View = view,
            LogicController = shake,
            NextEvaluator = site.Add<GameplayBehaviourBaseStateNextEvaluator>(),
            GameplayBehaviourList = [input, drag, shake],
        });
        view.Controller = state;
        return shake;
    }

    /// <summary>The camera's own tweens for the cleaning: a step closer, and the turn to open country.</summary>
    private static void CleaningCamera(StandardScene scene, RelicExcavateStagePoses poses, RelicExcavateSubmergeShakeLogicController shake)
    {
        var camera = scene.Camera.Transform;
        // Two steps up from the camera: the rig, then the pivot that turns.
        var pivot = camera.Parent!.Parent!;
        // Moves the camera 1 unit along the rig's forward axis, not along its own tilted line of
        // sight. The cleaning spot is computed with this step included, so both must use
        // CameraCloser.
        shake.CameraMainPositionTweenCloser = camera.SceneObject.Add(new CustomPositionTween
        {
            TransformToTween = camera,
            UseLocalPosition = true,
            EndPosition = poses.CameraCloser,
            Duration = 0.7f,
        });
        // Adds a pitch of -15 to the turn. With the rig's -14 and the camera's 38, the view ends
        // up 9 degrees below level, which leaves open country behind the find.
        shake.CameraNextStageRotationTween = pivot.SceneObject.Add(new CustomRotationTween
        {
            TransformToTween = pivot,
            UseLocalRotation = true,
            EndRotationEuler = poses.CleanTurn,
            Duration = 1.1f,
        });
    }

    /// <summary>
    /// Builds both painting phases on one bench. They share the aim sphere, but each has its own
    /// painter, mask and coverage count, so polishing starts from nothing however much was sprayed.
    /// </summary>
    private static (RelicExcavateSprayLogicController, RelicExcavatePolishLogicController, RelicExcavateSprayStateController, RelicExcavatePolishStateController) Cleaning(
        StandardScene scene, SceneObject world, RelicExcavateStagePoses poses, RelicExcavateUncoverLogicController dig, RelicExcavateHud hud)
    {
        // Reads the shake controller through the dig, which is why Compose links the two before
        // calling this method.
        CleaningCamera(scene, poses, dig.SubmergeShakeLogicController);
        var bench = world.Child("Cleaning");
        var aim = bench.Child("Aim Sphere").At(poses.Cleaning).OnLayer(RelicExcavateTemplates.AimLayer);
        // The radius is repeated as SphereRadius in Painter, and the sphere is centred on the same
        // cleaning spot; change them together, or the aim will no longer fit the sphere. It has a
        // layer of its own so that the aim mask picks it out from the find.
        aim.Add(new SphereCollider { Radius = 1.35f, IsTrigger = true });

        // The mask name decides which texture of the find's material the strokes go to. Spray and
        // polish must name different masks, or one would show up as the other.
        var sprayPainting = Painter(bench, "Spray", poses, aim.Transform, hud, "_PaintMaskTex", Effects.Spray.Scaled(0.45f), Effects.Splash.Scaled(0.25f), Sounds.SprayLoop, 0.5f);
        var polishPainting = Painter(bench, "Polish", poses, aim.Transform, hud, "_PolishMaskTex", Effects.Glitter.Scaled(0.6f), Effects.Glitter, Sounds.WindLoop, 0.35f);
        var sprayCoverage = Coverage(bench, "Spray Coverage");
        var polishCoverage = Coverage(bench, "Polish Coverage");

        // The polish controller is built just after this one, and Compose makes the link once both
        // have been returned.
        var spray = bench.Child("Spray Logic").Add(new RelicExcavateSprayLogicController
        {
            UncoverLogicController = dig,
            PaintingManager = sprayPainting,
            PaintingImplicitManager = sprayCoverage,
            PolishLogicController = null!,
        });
        var polish = bench.Child("Polish Logic").Add(new RelicExcavatePolishLogicController
        {
            UncoverLogicController = dig,
            PaintingManager = polishPainting,
            PaintingImplicitManager = polishCoverage,
        });

        var sprayView = hud.PhaseView<RelicExcavateSprayStateView>("Spray", "RelicExcavate_spray", Colors.Teal);
        var sprayState = bench.Add(new RelicExcavateSprayStateController
        {
            ID = "Spray",
            View = sprayView,
            LogicController = spray,
            NextEvaluator = bench.Add<GameplayBehaviourBaseStateNextEvaluator>(),
            GameplayBehaviourList = [spray, sprayCoverage, sprayPainting],
        });
        sprayView.Controller = sprayState;

        var polishView = hud.PhaseView<RelicExcavatePolishStateView>("Polish", "RelicExcavate_polish", Colors.Yellow);
        var polishState = bench.Child("Polish Phase").Add(new RelicExcavatePolishStateController
        {
            ID = "Polish",
            View = polishView,
            LogicController = polish,
            NextEvaluator = bench.Add<GameplayBehaviourBaseStateNextEvaluator>(),
            GameplayBehaviourList = [polish, polishCoverage, polishPainting],
        });
        polishView.Controller = polishState;
        // Controllers come first, then states, in the order of play; Compose takes them apart by
        // position.
        return (spray, polish, sprayState, polishState);
    }

    /// <summary>
    /// A finger's painting on the artifact: a nozzle between camera and find, an effect where it lands, right under the pointer, which is
    /// the mouse and hides nothing, and its own mask. The brush is sized
    /// to the finds, about 0.7 units round on the surface, a broad fingertip, and the mask starts clear so that nothing is cleaned until touched.
    /// </summary>
    private static RelicExcavatePaintingManager Painter(SceneObject bench, string name, RelicExcavateStagePoses poses, Transform aim, RelicExcavateHud hud,
        string maskName, Effect nozzle, Effect surface, AudioClip sound, float volume)
    {
        var painter = bench.Child(name);
        var effects = painter.Child("Effects");
        // The landing spot sits under Effects and is shown or hidden with it, while the nozzle
        // below hangs on the painter itself and stays outside that switch.
        var spot = effects.Child("Surface");
        var surfaceEffect = spot.AddEffect(surface, plays: false);
        var jet = painter.Child("Nozzle");
        var jetEffect = jet.AddEffect(nozzle, plays: false);
        var wash = painter.Child("Wash").Add(new AudioSource { Clip = sound, Loop = true, Volume = volume });
        var (aimCanvas, aimMark) = hud.Aim(name);
        // The brush is given in shares of the mask, so 0.2 on a mask of 512 is about 102 texels.
        // The coverage count does not read the mask's brush but has its own radius of 0.29, so a
        // change of brush size calls for a matching change there, or progress will drift from what
        // is seen.
        var manager = painter.Add(new RelicExcavatePaintingManager
        {
            PaintOrigin = poses.Cleaning,
            PaintColor = Color.White,
            ClearColor = Color.Clear,
            Resolution = 512,
            BrushUVSizeX = 0.2f,
            BrushUVSizeY = 0.25f,
            RTMeshTextureName = maskName,
            FillMaskOnGameStop = false,
            DrawingLayerMask = LayerMask.Of(RelicExcavateTemplates.PaintLayer),
            PaintingObjectVFXRoot = effects,
            SurfaceVFX = surfaceEffect,
            SurfaceVFXTransform = spot.Transform,
            SurfaceVFXNormalOffset = 0.1f,
            SprinkleVFX = jetEffect,
            SprinkleVFXTransform = jet.Transform,
            PaintingObjectCenterTransform = aim,
            RotateVFXTransform = true,
            AimRectTransform = aimMark,
            AimCanvas = aimCanvas,
            AimUpOffsetScreenHeightPercentage = 0,
            AimSphereLayerMask = LayerMask.Of(RelicExcavateTemplates.AimLayer),
            NormalOffset = 1.0f,
            SphereRadius = 1.35f,
        });
        painter.Add(new RelicExcavatePaintingAudioController { PaintingManager = manager, AudioSourceWashTarget = wash });
        // Hidden until painting begins; the manager holds this object as its effects root.
        effects.SetActive(false);
        return manager;
    }

    /// <summary>Samples every 0.15 units or so of the find; a hit clears those within 0.29 of the find's own units, as far as the brush paints.</summary>
    private static RelicExcavatePaintingImplicitManager Coverage(SceneObject bench, string name) => bench.Child(name).Add(new RelicExcavatePaintingImplicitManager
    {
        BrushWorldSpaceRadius = 0.29f,
        TriangleSurfaceAreaThreshold = 0.06f,
        TriangleLongestSideThreshold = 0.4f,
        DrawGizmos = false,
    });

    /// <summary>
    /// Builds the last phase. It takes the controllers of all four earlier phases, so it can only
    /// be called once they exist.
    /// </summary>
    private static RelicExcavateSwipeLogicController Swipe(SceneObject world, RelicExcavateTemplates templates, RelicExcavateStagePoses poses,
        RelicExcavateUncoverLogicController dig, RelicExcavateSubmergeShakeLogicController shake, RelicExcavateSprayLogicController spray,
        RelicExcavatePolishLogicController polish, RelicExcavateHud hud, out RelicExcavateSwipeStateController state)
    {
        var packing = world.Child("Packing");
        // Taps are turned off, so a touch has to travel before it counts and a stray tap cannot
        // pack the find.
        var recogniser = packing.Child("Swipes").Add(new SwipeGestureRecognizer { MinTouchMagnitudeScreenPercent = SwipeShare, UseTap = false });
        // The crate stops 1.85 below the find's centre, which leaves the find hanging above it
        // until the swipe.
        var boxAt = poses.Cleaning - new Vector3(0, 1.85f, 0);
        // Starts 4.5 units to the right as the cleaning camera sees it, so the crate comes in from
        // the side of the screen.
        var spawn = packing.Child("Crate Spawn").At(boxAt + poses.CleanRight * 4.5f);
        // The curve goes past the end and settles back: 1.06 of a 4.5 unit path is about 0.27 too
        // far, reached at 0.7 of the time, or 0.49 seconds.
        var slideIn = packing.Child("Slide In").Add(new CustomPositionTween
        {
            UseTransformPositionAsStartPosition = true,
            EndPosition = boxAt,
            Curve = Curve.Smooth((0, 0), (0.7f, 1.06f), (1, 1)),
            Duration = 0.7f,
        });
        // Ends 0.8 above the crate's position, so the find sinks 1.85 - 0.8 = 1.05 from where it
        // was cleaned.
        var place = packing.Child("Place").Add(new CustomPositionTween { EndPosition = boxAt + new Vector3(0, 0.8f, 0), Duration = 0.55f });
        var swipe = packing.Add(new RelicExcavateSwipeLogicController
        {
            UncoverLogicController = dig,
            SubmergeLogicController = shake,
            SprayLogicController = spray,
            PolishLogicController = polish,
            SwipeGestureRecognizer = recogniser,
            FinalProgressDisplayTime = 1.4f,
            BoxTemplate = templates.Crate,
            BoxSpawnRoot = spawn.Transform,
            BoxApproachPositionTween = slideIn,
            ArtifactPlacePositionTween = place,
        });

        var view = hud.SwipeView();
        // Uses the win evaluator where the other four phases use the next evaluator, since no
        // phase follows. Its view has no Next button for the same reason.
        state = packing.Add(new RelicExcavateSwipeStateController
        {
            ID = "Swipe",
            View = view,
            LogicController = swipe,
            NextEvaluator = packing.Add<GameplayBehaviourBaseStateWinEvaluator>(),
            GameplayBehaviourList = [swipe],
        });
        view.Controller = state;
        return swipe;
    }
}
