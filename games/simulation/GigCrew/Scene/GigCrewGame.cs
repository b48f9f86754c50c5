/*
 * Builds the whole game in one pass. Compose sets up the scene, then calls one method per job, and
 * each returns its phase state, its main controller and the parts of its screen that the guide
 * needs. A job method makes its scenery and camera pose, then the logic and controllers, then the
 * screen and the state, and closes the references that run in circles last. The four states go to
 * the state machine and the rest to the guide. The scenery helpers are shared: Stage serves two
 * jobs, and the dock's pieces also furnish the menu.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// A road crew's night, job by job: unload the boxes from the truck through the venue's door, set the band's pieces on their spots,
/// tune the guitar string by string, and mix the band as each musician signals. Next after the last job wins the gig.
/// </summary>
public sealed class GigCrewGame : Game
{
    /// <summary>
    /// Each At is where a camera stands and its Look the point it faces; the job methods turn Look
    /// minus At into the camera's rotation.
    /// </summary>
    private static readonly Vector3 DockAt = new(GigCrewLayout.DockX, 2.9f, -8.6f);
    private static readonly Vector3 DockLook = new(GigCrewLayout.DockX, 1.2f, 2);
    private static readonly Vector3 StageAt = new(0, 9.3f, -7.7f);
    private static readonly Vector3 StageLook = new(0, 0, 0.1f);
    private static readonly Vector3 DeskAt = new(0, 5.2f, -8.6f);
    private static readonly Vector3 DeskLook = new(0, 0.42f, 1.8f);
    /// <summary>
    /// The guitar's poses are offsets from its place in the layout, so they follow if it is moved.
    /// </summary>
    private static readonly Vector3 GuitarAt = GigCrewLayout.GuitarAt + new Vector3(0, 1.2f, -4.4f);
    private static readonly Vector3 GuitarLook = GigCrewLayout.GuitarAt + new Vector3(0, 1.25f, 0);
    /// <summary>
    /// Pulled back 1.2, up 0.4 and 1.2 to the right of GuitarAt, to face the same GuitarLook point
    /// from an angle.
    /// </summary>
    private static readonly Vector3 GuitarEndAt = GigCrewLayout.GuitarAt + new Vector3(1.2f, 1.6f, -5.6f);

    /// <summary>Each string's note, in semitones above the lowest.</summary>
    private static readonly int[] Notes = [0, 5, 10, 15, 19, 24];

    /// <summary>
    /// Read by the same string index as Notes, so both need six entries in the same order: 5
    /// semitones above E is A, and 24 above is the high e, two octaves up.
    /// </summary>
    private static readonly string[] StringNames = ["E", "A", "D", "G", "B", "e"];

    public override string Title => "Gig Crew";

    public override string Goal => "Unload, set up, tune and mix: get the show on!";

    public override Gesture Gesture => Gesture.Drag;

    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Sunset, Palettes.Dusk, Palettes.Lagoon, Palettes.Blossom, Palettes.Mint);
        scene.Levels(GigCrewLevels.All());
        scene.View(DockAt, DockLook, fieldOfView: 50);
        Backdrops.Room(scene.Theme, height: -0.02f, wallDistance: 9);

        var world = scene.World;
        var hud = new GigCrewHud(scene);
        // Parent of the four job sites; the state machine is added to this same object.
        var phasesObject = world.Child("Phases");
        var (unloadingState, boxes, door, boxCount, wayIn, wayOut, banners) = UnloadingJob(phasesObject, hud);
        var (settingState, pieces, pieceCount) = SettingUpJob(phasesObject, hud);
        var (tuningState, guitar, stringCount) = TuningJob(phasesObject, hud);
        var (mixingState, desk, channelCount, rings) = MixingJob(phasesObject, hud);

        // Made after the jobs, because it lists the states they return.
        var machine = phasesObject.Add(new GigCrewGameplayBehaviourStateMachine
        {
            StateList = [unloadingState, settingState, tuningState, mixingState],
        });
        // Comes last, since it needs the machine and what all four jobs handed back. A controller
        // or label missing here would leave the guide without the job it belongs to.
        world.Child("Guide").Add(new GigCrewGuide
        {
            Phases = machine,
            Boxes = boxes,
            Door = door,
            WayIn = wayIn,
            WayOut = wayOut,
            UnloadBanner = banners.Unload,
            NoRoomBanner = banners.NoRoom,
            DropCell = DropCell(door),
            Cell = GigCrewTemplates.Cell,
            Pieces = pieces,
            Guitar = guitar,
            Desk = desk,
            BoxCount = boxCount,
            PieceCount = pieceCount,
            StringCount = stringCount,
            ChannelCount = channelCount,
            SliderRings = rings,
        });

        // The menu gets scenery of its own, so it does not depend on which job's site is showing.
        scene.ShowInMenu(Showcase(world));
        scene.List(machine);
    }

    /// <summary>
    /// Builds the unloading job: the dock, the truck and door as two containers, the drag input and
    /// the screen with its two banners. The returned arrows and banners are for the guide.
    /// </summary>
    private static (GigCrewUnloadingStateController, GigCrewUnloadingMainDraggableController, GigCrewDraggableObject3DContainerController, Label, SceneObject, SceneObject,
        (SceneObject Unload, SceneObject NoRoom)) UnloadingJob(SceneObject phases, GigCrewHud hud)
    {
        var site = phases.Child("Unloading");
        var env = site.Child("Dock");
        var (arrow, wayOut) = Dock(env);
        // The top is given as a world height, here 1.5 above the truck's root, while the door's
        // comes straight from the layout.
        var truck = Container(env, "Truck", GigCrewLayout.TruckRoot, GigCrewLayout.TruckWidth, GigCrewLayout.TruckRoot.Y + 1.5f);
        var door = Container(env, "Door", GigCrewLayout.DoorRoot, GigCrewLayout.DoorWidth, GigCrewLayout.DoorTop);
        var input = site.DragInput("Box");
        // A pose rather than a camera: its transform is handed to the logic as the reference for
        // this job.
        var camera = site.Child("Camera").At(DockAt).Turned(Quaternion.LookRotation(DockLook - DockAt, Vector3.Up));
        var logic = site.Add(new GigCrewUnloadingLogicController { _envRoot = env, _inputDraggable = input, _cameraTransformReference = camera.Transform });
        // The two masks name the layers that containers and boxes are put on, so a ray for one
        // kind passes over the other. A container moved to another layer would no longer be found.
        var boxes = site.Add(new GigCrewUnloadingMainDraggableController
        {
            _logicController = logic,
            _truckContainer = truck,
            _doorContainer = door,
            _dragContainersLayerMask = LayerMask.Of(Layers.Named(GigCrewTemplates.ContainerLayer)),
            _dragObjectsLayerMask = LayerMask.Of(Layers.Named(GigCrewTemplates.BoxLayer)),
        });
        // Logic and box controller refer to each other, so the logic is built first and gets its
        // controller here.
        logic._mainDraggableController = boxes;
        var (root, count) = hud.Job("Unloading", "GigCrew_unload", Colors.Orange, Gesture.Drag, new(0, 560), 260);
        // Relies on the job screen having a child called Banner; renaming it there would break
        // this lookup as the scene is composed.
        var unloadBanner = root.Transform.Find("Banner")!.SceneObject;
        var noRoom = PhaseHud.Banner(root, "GigCrew_no_room", Colors.Red);
        // The banner is not a hit target, so it does not take the touches meant for the boxes
        // behind it. It starts hidden and is passed to the guide.
        noRoom.IsHitTarget = false;
        noRoom.SceneObject.Inactive();
        var view = root.Add(new GigCrewUnloadingStateView { _nextButton = PhaseHud.Next(root) });
        var state = site.Phase(GigCrewLevels.Unloading, new GigCrewUnloadingStateController
        {
            _view = view,
            _logicController = logic,
        }, input, logic, boxes);
        // The view has to know its controller before it is initialized, as it subscribes through
        // Controller.Logic. It cannot be set earlier because the state itself takes the view.
        view._controller = state;
        return (state, boxes, door, count, arrow, wayOut, (unloadBanner, noRoom.SceneObject));
    }

    /// <summary>The glowing outline of the cell that a box in the hand goes to if let go, a unit cube scaled to the box.</summary>
    private static SceneObject DropCell(GigCrewDraggableObject3DContainerController door)
    {
        // Hung beside the door, under the same parent, so it does not become part of the
        // container.
        var cell = door.Transform.Parent!.SceneObject.Child("Drop Cell");
        // Raised by half its height so that the cube stands on the cell's origin: scaled to 0.48,
        // it reaches from 0 to 0.48 instead of sinking halfway into the floor.
        cell.Child("Look").At(0, 0.5f, 0).Shows(Box(1, 1, 1), Materials.Veil(Colors.Yellow with { A = 0.5f })).CastingNoShadow();
        return cell.Inactive();
    }

    /// <summary>A container: its trigger volume from its root up past its top, in the container plane.</summary>
    private static GigCrewDraggableObject3DContainerController Container(SceneObject env, string name, Vector3 root, float width, float top)
    {
        var container = env.Child(name).At(root).OnLayer(GigCrewTemplates.ContainerLayer);
        // One unit more than the distance from root to top, so a box held just above the top is
        // still inside. The truck's 1.5 gives a height of 2.5, and centring at half of that puts
        // the volume's base on the root.
        var height = top - root.Y + 1;
        container.Add(new BoxCollider { Size = new(width, height, 0.8f), Center = new(0, height / 2, 0), IsTrigger = true });
        var topAt = container.Child("Top").At(root with { Y = top });
        return container.Add(new GigCrewDraggableObject3DContainerController { _rootTransform = container.Transform, _topTransform = topAt.Transform, _width = width });
    }

    /// <summary>
    /// The venue's loading dock at night: a concrete apron where the truck has backed in, the venue's brick back wall on the right with
    /// its open stage door and the stage lit inside, and behind the truck the street, its lamps and the houses across it.
    /// </summary>
    private static (SceneObject WayIn, SceneObject WayOut) Dock(SceneObject env)
    {
        var floor = Apron(env);
        // Tag and collider are added here and not in Apron, so the menu's copy of the floor stays
        // a mere picture. The collider has the size of the slab that Apron draws.
        floor.Tag = GigCrewDraggableObject3DController.GroundTag;
        floor.Add(new BoxCollider { Size = new(26, 0.5f, 14) });
        Truck(env);
        Venue(env);
        var arrow = env.Child("Way In").At(GigCrewLayout.DockX + 0.2f, 2.3f, 1.6f).Bobbing(0.12f, 1.2f);
        // The turn and scale sit on a child, apart from the object that bobs. The right-hand
        // rotation applies first and tips the arrow; the turn of -90 about z then takes up to +x,
        // towards the door.
        arrow.Child("Look").Turned(Quaternion.Euler(0, 0, -90) * Quaternion.Euler(-90, 0, 0)).Scaled(0.7f, 0.7f, 0.7f).Shows(Things.Arrow(Colors.Yellow), Materials.Glowing(Colors.Yellow));

        // Over the door's top, pointing back to the truck: shown while the boxes left have no room in the door.
        var wayOut = env.Child("Way Out").At(GigCrewLayout.DockX + 0.6f, GigCrewLayout.DoorTop + 0.55f, 1.6f).Bobbing(0.12f, 1.2f).Inactive();
        // Turned by +90 about z where the Way In arrow has -90, so it points to -x.
        wayOut.Child("Look").Turned(Quaternion.Euler(0, 0, 90) * Quaternion.Euler(-90, 0, 0)).Scaled(0.7f, 0.7f, 0.7f).Shows(Things.Arrow(Colors.Red), Materials.Glowing(Colors.Red));
        Street(env);
        Clutter(env);
        return (arrow, wayOut);
    }

    /// <summary>The dock's concrete, its edge line and the bay's lines, the top at y = 0.</summary>
    private static SceneObject Apron(SceneObject env)
    {
        var x = GigCrewLayout.DockX;
        // The slab is 0.5 thick and centred at -0.25, which puts its top at 0. Its children are
        // measured from that centre.
        var floor = env.Child("Floor").At(x, -0.25f, -2);
        floor.Shows(RoundedBox(26, 0.5f, 14, 0.05f), Materials.Patterned(Colors.Steel.Lighter(0.3f), Patterns.Noise(0.12f), 8, 4));
        // The slab's top is at 0.25 here, and the strip spans 0.255 to 0.265, just clear of the
        // concrete so that the two surfaces do not flicker. The bay lines use the same height.
        floor.Child("Line").At(0, 0.26f, 2.6f).Shows(Box(26, 0.01f, 0.12f), Colors.Yellow).CastingNoShadow();
        // Subtracts x because the floor already stands at x; the result is the truck's own place
        // in the world.
        floor.Child("Bay").At(GigCrewLayout.TruckRoot.X - x, 0.26f, 4.2f).Shows(Model.Of("GigCrew bay", static m => m
            .Add(Box(0.12f, 0.01f, 3.6f), Colors.Yellow, new(-2.3f, 0, 0))
            .Add(Box(0.12f, 0.01f, 3.6f), Colors.Yellow, new(2.3f, 0, 0)))).CastingNoShadow();
        return floor;
    }

    /// <summary>
    /// Draws the truck side on and lays plain box colliders where its bed is, as the things that
    /// boxes rest on and bump into.
    /// </summary>
    private static void Truck(SceneObject env)
    {
        var truck = env.Child("Truck Look").At(GigCrewLayout.TruckRoot.X - 0.85f, 0, 2).Turned(yaw: -90);
        truck.Shows(Vehicles.Truck(Colors.Teal));
        // The collider is 0.3 high and centred 0.15 below TruckBed, so its upper face lies exactly
        // at TruckBed. Change one number and the other has to follow, or boxes will float or sink.
        var bed = env.Child("Bed").At(GigCrewLayout.TruckRoot.X, GigCrewLayout.TruckBed - 0.15f, 2);
        bed.Add(new BoxCollider { Size = new(3.9f, 0.3f, 2.2f) });
        bed.Child("Rail").At(-1.95f, 0.5f, 0).Shows(RoundedBox(0.08f, 0.7f, 2.1f, 0.03f), Colors.Steel);
        // An upright collider at the rail, 1.2 high against a rail that ends at 0.85, so boxes are
        // stopped at that end of the bed even when they are stacked above the rail.
        bed.Add(new BoxCollider { Size = new(0.1f, 1.2f, 2.2f), Center = new(-2, 0.6f, 0) });
    }

    /// <summary>The venue: a brick wall three storeys high from the stage door rightwards, the door open on the lit stage, a lamp and a poster.</summary>
    private static void Venue(SceneObject env)
    {
        var bricks = Materials.Patterned(Colors.Red.Darker(0.3f), Patterns.Bricks(0.3f), 6, 4);
        // Stands at the door's x, so the parts below are measured from the middle of the door.
        var wall = env.Child("Wall").At(GigCrewLayout.DoorRoot.X, 0, 2.55f);
        wall.Child("Left Jamb").At(-1.5f, 4, 0).Shows(Box(1.3f, 8, 0.3f), bricks);
        wall.Child("Right Wing").At(4.35f, 4, 0).Shows(Box(7.4f, 8, 0.3f), bricks);
        // Six high and centred at 5, so it starts at 2, a little over the top bar of the frame,
        // which ends at 1.88.
        wall.Child("Lintel").At(0, 5, 0).Shows(Box(1.7f, 6, 0.3f), bricks);
        wall.Child("Frame").Shows(Model.Of("GigCrew door frame", static m => m
            .Add(RoundedBox(1.9f, 0.12f, 0.36f, 0.03f), Colors.Yellow, new(0, 1.82f, -0.02f))
            .Add(RoundedBox(0.1f, 1.8f, 0.36f, 0.03f), Colors.Yellow, new(-0.9f, 0.9f, -0.02f))
            .Add(RoundedBox(0.1f, 1.8f, 0.36f, 0.03f), Colors.Yellow, new(0.9f, 0.9f, -0.02f))
            .Add(RoundedBox(2.3f, 0.1f, 0.6f, 0.03f), Colors.Steel, new(0, 2.3f, -0.3f))));
        // Runs across the doorway as well, from the ground up and slightly behind the wall's
        // middle. The door looks open, but a box pushed into it is held there and cannot slip into
        // the corridor.
        wall.Add(new BoxCollider { Size = new(4.3f, 3.2f, 0.3f), Center = new(0, 1.6f, 0.25f) });
        wall.Child("Mat").At(0, 0.005f, -0.55f).Shows(RoundedBox(1.6f, 0.01f, 0.8f, 0.05f), Colors.Green.Darker(0.3f)).CastingNoShadow();
        wall.Add(new Marked { Is = Marked.Kind.Goal });
        Backstage(wall);

        wall.Child("Lamp").At(0, 2.55f, -0.3f).Shows(Sphere(0.14f), Materials.Glowing(Colors.Cream));
        var sign = wall.Child("Sign").At(0, 3.3f, -0.2f);
        sign.Shows(RoundedBox(1.7f, 0.55f, 0.08f, 0.1f), Colors.Ink);
        sign.Child("Star").At(-0.55f, 0, -0.05f).Shows(Sphere(0.13f), Materials.Glowing(Colors.Yellow)).Add(new Pulse { Amount = 0.2f, Period = 0.8f });
        sign.Child("Strip").At(0.2f, 0, -0.05f).Shows(RoundedBox(0.9f, 0.14f, 0.02f, 0.06f), Materials.Glowing(Colors.Pink));
        // The cameras stand at negative z, so things on the wall's face get a negative z. The
        // bricks end at -0.15 and the poster's back is at -0.16, leaving a small gap.
        var poster = wall.Child("Poster").At(2.3f, 1.6f, -0.17f);
        poster.Shows(Box(1.1f, 1.5f, 0.02f), Colors.Yellow.Lighter(0.2f));
        poster.Child("Band").At(0, 0.15f, -0.015f).Shows(Box(0.8f, 0.7f, 0.01f), Colors.Purple);
        poster.Child("Date").At(0, -0.5f, -0.015f).Shows(Box(0.8f, 0.16f, 0.01f), Colors.Ink);
        // Two rows of three windows, at x 2, 4 and 6 and at heights 4.6 and 6.8. The upper row
        // ends at 7.4, inside the right wing, which is 8 high.
        for (var storey = 0; storey < 2; storey++)
        {
            for (var column = 0; column < 3; column++)
                wall.Child($"Window {storey} {column}").At(2 + column * 2, 4.6f + storey * 2.2f, -0.16f).Shows(RoundedBox(0.9f, 1.2f, 0.04f, 0.05f), Materials.Glowing(Colors.Yellow.Darker(0.15f)));
        }
    }

    /// <summary>Through the door: a dark corridor and, at its end, the edge of the stage under coloured lights.</summary>
    private static void Backstage(SceneObject wall)
    {
        // The corridor is 2.6 deep and centred 1.4 behind the wall, so it runs from 0.1 to 2.7
        // behind it.
        var inside = wall.Child("Backstage").At(0, 0, 1.4f);
        inside.Shows(Model.Of("GigCrew backstage", static m => m
            .Add(Box(1.8f, 2.2f, 0.1f), Colors.Ink, new(0, 1.1f, 1.2f))
            .Add(Box(0.1f, 2.2f, 2.6f), Colors.Ink.Lighter(0.1f), new(-0.85f, 1.1f, 0))
            .Add(Box(0.1f, 2.2f, 2.6f), Colors.Ink.Lighter(0.1f), new(0.85f, 1.1f, 0))
            .Add(Box(1.8f, 0.1f, 2.6f), Colors.Ink, new(0, 2.1f, 0))
            .Add(Box(1.7f, 0.3f, 0.6f), Colors.Wood.Darker(0.5f), new(0, 0.15f, 0.85f))));
        Color[] lights = [Colors.Pink, Colors.Teal, Colors.Yellow];
        for (var i = 0; i < lights.Length; i++)
        {
            var light = inside.Child($"Stage Light {i}").At((i - 1) * 0.5f, 1.75f, 1.1f);
            light.Shows(Sphere(0.11f), Materials.Glowing(lights[i]));
            // Periods of 0.7, 0.93 and 1.16 keep the three lights from pulsing together.
            light.Add(new Pulse { Amount = 0.25f, Period = 0.7f + i * 0.23f });
        }
    }

    /// <summary>Behind the truck: the street along x, lamps on its near pavement, and houses across it.</summary>
    private static void Street(SceneObject env)
    {
        var x = GigCrewLayout.DockX;
        env.Child("Road").At(x - 6, 0, 8).Turned(yaw: 90).Shows(Streets.Road(40, 4.5f));
        // Three lamps at 11, 6 and 1 to the left of the dock's centre.
        for (var i = 0; i < 3; i++)
            env.Child($"Street Lamp {i}").At(x - 11 + i * 5, Streets.KerbHeight, 5.4f).Shows(Buildings.StreetLamp);
        Color[] walls = [Colors.Teal.Darker(0.2f), Colors.Purple.Darker(0.1f), Colors.Orange.Darker(0.2f), Colors.Blue.Darker(0.2f)];
        // One house per wall colour, 6.2 apart, alternating between two and three storeys; another
        // colour in the list adds a house on the right.
        for (var i = 0; i < walls.Length; i++)
            env.Child($"House {i}").At(x - 16 + i * 6.2f, Streets.KerbHeight, 14.5f).Shows(Buildings.Block(storeys: 2 + i % 2), walls[i]);
        env.Child("Parked Car").At(x - 9, 0, 9.3f).Turned(yaw: 90).Shows(Vehicles.Car(Colors.Yellow));
    }

    /// <summary>What stands about a dock: cones at the bay, a flight case and a stack of crates by the wall.</summary>
    private static void Clutter(SceneObject env)
    {
        var x = GigCrewLayout.DockX;
        env.Child("Cone Left").At(x - 4.4f, 0, -0.3f).Shows(Things.TrafficCone);
        env.Child("Cone Right").At(x - 0.4f, 0, -0.6f).Shows(Things.TrafficCone);
        // The second crate is centred at 1.2, which is 0.8 for the crate below plus half its own
        // height, and its slight turn makes the stack look hand-piled.
        env.Child("Crates").At(x + 4.4f, 0, 1.7f).Shows(Model.Of("GigCrew crates", static m => m
            .Add(RoundedBox(0.8f, 0.8f, 0.8f, 0.04f), Colors.Wood, new(0, 0.4f, 0))
            .Add(RoundedBox(0.8f, 0.8f, 0.8f, 0.04f), Colors.Wood.Darker(0.1f), new(0.1f, 1.2f, 0.05f), new(0, 12, 0))
            .Add(RoundedBox(0.9f, 0.6f, 0.6f, 0.06f), Colors.Ink, new(1, 0.3f, -0.2f))
            .Add(Box(0.92f, 0.06f, 0.62f), Colors.Steel, new(1, 0.45f, -0.2f))));
        // The steel bands are 0.02 larger than the cases they circle, so they show on the outside.
        // The upper case rests at 0.7, the height of the lower one, and its band has to share its
        // turn of -15.
        env.Child("Flight Cases").At(x - 1.75f, 0, -2.0f).Turned(yaw: 20).Shows(Model.Of("GigCrew flight cases", static m => m
            .Add(RoundedBox(1.1f, 0.7f, 0.7f, 0.06f), Colors.Ink, new(0, 0.35f, 0))
            .Add(Box(1.12f, 0.06f, 0.72f), Colors.Steel, new(0, 0.55f, 0))
            .Add(RoundedBox(0.8f, 0.5f, 0.6f, 0.06f), Colors.Ink.Lighter(0.1f), new(0.1f, 0.95f, 0), new(0, -15, 0))
            .Add(Box(0.82f, 0.05f, 0.62f), Colors.Steel, new(0.1f, 1.1f, 0), new(0, -15, 0))));
        // The steel disc is 0.01 thicker than the dark one around it, so it stays visible in the
        // middle.
        env.Child("Cable").At(x + 1.45f, 0.02f, -2.2f).Shows(Model.Of("GigCrew cable", static m => m
            .Add(Cylinder(0.45f, 0.05f, sides: 24), Colors.Ink, Vector3.Zero)
            .Add(Cylinder(0.3f, 0.06f, sides: 24), Colors.Steel.Darker(0.3f), Vector3.Zero))).CastingNoShadow();
    }

    /// <summary>
    /// Builds the setting-up job in the same order as the unloading job: the stage, an empty root
    /// for the level's pieces, the logic with its dragging controller, and the screen.
    /// </summary>
    private static (GigCrewSettingUpStateController, GigCrewSettingUpMainDraggableController, Label) SettingUpJob(SceneObject phases, GigCrewHud hud)
    {
        var site = phases.Child("Setting Up");
        var env = site.Child("Stage");
        Stage(env);
        var spawn = site.Child("Spawn").At(0, 0, 0);
        var input = site.DragInput("Piece");
        var camera = site.Child("Camera").At(StageAt).Turned(Quaternion.LookRotation(StageLook - StageAt, Vector3.Up));
        var logic = site.Add(new GigCrewSettingUpLogicController { _envRoot = env, _inputDraggable = input, _cameraTransformReference = camera.Transform });
        // Pieces have a layer of their own, so the drag mask leaves out boxes and containers, and
        // PieceLift is the height at which a piece is carried.
        var pieces = site.Add(new GigCrewSettingUpMainDraggableController
        {
            _logicController = logic,
            _spawnLevelTransformRoot = spawn.Transform,
            _dragObjectsLayerMask = LayerMask.Of(Layers.Named(GigCrewTemplates.PieceLayer)),
            _draggingYPos = GigCrewTemplates.PieceLift,
        });
        logic._mainDraggableController = pieces;
        var (root, count) = hud.Job("Setting Up", "GigCrew_set_up", Colors.Purple, Gesture.Drag, new(0, 260), 300);
        var view = root.Add(new GigCrewSettingUpStateView { _nextButton = PhaseHud.Next(root) });
        var state = site.Phase(GigCrewLevels.SettingUp, new GigCrewSettingUpStateController
        {
            _view = view,
            _logicController = logic,
        }, input, logic, pieces);
        view._controller = state;
        return (state, pieces, count);
    }

    /// <summary>The stage: a black platform with a lit edge, a truss over it and the floor in front where the pieces wait.</summary>
    private static void Stage(SceneObject env)
    {
        // The floor's top is at -0.25, and the platform, 0.6 high and centred at -0.3, has its top
        // at 0. Pieces set on the stage at y = 0 therefore stand on the platform, a step above the
        // waiting area.
        env.Child("Floor").At(0, -0.45f, 0).Shows(RoundedBox(12, 0.4f, 12, 0.05f), Colors.Wood.Darker(0.2f));
        env.Child("Platform").At(0, -0.3f, 1.55f).Shows(Model.Of("GigCrew platform", static m => m
            .Add(RoundedBox(6.6f, 0.6f, 3.5f, 0.04f), Colors.Ink)
            .Add(Box(6.62f, 0.06f, 0.06f), Colors.Yellow, new(0, 0.27f, -1.75f))));
        // The uprights stand at 3.2 to either side, within the platform's half width of 3.3, and
        // at z 3.4, just behind its back edge.
        env.Child("Truss").At(0, 0, 3.4f).Shows(Model.Of("GigCrew truss", static m => m
            .Rod(new(-3.2f, 0, 0), new(-3.2f, 3.4f, 0), 0.08f, Colors.Steel)
            .Rod(new(3.2f, 0, 0), new(3.2f, 3.4f, 0), 0.08f, Colors.Steel)
            .Rod(new(-3.2f, 3.4f, 0), new(3.2f, 3.4f, 0), 0.08f, Colors.Steel)));
        // Lies 0.005 above the floor's top, enough to keep the two surfaces from flickering.
        env.Child("Rug").At(0, -0.24f, -2.7f).Shows(RoundedBox(6.6f, 0.01f, 1.8f, 0.1f), Colors.Red.Darker(0.4f)).CastingNoShadow();
    }

    /// <summary>
    /// Builds the tuning job. Unlike the dragging jobs it has a second camera pose, a sound source,
    /// and a display and buttons on the screen that are given the guitar's controller.
    /// </summary>
    private static (GigCrewTuningStateController, GigCrewTuningGuitarMainStringController, Label) TuningJob(SceneObject phases, GigCrewHud hud)
    {
        var site = phases.Child("Tuning");
        var env = site.Child("Bench");
        var (pivotX, pivotZ, strings) = Guitar(env);
        var input = site.DragInput("String");
        var camera = site.Child("Camera").At(GuitarAt).Turned(Quaternion.LookRotation(GuitarLook - GuitarAt, Vector3.Up));
        var end = site.Child("Camera End").At(GuitarEndAt).Turned(Quaternion.LookRotation(GuitarLook - GuitarEndAt, Vector3.Up));
        // Works on the strings and the two pivots that Guitar returned; the logic, the audio and
        // the screen are all given this one controller.
        var guitar = site.Add(new GigCrewTuningGuitarMainStringController { _stringList = strings, _transformRotationX = pivotX, _transformRotationZ = pivotZ, _rotationX = 12, _rotationZ = 10 });
        var source = site.Add(new AudioSource());
        var logic = site.Add(new GigCrewTuningLogicController
        {
            _envRoot = env,
            _inputDraggable = input,
            _guitarMainStringController = guitar,
            _cameraTransformReference = camera.Transform,
            _cameraTransformReferenceEnd = end.Transform,
            _dragFactorScale = 1.6f,
        });
        // One clip per entry of Notes, in that order, so that clip i is the sound of string i in
        // the list passed along with it.
        var clips = new List<AudioClip>();
        foreach (var note in Notes)
            clips.Add(GigCrewTemplates.Note(note));
        var audio = site.Add(new GigCrewTuningGuitarAudioController
        {
            _logicController = logic,
            _guitarMainStringController = guitar,
            _stringList = strings,
            _clipList = clips,
            _audioSource = source,
        });
        // The audio controller takes the logic when it is made, so the way back can only be set
        // now.
        logic._audioController = audio;
        var (root, count) = hud.Job("Tuning", "GigCrew_tune", Colors.Teal, Gesture.Swipe, new(-100, 170), 200);
        hud.TuningDisplay(root, guitar);
        hud.StringButtons(root, guitar);
        var view = root.Add(new GigCrewTuningStateView { _nextButton = PhaseHud.Next(root) });
        var state = site.Phase(GigCrewLevels.Tuning, new GigCrewTuningStateController
        {
            _view = view,
            _logicController = logic,
        }, input, logic, audio);
        view._controller = state;
        return (state, guitar, count);
    }

    /// <summary>An electric guitar standing on a stand, facing the camera, with six strings and a peg for each on its head.</summary>
    private static (Transform, Transform, List<GigCrewTuningGuitarStringController>) Guitar(SceneObject env)
    {
        var at = GigCrewLayout.GuitarAt;
        env.Child("Table").At(at + new Vector3(0, -0.3f, 0.6f)).Shows(RoundedBox(3, 0.1f, 2, 0.04f), Colors.Wood);
        // Two nested pivots, one for each axis, so a tilt about x and one about z can be set apart
        // without overwriting each other. Both sit at the guitar's foot, which makes the head
        // swing furthest.
        var pivotX = env.Child("Tilt X").At(at + new Vector3(0, 0, 0));
        var pivotZ = pivotX.Child("Tilt Z");
        var body = pivotZ.Child("Guitar");
        // The two cylinders are turned by 90 about x so that their flat faces look at the camera,
        // and they overlap to form the body.
        body.Shows(Model.Of("GigCrew guitar", static m => m
            .Add(Cylinder(0.32f, 0.09f, sides: 28), Colors.Red, new(-0.04f, 0.45f, 0), new(90, 0, 0))
            .Add(Cylinder(0.26f, 0.09f, sides: 28), Colors.Red, new(0.04f, 0.78f, 0), new(90, 0, 0))
            .Add(RoundedBox(0.16f, 0.16f, 0.02f, 0.02f), Colors.Ink, new(0, 0.48f, -0.05f))
            .Add(RoundedBox(0.11f, 0.9f, 0.05f, 0.02f), Colors.Wood.Darker(0.2f), new(0, 1.35f, -0.01f))
            .Add(RoundedBox(0.22f, 0.3f, 0.05f, 0.04f), Colors.Ink, new(0, 1.95f, -0.01f))));
        body.Add(new Marked { Is = Marked.Kind.Target });
        var strings = new List<GigCrewTuningGuitarStringController>();
        for (var i = 0; i < 6; i++)
        {
            // Spreads the strings evenly about the neck's middle, 0.018 apart: from -0.045 for
            // string 0 to 0.045 for string 5, inside the neck's half width of 0.055.
            var x = (i - 2.5f) * 0.018f;
            var wire = body.Child($"String {i}");
            // The model's key includes i because each wire has its own place and thickness, from
            // 0.0065 for the lowest string down to 0.003 for the highest. The pegs are all alike
            // and share one key.
            wire.Shows(Model.Of(("GigCrew string", i), m => m.Rod(new(x, 0.4f, -0.05f), new(x, 1.82f, -0.04f), 0.003f + (5 - i) * 0.0007f, Colors.Cream)));
            var side = i < 3 ? -1 : 1;
            // Strings 0 to 2 have their pegs on the left and 3 to 5 on the right, with i % 3
            // starting the heights again on each side. Peg 4 is on the right at 1.93, level with
            // peg 1.
            var peg = body.Child($"Peg {i}").At(side * 0.14f, 1.85f + (i % 3) * 0.08f, -0.02f);
            peg.Shows(Model.Of("GigCrew peg", static m => m
                .Add(Cylinder(0.02f, 0.06f, sides: 10), Colors.Steel, default, new(0, 0, 90))
                .Add(RoundedBox(0.02f, 0.06f, 0.04f, 0.01f), Colors.Cream, new(0.03f, 0, 0))));
            // The z factor runs -1, -0.6, -0.2, 0.2, 0.6, 1, so strings on opposite sides of the
            // neck have opposite signs and the outer ones the largest factor.
            strings.Add(wire.Add(new GigCrewTuningGuitarStringController
            {
                _displayText = StringNames[i],
                _rotationTransform = peg.Transform,
                _rotationZFactor = (i - 2.5f) / 2.5f,
                _rotationXFactor = 0.5f,
            }));
        }

        return (pivotX.Transform, pivotZ.Transform, strings);
    }

    /// <summary>
    /// Builds the mixing job. It has no drag input, because the sliders on the screen change the
    /// channels themselves.
    /// </summary>
    private static (GigCrewVolumeMixingStateController, GigCrewVolumeMixingSliderMainController, Label, List<SceneObject>) MixingJob(SceneObject phases, GigCrewHud hud)
    {
        var site = phases.Child("Mixing");
        // Starts switched off, musicians and all; the logic gets it as its environment root.
        var env = site.Child("Front Of House").Inactive();
        Stage(env);
        foreach (var piece in GigCrewPiece.All)
        {
            // The drums stand on a riser. The riser's box is centred at half its height so its
            // base is on the stage, and the drums are lifted by the full height to stand on top.
            var raised = piece == GigCrewPiece.Drums ? GigCrewTemplates.Riser : 0;
            if (raised > 0)
                env.Child("Riser").At(piece.Place + new Vector3(0, raised / 2, 0.25f)).Shows(RoundedBox(2.2f, raised, 1.9f, 0.05f), Colors.Ink.Lighter(0.15f));
            GigCrewTemplates.Look(env.Child($"{piece.ID} Dressing").At(piece.Place + new Vector3(0, raised, 0)), piece);
        }
        var camera = site.Child("Camera").At(DeskAt).Turned(Quaternion.LookRotation(DeskLook - DeskAt, Vector3.Up));
        var logic = site.Add(new GigCrewVolumeMixingLogicController { _envRoot = env, _cameraTransformReference = camera.Transform });
        var sliders = new List<GigCrewVolumeMixingSliderController>();
        var signals = new List<GigCrewVolumeMixingSignalController>();
        // Adds a slider and a signal in the same pass, which keeps the two lists paired by index
        // as the desk's Setup expects.
        foreach (var piece in GigCrewPiece.Desk)
        {
            // The channel name is the id of slider and signal alike, and it is what the gig's
            // targets and stage spots are looked up by. The slider hangs under the site and not
            // under env, so it is not switched off with the stage.
            var slider = site.Child($"{piece.Channel} Channel").Add(new GigCrewVolumeMixingSliderController { _id = piece.Channel });
            sliders.Add(slider);
            signals.Add(Musician(env, piece, slider));
        }

        var desk = site.Add(new GigCrewVolumeMixingSliderMainController
        {
            _logicController = logic,
            _sliderControllerList = sliders,
            _signalControllerList = signals,
        });
        var (root, count) = hud.Job("Mixing", "GigCrew_mix", Colors.Pink, Gesture.Swipe, new(60, 200), 120, countLow: true);
        // The returned objects go through Compose to the guide as its slider rings.
        var rings = hud.Desk(root, desk);
        var view = root.Add(new GigCrewVolumeMixingStateView { _nextButton = PhaseHud.Next(root) });
        var state = site.Phase(GigCrewLevels.VolumeMixing, new GigCrewVolumeMixingStateController
        {
            _view = view,
            _logicController = logic,
        }, logic, desk);
        view._controller = state;
        return (state, desk, count, rings);
    }

    /// <summary>
    /// A musician of the channel, in one of two looks picked as the job starts, who plays along while the channel is right and waves
    /// for more or less of it otherwise, under a sign that says the same: up, down or a tick.
    /// </summary>
    private static GigCrewVolumeMixingSignalController Musician(SceneObject env, GigCrewPiece piece, GigCrewVolumeMixingSliderController slider)
    {
        // Carries the signal, the animation and the sign, and is also the object that SetVisible
        // switches and SetTransform moves, so figure and sign come and go together.
        var root = env.Child($"{piece.Channel} Signal");
        var looks = new List<SceneObject>();
        // The second look has darker clothes, another skin colour and a cap. Both are built here,
        // and the animation controller leaves one of them active.
        foreach (var (body, skin, hat) in (ReadOnlySpan<(Color, Color, bool)>)[(piece.Color, Colors.Sand, false), (piece.Color.Darker(0.2f), Colors.Bark, true)])
        {
            var look = root.Child($"Look {looks.Count}");
            var figure = look.Figure(body, skin);
            if (hat)
                figure.Wear(Outfits.Cap(Colors.Ink));
            // Both looks share the scene's one animator controller, so whichever is picked knows
            // the same states and triggers.
            figure.Animator.Controller = GigCrewBand.Controller;
            looks.Add(look);
        }

        var sign = root.Child("Sign").At(0, 2.45f, 0).Turned(yaw: 180).Scaled(0.8f, 0.8f, 0.8f);
        var up = sign.Child("Up").Shows(Model.Of("GigCrew up", static m => m
            .Add(Cone(0.3f, 0.35f, 0.06f, sides: 3), Colors.Green, new(0, 0.15f, 0), new(90, 0, 0))
            .Add(Box(0.18f, 0.3f, 0.06f), Colors.Green, new(0, -0.12f, 0))), Materials.Glowing(Colors.Green));
        up.Add(new Pulse { Amount = 0.15f, Period = 0.6f });
        // The same arrow as Up in red, rolled by 180 so that it points down.
        var down = sign.Child("Down").Turned(roll: 180).Shows(Model.Of("GigCrew down", static m => m
            .Add(Cone(0.3f, 0.35f, 0.06f, sides: 3), Colors.Red, new(0, 0.15f, 0), new(90, 0, 0))
            .Add(Box(0.18f, 0.3f, 0.06f), Colors.Red, new(0, -0.12f, 0))), Materials.Glowing(Colors.Red));
        down.Add(new Pulse { Amount = 0.15f, Period = 0.6f });
        // Two bars leaning opposite ways, a short one on the left and a long one on the right,
        // meet at the bottom to form the tick.
        var right = sign.Child("Right").Shows(Model.Of("GigCrew tick", static m => m
            .Add(RoundedBox(0.12f, 0.26f, 0.06f, 0.03f), Colors.Green, new(-0.12f, -0.06f, 0), new(0, 0, 40))
            .Add(RoundedBox(0.12f, 0.5f, 0.06f, 0.03f), Colors.Green, new(0.1f, 0.06f, 0), new(0, 0, -35))), Materials.Glowing(Colors.Green));
        var signal = root.Add(new GigCrewVolumeMixingSignalController { _id = piece.Channel, _rootObject = root, _rootTransform = root.Transform, _sliderController = slider });
        // No animator is set, because picking a look fills it in. The names come from GigCrewBand,
        // where each state and its trigger are called the same.
        root.Add(new GigCrewVolumeMixingSignalAnimationController
        {
            _signalController = signal,
            _objectList = looks,
            _okStateName = GigCrewBand.Playing,
            _showHigherStateName = GigCrewBand.ShowHigher,
            _showLowerStateName = GigCrewBand.ShowLower,
        });
        root.Add(new GigCrewSignalSign { Signal = signal, Up = up, Down = down, Right = right });
        root.Add(new Marked { Is = Marked.Kind.Target });
        return signal;
    }

    /// <summary>Behind the menu: the dock as the first job finds it, with the truck's boxes on its bed.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var show = world.Child("Showcase");
        // Calls the scenery helpers one by one instead of Dock, which would bring the guiding
        // arrows and the tagged ground with it.
        Apron(show);
        Truck(show);
        Venue(show);
        Street(show);
        Clutter(show);
        show.Child("Boxes").At(GigCrewLayout.TruckRoot).Shows(Model.Of("GigCrew showcase", static m =>
        {
            // The pairs give the middle of each box's base, and adding 0.24, half a box, turns
            // that into its centre. The third box, at 0.5, lies across the two below, whose tops
            // are at 0.48.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.5f, 0), (0.05f, 0), (-0.25f, 0.5f)])
                m.Add(RoundedBox(0.48f, 0.48f, 0.48f, 0.03f), GigCrewTemplates.Cardboard, new(x, y + 0.24f, 0));
        }));
        return show;
    }
}
