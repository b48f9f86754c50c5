using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// The crew's things: boxes a cell or two wide for the truck, the stage pieces with the ghost of each on its place, the guitar with its
/// pegs and six notes, and the band who stand where the mixing signals go. Sizes are world units; a box cell is half a unit.
/// </summary>
public static class GigCrewTemplates
{
    /// <summary>Where presses look for boxes and stage pieces.</summary>
    public const string BoxLayer = "Box";

    /// <summary>Where the search from above finds the truck and the door.</summary>
    public const string ContainerLayer = "Container";

    public const string PieceLayer = "Piece";

    public const float Cell = 0.5f;

    /// <summary>How high pieces ride while dragged.</summary>
    public const float PieceLift = 0.2f;

    public static readonly Color Cardboard = Color.Hex(0xC9965A);
    public static readonly Color Tape = Color.Hex(0xE9D8A6);

    /// <summary>How high the drummer's riser stands at the gig, so that the drummer is seen over the singer.</summary>
    public const float Riser = 0.6f;

    /// <summary>Where a piece's player stands at the gig: just behind it, the drummer up on the riser.</summary>
    public static Vector3 Spot(GigCrewPiece piece) => piece.Place + new Vector3(0, piece == GigCrewPiece.Drums ? Riser : 0, 0.55f);

    /// <summary>A box of <paramref name="cells"/> cells side by side, its origin at the middle of its underside, one collider a cell.</summary>
    public static SceneObject Crate(SceneObject parent, int cells, Color label, Vector3 at)
    {
        var box = parent.Child($"Box {at.X:0.##} {at.Y:0.##}").At(at).OnLayer(BoxLayer);
        var width = cells * Cell;
        box.Child("Look").Shows(Model.Of(("GigCrew box", cells, label), m => m
            .Add(RoundedBox(width - 0.02f, Cell - 0.02f, Cell - 0.02f, 0.03f), Cardboard, new(0, Cell / 2, 0))
            .Add(Box(width - 0.01f, 0.07f, Cell - 0.005f), Tape, new(0, Cell - 0.05f, 0))
            .Add(RoundedBox(0.2f, 0.14f, 0.01f, 0.02f), label, new(0, Cell * 0.45f, -Cell / 2))));
        var body = box.Add(new Body { Mass = 1, FreezeRotation = true, Drag = 0.5f });
        var colliders = new List<Collider>();
        for (var i = 0; i < cells; i++)
        {
            var cell = box.Child($"Cell {i}").At(-width / 2 + Cell * (i + 0.5f), Cell / 2, 0).OnLayer(BoxLayer);
            colliders.Add(cell.Add(new BoxCollider { Size = new(Cell - 0.02f, Cell - 0.01f, Cell - 0.02f) }));
        }

        box.Add(new GigCrewDraggableObject3DController { _rigidbody = body, _colliderList = colliders, _width = width, _height = Cell });
        box.Add(new Marked { Is = Marked.Kind.Target });
        return box;
    }

    /// <summary>The boxes of a gig, as (first column, row, cells) in the truck's grid of four columns.</summary>
    public static SceneObject Load(string name, (int Column, int Row, int Cells)[] boxes) => Template.Of(name, root =>
    {
        Color[] labels = [Colors.Red, Colors.Teal, Colors.Purple, Colors.Orange, Colors.Green, Colors.Pink];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (column, row, cells) = boxes[i];
            Crate(root, cells, labels[i % labels.Length], new(-GigCrewLayout.TruckWidth / 2 + Cell * (column + cells / 2f), Cell * row, 0));
        }
    });

    /// <summary>A stage of that gig: the pieces it names, at their starting spots in front of the stage, and every spot the band stands on.</summary>
    public static SceneObject Stage(string name, IReadOnlyList<GigCrewPiece> pieces) => Template.Of(name, root =>
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            Piece(root, pieces[i], GigCrewLayout.StartSpots[i]);
            Place(root, pieces[i]);
        }

        var spots = new List<IDTransformData>();
        foreach (var piece in GigCrewPiece.All)
        {
            var spot = root.Child($"{piece.Channel} Spot").At(Spot(piece)).Turned(yaw: 180);
            spots.Add(new IDTransformData { ID = piece.Channel, Transform = spot.Transform });
        }

        root.Add(new GigCrewSettingUpLevelData { IDTransformDataList = spots });
    });

    /// <summary>A piece's place: a glowing pad of its colour, pulsing, whose volume above it takes in a piece that is dropped over any of it.</summary>
    private static void Place(SceneObject parent, GigCrewPiece kind)
    {
        var place = parent.Child($"{kind.ID} Place").At(kind.Place);
        place.Add(new BoxCollider { Size = new(kind.Size.X + 0.2f, 2.4f, kind.Size.Y + 0.2f), Center = new(0, 0.6f, 0), IsTrigger = true });
        place.Child("Pad").At(0, 0.01f, 0).Shows(RoundedBox(kind.Size.X + 0.2f, 0.02f, kind.Size.Y + 0.2f, 0.12f), Materials.Glowing(kind.Color.Lighter(0.2f)))
            .CastingNoShadow().Add(new Pulse { Amount = 0.06f, Period = 0.9f });
        place.Add(new GigCrewSettingUpDraggableObjectContainerController { _id = kind.ID, _targetTransform = place.Transform });
        place.Add(new Marked { Is = Marked.Kind.Goal });
    }

    /// <summary>A piece standing on the floor, dragged flat, with a box that the finger finds and that enters places.</summary>
    private static void Piece(SceneObject parent, GigCrewPiece kind, Vector3 at)
    {
        var piece = parent.Child(kind.ID).At(at).OnLayer(PieceLayer);
        piece.Child("Base").At(0, 0.01f, 0).Shows(RoundedBox(kind.Size.X, 0.03f, kind.Size.Y, 0.1f), kind.Color).CastingNoShadow();
        Look(piece, kind);
        var body = piece.Add(new Body { IsKinematic = true, UseGravity = false, ReportsKinematicContacts = true });
        piece.Add(new BoxCollider { Size = new(kind.Size.X, 1.2f, kind.Size.Y), Center = new(0, 0.6f, 0) });
        var rules = piece.Add(new GigCrewSettingUpDraggableObjectController
        {
            _id = kind.ID,
            _rigidbody = body,
            _xLimits = new(-3.6f, 3.6f),
            _zLimits = new(-3.4f, 3.6f),
            _returningTimeXZ = 0.35f,
            _returningTimeY = 0.15f,
        });
        rules.OnSlottedToCorrectContainer.Plays(Sounds.Success, 0.6f);
        rules.OnDragStart.Plays(Sounds.Tap);
        rules.OnDragEnd.Plays(Sounds.Thud, 0.5f);
        piece.Add(new Marked { Is = Marked.Kind.Target });
    }

    /// <summary>What a piece looks like, standing on its origin and facing the audience (-z).</summary>
    public static void Look(SceneObject parent, GigCrewPiece kind)
    {
        var look = parent.Child("Look").Turned(yaw: 180);
        switch (kind.ID)
        {
            case "Drums":
                Instruments.DrumKit(look, Colors.Red);
                break;
            case "Keys":
                Instruments.Keyboard(look);
                break;
            case "Mic":
                look.Shows(Model.Of("GigCrew mic", static m => m
                    .Rod(Vector3.Zero, new(0, 1.45f, 0), 0.025f, Colors.Steel)
                    .Add(Cylinder(0.2f, 0.03f, sides: 16), Colors.Ink, new(0, 0.015f, 0))
                    .Add(Sphere(0.07f), Colors.Steel.Darker(0.2f), new(0, 1.5f, 0))));
                break;
            default:
                look.Shows(Model.Of("GigCrew amp", static m => m
                    .Add(RoundedBox(0.9f, 0.8f, 0.5f, 0.05f), Colors.Ink, new(0, 0.4f, 0))
                    .Add(RoundedBox(0.78f, 0.5f, 0.02f, 0.04f), Colors.Ink.Lighter(0.25f), new(0, 0.34f, 0.25f))
                    .Add(Cylinder(0.2f, 0.03f, sides: 20), Colors.Steel, new(0, 0.34f, 0.27f), new(90, 0, 0))
                    .Add(RoundedBox(0.8f, 0.1f, 0.03f, 0.02f), Colors.Yellow, new(0, 0.7f, 0.25f))));
                break;
        }
    }

    /// <summary>A note of the guitar: a plucked tone that many semitones above the lowest string.</summary>
    public static AudioClip Note(int semitones) => Synth.Clip(0.9f, s => s.Mallet(semitones, length: 0.8f), peak: 0.45f, name: $"GigCrew note {semitones}");
}
