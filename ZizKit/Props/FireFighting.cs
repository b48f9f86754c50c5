using static ZizKit.Modelling.Shapes;

namespace ZizKit.Props;

/// <summary>A fire engine with its ladder, and hoses: each a new child of the parent standing on its origin and facing +z. Sizes are in units of a metre.</summary>
public static class FireFighting
{
    private static readonly Color Engine = Color.Hex(0xF03A3A);
    private static readonly Color Hose = Colors.Yellow;
    private static readonly Color Brass = Color.Hex(0xE8B84A);

    /// <summary>
    /// A fire engine 2.4 wide and 7 long, cab forward. Its ladder sits on the child "Turntable", which turns about its own y on the
    /// roof at the back; the ladder is the turntable's child "Ladder", lying over the cab, which raises by a negative pitch about its
    /// foot. The ladder is 5 long and its top end is its child "Tip".
    /// </summary>
    public static SceneObject FireTruck(SceneObject parent)
    {
        var truck = parent.Part(nameof(FireTruck), Look(nameof(FireTruck), static m =>
        {
            m.Add(RoundedBox(2.4f, 2.0f, 1.5f, 0.34f, smoothness: 2), Engine, new(0, 1.45f, 2.7f))
                .Add(RoundedBox(2.44f, 0.72f, 1.0f, 0.22f), Colors.Ink.Lighter(0.12f), new(0, 1.95f, 2.98f))
                .Add(RoundedBox(2.4f, 1.7f, 4.6f, 0.16f), Engine, new(0, 1.35f, -0.45f))
                .Add(Shapes.Box(2.0f, 0.36f, 6.6f), Colors.Asphalt, new(0, 0.55f, 0.2f))
                .Add(RoundedBox(2.5f, 0.28f, 0.22f, 0.08f), Colors.Steel, new(0, 0.62f, 3.48f))
                .Pair(RoundedBox(0.44f, 0.2f, 0.1f, 0.05f), Colors.Cream, new(0.75f, 0.95f, 3.46f))
                .Pair(Shapes.Box(0.4f, 0.2f, 0.1f), Colors.Red.Darker(0.2f), new(0.8f, 0.9f, -2.76f))
                .Add(RoundedBox(0.7f, 0.16f, 0.3f, 0.06f), Colors.Red, new(-0.4f, 2.53f, 2.75f))
                .Add(RoundedBox(0.7f, 0.16f, 0.3f, 0.06f), Colors.Blue, new(0.4f, 2.53f, 2.75f))
                .Pair(Shapes.Box(0.02f, 0.14f, 6.2f), Color.White, new(1.205f, 0.78f, 0.3f))
                .Pair(Shapes.Box(0.02f, 0.14f, 1.3f), Color.White, new(1.205f, 1.3f, 2.7f))
                .Add(RoundedBox(2.2f, 0.08f, 4.4f, 0.03f), Colors.Steel.Darker(0.1f), new(0, 2.21f, -0.45f));
            foreach (var z in (ReadOnlySpan<float>)[0.95f, -0.45f, -1.85f])
            {
                m.Pair(RoundedBox(0.04f, 1.05f, 1.2f, 0.02f), Colors.Steel, new(1.2f, 1.5f, z));
                for (var line = 0; line < 4; line++)
                    m.Pair(Shapes.Box(0.045f, 0.015f, 1.15f), Colors.Steel.Darker(0.15f), new(1.2f, 1.15f + line * 0.25f, z));
            }

            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1.05f, 2.55f), (-1.05f, 2.55f), (1.05f, -1.35f), (-1.05f, -1.35f), (1.05f, -2.35f), (-1.05f, -2.35f)])
                m.Add(Vehicles.Wheel, Color.White, new(x, 0.5f, z), scale: new(1.25f));
        }));
        var turntable = truck.Child("Turntable").At(0, 2.25f, -1.9f).Shows(Look("FireTruckTurntable", static m => m
            .Add(Cylinder(0.6f, 0.16f, bevel: 0.04f, sides: 18), Colors.Steel, new(0, 0.08f, 0))
            .Add(RoundedBox(0.8f, 0.5f, 0.7f, 0.08f), Engine.Darker(0.1f), new(0, 0.4f, 0))));
        var ladder = turntable.Child("Ladder").At(0, 0.6f, 0).Turned(pitch: -4).Shows(Look("FireTruckLadder", static m =>
        {
            m.Pair(RoundedBox(0.08f, 0.14f, 5.0f, 0.03f), Color.White, new(0.34f, 0, 2.4f));
            for (var rung = 0; rung < 12; rung++)
                m.Add(Cylinder(0.025f, 0.64f, sides: 6), Colors.Steel, new(0, 0, 0.1f + rung * 0.42f), new(0, 0, 90));
            m.Add(RoundedBox(0.76f, 0.2f, 0.3f, 0.06f), Engine.Darker(0.1f), new(0, 0, 0));
        }));
        ladder.Child("Tip").At(0, 0, 4.9f);
        return truck;
    }

    /// <summary>
    /// A hose reel on a stand 0.85 high, with the hose run out along the ground towards +z to its nozzle. The drum is the child "Reel",
    /// which turns about its own x; the nozzle at the hose's end is the child "Nozzle", as <see cref="Nozzle"/> makes it.
    /// </summary>
    public static SceneObject HoseReel(SceneObject parent)
    {
        var reel = parent.Part(nameof(HoseReel), Look(nameof(HoseReel), static m =>
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
                m.Rod(new(x, 0.03f, 0.28f), new(x, 0.5f, 0), 0.03f, Engine).Rod(new(x, 0.03f, -0.28f), new(x, 0.5f, 0), 0.03f, Engine)
                    .Rod(new(x, 0.03f, -0.3f), new(x, 0.03f, 0.3f), 0.03f, Engine);
            m.Rod(new(-0.38f, 0.5f, 0), new(0.38f, 0.5f, 0), 0.025f, Colors.Steel)
                .Rod(new(0, 0.3f, 0.13f), new(0, 0.035f, 0.4f), 0.035f, Hose)
                .Rod(new(0, 0.035f, 0.4f), new(0.02f, 0.035f, 0.68f), 0.035f, Hose)
                .Rod(new(0.02f, 0.035f, 0.68f), new(0.02f, 0.1f, 0.8f), 0.035f, Hose);
        }));
        reel.Child("Reel").At(0, 0.5f, 0).Shows(Look("HoseReelDrum", static m =>
        {
            m.Add(Cylinder(0.12f, 0.56f, sides: 14), Colors.Steel, turn: new(0, 0, 90))
                .Pair(Cylinder(0.36f, 0.03f, bevel: 0.01f, sides: 20), Engine.Darker(0.1f), new(0.29f, 0, 0), new(0, 0, 90));
            for (var turn = 0; turn < 8; turn++)
                m.Add(Torus(0.22f, 0.036f, 20), turn % 2 == 0 ? Hose : Hose.Darker(0.08f), new(-0.24f + turn * 0.068f, 0, 0), new(0, 0, 90));
        }));
        Nozzle(reel).At(0.02f, 0, 0.78f);
        return reel;
    }

    /// <summary>
    /// A fire hose's nozzle 0.28 long on a stub of hose, pointing towards +z, with a pistol grip under it. Its child "Mouth" marks where the water leaves,
    /// pointing the way it goes.
    /// </summary>
    public static SceneObject Nozzle(SceneObject parent)
    {
        var nozzle = parent.Part(nameof(Nozzle), Look(nameof(Nozzle), static m => m
            .Rod(new(0, 0.1f, -0.16f), new(0, 0.1f, -0.02f), 0.034f, Hose, 12)
            .Add(Cylinder(0.046f, 0.05f, bevel: 0.012f, sides: 14), Brass, new(0, 0.1f, 0), new(90, 0, 0))
            .Add(Cone(0.04f, 0.2f, 0.028f, sides: 14), Engine, new(0, 0.1f, 0.125f), new(90, 0, 0))
            .Add(Cylinder(0.046f, 0.05f, bevel: 0.016f, sides: 14), Colors.Ink, new(0, 0.1f, 0.25f), new(90, 0, 0))
            .Add(Cylinder(0.016f, 0.052f, sides: 10), Colors.Ink.Darker(0.5f), new(0, 0.1f, 0.252f), new(90, 0, 0))
            .Add(RoundedBox(0.04f, 0.1f, 0.05f, 0.018f), Colors.Ink, new(0, 0.052f, 0.06f), new(-15, 0, 0))
            .Rod(new(0, 0.13f, 0.02f), new(0, 0.17f, 0.09f), 0.011f, Colors.Ink)
            .Rod(new(0, 0.17f, 0.09f), new(0, 0.135f, 0.17f), 0.011f, Colors.Ink)));
        nozzle.Child("Mouth").At(0, 0.1f, 0.28f);
        return nozzle.BoxCollider();
    }

    private static Mesh Look(string name, Action<Model> build) => Model.Of((nameof(FireFighting), name), build);
}
