using ZizGames.Ragdoll.PuppetMall;

namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// The runner, a wooden puppet in a red jersey with a ball under his arm, his solver, ragdoll, steering, camera pivot and the five
/// posing handles; the defenders in blue who charge at him; and the pitcher who throws across the pitch.
/// </summary>
public sealed class PuppetAthleteTemplates
{
    public const string AthleteLayer = "Athlete";
    public const string DefenderLayer = "Defender";
    public const string BonesLayer = "Defender Bones";

    /// <summary>For the zones, rays and springboards, which only the runner and the defenders themselves set off.</summary>
    public const string PitchLayer = "Pitch Triggers";

    /// <summary>
    /// The defender's reach: how wide, tall and deep the volume is that fells the runner. A little narrower than his shoulder pads,
    /// so that a runner posed into a gap is not felled by a brush.
    /// </summary>
    public static readonly Vector3 TackleSize = new(0.7f, 1.8f, 0.6f);

    /// <summary>How high above his feet the reach begins.</summary>
    public const float TackleLift = 0.05f;

    /// <summary>Where the handles put the hands, feet and body when slow motion begins, from the runner's feet.</summary>
    public static readonly Vector3 HandRest = new(0.62f, 1.2f, 0.15f);

    public static readonly Vector3 FootRest = new(0.14f, 0.06f, 0.02f);

    /// <summary>
    /// How near the camera, along its view, a defender who has got past the runner comes before he vanishes: the camera stands 7.5 to 8
    /// behind the runner, so he goes a step and a half behind, out of reach, rather than lingering at the foot of the screen.
    /// </summary>
    public const float PassedBy = 6;

    /// <summary>Sideways limit of the runner, either side of the centre line.</summary>
    public const float SideBound = 1.6f;

    private static readonly Color Jersey = Colors.Red;
    private static readonly Color Beech = Color.Hex(0xF2C58C);

    public PuppetAthleteTemplates()
    {
        Athlete = MakeAthlete();
        Defender = MakeDefender();
    }

    public PuppetAthlete_IKcontroller Athlete { get; }

    public PuppetAthlete_Enemy Defender { get; }

    /// <summary>The runner's states: a run that "Speed" scales, and a cheer with the ball spiked at the touchdown.</summary>
    public static AnimatorController RunnerController() => new AnimatorController()
        .State("Run", FigureClips.Run, speedFrom: "Speed")
        .State("Touchdown", FigureClips.Cheer.Copy().At<PuppetAthlete_Ragdoll>(0.1f, static ragdoll => ragdoll.LeaveBall()))
        .FromAny("Touchdown", When.Trigger("Touchdown"))
        .Default("Speed", 1)
        .StartsIn("Run");

    /// <summary>A defender's run, and a leap with arms up once he jumps.</summary>
    public static AnimatorController DefenderController() => new AnimatorController()
        .State("Run", FigureClips.Run)
        .State("Leap", FigureClips.Jump.Copy(loops: false))
        .FromAny("Leap", When.Trigger("Jump"))
        .StartsIn("Run");

    /// <summary>The pitcher winds up for two seconds, throws once, and stands; "Hit" makes him swing.</summary>
    public static AnimatorController PitcherController() => new AnimatorController()
        .State("Wind", FigureClips.Idle.Copy(2, loops: false), then: "Pitch")
        .State("Pitch", FigureClips.Shoot.Copy(0.5f).At<PuppetAthlete_BaseballBall>(0.4f, static pitch => pitch.ReleaseBall()), then: "Stand")
        .State("Stand", FigureClips.Idle)
        .State("Swing", FigureClips.Hit, then: "Stand")
        .FromAny("Swing", When.Trigger("Hit"))
        .StartsIn("Wind");

    /// <summary>An oval ball, brown with white laces.</summary>
    public static Mesh Football => Model.Of("PuppetAthleteFootball", static m => m
        .Add(Shapes.Sphere(0.11f, 14), Colors.Bark, scale: new(0.8f, 0.8f, 1.3f))
        .Add(Shapes.Box(0.02f, 0.012f, 0.12f), Color.White, new(0, 0.085f, 0)));

    /// <summary>
    /// The runner: a kinematic body with a small collider for the finish, the figure whose eleven bone colliders are triggers tagged
    /// "Player", its solver and ragdoll, the ball, five IK targets with their rest markers, the camera's pivot and mount, and the
    /// handles on a canvas of their own that shows only in slow motion.
    /// </summary>
    private static PuppetAthlete_IKcontroller MakeAthlete() => Template.Of("Athlete", athlete =>
    {
        athlete.Add(new Marked());
        athlete.OnLayer(AthleteLayer);
        var body = athlete.Add(new Body { IsKinematic = true });
        var core = athlete.Add(new SphereCollider { Radius = 0.15f, Center = new(0, Figure.HipHeight, 0), IsTrigger = true });

        var lean = athlete.Child("Lean");
        var figure = lean.Figure(Jersey, skin: Beech);
        figure.Animator.Controller = RunnerController();
        figure.Head.SceneObject.Child("Helmet").At(0, 0.2f, 0).Shows(Outfits.Helmet(Jersey));
        var ball = figure.HandRight.SceneObject.Child("Ball").At(0.02f, 0.02f, 0.08f).Turned(pitch: 20).Shows(Football);
        var ik = figure.FullBodyIK();
        var ragdoll = figure.Ragdoll<PuppetAthlete_Ragdoll>(layer: AthleteLayer, drag: 0.1f, angularDrag: 1);
        (ragdoll.MyRigidbody, ragdoll.MainCollider, ragdoll.MyAnimator, ragdoll.IKcomponent, ragdoll.Ball) = (body, core, figure.Animator, ik, ball.Transform);
        foreach (var bone in ragdoll.RagdollRigidbodies)
        {
            bone.SceneObject.Tag = PuppetAthlete_Enemy.PlayerTag;
            foreach (var collider in bone.GetAll<Collider>())
                collider.IsTrigger = true;
        }

        var swerve = athlete.Add(new PuppetAthlete_SwerveMove
        {
            MyBody = athlete.Transform,
            RotateBody = lean.Transform,
            SideBoundsMinMax = new(-SideBound, SideBound),
            PlayerSideSpeed = 0.3f,
            IsControlable = true,
        });

        var pivot = athlete.Child("Camera Pivot").At(0, 1.2f, 0).Turned(pitch: 22);
        var mount = pivot.Child("Camera Mount").At(0, 0.4f, -10);
        var canvas = athlete.Child("Handles");
        canvas.GetOrAdd<UIRect>().Stretch();
        var ikCanvas = canvas.Add(new Canvas { SortOrder = 5, Enabled = false });
        canvas.Add<HiddenOnceDecided>();
        SlowMotionBars(canvas);
        // Two lines of a size read at a glance; a single line of the whole sentence shrank to a third of it. It stands over the foot
        // bar, on the track behind the runner: up by the horizon it lay over the defenders ahead, the next wall's among them.
        var hint = canvas.Hint("PuppetAthlete_hint", Alignment.Bottom, new(0, 200), size: 66, width: 960);
        hint.Require<Label>().Color = Colors.Yellow;
        hint.SetActive(true);
        var safe = canvas.Text("PuppetAthlete_safe", "PuppetAthlete_safe", 96, Alignment.Bottom, new(0, 230), Colors.Lime, width: 960);
        safe.SceneObject.Add(new Pulse { Amount = 0.08f, Period = 0.6f });
        safe.SceneObject.SetActive(false);
        canvas.Add(new PuppetAthleteSafeSign { Sign = safe.SceneObject, Hint = hint });

        var controller = athlete.Add(new PuppetAthlete_IKcontroller
        {
            Ragdoll = ragdoll,
            Swerve = swerve,
            IK_Canvas = ikCanvas,
            CameraMount = mount.Transform,
            CameraRotationMount = pivot.Transform,
            CameraRotationSpeed = 20,
            CameraDistance = -8,
            IK_component = ik,
            BodyAnimator = figure.Animator,
            Arms_Bounds = new(-3, 3, 0.4f, 2.5f),
            Legs_Bounds = new(-3, 3, 0, 1.1f),
            Body_Bounds = new(-SideBound, SideBound, 0.5f, 1.2f),
            SpeedEffect = athlete.AddEffect(Effects.Trail.Tinted(Color.White), new(0, 1, -0.6f), plays: false),
        });

        var parts = (ReadOnlySpan<(BodyPartIK Part, string Name, Vector3 At, Effector Effector, Color Color)>)[
            (BodyPartIK.L_Hand, "Hand L", HandRest with { X = -HandRest.X }, ik.LeftHand, Colors.Pink),
            (BodyPartIK.R_Hand, "Hand R", HandRest, ik.RightHand, Colors.Pink),
            (BodyPartIK.L_Leg, "Foot L", FootRest with { X = -FootRest.X }, ik.LeftFoot, Colors.Purple),
            (BodyPartIK.R_Leg, "Foot R", FootRest, ik.RightFoot, Colors.Purple),
            (BodyPartIK.Body, "Body", new(0, Figure.HipHeight, 0), ik.Body, Colors.Yellow),
        ];
        foreach (var (part, name, rest, effector, color) in parts)
        {
            var marker = athlete.Child($"{name} Rest").At(rest).Transform;
            var target = athlete.Child($"{name} Target").At(rest).Transform;
            effector.Target = target;
            var handle = Handle(canvas, $"{name} Handle", color, part, controller);
            Bind(controller, part, handle, marker, target);
        }

        return controller;
    });

    /// <summary>Dark bars across the top and foot of the screen, on the canvas that shows only while time runs slow.</summary>
    private static void SlowMotionBars(SceneObject canvas)
    {
        foreach (var edge in (ReadOnlySpan<float>)[0, 1])
        {
            var bar = canvas.Panel(edge > 0 ? "Top Bar" : "Foot Bar", Ui.Ink with { A = 0.7f }, Alignment.Center, Vector2.Zero, Vector2.Zero, radius: 0).UIRect;
            (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
            (bar.SizeDelta, bar.AnchoredPosition) = (new(0, 150), Vector2.Zero);
        }
    }

    /// <summary>A ring that takes its part when pressed and moves it when dragged.</summary>
    private static Image Handle(SceneObject canvas, string name, Color color, BodyPartIK part, PuppetAthlete_IKcontroller controller)
    {
        var ring = canvas.Icon(name, Icons.Ring, color with { A = 0.5f }, Alignment.BottomLeft, Vector2.Zero, 110);
        ring.IsHitTarget = true;
        ring.SceneObject.Icon("Dot", Icons.Disc, Color.White, Alignment.Center, Vector2.Zero, 40).SceneObject.Add(new Pulse { Amount = 0.25f, Period = 0.8f });
        ring.SceneObject.Add<PointerDownHandler>().OnPointerDown.Wire(controller, (int)part, static (controller, part) => controller.SelectBodypartToMove(part));
        var drag = ring.SceneObject.Add<PointerDragHandler>().OnDrag;
        _ = part switch
        {
            BodyPartIK.L_Hand => drag.Wire(controller, static controller => controller.Move_L_Hand_IK()),
            BodyPartIK.R_Hand => drag.Wire(controller, static controller => controller.Move_R_Hand_IK()),
            BodyPartIK.L_Leg => drag.Wire(controller, static controller => controller.Move_L_Leg_IK()),
            BodyPartIK.R_Leg => drag.Wire(controller, static controller => controller.Move_R_Leg_IK()),
            _ => drag.Wire(controller, static controller => controller.Move_Body_IK()),
        };
        return ring;
    }

    private static void Bind(PuppetAthlete_IKcontroller controller, BodyPartIK part, Image handle, Transform marker, Transform target)
    {
        switch (part)
        {
            case BodyPartIK.L_Hand:
                (controller.L_Hand_IK, controller.L_Hand_NormalPos, controller.L_Hand_IK_transform, controller.L_Hand_RectImg) = (handle.UIRect, marker, target, handle);
                break;
            case BodyPartIK.R_Hand:
                (controller.R_Hand_IK, controller.R_Hand_NormalPos, controller.R_Hand_IK_transform, controller.R_Hand_RectImg) = (handle.UIRect, marker, target, handle);
                break;
            case BodyPartIK.L_Leg:
                (controller.L_Leg_IK, controller.L_Leg_NormalPos, controller.L_Leg_IK_transform, controller.L_Leg_RectImg) = (handle.UIRect, marker, target, handle);
                break;
            case BodyPartIK.R_Leg:
                (controller.R_Leg_IK, controller.R_Leg_NormalPos, controller.R_Leg_IK_transform, controller.R_Leg_RectImg) = (handle.UIRect, marker, target, handle);
                break;
            default:
                (controller.Body_IK, controller.Body_NormalPos, controller.Body_IK_transform, controller.Body_RectImg) = (handle.UIRect, marker, target, handle);
                break;
        }
    }

    /// <summary>
    /// A defender in blue: a kinematic body with the trigger of his reach, the figure and its ragdoll on a layer of their own, and the
    /// dashed path he takes, hidden until he runs. His rules are off until his zone wakes them.
    /// </summary>
    private static PuppetAthlete_Enemy MakeDefender() => Template.Of("Defender", defender =>
    {
        defender.OnLayer(DefenderLayer);
        var body = defender.Add(new Body { IsKinematic = true });
        var reach = defender.Add(new BoxCollider { Size = TackleSize, Center = new(0, TackleSize.Y / 2 + TackleLift, 0), IsTrigger = true });
        var figure = defender.Figure(Colors.Blue, skin: Beech);
        figure.SceneObject.Add(new Marked { Is = Marked.Kind.Hazard });
        figure.Animator.Controller = DefenderController();
        figure.Head.SceneObject.Child("Helmet").At(0, 0.2f, 0).Shows(Outfits.Helmet(Colors.Blue));
        foreach (var arm in (ReadOnlySpan<string>)[Bones.ArmLeft, Bones.ArmRight])
            figure.Bone(arm).Child("Pad").At(0, -0.02f, 0).Shows(Shapes.Sphere(0.17f, 12), Materials.Lit(Colors.Blue.Darker(0.15f)));
        var ragdoll = figure.Ragdoll<PuppetAthlete_Ragdoll>(layer: BonesLayer, drag: 0.1f, angularDrag: 1);
        (ragdoll.MyRigidbody, ragdoll.MainCollider, ragdoll.MyAnimator) = (body, reach, figure.Animator);

        // Once past the runner he would run at the lens and fill the screen: he vanishes first.
        defender.Add(new HiddenNearCamera { Near = PassedBy, Anchor = figure.Hips });

        var path = defender.Child("Trajectory").Inactive();
        for (var dash = 1; dash <= 6; dash++)
            path.Child("Dash").At(0, 0.03f, dash * 1.2f).Shows(Shapes.RoundedBox(0.25f, 0.02f, 0.7f, 0.1f), Materials.Glowing(Colors.Yellow with { A = 0.8f })).CastingNoShadow();

        return defender.Add(new PuppetAthlete_Enemy
        {
            Ragdoll = ragdoll,
            MyAnimator = figure.Animator,
            Trajectory = path,
            IsStraightRun = true,
            Enabled = false,
        });
    });
}
