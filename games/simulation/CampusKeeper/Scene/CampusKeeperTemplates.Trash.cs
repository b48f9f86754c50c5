/*
 * Builds the sorting chore: three bins, the litter to sort and the points between which it is
 * carried. TrashSort makes the bins through Bin, which returns the collider of each, and passes
 * those, with one Litter template per kind of rubbish, to CampusKeeperTrashSort. The look
 * properties serve twice: PaperLook, PlasticLook and GlassLook are both litter and the signs on
 * the bins, so a change to one shows in both places.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperTemplates
{
    /// <summary>
    /// How many pieces are spawned. It is separate from the list of templates, which also happens
    /// to hold five, so adding a kind of litter does not raise it.
    /// </summary>
    public const int LitterCount = 5;

    public static readonly Color PaperBin = Colors.Blue;
    public static readonly Color PlasticBin = Colors.Yellow;
    public static readonly Color GlassBin = Colors.Green;

    /// <summary>
    /// Three bins side by side, blue for paper, yellow for plastic and green for glass, each with a picture of what it takes on its
    /// front, and litter strewn over the floor before them.
    /// </summary>
    public SceneObject TrashSort() => Template.Of("Trash Sort", root =>
    {
        root.Inactive();
        var paper = Bin(root, "Paper Bin", -0.95f, PaperBin, PaperLook);
        var plastic = Bin(root, "Plastic Bin", 0, PlasticBin, PlasticLook);
        var glass = Bin(root, "Glass Bin", 0.95f, GlassBin, GlassLook);
        // Litter appears at one height, 0.04, and no deeper than z = 0.1, while the bins' boxes
        // begin at z = 0.4, so none starts inside a bin. The route runs at one height from over
        // the paper bin to over the glass bin, and its middle, x = 0, is over the plastic one.
        var mission = root.Add(new CampusKeeperTrashSort
        {
            TrashTemplates = [Litter("Paper_Ball", PaperLook), Litter("Paper_Box", BoxLook), Litter("Plastic_Bottle", PlasticLook), Litter("Plastic_Cup", CupLook), Litter("Glass_Jar", GlassLook)],
            TrashNumberToSpawn = LitterCount,
            SpawnBoundsMin = new(-1.5f, 0.04f, -1.2f),
            SpawnBoundsMax = new(1.5f, 0.04f, 0.1f),
            Paper = paper,
            Plastic = plastic,
            Glass = glass,
            TrashSelectedReady = Holder(root, "Lifted", new(0, 1.3f, -1.1f), new(0, 1.9f, -2.4f)).Transform,
            TrashRoute = [Point(root, "Over Paper", new(-0.95f, 1.6f, 0.6f)).Transform, Point(root, "Over Glass", new(0.95f, 1.6f, 0.6f)).Transform],
            ObjectToInteract = Point(root, "Look", new(0, 0.75f, 0.1f)).Transform,
            CameraPositionHolder = Point(root, "Camera", new(0, 1.95f, -2.5f)).Transform,
        });
        mission.OnBinned.Plays(Sounds.Thud).Bursts(Effects.Sparkles.Scaled(0.4f));
    });

    private static BoxCollider Bin(SceneObject root, string name, float x, Color color, Mesh picture)
    {
        var bin = root.Child(name).At(x, 0, 0.8f).Tagged(CampusKeeperCore.PlayerTag);
        // The color belongs in the key because the builder captures it; by name alone the three
        // bins' models could not be told apart.
        bin.Shows(Model.Of(("CampusKeeper bin", color), m => m
            .Add(Cone(0.3f, 0.85f, 0.36f, sides: 20), color, Vector3.Zero)
            .Add(Cylinder(0.39f, 0.06f, bevel: 0.02f, sides: 20), color.Darker(0.15f), new(0, 0.86f, 0))
            .Add(Cylinder(0.22f, 0.07f, sides: 20), Colors.Ink, new(0, 0.87f, 0))));
        bin.Child("Picture").At(0, 0.45f, -0.36f).Turned(pitch: -5).Shows(Model.Of(("CampusKeeper bin sign", color), m => m
            .Add(Cylinder(0.16f, 0.02f, sides: 20), Color.White, Vector3.Zero, new(90, 0, 0))));
        // Stands 0.03 in front of the white disc, so the picture is not swallowed by it.
        bin.Child("Sign").At(0, 0.45f, -0.39f).Scaled(0.9f).Shows(picture);
        bin.Add(new Marked { Is = Marked.Kind.Target });
        // Stands on the floor, 0.8 wide. With bins 0.95 apart this leaves 0.15 between neighbours,
        // so a point falls in one bin at most. It starts disabled, and the mission receives it to
        // switch on.
        var collider = bin.Add(new BoxCollider { Size = new(0.8f, 1, 0.8f), Center = new(0, 0.5f, 0) });
        collider.Enabled = false;
        return collider;
    }

    private static SceneObject Litter(string name, Mesh look) => Template.Of(name, piece =>
    {
        // Only the look is tipped over, from upright along y to lying along z; the piece itself
        // keeps a plain rotation for whoever moves it.
        piece.Child("Look").Turned(pitch: -90).Shows(look);
        piece.Add(new Marked { Is = Marked.Kind.Target });
    });

    private static Mesh PaperLook => Model.Of("CampusKeeper paper", static m => m
        .Add(Sphere(0.09f, 8), Color.White, Vector3.Zero, new(20, 30, 0), new(1.1f, 0.9f, 1))
        .Add(Sphere(0.06f, 6), Color.White.Darker(0.08f), new(0.05f, 0.03f, -0.02f), new(0, 45, 30)));

    /// <summary>
    /// The orange print is 0.072 deep against the carton's 0.07, so it shows 0.001 proud on front
    /// and back instead of flickering in the same plane.
    /// </summary>
    private static Mesh BoxLook => Model.Of("CampusKeeper juice box", static m => m
        .Add(RoundedBox(0.12f, 0.18f, 0.07f, 0.01f), Cardboard.Lighter(0.2f), new(0, 0.09f, 0))
        .Add(Box(0.08f, 0.06f, 0.072f), Colors.Orange, new(0, 0.09f, 0)));

    /// <summary>
    /// The outline starts and ends at radius 0, which closes the bottle at both ends. The label's
    /// radius of 0.056 just clears the body's 0.055.
    /// </summary>
    private static Mesh PlasticLook => Model.Of("CampusKeeper plastic bottle", static m => m
        .Add(Lathe([new(0, 0), new(0.05f, 0), new(0.055f, 0.02f), new(0.055f, 0.16f), new(0.03f, 0.21f), new(0.02f, 0.24f), new(0, 0.24f)], 14), Color.Hex(0x8FD3FF))
        .Add(Cylinder(0.022f, 0.03f, sides: 10), Colors.Blue, new(0, 0.25f, 0))
        .Add(Cylinder(0.056f, 0.05f, sides: 14), Colors.Yellow, new(0, 0.1f, 0)));

    private static Mesh CupLook => Model.Of("CampusKeeper cup", static m => m
        .Add(Cone(0.045f, 0.14f, 0.06f, sides: 14), Colors.Pink.Lighter(0.2f), Vector3.Zero)
        .Rod(new(0.02f, 0.14f, 0), new(0.04f, 0.23f, 0), 0.006f, Colors.Red));

    /// <summary>
    /// The lid is centred at 0.165 and 0.03 high, so it rests on the jar's top at 0.15.
    /// </summary>
    private static Mesh GlassLook => Model.Of("CampusKeeper jar", static m => m
        .Add(Cylinder(0.06f, 0.15f, bevel: 0.02f, sides: 14), Color.Hex(0x4FB36B), new(0, 0.075f, 0))
        .Add(Cylinder(0.045f, 0.03f, sides: 14), Colors.Steel, new(0, 0.165f, 0)));
}
