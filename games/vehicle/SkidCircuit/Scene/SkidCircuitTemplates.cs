namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>The cars, the barrels and the tracks over the harbour, from kit parts.</summary>
public sealed class SkidCircuitTemplates
{
    /// <summary>Rows of the starting grid, in units past the start line; the player takes the last.</summary>
    private static readonly Vector3[] GridSlots = [new(-3.5f, 0, 12), new(3.5f, 0, 12), new(-3.5f, 0, 18), new(3.5f, 0, 18), new(0, 0, 24)];

    /// <summary>Top speeds of the rivals, slowest first, in units a second: the player's car does about 22.</summary>
    private static readonly float[] RivalTopSpeeds = [16, 16.5f, 17.5f, 18.5f, 19];

    private static readonly CarStyle[] RivalStyles = [CarStyle.Compact, CarStyle.Pickup, CarStyle.Van, CarStyle.Compact, CarStyle.Sports];

    /// <summary>Car origins ride this high over the road, the ground rays reaching 0.6 below.</summary>
    private const float RideHeight = 0.3f;

    /// <summary>
    /// Grip, as the rate at which the car's way swings round to where it points: the drift dies away in a sixth of a second, so the
    /// car goes where the knob sends it, and a turn at half lock or more still leaves marks and smoke. With 4, a newcomer who leant
    /// the knob toward the road ahead ran wide round the long bends onto the outer rail. A step of its push is still under
    /// <see cref="SkidCircuitRaceReferee.StoppedSpeed"/>, so a car held nose to a rail counts as stopped.
    /// </summary>
    private const float CarDrag = 6;

    /// <summary>Share of the way round that one piece of rail covers.</summary>
    private const float RailPiece = 0.05f;

    /// <summary>High enough that the camera, low behind the car at the start, looks under the banner at it.</summary>
    private const float BannerHeight = 7.5f;

    /// <summary>Heavier than a rival, so that a bump shoves the rival further; a shove's change of speed is twice the hit's over the mass.</summary>
    private const float PlayerMass = 4;

    private const float RivalMass = 1.6f;

    /// <summary>Less grip than the player's car, so that a rival swings wide and a shove carries it off.</summary>
    private const float RivalDrag = 1.6f;

    /// <summary>
    /// Degrees of turn per unit of speed and of deflection, a second: at top speed a knob leant 30 degrees off upright turns some 100
    /// degrees a second, a little more than the long bends ask, and full lock about twice that for the hairpins. With less, the car ran
    /// wide and rode the outer rail round every long bend unless the knob was pushed almost flat aside.
    /// </summary>
    private const float PlayerSteering = 9;

    /// <summary>Units a second. The player's push is scaled by the step, so it takes 50 times the force of a rival's.</summary>
    private const float PlayerTopSpeed = 22;
    /// <summary>
    /// The rails and the barrels, which do not meet: a barrel knocked to the edge goes over it into the sea and comes back on the road,
    /// rather than lodging against a rail, where it stopped a car dead as a wall would.
    /// </summary>
    public const string RailLayer = "Rail";

    public const string BarrelLayer = "Barrel";

    /// <summary>Where the water shows; a car that reaches it is out.</summary>
    public const float SeaLevel = -7;

    private readonly Palette _palette;
    private readonly Theme _theme;
    private readonly Material _asphalt;

    public SkidCircuitTemplates(Theme theme)
    {
        _theme = theme;
        _palette = theme.Palette;
        _asphalt = Materials.Patterned(Colors.Asphalt.Lighter(0.55f), Patterns.Lanes());
        _asphalt.Glossiness = 0.1f;
        Player = MakePlayer();
        Rivals = [.. RivalTopSpeeds.Select((speed, k) => MakeRival(k, speed))];
        Barrel = MakeBarrel();
    }

    public SceneObject Player { get; }

    /// <summary>One for each slot of the grid, slowest first.</summary>
    public SceneObject[] Rivals { get; }

    public SceneObject Barrel { get; }

    public static Color RivalColor(int k) => k switch
    {
        0 => Colors.Green,
        1 => Colors.Orange,
        2 => Colors.Purple,
        3 => Colors.Yellow,
        _ => Colors.Pink,
    };

    /// <summary>The player's car as the menu shows it, without rules.</summary>
    public Mesh PlayerLook => Vehicles.Car(Colors.Red, CarStyle.Sports);

    public SceneObject Track(SkidCircuitTrack plan) => Template.Of(plan.Name, track =>
    {
        var circuit = new Circuit(plan.Points, plan.Width);
        var data = track.Add(new SkidCircuitLevelData());

        track.Child("Road").Tagged(SkidCircuitTags.Ground).Shows(circuit.Road(), _asphalt).With(new MeshCollider());
        track.Child("Kerbs").Shows(circuit.Kerbs(Colors.Red, Color.White), Materials.Plain).CastingNoShadow();
        track.Child("Pillars").Shows(circuit.Pillars(SeaLevel - 1), _theme.Scenery);
        AddRails(track, circuit, plan.LeftRails, -1);
        AddRails(track, circuit, plan.RightRails, 1);

        var (start, _, _) = circuit.At(0);
        var finish = track.Child("Finish").At(start).Shows(Things.FinishLine(plan.Width + 1, _palette.Trim, height: BannerHeight));
        data.LevelFinish = finish.Transform;

        data.PlayerStart = Marker(track, "Player Start", SkidCircuitLevels.PlayerStart, Colors.Blue).Transform;
        for (var k = 0; k < plan.Rivals; k++)
            data.EnemyStartPosition.Add(Marker(track, $"Rival Start {k}", GridSlots[k] + new Vector3(0, RideHeight, 0), RivalColor(k)).Transform);

        AddGates(track, circuit, data);
        foreach (var (along, across) in plan.Barrels)
            track.Child(Barrel).Transform.Position = circuit.Point(along, across) + new Vector3(0, 0.1f, 0);

        track.Child("Sea").At(0, SeaLevel - 0.5f, 0).Tagged(SkidCircuitTags.Death).OnLayer(Layers.IgnoreRaycast)
            .With(new BoxCollider { Size = new(2000, 2, 2000), IsTrigger = true });
    });

    /// <summary>
    /// Each stretch is drawn whole, and collides in pieces of <see cref="RailPiece"/> of the way round, so that each collider's bounds
    /// stay near its own stretch.
    /// </summary>
    private void AddRails(SceneObject track, Circuit circuit, (float From, float To)[] stretches, float side)
    {
        var material = Materials.Patterned(Color.White, Patterns.Hazard(Color.White, _palette.Trim), along: 0.25f);
        var slippery = new Surface(Friction: 0.05f, FrictionMix: SurfaceMix.Minimum);
        foreach (var (from, to) in stretches)
        {
            var rail = track.Child("Rail").OnLayer(RailLayer).Shows(circuit.Rail(from, to, side), material);
            var end = to < from ? to + 1 : to;
            for (var start = from; start < end - 0.001f; start += RailPiece)
                rail.Child("Piece").OnLayer(RailLayer).With(new GuideRail()).Add(new MeshCollider { SharedMesh = circuit.Rail(start % 1, start % 1 + Math.Min(RailPiece, end - start), side), Surface = slippery });
        }
    }

    /// <summary>Gates from past the grid to the start line, which the last of them stands on; each offers three target points across.</summary>
    private static void AddGates(SceneObject track, Circuit circuit, SkidCircuitLevelData data)
    {
        var count = Math.Max(3, Maths.RoundToInt((circuit.Length - SkidCircuitLevels.FirstGate) / SkidCircuitLevels.GateSpacing) + 1);
        for (var i = 0; i < count; i++)
        {
            var distance = SkidCircuitLevels.FirstGate + i * (circuit.Length - SkidCircuitLevels.FirstGate) / (count - 1);
            var (position, forward, _) = circuit.At(distance / circuit.Length);
            var gate = track.Child($"Waypoint ({i})").At(position).Turned(Quaternion.LookRotation(forward))
                .Tagged(SkidCircuitTags.Waypoint).OnLayer(Layers.IgnoreRaycast)
                .Shows(Shapes.Box(circuit.Width, 0.1f, 0.4f), Colors.Yellow);
            gate.Add(new BoxCollider { Center = new(0, 3, 0), Size = new(circuit.Width + 8, 8, 2), IsTrigger = true });
            foreach (var across in (ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
                gate.Child("Point").At(across * circuit.Width, 0, 0);
            data.Waypoints.Add(gate.Add(new SkidCircuitWaypoint()));
        }
    }

    private static SceneObject Marker(SceneObject track, string name, Vector3 at, Color color) =>
        track.Child(name).At(at).Shows(Shapes.Cylinder(0.9f, 0.05f, sides: 16), color);

    private SceneObject MakePlayer() => Template.Of("Player Car", car =>
    {
        car.Add(new Marked());
        car.Tagged(SkidCircuitTags.Player);
        var body = car.Add(new Body { Mass = PlayerMass, Drag = CarDrag, AngularDrag = 4, MaxAngularVelocity = 2.5f, Interpolate = true });
        Hull(car);
        var model = car.Child("Model");
        model.Child("Look").At(0, -RideHeight, 0).Shows(PlayerLook);
        var mover = car.Add(new SkidCircuitMovementController
        {
            MyRigidbody = body,
            CarModel = model.Transform,
            GravityAmount = -16,
            PlayerSpeed = PlayerTopSpeed * CarDrag * PlayerMass * 50,
            PlayerSteering = PlayerSteering,
            RotationSmooth = 0.3f,
        });
        car.Add(new SkidCircuitCameraMount { MainTransform = car.Transform });
        car.Add(new SkidCircuitLapCounter());
        var size = car.Add(new SkidCircuitSizeController { SizeLvl = 1, ObjectTransform = car.Transform, MyRigidbody = body });
        Dress(car, mover, size);
        SayGrowth(car, size);
        mover.OnBumped.Wire(car, static (_, _) => VibrationManager.Instance.Vibrate(HapticType.MediumImpact));
        mover.OnFellOff.Wire(car, static (_, _) => VibrationManager.Instance.Vibrate(HapticType.HeavyImpact));

        var drifting = car.Add(new Drifting { Body = body, EngineClip = Sounds.EngineLoop, ScreechClip = Sounds.Skid, TopSpeed = 22 });
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f])
        {
            var mark = model.Child("Tyre").At(x, 0.05f - RideHeight, -1.1f).AddTrail(Colors.Ink with { A = 0.55f }, width: 0.35f, seconds: 1.4f);
            mark.MinVertexDistance = 0.3f;
            drifting.Marks.Add(mark);
        }

        drifting.Smoke = model.AddEffect(Effects.Smoke.Scaled(0.8f), new(0, 0.2f - RideHeight, -1.8f), plays: true);

        var halo = car.Child("Halo").With(new SkidCircuitFollowObject { ObjectToFollow = car.Transform }).With(new SkidCircuitObjectBalancer());
        halo.Child("Pin").At(0, 2.7f, 0).Shows(Model.Of("SkidCircuitPin", static m => m
            .Add(Shapes.Cone(0.45f, 0.8f, sides: 14), Colors.Yellow, turn: new(180, 0, 0))
            .Add(Shapes.Sphere(0.5f, 14), Colors.Yellow, new(0, 0.65f, 0)))).Bobbing(0.25f, 1.2f).CastingNoShadow();
    });

    private SceneObject MakeRival(int k, float topSpeed) => Template.Of($"Rival {k}", car =>
    {
        car.Tagged(SkidCircuitTags.Enemy);
        var body = car.Add(new Body { Mass = RivalMass, Drag = RivalDrag, AngularDrag = 4, MaxAngularVelocity = 2.5f, Interpolate = true });
        var model = car.Child("Model").Tagged(SkidCircuitTags.Enemy);
        Hull(model);
        model.Child("Look").At(0, -RideHeight, 0).Shows(Vehicles.Car(RivalColor(k), RivalStyles[k]));
        var rival = car.Add(new SkidCircuitEnemyController
        {
            MyRigidbody = body,
            CarModel = model.Transform,
            GravityAmount = -16,

            // Unlike the player's, a rival's push is not scaled by the step: it is its top speed times its drag and its mass.
            PlayerSpeed = topSpeed * RivalDrag * RivalMass,
            BrakeAmount = 0.9f,
            RotationSmooth = 0.2f,
        });
        car.Add(new SkidCircuitLapCounter());
        var size = car.Add(new SkidCircuitSizeController { SizeLvl = 1, ObjectTransform = car.Transform, MyRigidbody = body });
        Dress(car, rival, size);
    });

    /// <summary>
    /// A car rides on a slippery capsule, so that, tipped, it rests no higher than upright and its ground rays still reach; a box
    /// above it gives the bumpers their width.
    /// </summary>
    private static void Hull(SceneObject car)
    {
        var slippery = new Surface(Friction: 0.05f, Bounce: 0.1f, FrictionMix: SurfaceMix.Minimum);
        car.Add(new CapsuleCollider { Axis = CapsuleAxis.Z, Center = new(0, 0.25f, 0), Radius = 0.55f, Height = 3.6f, Surface = slippery });
        car.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(1.8f, 0.7f, 3.5f), Surface = slippery });
    }

    /// <summary>The moments every car shares: a bump, a fall into the sea, a return to the road, a growth.</summary>
    private static void Dress(SceneObject car, SkidCircuitCar rules, SkidCircuitSizeController size)
    {
        rules.OnBumped.Bursts(Effects.Hit).Plays(Sounds.Crash, 0.7f);
        rules.OnFellOff.Bursts(Effects.Splash.Scaled(2.5f)).Plays(Sounds.Splash);
        rules.OnRespawned.Bursts(Effects.Puff.Scaled(2)).Plays(Sounds.Pop);
        size.OnLevelUp.Plays(Sounds.PowerUp);
    }

    /// <summary>
    /// Only the player's growth is put in words: the camera keeps that car low in the middle of the picture, while a rival that grows
    /// is often far up the road, where words over it stood on the HUD at the top.
    /// </summary>
    private static void SayGrowth(SceneObject car, SkidCircuitSizeController size) => size.OnLevelUp.Says("Bigger!", car, above: 3);

    private SceneObject MakeBarrel() => Template.Of("Barrel", barrel =>
    {
        barrel.Add(new Body { Mass = 0.4f, Drag = 0.6f, AngularDrag = 1, Interpolate = true });
        barrel.Add(new BoxCollider { Center = new(0, 0.55f, 0), Size = new(1.3f, 1.3f, 1.3f), Surface = new(Friction: 0.4f, Bounce: 0.3f) });
        barrel.Child("Look").At(0, 0.55f, 0).Shows(Things.Barrel).Scaled(1.2f);
        var respawn = barrel.Add(new SkidCircuitRespawnController());
        respawn.OnRespawned.Bursts(Effects.Puff).Plays(Sounds.Pop, 0.5f);
        barrel.OnLayer(BarrelLayer);
    });
}
