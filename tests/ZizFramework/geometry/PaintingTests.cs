/*
 * Checks painting into a render texture, both through a UV controller and through a drawing
 * component that reports its strokes. Tests that need a hit build Canvas first, then press a
 * screen point and read back what reached the paint material. Frames are run where a component has
 * to set itself up before it is used. The other tests cover colour handling and what is left after
 * a component is disabled.
 */
namespace ZizFramework.Tests;

public sealed class PaintingTests : EngineTest
{
    /// <summary>A camera at (0, 0, -10) that looks at a 4 x 4 quad around the origin.</summary>
    private static void Canvas()
    {
        // The camera needs the main tag because Camera.Main is used to work out the expected hit.
        // The collider is what a ray can meet; the renderer alone would not stop it.
        new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 0, -10).Add<Camera>();
        new SceneObject("Canvas").Scaled(4).With(new MeshRenderer { SharedMesh = Mesh.Quad() }).Add(new MeshCollider { SharedMesh = Mesh.Quad() });
    }

    /// <summary>
    /// Compares by distance, since UVs from a ray hit carry rounding. It has no hash function, so
    /// it can't serve as a dictionary or set comparer.
    /// </summary>
    private static readonly EqualityComparer<Vector4> Near = EqualityComparer<Vector4>.Create((a, b) => Vector4.Distance(a, b) < 0.001f);

    [Fact]
    public void A_preset_alpha_replaces_the_colours_own()
    {
        var painting = Spawn(new UVPaintingController());
        painting.SetPaintColor(new Color(0, 1, 0, 1));

        Assert.Equal(new Color(0, 1, 0, 0.5f), painting.PaintColor);
    }

    [Fact]
    public void Disabling_twice_leaves_the_dropped_material_alone()
    {
        var meshMaterial = new Material();
        var painting = Spawn(new UVPaintingController { RTMeshMaterial = meshMaterial });
        // A frame has to pass before the controller has made its texture and put it on the mesh
        // material.
        Frames();
        Assert.Same(painting.RT, meshMaterial.GetTexture("_MainTex"));

        painting.Enabled = false;
        painting.Enabled = true;
        // The first disabling already let go of texture and material, so the second finds nothing
        // to release. Painting and clearing afterwards must pass without an exception.
        painting.Enabled = false;
        painting.PaintOnUV(new Vector2(0.5f));
        painting.ClearTexture();

        Assert.Null(meshMaterial.GetTexture("_MainTex"));
        Assert.True(painting.RT == null && painting.RTMeshMaterial == null);
    }

    [Fact]
    public void Holding_the_pointer_paints_where_its_ray_meets_the_mesh()
    {
        Canvas();
        var painting = Spawn(new UVPaintingController { WrapUVY = false, PaintOnWholeX = true });
        painting.SceneObject.Add(new UVPaintingSimpleInputController { UVPaintingController = painting });
        Press(Screen.Center);

        Assert.Equal(new Vector4(0.5f, 0.5f, 1, 0), painting.RTMaterial.GetVector("_PaintUV"), Near);
        Assert.Equal(1, painting.RTMaterial.GetFloat("_RepeatX"));
        Assert.Equal(0.2f, painting.RTMaterial.GetFloat("_BrushScaleX"));
    }

    [Fact]
    public void Drawing_on_a_cylinder_tells_of_the_first_stroke_only_until_reset()
    {
        Canvas();
        var drawing = Spawn(new DrawOnCylinder { Resolution = 8, BrushScale = 0.25f });
        int started = 0;
        drawing.OnDidStartToDraw.AddListener(() => started++);
        Frames();

        Assert.Equal(8, drawing.RT!.Width);
        Press(new Vector2(540, 960 + 240));
        // Holding the pointer for more frames continues the same stroke, so the event count stays
        // at 1.
        Frames(3);
        Release();
        Assert.Equal(1, started);
        // The quad is 4 high around the origin, so a hit at y = -2 gives v = 0 and one at y = 2
        // gives v = 1.
        float v = 0.5f + Camera.Main.ScreenPointToRay(new Vector2(540, 1200)).PointAtZ(0).Y / 4;
        Assert.Equal(new Vector4(0.5f, v, 1, 0), drawing.RTMaterial.GetVector("_PaintUV"), Near);
        Assert.Equal(0.25f, drawing.RTMaterial.GetFloat("_BrushScale"));

        // Forbidding painting also clears the started flag, which is why the next press raises the
        // event again.
        drawing.SetCanPaint(false);
        Assert.False(drawing.DidStartToDraw);
        drawing.SetCanPaint(true);
        Press(Screen.Center);
        Assert.Equal(2, started);
    }

    [Fact]
    public void A_missed_ray_paints_nothing()
    {
        Canvas();
        var drawing = Spawn(new DrawOnCylinder());
        Press(new Vector2(5, 5));

        Assert.False(drawing.DidStartToDraw);
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(2, 1, 0, 0)]
    public void The_hue_runs_round_in_its_period(float seconds, float r, float g, float b)
    {
        var drawing = Spawn(new DrawOnCylinder { UseHueColor = true, HueColorSatVal = Color.Red });
        Seconds(seconds);

        var colour = drawing.StrokeColor;
        AssertNear(new Vector3(r, g, b), new Vector3(colour.R, colour.G, colour.B), 0.01f);
        // White has no saturation, so the running hue can't show in it.
        drawing.HueColorSatVal = Color.White;
        Assert.Equal(Color.White, drawing.StrokeColor);
    }

    [Fact]
    public void A_tool_colour_is_half_the_paint()
    {
        var tool = new Material();
        var drawing = Spawn(new DrawOnCylinder { ToolMaterial = tool });
        drawing.SetPaintColor(new Color(1, 0.5f, 0, 1));

        // Alpha is halved along with the colour channels.
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0.5f), tool.GetColor("_TintColor"));
    }
}
