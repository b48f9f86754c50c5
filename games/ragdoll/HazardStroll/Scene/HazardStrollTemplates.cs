namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// The crash-test dummy, yellow with black-and-yellow targets on its chest and hips, that carries the camera; and the animations of
/// the traps and of the "next trap" marker.
/// </summary>
public sealed class HazardStrollTemplates
{
    public const string DummyLayer = "Dummy";
    public const string RagdollLayer = "Ragdoll";
    public const string PiecesLayer = "Pieces";

    /// <summary>World x of the left and the right walking lines.</summary>
    public const float Side = 1.6f;

    private static readonly Color DummyYellow = Color.Hex(0xFFD23F);

    public HazardStrollTemplates()
    {
        Dummy = MakeDummy();
    }

    public HazardStroll_Dummy Dummy { get; }

    /// <summary>States behind "AnimNr": 0 to 5 walk, 6 is the tumble at the finish; and the shaking of a shock.</summary>
    public static AnimatorController DummyController() => new AnimatorController()
        .State("Walk", FigureClips.Run, speedFrom: "Speed")
        .State("Fall", FigureClips.Die)
        .State("Electrocution", Shock)
        .Transition("Walk", "Fall", When.Is("AnimNr", 6))
        .StartsIn("Walk");

    /// <summary>A bob and a turn, played only while its trap is the next one.</summary>
    public static AnimatorController Marker() => new AnimatorController()
        .State("Bob", AnimationClip.Looping(0.8f)
            .Shifts("Arrow", static t => new(0, 0.35f * MathF.Abs(MathF.Sin(t * MathF.PI)), 0))
            .Scales("Arrow", static t => 1 + 0.15f * MathF.Sin(t * MathF.Tau)));

    /// <summary>
    /// Slides the children called "Lid" aside, for a manhole, or pops off "Cap", for a hydrant: a <paramref name="lift"/> throws the
    /// part up in an arc on its way to where it comes to rest.
    /// </summary>
    public static AnimatorController Opening(string part, Vector3 by, Vector3 turn, float lift = 0, float seconds = 0.35f) => new AnimatorController()
        .State("Shut", AnimationClip.Rest())
        .State("Open", AnimationClip.Once(seconds).Shifts(part, t => by * Ease(t) + new Vector3(0, lift * 4 * t * (1 - t), 0)).Turns(part, t => turn * Ease(t)), trigger: "Open");

    /// <summary>Spins the child called "Blade" about its axle.</summary>
    public static AnimatorController Spin() => new AnimatorController()
        .State("Spin", AnimationClip.Looping(0.25f).Turns("Blade", static t => new(0, 360 * t, 0)));

    private static AnimationClip Shock => AnimationClip.Looping(0.12f)
        .Turns(Bones.ArmLeft, static t => new(0, 0, -150 + 20 * MathF.Sin(t * MathF.Tau)))
        .Turns(Bones.ArmRight, static t => new(0, 0, 150 - 20 * MathF.Sin(t * MathF.Tau)))
        .Turns(Bones.Spine, static t => new(8 * MathF.Sin(t * MathF.Tau), 0, 0))
        .Turns(Bones.Head, static t => new(0, 0, 12 * MathF.Sin(t * MathF.Tau)));

    private static float Ease(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>
    /// The dummy: a kinematic body and a capsule on its root for the trap zones, a figure that falls as a ragdoll, eleven loose parts
    /// hidden on its bones, two faces, a shock flash and the camera's place, above and behind.
    /// </summary>
    private static HazardStroll_Dummy MakeDummy() => Template.Of("Dummy", dummy =>
    {
        dummy.Add(new Marked { Is = Marked.Kind.Target });
        dummy.OnLayer(DummyLayer);
        var body = dummy.Add(new Body { IsKinematic = true });
        var capsule = dummy.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new(0, 0.9f, 0) });

        var figure = dummy.Figure(DummyYellow, skin: DummyYellow);
        figure.Animator.Controller = DummyController();
        var spine = figure.Bone(Bones.Spine);
        var hips = figure.Bone(Bones.Hips);
        Target(spine, new(0, 0.36f, 0.235f));
        Target(hips, new(0.1f, 0.02f, 0.19f));
        Target(spine, new(0, 0.36f, -0.235f));
        Target(hips, new(-0.1f, 0.02f, -0.19f));
        Target(figure.Bone(Bones.Head), new(0.22f, 0.26f, 0), turn: 90);
        Target(figure.Bone(Bones.Head), new(-0.22f, 0.26f, 0), turn: 90);
        var faces = Faces(figure.Bone(Bones.Head));

        var ragdoll = figure.Ragdoll<HazardStroll_Ragdoll>(layer: RagdollLayer, drag: 0.15f, angularDrag: 1.2f);
        ragdoll.MyRigidbody = body;
        ragdoll.MainCollider = capsule;
        dummy.OnLayer(DummyLayer);

        var controller = dummy.Add(new HazardStroll_AnimationController { MyAnimator = figure.Animator });
        var pieces = dummy.Child("Pieces");
        var doll = dummy.Add(new HazardStroll_PiecesDoll
        {
            PieceHead = Piece(figure, Bones.Head, Shapes.Sphere(0.25f), new(0, 0.22f, 0.01f)),
            PieceTopTorso = Piece(figure, Bones.Spine, Shapes.Capsule(0.235f, 0.62f), new(0, 0.27f, 0)),
            PieceDownTorso = Piece(figure, Bones.Hips, Shapes.Capsule(0.2f, 0.44f), Vector3.Zero, roll: 90),
            PieceLeftArm = [Limb(figure, Bones.ArmLeft, 0.3f), Limb(figure, Bones.ForearmLeft, 0.31f)],
            PieceLeftLeg = [Limb(figure, Bones.LegLeft, 0.42f, 1.18f), Limb(figure, Bones.ShinLeft, 0.44f, 1.08f)],
            PieceRightArm = [Limb(figure, Bones.ArmRight, 0.3f), Limb(figure, Bones.ForearmRight, 0.31f)],
            PieceRightLeg = [Limb(figure, Bones.LegRight, 0.42f, 1.18f), Limb(figure, Bones.ShinRight, 0.44f, 1.08f)],
            BodyRoot = figure.SceneObject,
            PiecesRoot = pieces.Transform,
            RigHead = figure.Head,
            RigTopTorso = spine.Transform,
            RigDownTorso = hips.Transform,
        });

        var flash = dummy.Child("Shock").At(0, 1.1f, 0);
        foreach (var (x, y, roll) in (ReadOnlySpan<(float, float, float)>)[(-0.5f, 0.5f, 30), (0.55f, 0.3f, -40), (-0.4f, -0.3f, -20), (0.45f, -0.5f, 25), (0, 0.95f, 80)])
            flash.Child("Bolt").At(x, y, -0.2f).Turned(roll: roll).Shows(Bolt, Materials.Glowing(Colors.Yellow)).CastingNoShadow();
        flash.SetActive(false);

        var holder = dummy.Child("Camera Holder").At(0, 5.6f, -7).Turned(pitch: 18);
        return dummy.Add(new HazardStroll_Dummy
        {
            Ragdoll = ragdoll,
            AC = controller,
            Speed = 2,
            CameraHolder = holder.Transform,
            Body = figure.Transform,
            MinMaxSide = new(-Side, Side),
            Ragdoll2 = doll,
            ElectroImage = flash,
            FaceList = faces,
        });
    });

    /// <summary>A crash-test target: a disc in quarters of black and yellow.</summary>
    private static void Target(SceneObject bone, Vector3 at, float turn = 0)
    {
        var target = bone.Child("Target").At(at).Turned(pitch: 90, yaw: turn);
        target.Shows(Model.Of("HazardStrollTarget", static m =>
        {
            m.Add(Shapes.Cylinder(0.1f, 0.02f, sides: 16), Colors.Ink);
            m.Add(Shapes.Box(0.2f, 0.025f, 0.03f), DummyYellow);
            m.Add(Shapes.Box(0.03f, 0.025f, 0.2f), DummyYellow);
        }));
    }

    /// <summary>Round eyes and a grin, and crosses for eyes once it is knocked out.</summary>
    private static SceneObject[] Faces(SceneObject head)
    {
        var alive = head.Child("Face").At(0, 0.24f, 0.23f);
        alive.Shows(Model.Of("HazardStrollFace", static m =>
        {
            m.Pair(Shapes.Sphere(0.045f, 10), Colors.Ink, new(0.09f, 0.04f, 0));
            m.Add(Shapes.Torus(0.07f, 0.015f, 12), Colors.Ink, new(0, -0.07f, -0.01f), new(90, 0, 0), new(1, 1, 0.5f));
        }));
        var out_ = head.Child("Knocked Out").At(0, 0.24f, 0.23f);
        out_.Shows(Model.Of("HazardStrollKnockedOut", static m =>
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.09f, 0.09f])
            {
                m.Add(Shapes.Box(0.12f, 0.025f, 0.02f), Colors.Ink, new(x, 0.04f, 0), new(0, 0, 45));
                m.Add(Shapes.Box(0.12f, 0.025f, 0.02f), Colors.Ink, new(x, 0.04f, 0), new(0, 0, -45));
            }

            m.Add(Shapes.Sphere(0.05f, 10), Colors.Ink, new(0, -0.08f, 0), scale: new(1, 0.6f, 0.5f));
        }));
        out_.SetActive(false);
        return [alive, out_];
    }

    /// <summary>A loose copy of a part, riding its bone and hidden until the dummy bursts.</summary>
    private static Body Piece(Figure figure, string bone, Mesh mesh, Vector3 at, float roll = 0)
    {
        var piece = figure.Bone(bone).Child($"{bone} Piece").At(at).Turned(roll: roll).OnLayer(PiecesLayer);
        piece.Shows(mesh, DummyYellow);
        var bounds = mesh.Bounds.Size;
        piece.BoxCollider(bounds * 0.9f);
        var body = piece.Add(new Body { Mass = 0.8f, Drag = 0.3f, AngularDrag = 1.5f, MaxAngularVelocity = 15 });
        piece.SetActive(false);
        return body;
    }

    private static Body Limb(Figure figure, string bone, float length, float thickness = 1)
    {
        var radius = 0.105f * thickness;
        return Piece(figure, bone, Shapes.Capsule(radius, length + radius, 10), new(0, -length / 2, 0));
    }

    private static Mesh Bolt => Model.Of("HazardStrollBolt", static m => m
        .Add(Shapes.Box(0.06f, 0.3f, 0.02f), Colors.Yellow, new(0, 0.12f, 0), new(0, 0, 25))
        .Add(Shapes.Box(0.06f, 0.3f, 0.02f), Colors.Yellow, new(0, -0.12f, 0), new(0, 0, -25)));
}
