namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The workshop's things: the lathe and its chisel, the clay, the outline, the kiln, the spray can, the handles and the palette.</summary>
public sealed class LatheCraft3DTemplates(Theme theme)
{
    /// <summary>The piece: what the spray paints and the handles stick to.</summary>
    public const string PieceLayer = "Piece";

    /// <summary>The invisible sphere round the piece on which the spray can rests.</summary>
    public const string AimLayer = "Aim";

    public const string HandleLayer = "Handle";

    public static readonly Color RawClay = Color.Hex(0xDCC3A5);
    public static readonly Color FiredClay = Color.Hex(0xD9683A);

    private static readonly Color Iron = Color.Hex(0x3E4A6B);
    private static readonly Color Chrome = Color.Hex(0xC9D2E0);

    /// <summary>Pale curls of clay.</summary>
    public static Effect Shavings => Effects.Shavings.Tinted(RawClay.Darker(0.08f));

    /// <summary>The piece's own glaze: its colour is fired in the kiln, and its paint mask lies over it.</summary>
    public Material Clay() => new(Shader.Painted) { Name = "LatheCraft3D Clay", Color = RawClay, Glossiness = 0.55f };

    /// <summary>The spray colours, at least as many as the swatches and the handles.</summary>
    public static List<LatheCraft3DPaintColorData> Palette()
    {
        var list = new List<LatheCraft3DPaintColorData>();
        foreach (var hex in (ReadOnlySpan<int>)[0xFF4D5E, 0xFFC93D, 0x3D8BFF, 0x33C27A, 0xFFFFFF])
        {
            var color = Color.Hex(hex);
            list.Add(new LatheCraft3DPaintColorData
            {
                PaintColor = color,
                DisplayColor = color,
                SprayMaterial = Materials.Glossy(color),
                HandleMaterialGlass = Materials.Glossy(color),
                HandleMaterialMetal = new Material(color.Darker(0.2f)) { Glossiness = 0.95f },
            });
        }

        return list;
    }

    /// <summary>A wide band of the level's colours along the top of the wall.</summary>
    public LineRenderer Frieze(SceneObject world)
    {
        var line = world.Child("Frieze").Add(new LineRenderer { Width = 1.3f, UseWorldSpace = true });
        line.PositionCount = 2;
        line.SetPosition(0, new(-12, 7.6f, 5.9f));
        line.SetPosition(1, new(12, 7.6f, 5.9f));
        line.ColorGradient = new Gradient(theme.Palette.Trim, theme.Palette.Sky, theme.Palette.Trim);
        return line;
    }

    /// <summary>The bed, the headstock with its turning chuck on the left, and the tailstock's centre on the right, holding the blank's ends.</summary>
    public void Lathe(SceneObject world, Vector3 centre, float length)
    {
        var lathe = world.Child("Lathe");
        var end = length / 2;
        lathe.Child("Bed").At(0, 0, 1.2f).Shows(Model.Of("LatheCraft3DBed", static m => m
            .Add(Shapes.RoundedBox(7.6f, 0.45f, 1.3f, 0.1f), Iron, new(0, 1.15f, 0))
            .Add(Shapes.RoundedBox(0.5f, 1.0f, 0.9f, 0.08f), Iron.Darker(0.2f), new(-3, 0.5f, 0))
            .Add(Shapes.RoundedBox(0.5f, 1.0f, 0.9f, 0.08f), Iron.Darker(0.2f), new(3, 0.5f, 0))
            .Add(Shapes.Box(7.0f, 0.08f, 0.2f), Chrome, new(0, 1.4f, -0.45f))));
        lathe.Child("Headstock").At(-end - 1.3f, centre.Y - 1.2f, 0.3f).Shows(Shapes.RoundedBox(1.4f, 2.9f, 1.5f, 0.18f), theme.Palette.Accent.Darker(0.1f));
        var chuck = lathe.Child("Chuck").At(-end - 0.3f, centre.Y, 0);
        chuck.Child("Look").Turned(roll: 90).Shows(Model.Of("LatheCraft3DChuck", static m => m
            .Add(Shapes.Cylinder(0.55f, 0.5f, 0.06f, 24), Chrome)
            .Add(Shapes.RoundedBox(0.22f, 0.62f, 0.3f, 0.05f), Iron, new(0, 0, 0.45f))
            .Add(Shapes.RoundedBox(0.22f, 0.62f, 0.3f, 0.05f), Iron, new(0.39f, 0, -0.22f), new(0, 120, 0))
            .Add(Shapes.RoundedBox(0.22f, 0.62f, 0.3f, 0.05f), Iron, new(-0.39f, 0, -0.22f), new(0, 240, 0))));
        chuck.Spinning(240, Vector3.UnitX);
        lathe.Child("Tailstock").At(end + 1.25f, centre.Y - 1.35f, 0.3f).Shows(Shapes.RoundedBox(1.2f, 2.6f, 1.3f, 0.18f), theme.Palette.Accent.Darker(0.1f));
        lathe.Child("Centre").At(end + 0.3f, centre.Y, 0).Turned(roll: 90).Shows(Shapes.Cone(0.28f, 0.6f, 0.05f, 20), Chrome);
    }

    /// <summary>A line of the outline, bright against the clay and the wall.</summary>
    public LineRenderer OutlineLine(SceneObject space, string name)
    {
        var line = space.Child($"Outline {name}").Add(new LineRenderer { Width = 0.05f, UseWorldSpace = false, HasRoundEnds = true });
        line.Color = Color.Hex(0xFF2E88);
        return line;
    }

    /// <summary>A round steel cutter, its face to the camera, on a shank and a wooden handle that run down and to the right.</summary>
    public Transform Chisel(SceneObject site, float radius)
    {
        var tool = site.Child("Chisel");
        tool.Child("Look").At(0, 0, -0.05f).Shows(Model.Of(("LatheCraft3DChisel", radius), m => m
            .Add(Shapes.Cylinder(radius, 0.08f, 0.02f, 24), Chrome, turn: new(90, 0, 0))
            .Add(Shapes.Cylinder(radius * 0.45f, 0.1f, 0, 16), Iron, turn: new(90, 0, 0))
            .Rod(new(0, -radius, 0), new(0.25f, -1.0f, -0.05f), 0.05f, Chrome)
            .Rod(new(0.25f, -1.0f, -0.05f), new(0.55f, -2.0f, -0.1f), 0.12f, Colors.Wood, 10)
            .Add(Shapes.Cylinder(0.13f, 0.12f, 0.02f, 10), Chrome, new(0.27f, -1.07f, -0.05f), new(0, 0, 16))));
        return tool.Transform;
    }

    /// <summary>A brick kiln that closes behind the standing piece: its glowing mouth, a shelf, and fire on both sides.</summary>
    public SceneObject Kiln(SceneObject site, Vector3 centre)
    {
        var kiln = site.Child("Kiln");
        var brick = Materials.Patterned(Color.Hex(0x6E4A44), Patterns.Grid(0.06f), 6, 4);
        kiln.Child("Vault").At(0, centre.Y - 2.4f, 1.9f).Scaled(1, 1.25f, 0.55f).Shows(Shapes.Dome(3.4f, 40), brick);
        kiln.Child("Glow").At(0, centre.Y + 0.1f, 1.2f).Turned(pitch: -90).Shows(Shapes.Cylinder(2.2f, 0.02f, sides: 40), Materials.Glowing(Color.Hex(0xFFC24D)))
            .CastingNoShadow();
        kiln.Child("Shelf").At(0, centre.Y - 2.1f, 0).Shows(Shapes.Cylinder(1.3f, 0.16f, 0.04f, 32), Color.Hex(0x6B5D57));
        kiln.Child("Fire Left").At(-1.7f, centre.Y - 2.1f, -0.2f).AddEffect(Effects.Fire, plays: true);
        kiln.Child("Fire Right").At(1.7f, centre.Y - 2.1f, -0.2f).AddEffect(Effects.Fire, plays: true);
        return kiln;
    }

    /// <summary>A spray can whose nozzle is at the origin, spraying along forward; its body takes the colour of the paint.</summary>
    public MeshRenderer SprayCan(SceneObject nozzle)
    {
        // Held low and to the right of the nozzle, so that the can never hides where the paint lands.
        var can = nozzle.Child("Can").At(0.32f, -0.1f, 0).Turned(roll: -25).Scaled(0.8f);
        var body = can.Child("Body").At(0, -0.5f, -0.18f).Shows(Shapes.Cylinder(0.2f, 0.75f, 0.04f, 20), Materials.Glossy(Color.White));
        can.Child("Cap").At(0, -0.05f, -0.18f).Shows(Model.Of("LatheCraft3DCanCap", static m => m
            .Add(Shapes.Cylinder(0.17f, 0.12f, 0.03f, 16), Chrome)
            .Add(Shapes.RoundedBox(0.1f, 0.1f, 0.16f, 0.03f), Color.White, new(0, 0.06f, 0.12f))));
        return body.Get<MeshRenderer>()!;
    }

    /// <summary>A loop handle in its slot: the loop stands out behind its forward, where its two ends meet the piece.</summary>
    public LatheCraft3DPlacingObject Handle(SceneObject parent, string name, Vector3 at)
    {
        var slot = parent.Child($"Handle {name}").At(at);
        var pivot = slot.Child("Handle");
        var look = pivot.Child("Loop").OnLayer(HandleLayer);
        look.Shows(Model.Of("LatheCraft3DHandle", Loop), Materials.Glossy(Colors.Yellow));
        var grip = look.Add(new SphereCollider { Radius = 0.55f, Center = new(0, 0, -0.25f) });
        return slot.Add(new LatheCraft3DPlacingObject
        {
            SlotTransform = slot.Transform,
            PivotTransform = pivot.Transform,
            Collider = grip,
            Renderer = look.Get<MeshRenderer>()!,
        });
    }

    /// <summary>Half a ring of tube in the plane of up and forward, bulging out behind; its two ends sit at the origin's height above and below.</summary>
    private static void Loop(Model m)
    {
        const int pieces = 9;
        var previous = Vector3.Zero;
        for (var i = 0; i <= pieces; i++)
        {
            var angle = Maths.Lerp(-90, 90, i / (float)pieces) * Maths.DegToRad;
            var point = new Vector3(0, 0.3f * MathF.Sin(angle), 0.02f - 0.42f * MathF.Cos(angle));
            m.Add(Shapes.Sphere(i == 0 || i == pieces ? 0.1f : 0.075f, 12), Color.White, point);
            if (i > 0)
                m.Rod(previous, point, 0.075f, Color.White, 10);
            previous = point;
        }
    }

    /// <summary>A finished vase, glazed and painted, turning on a stand for the menu.</summary>
    public SceneObject Showcase(SceneObject world, Vector3 centre)
    {
        var show = world.Child("Showcase").At(centre.X, centre.Y - 1.62f, centre.Z).Scaled(0.9f);
        show.Child("Stand").At(0, -0.08f, 0).Shows(Shapes.Cylinder(1.2f, 0.16f, 0.05f, 32), Colors.Wood);
        var vase = show.Child("Vase");
        vase.Shows(LatheCraft3DPieces.Model(LatheCraft3DPieces.Vase, 0.85f, 4), Materials.Glossy(FiredClay));
        vase.Child("Band").At(0, 1.35f, 0).Shows(Shapes.Torus(0.8f, 0.07f, 40), Materials.Glossy(Color.Hex(0x3D8BFF)));
        vase.Child("Lip").At(0, 3.95f, 0).Shows(Shapes.Torus(0.56f, 0.06f, 32), Materials.Glossy(Color.Hex(0xFFC93D)));
        show.Spinning(30);
        return show;
    }
}
