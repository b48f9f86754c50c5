using System.Runtime.InteropServices;

namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// Builds a hill's level template from its pieces: slabs of track that hang in the air above a meadow, joined where the track runs on
/// and apart over gaps and cliffs, with the start as the root's first child and the finish arch at the bottom. A slab's underside is
/// narrower than its top, so that a bike going over the edge falls clear to the meadow far below.
/// </summary>
public sealed class HillCoasterCourse
{
    public const float Width = 10;
    public const float NarrowWidth = 5;

    /// <summary>The width of a wide stretch, where a rider comes down blind from a cliff and must find the line again.</summary>
    public const float WideWidth = 12;

    /// <summary>How far below the lowest track the meadow lies: any fall from the track to it is a crash.</summary>
    public const float MeadowDepth = 64;

    private const float Step = 0.5f;
    private const float Thickness = 2.6f;
    private const float Undercut = 1.3f;
    private const float PathWidth = 2.4f;

    /// <summary>How wide the pale band along each edge of the track is.</summary>
    private const float KerbWidth = 0.45f;
    private const float MaxHeading = 40;
    private const float BendAngle = 30;

    /// <summary>A kicker's gap: short enough that a rider holding the stick at half its reach still clears it.</summary>
    private const float GapLength = 8;
    private const float GapDrop = 6;
    private const float CliffLength = 3;
    private const float CliffDrop = 20;

    private readonly HillCoasterTemplates _templates;
    private readonly List<Material> _sides;
    private readonly Material _top;
    private readonly Material _path;
    private readonly Material _kerb;
    private readonly Material _rock;
    private readonly Material _bush;

    // Kept between slabs and hills, so that building a hill mid-game allocates little more than the meshes themselves.
    private readonly MeshDraft _draft = new();
    private readonly List<int> _topTriangles = [];
    private readonly List<int> _sideTriangles = [];

    public HillCoasterCourse(HillCoasterTemplates templates, List<Material> sides, Material top, Material path, Material kerb, Material rock, Material bush) =>
        (_templates, _sides, _top, _path, _kerb, _rock, _bush) = (templates, sides, top, path, kerb, rock, bush);

    /// <summary>Hangs the hill so that the meadow under it is at <paramref name="meadow"/>.</summary>
    public SceneObject Build(string name, IReadOnlyList<HillCoasterPiece> pieces, float meadow) => Template.Of(name, root =>
    {
        var walk = new Walk();
        var start = root.Child("Start");
        walk.Run(10, 0, 0, 3);
        foreach (var piece in pieces)
            Lay(walk, piece);

        var finishAt = walk.Position;
        var finishYaw = walk.Yaw;
        walk.TargetWidth = Width;
        walk.Run(30, 0, 0, 4);
        walk.Close();

        var floor = walk.Lowest - MeadowDepth;
        var hill = root.Child("Hill").At(0, meadow - floor, 0);
        start.At(walk.Runs[0][6].Position + hill.Transform.LocalPosition + Vector3.Up * HillCoasterTemplates.BallRadius).Turned(yaw: walk.Runs[0][6].Yaw);
        for (var i = 0; i < walk.Runs.Count; i++)
            Slab(hill, walk.Runs[i], i, floor);
        Track(root, walk.Runs, hill.Transform.LocalPosition);
        hill.Child("Path").Shows(PathMesh(walk.Runs), _path).CastingNoShadow();
        hill.Child("Kerbs").Shows(KerbMesh(walk.Runs), _kerb).CastingNoShadow();
        foreach (var (at, yaw, width, mark) in walk.Things)
            Thing(hill, at, yaw, width, mark);
        Finish(hill, finishAt + Forward(finishYaw) * 9, finishYaw);
        root.Child("Meadow Floor").At(finishAt.X, meadow - 1, finishAt.Z).OnLayer(HillCoasterTemplates.GroundLayer).BoxCollider(3000, 2, 3000);
    });

    private static void Lay(Walk walk, HillCoasterPiece piece)
    {
        var middle = walk.Samples.Count;
        switch (piece.Shape)
        {
            case '=':
                walk.Run(10, 0, 0, 3);
                break;
            case '-':
                walk.Run(14, 10, 0, 3);
                break;
            case '\\':
                walk.Run(16, 22, 0, 3);
                break;
            case '~':
                walk.Run(6, -8, 0, 6);
                walk.Run(10, 24, 0, 6);
                break;
            case '(':
                walk.Run(18, 10, -Bend(walk, -1), 3);
                break;
            case ')':
                walk.Run(18, 10, Bend(walk, 1), 3);
                break;
            case '/':
                walk.Run(7, -16, 0, 5);
                walk.Leap(GapLength, GapDrop, 12);
                break;
            case '|':
                walk.Run(4, 8, 0, 3);
                walk.Leap(CliffLength, CliffDrop, 16);
                break;
            case 'n':
                walk.TargetWidth = NarrowWidth;
                walk.Run(8, 8, 0, 3);
                break;
            case 'w':
                walk.TargetWidth = Width;
                walk.Run(8, 8, 0, 3);
                break;
            case 'W':
                walk.TargetWidth = WideWidth;
                walk.Run(8, 8, 0, 3);
                break;
        }

        middle = Math.Min(middle + 8, walk.Samples.Count - 1);
        foreach (var mark in piece.Things)
        {
            var sample = walk.Samples.Count > 0 ? walk.Samples[middle] : walk.Runs[^1][^1];
            walk.Things.Add((sample.Position, sample.Yaw, sample.Width, mark));
        }
    }

    /// <summary>Degrees of a bend that way, less where the track already heads far to that side.</summary>
    private static float Bend(Walk walk, float side) => Math.Clamp(MaxHeading - side * walk.TargetYaw, 0, BendAngle);

    private static Vector3 Forward(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;

    private void Slab(SceneObject root, List<Sample> run, int index, float floor)
    {
        var mesh = SlabMesh(run);
        var platform = root.Child($"Platform {index}").OnLayer(HillCoasterTemplates.GroundLayer);
        platform.Add(new MeshCollider { SharedMesh = mesh });
        var looks = new List<SceneObject>();
        for (var look = 0; look < _sides.Count; look++)
        {
            var variant = platform.Child($"Look {look}").With(new MeshRenderer { SharedMesh = mesh, SharedMaterials = [_sides[look], _top] });
            looks.Add(variant);
        }

        platform.Add(new EnableRandomObject { ExecuteOnEnable = true, EntityList = looks });

        // Tufts along both edges, soft enough to ride through, that mark the edge and show the speed.
        for (var i = 3; i < run.Count - 3; i += 11)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var at = run[i].Position + Right(run[i].Yaw) * (side * (run[i].Width / 2 - 0.35f));
            platform.Child("Tuft").At(at).Turned(yaw: i * 23).Scaled(0.55f + i % 3 * 0.12f).Shows(Nature.Bush, _bush);
        }

        for (var i = 10; i < run.Count - 6; i += 36)
        {
            var at = run[i].Position;
            var height = at.Y - Thickness - floor;
            var width = run[i].Width;
            root.Child("Pillar").At(at.X, floor, at.Z).Turned(yaw: i * 17).Scaled(width, height, width).Shows(Pillar, _rock);
        }
    }

    /// <summary>One unit-high rock column for every pillar, stretched to its height and the track's width, so that they all batch.</summary>
    private static Mesh Pillar => Shapes.Cone(0.28f, 1, 0.2f, sides: 7);

    private Mesh SlabMesh(List<Sample> run)
    {
        var (draft, top, sides) = (_draft, _topTriangles, _sideTriangles);
        draft.Clear();
        top.Clear();
        sides.Clear();
        var count = run.Count;
        int Ring(int face, int i) => face * count + i;

        // Four strips of vertices: top left, top right, bottom left, bottom right; then again for the sides and the bottom.
        foreach (var across in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            foreach (var sample in run)
                draft.AddVertex(sample.Position + Right(sample.Yaw) * (across * sample.Width));
        }

        for (var i = 0; i < count - 1; i++)
            Quad(top, Ring(0, i), Ring(0, i + 1), Ring(1, i), Ring(1, i + 1));

        var edge = draft.VertexCount;
        foreach (var (across, depth) in (ReadOnlySpan<(float, float)>)[(-0.5f, 0), (0.5f, 0), (-0.5f, 1), (0.5f, 1)])
        {
            foreach (var sample in run)
            {
                var half = across * (sample.Width - depth * Undercut * 2);
                draft.AddVertex(sample.Position + Right(sample.Yaw) * half - Vector3.Up * (depth * Thickness));
            }
        }

        int Side(int face, int i) => edge + face * count + i;
        for (var i = 0; i < count - 1; i++)
        {
            Quad(sides, Side(1, i), Side(1, i + 1), Side(3, i), Side(3, i + 1));
            Quad(sides, Side(0, i), Side(2, i), Side(0, i + 1), Side(2, i + 1));
            Quad(sides, Side(2, i), Side(3, i), Side(2, i + 1), Side(3, i + 1));
        }

        Quad(sides, Side(0, 0), Side(1, 0), Side(2, 0), Side(3, 0));
        Quad(sides, Side(1, count - 1), Side(0, count - 1), Side(3, count - 1), Side(2, count - 1));

        var mesh = new Mesh { Name = "Slab" };
        draft.WriteTo(mesh);
        mesh.SetTriangles(CollectionsMarshal.AsSpan(sides), 0);
        mesh.SetTriangles(CollectionsMarshal.AsSpan(top), 1);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A worn trail down the middle of the track, just above it: one mesh for the whole hill, so that it is one draw.</summary>
    private Mesh PathMesh(List<List<Sample>> runs)
    {
        var draft = _draft;
        draft.Clear();
        foreach (var run in runs)
        {
            var first = draft.VertexCount;
            foreach (var sample in run)
            {
                var half = Right(sample.Yaw) * (PathWidth * sample.Width / Width / 2);
                var lift = Vector3.Up * 0.03f;
                draft.AddVertex(sample.Position - half + lift, Vector3.Up);
                draft.AddVertex(sample.Position + half + lift, Vector3.Up);
            }

            for (var i = 0; i < run.Count - 1; i++)
            {
                var at = first + i * 2;
                draft.AddQuad(at, at + 2, at + 1, at + 3);
            }
        }

        return draft.ToMesh("Path");
    }

    /// <summary>
    /// A pale band along both edges of the track, just above it, where grass meets the drop: seen from behind the rider, the hill's
    /// green top and the green meadow far below it are hard to tell apart, and the band shows where the track ends.
    /// </summary>
    private Mesh KerbMesh(List<List<Sample>> runs)
    {
        var draft = _draft;
        draft.Clear();
        foreach (var run in runs)
        {
            foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(-0.5f, -0.5f), (0.5f, 0.5f)])
            {
                var first = draft.VertexCount;
                foreach (var sample in run)
                {
                    var right = Right(sample.Yaw);
                    var edge = sample.Position + right * (outer * sample.Width) + Vector3.Up * 0.04f;
                    var inside = edge - right * (MathF.Sign(inner) * KerbWidth);
                    // Left to right across the track, as the path is laid, so that both bands face up.
                    draft.AddVertex(inner < 0 ? edge : inside, Vector3.Up);
                    draft.AddVertex(inner < 0 ? inside : edge, Vector3.Up);
                }

                for (var i = 0; i < run.Count - 1; i++)
                {
                    var at = first + i * 2;
                    draft.AddQuad(at, at + 2, at + 1, at + 3);
                }
            }
        }

        return draft.ToMesh("Kerbs");
    }

    private static void Quad(List<int> triangles, int a, int b, int c, int d) => triangles.AddRange((ReadOnlySpan<int>)[a, b, c, c, b, d]);

    private static Vector3 Right(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Right;

    private void Thing(SceneObject root, Vector3 at, float yaw, float width, char mark)
    {
        var (template, across) = mark switch
        {
            // Beside the worn trail, clear of it, so that a rider who keeps to the trail passes; one in the middle has to be ridden round.
            'o' => (_templates.Boulder, -0.33f),
            'O' => (_templates.Boulder, 0.33f),
            'L' => (_templates.Log, -0.25f),
            'J' => (_templates.Log, 0.25f),
            _ => (_templates.Boulder, 0f),
        };
        var place = at + Right(yaw) * (across * width);
        var thing = root.Child(template);
        thing.Transform.LocalPosition = place;
        thing.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        if (template == _templates.Log)
            thing.Transform.LocalScale = new(width / Width, 1, 1);
    }

    /// <summary>The middle of the track and its way at every step, for the camera to turn with it.</summary>
    private static void Track(SceneObject root, List<List<Sample>> runs, Vector3 offset)
    {
        var track = root.Add(new HillCoasterTrack());
        foreach (var run in runs)
        {
            foreach (var sample in run)
            {
                track.Points.Add(sample.Position + offset);
                track.Headings.Add(sample.Yaw);
            }
        }
    }

    private void Finish(SceneObject root, Vector3 at, float yaw)
    {
        var finish = root.Child(_templates.Finish);
        finish.Transform.LocalPosition = at;
        finish.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
    }

    private readonly record struct Sample(Vector3 Position, float Yaw, float Width);

    /// <summary>Walks down the hill in short steps, turning and tilting gradually, and gathers the track into runs.</summary>
    private sealed class Walk
    {
        public readonly List<List<Sample>> Runs = [];
        public readonly List<(Vector3 At, float Yaw, float Width, char Mark)> Things = [];
        public List<Sample> Samples = [];
        public Vector3 Position;
        public float Yaw;
        public float TargetYaw;
        public float Pitch;
        public float Width = HillCoasterCourse.Width;
        public float TargetWidth = HillCoasterCourse.Width;
        public float Lowest;

        /// <summary>Lays that much track, easing its slope towards <paramref name="pitch"/> degrees (down is positive) at <paramref name="rate"/> a unit.</summary>
        public void Run(float length, float pitch, float bend, float rate)
        {
            if (Samples.Count == 0)
                Add();

            TargetYaw += bend;
            var steps = Maths.CeilToInt(length / Step);
            for (var i = 0; i < steps; i++)
            {
                Pitch = Maths.MoveTowards(Pitch, pitch, rate * Step);
                Yaw += bend / steps;
                Width = Maths.MoveTowards(Width, TargetWidth, Step);
                Position += Forward(Yaw) * Step + Vector3.Down * (MathF.Tan(Pitch * 0.017453292f) * Step);
                Add();
            }
        }

        /// <summary>Ends the track here; it goes on that far ahead and that much lower, sloping down at <paramref name="pitch"/>.</summary>
        public void Leap(float length, float drop, float pitch)
        {
            Close();
            Position += Forward(Yaw) * length + Vector3.Down * drop;
            Pitch = pitch;
        }

        public void Close()
        {
            if (Samples.Count > 1)
                Runs.Add(Samples);
            Samples = [];
        }

        private void Add()
        {
            Samples.Add(new(Position, Yaw, Width));
            Lowest = MathF.Min(Lowest, Position.Y);
        }
    }
}
