using static ZizGames.Vehicle.JunctionWreck.JunctionWreckTemplates;

namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>
/// A busy crossroads seen from above: cars drive up and down the main street, vans cross it, people stroll along the pavements.
/// A tap makes a car swerve. Nothing is scored and nothing ends: it is a toy.
/// </summary>
public sealed class JunctionWreckGame : Game
{
    /// <summary>Each lane of the main street is this wide; cars keep to the left.</summary>
    public const float LaneWidth = 4;

    public const float RoadWidth = 2 * LaneWidth;
    public const float PavementWidth = 3;

    /// <summary>Where the people walk, either side of the main street.</summary>
    public const float WalkX = RoadWidth / 2 + PavementWidth / 2;

    /// <summary>Where the house fronts stand, either side of both streets.</summary>
    public const float FrontX = RoadWidth / 2 + PavementWidth;

    /// <summary>The pavements run out of sight this far along the main street, below the screen and up into the haze.</summary>
    private const float PavementNear = 22;
    private const float PavementFar = 50;

    /// <summary>The main street's cars vanish this far along it, out of sight.</summary>
    private const float StreetEnd = 70;

    /// <summary>The up lane's cars appear just below the screen, the down lane's far up the street in the haze.</summary>
    private const float UpLaneStart = -36;
    private const float DownLaneStart = 60;

    /// <summary>The cross traffic appears this far along the side street, just off the screen.</summary>
    private const float SideStreetEnd = 30;

    /// <summary>
    /// The main street's cars come every 4 seconds in both lanes at once, the cross traffic every 8 in each direction, timed so that
    /// left alone they pass the crossing between each other. A swerve is what breaks the rhythm.
    /// </summary>
    private const float CarPeriod = 4;

    /// <summary>A main street car takes about 9 seconds from end to end, a van 9 across the side street and out of sight.</summary>
    private const float MainStreetSeconds = 20;
    private const float SideStreetSeconds = 10;

    /// <summary>The down lane's cars have further to come, so they set off this much later to reach the crossing with the up lane's.</summary>
    private const float DownLaneDelay = 2;

    /// <summary>
    /// Both lanes' cars are on the crossing from 2.5 to 3.5 seconds of every 4; a van takes about 1.7 seconds over it, and one that sets
    /// off at this delay crosses from 3.8 to 5.5.
    /// </summary>
    private const float CrossDelay = 0.35f;

    /// <summary>The kiosks stand on the corners, this far along the main street.</summary>
    private const float KioskZ = FrontX - 0.2f;

    public override string Goal => "Tap a car to make it swerve. Cause chaos!";

    public override Gesture Gesture => Gesture.Tap;

    /// <summary>A toy: nothing is won and nothing is lost.</summary>
    public override bool CanWin(int level) => false;

    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day);
        scene.Levels([new LevelDataTemplateSO { Name = "JunctionWreck" }]);
        SetLayers();
        Backdrops.City(scene.Theme).Clearing(2 * FrontX + 2).Clearing(Vector2.Zero, new(1000, 2 * FrontX + 2));
        scene.View(new(0, 34, -21), new(0, 0, 4), fieldOfView: 52);
        HideCounts(scene);
        Hint(scene);

        var world = scene.World;
        var templates = new JunctionWreckTemplates();
        Streets(world);
        Houses(world);
        Kiosks(world);

        var input = world.Child("Input").Add(new JunctionWreckTempInput { DeviateLayerMask = LayerMask.Of(CarLayer) });
        var spawners = new List<GameplayBehaviourBase>
        {
            CarSpawner(world, "Up Lane", templates.Cars, new(-LaneWidth / 2, 0.05f, UpLaneStart), yaw: 0, delay: 0),
            CarSpawner(world, "Down Lane", templates.Cars, new(LaneWidth / 2, 0.05f, DownLaneStart), yaw: 180, delay: DownLaneDelay),
            CrossSpawner(world, "East Traffic", templates.CrossCars, new(-SideStreetEnd, 0.05f, LaneWidth / 2), yaw: 90, delay: CrossDelay),
            CrossSpawner(world, "West Traffic", templates.CrossCars, new(SideStreetEnd, 0.05f, -LaneWidth / 2), yaw: -90, delay: CrossDelay + CarPeriod),
            Walkers(world, "Walkers To The Near Kiosk", templates.Pedestrians, new(-WalkX, 0.2f, -PavementNear - 2), yaw: 0, delay: 0.5f),
            Walkers(world, "Walkers From The Near Kiosk", templates.Pedestrians, new(WalkX, 0.2f, -KioskZ - 0.7f), yaw: 180, delay: 2),
            Walkers(world, "Walkers From The Far Kiosk", templates.Pedestrians, new(-WalkX, 0.2f, KioskZ + 0.7f), yaw: 0, delay: 3.5f),
            Walkers(world, "Walkers To The Far Kiosk", templates.Pedestrians, new(WalkX, 0.2f, PavementFar - 4), yaw: 180, delay: 1),
        };
        Despawners(world);
        scene.ShowInMenu(Showcase(world));

        scene.List([input, .. spawners]);
    }

    /// <summary>There is one crossing, it never ends and it pays nothing, so neither the menu nor the HUD counts levels or coins.</summary>
    /// <summary>When to tap, over the houses at the top left, clear of both streets and of the cars on them.</summary>
    private static void Hint(StandardScene scene)
    {
        var hint = scene.Hud.Child("JunctionWreck");
        hint.GetOrAdd<UIRect>().Stretch();
        var label = hint.Text("Hint", "JunctionWreck_hint", 50, Alignment.Top, new(-350, -335), Color.White, 340);
        (label.Wraps, label.UIRect.SizeDelta) = (true, new(340, 50 * 1.3f * 4));
    }

    private static void HideCounts(StandardScene scene)
    {
        Hide(scene.Overlay.SceneObject, "Coins");
        Hide(scene.Hud, "LevelBadge");
        Hide(scene.Menu, "Level");
        Hide(scene.Menu, "Number");
    }

    private static void Hide(SceneObject screen, string name)
    {
        var found = screen.Transform.FindDescendant(name);
        if (found != null)
            found.SceneObject.IsActive = false;
    }

    /// <summary>A fender-bender on the crossing behind the menu: a car slewed across the lanes, a van against it, a person sitting it out.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Menu Showcase");
        showcase.Child("Taxi").At(-0.8f, 0, -1.5f).Turned(yaw: -35).Shows(Vehicles.Car(Colors.Yellow, CarStyle.Taxi));
        showcase.Child("Van").At(1.6f, 0, 1.2f).Turned(yaw: -100).Shows(Vehicles.Car(Colors.Orange, CarStyle.Van));
        showcase.Child("Car").At(LaneWidth / 2, 0, 12).Turned(yaw: 180).Shows(Vehicles.Car(Colors.Red, CarStyle.Compact));
        showcase.Child("Person").At(-WalkX, 0.16f, -3).Turned(yaw: 30).Figure(Colors.Blue, Color.Hex(0xF2C09A));
        showcase.Child("Bits").At(0.4f, 0.5f, 0).AddEffect(Effects.Smoke, plays: true);
        return showcase;
    }

    /// <summary>The main street along z, the side street along x, and their pavements, on one floor.</summary>
    private static void Streets(SceneObject world)
    {
        var streets = world.Child("Streets");
        streets.Child("Floor").At(0, -0.5f, 0).OnLayer(FloorLayer).Add(new BoxCollider { Size = new(400, 1, 400) });
        // The crossing is where a swerve sends a car into the cross traffic: the thing to watch.
        var crossing = streets.Child("Crossing");
        crossing.Shows(ZizKit.Props.Streets.Junction(RoadWidth, PavementWidth)).CastingNoShadow();
        crossing.Add(new Marked { Is = Marked.Kind.Goal });
        var length = 2 * StreetEnd;
        var half = RoadWidth / 2 + PavementWidth / 2 + length / 4;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            streets.Child("Main Street").At(0, 0, side * half).Shows(ZizKit.Props.Streets.Road(length / 2 - PavementWidth, RoadWidth, PavementWidth)).CastingNoShadow();
            streets.Child("Side Street").At(side * half, 0, 0).Turned(yaw: 90).Shows(ZizKit.Props.Streets.Road(length / 2 - PavementWidth, RoadWidth, PavementWidth)).CastingNoShadow();
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            {
                // The pavements are raised, so that a car that mounts one bumps up onto it.
                streets.Child("Pavement").At(side * WalkX, ZizKit.Props.Streets.KerbHeight / 2 - 0.5f, end * half).OnLayer(FloorLayer)
                    .Add(new BoxCollider { Size = new(PavementWidth, 1, length / 2 - PavementWidth) });
            }
        }
    }

    /// <summary>Rows of blocks along both streets, whose fronts are walls that a car backs away from.</summary>
    private static void Houses(SceneObject world)
    {
        var houses = world.Child("Houses");
        var walls = new[] { Color.Hex(0xF6D7A7), Color.Hex(0xC8E3F5), Color.Hex(0xF5C6C6), Color.Hex(0xD8F0C8) };
        var index = 0;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            for (var block = 0; block < 6; block++)
            {
                var along = FrontX + 3 + 2 + block * 6.5f;
                var storeys = 2 + (index * 7 + block * 3) % 4;
                var material = Materials.Lit(walls[index++ % walls.Length]);
                houses.Child("Block").At(x * (FrontX + 3), 0, z * along).Shows(Buildings.Block(storeys), material)
                    .OnLayer(WallLayer).Add(new BoxCollider { Size = new(6, 6, 6), Center = new(0, 3, 0) });
                if (block < 3)
                {
                    houses.Child("Block").At(x * along, 0, z * (FrontX + 3)).Shows(Buildings.Block(storeys + 1), material)
                        .OnLayer(WallLayer).Add(new BoxCollider { Size = new(6, 6, 6), Center = new(0, 3, 0) });
                }
            }
        }
    }

    /// <summary>A kiosk on each corner by the crossing: people come out of the far ones and go into the near ones.</summary>
    private static void Kiosks(SceneObject world)
    {
        var kiosks = world.Child("Kiosks");
        var awnings = new[] { Colors.Red, Colors.Green, Colors.Blue, Colors.Orange };
        var index = 0;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            var awning = awnings[index++];
            var kiosk = kiosks.Child("Kiosk").At(x * (WalkX + 0.6f), 0, z * KioskZ).OnLayer(WallLayer);
            kiosk.Shows(Model.Of(("JunctionWreckKiosk", awning), m => m
                .Add(Shapes.RoundedBox(3.6f, 2.6f, 3.2f, 0.15f), Colors.Cream, new(0, 1.3f, 0))
                .Add(Shapes.RoundedBox(4, 0.35f, 3.6f, 0.1f), awning, new(0, 2.75f, 0))
                .Add(Shapes.Box(1.2f, 2, 0.1f), Colors.Bark, new(-0.6f, 1, -1.62f))
                .Add(Shapes.Box(1.2f, 2, 0.1f), Colors.Bark, new(-0.6f, 1, 1.62f))
                .Add(Shapes.Box(1.4f, 0.9f, 0.1f), Colors.Glass, new(0.9f, 1.6f, -1.62f))
                .Add(Shapes.Box(1.4f, 0.9f, 0.1f), Colors.Glass, new(0.9f, 1.6f, 1.62f))));
            kiosk.Add(new BoxCollider { Size = new(3.6f, 2.6f, 3.2f), Center = new(0, 1.3f, 0) });
        }
    }

    /// <summary>
    /// Triggers past both ends of both streets, inside the kiosks that people go into and at the ends of the pavements, that send
    /// whatever enters back to its spawner.
    /// </summary>
    private static void Despawners(SceneObject world)
    {
        var despawners = world.Child("Despawners");
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Despawner(despawners, new(0, 2, side * (StreetEnd + 4)), new(60, 8, 2));
            Despawner(despawners, new(side * (SideStreetEnd + 4), 2, 0), new(2, 8, 60));
            Despawner(despawners, new(side * WalkX, 1, side * KioskZ), new(1.5f, 3, 1));
        }

        // People leave the pavements where they pass out of sight: those on the left walk up the street, those on the right down it.
        Despawner(despawners, new(-WalkX, 1, PavementFar), new(PavementWidth, 3, 1));
        Despawner(despawners, new(WalkX, 1, -PavementNear), new(PavementWidth, 3, 1));
    }

    private static void Despawner(SceneObject parent, Vector3 at, Vector3 size) =>
        parent.Child("Despawn").At(at).Add(new BoxCollider { Size = size, IsTrigger = true }).SceneObject.Add<TriggerEnterDespawnDespawnable>();

    private static SpawnerGameplayBehaviour CarSpawner(SceneObject world, string name, List<SceneObject> templates, Vector3 at, float yaw, float delay) =>
        Spawner(world, name, templates, at, yaw, new(delay), new(CarPeriod), MainStreetSeconds);

    /// <summary>A van on the side street has no trigger to reach: it goes when its time is up, well out of sight.</summary>
    private static SpawnerGameplayBehaviour CrossSpawner(SceneObject world, string name, List<SceneObject> templates, Vector3 at, float yaw, float delay) =>
        Spawner(world, name, templates, at, yaw, new(delay), new(2 * CarPeriod), SideStreetSeconds);

    /// <summary>People come now and then, a few seconds apart.</summary>
    private static SpawnerGameplayBehaviour Walkers(SceneObject world, string name, List<SceneObject> templates, Vector3 at, float yaw, float delay) =>
        Spawner(world, name, templates, at, yaw, new(delay), new(5, 8), lifetime: 30);

    /// <summary>Whatever has not reached a trigger by <paramref name="lifetime"/> seconds, such as a car wedged in a corner, goes anyway.</summary>
    private static SpawnerGameplayBehaviour Spawner(SceneObject world, string name, List<SceneObject> templates, Vector3 at, float yaw, Vector2 delay, Vector2 period, float lifetime)
    {
        var point = world.Child(name).At(at).Turned(yaw: yaw);
        var spawner = point.Add(new SpawnerGameplayBehaviour
        {
            UseTemplateList = true,
            TemplateList = templates,
            SpawnTransform = point.Transform,
            SpawnTransformParent = world.Transform,
            SpawnInitialDelay = delay,
            SpawnPeriod = period,
            AutoClean = true,
        });
        spawner.OnSpawn.AddListener(copy => Entity.Destroy(copy, lifetime));
        return spawner;
    }
}
