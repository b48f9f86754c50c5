/*
 * Renders a set of mesh and line generators from two opposite sides each and writes all the
 * pictures as one PNG. Run goes through the list and, for each side, starts a fresh engine, sets
 * up camera and lights, calls the entry's build method inside Load, and pastes the captured
 * picture into the next cell. The build methods make their objects through helpers such as Holder,
 * Segment and Path, set the inputs and then tell the generator to run. Faults are printed for the
 * reader and leave the exit code at 0.
 */
using ZizDesktop.Windowing;

namespace ZizPlaytest.Checks;

/// <summary>
/// Draws each generator once, seen from its front and from behind, on one sheet: three generators to a row, each as a front and a back
/// picture side by side. A one-sided surface seen from behind shows nothing, a closed solid shows from both sides, and the checker shows
/// the texture coordinates.
/// </summary>
internal static class GeometryPictures
{
    /// <summary>
    /// Columns has to stay even, or the front and back of a generator would be split between two
    /// rows.
    /// </summary>
    private const int CellWidth = 216, CellHeight = 384, Columns = 6;

    /// <summary>
    /// Center is the point the camera looks at and Distance how far off it stands, chosen for the
    /// size of each shape. Build runs once for each side, in a new engine each time, so it has to
    /// make all it needs and keep nothing between calls.
    /// </summary>
    private static IEnumerable<(string Name, Action Build, Vector3 Center, float Distance)> All =>
    [
        ("Ribbon", Ribbon, new(0, 0, 5), 14), ("Pipe", Pipe, new(0, 0, 5), 14), ("CatmullRomTube", CatmullRomTube, new(0, 0, 4), 10),
        ("HorizontalFill", Fill, new(5, 0, 0), 16), ("Lathe", Lathe, Vector3.Zero, 2.6f), ("ArcWedge", Arc, new(0.7f, 0, 0.7f), 4.5f),
        ("KeptArcWedge", KeptArc, new(0, 0, 0.7f), 4.5f), ("RingBand", Ring, Vector3.Zero, 2.5f), ("CylinderSlice", Slice, new(0, 0.5f, 0), 4),
        ("PolygonOutline", Outline, new(1, 1, 0), 7), ("FloorWithHole", Floor, Vector3.Zero, 7), ("Terrain", Terrain, new(0, 0, 10), 22),
        ("SpreadSheet", Sheet, Vector3.Zero, 6), ("CustomLine", CustomLine, new(0, 0, 3), 8), ("CircleAndRectangleLines", Lines, Vector3.Zero, 6),
    ];

    /// <returns>The exit code: 0 when the sheet was written.</returns>
    public static int Run(string folder)
    {
        using var window = new Window("Geometry", isHidden: true);
        var cells = All.ToList();
        // Two cells to a generator, rounded up to whole rows: 15 generators make 30 cells, (30 +
        // 5) / 6 = 5 rows, and a sheet of 1,296 by 1,920 pixels.
        var sheet = new Texture(Columns * CellWidth, (cells.Count * 2 + Columns - 1) / Columns * CellHeight);
        for (int i = 0; i < cells.Count; i++)
        {
            var (name, build, center, distance) = cells[i];
            for (int side = 0; side < 2; side++)
            {
                using var engine = new Engine(new EngineOptions { IsDrawn = true });
                engine.Load(() =>
                {
                    // The second direction is the exact negative of the first, so the back picture
                    // looks along the same line from the other end.
                    var look = side == 0 ? new Vector3(0.45f, 0.55f, -1) : new Vector3(-0.45f, -0.55f, 1);
                    var camera = new SceneObject("Camera").At(center + look.Normalized * distance).Add(new Camera { Clear = CameraClear.Color, BackgroundColor = Color.Black });
                    camera.Transform.LookAt(center);
                    new SceneObject("Sun").Turned(pitch: 50, yaw: 30).Add(new Light());
                    // Shines exactly against the sun, with the pitch negated and the yaw half a
                    // turn on, at half the strength. Without it, faces turned away from the sun
                    // would be hard to tell from the black background or from a surface that is
                    // not drawn.
                    new SceneObject("Fill light").Turned(pitch: -50, yaw: 210).Add(new Light { Intensity = 0.5f });
                    build();
                });
                engine.RunFrame();
                engine.RunFrame();
                // The front goes to an even cell and the back to the odd one after it: generator 4
                // fills cells 8 and 9.
                Paste(sheet, window.Capture(CellWidth, CellHeight), 2 * i + side);
                foreach (var fault in engine.Journal.Faults)
                    Console.WriteLine($"{name}: {fault.Message}");
            }
        }

        // Written out in full because Path alone means the method of that name in this class.
        string path = System.IO.Path.Combine(Directory.CreateDirectory(folder).FullName, "geometry.png");
        File.WriteAllBytes(path, sheet.ToPng());
        Console.WriteLine(path);
        return 0;
    }

    /// <summary>
    /// Cells count from left to right and then down. On the sheet of five rows, cell 7 is column 1
    /// of row 1, so its lowest corner is x = 216 and y = (5 - 1 - 1) * 384 = 1,152.
    /// </summary>
    private static void Paste(Texture sheet, Texture picture, int cell)
    {
        int rows = sheet.Height / CellHeight;
        var (left, top) = (cell % Columns * CellWidth, (rows - 1 - cell / Columns) * CellHeight);
        for (int y = 0; y < CellHeight; y++)
        {
            for (int x = 0; x < CellWidth; x++)
                sheet.SetPixel(left + x, top + y, picture.GetPixel(x, y));
        }
    }

    /// <summary>A lit colour under a checker of eight squares to a texture unit.</summary>
    private static Material Look(Color color) => new(Shader.Lit, color)
    {
        MainTexture = Texture.From(64, 64, static (u, v) => ((int)(u * 8) + (int)(v * 8)) % 2 == 0 ? Color.White : new Color(0.55f, 0.55f, 0.55f)),
    };

    /// <summary>
    /// Gives an object with a renderer and its material but no shape yet. Callers add a generator
    /// to the same object, which supplies the shape.
    /// </summary>
    private static MeshRenderer Holder(string name, Color color) => new SceneObject(name).Add(new MeshRenderer { SharedMaterial = Look(color) });

    /// <summary>
    /// SegmentPoints takes transforms rather than positions, so each point becomes an object of its
    /// own.
    /// </summary>
    private static BezierSegment Segment(params Vector3[] points)
    {
        var segment = new SceneObject("Segment").Add(new BezierSegment());
        segment.SegmentPoints = [.. points.Select(point => new SceneObject("Point").At(point).Transform)];
        return segment;
    }

    /// <summary>
    /// Two curves of four points, joined at (3, 0, 5). The points on either side of the joint, (3,
    /// 0, 2) and (3, 0, 8), lie in line with it, so the path runs through without a kink. The mesh
    /// is not made here: Ribbon does that, while Pipe needs only the path.
    /// </summary>
    private static BezierSegment3DMeshGenerator Path()
    {
        var ribbon = Holder("Ribbon", Color.Hex(0xE0A030)).SceneObject.Add(new BezierSegment3DMeshGenerator
        {
            Width = 2,
            UVPerUnit = 0.05f,
            BezierSegmentList = [Segment(new(0, 0, 0), new(0, 0, 2), new(3, 0, 2), new(3, 0, 5)), Segment(new(3, 0, 5), new(3, 0, 8), new(-2, 1, 7), new(-2, 1, 10))],
        });
        // Can only be set after Add, since it is read through the ribbon's own MeshFilter.
        ribbon.Material = ribbon.MeshFilter.SharedMaterial;
        return ribbon;
    }

    private static void Ribbon() => Path().GenerateMesh();

    private static void Pipe()
    {
        var path = Path();
        // Pipe never calls GenerateMesh on the path, so it has the length worked out itself before
        // the pipe is made. The path is then switched off, which keeps the ribbon out of the
        // picture.
        path.CalculateLength();
        path.SceneObject.IsActive = false;
        var pipe = Holder("Pipe", Color.Hex(0x40B0E0)).SceneObject.Add(new BezierSegmentPipeMeshGenerator { BezierMeshGenerator = path, Radius = 0.6f, RadialCount = 12, GenerateCaps = true });
        pipe.Generate();
    }

    private static void CatmullRomTube()
    {
        var tube = Holder("Tube", Color.Hex(0x60D070)).SceneObject.Add(new CatmullRomSegmentMeshGenerator { Radius = 0.5f, RadialCount = 10, GenerateCaps = true });
        tube.SegmentPoints = [.. new Vector3[] { new(0, 0, 0), new(2, 1, 3), new(-1, 0, 5), new(0, 1, 8) }.Select(point => new SceneObject("Point").At(point).Transform)];
        tube.Generate();
    }

    private static void Fill()
    {
        var profile = new SceneObject("Profile").Add(new AnimationCurveSegment { Curve = Curve.Smooth((0, 0.2f), (0.3f, 0.9f), (0.7f, 0.4f), (1, 0.7f)) });
        Holder("Fill", Color.Hex(0x9070E0)).SceneObject.Add(new AnimationCurveHorizontalMeshGenerator { AnimationCurveSegment = profile, MinY = -3 }).Generate();
    }

    private static void Lathe()
    {
        var lathe = Holder("Lathe", Color.Hex(0xC08050)).SceneObject.Add(new CylinderMeshGeneratorMono { Height = 2 });
        lathe.GenerateMesh();
        // Reshapes the mesh that GenerateMesh has just made, so the two calls cannot change
        // places.
        lathe.ApplyCurveToEntireMesh(Curve.Smooth((0, 1), (0.3f, 0.6f), (0.6f, 0.9f), (1, 0.5f)));
    }

    private static void Arc() => Holder("Arc", Color.Hex(0xE05050)).SceneObject.Add(new GenerateArcModel { EndAngle = 120 }).Generate();

    private static void KeptArc() => Holder("Arc", Color.Hex(0xE07090)).SceneObject.Add(new GenerateArcModel2 { StartAngle = 30, EndAngle = 150 }).Generate();

    /// <summary>
    /// From -90 to 180 is a sweep of 270 degrees, which leaves a quarter open so that the ends of
    /// the band can be seen.
    /// </summary>
    private static void Ring() => Holder("Ring", Color.Hex(0x50C0C0)).SceneObject.Add(new GenerateRingModel { Thickness = 0.6f, Radius = 1, StartAngle = -90, EndAngle = 180 }).Generate();

    private static void Slice() => Holder("Slice", Color.Hex(0xF0C040)).SceneObject.Add(new GenerateCylinderSliceMesh()).GenerateMyMesh(1.5f, 1, 300);

    private static void Outline()
    {
        var outline = new SceneObject("Outline").Add(new PolygonCollider2D());
        // The point (2, 1) lies inside the line from (3, 0) to (3, 2), so the shape has a notch
        // and tries the generator on an outline that is not convex.
        outline.SetPath(0, [new(0, 0), new(3, 0), new(2, 1), new(3, 2), new(0, 2)]);
        var band = Holder("Band", Color.Hex(0x50A0F0));
        // Two shapes come of one call: the outline object has a renderer of its own, and the band
        // is a second one, handed over for the border.
        outline.SceneObject.With(new MeshRenderer { SharedMaterial = Look(Color.Hex(0xF09050)) })
            .Add(new PolygonColliderToMesh { UseOutline = true, MeshFilterOutline = band, OutlineThickness = 0.3f }).CreateMesh();
    }

    private static void Floor() => Holder("Floor", Color.Hex(0x80C060)).SceneObject.Add(new GenerateFloorWithHoleMesh { OuterSizeHalf = 2, HoleSizeHalf = 0.75f }).Generate();

    private static void Terrain() =>
        Holder("Terrain", Color.Hex(0xC0A070)).SceneObject.Add(new PerlinOneDirectionalTerrain { Length = 20, Amplitude = 3, Offset = 1, Frequency = 0.3f, PointCount = 60 }).GenerateTerrain();

    private static void Sheet()
    {
        var sheet = Holder("Sheet", Color.White).SceneObject.Add(new RectangleSpreadingMeshController { Height = 0.3f });
        sheet.GenerateMesh(Vector3.Zero, new Vector3(1, 0, 1), 6);
        // The same point is given 40 times, so that the picture shows the sheet after many updates
        // rather than just after it was made.
        for (int i = 0; i < 40; i++)
            sheet.UpdateMeshWithDefaultParameters(new Vector3(1.3f, 0, 0.3f));
    }

    private static void CustomLine()
    {
        var line = Holder("Line", Color.White).SceneObject.Add(new CustomLineRenderer
        {
            UseWidthCurve = true,
            WidthCurve = Curve.Linear(0, 1.2f, 1, 0.2f),
            StartColor = Color.Hex(0xF04040),
            EndColor = Color.Hex(0x4040F0),
        });
        // The points swing up to 1.5 to either side while z goes from 0 to 19 * 0.3 = 5.7, about
        // the z = 3 that the camera looks at.
        for (int i = 0; i < 20; i++)
            line.AddPosition(new Vector3(MathF.Sin(i * 0.6f) * 1.5f, 0, i * 0.3f));
    }

    private static void Lines()
    {
        // Each line renderer is added before the component that shapes it, on the same object, and
        // Apply comes last, once the sizes are set.
        var circle = new SceneObject("Circle").Add(new LineRenderer { Width = 0.08f, Color = Color.Hex(0x60E060), UseWorldSpace = false });
        circle.SceneObject.Add(new LineRendererToCircle { Radius = 1.5f, Count = 60 }).Apply();
        var rectangle = new SceneObject("Rectangle").Add(new LineRenderer { Width = 0.08f, Color = Color.Hex(0xE0E060), UseWorldSpace = false });
        rectangle.SceneObject.Add(new LineRendererRoundedRectangleController { Size = new Vector2(2.4f, 1.6f), EdgeRadius = 0.4f }).Apply();
    }
}
