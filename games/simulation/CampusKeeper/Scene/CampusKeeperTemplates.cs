using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// The chores, one template each, every one built facing its camera: the camera stands at local -z looking towards +z, so a chore is
/// placed in the room by its pose alone. Sizes are world units of a metre; things to touch are a little larger than life.
/// </summary>
public sealed partial class CampusKeeperTemplates(Theme theme)
{
    public static readonly Color Bulb = Color.Hex(0xFFF3C4);
    public static readonly Color DeadBulb = Color.Hex(0x9A9A9A);
    public static readonly Color Plaster = Color.Hex(0xF1E6D2);
    public static readonly Color Cardboard = Color.Hex(0xC9965A);

    /// <summary>The lamp's socket height over the floor; the old bulb hangs just under it.</summary>
    public const float SocketHeight = 2.8f;

    /// <summary>The security camera's picture, shown on the desk's monitor.</summary>
    public readonly RenderTexture Feed = new(512, 384);

    private readonly Theme _theme = theme;

    private static SceneObject Holder(SceneObject root, string name, Vector3 at, Vector3 look)
    {
        var holder = root.Child(name).At(at);
        holder.Transform.LocalRotation = Quaternion.LookRotation(look - at, Vector3.Up);
        return holder;
    }

    private static SceneObject Point(SceneObject root, string name, Vector3 at) => root.Child(name).At(at);

    /// <summary>
    /// A ceiling lamp whose dead bulb is turned out by swipes to the right over the lamp, two spare bulbs in a box on the step ladder
    /// beside it, and a tray on the ladder's other side where the old bulb is put down.
    /// </summary>
    public SceneObject BulbChange() => Template.Of("Bulb Change", root =>
    {
        root.Inactive();
        var lamp = root.Child("Lamp").At(0, SocketHeight, 0);
        lamp.Shows(Model.Of("CampusKeeper lamp", static m => m
            .Add(Cylinder(0.12f, 0.04f, sides: 16), Color.White, new(0, 0.38f, 0))
            .Rod(new(0, 0.38f, 0), new(0, 0.1f, 0), 0.01f, Colors.Ink)
            .Add(Lathe([new(0.05f, 0.1f), new(0.08f, 0.1f), new(0.34f, -0.12f), new(0.36f, -0.14f)], 24), Colors.Teal, Vector3.Zero)
            .Add(Cylinder(0.05f, 0.08f, sides: 12), Colors.Steel, new(0, 0.03f, 0))));
        var oldBulb = lamp.Child("Old Bulb").At(0, -0.12f, 0);
        oldBulb.Shows(BulbLook, Materials.Glass(DeadBulb.Darker(0.1f)));
        oldBulb.Add(new Marked { Is = Marked.Kind.Target });
        var light = lamp.Child("Light").At(0, -0.3f, 0).Add(new Light { Kind = LightKind.Point, Color = Bulb, Intensity = 2.5f, Range = 6, Shadows = LightShadows.None });
        light.Enabled = false;

        var swipe = root.Child("Swipe Surface").At(0, SocketHeight - 0.3f, 0.8f).Tagged(CampusKeeperCore.PlayerTag);
        swipe.Add(new BoxCollider { Size = new(4, 2.6f, 0.05f) });

        var ladder = root.Child("Ladder").At(0.62f, 0, 0.05f).Turned(yaw: -15);
        ladder.Shows(Model.Of("CampusKeeper ladder", static m =>
        {
            m.Pair(RoundedBox(0.06f, 1.9f, 0.06f, 0.02f), Colors.Steel, new(0.3f, 0.95f, 0), new(8, 0, 0));
            for (var step = 0; step < 4; step++)
                m.Add(RoundedBox(0.6f, 0.04f, 0.16f, 0.02f), Colors.Orange, new(0, 0.4f + step * 0.42f, 0));
            m.Add(RoundedBox(0.75f, 0.05f, 0.4f, 0.02f), Colors.Orange.Darker(0.1f), new(0, 1.88f, 0.05f));
        }));
        var box = root.Child("Spare Box").At(0.58f, 1.93f, 0.05f).Turned(yaw: -15);
        box.Shows(Model.Of("CampusKeeper bulb box", static m => m
            .Add(RoundedBox(0.52f, 0.1f, 0.3f, 0.02f), Cardboard, new(0, 0.05f, 0))
            .Add(Box(0.5f, 0.02f, 0.02f), Colors.Yellow, new(0, 0.08f, -0.15f))));
        for (var i = 0; i < 2; i++)
        {
            var spare = box.Child($"Spare Bulb {i}").At(-0.12f + i * 0.24f, 0.2f, 0).Tagged(CampusKeeperCore.BulbTag);
            spare.Shows(BulbLook, Materials.Glass(Bulb));
            spare.Add(new SphereCollider { Radius = 0.16f, Center = new(0, -0.03f, 0) });
            spare.Add(new Marked { Is = Marked.Kind.Target });
        }

        var stand = root.Child("Stand").At(-0.62f, 0, 0.05f);
        stand.Shows(Model.Of("CampusKeeper stand", static m => m
            .Add(RoundedBox(0.06f, 1.8f, 0.06f, 0.02f), Colors.Steel, new(0, 0.9f, 0))
            .Add(Cylinder(0.25f, 0.04f, sides: 16), Colors.Steel, new(0, 0.02f, 0))
            .Add(RoundedBox(0.5f, 0.04f, 0.34f, 0.015f), Colors.Ink.Lighter(0.2f), new(0, 1.82f, 0))));
        var rest = Point(stand, "Old Bulb Rest", new(0, 1.97f, 0));

        var mission = root.Add(new CampusKeeperBulbChange
        {
            Bulb = oldBulb.Transform,
            EndPositionBulbHolder = rest.Transform,
            RotationMultiplier = 0.6f,
            HeightCHangeMultiplier = 0.00028f,
            MaxHeightChange = 0.18f,
            LightingGlass = Materials.Glowing(Bulb),
            PointLight = light,
            ObjectToInteract = Point(root, "Look", new(0, 2.15f, 0.2f)).Transform,
            CameraPositionHolder = Point(root, "Camera", new(0, 1.3f, -2.6f)).Transform,
        });
        mission.OnBulbOut.Plays(Sounds.Pop).Bursts(Effects.Sparkles.Scaled(0.3f), rest);
        mission.OnBulbPicked.Plays(Sounds.Tap);
        mission.OnLit.Plays(Sounds.Success).Bursts(Effects.Sparkles, lamp, new(0, -0.2f, 0)).Says("+1", lamp, above: -0.6f);
    });

    private static Mesh BulbLook => Model.Of("CampusKeeper bulb", static m => m
        .Add(Sphere(0.11f, 16), Color.White, new(0, -0.07f, 0))
        .Add(Cylinder(0.045f, 0.08f, sides: 12), Colors.Steel, new(0, 0.04f, 0))
        .Add(Torus(0.046f, 0.008f, 12), Colors.Steel.Darker(0.2f), new(0, 0.02f, 0))
        .Add(Torus(0.046f, 0.008f, 12), Colors.Steel.Darker(0.2f), new(0, 0.055f, 0)));
}
