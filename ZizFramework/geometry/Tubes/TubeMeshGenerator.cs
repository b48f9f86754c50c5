/*
 * Builds a tube mesh from frames that a subclass samples along its path. Generate asks for the
 * frames, checks the settings, sweeps one ring of vertices per frame, adds the caps if wanted and
 * writes the draft to the kept mesh. Subclasses supply SampleFrames and pass their up vectors
 * through UpAt, so that the end overrides apply.
 */
namespace ZizFramework.Geometry;

/// <summary>Sweeps a circle along a path. The vertices are world positions, so the renderer belongs at the origin.</summary>
public abstract class TubeMeshGenerator : KeptMeshGenerator
{
    public const int MinSampleCount = 3;

    /// <summary>Rings along the path.</summary>
    public int SampleCount = 100;

    /// <summary>Vertices in a ring.</summary>
    public int RadialCount = 6;

    public float Radius = 0.2f;
    public bool GenerateCaps;

    /// <summary>Gives the first and last ring <see cref="FirstUp"/> and <see cref="LastUp"/> in place of the path's up.</summary>
    public bool OverrideUpVectors;

    public Vector3 FirstUp = Vector3.Up;
    public Vector3 LastUp = Vector3.Down;

    public void Generate()
    {
        var mesh = EnsureMesh();
        // Raised before sampling, because the subclasses sample by this count and UpAt finds the
        // last ring from it.
        SampleCount = Math.Max(SampleCount, MinSampleCount);
        if (SampleFrames() is not { } frames)
            return;

        var draft = BeginDraft();
        // When the check fails, the draft is still written below without a sweep.
        if (this.CanBuild(frames.Length > 0 && RadialCount >= 2 && Radius != 0, "a path, a radius and two vertices to a ring"))
            Sweep(draft, frames);

        draft.WriteTo(mesh);
    }

    /// <summary>One frame for each ring; null leaves the mesh as it is.</summary>
    protected abstract TubeFrame[]? SampleFrames();

    protected Vector3 UpAt(int ring, Vector3 pathUp) => !OverrideUpVectors ? pathUp : ring == 0 ? FirstUp : ring == SampleCount - 1 ? LastUp : pathUp;

    private void Sweep(MeshDraft draft, TubeFrame[] frames)
    {
        for (int ring = 0; ring < frames.Length; ring++)
        {
            for (int point = 0; point < RadialCount; point++)
            {
                var spoke = Spoke(frames[ring], point);
                var uv = new Vector2(MeshBuilding.Fraction(ring, frames.Length), MeshBuilding.Fraction(point, RadialCount));
                int here = draft.AddVertex(frames[ring].Position + spoke, spoke.Normalized, uv);
                // Wraps round within the ring: with six points, the last one of the third ring is
                // vertex 17, and its neighbour is 17 - 5 + 0 = 12.
                int next = here - point + (point + 1) % RadialCount;
                // The quad already refers to the following ring, whose vertices the next pass
                // adds. The last ring has none after it, so it starts no quads.
                if (ring < frames.Length - 1)
                    draft.AddQuad(here, next, here + RadialCount, next + RadialCount);
            }
        }

        if (!GenerateCaps)
            return;

        AddCap(draft, frames[0], isStart: true);
        AddCap(draft, frames[^1], isStart: false);
    }

    private void AddCap(MeshDraft draft, TubeFrame frame, bool isStart)
    {
        var normal = isStart ? -frame.Forward : frame.Forward;
        int centre = draft.AddVertex(frame.Position, normal, Vector2.Zero);
        for (int point = 0; point < RadialCount; point++)
        {
            // The caps get their own vertices, since their normals point along the path and those
            // of the wall point outwards.
            int here = draft.AddVertex(frame.Position + Spoke(frame, point), normal, Vector2.Zero);
            int next = centre + 1 + (point + 1) % RadialCount;
            // The corners swap order between the two ends, so that each cap faces away from the
            // tube.
            draft.AddTriangles(centre, isStart ? next : here, isStart ? here : next);
        }
    }

    private Vector3 Spoke(TubeFrame frame, int point)
    {
        var (sin, cos) = MathF.SinCos(point * MathF.Tau / RadialCount);
        return (frame.Side * cos + frame.Up * sin) * Radius;
    }
}
