using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.RollChef;

/// <summary>
/// The kitchen's things: the bamboo mat of folding chunks with the finished roll inside it, the rice, piles and strips of each filling,
/// the pieces that show on a cut face, the knife, the cut mark and the serving plate. Sizes are world units; the mat is 4 by 4.
/// </summary>
public sealed class RollChefTemplates
{
    /// <summary>Where presses look for piles.</summary>
    public const string HeapLayer = "Heap";

    public const float MatSize = 4;
    public const int Sides = 4;
    public const int Slices = 5;

    /// <summary>The finished roll's radius; it fits inside the rolled mat, a square prism one chunk across.</summary>
    public const float RollRadius = 0.5f;

    /// <summary>The roll's axis above the board it is cut on.</summary>
    public const float RollHeight = 0.45f;

    /// <summary>The height of the mat's top, where strips are laid.</summary>
    public const float TopY = 0.1f;

    /// <summary>Where the cuts that give the evenest slices go: a thin end piece, then four slices of equal width.</summary>
    public static readonly float[] Guides = [-1.8f, -0.85f, 0.1f, 1.05f];

    public static readonly Color Nori = Color.Hex(0x23402E);
    public static readonly Color Rice = Color.Hex(0xFAF7EE);
    public static readonly Color Bamboo = Color.Hex(0xD8B56A);

    public RollChefTemplates()
    {
        Mat = MakeMat();
        Knife = MakeKnife();
        Ring = MakeRing();
        Plate = MakePlate();
    }

    public RollChefRollingMatController Mat { get; }

    public RollChefKnife Knife { get; }

    public RollChefBlackRing Ring { get; }

    public RollChefPlateController Plate { get; }

    /// <summary>The rice: a low white sheet that starts as a heap in the middle and is rubbed out to the mat's edges.</summary>
    /// <summary>How close to the mat's edge the rice counts as there: a gap this narrow is hard to see.</summary>
    public const float RiceEdgeTolerance = 0.12f;

    public static RectangleSpreadingMeshController RiceSheet(float start, float brushRadius, float brushStrength) => Template.Of("Rice", rice =>
    {
        rice.Add(new MeshRenderer { SharedMaterial = Materials.Matt(Rice) });
        rice.Add(new Marked { Is = Marked.Kind.Target });
        rice.Add(new RectangleSpreadingMeshController
        {
            Height = 0.09f,
            LocalExtentLimits = new(MatSize / 2, 0, MatSize / 2),
            DebugLocalExtents = new(start, 0, start),
            DebugVerticesPerSide = 6,
            DebugBrushRadius = brushRadius,
            DebugBrushStrength = brushStrength,
            DebugBrushAnimationCurveFalloff = Curve.Linear(0, 1, 1, 0.4f),
            HomeTolerance = RiceEdgeTolerance,
        });
    }).Get<RectangleSpreadingMeshController>()!;

    /// <summary>A pile of strips of the filling, which a press takes one from.</summary>
    public static SceneObject Heap(RollChefFilling filling) => Template.Of($"{filling.ID} Pile", pile =>
    {
        pile.OnLayer(HeapLayer);
        var width = filling.IsLong ? 2 : 1;
        pile.Child("Dish").Shows(Lathe([new(0, 0), new(0.56f, 0), new(0.62f, 0.1f), new(0.56f, 0.1f), new(0, 0.05f)], 28), Color.White)
            .Scaled(filling.IsLong ? 2.1f : 1.05f, 1, 1);
        pile.Child("Strips").Shows(Model.Of(("RollChef pile", filling.ID), m =>
        {
            foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[(0, 0.1f, -0.22f), (0, 0.1f, 0), (0, 0.1f, 0.22f), (0, 0.28f, -0.11f), (0, 0.28f, 0.11f)])
                m.Add(RoundedBox(width, filling.Thickness * 0.9f, 0.2f, 0.06f), filling.Skin, new(x + z * 0.1f, y, z));
        }));
        pile.Add(new BoxCollider { Size = new(width + 0.2f, 0.7f, 1.1f), Center = new(0, 0.3f, 0), IsTrigger = true });
        pile.Add(new RollChefIngredientHeap { ID = filling.ID });
        pile.Add(new Marked { Is = Marked.Kind.Target });
    });

    /// <summary>One strip along x, its middle on its origin and its underside at the origin's height.</summary>
    public static SceneObject Strip(RollChefFilling filling) => Template.Of($"{filling.ID} Strip", strip =>
    {
        strip.Child("Look").Shows(Model.Of(("RollChef strip", filling.ID), m => m
            .Add(RoundedBox(filling.Length - 0.04f, filling.Thickness, 0.22f, 0.07f), filling.Skin, new(0, filling.Thickness / 2, 0))
            .Add(RoundedBox(filling.Length - 0.1f, 0.02f, 0.14f, 0.01f), filling.Flesh, new(0, filling.Thickness + 0.002f, 0))));
        strip.Add(new RollChefIngredient { ID = filling.ID, Length = filling.Length });
        strip.Add(new PopIn { FromScale = 0.6f });
    });

    /// <summary>The filling's cross-section, a small block that sits in a slice's cut face.</summary>
    public static SceneObject Edge(RollChefFilling filling) => Template.Of($"{filling.ID} Edge", edge =>
        edge.Child("Look").Shows(Model.Of(("RollChef edge", filling.ID), m => m
            .Add(RoundedBox(0.1f, 0.15f, 0.15f, 0.04f), filling.Skin)
            .Add(RoundedBox(0.11f, 0.09f, 0.09f, 0.03f), filling.Flesh))));

    /// <summary>The icon of a filling: a strip's end seen face on.</summary>
    public static Sprite Icon(RollChefFilling filling) => Picture.Sprite(128, painter => painter
        .Sticker(Shape2D.Box(0, 0, 1.5f, 1.5f, 0.35f), filling.Skin, Ui.Ink)
        .Fill(Shape2D.Box(0, 0, 0.85f, 0.85f, 0.2f), filling.Flesh), $"RollChef {filling.ID}");

    /// <summary>A slice of the level's roll standing on its face, its fillings round the middle, as the roll should come out.</summary>
    public static SceneObject SlicePreview(string name, IReadOnlyList<RollChefFilling> fillings) => Template.Of($"{name} Slice", slice =>
    {
        var look = slice.Child("Look").At(0, 0.3f, 0).Shows(Model.Of(("RollChef preview", name), m =>
        {
            m.Add(Cylinder(RollRadius, 0.5f, bevel: 0.03f, sides: 32), Nori)
                .Add(Cylinder(RollRadius - 0.06f, 0.52f, sides: 32), Rice);
            for (var i = 0; i < fillings.Count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * Maths.Tau / fillings.Count);
                var at = fillings.Count == 1 ? Vector3.Zero : new Vector3(0.2f * cos, 0, 0.2f * sin);
                m.Add(RoundedBox(0.16f, 0.54f, 0.16f, 0.04f), fillings[i].Skin, at)
                    .Add(RoundedBox(0.1f, 0.545f, 0.1f, 0.03f), fillings[i].Flesh, at);
            }
        }));
        look.Turned(pitch: -35);
        slice.Add(new RollChefLevelInstanceController());
    });

    /// <summary>The picture of a slice for the ingredient view.</summary>
    public static Sprite SlicePicture(string name, IReadOnlyList<RollChefFilling> fillings) => Picture.Sprite(192, painter =>
    {
        painter.Sticker(Shape2D.Circle(0, 0, 0.92f), Nori, Ui.Ink, 0.05f).Fill(Shape2D.Circle(0, 0, 0.75f), Rice);
        for (var i = 0; i < fillings.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * Maths.Tau / fillings.Count);
            var (x, y) = fillings.Count == 1 ? (0f, 0f) : (0.32f * cos, 0.32f * sin);
            painter.Fill(Shape2D.Box(x, y, 0.3f, 0.3f, 0.08f), fillings[i].Skin).Fill(Shape2D.Box(x, y, 0.18f, 0.18f, 0.05f), fillings[i].Flesh);
        }
    }, $"RollChef slice {name}");

    /// <summary>
    /// The mat: its chunks hang from a parent at the far (+z) edge, each one band toward -z; the finished roll lies over the first band,
    /// hidden until the mat opens, and a board waits under the mat for the roll to be cut on.
    /// </summary>
    private static RollChefRollingMatController MakeMat() => Template.Of("Rolling Mat", root =>
    {
        var matRoot = root.Child("Mat");
        var chunks = matRoot.Child("Chunks").At(0, 0, MatSize / 2 + 1);
        var board = root.Child("Cutting Board").At(0, -0.08f, 0);
        // Yellow ticks along the board's front edge stay where to cut once the guides on the roll have gone with the first cut.
        board.Child("Look").Shows(Model.Of("RollChef board", static m =>
        {
            m.Add(RoundedBox(5, 0.12f, 2, 0.05f), Colors.Wood, new(0, -0.06f, 0))
                .Add(RoundedBox(4.8f, 0.01f, 1.8f, 0.04f), Colors.Wood.Lighter(0.12f), new(0, 0.001f, 0));
            foreach (var x in Guides)
                m.Add(RoundedBox(0.07f, 0.02f, 0.5f, 0.02f), Colors.Yellow, new(x, 0.01f, -0.7f));
        }));
        var top = root.Child("Top").At(0, TopY, 0);
        var content = root.Child("Content");
        var roll = content.Child("Roll").At(0, RollHeight, 0);
        var slices = new List<Transform>();
        for (var i = 0; i < Slices; i++)
            slices.Add(Slice(roll, i).Transform);
        var guides = roll.Child("Guides").Inactive();
        foreach (var x in Guides)
        {
            var guide = guides.Child($"Guide {x}").At(x, 0, 0).Turned(roll: 90);
            guide.Shows(Model.Of("RollChef guide", static m =>
            {
                for (var dash = 0; dash < 12; dash++)
                {
                    var (sin, cos) = MathF.SinCos(dash * Maths.Tau / 12);
                    m.Add(RoundedBox(0.07f, 0.09f, 0.17f, 0.03f), Colors.Yellow, new(cos * (RollRadius + 0.02f), 0, sin * (RollRadius + 0.02f)), new(0, -dash * 30, 0));
                }
            }));
        }

        root.Add(new Marked { Is = Marked.Kind.Target });
        root.Add(new RollChefRollingMatController
        {
            SizeXZ = new(MatSize, MatSize),
            SideCount = Sides,
            FoldingChunkTemplate = Chunk(),
            FoldingChunkParentTransform = chunks.Transform,
            ContentRootTransform = content.Transform,
            TopYTransform = top.Transform,
            MatRootTransform = matRoot.Transform,
            CuttingPlateTransform = board.Transform,
            PerfectRollTransform = roll.Transform,
            PerfectRoolDashMasterRoot = guides,
            PerfectSlicesTransformList = slices,
            PlateBottomY = 0.15f,
        });
    }).Get<RollChefRollingMatController>()!;

    /// <summary>One slice of the finished roll, a unit wide before it is cut, with the points of its cut face made in advance.</summary>
    private static SceneObject Slice(SceneObject roll, int index)
    {
        var width = MatSize / Slices;
        var slice = roll.Child($"Slice {index}").At(-MatSize / 2 + width * (index + 0.5f), 0, 0).Scaled(width, 1, 1);
        slice.Child("Look").Turned(roll: 90).Shows(Model.Of("RollChef slice", static m => m
            .Add(Cylinder(RollRadius, 1, sides: 32), Nori)
            .Add(Cylinder(RollRadius - 0.07f, 1.004f, sides: 32), Rice)));
        var face = slice.Child("Face");
        var perfect = slice.Add(new RollChefPerfectSlice { SideCenterRootTransform = face.Transform, RadialCount = 24, Radius = 0.28f });
        perfect.GenerateSideCenterList();
        return slice;
    }

    /// <summary>A band of bamboo slats with its rice, turning on its own root, which is its +z edge.</summary>
    private static RollChefFoldingChunkController Chunk() => Template.Of("Chunk", chunk =>
    {
        var scale = chunk.Child("Scale");
        scale.Child("Slats").Shows(Model.Of("RollChef slats", static m =>
        {
            for (var slat = 0; slat < 5; slat++)
                m.Add(RoundedBox(MatSize + 0.3f, 0.06f, 0.18f, 0.025f), slat % 2 == 0 ? Bamboo : Bamboo.Darker(0.08f), new(0, -0.03f, -0.1f - slat * 0.2f));
            m.Add(Box(MatSize + 0.2f, 0.015f, 1), Bamboo.Darker(0.3f), new(0, -0.05f, -0.5f));
        }));
        var rice = scale.Child("Rice").Shows(RoundedBox(MatSize, 0.09f, 1, 0.03f), Materials.Matt(Rice)).At(0, 0.045f, -0.5f);
        var ingredients = chunk.Child("Ingredients");
        chunk.Add(new RollChefFoldingChunkController
        {
            RollRootTransform = chunk.Transform,
            ScaleRootTransform = scale.Transform,
            IngredientsRootTransform = ingredients.Transform,
            RiceObjectReference = rice,
            TransformsToReparentList = [rice.Transform],
        });
    }).Get<RollChefFoldingChunkController>()!;

    /// <summary>
    /// A big kitchen knife, held across the roll with its edge at its origin. While it is raised, the line it will cut is lit round the
    /// roll under its edge, white, or green once it lies over one of the board's marks.
    /// </summary>
    private static RollChefKnife MakeKnife() => Template.Of("Knife", root =>
    {
        var look = root.Child("Look").Turned(yaw: -70);
        var held = look.Child("Held").At(-1.0f, 0, 0).Scaled(7);
        Kitchen.Knife(held);
        var line = root.Child("Cut Line");
        line.Child("Off Mark").Shows(CutLine("RollChef cut line", Color.White), Materials.Glowing(Color.White)).CastingNoShadow();
        line.Child("On Mark").Shows(CutLine("RollChef cut line on mark", Colors.Lime), Materials.Glowing(Color.White)).CastingNoShadow();
        var knife = root.Add(new RollChefKnife
        {
            RootKnifeTransform = root.Transform,
            TopShadowTransform = line.Transform,
            ActiveThreshold = RollHeight + RollRadius,
            WorldSpaceTopShadowY = RollHeight + RollRadius + 0.01f,
        });
        root.Add(new RollChefCutLine { Knife = knife, Marks = Guides, Width = MarkWidth });
        root.Add(new Marked());
    }).Get<RollChefKnife>()!;

    /// <summary>How near a board mark the knife counts as over it: a cut there leaves slices within a few per cent of even.</summary>
    public const float MarkWidth = 0.08f;

    /// <summary>
    /// A band over the roll's top and down the face towards the camera, its origin at the roll's top, as the cut will run.
    /// </summary>
    private static Mesh CutLine(string name, Color color) => Model.Of(name, m =>
    {
        const int Pieces = 14;
        var radius = RollRadius + 0.03f;
        Vector3 At(int i)
        {
            var angle = Maths.Lerp(-150, 60, i / (float)Pieces) * Maths.DegToRad;
            var (sin, cos) = MathF.SinCos(angle);
            return new(0, -RollRadius + cos * radius, sin * radius);
        }

        for (var i = 0; i < Pieces; i++)
            m.Rod(At(i), At(i + 1), 0.05f, color);
    });

    /// <summary>The mark of a cut: an arc round the roll that closes into a ring as the knife goes down.</summary>
    private static RollChefBlackRing MakeRing() => Template.Of("Cut Mark", root =>
    {
        var depth = root.Child("Depth").Scaled(1, 0, 1);
        var band = root.Child("Band").Turned(roll: 90);
        band.Add(new MeshRenderer { SharedMaterial = Materials.Lit(Colors.Cream) });
        var ring = band.Add(new GenerateRingModel { Radius = RollRadius + 0.02f, Thickness = 0.06f, RadialCount = 40, EndAngle = 0 });
        root.Add(new RollChefBlackRing { ScaleTransform = depth.Transform });
        root.Add(new RollChefBlackRingArcByScale { GenerateRingController = ring, ScaleTransform = depth.Transform, MaxScale = 1 });
    }).Get<RollChefBlackRing>()!;

    /// <summary>A round plate with four places for slices standing on their faces.</summary>
    private static RollChefPlateController MakePlate() => Template.Of("Serving Plate", root =>
    {
        var look = root.Child("Look").Scaled(7.5f);
        Kitchen.Plate(look);
        var places = new Transform[4];
        foreach (var (i, x, z) in (ReadOnlySpan<(int, float, float)>)[(0, -0.55f, -0.55f), (1, 0.55f, -0.55f), (2, -0.55f, 0.55f), (3, 0.55f, 0.55f)])
            places[i] = root.Child($"Place {i}").At(x, 0, z).Transform;
        root.Add(new RollChefPlateController
        {
            LeftDownPiecePositionReferenceTransform = places[0],
            RightDownPiecePositionReferenceTransform = places[1],
            LeftUpPiecePositionReferenceTransform = places[2],
            RightUpPiecePositionReferenceTransform = places[3],
        });
        root.Add(new Marked { Is = Marked.Kind.Goal });
    }).Get<RollChefPlateController>()!;
}
