using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Cars, trucks, bicycles and scooters, facing +z with their wheels on the origin's ground. Cars are 1.8 wide and 3.6 long, trucks 2.2
/// and 5.6, bicycles 1.8 long from tyre to tyre, scooters 1.6.
/// </summary>
public static class Vehicles
{
    public const float WheelRadius = 0.4f;

    /// <summary>Turns about x.</summary>
    public static Mesh Wheel => Model.Of(nameof(Wheel), static m => m
        .Add(Cylinder(WheelRadius, 0.34f, bevel: 0.1f, sides: 12), Colors.Ink, turn: new(0, 0, 90))
        .Add(Cylinder(0.21f, 0.37f, sides: 8), Colors.Steel, turn: new(0, 0, 90)));

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public static Vector3[] CarWheelPlaces => [new(-0.8f, WheelRadius, 1.12f), new(0.8f, WheelRadius, 1.12f), new(-0.8f, WheelRadius, -1.12f), new(0.8f, WheelRadius, -1.12f)];

    /// <inheritdoc cref="CarWheelPlaces"/>
    public static Vector3[] TruckWheelPlaces => [new(-1, WheelRadius, 1.8f), new(1, WheelRadius, 1.8f), new(-1, WheelRadius, -1.7f), new(1, WheelRadius, -1.7f)];

    /// <summary>Leave the wheels off to add turning ones at <see cref="CarWheelPlaces"/>. White paint takes the material's colour.</summary>
    public static Mesh Car(Color paint, CarStyle style = CarStyle.Compact, bool hasWheels = true) => Model.Of((nameof(Car), paint, style, hasWheels), m =>
    {
        var (cabinHeight, cabinLength, cabinZ) = style switch
        {
            CarStyle.Sports => (0.5f, 1.6f, -0.15f),
            CarStyle.Van => (0.95f, 2.7f, -0.35f),
            CarStyle.Pickup => (0.7f, 1.3f, 0.25f),
            _ => (0.7f, 1.95f, -0.25f),
        };
        var roof = 0.95f + cabinHeight;
        m.Add(RoundedBox(1.8f, 0.75f, 3.6f, 0.3f, smoothness: 2), paint, new(0, 0.65f, 0))
            .Add(RoundedBox(1.5f, cabinHeight + 0.3f, cabinLength, 0.26f), Colors.Ink.Lighter(0.12f), new(0, roof - cabinHeight / 2 - 0.2f, cabinZ))
            .Add(RoundedBox(1.46f, 0.2f, cabinLength - 0.25f, 0.1f), paint, new(0, roof - 0.08f, cabinZ));
        AddLights(m, halfWidth: 0.9f, halfLength: 1.8f);
        AddExtras(m, style, paint, roof);
        foreach (var place in hasWheels ? CarWheelPlaces : [])
            m.Add(Wheel, Color.White, place);
    });

    /// <summary>With a box of that colour, or else a flat bed whose top is at height 1.</summary>
    public static Mesh Truck(Color paint, Color? box = null, bool hasWheels = true) => Model.Of((nameof(Truck), paint, box, hasWheels), m =>
    {
        m.Add(RoundedBox(2.2f, 1.9f, 1.8f, 0.32f, smoothness: 2), paint, new(0, 1.3f, 1.9f))
            .Add(RoundedBox(2.24f, 0.65f, 1.3f, 0.2f), Colors.Ink.Lighter(0.12f), new(0, 1.65f, 2.18f))
            .Add(RoundedBox(2.2f, 0.45f, 3.9f, 0.1f), Colors.Steel, new(0, 0.78f, -0.85f));
        if (box is { } color)
            m.Add(RoundedBox(2.25f, 1.8f, 3.7f, 0.15f), color, new(0, 1.85f, -0.92f));
        AddLights(m, halfWidth: 1.1f, halfLength: 2.8f);
        foreach (var place in hasWheels ? TruckWheelPlaces : [])
            m.Add(Wheel, Color.White, place);
    });

    /// <summary>
    /// A long flatbed for carrying a car: 2.3 wide and 7.4 long, the cab in front of z = 1.9 and the bed, whose top is at height 1,
    /// behind it. Six wheels.
    /// </summary>
    public static Mesh Flatbed(Color paint) => Model.Of((nameof(Flatbed), paint), m =>
    {
        m.Add(RoundedBox(2.3f, 2, 1.8f, 0.34f, smoothness: 2), paint, new(0, 1.35f, 2.75f))
            .Add(RoundedBox(2.34f, 0.62f, 1.2f, 0.2f), Colors.Ink.Lighter(0.12f), new(0, 1.75f, 3.05f))
            .Add(RoundedBox(1.6f, 0.22f, 0.9f, 0.1f), Colors.Orange, new(0, 2.44f, 2.6f))
            .Add(RoundedBox(2.3f, 0.3f, 5.5f, 0.08f), Colors.Steel, new(0, 0.85f, -0.95f))
            .Pair(Box(0.12f, 0.22f, 5.5f), paint.Darker(0.2f), new(1.1f, 1.05f, -0.95f))
            .Add(Box(2.3f, 0.5f, 0.14f), paint.Darker(0.2f), new(0, 1.2f, -3.65f));
        AddLights(m, halfWidth: 1.15f, halfLength: 3.7f);
        foreach (var place in (Vector3[])[new(-1.05f, WheelRadius, 2.7f), new(1.05f, WheelRadius, 2.7f), new(-1.05f, WheelRadius, -1.6f),
                     new(1.05f, WheelRadius, -1.6f), new(-1.05f, WheelRadius, -2.6f), new(1.05f, WheelRadius, -2.6f)])
            m.Add(Wheel, Color.White, place);
    });

    /// <summary>A tank on two tracks, 1.8 wide and 2.8 long, its turret's gun pointing forward at height 1.25.</summary>
    public static Mesh Tank(Color paint) => Model.Of((nameof(Tank), paint), m =>
    {
        m.Pair(RoundedBox(0.5f, 0.6f, 2.8f, 0.25f), Colors.Ink.Lighter(0.08f), new(0.66f, 0.32f, 0))
            .Add(RoundedBox(1.4f, 0.5f, 2.4f, 0.12f), paint, new(0, 0.72f, 0))
            .Add(Cylinder(0.55f, 0.42f, bevel: 0.1f, sides: 12), paint.Darker(0.12f), new(0, 1.18f, -0.15f))
            .Add(Cylinder(0.1f, 1.3f, sides: 8), paint.Darker(0.25f), new(0, 1.25f, 0.9f), new(90, 0, 0))
            .Add(Cylinder(0.14f, 0.18f, sides: 8), Colors.Ink, new(0, 1.25f, 1.55f), new(90, 0, 0));
        foreach (var z in (float[])[-1, -0.35f, 0.35f, 1])
            m.Pair(Cylinder(0.2f, 0.08f, sides: 8), Colors.Steel, new(0.92f, 0.3f, z), new(0, 0, 90));
    });

    /// <summary>A bulldozer on two tracks, 1.8 wide: a cab behind and a wide blade across the front, 2.2 wide, up to z = 1.75.</summary>
    public static Mesh Bulldozer(Color paint) => Model.Of((nameof(Bulldozer), paint), m => m
        .Pair(RoundedBox(0.45f, 0.55f, 2.2f, 0.22f), Colors.Ink.Lighter(0.08f), new(0.62f, 0.3f, -0.1f))
        .Add(RoundedBox(1.3f, 0.6f, 1.9f, 0.12f), paint, new(0, 0.8f, -0.15f))
        .Add(RoundedBox(1.1f, 0.8f, 0.9f, 0.12f), paint, new(0, 1.45f, -0.55f))
        .Add(RoundedBox(0.95f, 0.45f, 0.92f, 0.08f), Colors.Glass, new(0, 1.55f, -0.55f))
        .Pair(Box(0.12f, 0.12f, 0.9f), Colors.Steel, new(0.45f, 0.55f, 1.05f))
        .Add(RoundedBox(2.2f, 0.85f, 0.16f, 0.05f), paint.Darker(0.15f), new(0, 0.48f, 1.65f), new(-12, 0, 0))
        .Add(Box(2.2f, 0.1f, 0.2f), Colors.Steel, new(0, 0.08f, 1.72f)));

    /// <summary>A pickup on four big wheels, 2.2 wide and 3.6 long, its body riding high above them.</summary>
    public static Mesh MonsterTruck(Color paint) => Model.Of((nameof(MonsterTruck), paint), m =>
    {
        m.Add(Car(paint, CarStyle.Pickup, hasWheels: false), Color.White, new(0, 0.75f, 0))
            .Pair(Box(0.14f, 0.5f, 0.14f), Colors.Steel, new(0.6f, 0.85f, 1.12f))
            .Pair(Box(0.14f, 0.5f, 0.14f), Colors.Steel, new(0.6f, 0.85f, -1.12f));
        foreach (var place in CarWheelPlaces)
            m.Add(Wheel, Color.White, place with { X = place.X * 1.2f, Y = 0.75f }, scale: new(1.6f, 1.9f, 1.9f));
    });

    public const float BicycleWheelRadius = 0.36f;

    /// <summary>Where a bicycle's hubs sit: front, then rear.</summary>
    public static Vector3[] BicycleWheelPlaces => [new(0, BicycleWheelRadius, 0.56f), new(0, BicycleWheelRadius, -0.56f)];

    /// <summary>The top of the saddle, where a rider's hips rest.</summary>
    public static Vector3 BicycleSaddle => new(0, 1.02f, -0.26f);

    /// <summary>The middle of the handlebar, where a rider's hands go.</summary>
    public static Vector3 BicycleHandlebar => new(0, 1.12f, 0.4f);

    /// <summary>A tyre with spokes that turns about x, for a bicycle left without its wheels.</summary>
    public static Mesh BicycleWheel => Model.Of(nameof(BicycleWheel), static m =>
    {
        m.Add(Torus(BicycleWheelRadius - 0.04f, 0.05f, 18), Colors.Ink, turn: new(0, 0, 90))
            .Add(Cylinder(0.06f, 0.12f, sides: 8), Colors.Steel, turn: new(0, 0, 90));
        for (var spoke = 0; spoke < 4; spoke++)
            m.Add(Box(0.02f, (BicycleWheelRadius - 0.06f) * 2, 0.02f), Colors.Steel, turn: new(spoke * 45, 0, 0));
    });

    /// <summary>A frame, fork, saddle, handlebar and cranks in the paint; white paint takes the material's colour.</summary>
    public static Mesh Bicycle(Color paint, bool hasWheels = true) => Model.Of((nameof(Bicycle), paint, hasWheels), m =>
    {
        var (front, rear) = (BicycleWheelPlaces[0], BicycleWheelPlaces[1]);
        var crank = new Vector3(0, 0.38f, -0.04f);
        var seat = new Vector3(0, 0.9f, -0.22f);
        var head = new Vector3(0, 0.9f, 0.4f);
        var headLow = new Vector3(0, 0.72f, 0.44f);
        m.Rod(rear, crank, 0.035f, paint).Rod(crank, seat, 0.045f, paint).Rod(seat, head, 0.045f, paint).Rod(crank, headLow, 0.05f, paint)
            .Rod(rear, seat, 0.03f, paint).Rod(head, front, 0.035f, paint).Rod(head, BicycleHandlebar, 0.03f, Colors.Steel)
            .Rod(seat, BicycleSaddle - new Vector3(0, 0.04f, 0), 0.03f, Colors.Steel)
            .Add(RoundedBox(0.2f, 0.07f, 0.34f, 0.035f), Colors.Ink, BicycleSaddle + new Vector3(0, -0.02f, 0))
            .Add(Capsule(0.03f, 0.66f, 8), Colors.Steel, BicycleHandlebar, turn: new(0, 0, 90))
            .Pair(Capsule(0.04f, 0.16f, 8), Colors.Ink, BicycleHandlebar + new Vector3(0.3f, 0, 0), turn: new(0, 0, 90))
            .Add(Cylinder(0.09f, 0.1f, sides: 10), Colors.Steel, crank, turn: new(0, 0, 90))
            .Pair(Box(0.14f, 0.03f, 0.08f), Colors.Ink, crank + new Vector3(0.1f, -0.14f, 0.05f));
        foreach (var place in hasWheels ? BicycleWheelPlaces : [])
            m.Add(BicycleWheel, Color.White, place);
    });

    public const float ScooterWheelRadius = 0.26f;

    /// <summary>Where a scooter's hubs sit: front, then rear.</summary>
    public static Vector3[] ScooterWheelPlaces => [new(0, ScooterWheelRadius, 0.56f), new(0, ScooterWheelRadius, -0.52f)];

    /// <summary>The top of the seat, where a rider's hips rest; the handlebar is where a bicycle's is from its saddle, so a rider sits alike.</summary>
    public static Vector3 ScooterSeat => new(0, 0.8f, -0.2f);

    /// <summary>The middle of the handlebar.</summary>
    public static Vector3 ScooterHandlebar => ScooterSeat + (BicycleHandlebar - BicycleSaddle);

    /// <summary>The middle of the flat rack behind the seat, where a load rides.</summary>
    public static Vector3 ScooterRack => new(0, 0.9f, -0.72f);

    /// <summary>A small motor scooter: a rounded body in the paint with a shield for the legs, a seat, a lamp and a rack at the back.</summary>
    public static Mesh Scooter(Color paint) => Model.Of((nameof(Scooter), paint), m =>
    {
        var bar = ScooterHandlebar;
        m.Add(RoundedBox(0.42f, 0.14f, 0.8f, 0.06f), paint.Darker(0.15f), new(0, 0.32f, 0.02f))
            .Add(RoundedBox(0.52f, 0.42f, 0.72f, 0.18f, smoothness: 2), paint, new(0, 0.52f, -0.34f))
            .Add(RoundedBox(0.38f, 0.12f, 0.56f, 0.06f), Colors.Ink, ScooterSeat + new Vector3(0, -0.06f, -0.02f))
            .Add(RoundedBox(0.48f, 0.72f, 0.16f, 0.07f), paint, new(0, 0.62f, 0.4f), new(-14, 0, 0))
            .Add(RoundedBox(0.34f, 0.12f, 0.5f, 0.05f), paint, new(0, ScooterWheelRadius * 2 + 0.04f, 0.56f))
            .Rod(new(0, 0.55f, 0.52f), bar, 0.05f, Colors.Steel)
            .Add(Capsule(0.03f, 0.62f, 8), Colors.Steel, bar, turn: new(0, 0, 90))
            .Pair(Capsule(0.045f, 0.14f, 8), Colors.Ink, bar + new Vector3(0.28f, 0, 0), turn: new(0, 0, 90))
            .Add(RoundedBox(0.22f, 0.16f, 0.12f, 0.05f), paint, bar + new Vector3(0, -0.02f, 0.06f))
            .Add(Sphere(0.075f, 10), Colors.Cream, bar + new Vector3(0, -0.02f, 0.12f))
            .Add(Box(0.5f, 0.04f, 0.5f), Colors.Steel, ScooterRack + new Vector3(0, -0.02f, 0))
            .Rod(ScooterRack + new Vector3(0, -0.02f, 0.25f), new(0, 0.62f, -0.3f), 0.03f, Colors.Steel)
            .Add(Box(0.16f, 0.08f, 0.05f), Colors.Red, new(0, 0.6f, -0.71f));
        foreach (var place in ScooterWheelPlaces)
        {
            m.Add(Cylinder(ScooterWheelRadius, 0.16f, bevel: 0.06f, sides: 12), Colors.Ink, place, turn: new(0, 0, 90))
                .Add(Cylinder(0.13f, 0.18f, sides: 8), Colors.Steel, place, turn: new(0, 0, 90));
        }
    });

    private static void AddLights(Model m, float halfWidth, float halfLength) => m
        .Pair(Box(0.36f, 0.17f, 0.12f), Colors.Cream, new(halfWidth - 0.42f, 0.74f, halfLength - 0.04f))
        .Pair(Box(0.38f, 0.15f, 0.12f), Colors.Red, new(halfWidth - 0.42f, 0.74f, 0.04f - halfLength))
        .Add(Box(halfWidth * 1.5f, 0.16f, halfLength * 2 + 0.08f), Colors.Asphalt, new(0, 0.43f, 0));

    private static void AddExtras(Model m, CarStyle style, Color paint, float roof)
    {
        if (style == CarStyle.Sports)
            m.Add(RoundedBox(1.8f, 0.1f, 0.45f), paint.Darker(0.25f), new(0, 1.35f, -1.55f)).Pair(Box(0.1f, 0.35f, 0.2f), Colors.Ink, new(0.55f, 1.15f, -1.5f));
        else if (style == CarStyle.Taxi)
            m.Add(RoundedBox(0.75f, 0.26f, 0.32f), Color.White, new(0, roof + 0.13f, -0.25f)).Add(Box(1.82f, 0.12f, 1.3f), Colors.Ink, new(0, 0.7f, 0));
        else if (style == CarStyle.Pickup)
            m.Add(Box(1.3f, 0.06f, 1.05f), paint.Darker(0.4f), new(0, 1.01f, -1));
    }
}
