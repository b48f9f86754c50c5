/*
 * Builds in code the eight step templates of a treatment and hands them out in an array indexed by
 * the numeric value of HealingSteps. One private builder per kind of step creates a root, adds the
 * component that runs the step, then the items, colliders and labels it needs, and wires events
 * between them. Steps with a choice of items pair an item array with a list of result tables, so
 * both must keep the same order. Play and End share one bare builder.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CritterCare;

/// <summary>The step templates, by <see cref="HealingSteps"/>: each stored inactive but the diagnosis, laid out in world units of the clinic.</summary>
public static class CritterCareSteps
{
    /// <summary>
    /// Given to each toy's own counter, so the label over the chosen toy runs from 5 down to 0.
    /// </summary>
    public const int ToyTaps = 5;
    public const int PettingStrokes = 4;
    /// <summary>
    /// Feeds both the step's target and the timer's first text, which keeps the two in agreement.
    /// </summary>
    public const int Swings = 3;
    /// <summary>
    /// Starting values only: CritterCarePace.Setup overwrites both counts, the speed and the
    /// spacing on the listening step it holds.
    /// </summary>
    public const int Emotions = 6;
    public const int BadEmotions = 3;

    /// <summary>
    /// Seconds, as the procedure coroutine waits them; the diagnosis sets a longer time of its own.
    /// </summary>
    private const float Procedure = 2;
    private const float AfterProcedure = 1;

    public static readonly Color[] GoodColors = [Colors.Green, Colors.Yellow, Colors.Pink];
    public static readonly Color[] BadColors = [Colors.Purple, Colors.Red.Darker(0.2f)];

    public static SceneObject[] All()
    {
        // The length must exceed the highest HealingSteps value used below, or the assignment
        // throws; an index left unassigned would stay null.
        var steps = new SceneObject[8];
        steps[(int)HealingSteps.Diagnosis] = Diagnosis();
        steps[(int)HealingSteps.ChewToy] = Toy();
        steps[(int)HealingSteps.Food] = Food();
        steps[(int)HealingSteps.Listen] = Listen();
        steps[(int)HealingSteps.Petting] = Petting();
        steps[(int)HealingSteps.Play] = Plain("Play");
        steps[(int)HealingSteps.Hypnose] = Hypnosis();
        steps[(int)HealingSteps.End] = Plain("End");
        return steps;
    }

    /// <summary>
    /// Stays active, unlike the others. The electrodes are not made here: the step takes them from
    /// CritterCare_Core when it is enabled.
    /// </summary>
    private static SceneObject Diagnosis() => Template.Of("Diagnosis", root =>
    {
        // A trigger rather than a solid box, so that an electrode can pass into it and be reported
        // to OnTriggerEnter.
        root.Add(new BoxCollider { Size = new(1.6f, 1.0f, 1.6f), IsTrigger = true });
        var drag = root.Add(new CritterCare_DragAndDrop { DragReduction = CritterCareTemplates.DragReduction });
        drag.OnDraggEnd.Plays(Sounds.Pop);
        // With no item to choose, the result rows are set directly, and they succeed for cat and
        // dog alike.
        root.Add(new CritterCare_Diagnosis
        {
            DragAndDrop = drag,
            ProcedureTime = 3,
            PostProcedureTime = AfterProcedure,
            InteractionStats = CritterCareTemplates.Rows(catSucceeds: true, dogSucceeds: true),
            Instruction = "CritterCare_do_diagnosis",
        }).OnProcedureStart.Plays(Sounds.Beep);
    });

    /// <summary>
    /// A tap on a food copies the table of the same index into InteractionStats before the
    /// procedure starts.
    /// </summary>
    private static SceneObject Food() => Template.Of("Food", root =>
    {
        root.Inactive();
        var step = root.Add(new CritterCare_FeedAnimal
        {
            PlayPosition = CritterCareTemplates.Mouth,
            ProcedureTime = Procedure,
            PostProcedureTime = AfterProcedure,
            ItemsStats = [Table(cat: true, dog: false), Table(cat: false, dog: true), Table(cat: false, dog: false)],
            Instruction = "CritterCare_do_food",
        });
        // Same order as ItemsStats: fish is index 0 and suits the cat, bone is 1 and suits the
        // dog, carrot is 2 and suits neither. A dog given the fish therefore loses two comfort,
        // while a cat gains two on every stat.
        step.Foods =
        [
            CritterCareTemplates.Item(root, "Fish", CritterCareTemplates.ItemSpots[0], CritterCareTemplates.Fish),
            CritterCareTemplates.Item(root, "Bone", CritterCareTemplates.ItemSpots[1], CritterCareTemplates.Bone),
            CritterCareTemplates.Item(root, "Carrot", CritterCareTemplates.ItemSpots[2], CritterCareTemplates.Carrot),
        ];
        step.OnProcedureStart.Plays(Sounds.Gulp);
        // The third item spot is in the air at shelf height, so without this the carrot would
        // float.
        CritterCareTemplates.Shelf(root);
    });

    private static SceneObject Toy() => Template.Of("Toy", root =>
    {
        root.Inactive();
        var step = root.Add(new CritterCare_SquezeToy
        {
            PlayPosition = CritterCareTemplates.Mouth + new Vector3(1.4f, 0.2f, 0),
            ProcedureTime = Procedure,
            PostProcedureTime = AfterProcedure,
            ItemsStats = [Table(cat: true, dog: false), Table(cat: false, dog: true), Table(cat: false, dog: false)],
            Instruction = "CritterCare_do_toy",
        });
        (string Name, Mesh Look)[] toys = [("Mouse", CritterCareTemplates.Mouse), ("Ball", CritterCareTemplates.Ball), ("Duck", CritterCareTemplates.Duck)];
        CritterCareTemplates.Shelf(root);
        // Filled in step with each other: objects[i] and taps[i] belong to the same toy, whose
        // result is table i.
        var objects = new SceneObject[toys.Length];
        var taps = new CritterCare_Taping[toys.Length];
        for (var i = 0; i < toys.Length; i++)
        {
            var toy = CritterCareTemplates.Item(root, toys[i].Name, CritterCareTemplates.ItemSpots[i], toys[i].Look);
            // CritterCareTemplates.Item names this child "Look"; renaming it there would break the
            // lookup here. Punching the look alone leaves the toy's collider and position
            // unscaled.
            var look = toy.Transform.Find("Look")!.SceneObject;
            look.Add(new Animator { Controller = Squeeze() });
            var counter = toy.Add(new CritterCare_Taping { NumberOfTaps = ToyTaps, TapableObject = toy.Transform });
            counter.OnTap.Wire(step, static s => s.ToySquezeOnce()).Wire(look, static l => l.Transform.PunchScale(0.35f, 0.25f)).Plays(Sounds.Squish);
            // The last tap, not a timer, ends the squeezing part of the step.
            counter.OnXtapEndEnd.Wire(step, static s => s.TerapyEndProcedure());
            (objects[i], taps[i]) = (toy, counter);
        }

        (step.Toys, step.ToysScript) = (objects, taps);
        // Gets the same counters as the step, and follows whichever one is enabled at 1.3 units
        // above its toy.
        root.Add(new CritterCare_StepCount { Taps = taps, Label = CountLabel(root), OverToy = new(0, 1.3f, 0) });
    });

    /// <summary>The yellow number that counts down what is left of a step, as the clock's does.</summary>
    private static WorldLabel CountLabel(SceneObject step) =>
        step.Child("Count").Add(new WorldLabel { FontSize = 1.1f, Color = Colors.Yellow, FacesCamera = true });

    /// <summary>The toy's squeeze is a punch of its look; the state is there for the rules to play.</summary>
    private static AnimatorController Squeeze() => new AnimatorController()
        .State("Rest", AnimationClip.Rest())
        .State(CritterCare_SquezeToy.SqueezeState, AnimationClip.Rest(0.25f), then: "Rest");

    private static SceneObject Petting() => Template.Of("Petting", root =>
    {
        root.Inactive();
        // Swipes are tied to PlayerTag, which the tools made by Item and the patient's petting
        // capsule both carry.
        var swipe = root.Add(new CritterCare_Swipe { NumberOfSwipes = PettingStrokes, MinSwipeDistance = 220, ObjectTag = CritterCareTemplates.PlayerTag });
        var step = root.Add(new CritterCare_PetingAnimal
        {
            SwipeMechanic = swipe,
            PlayPosition = new(0, 4.2f, -1.6f),
            StartRotation = new(0, 0, -30),
            DragReduction = CritterCareTemplates.DragReduction,
            ProcedureTime = Procedure,
            PostProcedureTime = AfterProcedure,
            ItemsStats = [Table(cat: true, dog: true), Table(cat: false, dog: false)],
            Instruction = "CritterCare_do_petting",
        });
        // Two tools fit on the table, so no shelf is hung. They keep the order of the tables: the
        // brush beside the one where both animals succeed, the spray beside the one where both
        // fail.
        step.Tools =
        [
            CritterCareTemplates.Item(root, "Brush", CritterCareTemplates.ItemSpots[0], CritterCareTemplates.Brush),
            CritterCareTemplates.Item(root, "Spray", CritterCareTemplates.ItemSpots[1], CritterCareTemplates.Spray),
        ];
        swipe.OnSwipe.Plays(Sounds.Whoosh, 0.5f);
        swipe.OnXswipeEnd.Wire(step, static s => s.TerapyEndProcedure());
        // Without toys in Taps, the label stays hidden until a tool is chosen, then counts strokes
        // down from 4 at a fixed place over the patient.
        root.Add(new CritterCare_StepCount { Petting = step, Label = CountLabel(root), OverPatient = new(0, 6.3f, -1.6f) });
    });

    private static SceneObject Hypnosis() => Template.Of("Hypnosis", root =>
    {
        root.Inactive();
        // No swipe count is set, because swipes only push the clock; the step counts the swings
        // themselves.
        var swipe = root.Add(new CritterCare_Swipe { MinSwipeDistance = 150, ObjectTag = CritterCareTemplates.BackdropTag });
        var clock = root.Child("Clock").At(0, 7.6f, -1.2f);
        var body = clock.Add(new Body { AngularDrag = 0.3f, Drag = 0, Mass = 1, UseGravity = true });
        // Turning about z keeps the clock swinging in the plane that faces the camera, and z is
        // the angle CritterCare_Hypnosis reads.
        clock.Add(new HingeJoint { Axis = Vector3.UnitZ });
        // Centred 1.1 below the pivot, the 2.2 long rod reaches from the pivot to -2.2, where the
        // face, centred at -2.4, overlaps its end.
        clock.Child("Rod").At(0, -1.1f, 0).Shows(Cylinder(0.04f, 2.2f, sides: 8), Colors.Steel);
        var face = clock.Child("Face").At(0, -2.4f, 0);
        // The white disc is 0.01 deeper than the yellow one so that it shows in front of it, and
        // the hands sit further towards the camera at z = -0.07.
        face.Shows(Model.Of("CritterCare clock", static m => m
            .Add(Cylinder(0.45f, 0.12f, bevel: 0.04f, sides: 24), Colors.Yellow, Vector3.Zero, new(90, 0, 0))
            .Add(Cylinder(0.38f, 0.13f, sides: 24), Color.White, Vector3.Zero, new(90, 0, 0))
            .Add(Box(0.05f, 0.3f, 0.02f), Colors.Ink, new(0, 0.12f, -0.07f))
            .Add(Box(0.22f, 0.05f, 0.02f), Colors.Ink, new(0.1f, 0, -0.07f))));
        face.Add(new SphereCollider { Radius = 0.45f });
        face.Add(new Marked { Is = Marked.Kind.Target });
        // A swing to 25 degrees passes the target of 22 and counts once; the clock must fall under
        // 5 before another counts. A swing to -25 reads as 335, above the limit of 300, and is
        // ignored.
        var step = root.Add(new CritterCare_Hypnosis
        {
            ClockTrans = clock.Transform,
            ClockRigidbody = body,
            SwipeMechanic = swipe,
            ForceAmount = 2.2f,
            TargetAngle = 22,
            NumberOfSwings = Swings,
            ProcedureTime = Procedure,
            PostProcedureTime = AfterProcedure,
            InteractionStats = CritterCareTemplates.Rows(catSucceeds: true, dogSucceeds: true),
            Instruction = "CritterCare_do_hypnosis",
        });
        // Starts at 3 because the step writes the text only after a counted swing, going on to 2,
        // 1 and 0.
        var timer = root.Child("Timer").At(0, 6.6f, -1.4f).Add(new WorldLabel { Text = Swings.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = 1.1f, Color = Colors.Yellow, FacesCamera = true });
        step.Timer = timer;
        swipe.OnSwipe.Wire(step, static s => s.PushClock()).Plays(Sounds.Whoosh, 0.5f);
    });

    private static SceneObject Listen() => Template.Of("Listen", root =>
    {
        root.Inactive();
        var canvas = root.Child("Emotions");
        canvas.Add(new UIRect());
        canvas.Add(new Canvas { SortOrder = 10 });
        var holder = canvas.Child("Row");
        holder.GetOrAdd<UIRect>().Stretch();
        var step = root.Add(new CritterCare_ListenAnimal
        {
            DistanceBetweenIcons = 300,
            IconsSpeed = 200,
            IconHolder = holder.Transform,
            GoodEmotions = [Icons.Star, Icons.Check, Icons.Note],
            BadEmotions = [Icons.Skull, Icons.Warning, Icons.Bolt],
            StartSpawnPosition = new(650, 70),
            NumberOfEmotions = Emotions,
            NumberOfBadEmotions = BadEmotions,
            NumberOfErrorsTolerance = 0,
            ProcedureTime = Procedure,
            PostProcedureTime = AfterProcedure,
            ItemsStats = [Table(cat: true, dog: true), Table(cat: false, dog: false)],
            Instruction = "CritterCare_do_listen",
        });
        // Returns the emotion component rather than its scene object, as the step's template is
        // typed by it.
        step.IconTemplate = Template.Of("Emotion", static icon =>
        {
            var image = icon.Add(new Image { Color = Color.White, IsHitTarget = true });
            image.UIRect.SizeDelta = new(170, 170);
            icon.Add(new UIShadow { Offset = new(0, -8), EffectColor = Ui.Ink with { A = 0.4f } });
            var button = icon.Add(new Button { Graphic = image });
            var emotion = icon.Add(new CritterCare_IconEmotion());
            button.OnPress.Wire(emotion, static e => e.OnInteractionClicked()).Plays(Sounds.Pop);
            // Recolours the image on its first update, so the white set above does not last.
            icon.Add(new CritterCare_EmotionLook { Emotion = emotion, Image = image });
            return emotion;
        });
    });

    /// <summary>
    /// Carries no instruction, items or result rows, only the shared timing.
    /// </summary>
    private static SceneObject Plain(string name) => Template.Of(name, static root =>
    {
        root.Inactive();
        root.Add(new CritterCare_HealingBase { ProcedureTime = Procedure, PostProcedureTime = AfterProcedure });
    });

    /// <summary>
    /// Wraps one row per animal; a true flag gives plus two on all four stats, a false one minus
    /// two comfort.
    /// </summary>
    private static ListOfHealingInteractionStats Table(bool cat, bool dog) => new() { ItemStats = CritterCareTemplates.Rows(cat, dog) };
}
