using ZizGames.Vehicle.RotorLift.Controls;
using ZizGames.Vehicle.RotorLift.Course;

namespace ZizGames.Vehicle.RotorLift;

/// <summary>The helicopter, the courses built from their data, and the stick and yaw buttons that ride below the camera.</summary>
public sealed class RotorLiftTemplates
{
    /// <summary>The sea lies this far below the pads' decks.</summary>
    public const float SeaLevel = -4;

    /// <summary>The top of the take-off pad's trigger: the helicopter flies with its skids just above it.</summary>
    public const float FlightFloor = 5;

    public const float PadRadius = 3;

    /// <summary>Units a second of the helicopter in free flight, but in a lesson.</summary>
    public const float FlightSpeed = 11;

    /// <summary>
    /// The helicopter's middle stands this far above its skids. The camera follows that middle, so its view of it is not cut by the pad
    /// that the skids rest on, and the helicopter stands there on the pad, where its template stands too.
    /// </summary>
    private static Vector3 Hover => new(0, Aircraft.BodyCenter.Y, 0);
    private const float PadColumnHeight = 10;

    /// <summary>
    /// The arrow over the landing pad bobs at about a flying helicopter's height, well below the camera: higher, nearly level with the
    /// camera, it stood on the same line of the screen all the way there, under the hint that names it. It goes out over the pad.
    /// </summary>
    private const float BeaconHeight = FlightFloor + 2;
    private const float ZoneHeight = 26;
    private const float StackHeight = 18;
    private const float LighthouseHeight = 13;
    private const float TurbineHub = 10.5f;
    private const float BladeLength = 4;

    /// <summary>From the hub to a blade's tip: the blade starts a little out from the hub's middle.</summary>
    private const float BladeReach = BladeLength + 0.2f;
    private const float BuoySpacing = 7;

    /// <summary>Marks on the water lie this far above it.</summary>
    private const float MarkLift = 0.05f;

    /// <summary>The middle of a flying helicopter, with its skids just above the take-off pad's trigger.</summary>
    private static float FlightHeight => FlightFloor + Aircraft.BodyCenter.Y;

    /// <summary>Room left between a ring through a gap and the circles of the blades either side, and the largest ring.</summary>
    private const float GapRingMargin = 0.4f, GapRingLargest = 3.2f;

    /// <summary>From the water to the rope along the zone's edge, level with a flying helicopter's rotor.</summary>
    private const float EdgeHeight = FlightFloor - SeaLevel + 2;

    /// <summary>A stretch of the zone's edge or an obstacle hides while it stands this much nearer the camera than the helicopter.</summary>
    private const float HiddenBehindBy = 2;

    /// <summary>
    /// Where "Touchdown!" shows, from the screen's middle in shares of its height: the won panel comes up in the same moment, and over
    /// the pad the words stood on its "+25"; below the middle they rise between the reward and the button.
    /// </summary>
    private const float TouchdownWordsHeight = -0.16f;

    /// <summary>Warm stone, with a little of each level's scenery colour in it.</summary>
    private static readonly Color Rock = Color.Hex(0xD9915E);

    private readonly Theme _theme;
    private readonly Material _rock;
    private readonly Dictionary<float, RotorLiftHelicopterMover> _helicopters = [];

    public RotorLiftTemplates(Theme theme)
    {
        _theme = theme;
        _rock = theme.Dye(new Material(), static palette => Maths.Lerp(palette.Scenery, Rock, 0.8f));
    }

    public static int ObstacleLayer => Layers.Named("Obstacle");

    public static int PlayerLayer => Layers.Named("Player");

    /// <summary>The helicopter that flies at that speed, one template a speed.</summary>
    public RotorLiftHelicopterMover Helicopter(float speed = FlightSpeed)
    {
        if (!_helicopters.TryGetValue(speed, out var heli))
            _helicopters[speed] = heli = MakeHelicopter(speed);
        return heli;
    }

    /// <summary>The helicopter as the menu shows it: hovering, its rotors turning.</summary>
    public static SceneObject Showcase(SceneObject parent)
    {
        var show = parent.Child("Helicopter Showcase").Bobbing(0.25f, 2.4f, rock: 3);
        show.Child("Body").Shows(Aircraft.Helicopter(Colors.Red, Colors.Yellow));
        show.Child("Main Rotor").At(Aircraft.MainRotorPlace).Shows(Aircraft.MainRotor).Spinning(900);
        show.Child("Tail Rotor").At(Aircraft.TailRotorPlace).Turned(yaw: 90).Shows(Aircraft.TailRotor).Spinning(1200, Vector3.Forward);
        return show;
    }

    /// <summary>The course's first child is the spawn point, on the take-off pad at the origin.</summary>
    public SceneObject Course(CoursePlan course) => Template.Of(course.Name, root =>
    {
        root.Child("Spawn Point").At(Hover);
        TakeOffPad(root);
        LandingPad(root, course.Landing, course.LandingRadius);
        Zone(root, course);
        foreach (var placed in course.Things)
            Place(root, placed);

        Gaps(root, course.Things);
    });

    /// <summary>
    /// Rings the way between each two neighbouring turbines of a row, and under the middle of each bridge, at flight height. From behind, how far aside blades some way ahead
    /// reach cannot be told against the helicopter, but a ring straight ahead can: it stands over the helicopter's own line of flight.
    /// </summary>
    private static void Gaps(SceneObject course, Placed[] things)
    {
        var hub = Coast.TurbineHub(TurbineHub - SeaLevel);
        foreach (var left in things)
        {
            if (left.Thing == CourseThing.Bridge)
                Ring(course, new(left.X, FlightHeight, left.Z), left.Turn, GapRingLargest);
            if (left.Thing != CourseThing.Turbine)
                continue;

            var right = NextInRow(left, things);
            if (right is not { } next)
                continue;

            var gap = next.X - left.X - BladeReach * 2;
            if (gap <= 0)
                continue;

            Ring(course, new((left.X + next.X) / 2, FlightHeight, left.Z + hub.Z), 0, Math.Min(gap / 2 - GapRingMargin, GapRingLargest));
        }
    }

    private static void Ring(SceneObject course, Vector3 at, float turn, float radius) => course.Child("Gap").At(at).Turned(pitch: 90, yaw: turn)
        .Shows(Shapes.Torus(radius, 0.18f, 40), Materials.Glowing(Colors.Lime)).CastingNoShadow().Add(new HiddenNearCamera { Near = HiddenBehindBy });

    /// <summary>The nearest turbine to the right of this one, in its row, or none.</summary>
    private static Placed? NextInRow(Placed turbine, Placed[] things)
    {
        Placed? nearest = null;
        foreach (var other in things)
        {
            if (other.Thing == CourseThing.Turbine && other.Z == turbine.Z && other.X > turbine.X && (nearest == null || other.X < nearest.Value.X))
                nearest = other;
        }

        return nearest;
    }


    /// <summary>
    /// Its collider, tag and mover are on the root, where the pads look for them. The body floats: gravity comes on only when it
    /// drops. The tuning is what makes it fun: it reaches full speed in a third of a second and stops as fast, tilts into each move and
    /// climbs off the pad at a steady pace.
    /// </summary>
    private static RotorLiftHelicopterMover MakeHelicopter(float speed) => Template.Of("Helicopter", heli =>
    {
        heli.At(Hover).Tagged(RotorLiftGameManager.PlayerTag).OnLayer(PlayerLayer);
        heli.Add(new Body { UseGravity = false, Mass = 1, Interpolate = true, Drag = 0, AngularDrag = 2 });
        heli.Add(new BoxCollider { Center = Aircraft.BodyCenter - Hover, Size = Aircraft.BodyHalfSize * 2 });
        heli.Add(new Marked());
        var frame = heli.Child("Frame").At(-Hover);
        frame.Child("Body").Shows(Aircraft.Helicopter(Colors.Red, Colors.Yellow));
        var main = frame.Child("Main Rotor").At(Aircraft.MainRotorPlace).Shows(Aircraft.MainRotor);
        var tail = frame.Child("Tail Rotor").At(Aircraft.TailRotorPlace).Turned(yaw: 90).Shows(Aircraft.TailRotor);
        var smoke = frame.AddEffect(Effects.Smoke, new(0, 1.9f, -0.6f), plays: false);

        var mover = heli.Add(new RotorLiftHelicopterMover
        {
            MaxRotorLiftSpeed = speed,
            MaxRiseRotorLiftSpeed = 4,
            RotationSpeed = 85,
            MaxXRotation = 14,
            MaxZRotation = 18,
            RotationLerpSpeed = 7,
            XzRotationSpeed = 110,
            AccelerationTime = 0.35f,
            DerotationLerpSpeed = 4,
            MaximumHorizontalSpeedToLand = 2.5f,
            MainPropellerTransform = main.Transform,
            SidePropellerTransform = tail.Transform,
            GoalPropelerSpeed = 1300,
            StartupTime = 0.8f,
        });

        var hum = heli.Add(new AudioSource { Clip = Sounds.RotorLoop, Loop = true });
        heli.Add(new SpinningHum { Part = main.Transform, Source = hum, FullSpeed = mover.GoalPropelerSpeed, Volume = 0.55f });

        var crash = heli.Add(new CollisionEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(ObstacleLayer) });
        crash.OnFirstContactEnterPositionEvent.Bursts(Effects.Explosion).Says("Crash!");
        crash.OnFirstContactEnterEvent.Plays(Sounds.Crash).Bursts(Effects.Debris, heli, new(0, 1, 0)).Wire(smoke, static smoke => smoke.Play());
        return mover;
    });

    private void TakeOffPad(SceneObject course)
    {
        var pad = Pad(course, "Take-off Pad", Vector2.Zero, _theme.Palette.Player, PadRadius);
        var air = pad.Child("Take-off Air").At(0, FlightFloor / 2, 0).OnLayer(Layers.IgnoreRaycast);
        air.Add(new BoxCollider { Size = new(PadRadius * 2, FlightFloor, PadRadius * 2), IsTrigger = true });
        air.Add(new RotorLiftImportantZoneTrigger { IsLandingTrigger = false });
    }

    /// <summary>
    /// The column of air above the pad reaches above the flight height; the goal lies on the deck. The arrow over it hides while it
    /// stands between the camera and the helicopter, and gives way to a ring on the deck once the helicopter is above the pad.
    /// </summary>
    private void LandingPad(SceneObject course, Vector2 at, float radius)
    {
        var pad = Pad(course, "Landing Pad", at, Colors.Yellow, radius);
        pad.Transform.Find("Deck")!.SceneObject.Add(new Marked { Is = Marked.Kind.Goal });
        var column = pad.Child("Landing Air").At(0, PadColumnHeight / 2, 0).OnLayer(Layers.IgnoreRaycast);
        column.Add(new BoxCollider { Size = new(radius * 2, PadColumnHeight, radius * 2), IsTrigger = true });
        column.Add(new RotorLiftImportantZoneTrigger { IsLandingTrigger = true });

        // As wide as the column: whatever part of the column a slow helicopter sinks from, it sinks into the goal.
        var goal = pad.Child("Goal").At(0, 0.3f, 0).OnLayer(Layers.IgnoreRaycast);
        goal.Add(new BoxCollider { Size = new(radius * 2, 0.6f, radius * 2), IsTrigger = true });
        goal.Add<RotorLiftWinTrigger>();
        var landed = goal.Add(new TriggerEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(PlayerLayer) });
        landed.OnVolumeEnterEvent.Plays(Sounds.Success).Bursts(Effects.Ring, goal).Bursts(Effects.Sparkles, goal, new(0, 1, 0))
            .Wire(static () => FloatingWords.SayOnScreen("Touchdown!", new(0, TouchdownWordsHeight)));

        var beacon = pad.Child("Beacon").At(0, BeaconHeight, 0).Turned(pitch: 90).Scaled(3.2f).Shows(Things.Arrow(Colors.Yellow), Materials.Glowing(Colors.Yellow))
            .Bobbing(0.5f, 1.2f).CastingNoShadow().Add(new HiddenNearCamera { Near = HiddenBehindBy }).SceneObject;
        var ring = pad.Child("Over Pad Ring").At(0, 0.12f, 0).Shows(Shapes.Torus(radius - 0.35f, 0.22f, 40), Materials.Glowing(Colors.Lime))
            .CastingNoShadow();
        column.Add(new RotorLiftPadCue { Column = column.Get<RotorLiftImportantZoneTrigger>()!, Beacon = beacon, Ring = ring });
    }

    private static SceneObject Pad(SceneObject course, string name, Vector2 at, Color ring, float radius)
    {
        var pad = course.Child(name).At(at.X, 0, at.Y);
        pad.Child("Deck").Shows(Coast.Helipad(radius, ring));
        pad.Child("Pier").Shows(Coast.Pier(radius * 2.2f, -SeaLevel + 1));
        pad.Child("Island").At(radius * 1.6f, SeaLevel, radius * 0.8f).Shows(Nature.Island).CastingNoShadow();
        pad.Add(new BoxCollider { Center = new(0, -0.4f, 0), Size = new(radius * 2.2f, 0.8f, radius * 2.2f) });
        return pad;
    }

    /// <summary>
    /// A box of air over the course, edged with buoys on the water and, above each, a post that reaches to flight height, where a rope
    /// joins them: seen from any side of the orbiting camera, the edge stands where the helicopter flies, not ten units below it on the
    /// water, so that a helicopter past the line never looks inside it. Leaving it starts the countdown. A stretch between the camera
    /// and the helicopter hides.
    /// </summary>
    private static void Zone(SceneObject course, CoursePlan data)
    {
        var zone = course.Child("Flight Zone").At(data.ZoneCenter.X, SeaLevel + ZoneHeight / 2, data.ZoneCenter.Y).Turned(yaw: data.ZoneTurn)
            .OnLayer(Layers.IgnoreRaycast);
        zone.Add(new BoxCollider { Size = new(data.ZoneSize.X, ZoneHeight, data.ZoneSize.Y), IsTrigger = true });
        zone.Add<RotorLiftZoneTrigger>();
        var left = zone.Add(new TriggerExitEvent { UseLayerMaskFilter = true, LayerMaskFilter = LayerMask.Of(PlayerLayer) });
        left.OnVolumeExitEvent.Plays(Sounds.Error);

        var buoys = zone.Child("Buoys").At(0, -ZoneHeight / 2, 0);
        var edge = zone.Child("Edge").At(0, -ZoneHeight / 2, 0);
        var half = data.ZoneSize / 2;
        var corners = (ReadOnlySpan<Vector2>)[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            var count = Math.Max(1, Maths.RoundToInt(Vector2.Distance(from, to) / BuoySpacing));
            for (var i = 0; i < count; i++)
            {
                var point = Maths.Lerp(from, to, (float)i / count);
                buoys.Child("Buoy").At(point.X, 0, point.Y).Shows(Coast.Buoy(i % 2 == 0 ? Colors.Orange : Color.White)).Bobbing(0.15f, 2.2f, rock: 7);
                var next = Maths.Lerp(from, to, (float)(i + 1) / count);
                var middle = (point + next) / 2;
                edge.Child("Post").At(point.X, EdgeHeight / 2, point.Y).Shows(Shapes.Cylinder(0.2f, EdgeHeight, sides: 8), Materials.Lit(Color.White))
                    .CastingNoShadow().Add(new HiddenNearCamera { Near = HiddenBehindBy });
                edge.Child("Lamp").At(point.X, EdgeHeight, point.Y).Shows(Shapes.Sphere(0.7f, sides: 10), Materials.Glowing(i % 2 == 0 ? Colors.Orange : Color.White))
                    .CastingNoShadow().Add(new HiddenNearCamera { Near = HiddenBehindBy });
                edge.Child("Rope").At(middle.X, EdgeHeight, middle.Y).Turned(yaw: float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y)))
                    .Shows(Shapes.Box(0.3f, 0.3f, Vector2.Distance(point, next)), Materials.Glowing(Colors.Orange)).CastingNoShadow()
                    .Add(new HiddenNearCamera { Near = HiddenBehindBy });
            }
        }
    }

    private void Place(SceneObject course, Placed placed)
    {
        var thing = course.Child(placed.Thing.ToString()).At(placed.X, SeaLevel, placed.Z).Turned(yaw: placed.Turn);
        switch (placed.Thing)
        {
            case CourseThing.Stack:
                thing.Shows(Coast.SeaStack(StackHeight), _rock);
                Obstacle(thing, new(0, StackHeight / 2, 0), new(3.6f, StackHeight, 3.6f));
                break;
            case CourseThing.Lighthouse:
                thing.Shows(Coast.Lighthouse(LighthouseHeight, Colors.Yellow));
                Obstacle(thing, new(0, LighthouseHeight / 2 + 1, 0), new(2.8f, LighthouseHeight + 2, 2.8f));
                break;
            case CourseThing.Turbine:
                Turbine(thing);
                break;
            case CourseThing.Bridge:
                Bridge(thing);
                break;
        }

        // Once the helicopter is past it, it would stand between the camera and the helicopter, filling the picture.
        thing.Add(new HiddenNearCamera { Near = HiddenBehindBy, Anchor = thing.Child("At Flight Height").At(0, EdgeHeight, 0).Transform });
    }

    /// <summary>The blades turn on a moving body, so that the helicopter meets them where they are.</summary>
    private static void Turbine(SceneObject turbine)
    {
        var height = TurbineHub - SeaLevel;
        turbine.Shows(Coast.WindTurbine(height));
        Obstacle(turbine, new(0, height / 2, 0), new(1.1f, height, 1.1f));
        var blades = turbine.Child("Blades").At(Coast.TurbineHub(height)).Turned(roll: turbine.Transform.Position.X * 17);

        // Three slow blades never read as a disc, and from behind it cannot be told how far they reach down past the rotor: a red ring
        // round the hub shows the whole circle they sweep, to be kept out of.
        turbine.Child("Sweep").At(Coast.TurbineHub(height)).Turned(pitch: 90).Shows(Shapes.Torus(BladeReach, 0.09f, 40), Materials.Glowing(Colors.Red))
            .CastingNoShadow();
        blades.Shows(Coast.TurbineBlades(BladeLength)).Spinning(55, Vector3.Forward);

        // Seen from behind, the reach of blades some way ahead cannot be told against the helicopter's: a red band on the water right
        // under the circle they sweep can, beside the helicopter's spot below it.
        var hub = Coast.TurbineHub(height);
        turbine.Child("Sweep Mark").At(hub.X, MarkLift, hub.Z).Shows(Shapes.Box(BladeReach * 2, 0.02f, 0.7f), Materials.Veil(Colors.Red with { A = 0.75f }))
            .CastingNoShadow();
        blades.Add(new Body { IsKinematic = true, UseGravity = false });
        for (var blade = 0; blade < 3; blade++)
        {
            var arm = blades.Child("Blade").Turned(roll: blade * 120);
            Obstacle(arm, new(0, BladeReach - BladeLength / 2, 0), new(0.55f, BladeLength, 0.4f));
        }
    }

    /// <summary>A deck high above the flight height on two tall towers, to be flown under.</summary>
    private static void Bridge(SceneObject bridge)
    {
        const float Deck = 24, Span = 14, Length = 44;
        var look = bridge.Child("Look");
        look.Shows(Model.Of("RotorLiftBridge", static m =>
        {
            m.Add(Shapes.RoundedBox(Length, 1.3f, 4.2f, 0.2f), Colors.Red, new(0, Deck, 0))
                .Add(Shapes.Box(Length, 0.3f, 0.3f), Color.White, new(0, Deck + 0.9f, 1.9f))
                .Add(Shapes.Box(Length, 0.3f, 0.3f), Color.White, new(0, Deck + 0.9f, -1.9f));
            foreach (var x in (ReadOnlySpan<float>)[-Span / 2, Span / 2])
            {
                m.Add(Shapes.RoundedBox(1.6f, Deck + 9, 1.6f, 0.3f), Colors.Red, new(x, (Deck + 9) / 2, 0))
                    .Add(Shapes.RoundedBox(2.2f, 0.8f, 2.2f, 0.2f), Colors.Red.Darker(0.2f), new(x, Deck + 9, 0));
                foreach (var end in (ReadOnlySpan<float>)[-Length / 2, 0])
                    m.Rod(new(x, Deck + 8.6f, 0), new(x + (x < 0 ? end : -end) * 0.9f, Deck + 0.7f, 0), 0.08f, Color.White, 5);
            }

            foreach (var x in (ReadOnlySpan<float>)[-Length / 2 + 3, Length / 2 - 3])
                m.Add(Shapes.RoundedBox(2, Deck, 2, 0.3f), Colors.Steel, new(x, Deck / 2, 0));
        }));
        Obstacle(bridge.Child("Deck"), new(0, Deck, 0), new(Length, 1.3f, 4.2f));
        foreach (var x in (ReadOnlySpan<float>)[-Span / 2, Span / 2])
            Obstacle(bridge.Child("Tower"), new(x, (Deck + 9) / 2, 0), new(1.6f, Deck + 9, 1.6f));
        foreach (var x in (ReadOnlySpan<float>)[-Length / 2 + 3, Length / 2 - 3])
            Obstacle(bridge.Child("Pier"), new(x, Deck / 2, 0), new(2, Deck, 2));
    }

    private static void Obstacle(SceneObject thing, Vector3 center, Vector3 size)
    {
        var solid = thing.Child("Solid").OnLayer(ObstacleLayer);
        solid.Add(new BoxCollider { Center = center, Size = size });
        solid.Add<RotorLiftObstacleController>();
    }

    /// <summary>
    /// The stick and the two yaw buttons, on a console that rides below the camera so that they are always at hand. The stick's handle
    /// is tagged for the input manager and the buttons too; their colliders are generous, for a thumb.
    /// </summary>
    public static (RotorLiftJoystickMover Stick, RotorLiftButtonScript Left, RotorLiftButtonScript Right) Console(SceneObject camera)
    {
        var console = camera.Child("Console").At(0, -1.22f, 3.1f).Turned(pitch: -38).Scaled(0.85f);
        console.Child("Base").Shows(Model.Of("RotorLiftConsole", static m => m
            .Add(Shapes.RoundedBox(1.62f, 0.12f, 0.62f, 0.06f), Colors.Ink)
            .Add(Shapes.Cylinder(0.2f, 0.1f, bevel: 0.03f, sides: 16), Colors.Ink.Lighter(0.25f), new(0, 0.08f, 0))));

        var stick = console.Child("Stick").At(0, 0.1f, 0);
        stick.Child("Look").Shows(Model.Of("RotorLiftStick", static m => m
            .Rod(Vector3.Zero, new(0, 0.42f, 0), 0.045f, Colors.Steel, 8)
            .Add(Shapes.Sphere(0.13f, 14), Colors.Red, new(0, 0.48f, 0))
            .Add(Shapes.Sphere(0.05f, 8), Color.White, new(-0.05f, 0.53f, -0.06f))));
        var handle = stick.Child("Handle").At(0, 0.42f, 0).Tagged(RotorLiftInputManager.HandleTag);
        handle.Add(new SphereCollider { Radius = 0.3f });
        var glow = handle.Child("Glow").Shows(Shapes.Sphere(0.2f, 12), Materials.Veil(Color.White with { A = 0.3f }));
        glow.Add(new Pulse { Amount = 0.25f, Period = 0.9f });
        var held = handle.Child("Held").At(0, 0.06f, 0).Shows(Shapes.Torus(0.19f, 0.035f, 20), Materials.Glowing(Colors.Lime));
        held.SetActive(false);
        handle.Add(new RotorLiftStickGrip { Free = glow, Held = held });
        var mover = stick.Add(new RotorLiftJoystickMover { MaxAngle = 55, RotationLerpSpeed = 14 });

        var left = YawButton(console, "Turn Left", -0.6f, -1);
        var right = YawButton(console, "Turn Right", 0.6f, 1);
        console.CastingNoShadow();
        return (mover, left, right);
    }

    private static RotorLiftButtonScript YawButton(SceneObject console, string name, float x, float direction)
    {
        var button = console.Child(name).At(x, 0.06f, 0).Tagged(RotorLiftInputManager.ButtonTag);
        button.Add(new BoxCollider { Center = new(0, 0.1f, 0), Size = new(0.5f, 0.35f, 0.5f) });
        button.Child("Rim").Shows(Shapes.Cylinder(0.2f, 0.06f, bevel: 0.02f, sides: 18), Colors.Ink.Lighter(0.25f));
        var cap = button.Child("Cap").At(0, 0.07f, 0);
        cap.Child("Top").Shows(Shapes.Cylinder(0.16f, 0.1f, bevel: 0.03f, sides: 18), Colors.Yellow);
        cap.Child("Arrow").At(0, 0.06f, 0).Turned(yaw: 90 * direction).Scaled(0.22f).Shows(Things.Arrow(Colors.Ink));

        var rules = button.Add(new RotorLiftButtonScript { RotationDirection = direction });
        var look = button.Add(new PushButtonLook { Cap = cap.Transform, Depth = 0.045f, Click = Sounds.Tap });
        rules.OnButtonPressed.Wire(look, static (look, _) => look.Hold());
        rules.OnButtonReleased.Wire(look, static (look, _) => look.Let());
        return rules;
    }
}
