namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// Builds one yard as a template: the depot at the origin with the truck facing +z, a fenced lot, the cars to tow with their spots,
/// and whatever stands in the way. Positions are x and z on the ground; yaw turns +z towards +x.
/// </summary>
public sealed class HookHaulerYard
{
    private const float FencePiece = 6;

    private const float MarkerScale = 1.7f;

    /// <summary>
    /// Other people's cars come in greys, from near white to charcoal, and the cars to tow in full colour: muted colours kept their
    /// hue, and a lilac car stood beside a purple one to tow.
    /// </summary>
    private static readonly float[] BystanderShades = [0.85f, 0.5f, 0.7f, 0.35f, 0.95f];

    private readonly HookHaulerTemplates _templates;
    private readonly Palette _palette;
    private readonly SceneObject _root;

    public HookHaulerYard(string name, HookHaulerTemplates templates, Palette palette, Vector2 min, Vector2 max)
    {
        (_templates, _palette) = (templates, palette);
        _root = ZizEngine.Objects.Template.Empty(name);
        var depot = MakeDepot();
        _root.Add(new HookHaulerLevel { StartPosition = depot });
        MakeLot(min, max);
    }

    public SceneObject Template => _root;

    /// <summary>A car to tow, waiting beside its spot.</summary>
    public HookHaulerYard Car(float x, float z, float yaw, bool carFacesBack = false)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        var spot = _root.Child("Parking Spot").At(x, 0, z).Turned(turn).OnLayer(Layers.IgnoreRaycast);
        var size = HookHaulerTemplates.SpotSize;
        var off = -HookHaulerTemplates.SpotOffCar;
        var zone = spot.Add(new BoxCollider { Size = size, Center = new(off, size.Y / 2, 0), IsTrigger = true });
        var indicator = spot.Add(new HookHaulerParkedCarIndicator { PickUpTrigger = zone, MinOverlapPercent = 0.75f });
        spot.Add(new Marked { Is = Marked.Kind.Goal });
        spot.Child("Outline").At(off, 0, 0).Shows(HookHaulerTemplates.Outline(size.X, size.Z, Color.White), Materials.Glowing(_palette.Accent)).CastingNoShadow();
        spot.Child("Pad").At(off, 0.01f, 0).Shows(Shapes.Floor(size.X, size.Z), Materials.Glass(_palette.Accent with { A = 0.3f })).CastingNoShadow();
        indicator.OnEnterIndicator.Plays(Sounds.Success).Bursts(Effects.Ring, spot);

        var place = new Vector3(x, 0, z) + turn * HookHaulerTemplates.CarFromSpot;
        var car = _root.Child("Parked Car").At(place).Turned(0, yaw + (carFacesBack ? 180 : 0), 0).OnLayer(HookHaulerTemplates.CarLayer).Kinematic();
        car.Add(new HookHaulerParkedCar { Indicator = indicator, CarModels = [.. _templates.CarModels] });
        car.Add(new Marked { Is = Marked.Kind.Target });
        // The car to tow stands out from the yard's other cars, which are painted in muted colours, by a large arrow over it in the
        // spot's colour. The arrow belongs to the spot, so that it shows while the car waits for the truck and goes with the spot as
        // the truck parks, rather than ride home on the bed. No box is drawn round the car itself: the one box is the spot's.
        spot.Child("Marker").At(HookHaulerTemplates.CarFromSpot + new Vector3(0, 4.2f, 0)).Turned(90, 0, 0).Scaled(MarkerScale)
            .Shows(Things.Arrow(_palette.Accent)).Bobbing(0.3f, 1.2f).CastingNoShadow();
        return this;
    }

    public HookHaulerYard Cone(float x, float z) => Obstacle("Cone", x, z, 0, HookHaulerTemplates.Cone, new(0.6f, 1, 0.6f));

    public HookHaulerYard Cones(float x, float z, float toX, float toZ, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0 : (float)i / (count - 1);
            Cone(Maths.Lerp(x, toX, t), Maths.Lerp(z, toZ, t));
        }

        return this;
    }

    /// <summary>A barrier 3 long; yaw 0 lies across x.</summary>
    public HookHaulerYard Barrier(float x, float z, float yaw = 0) => Obstacle("Barrier", x, z, yaw, HookHaulerTemplates.Barrier, new(3, 1.1f, 0.5f));

    /// <summary>A car that belongs to someone else: not to be towed, and not to be hit.</summary>
    public HookHaulerYard Bystander(float x, float z, float yaw, int look)
    {
        var style = (CarStyle)(look % 5);
        var mesh = Vehicles.Car(BystanderPaint(look), style);
        return Obstacle("Bystander", x, z, yaw, mesh, new(1.8f, 1.6f, 3.6f));
    }

    public static Color BystanderPaint(int look) => Colors.Shade(BystanderShades[look % BystanderShades.Length]);

    private HookHaulerYard Obstacle(string name, float x, float z, float yaw, Mesh mesh, Vector3 size)
    {
        var thing = _root.Child(name).At(x, 0, z).Turned(0, yaw, 0).Shows(mesh);
        thing.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
        thing.Add<HookHaulerObstacle>();
        return this;
    }

    private HookHaulerGoal MakeDepot()
    {
        _root.Child("Garage").At(0, 0, -10).Turned(0, 180, 0).Shows(HookHaulerTemplates.Garage(_palette.Scenery.Lighter(0.3f), _palette.Trim));
        var depot = _root.Child("Depot").OnLayer(Layers.IgnoreRaycast);
        depot.Add(new BoxCollider { Size = new(6, 3, 10), Center = new(0, 1.5f, -0.6f), IsTrigger = true });
        depot.Child("Outline").At(0, 0, -0.6f).Shows(HookHaulerTemplates.Outline(6, 10, Color.White), Materials.Glowing(Colors.Green)).CastingNoShadow();
        depot.Child("Pad").At(0, 0.01f, -0.6f).Shows(Shapes.Floor(6, 10), Materials.Glass(Colors.Green with { A = 0.3f })).CastingNoShadow();
        depot.Child("Marker").At(0, 5, 0).Turned(90, 0, 0).Shows(Things.Arrow(Colors.Green)).Bobbing(0.3f, 1.2f).CastingNoShadow();
        depot.Add(new Marked { Is = Marked.Kind.Goal });
        var goal = depot.Add(new HookHaulerGoal());
        goal.OnCarDelivered.Plays(Sounds.Coin).Bursts(Effects.Confetti, depot);
        return goal;
    }

    private void MakeLot(Vector2 min, Vector2 max)
    {
        var size = max - min;
        var centre = (min + max) / 2;
        _root.Child("Lot").At(centre.X, 0.005f, centre.Y).Shows(Shapes.Floor(size.X, size.Y), Materials.Matt(Colors.Asphalt.Lighter(0.45f))).CastingNoShadow();
        FenceLine(new(min.X, min.Y), new(max.X, min.Y));
        FenceLine(new(min.X, max.Y), new(max.X, max.Y));
        FenceLine(new(min.X, min.Y), new(min.X, max.Y));
        FenceLine(new(max.X, min.Y), new(max.X, max.Y));
    }

    /// <summary>Pieces of their own, so that knocking along one side costs once per piece.</summary>
    private void FenceLine(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var pieces = Math.Max(1, Maths.RoundToInt(length / FencePiece));
        var along = (to - from) / pieces;
        var yaw = MathF.Abs(along.X) > MathF.Abs(along.Y) ? 0 : 90;
        for (var i = 0; i < pieces; i++)
        {
            var middle = from + along * (i + 0.5f);
            var piece = _root.Child("Fence").At(middle.X, 0, middle.Y).Turned(0, yaw, 0).Shows(Buildings.Fence(along.Length()));
            piece.Add(new BoxCollider { Size = new(along.Length(), 1, 0.4f), Center = new(0, 0.5f, 0) });
            piece.Add<HookHaulerObstacle>();
        }
    }
}
