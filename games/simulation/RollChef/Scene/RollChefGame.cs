/*
 * Builds the whole scene in Compose and leaves the play itself to the controllers it wires
 * together. Each phase method makes a site under the world with its controller, its screen from
 * the shared RollChefHud and its state, then returns the pieces that others need. Compose passes
 * those to the state machine, the guide, the cues and the strictness component. The phases share
 * one ingredient controller, through which the later ones reach the mat and the strips, so it is
 * built first.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>
/// Make a rice roll in four steps: rub the rice out over the bamboo mat, drag strips of each filling onto it, swipe up to roll it and
/// down to open it on the finished roll, then cut the roll into even slices with the knife. Even slices with every filling in each win.
/// </summary>
public sealed class RollChefGame : Game
{
    /// <summary>The camera over the mat, the piles in front of it and the level's slice beyond it.</summary>
    private static readonly Vector3 WorkAt = new(0, 10.6f, -6.2f);
    /// <summary>
    /// Used for the opening view and again for the start of the cutting phase's camera move, so
    /// that both agree.
    /// </summary>
    private static readonly Vector3 WorkLook = new(0, 0, -0.55f);

    /// <summary>The camera facing the roll, which lies along x on the plane z = 0 while it is cut.</summary>
    private static readonly Vector3 CutAt = new(0, 6.4f, -5.9f);
    /// <summary>
    /// Lies slightly beyond the roll's plane, which makes the view shallower than the one over the
    /// mat.
    /// </summary>
    private static readonly Vector3 CutLook = new(0, 0.2f, 0.35f);

    public override string Title => "Roll Chef";

    public override string Goal => "Spread the rice, add the fillings, roll it up and cut even slices!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Blossom, Palettes.Mint, Palettes.Lemon, Palettes.Sunset, Palettes.Lagoon);
        scene.Levels(RollChefLevels.All());
        scene.View(WorkAt, WorkLook, fieldOfView: 50);
        Backdrops.Room(scene.Theme, height: -0.35f, wallDistance: 7.5f);

        var world = scene.World;
        var templates = new RollChefTemplates();
        Counter(world);

        var catalogue = world.Child("Catalogue").Add(new RollChefIngredientDataManager { IngredientDataList = RollChefLevels.Catalogue() });
        var centre = world.Child("Roll Centre").At(0, 0, 0);
        // Set before the fillings' phase hands this template to its controller, so that the
        // reference is there when a mat is made from it.
        templates.Mat.CenterPerfectRollRootTransform = centre.Transform;
        var hud = new RollChefHud(scene);

        // Built out of playing order because of what each needs: rice and cutting take the
        // ingredient controller, and rolling takes the ingredient state. The order of play is
        // given in StateList below.
        var (ingredientState, ingredients) = IngredientPhase(world, hud, templates, catalogue);
        var (riceState, rice, riceGauge, ricePercent, riceHand) = RicePhase(world, hud, ingredients);
        var (rollingState, up, down, arrow, steps) = RollingPhase(world, hud, ingredientState);
        var (cuttingState, cutting, cuts, goal) = CuttingPhase(world, hud, templates, ingredients, scene.Camera.Transform);

        // The states are listed in playing order. RollChefCues compares against InitialState to
        // keep the first phase from sounding like a change of phase.
        var machine = world.Child("Phases").Add(new GameplayBehaviourBaseStateMachine
        {
            StateList = [riceState, ingredientState, rollingState, cuttingState],
            InitialState = riceState,
        });
        // The rolling state reaches this through SwipeGestureRecognizer.Instance in its
        // Initialize, so it has to exist by then. That state also turns its reading of touches on
        // and off, which keeps rubbing and dragging in the other phases from counting as swipes.
        world.Child("Swipes").Add(new SwipeGestureRecognizer { TrackingType = SwipeGestureRecognizer.SwipeTrackingType.FourDirections, UseTap = false });
        world.Child("Guide").Add(new RollChefGuide
        {
            Phases = machine,
            Rice = rice,
            Ingredients = ingredients,
            Cutting = cutting,
            RiceGauge = riceGauge,
            RicePercent = ricePercent,
            RiceHand = riceHand,
            RollUpHint = up,
            RollDownHint = down,
            RollArrow = arrow,
            RollSteps = steps,
            Cuts = cuts,
            Fillings = ingredientState.View.TargetIngredientRatioViewList,
        });
        world.Child("Cues").Add(new RollChefCues
        {
            Phases = machine,
            Rice = rice,
            Ingredients = ingredients,
            Cutting = cutting,
            CuttingState = cuttingState,
            Rubbing = world.Child("Rubbing").Add(new AudioSource { Clip = Sounds.GrindLoop, Loop = true, Volume = 0.15f, Pitch = 1.8f }),
        });

        // One threshold for each roll, in the order of RollChefLevels.Rolls; the position in the
        // list is all that ties a threshold to its roll.
        var thresholds = new List<float>();
        foreach (var roll in RollChefLevels.Rolls)
            thresholds.Add(roll.ToWin);
        // The gauge's width is the same constant the HUD builds the gauge with, so a change to it
        // moves the goal marker to match.
        var strictness = world.Child("Strictness").Add(new RollChefStrictness { Cutting = cuttingState, ToWin = thresholds, Goal = goal, GaugeWidth = RollChefHud.ScoreGaugeWidth });

        scene.ShowInMenu(Showcase(world));
        scene.List(strictness, machine);
    }

    /// <summary>The rice phase: the rice heap in the mat's middle, rubbed out by the finger.</summary>
    private static (RollChefRiceStateController, RollChefRiceSpreadingController, Slider, Label, UIRect) RicePhase(SceneObject world, RollChefHud hud,
        RollChefIngredientController ingredients)
    {
        var site = world.Child("Rice");
        var input = site.DragInput("Rice");
        var spot = site.Child("Spreading Centre").At(0, 0, 0);
        // The spreading centre is at the world's origin, as is the roll centre in Compose, so rice
        // and roll share one middle.
        var spreading = site.Add(new RollChefRiceSpreadingController
        {
            DraggableInputManager = input,
            RiceRectangleSpreadingControllerTemplate = RollChefTemplates.RiceSheet(start: 0.6f, brushRadius: 1.1f, brushStrength: 0.09f),
            WorldSpaceSpreadingCenterTransform = spot.Transform,
        });
        var (view, gauge, percent, hand) = hud.Rice();
        var state = site.Phase("Rice", new RollChefRiceStateController
        {
            View = view,
            IngredientController = ingredients,
            RiceSpreadingController = spreading,
        }, input, spreading);
        // State and view refer to each other, so one link is made after both exist. The view's
        // Initialize adds listeners through this field and would fail on null if it ran first.
        view.RiceStateController = state;
        return (state, spreading, gauge, percent, hand);
    }

    /// <summary>The fillings' phase: the piles in two rows in front of the mat under a lid that slides aside, the level's slice beyond.</summary>
    private static (RollChefIngredientStateController, RollChefIngredientController) IngredientPhase(SceneObject world, RollChefHud hud, RollChefTemplates templates,
        RollChefIngredientDataManager catalogue)
    {
        var site = world.Child("Ingredients");
        var input = site.DragInput("Ingredient");
        var shorter = new List<Transform>();
        // Four places 1.3 apart and centred on x = 0: -1.95, -0.65, 0.65 and 1.95.
        // RollChefFillings has four short fillings and two long ones, the same numbers as the
        // places in these two rows.
        for (var i = 0; i < 4; i++)
            shorter.Add(site.Child($"Short Pile {i}").At(-1.95f + i * 1.3f, 0, -2.95f).Transform);
        var longer = new List<Transform>();
        // The long piles stand at x = -1.3 and 1.3, in the row nearer the camera.
        for (var i = 0; i < 2; i++)
            longer.Add(site.Child($"Long Pile {i}").At(-1.3f + i * 2.6f, 0, -4.05f).Transform);
        // Midway between the rows at z = -2.95 and -4.05. The lid is 2.5 deep, so it spans z from
        // -4.75 to -2.25 and covers both.
        var lid = site.Child("Lid").At(0, 0.62f, -3.5f);
        lid.Child("Look").Shows(Model.Of("RollChef lid", static m => m
            .Add(Shapes.RoundedBox(5.6f, 0.14f, 2.5f, 0.07f), Colors.Ink)
            .Add(Shapes.RoundedBox(5.3f, 0.02f, 2.2f, 0.05f), Colors.Red.Darker(0.2f), new(0, 0.075f, 0))
            .Add(Shapes.RoundedBox(5.0f, 0.025f, 0.06f, 0.01f), Colors.Yellow, new(0, 0.09f, 0.95f))
            .Add(Shapes.RoundedBox(5.0f, 0.025f, 0.06f, 0.01f), Colors.Yellow, new(0, 0.09f, -0.95f))
            .Add(Shapes.RoundedBox(1.2f, 0.1f, 0.3f, 0.05f), Colors.Ink, new(0, 0.12f, 0))));
        var preview = site.Child("Preview").At(1.75f, 0.1f, 2.95f);
        preview.Child("Dish").Shows(Model.Of("RollChef soy dish", static m => m
            .Add(Shapes.Lathe([new(0, 0), new(0.6f, 0), new(0.72f, 0.1f), new(0.66f, 0.12f), new(0, 0.06f)], 28), Color.White)
            .Add(Shapes.Cylinder(0.55f, 0.02f, sides: 28), Color.Hex(0x5A2E1A), new(0, 0.07f, 0))));
        Dressing(site);

        // The lid's resting position is read from its transform here, so the lid must already be
        // in place. Its offset of -6 in z leads from -3.5 to -9.5, past the camera at -6.2. The
        // heap mask holds a single layer, so a pile has to be on HeapLayer for the cast to find
        // it.
        var controller = site.Add(new RollChefIngredientController
        {
            InputDraggable = input,
            PreviewSlicePositionReferenceTransform = preview.Transform,
            CenterContentRootTransform = world.Child("Mat Centre").Transform,
            IngredientDataManager = catalogue,
            IngredientHeapLongerReferencePositionTransformList = longer,
            IngredientHeapShorterReferencePositionTransformList = shorter,
            RollingMatControllerTemplate = templates.Mat,
            HeapCastLayerMask = LayerMask.Of(Layers.Named(RollChefTemplates.HeapLayer)),
            IngredientOffsetPerInstance = 0.004f,
            LidTransform = lid.Transform,
            LidOriginalLocalPosition = lid.Transform.LocalPosition,
            LidShowLocalPositionOffset = new(0, 0, -6),
            LidTweenDuration = 0.35f,
        });
        var view = hud.Ingredients();
        var state = site.Phase("Ingredients", new RollChefIngredientStateController
        {
            View = view,
            IngredientController = controller,
        }, input, controller);
        // Closes the loop between view and state, as in the rice phase.
        view.Controller = state;
        return (state, controller);
    }

    /// <summary>
    /// Makes the screen and state for swiping. It has no drag input or controller of its own, since
    /// the state passes swipes to the ingredient controller. RollChefGuide shows the roll's hints
    /// for a phase that lists none of the rice, ingredient and cutting controllers.
    /// </summary>
    private static (RollChefRollingStateController, SceneObject, SceneObject, Image, List<Image>) RollingPhase(SceneObject world, RollChefHud hud,
        RollChefIngredientStateController ingredientState)
    {
        var site = world.Child("Rolling");
        // Asks for one dot per side. The guide lights the last dot only when the mat has gone past
        // fully rolled, so that one stands for the downward swipe and the others for the upward
        // ones.
        var (view, up, down, arrow, steps) = hud.Rolling(RollChefTemplates.Sides);
        var state = site.Phase("Rolling", new RollChefRollingStateController
        {
            View = view,
            IngredientState = ingredientState,
        });
        return (state, up, down, arrow, steps);
    }

    /// <summary>The knife comes in from the right while the camera turns to face the roll, and leaves that way as the plate comes in.</summary>
    private static (RollChefCuttingStateController, RollChefCuttingController, Label, UIRect) CuttingPhase(SceneObject world, RollChefHud hud, RollChefTemplates templates,
        RollChefIngredientController ingredients, Transform camera)
    {
        var site = world.Child("Cutting");
        var input = site.DragInput("Knife");
        // Built from the same pair as the opening view, so the move starts where the camera
        // already is. The direction (0, -10.6, 5.65) looks down at about 62 degrees.
        var source = site.Child("Camera Start").At(WorkAt).Turned(Quaternion.LookRotation(WorkLook - WorkAt, Vector3.Up));
        // The direction (0, -6.2, 6.25) looks down at about 45 degrees, which shows more of the
        // roll's side.
        var destination = site.Child("Camera Cut").At(CutAt).Turned(Quaternion.LookRotation(CutLook - CutAt, Vector3.Up));
        // Within the knife's limits below, in x and in y, so that the knife arrives at a place it
        // may also be dragged to.
        var knifeAt = site.Child("Knife Place").At(0.4f, 1.5f, 0);
        var plateAt = site.Child("Plate Place").At(0, 0, -0.2f);
        // WantedSliceCount counts cuts, and a roll in n pieces takes n - 1 of them: six slices
        // would need five. The lower y limit of 0 lies under YLowestThreshold, so a drag can reach
        // that depth; a limit above 0.05 would keep the knife from it. The x limits stop 0.05
        // short of the mat's ends, and the spawn offset starts the knife 5 to the right of its
        // place.
        var cutting = site.Add(new RollChefCuttingController
        {
            IngredientController = ingredients,
            InputDraggable = input,
            KnifeLimitsX = new(-RollChefTemplates.MatSize / 2 + 0.05f, RollChefTemplates.MatSize / 2 - 0.05f),
            KnifeLimitsY = new(0, 1.8f),
            YBelowThreshold = RollChefTemplates.RollHeight + RollChefTemplates.RollRadius,
            YLowestThreshold = 0.05f,
            WantedSliceCount = RollChefTemplates.Slices - 1,
            BlackRingTemplate = templates.Ring,
            CameraRootTransform = camera,
            CameraSourceTransform = source.Transform,
            CameraDestinationTransform = destination.Transform,
            KnifeTemplate = templates.Knife,
            KnifeFinalPositionTransform = knifeAt.Transform,
            KnifeSpawnOffset = new(5, 0, 0),
            ServingPlateFinalPositionTransformReference = plateAt.Transform,
            ServingPlateTemplate = templates.Plate,
            ServingPlateTweenTime = 0.9f,
        });
        var (view, cuts, goal) = hud.Cutting();
        var state = site.LastPhase("Cutting", new RollChefCuttingStateController
        {
            View = view,
            CuttingController = cutting,
        }, input, cutting);
        // Set last, for the same reason as in the other phases: the state had to be given its view
        // first.
        view.Controller = state;
        return (state, cutting, cuts, goal);
    }

    /// <summary>Chopsticks by the soy dish.</summary>
    private static void Dressing(SceneObject site)
    {
        site.Child("Chopsticks").At(0.6f, 0.14f, 3.35f).Shows(Model.Of("RollChef chopsticks", static m => m
            .Rod(new(-0.9f, 0, 0.05f), new(0.9f, 0, -0.02f), 0.035f, Colors.Red.Darker(0.15f))
            .Rod(new(-0.9f, 0, -0.08f), new(0.9f, 0, -0.12f), 0.035f, Colors.Red.Darker(0.15f))));
    }

    /// <summary>The kitchen counter that everything stands on.</summary>
    private static void Counter(SceneObject world)
    {
        // The counter is 0.3 thick about y = -0.25, so its top is at -0.1, just below the play
        // area at y = 0.
        var counter = world.Child("Counter").At(0, -0.25f, 0);
        counter.Shows(Shapes.RoundedBox(12, 0.3f, 14, 0.12f), Colors.Wood.Lighter(0.1f));
        // The cloth's underside is 0.155 above the counter's middle and the wood's top 0.15, a gap
        // that keeps the two faces from flickering through each other.
        counter.Child("Cloth").At(0, 0.16f, 0.2f).Shows(Shapes.RoundedBox(5.6f, 0.01f, 5.6f, 0.3f), Colors.Teal.Lighter(0.35f)).CastingNoShadow();
    }

    /// <summary>Behind the menu: a plate of slices.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var show = world.Child("Showcase").At(0, 0.1f, 0);
        for (var i = 0; i < 4; i++)
        {
            // Skips the first roll and shows the next four, so RollChefLevels.Rolls must hold at
            // least five.
            var roll = RollChefLevels.Rolls[i + 1];
            var slice = show.Child(RollChefTemplates.SlicePreview(roll.Title, [.. Array.ConvertAll(roll.Fillings, static each => each.Filling)]));
            // Lays the slices out two by two: i % 2 picks the column and the whole-number i / 2
            // the row. For i = 2 that gives x = -0.65 and z = 0.65.
            slice.Transform.LocalPosition = new((i % 2 - 0.5f) * 1.3f, 0, (i / 2 - 0.5f) * 1.3f);
        }

        return show;
    }
}
