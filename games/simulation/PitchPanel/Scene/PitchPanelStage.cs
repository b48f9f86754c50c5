/*
 * Builds the studio's 3D scene in code and wires its parts to the controllers that run it. Build
 * makes the stage, with two bodies from Inventor, and returns its controller; TestingArea does the
 * same for the table and its three tools, all placed from PitchPanelTemplates.TestingSpot.
 * Showcase stands apart: it makes a still scene and attaches no controller. The class keeps no
 * changing state, so a second call builds a second set of objects under the given world.
 */
namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The studio: a stage with red curtains, two inventors behind them, the turning platform for the product on show, and before the
/// camera the testing table with the hammer, the flamethrower and the cleaning handle over it, all three off until a test.
/// </summary>
public static class PitchPanelStage
{
    private static readonly Color Curtain = new(0.72f, 0.1f, 0.16f);

    /// <summary>
    /// Works from parts to whole: the platform, inventors, animation controller and curtains come
    /// first, because the stage controller returned at the end takes them as its fields.
    /// </summary>
    public static PitchPanelStageController Build(SceneObject world, Theme theme, PitchPanelCameraController camera)
    {
        var stage = world.Child("Stage");
        // The boards are 0.3 high with their centre at 0.15, so their top lies at 0.3, the height
        // at which the platform and the inventors' spots are set.
        stage.Child("Boards").At(0, 0.15f, 6.5f).Shows(Shapes.Box(9, 0.3f, 5), theme.Dye(new Material(), static palette => palette.Accent.Darker(0.3f)));
        stage.Child("Back").At(0, 2.5f, 8.8f).Shows(Shapes.Box(9, 5, 0.2f), Materials.Lit(new(0.2f, 0.15f, 0.3f)));

        // A marquee over the stage: a dark board ringed with bulbs, so that it reads as part of the theatre and not as a bar to fill.
        stage.Child("Sign").At(0, 4.2f, 8.6f).Shows(Model.Of("PitchPanel marquee", static m =>
        {
            m.Add(Shapes.RoundedBox(4, 0.7f, 0.1f, 0.1f), Colors.Ink.Lighter(0.15f));
            // Thirteen pairs of bulbs run from x = -1.8 to -1.8 + 12 * 0.3 = 1.8, inside the
            // board's half width of 2. At z = -0.07 they stand out from its front face at -0.05.
            for (var i = 0; i < 13; i++)
            {
                var x = -1.8f + i * 0.3f;
                m.Add(Shapes.Sphere(0.07f), Colors.Yellow, new(x, 0.24f, -0.07f)).Add(Shapes.Sphere(0.07f), Colors.Yellow, new(x, -0.24f, -0.07f));
            }
        }), Materials.Glowing(Color.White));

        var platform = stage.Child("Platform").At(1.15f, 0.3f, 6);
        platform.Child("Look").Shows(Shapes.Cylinder(0.75f, 0.3f, bevel: 0.05f), Materials.Lit(Color.White)).At(0, 0.15f, 0);
        // Shares the look's centre but is a hair smaller, 0.74 against 0.75 and 0.28 against 0.3,
        // so that the top and side of the two do not fight for the same surface.
        var mark = platform.Child("Mark").At(0, 0.15f, 0).Shows(Shapes.Cylinder(0.74f, 0.28f), Materials.Lit(Color.White)).Add(new Marked { Is = Marked.Kind.Target });
        // Sits on the stage and not on the mark itself: it switches the mark's object off and on,
        // and has to keep running while the mark is off.
        stage.Add(new PitchPanelStageMark { Camera = camera, Mark = mark });
        var light = platform.Child("Light").At(0, 0.32f, 0).Shows(Shapes.Torus(0.78f, 0.05f), Materials.Glowing(Colors.Yellow));
        // A child of the platform at the height of its top (0.15 + 0.3 / 2), so whatever is placed
        // here turns and rises with it.
        var spot = platform.Child("Product Spot").At(0, 0.3f, 0);
        platform.Add(new PitchPanelProductPlatformController
        {
            _rotationSpeed = 30,
            _riseRotationSpeed = 120,
            _riseAmount = 0.6f,
            _riseTimer = 0.4f,
            _platformLight = light.Inactive(),
            _cameraController = camera,
        });

        // Inventor adds its figure's animator to this list as it builds, so both calls come before
        // the animation controller is made. Animators and bodies end up in the same order, the man
        // at 0 and the woman at 1.
        var animators = new List<Animator>();
        var bodies = new List<SceneObject> { Inventor(stage, male: true, animators), Inventor(stage, male: false, animators) };
        var animation = stage.Add(new PitchPanelInventorAnimationControlller
        {
            _animators = animators,
            _greetStrings = ["Greet"],
            _loseStrings = ["Sulk"],
            _victoryString = "Celebrate",
            _endTalkString = "Rest",
        });

        // The curtains are built closed: each is 4.6 wide with its centre 2.3 from the middle, so
        // their inner edges meet at x = 0 and together they cover 9.2, a little more than the 9 of
        // the boards.
        var right = stage.Child("Curtain Right").At(2.3f, 2.4f, 4.9f).Shows(Shapes.RoundedBox(4.6f, 4.8f, 0.15f), Materials.Lit(Curtain));
        var left = stage.Child("Curtain Left").At(-2.3f, 2.4f, 4.9f).Shows(Shapes.RoundedBox(4.6f, 4.8f, 0.15f), Materials.Lit(Curtain));
        return stage.Add(new PitchPanelStageController
        {
            _productSpawnPoint = spot.Transform,
            _curtainsTransforms = [right.Transform, left.Transform],
            _movementAmount = 3.6f,
            _animationController = animation,
            _maleAndFemaleInventors = bodies,
        });
    }

    /// <summary>A body with its wardrobe, every part hidden until drawn; an empty entry leaves that kind of part off.</summary>
    private static SceneObject Inventor(SceneObject stage, bool male, List<Animator> animators)
    {
        // The body stands at its spot's origin, where the generator puts it back each time it leaves the stage.
        var spot = stage.Child(male ? "Inventor Spot" : "Inventress Spot").At(-1.15f, 0.3f, 6.3f).Turned(yaw: 180);
        var body = spot.Child(male ? "Inventor" : "Inventress");
        var place = body;
        var figure = place.Figure(male ? Colors.Blue : Colors.Purple, new Color(0.95f, 0.8f, 0.68f));
        animators.Add(figure.Animator);
        var head = figure.Head.SceneObject;
        // Named for the chest but taken from the hips, so the heights of clothes are measured from
        // there: a shirt sits 0.38 above it, trousers 0.05 below.
        var chest = figure.Hips.SceneObject;

        // Hangs a part on a joint of the figure, so that it moves with the animation, and returns
        // it switched off for a wardrobe list to hold.
        SceneObject Part(SceneObject on, string name, Mesh mesh, Color color, Vector3 at) => on.Child(name).At(at).Shows(mesh, color).Inactive();

        // Skins and heads grow together, one entry for each tone, so the same index means the same
        // tone in both. The skin objects have no mesh; the tone itself is carried by the two head
        // shapes.
        var skins = new List<SceneObject?>();
        var heads = new List<PitchPanelInventorGenerator.ListOfHeads>();
        foreach (var tone in new[] { new Color(0.95f, 0.8f, 0.68f), new Color(0.62f, 0.42f, 0.3f), new Color(0.38f, 0.25f, 0.18f) })
        {
            skins.Add(head.Child("Skin").Inactive());
            heads.Add(new() { Heads = [Part(head, "Round Head", Shapes.Sphere(0.2f), tone, new(0, 0.16f, 0)), Part(head, "Long Head", Shapes.Capsule(0.19f, 0.46f), tone, new(0, 0.16f, 0))] });
        }

        // These lists suit either body, so they are made once before the kinds part ways. Empty
        // entries weigh the choice: two of the three headphone entries leave them off, while lower
        // clothes have no empty entry and so no bare outcome. Hair has a radius of 0.215 against
        // the round head's 0.2, so it lies over the head and is not buried in it.
        var generatorLists = (
            Glasses: new List<SceneObject?> { null, Part(head, "Glasses", Shapes.Box(0.34f, 0.07f, 0.04f), Ui.Ink, new(0, 0.2f, 0.19f)) },
            Headphones: new List<SceneObject?> { null, null, Part(head, "Headphones", Shapes.Torus(0.21f, 0.03f), Colors.Red, new(0, 0.2f, 0)) },
            Watches: new List<SceneObject?> { null, Part(figure.HandLeft.SceneObject, "Watch", Shapes.Cylinder(0.06f, 0.04f), Colors.Yellow, Vector3.Zero) },
            Hats: new List<SceneObject?> { null, Part(head, "Cap", Outfits.Cap(Colors.Orange), Color.White, new(0, 0.3f, 0)), Part(head, "Straw Hat", Outfits.StrawHat, Color.White, new(0, 0.32f, 0)) },
            Hair: new List<SceneObject?> { null, Part(head, "Hair", Shapes.Dome(0.215f), new(0.25f, 0.15f, 0.08f), new(0, 0.2f, -0.01f)), Part(head, "Grey Hair", Shapes.Dome(0.215f), new(0.75f, 0.75f, 0.75f), new(0, 0.2f, -0.01f)) },
            Lower: new List<SceneObject?> { Part(chest, "Trousers", Shapes.Box(0.42f, 0.2f, 0.3f), Ui.Ink, new(0, -0.05f, 0)), Part(chest, "Shorts", Shapes.Box(0.42f, 0.2f, 0.3f), Colors.Green, new(0, -0.05f, 0)) },
            Shirts: new List<SceneObject?> { null, Part(chest, "Shirt", Shapes.Box(0.5f, 0.5f, 0.32f), Color.White, new(0, 0.38f, 0)) },
            Shoes: new List<SceneObject?> { null, Part(body, "Shoes", Shapes.Box(0.5f, 0.08f, 0.3f), Ui.Ink, new(0, 0.04f, 0.05f)) });

        // Held as the shared base type, so that each branch sets the parts peculiar to its kind
        // and the common lists are filled in once below.
        PitchPanelInventorGenerator generator;
        if (male)
        {
            generator = body.Add(new PitchPanelMaleInventorGenerator
            {
                _beards = [null, Part(head, "Beard", Shapes.Dome(0.17f), new(0.3f, 0.2f, 0.1f), new(0, 0.06f, 0.08f))],
                _ties = [null, Part(chest, "Tie", Shapes.Box(0.08f, 0.35f, 0.03f), Colors.Red, new(0, 0.45f, 0.25f))],
            });
        }
        else
        {
            generator = body.Add(new PitchPanelFemaleInventorGenerator
            {
                _bracelets = [null, Part(figure.HandRight.SceneObject, "Bracelet", Shapes.Torus(0.06f, 0.015f), Colors.Yellow, Vector3.Zero)],
                _chokers = [null, Part(head, "Choker", Shapes.Torus(0.1f, 0.02f), Ui.Ink, new(0, -0.05f, 0))],
                _earrings = [null, Part(head, "Earrings", Shapes.Box(0.44f, 0.05f, 0.05f), Colors.Yellow, new(0, 0.1f, 0))],
                _jackets = [null, Part(chest, "Jacket", Shapes.Box(0.54f, 0.52f, 0.34f), Colors.Orange, new(0, 0.38f, 0))],
            });
        }

        // The common lists are set after Add has attached the component, so code that runs during
        // Add would not see them yet.
        generator._glasses = generatorLists.Glasses;
        generator._headphones = generatorLists.Headphones;
        generator._watches = generatorLists.Watches;
        generator._skinTones = skins;
        generator._heads = heads;
        generator._hats = generatorLists.Hats;
        generator._hairStyles = generatorLists.Hair;
        generator._lowerBodyClothes = generatorLists.Lower;
        generator._shirts = generatorLists.Shirts;
        generator._shoes = generatorLists.Shoes;
        return body;
    }

    public static PitchPanelTestingPhaseController TestingArea(SceneObject world, GameplayBehaviourInputManagerDraggable input, PitchPanelCameraController camera, PitchPanelTemplates templates)
    {
        var area = world.Child("Testing Area");
        // The table and all three tools are placed relative to this point, so moving TestingSpot
        // moves the whole area together.
        var spotAt = PitchPanelTemplates.TestingSpot;
        // The table is 0.2 thick and its centre 0.1 below the spot, which puts its top exactly at
        // the spot's height. The collider repeats the size of the mesh, so change both together.
        var table = area.Child("Table").At(spotAt.X, spotAt.Y - 0.1f, spotAt.Z);
        table.Shows(Shapes.RoundedBox(2.6f, 0.2f, 1.6f), Materials.Lit(new(0.5f, 0.35f, 0.22f)));
        table.Add(new BoxCollider { Size = new(2.6f, 0.2f, 1.6f) });
        // A collider with no mesh, along the table's far edge (half of the 1.6 depth). It reaches
        // 0.3 above the top and so can stop loose pieces from sliding off the back.
        area.Child("Table Rim").At(spotAt.X, spotAt.Y + 0.05f, spotAt.Z + 0.8f).Add(new BoxCollider { Size = new(2.6f, 0.5f, 0.1f) });
        var spot = area.Child("Test Spot").At(spotAt);

        // The hammer swings about a pivot beside the item, its head coming down on it.
        var hammerPivot = area.Child("Hammer").At(spotAt + new Vector3(0.95f, 0.45f, 0)).Turned(pitch: -50, yaw: -90);
        // The handle starts at the pivot and runs 0.9 along its forward axis. The pivot stands
        // 0.95 to the side and is turned towards the item, so with the hammer level the head at
        // 0.92 comes within 0.03 of the item's middle.
        hammerPivot.Child("Handle").At(0, 0, 0.45f).Shows(Shapes.RoundedBox(0.07f, 0.07f, 0.9f), Materials.Lit(new(0.6f, 0.4f, 0.2f)));
        hammerPivot.Child("Head").At(0, -0.05f, 0.92f).Shows(Shapes.RoundedBox(0.34f, 0.18f, 0.18f), Materials.Glossy(new(0.45f, 0.47f, 0.5f)));
        hammerPivot.Add(new AudioSource { Clip = Sounds.Clang, Volume = 0.5f });
        // The idle angle repeats the pitch of -50 with which the pivot is built; keep the two
        // equal.
        var hammer = hammerPivot.Add(new PitchPanelHammerController
        {
            _minProductEndurance = 1,
            _maxProductEndurance = 6,
            _idleHammerAngle = -50,
            _smashingCameraAngle = 15,
            _hammerTransitionTimer = 0.35f,
        });

        // The flamethrower stands behind the item and points back at it, towards the camera.
        var flamer = area.Child("Flamethrower").At(spotAt + new Vector3(0, 0.05f, 0.9f)).Turned(yaw: 180);
        flamer.Child("Tank").At(0, -0.05f, -0.2f).Shows(Shapes.Cylinder(0.09f, 0.35f), Materials.Lit(Colors.Red));
        flamer.Child("Nozzle").Turned(pitch: 90).Shows(Shapes.Cylinder(0.04f, 0.4f), Materials.Glossy(new(0.5f, 0.5f, 0.55f)));
        var flameAt = flamer.Child("Flame").At(0, 0, 0.45f);
        var flame = flameAt.AddEffect(Effects.Fire.Scaled(0.35f), plays: false);
        // The flamethrower stands 0.9 behind the item and faces it, so 0.9 forward puts this box
        // over the item's middle. The box moves with the tool: at 0.45 wide it lies over one
        // segment when centred, and over two when it is between them.
        var detector = flamer.Child("Flame Reach").At(0, 0, 0.9f);
        detector.Tag = PitchPanelFlammableProductSegment.FlameTag;
        detector.Scaled(0.45f, 0.4f, 0.5f);
        detector.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        // The segments' trigger boxes have no body of their own, so this one supplies the body of
        // the pair. It is kinematic because the tool carries it, not forces.
        detector.Add(new Body { IsKinematic = true, UseGravity = false });
        // The range of 0.6 to either side takes in the outer segments, whose centres lie 0.5 from
        // the middle.
        var flameThrower = flamer.Add(new PitchPanelFlameThrowerController
        {
            _minProductEndurance = 0.3f,
            _maxProductEndurance = 1.2f,
            _flameParticles = flame,
            _dragManager = input,
            _burntMaterial = templates.BurntMaterial,
            _lowestChanceForInflammableProducts = 0.5f,
            _productBurnTimer = 2.5f,
            _xRange = new(-0.6f, 0.6f),
            _segmentDetector = detector.Transform,
        });
        // Starts by itself when the flamethrower is switched on, so the sound needs no call of its
        // own.
        flamer.Add(new AudioSource { Clip = Sounds.FireLoop, Loop = true, Volume = 0.15f, PlayOnEnable = true });

        var handle = area.Child("Cleaning Handle").At(spotAt);
        // The same object under a second name: the controller sits on the very handle it is given,
        // and the shaft and the dirt, as its children, tilt with it.
        var cleaner = handle;
        cleaner.Child("Shaft").At(0, -0.2f, 0).Shows(Shapes.Cylinder(0.05f, 0.3f), Materials.Lit(Colors.Blue));
        // The dirt's alpha is also the measure of what is left: PitchPanelReadout multiplies it by
        // 100, so an alpha of 0.4 reads as 40.
        var dirt = handle.Child("Dirt").At(0, 0.3f, -0.35f).Turned(pitch: 39).Scaled(0.8f).Add(new SpriteRenderer { Sprite = Icons.Disc, Color = new(0.42f, 0.28f, 0.1f) });
        var cleaning = cleaner.Add(new PitchPanelCleaningController
        {
            _minProductEndurance = 2,
            _maxProductEndurance = 9,
            _dirtSprite = dirt,
            _handle = handle.Transform,
            _angleRange = 35,
            _dragManager = input,
            _centerRange = 0.3f,
        });
        cleaner.Add(new AudioSource { Clip = Sounds.Squish, Volume = 0.5f });

        // The tools are listed as hammer, flamethrower, cleaning handle, and are switched off only
        // here, once they are complete. Each entry is the whole tool, so its controller, sound and
        // shapes go on and off as one.
        return area.Add(new PitchPanelTestingPhaseController
        {
            _testingObjects = [hammerPivot.Inactive(), flamer.Inactive(), cleaner.Inactive()],
            _productSpawnPoint = spot.Transform,
            _cameraController = camera,
            _disableTimer = 0.6f,
        });
    }

    /// <summary>An inventor holding up a phone beside the hammer, for the menu.</summary>
    public static SceneObject Showcase(SceneObject world)
    {
        // The half turn makes the figure face the camera and also mirrors the offsets below: the
        // inventor's x of 0.5 ends up at -0.5 in the world.
        var showcase = world.Child("Showcase").At(0, 0, 2).Turned(yaw: 180);
        showcase.Child("Inventor").At(0.5f, 0, 0).Figure(Colors.Blue, new Color(0.95f, 0.8f, 0.68f)).Wear(Outfits.Cap(Colors.Orange));
        // Repeats the size and paint of the phone in PitchPanelTemplates as plain numbers, so a
        // change there does not carry over. It hangs on the showcase and not on a hand, and stays
        // put if the figure moves.
        showcase.Child("Phone").At(-0.6f, 1.1f, -0.2f).Shows(Shapes.RoundedBox(0.6f, 1.1f, 0.14f), new Color(0.3f, 0.33f, 0.38f));
        return showcase;
    }
}
