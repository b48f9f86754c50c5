using static ZizGames.Simulation.HoseBrigade.HoseBrigadeLevels;

namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// The streets, all in code: a road from the depot to a burning block, the fire engine, the firefighter parked at the hydrant with the
/// hose, the fires on the block's front and the parked cars in the way. The road runs along +z from the depot at the origin.
/// </summary>
public sealed class HoseBrigadeTemplates(Theme theme, JoystickController joystick)
{
    public const string ArrivalName = "Arrival";

    /// <summary>
    /// The arrival line lies this far before the building's front, across the road: far enough back that from the hydrant every
    /// flame on the front lies within the hose's turn of 30 degrees either way, the far corner's too.
    /// </summary>
    public const float ArrivalBeforeBuilding = 19;

    /// <summary>The hydrant stands beside the arrival line, this far right of the road's middle.</summary>
    public const float HydrantX = 4.2f;

    public const float RoadWidth = 8;

    private const float BuildingDepth = 6;
    private const float WheelDrive = 1150;
    private const float Steering = 7;
    private const float JetLength = 24;

    /// <summary>Units across the jet's reach: as wide as the spray has spread by the time it reaches the building.</summary>
    private const float JetWidth = 1.6f;

    /// <summary>
    /// Degrees a frame at a full push of the knob, below zero so that the water follows the finger: a push up lowers the jet's pitch,
    /// which raises it, and a push left lowers its yaw, which turns it left.
    /// </summary>
    private const float AimSpeed = -0.9f;

    public SceneObject Street(Street street) => Template.Of(street.Title, root =>
    {
        var front = street.Distance;
        var layout = root.Add(new HoseBrigadeLevelController());
        Road(root, front + 12);

        var block = root.Child("Burning Block").At(0, 0, front + BuildingDepth / 2);
        block.Child("Look").Scaled(1.45f, 1, 1).Shows(Buildings.Block(3), theme.Dye(new Material(), static palette => palette.Accent.Lighter(0.35f)));
        block.Add(new BoxCollider { Size = new(8.7f, 8, BuildingDepth), Center = new(0, 4, 0) });
        var aimPoint = block.Child("Fire Point").At(0, 4, -BuildingDepth / 2);
        layout.FireBuildingPos = aimPoint.Transform;

        var fires = new List<HoseBrigadeFireController>();
        foreach (var flame in street.Fires)
            fires.Add(Fire(block, flame, street.Amount));
        var marker = block.Child("Marker").At(0, 8.9f, -BuildingDepth / 2 - 0.2f).Shows(Shapes.Sphere(0.35f), new Material(Color.White));
        var objective = block.Child("Objective").Add(new HoseBrigadeBuildingObjectiveController
        {
            _fireList = fires,
            _renderer = marker.Get<MeshRenderer>(),
            _checkPointSprite = marker,
        });
        objective.SceneObject.Add(new BoxCollider { Size = new(9, 9, BuildingDepth + 1), Center = new(0, 4.5f, 0), IsTrigger = true });

        var arrival = root.Child(ArrivalName).At(0, 1, front - ArrivalBeforeBuilding);
        arrival.Tag = HoseBrigadeFireTruckController.ArrivalTag;
        arrival.Add(new BoxCollider { Size = new(RoadWidth + 6, 2, 3), IsTrigger = true });
        arrival.Add(new Marked { Is = Marked.Kind.Goal });
        arrival.Child("Line").At(0, -0.97f, 0).Shows(Shapes.Box(RoadWidth, 0.02f, 0.6f), new Material(Shader.Unlit, Colors.Yellow));

        var hydrant = root.Child("Hydrant").At(HydrantX, 0, front - ArrivalBeforeBuilding);
        hydrant.Child("Look").Shows(Shapes.Cylinder(0.22f, 0.8f, bevel: 0.05f, sides: 12), Colors.Red);
        var spot = hydrant.Child("Spot").At(0.9f, 0, 0.4f);

        foreach (var car in street.Cars)
            Parked(root, car);

        Truck(root, street, spot.Transform);
        Firefighter(root, new(HydrantX + 0.9f, 0, front - ArrivalBeforeBuilding + 0.4f), new(0, 4, front));
    });

    private static void Road(SceneObject root, float length)
    {
        var road = root.Child("Road").At(0, 0.01f, length / 2 - 6);
        road.Shows(ZizKit.Props.Streets.Road(length, RoadWidth, pavement: 3));
        root.Child("Ground").At(0, -0.5f, length / 2).Add(new BoxCollider { Size = new(60, 1, length + 40) });

        // The building line either side of the pavement, and the depot's yard behind the start, hold the truck in the street: steered
        // or reversed hard, it slid through the blocks and off the town into nothing.
        var edge = RoadWidth / 2 + 3.5f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            root.Child("Building Line").At(side * (edge + 0.5f), 1.5f, length / 2 - 6).Add(new BoxCollider { Size = new(1, 3, length + 4) });
        root.Child("Yard").At(0, 1.5f, -7.5f).Add(new BoxCollider { Size = new(2 * edge + 2, 3, 1) });
        for (var lamp = 6f; lamp < length - 8; lamp += 12)
        {
            root.Child("Lamp").At(-RoadWidth / 2 - 1.8f, 0, lamp).Shows(Buildings.StreetLamp);
            root.Child("Lamp").At(RoadWidth / 2 + 1.8f, 0, lamp + 6).Turned(yaw: 180).Shows(Buildings.StreetLamp);
        }
    }

    private HoseBrigadeFireController Fire(SceneObject block, Flame flame, int amount)
    {
        var fire = block.Child("Fire").At(flame.X, flame.Y, -BuildingDepth / 2 - 0.3f);
        fire.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        fire.Add(new Marked { Is = Marked.Kind.Target });
        var effects = new ParticleSystem?[6];
        effects[0] = fire.AddEffect(Effects.Fire.Scaled(1.3f), plays: true);
        effects[1] = fire.Child("Tall Flames").At(0, 0.4f, 0).AddEffect(Effects.Fire.Scaled(1.4f), plays: true);
        effects[2] = fire.Child("Smoke").At(0, 1.2f, 0).AddEffect(Effects.Smoke.Scaled(1.2f), plays: true);
        effects[3] = fire.Child("Sparks").At(0, 0.3f, 0).AddEffect(Effects.Fire.Scaled(0.8f).Times(0.6f), plays: true);
        effects[4] = fire.Child("Embers").AddEffect(Effects.Fire.Scaled(0.5f), plays: true);
        effects[5] = fire.Child("Steam").At(0, 0.8f, 0).AddEffect(Effects.Smoke.Tinted(Color.White).Scaled(0.7f), plays: true);
        fire.Add(new AudioSource { Clip = Sounds.FireLoop, Loop = true, Volume = 0.2f, PlayOnEnable = true });
        var rules = fire.Add(new HoseBrigadeFireController { FireAmount = amount, FireAmountMax = amount, _fireAndSmoke = effects });
        rules.OnFireExstinguish.Bursts(Effects.Splash.Scaled(1.4f), at: fire).Bursts(Effects.Puff.Scaled(1.5f), at: fire).Says("OUT!", at: fire).Plays(Sounds.Pop);
        return rules;
    }

    private static void Parked(SceneObject root, Vector2 car)
    {
        var parked = root.Child("Parked Car").At(car.X, 0, car.Y);
        parked.Shows(Vehicles.Car(car.X < 0 ? Colors.Blue : Colors.Purple));
        parked.Add(new BoxCollider { Size = new(1.9f, 1.4f, 3.6f), Center = new(0, 0.7f, 0) });

        // A parked car gives way to the engine, slowly: fixed, it caught an engine that nosed in between it and the building line,
        // where the engine, turning only while it rolls, could go neither on nor back.
        parked.Add(new Body { Mass = 1.5f, Drag = 2.5f, AngularDrag = 4, Locks = BodyLocks.RotationX | BodyLocks.RotationZ });
        parked.Add(new Marked { Is = Marked.Kind.Hazard });
    }

    private HoseBrigadeFireTruckController Truck(SceneObject root, Street street, Transform spot)
    {
        var truck = root.Child("Fire Truck").At(street.StartX, 0.05f, 0).Turned(yaw: street.StartYaw);
        truck.Add(new Marked());
        var body = truck.Add(new Body { Mass = 1, Drag = 1.8f, AngularDrag = 8, Locks = BodyLocks.RotationX | BodyLocks.RotationZ, Interpolate = true });
        truck.Add(new BoxCollider { Size = new(2.4f, 2.2f, 7), Center = new(0, 1.1f, 0.3f) });
        truck.Add(new BoxCollider { Size = new(2.6f, 2.4f, 7.2f), Center = new(0, 1.3f, 0.3f), IsTrigger = true });
        var model = truck.Child("Model");
        FireFighting.FireTruck(model);
        truck.Add(new AudioSource { Clip = Sounds.EngineLoop, Loop = true, Volume = 0.15f, PlayOnEnable = true });
        return truck.Add(new HoseBrigadeFireTruckController
        {
            _joystickInput = joystick,
            _myRigidbody = body,
            _fireTruckModel = model.Transform,
            _playerSpawnPos1 = spot,
            _playerSpeed = WheelDrive,
            _playerSteering = Steering,
        });
    }

    /// <summary>The firefighter in helmet and coat, parked at the hydrant until the engine arrives, turned to the burning block.</summary>
    private void Firefighter(SceneObject root, Vector3 at, Vector3 building)
    {
        var person = root.Child("Firefighter").At(at).Turned(Quaternion.LookRotation((building - at).Flat, Vector3.Up));
        person.Add(new Marked());
        var figure = person.Child("Look").Figure(Colors.Yellow, Colors.Cream);
        figure.Wear(Outfits.Helmet(Colors.Red));
        FireFighting.Nozzle(figure.HandRight.SceneObject).At(0, -0.1f, 0.1f);
        var hands = person.Child("Hands").At(0.3f, 1.25f, 0.45f);
        var body = hands.Add(new Body { IsKinematic = true, UseGravity = false });

        // The jet turns about the hands, where its water is drawn from, so that its reach leaves from the nozzle and not from the feet.
        var jet = person.Child("Water Jet").At(hands.Transform.LocalPosition);
        var water = jet.AddEffect(Effects.Spray.Scaled(4).Times(0.9f), plays: false);

        // The water flies straight, as a jet under pressure does over a street's width, so that where it is seen is where it reaches:
        // lobbed and slowed, it fell onto a flame while the reach passed above. It ends, and splashes, where it lands.
        foreach (var layer in water.SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true))
            (layer.Gravity, layer.Drag) = (0, 0);
        var spatter = jet.Child("Spatter").AddEffect(Effects.Splash.Scaled(0.9f), plays: false);
        var view = jet.Add(new HoseBrigadeJetView { Jet = jet.Transform, Water = water, Spatter = spatter, Reach = JetLength });
        jet.Add(new Body { IsKinematic = true, UseGravity = false });
        var reach = jet.Child("Reach").At(0, 0, JetLength / 2);
        reach.Tag = HoseBrigadeFireController.JetTag;
        reach.Add(new BoxCollider { Size = new(JetWidth, JetWidth, JetLength), IsTrigger = true });
        view.Sound = jet.Add(new AudioSource { Clip = Sounds.SprayLoop, Loop = true, Volume = 0.25f, PlayOnEnable = true });
        person.Add(new HoseBrigadePlayerController
        {
            _joystickInput = joystick,
            _myRigidbody = body,
            _watercVfxTransform = jet.Transform,
            _watercVfx = water,
            _aimSpeed = AimSpeed,
        });
        person.Add(new HoseBrigadeAnimationController { PlayerTransform = person.Transform, AC = figure.Animations });
        person.Inactive();
    }
}
