/*
 * Builds the containers that JarSwitchLevels places in levels and JarSwitchGame shows in the menu.
 * Container nests a Body and a Trim under a Bob child, then adds the collider and the
 * JarSwitchColorContainer on the root. Paint is separate: the main controller instantiates it for
 * each container and fits it to the body's mesh.
 */
namespace ZizGames.Puzzle.JarSwitch;

/// <summary>The containers, painted in their own colours, and the paint that sparkles off a picked-up one.</summary>
public static class JarSwitchTemplates
{
    /// <summary>The painted part of each kind, centred on its middle and standing on y = 0 once placed.</summary>
    public static Mesh Body(JarKind kind) => kind switch
    {
        JarKind.Jar => Shapes.Lathe([new(0, 0), new(0.42f, 0), new(0.5f, 0.12f), new(0.52f, 0.8f), new(0.44f, 1.02f), new(0.36f, 1.08f), new(0, 1.08f)], 20),
        JarKind.Can => Shapes.Cylinder(0.45f, 1, bevel: 0.06f, sides: 20),
        _ => Shapes.Lathe([new(0, 0), new(0.34f, 0), new(0.5f, 0.85f), new(0.58f, 0.86f), new(0.58f, 1.02f), new(0, 1.02f)], 20),
    };

    /// <summary>How tall the body is, to stand it on the table.</summary>
    public static float BodyHeight(JarKind kind) => kind == JarKind.Can ? 1 : 1.05f;

    public static SceneObject Container(SceneObject parent, JarKind kind, Color color, Vector3 at)
    {
        var container = parent.Child(kind.ToString()).At(at);
        var bob = container.Child("Bob");
        // The clone gives each body its own material, even where two containers share a colour.
        var body = bob.Child("Body").Shows(Body(kind), Materials.Glossy(color).Clone());
        // The cylinder is centred on its middle, so half its height of 1 lifts it to y = 0; the
        // lathed bodies already start there.
        if (kind == JarKind.Can)
            body.At(0, 0.5f, 0);

        // Trim must follow Body, because Reset takes the first renderer below the container as the
        // one to repaint.
        Trim(bob, kind);
        // It sits on the root, so the tap target stays still while Bob moves. At 1.1 wide and 1.35
        // apart, neighbours keep a gap of 0.25.
        container.Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(1.1f, 1.3f, 1.1f) });
        // Starts disabled; SetSelected switches it on and off.
        bob.Add(new SineUpDown { MinYOffset = 0.15f, MaxYOffset = 0.35f, Period = 1.4f, UseLocalPosition = true, OnDisableReset = true, Enabled = false });
        container.Add(new Marked { Is = Marked.Kind.Target });
        var rules = container.Add<JarSwitchColorContainer>();
        // Needs the body and the bobbing in place, as it looks both up among the children.
        rules.Reset();
        rules.OnColorChanged.Wire(container, static (container, _) => container.Transform.PunchScale(new Vector3(0.18f, 0.22f, 0.18f), 0.3f));
        return container;
    }

    /// <summary>
    /// AddPaintEffect overwrites the first burst's count, so the 30 here matters only as an entry
    /// to replace: an area of 3 at a rate of 100 gives 300.
    /// </summary>
    public static ParticleSystem Paint => Template.Of("Paint", static paint =>
    {
        var system = paint.Add(new ParticleSystem
        {
            Duration = 0.5f,
            Loops = true,
            PlaysOnEnable = false,
            Bursts = [new(30)],
            StartLifetime = (0.5f, 0.9f),
            StartSpeed = (0.4f, 1.4f),
            StartSize = (0.06f, 0.14f),
            Gravity = -0.6f,
            StartColors = [Color.White, Colors.Yellow, Colors.Cream],
            SizeOverLife = Curve.Linear(0, 1, 1, 0),
            MaxParticles = 400,
        });
        ParticleLook.Star.ApplyTo(system.Renderer);
        return system;
    });

    /// <summary>
    /// Hung under Bob beside Body, the trim rises with the container but keeps its colour through
    /// swaps. Heights follow each body's rim: the pot's soil spans 1.02 to 1.06, on a rim at 1.02.
    /// </summary>
    private static void Trim(SceneObject bob, JarKind kind)
    {
        var trim = kind switch
        {
            JarKind.Jar => Model.Of("JarLid", static m => m
                .Add(Shapes.Cylinder(0.4f, 0.16f, bevel: 0.04f, sides: 18), Colors.Steel, new(0, 1.12f, 0))
                .Add(Shapes.Cylinder(0.12f, 0.1f, bevel: 0.03f, sides: 10), Colors.Steel, new(0, 1.24f, 0))),
            JarKind.Can => Model.Of("CanRims", static m => m
                .Add(Shapes.Torus(0.43f, 0.05f, sides: 18), Colors.Steel, new(0, 1, 0))
                .Add(Shapes.Torus(0.43f, 0.05f, sides: 18), Colors.Steel, new(0, 0.03f, 0))
                .Add(Shapes.Cylinder(0.06f, 0.08f, sides: 8), Colors.Steel, new(0.25f, 1.03f, 0))),
            _ => Model.Of("PotSoil", static m => m
                .Add(Shapes.Cylinder(0.5f, 0.04f, sides: 18), Colors.Bark, new(0, 1.04f, 0))
                .Add(Nature.Bush, Colors.Green, new(0, 1.05f, 0), scale: new(0.42f))),
        };
        bob.Child("Trim").Shows(trim);
    }
}
