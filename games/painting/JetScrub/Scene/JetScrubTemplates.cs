namespace ZizGames.Painting.JetScrub;

/// <summary>The wash's things: each dirty thing with its own material, the pressure lance, and the rainbow in the spray.</summary>
public static class JetScrubTemplates
{
    /// <summary>What the jet washes.</summary>
    public const string PaintLayer = "Paint";

    /// <summary>The invisible sphere round the thing on which the lance rests.</summary>
    public const string AimLayer = "Aim";

    /// <summary>
    /// A dirty thing: a kinematic body at its root that turns with the surrogate, and the washed mesh with its collider. Its material is
    /// its own, so that each level's mask lies on its own thing only.
    /// </summary>
    public static SceneObject Thing(JetScrubThing thing) => Template.Of(thing.Name, root =>
    {
        root.Add(new Marked { Is = Marked.Kind.Target });
        root.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
        var mesh = thing.Mesh();
        var look = root.Child("Look").OnLayer(PaintLayer);
        look.Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = Dirty(thing) });
        look.Add(new MeshCollider { SharedMesh = mesh });
        root.Add(new LevelDataMono_JetScrub
        {
            BrushUVSize = thing.BrushUVSize,
            BrushWorldSpaceRadius = thing.BrushWorldSpaceRadius,
            Push = thing.Push,
            StaysUpright = thing.StaysUpright,
            BackgroundLRGradient = new Gradient(thing.Sky),
        });
    });

    /// <summary>The thing as it stands in the menu, its dirt still on.</summary>
    public static SceneObject Showcase(SceneObject world, JetScrubThing thing)
    {
        // Smaller and higher than in play, so that it stands between the goal and the menu's level label.
        var show = world.Child("Showcase").At(0, 0.8f, 0).Scaled(0.62f);
        show.Child("Look").Turned(0, 200, 0).Shows(thing.Mesh(), Dirty(thing));
        show.Spinning(18);
        return show;
    }

    /// <summary>
    /// A pressure lance: the trigger grip towards the camera and the long wand pointing along its forward, with the nozzle at the tip, where
    /// the spray comes out.
    /// </summary>
    public static SceneObject Lance(SceneObject parent, out SceneObject tip)
    {
        var lance = parent.Child("Lance");
        lance.Child("Look").Scaled(0.6f).Shows(Model.Of("JetScrubLance", static m => m
            .Add(Shapes.RoundedBox(0.22f, 0.3f, 0.5f, 0.08f), Color.Hex(0xFFD23D), new(0, 0, -1.2f))
            .Add(Shapes.RoundedBox(0.16f, 0.42f, 0.18f, 0.06f), Color.Hex(0x3A3036), new(0, -0.3f, -1.32f), new(-15, 0, 0))
            .Rod(new(0, 0.02f, -0.95f), new(0, 0.02f, -0.05f), 0.04f, Color.Hex(0xC9D2E0))
            .Add(Shapes.Cylinder(0.07f, 0.16f, sides: 10), Color.Hex(0xFF3D4E), new(0, 0.02f, 0), new(90, 0, 0))));
        tip = lance.Child("Tip").At(0, 0.012f, 0.05f);
        return lance;
    }

    /// <summary>A wide arc of colour behind the thing, as the sun makes in a spray.</summary>
    public static LineRenderer Rainbow(SceneObject world, Vector3 centre, float radius, int points = 24)
    {
        var line = world.Child("Rainbow").Add(new LineRenderer { Width = 0.9f, UseWorldSpace = true });
        line.PositionCount = points;
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(170, 10, i / (float)(points - 1)) * Maths.DegToRad);
            line.SetPosition(i, centre + new Vector3(cos * radius, sin * radius * 0.8f, 0));
        }

        return line;
    }

    private static Material Dirty(JetScrubThing thing)
    {
        var material = new Material(Shader.Dirty) { Name = $"JetScrub {thing.Name}", Glossiness = 0.55f, MainTextureScale = new(thing.DirtTiling) };
        material.SetTexture("_DirtyTex1", Patterns.Crust(thing.Mud, thing.Crust));
        material.SetTexture("_DirtyTex2", Patterns.Film(thing.Grime));
        return material;
    }
}
