/*
 * Builds the whole clinic in code and wires its rules together. Compose sets up the stage and HUD,
 * then the electrodes, monitor and step templates, and hands them to
 * CritterCare_GameplayController. CritterCare_Core then receives that controller with the level
 * data, and the sheet and the patient find both through CritterCare_Core.Init. The private helpers
 * each build one piece and return the parts that the rules need to hold. Many positions depend on
 * the camera's view and on CritterCareTemplates.TableTop, so moving either affects several
 * helpers.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// A vet's clinic, a patient a level: stick two electrodes on the cat or dog to read it, then give it the three treatments the level
/// lists, choosing what suits the animal, and sign its sheet. Two treatments that did not help lose the patient.
/// </summary>
public sealed class CritterCareGame : Game
{
    /// <summary>
    /// The row's number is appended, giving "Check Row 0" to "Check Row 2" as button names.
    /// </summary>
    public const string RowButton = "Check Row ";
    public const string SignButton = "Sign";

    /// <summary>The camera looks straight along +z at the plane z = 0, six units across, its foot at y = 0.</summary>
    private static readonly Vector3 Eye = new(0, 5.33f, -9.24f);

    public override string Title => "Critter Care";

    public override string Goal => "Read the patient, give it what it likes, and sign its sheet!";

    public override Gesture Gesture => Gesture.Tap;

    /// <summary>
    /// The order matters: the bar, electrodes, monitor and templates must exist before the
    /// treatment that takes them, and the treatment before the core that refers to it.
    /// </summary>
    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Mint, Palettes.Blossom, Palettes.Day, Palettes.Candy, Palettes.Lagoon);
        scene.Levels(CritterCareLevels.All());
        // Aiming one unit straight ahead keeps the view level. Half the view's height at z = 0 is
        // 9.24 × tan 30°, about 5.33, which equals the eye's height and so puts the lower edge at
        // y = 0.
        scene.View(Eye, Eye + Vector3.UnitZ, fieldOfView: 60);
        var world = scene.World;
        Clinic(world, scene.Theme);

        var hud = scene.Hud.Child("Clinic HUD");
        hud.GetOrAdd<UIRect>().Stretch();
        var banner = hud.Panel("Banner", Colors.Teal, Alignment.Top, new(0, -250), new(900, 130), Image.Round);
        banner.IsHitTarget = false;
        var shown = banner.SceneObject.Number("Shown", 44, Alignment.Center, new(0, 4), Color.White, width: 860);
        (shown.Wraps, shown.UIRect.SizeDelta) = (true, new(860, 120));
        // This label is hidden and only carries the instruction: the core hands it to the sheet,
        // which writes values such as "CritterCare_do_sheet" into it. CritterCare_InstructionLine
        // receives it together with the visible label in the banner.
        var instruction = hud.Child("Instruction Key").Add(new RichLabel());
        instruction.SceneObject.SetActive(false);
        hud.Add(new CritterCare_InstructionLine { Key = instruction, Shown = shown, Banner = banner.SceneObject });
        var bar = StepBar(hud);

        var electrodes = (Electrode(world, "Electrode1", -1.95f), Electrode(world, "Electrode2", 1.95f));
        var (monitor, needle) = Monitor(world);
        var templates = CritterCareSteps.All();
        var treatmentObject = world.Child("Treatment").Inactive();
        // The icon arrays are indexed by the kind of step, not by its place in the level, so the
        // pass and fail lists hold eight entries to match the eight of StepIcons. The templates
        // are likewise looked up by HealingSteps value.
        var treatment = treatmentObject.Add(new CritterCare_GameplayController
        {
            DiagnosisArrow = needle,
            ArrowMinMaxAngle = new(70, -70),
            MonitorController = monitor,
            Confetti = world.Child("Confetti").At(0, 6, -1).AddEffect(Effects.Confetti, plays: false),
            StartPoof = world.Child("Poof").At(0, 3.4f, -0.5f).AddEffect(Effects.Puff, plays: false),
            EndFormTemplate = Form(),
            InteractionTemplates = templates,
            AnimalPositionHolder = world.Child("On The Table").At(0, CritterCareTemplates.TableTop, 0.2f).Transform,
            ElectrodePositionHolder = world.Child("Reader").Transform,
            ChosenInteractionIcons = bar,
            IconsNormal = StepIcons(),
            IconsPass = [.. Enumerable.Repeat(Icons.Check, 8)],
            IconsFail = [.. Enumerable.Repeat(Icons.Cross, 8)],
        });
        var levels = new CritterCare_LvlData[CritterCareLevels.Patients.Length];
        // One template per animal is built and shared by the levels that use it, so a change to it
        // shows in all of those levels.
        var cat = CritterCareTemplates.Animal(AnimalType.Cat);
        var dog = CritterCareTemplates.Animal(AnimalType.Dog);
        for (var i = 0; i < levels.Length; i++)
        {
            var (animal, steps) = CritterCareLevels.Patients[i];
            // Anything other than a cat gets the dog, so a further AnimalType needs its own
            // template and case here.
            levels[i] = new CritterCare_LvlData { AnimalType = animal == AnimalType.Cat ? cat : dog, Interactions = steps };
        }

        var core = world.Child("Clinic Rules").Add(new CritterCare_Core
        {
            InstructionsTxt = instruction,
            GameplayController = treatment,
            LvlData = levels,
            GoodSmileys = [Icons.Star],
            BadSmileys = [Icons.Cross],
            Electrode1 = electrodes.Item1,
            Electrode2 = electrodes.Item2,
        });

        scene.ShowInMenu(Showcase(world));
        // The pace gets the listening component of the template itself, which must therefore carry
        // a CritterCare_ListenAnimal; the ! only silences the compiler and checks nothing.
        var pace = world.Child("Pace").Add(new CritterCarePace { Listen = templates[(int)HealingSteps.Listen].Get<CritterCare_ListenAnimal>()! });
        scene.List(pace, core);
    }

    /// <summary>
    /// The position is the meaning: CritterCare_EndGame casts a chosen interaction to int and takes
    /// the icon at that index. Reordering this list or the enum alone would show wrong icons.
    /// </summary>
    private static Sprite[] StepIcons() =>
        [Icons.Bolt, Icons.Star, Icons.Drop, Icons.Sound, Icons.Person, Icons.Play, Icons.Clock, Icons.Pencil];

    /// <summary>Five round slots under the banner: the reading, the three treatments and the sheet.</summary>
    private static List<Image> StepBar(SceneObject hud)
    {
        var icons = new List<Image>();
        for (var i = 0; i < 5; i++)
        {
            // Centred on the middle slot: i from 0 to 4 gives x of -300, -150, 0, 150 and 300.
            // Slots 120 wide leave gaps of 30.
            var slot = hud.Panel($"Step {i}", Ui.Ink with { A = 0.6f }, Alignment.Top, new((i - 2) * 150, -400), new(120, 120), Image.Round);
            slot.IsHitTarget = false;
            var icon = slot.SceneObject.Icon("Icon", Icons.Disc, Color.White, Alignment.Center, Vector2.Zero, 80);
            icon.IsHitTarget = false;
            // The icon is returned rather than its round slot, so the rules swap the picture and
            // leave the background alone. The list's order is the order of the steps.
            icons.Add(icon);
        }

        return icons;
    }

    /// <summary>The clinic: a tiled room, the treatment table, a cabinet and a plant; a backdrop that the swipes read.</summary>
    private static void Clinic(SceneObject world, Theme theme)
    {
        var room = world.Child("Clinic");
        var paint = theme.Dye(new Material(Color.White) { Glossiness = 0 }, static palette => palette.Sky.Lighter(0.5f));
        room.Child("Floor").Shows(Floor(30, 30, tile: 2), Materials.Patterned(Color.White, Patterns.Checker(Color.White, Colors.Teal.Lighter(0.5f)), 10, 10)).CastingNoShadow();
        // The floor mesh lies flat, so it is pitched by 90 degrees to stand as the back wall.
        var wall = room.Child("Wall").At(0, 8, 3).Turned(pitch: -90).Shows(Floor(30, 16), paint).CastingNoShadow();
        wall.Tag = CritterCareTemplates.BackdropTag;
        // CritterCare_Swipe adds up travel only while its ray hits a collider. This wide box
        // behind the patient gives it something to hit when a stroke leaves the animal, so the
        // stroke's length keeps growing.
        room.Child("Backdrop").At(0, 6, 2.5f).Tagged(CritterCareTemplates.BackdropTag).Add(new BoxCollider { Size = new(30, 16, 0.2f) });
        // The slab is 0.16 thick and centred 0.08 below TableTop, which puts its upper face
        // exactly at TableTop, where the patient is placed. The leg fills the height beneath it,
        // and the teal mat rises 0.05 above it.
        room.Child("Table").At(0, 0, 0.2f).Shows(Model.Of("CritterCare table", static m => m
            .Add(RoundedBox(4.2f, 0.16f, 2.0f, 0.05f), Colors.Steel.Lighter(0.35f), new(0, CritterCareTemplates.TableTop - 0.08f, 0))
            .Add(RoundedBox(0.3f, CritterCareTemplates.TableTop - 0.16f, 0.3f, 0.05f), Colors.Steel, new(0, (CritterCareTemplates.TableTop - 0.16f) / 2, 0))
            .Add(Cylinder(0.9f, 0.1f, sides: 24), Colors.Steel, new(0, 0.05f, 0))
            .Add(RoundedBox(2.4f, 0.06f, 1.5f, 0.2f), Colors.Teal.Lighter(0.2f), new(0, CritterCareTemplates.TableTop + 0.02f, 0))));
        // The doors are 0.02 thick and centred at z = -0.41, so they sit right on the cabinet's
        // front face at -0.4 instead of being buried in it.
        room.Child("Cabinet").At(-4.4f, 0, 2.2f).Shows(Model.Of("CritterCare cabinet", static m => m
            .Add(RoundedBox(1.6f, 4, 0.8f, 0.05f), Color.White, new(0, 2, 0))
            .Add(Box(0.7f, 1.8f, 0.02f), Colors.Teal.Lighter(0.4f), new(-0.38f, 2.6f, -0.41f))
            .Add(Box(0.7f, 1.8f, 0.02f), Colors.Teal.Lighter(0.4f), new(0.38f, 2.6f, -0.41f))));
        room.Child("Plant").At(4.3f, 0, 2).Shows(Model.Of("CritterCare plant", static m => m
            .Add(Cone(0.45f, 0.8f, 0.55f, sides: 14), Colors.Orange, Vector3.Zero)
            .Add(Nature.Crown, Colors.Green, new(0, 0.7f, 0), scale: new(1.2f))));
    }

    /// <summary>An electrode: a round pad on a lead, ready on the table's edge until the reading.</summary>
    private static CritterCare_Electrode Electrode(SceneObject world, string name, float x)
    {
        // At y = -4 it is below the camera's view, and HiddenPos repeats this place.
        // CritterCare_DragAndDrop picks things up by a ray hit and a tag, so the electrode needs
        // both this tag and the collider added below.
        var electrode = world.Child(name).At(x, -4, -1).Tagged(CritterCareTemplates.WaypointTag);
        // The look is a child so that doubling its size leaves the collider and body unscaled. The
        // cylinders are pitched by 90 degrees to turn their round faces to the camera.
        electrode.Child("Look").Scaled(2).Shows(Model.Of("CritterCare electrode", static m => m
            .Add(Cylinder(0.22f, 0.08f, bevel: 0.03f, sides: 20), Color.White, Vector3.Zero, new(90, 0, 0))
            .Add(Cylinder(0.1f, 0.1f, sides: 12), Colors.Blue, new(0, 0, 0.02f), new(90, 0, 0))
            .Rod(new(0, 0, -0.05f), new(0, -0.6f, -0.2f), 0.03f, Colors.Ink)));
        // Without gravity the electrode stays up when let go, drag slows it down, and the frozen
        // rotation keeps its face towards the player.
        var body = electrode.Add(new Body { UseGravity = false, Drag = 5, FreezeRotation = true });
        // Slightly wider than the drawn pad, whose radius is 0.22 × 2 = 0.44, which makes it a
        // little easier to catch.
        electrode.Add(new SphereCollider { Radius = 0.5f });
        electrode.Add(new Marked { Is = Marked.Kind.Target });
        var rules = electrode.Add(new CritterCare_Electrode
        {
            MyRigidbody = body,
            SnapForce = 40,
            StartPos = new(x, CritterCareTemplates.TableTop + 0.5f, -1.1f),
            HiddenPos = new(x, -4, -1),
        });
        return rules;
    }

    /// <summary>The monitor on its arm, upper right, with a smiley that bends with health; and the reading's dial, upper left.</summary>
    private static (CritterCare_MonitorController Monitor, Transform Needle) Monitor(SceneObject world)
    {
        var screen = world.Child("Monitor").At(1.9f, 7.1f, 0.5f);
        screen.Shows(Model.Of("CritterCare monitor", static m => m
            .Add(RoundedBox(1.8f, 1.3f, 0.2f, 0.1f), Colors.Ink)
            .Add(Box(1.6f, 1.1f, 0.02f), Colors.Teal.Darker(0.5f), new(0, 0, -0.11f))
            .Rod(new(0, 0.6f, 0.1f), new(0, 1.8f, 0.6f), 0.05f, Colors.Steel)));
        // Hidden until CritterCare_MonitorController turns it on, and placed just in front of the
        // glass, whose face is at z = -0.12.
        var smiley = screen.Child("Smiley").At(0, 0, -0.14f).Inactive();
        smiley.Shows(Model.Of("CritterCare smiley", static m => m
            .Add(Cylinder(0.45f, 0.02f, sides: 28), Colors.Yellow, Vector3.Zero, new(90, 0, 0))
            .Pair(Sphere(0.06f, 8), Colors.Ink, new(0.16f, 0.12f, -0.02f))), Materials.Glowing(Colors.Yellow));
        var mouth = smiley.Child("Mouth").At(0, -0.12f, -0.03f);
        // The controller overwrites the mouth's x angle, so the arc's own 90 degree pitch has to
        // be on a child to survive.
        mouth.Child("Arc").Turned(pitch: 90).Shows(Torus(0.18f, 0.03f, 20), Materials.Glowing(Colors.Ink)).Scaled(1, 1, 0.5f);
        // An AngleSpan of -80 makes the bend 100 - 100 × health: 100 degrees at health 0, 50 at
        // 0.5 and 0 at full health or above. Animator and SmileyMaterial stay unset, and the
        // controller skips the steps that need them.
        var monitor = screen.Add(new CritterCare_MonitorController
        {
            Smiley = smiley,
            SmileyMouth = mouth.Transform,
            AngleSpan = -80,
            TimeToTurnOnSmiley = 0.5f,
        });

        var dial = world.Child("Dial").At(-1.9f, 7.1f, 0.5f);
        dial.Shows(Model.Of("CritterCare dial", static m => m
            .Add(Cylinder(0.7f, 0.12f, bevel: 0.04f, sides: 28), Colors.Ink, Vector3.Zero, new(90, 0, 0))
            .Add(Cylinder(0.6f, 0.13f, sides: 28), Color.White, Vector3.Zero, new(90, 0, 0))
            .Add(Box(0.5f, 0.08f, 0.02f), Colors.Red, new(-0.35f, 0.2f, -0.07f), new(0, 0, -30))
            .Add(Box(0.5f, 0.08f, 0.02f), Colors.Green, new(0.35f, 0.2f, -0.07f), new(0, 0, 30))));
        // The needle's bar is centred half its length above this object's origin, so turning the
        // object swings the bar about the hub instead of about its own middle.
        var needle = dial.Child("Needle").At(0, 0, -0.09f);
        needle.Shows(Model.Of("CritterCare needle", static m => m
            .Add(Box(0.05f, 0.5f, 0.02f), Colors.Ink, new(0, 0.25f, 0))
            .Add(Sphere(0.07f, 10), Colors.Ink, Vector3.Zero)));
        return (monitor, needle.Transform);
    }

    /// <summary>The treatment sheet: the animal's name, a row for each treatment with a button to check it, and a button to sign.</summary>
    private static SceneObject Form() => Template.Of("Sheet", static root =>
    {
        // The sheet is put together while inactive, as its marks and stamp are assigned only in
        // the last step, and CritterCare_EndGame goes through the marks as soon as it is enabled.
        root.Inactive();
        root.Add(new UIRect());
        root.Add(new Canvas { SortOrder = 13 });
        root.Cover("Veil", Ui.Veil);
        var card = root.Panel("Card", Colors.Cream, Alignment.Center, new(0, -60), new(860, 980), 50);
        card.IsHitTarget = false;
        card.SceneObject.Text("Title", "CritterCare_sheet", 70, Alignment.Top, new(0, -80), Colors.Orange, width: 760);
        var animal = card.SceneObject.RichText("Animal", 56, Alignment.Top, new(0, -170), Ui.Ink, width: 700);
        var form = root.Add(new CritterCare_EndGame { AnimalTypeTxt = animal, Instruction = "CritterCare_do_sheet" });
        var icons = new Image[3];
        var passes = new Image[3];
        var fails = new Image[3];
        for (var k = 0; k < 3; k++)
        {
            // Rows sit at y = -330, -500 and -670; at 140 high they leave gaps of 30.
            var y = -330 - k * 170;
            var row = card.SceneObject.Panel($"Row {k}", Colors.Teal, Alignment.Top, new(0, y), new(760, 140), 40);
            row.IsHitTarget = false;
            icons[k] = row.SceneObject.Icon("Icon", Icons.Disc, Color.White, Alignment.Left, new(90, 0), 90);
            // The check and the cross share one spot, as a row shows one of them at most;
            // CritterCare_EndGame hides both when enabled and Reveal turns on the one that
            // applies.
            passes[k] = row.SceneObject.Icon("Pass", Icons.Check, Colors.Green, Alignment.Center, new(-20, 0), 100);
            fails[k] = row.SceneObject.Icon("Fail", Icons.Cross, Colors.Red, Alignment.Center, new(-20, 0), 100);
            var check = row.SceneObject.Button($"{RowButton}{k}", "CritterCare_check", Colors.Yellow, Alignment.Right, new(-130, 0), new(220, 110));
            check.OnPress.Plays(Sounds.Tap);
            // Each row has its own handler, because the static lambdas cannot capture k. A fourth
            // row would need another branch here as well as larger arrays in CritterCare_EndGame.
            if (k == 0)
                check.OnPress.Wire(form, static f => f.OnFirstButtonPress());
            else if (k == 1)
                check.OnPress.Wire(form, static f => f.OnSecondButtonPress());
            else
                check.OnPress.Wire(form, static f => f.OnThirdButtonPress());
        }

        var sign = card.SceneObject.Button(SignButton, "CritterCare_sign", Colors.Green, Alignment.Bottom, new(-150, 110), new(380, 130), Icons.Pencil);
        sign.OnPress.Wire(form, static f => f.OnFourthButtonPress()).Plays(Sounds.Tap);
        var signature = card.SceneObject.Icon("Signature", Icons.Pencil, Ui.Ink, Alignment.Bottom, new(250, 110), 110);
        // Hidden until OnFourthButtonPress shows it.
        signature.SceneObject.SetActive(false);
        var stamp = card.SceneObject.Icon("Stamp", Icons.Check, Colors.Green with { A = 0.8f }, Alignment.Center, new(250, -120), 300);
        // Hidden until StampAndEnd shows it, a second after the outcome is decided.
        stamp.SceneObject.SetActive(false);
        (form.InteractionIcons, form.InteractionPass, form.InteractionFail, form.Signature, form.Stamp) = (icons, passes, fails, signature, stamp.SceneObject);
    });

    /// <summary>Behind the menu: a cat on the table.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        // Stands at the same spot on the table as the patient's holder in Compose, turned by 160
        // degrees.
        var show = world.Child("Showcase").At(0, CritterCareTemplates.TableTop, 0.2f).Turned(yaw: 160);
        show.Cat(Colors.Orange).Size = CritterCareTemplates.AnimalSize;
        return show;
    }
}
