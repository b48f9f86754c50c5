/*
 * Checks the clinic's rules, once in the composed game and otherwise on hand-built fixtures small
 * enough for the expected numbers to be worked out. The private builders at the end make those
 * fixtures: Clinic assembles a whole treatment from Animal, Monitor and Form, while Thing, Eye and
 * Listening serve the tests of single components. Tests that press on world objects need a camera
 * before they call Screen, either from the loaded game or from Eye. Most fixtures need a frame or
 * more to run before their state is read.
 */
using ZizGames.Simulation.CritterCare;
using ZizKit.Pictures;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The clinic's rules on small fixtures: the patient's health and the monitor's smiley, a treatment's steps in order with the first row
/// for the animal applied once, the end form's verdict, the item steps' choice, the tap and swipe counters, the listening row and the
/// hypnosis swings; and the mended faults: the level table read round, success flags cleared for each patient, a press beside the items
/// choosing nothing, a pattern asked for more bad icons than icons.
/// </summary>
public sealed class CritterCareTests : EngineTest
{
    [Theory]
    [InlineData("Fish", true)]
    [InlineData("Carrot", false)]
    public void In_the_clinic_the_electrodes_dropped_on_the_cat_read_it_and_the_food_tapped_decides_its_step(string food, bool helps)
    {
        Load(new CritterCareGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = 0;
        UIActions.Click(ButtonNames.Play);
        Seconds(2.5f);
        var core = Scene.Find<CritterCare_Core>()!;
        var treatment = core.GameplayController;
        foreach (var electrode in new[] { core.Electrode1, core.Electrode2 })
        {
            var at = Screen(electrode.Transform.Position);
            Drag(at, at + new Vector2(0, 150));
            Frames(2);
            Assert.True(electrode.IsInSnap);
        }

        Seconds(6);
        Assert.Equal(1, treatment.InteractionStep);
        var feeding = Assert.IsType<CritterCare_FeedAnimal>(treatment.HealingMechanic[1]);
        var item = Array.Find(feeding.Foods, each => each.Name == food)!;
        Tap(Screen(item.Transform.Position + new Vector3(0, 0.3f, 0)));
        Seconds(3.5f);
        Assert.Equal(2, treatment.InteractionStep);
        // The flags share their index with the steps, the diagnosis being 0, so the food's result
        // is at 1 and its icon likewise.
        Assert.Equal(helps, treatment.AnimalHealingStepSucess[1]);
        Assert.Equal(helps ? Icons.Check : Icons.Cross, treatment.ChosenInteractionIcons[1].Sprite);
    }

    /// <summary>
    /// Each stat starts at 5 of 10, so health is 20/40 = 0.5. Adding 5 to all four gives 40/40 = 1,
    /// and 5 more comfort gives 45/40 = 1.125, which shows that neither a stat nor the total is
    /// capped.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(5, 1.0f)]
    [InlineData(10, 1.125f)]
    public void Health_is_the_stats_against_their_targets_unclamped_and_the_smiley_stops_at_full_health(int comfort, float health)
    {
        var animal = Animal(AnimalType.Cat);
        Frames();
        // Up to 5 is given to all four stats; only what exceeds 5 goes to comfort alone, in the
        // second call.
        animal.AnimalStateChange(Math.Min(comfort, 5), comfort > 0 ? 5 : 0, comfort > 0 ? 5 : 0, comfort > 0 ? 5 : 0);
        if (comfort > 5)
            animal.AnimalStateChange(comfort - 5, 0, 0, 0);
        AssertNear(health, animal.AnimalHealth);

        var monitor = Monitor(angleSpan: 20);
        monitor.SetSmileyState(animal.AnimalHealth);
        // The mouth turns by -100 degrees per unit of health, plus the span of 20 and a half turn:
        // 150 degrees at 0.5 and 100 at 1. At 1.125 it stays at 100, where the unlimited formula
        // would give 87.5.
        var bend = Quaternion.Euler((health > 1 ? -100 : health * -100) + 20 + 180, 0, 0);
        AssertNear(bend * Vector3.Forward, monitor.SmileyMouth.Forward, 0.001f);
        // Unlike the mouth, the material's blend is not held at full health: 1.125 gives -0.125.
        AssertNear(1 - health, monitor.SmileyMaterial!.GetFloat(CritterCare_MonitorController.LerpProperty));
    }

    [Fact]
    public void A_treatment_runs_its_steps_in_order_applies_the_first_row_for_the_animal_once_and_starts_each_patient_afresh()
    {
        var (core, treatment) = Clinic(AnimalType.Dog, [HealingSteps.Food, HealingSteps.Listen, HealingSteps.Hypnose]);
        Frames();
        // Stale successes, as if left by an earlier patient; Setup has to clear them, which the
        // false flags below prove.
        treatment.AnimalHealingStepSucess = [true, true, true, true];
        LevelManager.Instance.CurrentLevelIndex = 0;
        core.Setup();
        Seconds(0.3f);
        Assert.Equal([HealingSteps.Diagnosis, HealingSteps.Food, HealingSteps.Listen, HealingSteps.Hypnose], treatment.ChosenInteractions);
        Assert.Equal([false, false, false, false], treatment.AnimalHealingStepSucess);
        Assert.Equal(AnimalType.Dog, treatment.CurrentAnimalType);

        // The diagnosis, then each step: the dog's first row counts, a second row for it and the cat's do not.
        var health = treatment.CurrentAnimalController!.AnimalHealth;
        for (var step = 0; step < 4; step++)
        {
            Assert.Equal(step, treatment.InteractionStep);
            var running = treatment.HealingMechanic[step];
            Assert.True(running.SceneObject.IsActive);
            running.TerapyEndProcedure();
            // The second call is deliberate: ending a step twice must not apply its stats twice,
            // which the health sum after the loop would reveal.
            running.TerapyEndProcedure();
            // Outlasts the fixture's procedure time of 0.5 and post-procedure time of 0.5, so the
            // next step is running when the loop comes round.
            Seconds(1.5f);
        }

        Assert.True(treatment.IsAtEnd);
        // Only the listening table has a failing first row for the dog, hence the single false at
        // its place.
        Assert.Equal([true, true, false, true], treatment.AnimalHealingStepSucess);
        // Four steps each add one point to four stats out of a target total of 40, so health rises
        // by 0.4. A row applied twice, or the row with 9 comfort, would push it higher.
        AssertNear(health + 4 * 4 / 40f, treatment.CurrentAnimalController!.AnimalHealth);
        Assert.True(treatment.EndForm!.IsActive);
    }

    [Fact]
    public void The_level_table_is_read_round_past_its_end()
    {
        var (core, treatment) = Clinic(AnimalType.Cat, [HealingSteps.Food, HealingSteps.Listen, HealingSteps.Hypnose]);
        // The second row keeps the animal and differs only in its steps, so the chosen steps tell
        // which row was read.
        core.LvlData = [.. core.LvlData, new CritterCare_LvlData { AnimalType = core.LvlData[0].AnimalType, Interactions = [HealingSteps.ChewToy, HealingSteps.Petting, HealingSteps.Food] }];
        // With two rows, index 5 wraps to 5 % 2 = 1, the second row.
        LevelManager.Instance.CurrentLevelIndex = 5;
        core.Setup();
        Assert.Equal([HealingSteps.Diagnosis, HealingSteps.ChewToy, HealingSteps.Petting, HealingSteps.Food], treatment.ChosenInteractions);
    }

    /// <summary>
    /// One failure among the three treatments still wins and two lose. The first case has a failed
    /// treatment besides the false diagnosis flag and wins, so the diagnosis does not count against
    /// the player.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, true, true)]
    public void The_form_wins_with_at_most_one_failed_step_once_every_row_is_shown_and_it_is_signed(bool first, bool second, bool third, bool wins)
    {
        var (_, treatment) = Clinic(AnimalType.Cat, [HealingSteps.Food, HealingSteps.Listen, HealingSteps.Hypnose]);
        Frames();
        var form = new SceneObject("Form").Add(Form());
        treatment.AnimalHealingStepSucess = [false, first, second, third];
        bool? outcome = null;
        form.OnOutcome.AddListener(isWin => outcome = isWin);

        // Signing comes first here and two rows follow, yet no outcome may be sent until the third
        // row is shown as well.
        form.SetFourthStepComplette();
        form.OnFirstButtonPress();
        form.OnSecondButtonPress();
        Assert.Null(outcome);
        form.OnThirdButtonPress();
        Assert.Equal(wins, outcome);
        Assert.Equal([first, second, third], Array.ConvertAll(form.InteractionPass, mark => mark.SceneObject.IsActive));
        Assert.Equal([!first, !second, !third], Array.ConvertAll(form.InteractionFail, mark => mark.SceneObject.IsActive));
    }

    [Fact]
    public void A_food_is_chosen_only_by_a_press_on_it_and_its_table_decides()
    {
        Eye();
        // ItemsStats runs parallel to Foods: the table at a food's index decides its result, so
        // the fish fails and the bone succeeds.
        var feed = new SceneObject("Feeding").Add(new CritterCare_FeedAnimal
        {
            ItemsStats = [Table(AnimalType.Cat, success: false), Table(AnimalType.Cat, success: true)],
            PlayPosition = new(0, 0, 5),
        });
        feed.Foods = [Thing("Fish", new(-2, 0, 10)), Thing("Bone", new(2, 0, 10))];
        // The bowl has a collider and the same tag as the foods but is not in Foods, so pressing
        // it shows that the tag alone does not choose.
        Thing("Bowl", new(0, -3, 10));
        Frames();

        Tap(Screen(new(0, -3, 10)));
        Assert.False(feed._isFoodChoosen);
        Assert.All(feed.Foods, food => Assert.True(food.IsActive));

        Tap(Screen(new(2, 0, 10)));
        Assert.True(feed._isFoodChoosen);
        // Choosing one food hides the other.
        Assert.False(feed.Foods[0].IsActive);
        Assert.True(feed.InteractionStats[0].IsSuccesHealing);
    }

    [Fact]
    public void Taps_count_on_the_toy_alone_and_every_tap_from_the_count_on_ends_it()
    {
        Eye();
        var toy = Thing("Duck", new(0, 0, 10));
        Thing("Ball", new(3, 0, 10));
        var taps = toy.Add(new CritterCare_Taping { NumberOfTaps = 3, TapableObject = toy.Transform });
        var ends = 0;
        taps.OnXtapEndEnd.AddListener(() => ends++);
        Frames();
        // The ball carries the same tag as the duck. Were this tap counted, the end would come one
        // tap too soon in the loop below.
        Tap(Screen(new(3, 0, 10)));
        // With a count of 3, taps one and two raise nothing, the third raises the event and the
        // fourth raises it again: the counter does not stop at its goal.
        foreach (var expected in new[] { 0, 0, 1, 2 })
        {
            Tap(Screen(new(0, 0, 10)));
            Assert.Equal(expected, ends);
        }
    }

    [Fact]
    public void A_swipe_counts_when_long_enough_and_after_the_first_only_once_it_touched_the_tagged_thing()
    {
        Eye();
        // Thing gives every object the item tag, so it is replaced here. A ray that misses the
        // capsule then meets something that does not count as touched.
        Thing("Backdrop", new(0, 0, 20), size: 40).Tag = "";
        var cat = Thing("Capsule", new(0, 0, 10));
        cat.Tag = CritterCare_ItemChoice.ItemTag;
        var swipe = new SceneObject("Swipe").Add(new CritterCare_Swipe { NumberOfSwipes = 2, MinSwipeDistance = 200, ObjectTag = CritterCare_ItemChoice.ItemTag });
        Frames();

        // The first swipe is 400 pixels, over the minimum of 200, and counts without having
        // touched the capsule. The direction flag reads true after this move towards larger X.
        Drag(new(100, 300), new(500, 300));
        Assert.Equal(1, swipe.SwipesCounted);
        Assert.True(swipe.SwipeDirectionIsLeft);
        // Along the capsule's height on screen, but only 100 pixels long, so it is too short.
        Drag(new(900, 960), new(800, 960));
        Assert.Equal(1, swipe.SwipesCounted);
        // Long enough at 400 pixels, but it passes away from the capsule, and after the first
        // swipe that is no longer accepted.
        Drag(new(500, 300), new(100, 300));
        Assert.Equal(1, swipe.SwipesCounted);
        // Both long enough and across the capsule. Spreading it over 20 frames lets the pointer be
        // read on its way over the capsule instead of only at the ends.
        Drag(new(900, 960), new(300, 960), 20);
        Assert.Equal(2, swipe.SwipesCounted);
        Assert.False(swipe.SwipeDirectionIsLeft);
    }

    /// <summary>
    /// Asking for 9 bad icons in a row of 5 makes all 5 bad, and asking for none gives none.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 3)]
    [InlineData(5, 9, 5)]
    [InlineData(6, 0, 0)]
    public void The_listening_row_holds_exactly_the_bad_emotions_asked_for_and_no_more_than_its_icons(int icons, int bad, int expected)
    {
        var listen = Listening(icons, bad);
        Frames();
        Assert.Equal(icons, listen.Pattern.Count);
        Assert.Equal(expected, listen.Pattern.Count(static isBad => isBad));
    }

    /// <summary>
    /// The tolerance is 1 and errors of both kinds add up: one good tap alone is forgiven, while
    /// one good tap and one bad icon left make 2 and take the second table.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 2, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    public void Tapping_a_good_emotion_or_letting_a_bad_one_scroll_away_is_an_error_and_more_than_the_tolerance_takes_the_second_table(
        int goodTaps, int badLeft, bool secondTable)
    {
        var listen = Listening(6, 3);
        listen.NumberOfErrorsTolerance = 1;
        Frames();
        var icons = listen.IconHolder.GetAllInChildren<CritterCare_IconEmotion>();
        var (good, bad) = (0, 0);
        foreach (var icon in icons)
        {
            // Leaves the first badLeft bad icons alone and taps the other bad ones; of the good
            // ones it taps only the first goodTaps. The counters step inside the condition, so
            // each icon advances only the counter of its own kind.
            if (icon.IsBadEmotion ? bad++ >= badLeft : good++ < goodTaps)
                icon.OnInteractionClicked();
        }

        Frames();
        Assert.Equal(goodTaps, listen.NumberOfErrors);
        // Tapped icons are destroyed whichever kind they are: with one good tap and one bad left,
        // 3 - 1 + 1 = 3.
        Assert.Equal(3 - badLeft + goodTaps, listen.NumberOfDestroyed);
        Assert.Empty(listen.InteractionStats);
        // Puts every remaining icon past the limit at once, so the row ends without waiting for it
        // to scroll. Good icons leaving this way add no error.
        listen.XpositonToDestroy = float.MaxValue;
        Frames(3);
        Assert.Equal(goodTaps + badLeft, listen.NumberOfErrors);
        // InteractionStats stays empty until the row is over, then holds the chosen table;
        // Listening makes the first a success and the second a failure.
        Assert.Equal(!secondTable, listen.InteractionStats[0].IsSuccesHealing);
    }

    [Fact]
    public void Hypnosis_counts_a_swing_past_the_target_only_after_one_back_to_rest_and_runs_at_the_last()
    {
        var clock = new SceneObject("Clock");
        var hypnosis = new SceneObject("Hypnosis").Add(new CritterCare_Hypnosis { ClockTrans = clock.Transform, NumberOfSwings = 3, TargetAngle = 20, ProcedureTime = 5 });
        var started = 0;
        hypnosis.OnProcedureStart.AddListener(() => started++);
        // Past 20 degrees counts once: 30 counts, then 40, 340 and 25 do not, since the clock has
        // not been back near rest. After 2 it may count again, so 25 makes two. From 3, a swing to
        // 310, the other side, adds nothing, while 35 makes three. The last 35 changes nothing, as
        // the goal is reached.
        foreach (var (angle, swings) in new (float, int)[] { (0, 0), (30, 1), (40, 1), (340, 1), (25, 1), (2, 1), (25, 2), (3, 2), (310, 2), (35, 3), (1, 3), (35, 3) })
        {
            clock.Transform.EulerAngles = new(0, 0, angle);
            Frames();
            Assert.True(swings == hypnosis.NumberOfSwingPassed, $"at {angle}: {hypnosis.NumberOfSwingPassed}");
        }

        // The start event must come once, although the clock swings past the target again after
        // the third count.
        Assert.Equal(1, started);
    }

    /// <summary>
    /// Every object gets the item tag and a thin collider facing the camera, so tests can tell a
    /// hit on the right object from a hit on just any tagged one.
    /// </summary>
    private static SceneObject Thing(string name, Vector3 at, float size = 1)
    {
        var thing = new SceneObject(name) { Tag = CritterCare_ItemChoice.ItemTag };
        thing.Transform.Position = at;
        thing.Add(new BoxCollider { Size = new(size, size, 0.2f) });
        return thing;
    }

    /// <summary>
    /// The camera stays at the origin, so objects are placed at positive Z to be seen. It must
    /// exist before Screen is called, as that reads the camera from CameraManager.
    /// </summary>
    private static void Eye()
    {
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag };
        var camera = eye.Add(new Camera { FieldOfView = 60 });
        eye.Add(new CameraManager { Camera = camera, CameraTransform = eye.Transform });
    }

    private static Vector2 Screen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();

    private static ListOfHealingInteractionStats Table(AnimalType animal, bool success) =>
        new() { ItemStats = [new HealingInteractionStats { ForAnimal = animal, Comfort = 1, IsSuccesHealing = success }] };

    private static CritterCare_ListenAnimal Listening(int icons, int bad)
    {
        var holder = new SceneObject("Icons");
        holder.Add(new UIRect());
        var template = Template.Of("Icon", static icon =>
        {
            icon.Add(new UIRect());
            icon.Add(new Image());
            return icon.Add(new CritterCare_IconEmotion());
        });
        return new SceneObject("Listening").Add(new CritterCare_ListenAnimal
        {
            IconHolder = holder.Transform,
            IconTemplate = template,
            NumberOfEmotions = icons,
            NumberOfBadEmotions = bad,
            DistanceBetweenIcons = 200,
            ItemsStats = [Table(AnimalType.Cat, success: true), Table(AnimalType.Cat, success: false)],
        });
    }

    /// <summary>
    /// Builds a patient with every stat at 5 of 10, so health starts at 0.5. With template set, the
    /// same builder is wrapped in a template, for the clinic to make its own patient from.
    /// </summary>
    private static CritterCare_AnimalController Animal(AnimalType type, bool template = false)
    {
        CritterCare_AnimalController Build(SceneObject root)
        {
            var head = root.Child("Head").At(0, 1, 0);
            return root.Add(new CritterCare_AnimalController
            {
                AnimalType = type,
                HeadTransform = head.Transform,
                ElectrodePos1 = head.Child("Left").Transform,
                ElectrodePos2 = head.Child("Right").Transform,
                CurrentComfort = 5,
                CurrentEnergy = 5,
                CurrentOptimism = 5,
                CurrentResponsiveness = 5,
                TargetComfort = 10,
                TargetEnergy = 10,
                TargetOptimism = 10,
                TargetResponsiveness = 10,
            });
        }

        return template ? Template.Of("Animal", Build) : Build(new SceneObject("Animal"));
    }

    private static CritterCare_MonitorController Monitor(float angleSpan = 0)
    {
        var monitor = new SceneObject("Monitor");
        return monitor.Add(new CritterCare_MonitorController
        {
            Smiley = monitor.Child("Smiley"),
            SmileyMouth = monitor.Child("Mouth").Transform,
            AngleSpan = angleSpan,
            SmileyMaterial = new Material(),
        });
    }

    /// <summary>
    /// The pass and fail marks are parallel arrays, one pair for each of the three treatments; the
    /// diagnosis has no row.
    /// </summary>
    private static CritterCare_EndGame Form()
    {
        var marks = new Image[3];
        var fails = new Image[3];
        var root = new SceneObject("Marks");
        for (var k = 0; k < 3; k++)
        {
            marks[k] = root.Child($"Pass {k}").Add(new Image());
            fails[k] = root.Child($"Fail {k}").Add(new Image());
        }

        return new CritterCare_EndGame
        {
            AnimalTypeTxt = root.Child("Animal").Add(new RichLabel()),
            InteractionIcons = [root.Child("A").Add(new Image()), root.Child("B").Add(new Image()), root.Child("C").Add(new Image())],
            InteractionPass = marks,
            InteractionFail = fails,
            Stamp = root.Child("Stamp"),
        };
    }

    /// <summary>A clinic of one patient whose every step's table gives the dog a success but for the listening, and the cat a failure.</summary>
    private static (CritterCare_Core Core, CritterCare_GameplayController Treatment) Clinic(AnimalType animal, HealingSteps[] steps)
    {
        new SceneObject("Levels").Add(new LevelManager { LevelDataManager = new LevelDataManager { LevelData = [new LevelDataTemplateSO(), new LevelDataTemplateSO(), new LevelDataTemplateSO()] } });
        // The cat's row stands first, so taking row 0 without checking the animal would be
        // noticed. The dog's second row has the opposite result and 9 comfort, so using it would
        // show in both the flags and the health.
        List<HealingInteractionStats> Rows(bool dogSucceeds) =>
        [
            new() { ForAnimal = AnimalType.Cat, Comfort = 1, IsSuccesHealing = false },
            new() { ForAnimal = AnimalType.Dog, Comfort = 1, Energy = 1, Optimism = 1, Responsiveness = 1, IsSuccesHealing = dogSucceeds },
            new() { ForAnimal = AnimalType.Dog, Comfort = 9, IsSuccesHealing = !dogSucceeds },
        ];

        // Templates are indexed by the numeric value of HealingSteps, so a template's place in the
        // array must match the step it serves.
        var templates = new SceneObject[8];
        for (var kind = 0; kind < templates.Length; kind++)
        {
            // These are copied into locals of the loop body because the builder below captures
            // them. Capturing kind itself would share one variable, which reads 8 once the loop is
            // over.
            var isDiagnosis = kind == 0;
            var dogSucceeds = kind != (int)HealingSteps.Listen;
            templates[kind] = Template.Of($"Step {(HealingSteps)kind}", step =>
            {
                // Only the diagnosis is left active, being the step that runs first; the others
                // have to be switched on when their turn comes, which the treatment test checks.
                if (!isDiagnosis)
                    step.SetActive(false);
                step.Add(new CritterCare_HealingBase { ProcedureTime = 0.5f, PostProcedureTime = 0.5f, InteractionStats = Rows(dogSucceeds) });
            });
        }

        var form = Template.Of("Form", static form => form.Add(Form())).SceneObject;
        form.SetActive(false);
        var controller = new SceneObject("Treatment");
        // Built inactive, and the tests do not switch it on themselves: they call Setup on the
        // core and expect the steps to run.
        controller.SetActive(false);
        var treatment = controller.Add(new CritterCare_GameplayController
        {
            DiagnosisArrow = new SceneObject("Needle").Transform,
            ArrowMinMaxAngle = new(-60, 60),
            MonitorController = Monitor(),
            EndFormTemplate = form,
            InteractionTemplates = templates,
            AnimalPositionHolder = new SceneObject("Table").Transform,
            ElectrodePositionHolder = new SceneObject("Electrodes").Transform,
        });
        // One level row is enough for most tests. Its AnimalType field takes the patient's
        // template object, not the enum value of the same name.
        var core = new SceneObject("Clinic").Add(new CritterCare_Core
        {
            GameplayController = treatment,
            InstructionsTxt = new SceneObject("Instruction").Add(new RichLabel()),
            LvlData = [new CritterCare_LvlData { AnimalType = Animal(animal, template: true).SceneObject, Interactions = steps }],
        });
        return (core, treatment);
    }
}
