/*
 * Builds the game's models and prefabs and wires their events to sounds, effects and words. The
 * constructor makes the axes, the lumberjack and the cuttable things once, for the game and its
 * levels to share, while the fellable tree is asked for with each level's own cut zone. The
 * behaviour itself lies in the controllers that are added here; this code gives them their numbers
 * and references. Most sizes hang together through the constants: the trunk pieces, rings, dents
 * and crown are all placed from the seam's height and the trunk's radius.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Painting.TimberSplit;

/// <summary>The lumberjack and its axes, the logs, crates and pumpkins on the way, and the tree at the end of the track.</summary>
public sealed class TimberSplitTemplates
{
    /// <summary>Where the lumberjack walks beside the middle of the track, so that the camera behind the middle sees past it.</summary>
    public static readonly Vector3 FigureOffset = new(0.85f, 0, 0);

    /// <summary>The camera rig's camera, behind and above the middle of the track, looking down it.</summary>
    public static readonly Vector3 CameraOffset = new(-0.35f, 3, -4);

    /// <summary>
    /// In the rig's space, like CameraOffset; only the direction between the two matters, not the
    /// distance.
    /// </summary>
    public static readonly Vector3 CameraLookAt = new(0, 1.25f, 4.6f);

    /// <summary>World units a second.</summary>
    public const float WalkingSpeed = 3.6f;

    /// <summary>Height of the chopping blocks that the logs stand on.</summary>
    public const float BlockHeight = 0.42f;

    /// <summary>Height of the seam between the tree's two trunk pieces, where the notch is cut.</summary>
    public const float SeamHeight = 1;

    /// <summary>
    /// Shared by both trunk pieces, the roots and the rings, which would part from each other if
    /// one had its own value.
    /// </summary>
    private const float TrunkRadius = 0.36f;
    /// <summary>
    /// Measured from the seam, so the trunk ends at 1 + 2.3 = 3.3 above the ground.
    /// </summary>
    private const float TopTrunkHeight = 2.3f;

    /// <summary>The pine crown's lowest boughs start this far above its origin, unscaled.</summary>
    private const float CrownBase = 0.95f;

    private const float CrownScale = 1.25f;

    /// <summary>The crown's origin sits this far below the trunk's top, so that its lowest boughs hide the top 0.3.</summary>
    private const float CrownSkirt = CrownBase * CrownScale + 0.3f;

    /// <summary>The rings of vertices next to the seam stand this far from it, beyond the dent's height tolerance.</summary>
    private const float NotchDepth = 0.32f;

    private readonly Theme _theme;
    private readonly SceneObject _sounds;

    /// <summary>
    /// The order matters: the three grain materials are handed to MakeCuttable as cap materials, so
    /// they are made before the log, crate and pumpkin.
    /// </summary>
    public TimberSplitTemplates(Theme theme, SceneObject sounds)
    {
        _theme = theme;
        _sounds = sounds;
        EndGrain = Materials.Patterned(Colors.Sand, Patterns.EndGrain);
        CrateGrain = Materials.Patterned(Colors.Wood.Lighter(0.35f), Patterns.Wood(0.3f));
        PumpkinFlesh = Materials.Lit(Color.Hex(0xFFC46B));
        Tools = [MakeTool("Axe", Colors.Steel), MakeTool("Red Axe", Colors.Red), MakeTool("Golden Axe", Colors.Yellow)];
        Player = MakePlayer();
        Log = MakeCuttable("Log", StandingLog(), EndGrain, size: new(0.62f, 0.8f, 0.62f), stops: true);
        Crate = MakeCuttable("Crate", Things.Crate, CrateGrain, size: new(0.8f, 0.8f, 0.8f), stops: true);
        Pumpkin = MakeCuttable("Pumpkin", PumpkinMesh(), PumpkinFlesh, size: new(0.7f, 0.55f, 0.7f), stops: false);
    }

    public Material EndGrain { get; }

    public Material CrateGrain { get; }

    public Material PumpkinFlesh { get; }

    /// <summary>In unlock order.</summary>
    public List<TimberSplitMainToolController.ToolData> Tools { get; }

    public TimberSplitPlayerController Player { get; }

    public SceneObject Log { get; }

    public SceneObject Crate { get; }

    /// <summary>Lies beside the way: a swing may take it, but the walk does not stop for it.</summary>
    public SceneObject Pumpkin { get; }

    /// <summary>
    /// The body fills 0 to 0.40 and the pale disc 0.40 to 0.42, so the top is exactly BlockHeight,
    /// where a level puts the log. The disc's radius of 0.4 is the body's 0.44 less its bevel.
    /// </summary>
    public static Mesh Block => Model.Of("TimberSplitBlock", static m => m
        .Add(Cylinder(0.44f, BlockHeight - 0.02f, bevel: 0.04f, sides: 16), Colors.Bark, new(0, (BlockHeight - 0.02f) / 2, 0))
        .Add(Cylinder(0.4f, 0.02f, sides: 16), Colors.Sand, new(0, BlockHeight - 0.01f, 0)));

    public SceneObject ForestTree(bool isPine) => Template.Of(isPine ? "Pine" : "Oak", tree =>
    {
        tree.Shows(Nature.Trunk, Materials.Plain);
        tree.Child("Crown").Shows(isPine ? Nature.PineCrown : Nature.Crown, _theme.Foliage);
    });

    public SceneObject Bush => Template.Of("Bush", bush => bush.Shows(Nature.Bush, _theme.Foliage));

    /// <summary>
    /// The tree to fell. A cut counts between the two glowing rings, which breathe up and down; the notch deepens on the side each
    /// swipe came from, and at the fifth counted cut the top falls.
    /// </summary>
    public TimberSplitTreeController Tree(Vector2 sizeRange, Vector2 centerRange, float speed) => Template.Of("Tree", tree =>
    {
        tree.Add(new Marked { Is = Marked.Kind.Target });
        // Each root node turns about the trunk's axis and its spur is pushed out along the turned
        // z, so the five stand at 20, 92, 164, 236 and 308 degrees without any trigonometry.
        var roots = tree.Child("Roots");
        for (var root = 0; root < 5; root++)
            roots.Child("Root").Turned(yaw: root * 72 + 20).Child("Spur").At(0, 0.06f, TrunkRadius).Turned(pitch: 60)
                .Shows(Cone(0.12f, 0.45f, 0.04f, sides: 6), Colors.Bark);
        // A trigger from the ground to 3.2, nearly the trunk's full height, so a swing meets the
        // tree outside the rings as well; the box does not decide whether the cut counts.
        tree.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1.6f, 0), Size = new(1, 3.2f, 1) });

        var bottom = tree.Child("Bottom");
        var bottomMesh = BottomTrunk();
        bottom.Shows(bottomMesh, Materials.Plain);
        // Starts disabled, like the top's collider below; the tree controller holds both, along
        // with the top's body.
        var bottomCollider = bottom.Add(new MeshCollider { Enabled = false });
        // The dent takes the highest vertices, those at the seam. The next ring down is at 1 -
        // 0.32 = 0.68, well outside the 0.1 tolerance, so the trunk below the notch keeps its
        // shape.
        var bottomPiece = bottom.Add(new TimberSplitDentableCylinderChunkController
        {
            VertexSelectionMode = TimberSplitDentableCylinderChunkController.VertexSelectionType.MaxY,
            OriginalMesh = bottomMesh,
            MeshFilter = bottom.Get<MeshRenderer>()!,
            YProximity = 0.1f,
        });

        // The origin lies on the seam, so the top's lowest vertices, at its own y = 0, meet the
        // bottom's highest at y = 1.
        var top = tree.Child("Top").At(0, SeamHeight, 0);
        // Kinematic at first, so gravity cannot pull the top down while the tree still stands.
        var body = top.Add(new Body { IsKinematic = true, UseGravity = true, Mass = 3, AngularDrag = 0.4f });
        var trunk = top.Child("Trunk");
        var topMesh = TopTrunk();
        trunk.Shows(topMesh, Materials.Plain);
        var topCollider = trunk.Add(new MeshCollider { Convex = true, Enabled = false });
        // The mirror of the bottom piece: here the lowest vertices are dented, and the next ring,
        // 0.32 up, stays put.
        var topPiece = trunk.Add(new TimberSplitDentableCylinderChunkController
        {
            VertexSelectionMode = TimberSplitDentableCylinderChunkController.VertexSelectionType.MinY,
            OriginalMesh = topMesh,
            MeshFilter = trunk.Get<MeshRenderer>()!,
            YProximity = 0.1f,
        });
        // CrownSkirt is 0.95 * 1.25 + 0.3 = 1.4875, which puts the crown's origin 0.8125 above the
        // seam and its lowest boughs at 2.0, 0.3 below the trunk's top.
        top.Child("Crown").At(0, TopTrunkHeight - CrownSkirt, 0).Scaled(CrownScale).Shows(Nature.PineCrown, _theme.Foliage);
        // At the trunk's top, 2.3 above the body's origin: a push there has a long lever and tips
        // the piece over instead of only sliding it.
        var forcePoint = top.Child("Force Point").At(0, TopTrunkHeight, 0);

        var zone = tree.Child("Cut Zone");
        // The inner edge is 0.36 + 0.1 - 0.035 = 0.425 from the axis, which clears even the
        // trunk's flared foot at 0.40.
        var ring = Torus(TrunkRadius + 0.1f, 0.035f, sides: 24);
        var upper = zone.Child("Top Ring").At(0, SeamHeight + 0.3f, 0).Shows(ring, Materials.Glowing(Colors.Yellow));
        var lower = zone.Child("Bottom Ring").At(0, SeamHeight - 0.3f, 0).Shows(ring, Materials.Glowing(Colors.Yellow));
        upper.CastingNoShadow();
        lower.CastingNoShadow();
        // Size and height follow sines of unequal pace, speed * 1.3 against speed, and unequal
        // offset, so the gap and its position do not repeat in step. Level 1's speed of 0.6 gives
        // 0.78 and 0.6.
        var cutZone = zone.Add(new TimberSplitCutZoneController
        {
            TopTransform = upper.Transform,
            BottomTransform = lower.Transform,
            SizeRange = sizeRange,
            CenterRange = centerRange,
            SizeSinePeriodOffset = new(speed * 1.3f, 0.7f),
            CenterSinePeriodOffset = new(speed, 0),
        });

        var rules = tree.Add(new TimberSplitTreeController
        {
            CutZoneController = cutZone,
            TopTransformForcePosition = forcePoint.Transform,
            TopRigidbody = body,
            TopMeshCollider = topCollider,
            BottomMeshCollider = bottomCollider,
            TopDentableController = topPiece,
            BottomDentableController = bottomPiece,
            BendForce = 2.5f,
        });

        // Both pieces must hear the same cut with the same side; with only one wired, the notch
        // would open on one side of the seam alone.
        rules.OnCut.Wire(topPiece, static (piece, isFromLeft) => piece.Hit(isFromLeft));
        rules.OnCut.Wire(bottomPiece, static (piece, isFromLeft) => piece.Hit(isFromLeft));
        rules.OnCut.Plays(Sounds.Chop).PlaysRising(Sounds.Hit, _sounds, semitonesPerStep: 2, steps: 5)
            .Bursts(Effects.Debris, at: tree, offset: new(0, SeamHeight, 0)).Says("CHOP!", at: tree, above: 2.2f)
            .Wire(tree, static (tree, _) => tree.Transform.PunchScale(new Vector3(0.06f, 0, 0.06f), 0.25f));
        rules.OnCutAxePosition.Plays(Sounds.Thud, 0.8f).Bursts(Effects.Hit);
        // The rings are children of the zone, so hiding it takes both away as the top falls.
        rules.OnDie.Plays(Sounds.Crash).Bursts(Effects.Puff, at: tree, offset: new(0, SeamHeight, 0)).Says("TIMBER!", at: tree, above: 2.8f)
            .Wire(zone, static zone => zone.SetActive(false));
        rules.OnSetup.Wire(zone, static zone => zone.Transform.PunchScale(0.3f, 0.4f)).Plays(Sounds.Pop)
            .Wire(tree, static tree => FloatingWords.Say("Chop between the rings!", tree.Transform.Position + Vector3.Up * 2.4f, Colors.Yellow));
        return rules;
    });

    /// <summary>
    /// A profile of radius and height: 0.40 at the foot, 0.36 from 0.68 up to the seam. The cut
    /// face is a separate sand-coloured part whose rim also lies at the seam, so a dent moves bark
    /// and face together and no gap opens.
    /// </summary>
    private static Mesh BottomTrunk() => Model.Of("TimberSplitTrunkBottom", static m => m
        .Add(Lathe([new(0, 0), new(TrunkRadius + 0.04f, 0), new(TrunkRadius, SeamHeight - NotchDepth), new(TrunkRadius, SeamHeight)], sides: 18), Colors.Bark)
        .Add(Lathe([new(TrunkRadius, SeamHeight), new(0, SeamHeight)], sides: 18), Colors.Sand));

    /// <summary>
    /// The face is turned over to look down at the bottom piece; lying at y = 0, it stays on the
    /// seam. The bark runs straight up to 0.32, then narrows to 0.27 at the top.
    /// </summary>
    private static Mesh TopTrunk() => Model.Of("TimberSplitTrunkTop", static m => m
        .Add(Lathe([new(TrunkRadius, 0), new(0, 0)], sides: 18), Colors.Sand, turn: new(180, 0, 0))
        .Add(Lathe([new(TrunkRadius, 0), new(TrunkRadius, NotchDepth), new(TrunkRadius * 0.75f, TopTrunkHeight), new(0, TopTrunkHeight)], sides: 18), Colors.Bark));

    /// <summary>
    /// Stands on y = 0, as MakeCuttable's collider expects. The end disc spans 0.775 to 0.795, sunk
    /// slightly into the 0.78 high log so that no gap shows.
    /// </summary>
    private static Mesh StandingLog() => Model.Of("TimberSplitLog", static m => m
        .Add(Cylinder(0.3f, 0.78f, bevel: 0.03f, sides: 16), Colors.Bark, new(0, 0.39f, 0))
        .Add(Cylinder(0.27f, 0.02f, sides: 16), Colors.Sand, new(0, 0.785f, 0)));

    private static Mesh PumpkinMesh() => Model.Of("TimberSplitPumpkin", static m =>
    {
        for (var lobe = 0; lobe < 6; lobe++)
        {
            // Six lobes, 60 degrees apart, overlap around the axis. Their reach is 0.13 + 0.22 =
            // 0.35, which matches the 0.7 wide collider.
            var (sin, cos) = MathF.SinCos(lobe * MathF.Tau / 6);
            m.Add(Sphere(0.22f, 12), Colors.Orange, new(0.13f * sin, 0.24f, 0.13f * cos), scale: new(1, 1.05f, 1));
        }

        m.Add(Cylinder(0.04f, 0.16f, sides: 6), Colors.Green.Darker(0.3f), new(0, 0.5f, 0));
    });

    /// <summary>
    /// Makes the walking root with its figure, tool holder, swing pivots and controllers. The root
    /// keeps to the middle of the track; only the figure and the held axe are set aside by
    /// FigureOffset.
    /// </summary>
    private TimberSplitPlayerController MakePlayer() => Template.Of("Lumberjack", jack =>
    {
        jack.Add(new Marked());
        var body = jack.Add(new Body { IsKinematic = true, UseGravity = false });
        var figureRoot = jack.Child("Figure").At(FigureOffset);
        var figure = figureRoot.Figure(Colors.Red, name: "Lumberjack");
        figure.Wear(Outfits.Cap(Color.Hex(0x2E4A7A)));
        // Between swings the axe is held up at the figure's inner side, where the camera sees it rather than beyond the screen's edge.
        var toolRoot = jack.Child("Tool Root").At(FigureOffset + new Vector3(-0.3f, 0.9f, 0.35f)).Turned(pitch: -10, roll: 25);
        // The pivots stay at the root, without FigureOffset, so a swing is centred on the track
        // where the logs stand. One node lies inside the other so that each takes its own
        // rotation.
        var swingX = jack.Child("Swing");
        var swingY = swingX.Child("Swing Turn");
        // The glass plate is a scaled child, so the plane's own transform stays unscaled. It is
        // hidden, yet the player controller can still use the transform.
        var plane = jack.Child("Cut Plane");
        plane.Child("Marker").Scaled(1.6f, 0.02f, 1.6f).Shows(Box(1, 1, 1), Materials.Glass(Color.White with { A = 0.25f }));
        plane.SetActive(false);

        var walk = jack.Add(new CurveAlignedMovementController { UnitSpeed = WalkingSpeed });
        // Slowed, the walk goes at 3.6 * 0.35 = 1.26 units a second. Slowing begins 4.6 before a
        // stop, and the levels' stops are at least 7 apart, so one approach ends before the next
        // begins; keep that in mind when moving stops.
        var slowdown = jack.Add(new TimberSplitPlayerSlowdownController
        {
            PreDistanceToStartSlowdown = 4.6f,
            PreDistanceToStop = 2.3f,
            PreDistanceToTree = 2.4f,
            SlowedVelocityFactor = 0.35f,
            SlowdownDuration = 0.6f,
        });
        var player = jack.Add(new TimberSplitPlayerController
        {
            MyRigidbody = body,
            SlowdownController = slowdown,
            ToolParentRootTransform = toolRoot.Transform,
            DebugCuttingPlaneTransform = plane.Transform,
            DebugCuttingPlaneForwardOffset = 5.2f,
            CurveAlignedMovementController = walk,
            MovementMode = TimberSplitPlayerController.MovementModeType.Curve,
            SwingRootXTransform = swingX.Transform,
            SwingRootYTransform = swingY.Transform,
            SwingRadius = 0.75f,
            SwingTime = 0.32f,
            MovingAmplitude = 0.05f,
            MovingPeriod = 0.55f,
            MovingTimeFactor = 1,
            HidePositionOffset = new(0.15f, 0.25f, -0.35f),
            HideTime = 0.15f,
            RotationToNextTargetTime = 0.6f,
        });
        // The player's initialiser needs both the walk and the slowdown, so their links back to it
        // can only be set once it exists.
        walk.Controllable = player;
        slowdown.PlayerController = player;

        // One factor drives both the movement and the animation, so the legs stop with the body.
        // The slowed 0.35 still counts as walking; only 0.01 or less is standing.
        player.OnVelocityFactorChanged.Wire(walk, static (walk, factor) => walk.SetTSpeedFactor(factor));
        player.OnVelocityFactorChanged.Wire(figure, static (figure, factor) => figure.Animator.SetBool("IsWalking", factor > 0.01f));
        player.OnSwingStart.Wire(figure, static (figure, _) => figure.Animations.ChangeState("Work")).Plays(Sounds.Whoosh);
        player.OnSwingEnd.Wire(figure, static figure => figure.Animations.ChangeState("Idle"));
        return player;
    });

    /// <summary>
    /// Makes an axe that is harmless at rest: its edge and trail are switched on by the swing's
    /// start and off by its end, and those two events must stay paired.
    /// </summary>
    private TimberSplitMainToolController.ToolData MakeTool(string name, Color head)
    {
        var template = Template.Of(name, tool =>
        {
            tool.Shows(Outfits.Axe(head));
            // The trail hangs on this point at the axe's head, which is also the controller's root
            // transform.
            var blade = tool.Child("Head").At(0, 0.74f, 0.2f);
            var trail = blade.AddTrail(Color.White with { A = 0.8f }, width: 0.22f, seconds: 0.16f);
            trail.IsEmitting = false;
            // Longer than the axe, so that a swing reaches whatever the swipe crossed from the camera's height down to the ground.
            var edge = tool.Add(new BoxCollider { IsTrigger = true, Center = new(0, 1.25f, 0.05f), Size = new(0.5f, 2.6f, 0.7f), Enabled = false });
            var rules = tool.Add(new TimberSplitToolController { RootTransform = blade.Transform });
            // Were the edge left on between swings, the axe in the walker's hand could touch
            // things and set off their triggers. While on, it spans -0.05 to 2.55 along the
            // handle.
            rules.OnSwingStart.Wire(edge, static (edge, _) => edge.Enabled = true);
            rules.OnSwingEnd.Wire(edge, static edge => edge.Enabled = false);
            rules.OnSwingStart.Wire(trail, static (trail, _) => trail.IsEmitting = true);
            rules.OnSwingEnd.Wire(trail, static trail => trail.IsEmitting = false);
            rules.OnPress.Wire(tool, static tool => tool.Transform.PunchScale(0.12f, 0.2f));
        });

        // The same picture serves as fill and outline, so both have one shape.
        var picture = ToolPicture(name, head);
        return new() { Template = template, FillSprite = picture, OutlineSprite = picture };
    }

    private static Sprite ToolPicture(string name, Color head) => Picture.Sprite(256, p => p
        .Fill(Shape2D.Line(0.16f, (-0.62f, -0.8f), (0.3f, 0.5f)), Colors.Wood)
        .Fill(Shape2D.Polygon((0.06f, 0.5f), (0.36f, 0.84f), (0.86f, 0.5f), (0.58f, 0.14f)).Grown(0.04f), head), name: $"TimberSplit{name}");

    /// <summary>
    /// Shared by log, crate and pumpkin. The look must stand on y = 0, because the collider is
    /// raised by half its height. The stops flag decides whether the walk halts for the thing,
    /// whether it prompts for a swipe, and whether slicing it earns a bonus.
    /// </summary>
    private SceneObject MakeCuttable(string name, Mesh look, Material face, Vector3 size, bool stops) => Template.Of(name, thing =>
    {
        thing.Shows(look, Materials.Plain);
        thing.Add(new BoxCollider { IsTrigger = true, Center = new(0, size.Y / 2, 0), Size = size });
        // The pieces keep full size for 60% of the 1.4 seconds, 0.84, then shrink to nothing. The
        // destroy delay of 1.6 is longer, so they are gone from view before they are removed; keep
        // it above ScaleTime.
        var sliceable = thing.Add(new TimberSplitSliceable
        {
            CapMaterial = face,
            ForceRange = new(1.6f, 2.6f),
            WorldForwardForceRange = new(0.5f, 1.2f),
            TorqueRange = new(2, 5),
            ScaleTime = 1.4f,
            ScaleCurve = Curve.Smooth((0, 1), (0.6f, 1), (1, 0)),
            DestroyDelay = 1.6f,
        });
        var blink = thing.Add(new TimberSplitCuttableBlinkController { BlinkTime = 0.35f, BlinkValueRange = new(0.6f, 0.1f), BlinkEmissionPermanentValue = 0.12f });
        var rules = thing.Add(new TimberSplitCuttableObjectController { Sliceable = sliceable, IsStoppingPlayer = stops });

        rules.OnSetSelected.Wire(blink, static (blink, selected) => blink.SetSelected(selected));
        if (stops)
            rules.OnSetSelected.Wire(thing, static (thing, selected) =>
            {
                // Beside the log at its middle: above it, the words stood over the rings of the tree down the track.
                var camera = Camera.Main;
                // The event also reports deselection, which must not prompt again, and without a
                // main camera there is no left side to place the words on.
                if (selected && camera != null)
                    FloatingWords.Say("Swipe!", thing.Transform.Position - camera.Transform.Right * 1.7f + Vector3.Up * 0.5f, Colors.Yellow);
            });
        rules.OnCutAxePosition.Plays(Sounds.Slice).Bursts(Effects.Hit);
        // Tied to the slice itself, not to the axe's touch above, so the debris comes from the
        // thing's middle instead of the axe's position.
        sliceable.OnSliced.Plays(Sounds.Chop).Bursts(Effects.Debris, at: thing, offset: new(0, size.Y / 2, 0));
        if (!stops)
            sliceable.OnSliced.Says("BONUS!", at: thing, above: 1).Plays(Sounds.Coin).Wire(static () => ScoreManager.Instance.AddToCurrentScore(1));
    });
}
