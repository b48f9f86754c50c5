using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>
/// Office and school things, each a new child of the parent standing on its origin with its front towards +z: the side where one sits
/// or looks. Desks are life-size; what stands on them is a little larger than life. Things that are carried have a collider that fits
/// them. Sizes are in units of a metre.
/// </summary>
public static class Office
{
    /// <summary>The height of an office desk's top.</summary>
    public const float DeskHeight = 0.75f;

    private static readonly Color ScreenLight = Color.Hex(0x6FD3FF);
    private static readonly Color Board = Color.Hex(0x2E7455);

    /// <summary>An office desk 1.4 wide and 0.7 deep with a pedestal of drawers at -x.</summary>
    public static SceneObject Desk(SceneObject parent) => parent.Part(nameof(Desk), Look(nameof(Desk), static m =>
    {
        m.Add(RoundedBox(1.4f, 0.05f, 0.7f, 0.02f), Colors.Wood, new(0, DeskHeight - 0.025f, 0))
            .Add(RoundedBox(0.42f, DeskHeight - 0.05f, 0.64f, 0.02f), Colors.Cream, new(-0.47f, (DeskHeight - 0.05f) / 2, 0));
        for (var drawer = 0; drawer < 3; drawer++)
        {
            var y = 0.13f + drawer * 0.22f;
            m.Add(RoundedBox(0.38f, 0.2f, 0.02f, 0.01f), Color.White, new(-0.47f, y, 0.32f)).Add(Capsule(0.012f, 0.12f, 6), Colors.Steel, new(-0.47f, y + 0.05f, 0.34f), new(0, 0, 90));
        }

        foreach (var z in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            m.Add(RoundedBox(0.05f, DeskHeight - 0.05f, 0.05f, 0.02f), Colors.Steel, new(0.64f, (DeskHeight - 0.05f) / 2, z));
        m.Add(Shapes.Box(0.03f, 0.3f, 0.6f), Colors.Steel, new(0.64f, 0.45f, 0));
    }));

    /// <summary>
    /// A laptop 0.36 wide, open. Its lid is the child "Lid", hinged along the back edge of the base and turned by a pitch of -105 from
    /// shut; a pitch of 0 shuts it. The lid's glowing face is its child "Screen".
    /// </summary>
    public static SceneObject Laptop(SceneObject parent)
    {
        var laptop = parent.Part(nameof(Laptop), Look(nameof(Laptop), static m =>
        {
            m.Add(RoundedBox(0.36f, 0.022f, 0.25f, 0.009f), Colors.Steel, new(0, 0.011f, 0))
                .Add(RoundedBox(0.1f, 0.003f, 0.06f, 0.005f), Colors.Steel.Darker(0.15f), new(0, 0.022f, 0.08f));
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 11; column++)
                    m.Add(Shapes.Box(0.022f, 0.004f, 0.02f), Colors.Ink, new(-0.135f + column * 0.027f, 0.023f, -0.085f + row * 0.026f));
            }

            m.Add(Shapes.Box(0.13f, 0.004f, 0.02f), Colors.Ink, new(0, 0.023f, 0.02f));
        }));
        var lid = laptop.Child("Lid").At(0, 0.022f, -0.122f).Turned(pitch: -105).Shows(Look("LaptopLid", static m => m
            .Add(RoundedBox(0.36f, 0.012f, 0.245f, 0.006f), Colors.Steel.Darker(0.08f), new(0, 0.006f, 0.122f))
            .Add(Sphere(0.025f, 10), Color.White, new(0, 0.012f, 0.122f), scale: new(1, 0.12f, 1))));
        lid.BoxCollider();
        lid.Child("Screen").At(0, -0.001f, 0.125f).Shows(RoundedBox(0.32f, 0.002f, 0.2f, 0.001f), Materials.Glowing(ScreenLight));
        return laptop.BoxCollider();
    }

    /// <summary>A computer monitor 0.56 wide on a stand, 0.5 high. Its glowing face is the child "Screen".</summary>
    public static SceneObject Monitor(SceneObject parent)
    {
        var monitor = parent.Part(nameof(Monitor), Look(nameof(Monitor), static m => m
            .Add(RoundedBox(0.24f, 0.016f, 0.17f, 0.008f), Colors.Ink, new(0, 0.008f, 0))
            .Add(RoundedBox(0.05f, 0.22f, 0.03f, 0.012f), Colors.Ink, new(0, 0.12f, -0.04f))
            .Add(RoundedBox(0.58f, 0.35f, 0.035f, 0.016f), Colors.Ink, new(0, 0.33f, -0.01f))
            .Add(RoundedBox(0.3f, 0.2f, 0.03f, 0.02f), Colors.Ink.Lighter(0.1f), new(0, 0.33f, -0.035f))));
        monitor.Child("Screen").At(0, 0.335f, 0.008f).Shows(RoundedBox(0.54f, 0.3f, 0.004f, 0.002f), Materials.Glowing(ScreenLight));
        return monitor;
    }

    /// <summary>A computer keyboard 0.46 wide.</summary>
    public static SceneObject Keyboard(SceneObject parent) => parent.Loose(nameof(Keyboard), Look(nameof(Keyboard), static m =>
    {
        m.Add(RoundedBox(0.46f, 0.024f, 0.16f, 0.01f), Color.White, new(0, 0.012f, 0));
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 14; column++)
                m.Add(RoundedBox(0.024f, 0.012f, 0.024f, 0.004f), Colors.Asphalt, new(-0.195f + column * 0.03f, 0.026f, -0.05f + row * 0.03f));
        }

        m.Add(RoundedBox(0.17f, 0.012f, 0.024f, 0.004f), Colors.Asphalt, new(0, 0.026f, 0.07f));
    }));

    /// <summary>A pile of three books, 0.32 wide and 0.14 high.</summary>
    public static SceneObject Books(SceneObject parent) => parent.Loose(nameof(Books), Look(nameof(Books), static m =>
    {
        Book(m, new(0.32f, 0.05f, 0.23f), Colors.Red, 0.025f, 0);
        Book(m, new(0.28f, 0.045f, 0.21f), Colors.Blue, 0.0725f, 9);
        Book(m, new(0.29f, 0.04f, 0.22f), Colors.Green, 0.115f, -7);
    }));

    /// <summary>A blackboard 1.8 wide on two legs, 2.1 high, written on in chalk.</summary>
    public static SceneObject Blackboard(SceneObject parent) => parent.Part(nameof(Blackboard), Look(nameof(Blackboard), static m =>
    {
        m.Add(RoundedBox(1.8f, 1.1f, 0.06f, 0.03f), Colors.Wood, new(0, 1.4f, 0))
            .Add(Shapes.Box(1.66f, 0.96f, 0.065f), Board, new(0, 1.4f, 0))
            .Add(RoundedBox(1.6f, 0.035f, 0.09f, 0.012f), Colors.Wood.Darker(0.1f), new(0, 0.86f, 0.05f))
            .Add(Capsule(0.01f, 0.07f, 6), Color.White, new(0.4f, 0.885f, 0.06f), new(0, 0, 90))
            .Add(Capsule(0.01f, 0.06f, 6), Colors.Yellow, new(0.52f, 0.885f, 0.05f), new(0, 20, 90))
            .Pair(RoundedBox(0.06f, 2.1f, 0.06f, 0.02f), Colors.Steel, new(0.93f, 1.05f, 0))
            .Pair(RoundedBox(0.08f, 0.05f, 0.5f, 0.02f), Colors.Steel, new(0.93f, 0.025f, 0));
        var chalk = Color.White.Darker(0.05f);
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[
                     (new(-0.65f, 1.7f), new(-0.45f, 1.7f)), (new(-0.55f, 1.6f), new(-0.55f, 1.8f)), (new(-0.35f, 1.7f), new(-0.15f, 1.7f)),
                     (new(-0.05f, 1.66f), new(0.1f, 1.76f)), (new(0.1f, 1.76f), new(0.25f, 1.66f)), (new(-0.65f, 1.45f), new(0.05f, 1.45f)),
                     (new(-0.65f, 1.3f), new(-0.2f, 1.3f)), (new(-0.65f, 1.15f), new(0.2f, 1.15f)), (new(0.4f, 1.1f), new(0.7f, 1.1f)),
                     (new(0.4f, 1.1f), new(0.55f, 1.45f)), (new(0.55f, 1.45f), new(0.7f, 1.1f))])
            m.Rod(new(from, 0.034f), new(to, 0.034f), 0.008f, chalk, 4);
    }));

    /// <summary>A pupil's desk 0.66 wide with tube legs and a tray under its top, which is of that colour. Its top is at 0.72.</summary>
    public static SceneObject SchoolDesk(SceneObject parent, Color paint) => parent.Part(nameof(SchoolDesk), Look((nameof(SchoolDesk), paint), m =>
    {
        m.Add(RoundedBox(0.66f, 0.035f, 0.46f, 0.015f), paint, new(0, 0.7f, 0))
            .Add(RoundedBox(0.6f, 0.02f, 0.36f, 0.01f), Colors.Asphalt, new(0, 0.6f, -0.03f))
            .Pair(Shapes.Box(0.02f, 0.09f, 0.36f), Colors.Asphalt, new(0.29f, 0.645f, -0.03f))
            .Add(Shapes.Box(0.6f, 0.09f, 0.02f), Colors.Asphalt, new(0, 0.645f, -0.21f))
            .Add(RoundedBox(0.2f, 0.03f, 0.26f, 0.008f), Colors.Red, new(-0.12f, 0.625f, 0.06f))
            .Add(Capsule(0.008f, 0.17f, 6), Colors.Yellow, new(0.16f, 0.725f, 0.17f), new(0, 0, 90))
            .Add(Cone(0.008f, 0.02f, sides: 6), Colors.Ink, new(0.255f, 0.725f, 0.17f), new(0, 0, -90));
        foreach (var z in (ReadOnlySpan<float>)[-0.19f, 0.19f])
            m.Pair(Capsule(0.018f, 0.69f, 8), Colors.Steel, new(0.3f, 0.34f, z));
        m.Pair(Capsule(0.015f, 0.4f, 8), Colors.Steel, new(0.3f, 0.06f, 0), new(90, 0, 0));
    }));

    /// <summary>
    /// A steel locker 0.45 wide and 1.8 high in that paint. Its door is the child "Door", hung on its left edge; it opens by a negative yaw.
    /// </summary>
    public static SceneObject Locker(SceneObject parent, Color paint)
    {
        var locker = parent.Part(nameof(Locker), Look((nameof(Locker), paint), m => m
            .Add(RoundedBox(0.45f, 1.8f, 0.5f, 0.02f), paint.Darker(0.08f), new(0, 0.9f, 0))
            .Add(Shapes.Box(0.41f, 1.74f, 0.02f), Colors.Ink.Lighter(0.1f), new(0, 0.9f, 0.243f))));
        locker.Child("Door").At(-0.215f, 0.9f, 0.25f).Shows(Look(("LockerDoor", paint), m =>
        {
            m.Add(RoundedBox(0.43f, 1.75f, 0.024f, 0.01f), paint, new(0.215f, 0, 0.012f))
                .Add(RoundedBox(0.035f, 0.12f, 0.03f, 0.01f), Colors.Steel, new(0.37f, 0, 0.03f))
                .Add(RoundedBox(0.12f, 0.07f, 0.008f, 0.01f), Colors.Cream, new(0.215f, 0.5f, 0.026f));
            for (var vent = 0; vent < 4; vent++)
            {
                m.Add(RoundedBox(0.24f, 0.018f, 0.008f, 0.004f), paint.Darker(0.35f), new(0.215f, 0.72f - vent * 0.04f, 0.026f))
                    .Add(RoundedBox(0.24f, 0.018f, 0.008f, 0.004f), paint.Darker(0.35f), new(0.215f, -0.6f - vent * 0.04f, 0.026f));
            }
        }));
        return locker;
    }

    private static void Book(Model m, Vector3 size, Color cover, float y, float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        m.Add(Shapes.Box(size.X - 0.012f, size.Y - 0.01f, size.Z - 0.012f), Colors.Cream, new(0.004f, y, 0), new(0, yaw, 0))
            .Add(RoundedBox(size.X, 0.007f, size.Z, 0.003f), cover, new Vector3(0, y + size.Y / 2 - 0.0035f, 0), new(0, yaw, 0))
            .Add(RoundedBox(size.X, 0.007f, size.Z, 0.003f), cover, new Vector3(0, y - size.Y / 2 + 0.0035f, 0), new(0, yaw, 0))
            .Add(RoundedBox(0.012f, size.Y, size.Z, 0.005f), cover, turn * new Vector3(-size.X / 2 + 0.006f, 0, 0) + new Vector3(0, y, 0), new(0, yaw, 0))
            .Add(Shapes.Box(0.04f, 0.003f, size.Z + 0.002f), Colors.Yellow, new Vector3(0, y + size.Y / 2, 0) + turn * new Vector3(-size.X / 4, 0, 0), new(0, yaw, 0));
    }

    private static Mesh Look(object name, Action<Model> build) => Model.Of((nameof(Office), name), build);
}
