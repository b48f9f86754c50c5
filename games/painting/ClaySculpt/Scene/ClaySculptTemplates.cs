namespace ZizGames.Painting.ClaySculpt;

/// <summary>The workshop's things: the clay piece on its ring mesh, and the figures as the parts to make.</summary>
public sealed class ClaySculptTemplates
{
    public const string ClayLayer = "Clay";
    public const string TableLayer = "Table";

    /// <summary>The tag of the clay, the inner zone of the haptics.</summary>
    public const string ClayTag = "Player";

    /// <summary>The tag of the table round the clay, the outer zone of the haptics.</summary>
    public const string TableTag = "Enemy";

    public const float ClayHeight = 0.8f;
    public const float ClayRadius = 0.7f;

    /// <summary>Heights of the rings as shares of the piece's height: the profile ring, index 6, stands exactly half way up.</summary>
    private static readonly float[] RingShares = [0.02f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.88f, 0.95f];

    private const int Around = 48;

    public ClaySculptTemplates()
    {
        Piece = MakePiece();
    }

    public SceneObject Piece { get; }

    /// <summary>
    /// How wide the clay is at each share of its height: a firm base, widest half way up where the finger draws, then a dome to a point.
    /// Level at the middle, so that the profile ring, which the curve does not scale, meets its neighbours without a ridge.
    /// </summary>
    public static Curve Dome() => Curve.Smooth((0, 0.8f), (0.25f, 0.94f), (0.5f, 1), (0.65f, 0.954f), (0.8f, 0.8f), (0.9f, 0.6f), (0.95f, 0.436f), (1, 0));

    /// <summary>
    /// Rings of <see cref="Around"/> vertices stacked up the y axis, each ring's height one float shared by all its vertices, with a centre
    /// point below and an apex above as the caps. The rings come first, so vertex 0 lies off the axis, at half a step round from +x.
    /// </summary>
    public static Mesh RingMesh(float radius, float height, Curve outline)
    {
        var rings = RingShares.Length;
        var vertices = new List<Vector3>(rings * Around + 2);
        foreach (var share in RingShares)
        {
            var y = share * height;
            var r = radius * outline.Evaluate(share);
            for (var i = 0; i < Around; i++)
            {
                var (sin, cos) = MathF.SinCos((i + 0.5f) * Maths.Tau / Around);
                vertices.Add(new(r * cos, y, r * sin));
            }
        }

        var bottom = vertices.Count;
        vertices.Add(Vector3.Zero);
        var apex = vertices.Count;
        vertices.Add(new(0, height, 0));

        var triangles = new List<int>();
        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var i = 0; i < Around; i++)
            {
                var a = ring * Around + i;
                var b = ring * Around + (i + 1) % Around;
                triangles.AddRange([a, a + Around, b, b, a + Around, b + Around]);
            }
        }

        var top = (rings - 1) * Around;
        for (var i = 0; i < Around; i++)
        {
            triangles.AddRange([bottom, i, (i + 1) % Around]);
            triangles.AddRange([top + i, apex, top + (i + 1) % Around]);
        }

        var mesh = new Mesh(vertices.ToArray(), triangles.ToArray());
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>The piece: a root that moves and stores, a squash transform, a size transform, and the clay with its own collider.</summary>
    private static SceneObject MakePiece() => Template.Of("Clay Piece", root =>
    {
        root.Add(new Marked());
        var squash = root.Child("Squash");
        var size = squash.Child("Size");
        var clay = size.Child("Clay").OnLayer(ClayLayer);
        clay.Tag = ClayTag;
        var mesh = RingMesh(ClayRadius, ClayHeight, Dome());
        var material = new Material(Color.White) { Glossiness = 0.35f, Name = "Clay" };
        var renderer = clay.Add(new MeshRenderer { SharedMesh = mesh, SharedMaterial = material });
        var collider = clay.Add(new MeshCollider { SharedMesh = mesh });
        var deformer = clay.Add(new ClaySculptRadialMeshDeformController
        {
            MeshFilter = renderer,
            MeshTransform = clay.Transform,
            MeshCollider = collider,
            MinRadius = 0.3f,
            MaxRadius = 1.5f,
            CastMask = LayerMask.Of(ClayLayer, TableLayer),
            BrushRadius = 0.45f,
            BrushStrength = 5f,
            BrushCurveYPos = Dome(),
        });
        root.Add(new ClaySculptObjectController
        {
            MainTransformRef = root.Transform,
            TransformToSquashStretch = squash.Transform,
            TransformMainScale = size.Transform,
            Material = material,
            Renderer = renderer,
            MeshDeformController = deformer,
        });
        root.Add(new PopIn { FromScale = 0.4f });
    });

    /// <summary>A figure laid out on the table, seen from above: each part a mound of clay of its colour, in the order they are made.</summary>
    public static SceneObject Figure(string name, params ClaySculptPart[] parts) => Template.Of(name, root =>
    {
        var elements = new List<ClaySculptLevelDataElement>();
        foreach (var part in parts)
        {
            var place = root.Child(part.Id).At(part.Place.X, part.Lift, part.Place.Y).Turned(yaw: part.Yaw);
            var look = place.Child("Look");
            look.Transform.LocalScale = new(part.Radius / ClayRadius * part.Stretch, part.Radius / ClayRadius * 0.9f, part.Radius / ClayRadius);
            var renderer = look.Add(new MeshRenderer
            {
                SharedMesh = Shapes.Cached((nameof(Figure), ClayRadius), () => RingMesh(ClayRadius, ClayHeight, Dome())),
                SharedMaterial = new Material(part.Color) { Glossiness = 0.35f },
            });
            elements.Add(place.Add(new ClaySculptLevelDataElement { ElementTransform = place.Transform, Renderer = renderer, Id = part.Id }));
        }

        root.Add(new ClaySculptLevelDataController { ElementList = elements });
    });
}

/// <summary>One part of a figure: its name, its colour, where its middle lies on the table and how wide it is.</summary>
public sealed record ClaySculptPart(string Id, Color Color, Vector2 Place, float Radius, float Lift = 0, float Yaw = 0, float Stretch = 1);
