using BenchmarkDotNet.Attributes;

namespace ZizPlaytest.Benchmarks;

/// <summary>The generators that games rebuild every frame. While their counts stay the same, none may allocate.</summary>
public class GeometryBenchmarks
{
    private Engine _engine = null!;
    private CylinderMeshGeneratorMono _lathe = null!;
    private RectangleSpreadingMeshController _sheet = null!;
    private CustomLineRenderer _line = null!;
    private Curve _fullBrush = null!;
    private int _frame;

    [GlobalSetup]
    public void Build()
    {
        _engine = new Engine();
        _lathe = new SceneObject("Lathe").With(new MeshRenderer()).Add(new CylinderMeshGeneratorMono());
        _lathe.GenerateMesh();

        // Limits so far away that every stroke moves every point under the brush.
        _sheet = new SceneObject("Sheet").With(new MeshRenderer()).Add(new RectangleSpreadingMeshController { LocalExtentLimits = new Vector3(1e6f, 0, 1e6f) });
        _sheet.GenerateMesh(Vector3.Zero, new Vector3(1, 0, 1), 16);
        _fullBrush = Curve.Constant(1);

        _line = new SceneObject("Line").With(new MeshRenderer()).Add(new CustomLineRenderer { SetUVByLength = true, SmoothCount = 2 });
        for (int i = 0; i < 256; i++)
            _line.AddPosition(new Vector3(MathF.Sin(i * 0.1f), 0, i * 0.1f));
    }

    /// <summary>A tool that cuts through the whole workpiece: every ring's radius, then one upload.</summary>
    [Benchmark]
    public void CarveEveryRing()
    {
        float radius = 0.3f + 0.1f * (++_frame % 2);
        for (int ring = 0; ring <= _lathe.YCount; ring++)
            _lathe.SetRingRadius(ring, radius);

        _lathe.UpdateMesh();
    }

    /// <summary>One brush stroke over a 64-point outline, which rebuilds the sheet. Strokes push out and back, so the sheet stays under the brush.</summary>
    [Benchmark]
    public void SpreadStroke() => _sheet.UpdateMesh(new Vector3(1, 0, 0), 2, ++_frame % 2 == 0 ? 0.001f : -0.001f, _fullBrush);

    /// <summary>Moving the newest point of a 256-point line, smoothed and textured by length, which rebuilds the ribbon.</summary>
    [Benchmark]
    public void MoveLineHead() => _line.SetPosition(255, new Vector3(++_frame % 2, 0, 25.6f));
}
