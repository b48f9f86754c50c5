/*
 * Builds the snack machine chore: the cabinet, its shelves with a collider for each slot, a hinged
 * glass door and a crate of stock. VendingMachine fills three lists, shelves, slot colliders and
 * snack templates, and passes them to CampusKeeperVendingMachineSort, whose LineCount also sets
 * how many shelves are made. Colliders are listed line by line, and there are as many templates as
 * colliders, so the loops must keep the same order and counts. Snack makes the template for one
 * index.
 */
using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.CampusKeeper;

public sealed partial class CampusKeeperTemplates
{
    private const int RowsPerLine = 3;
    private const float RowSpacing = 0.27f;
    private const float LineSpacing = 0.27f;
    private const float TopLine = 1.58f;
    private const float RowDepth = 0.5f;

    private static readonly Color[] SnackColors = [Colors.Red, Colors.Blue, Colors.Yellow, Colors.Green, Colors.Purple, Colors.Orange, Colors.Pink, Colors.Teal];

    /// <summary>
    /// A snack machine, its glass door hung on the left as one faces it, five shelves of three spirals behind it, and a crate of stock
    /// on the floor to its right. The machine's forward points out of its front, towards the camera.
    /// </summary>
    public SceneObject VendingMachine() => Template.Of("Vending Machine", root =>
    {
        root.Inactive();
        // Turned to face the camera at negative z, which also mirrors x: the machine's +x is on
        // the viewer's left. Everything placed under it follows that rule.
        var machine = root.Child("Machine").Turned(yaw: 180);
        machine.Shows(Model.Of("CampusKeeper machine", static m => m
            .Add(RoundedBox(1.0f, 2.0f, 0.08f, 0.03f), Colors.Red, new(0, 1.0f, -0.34f))
            .Add(RoundedBox(0.08f, 2.0f, 0.72f, 0.03f), Colors.Red, new(-0.46f, 1.0f, 0))
            .Add(RoundedBox(0.08f, 2.0f, 0.72f, 0.03f), Colors.Red, new(0.46f, 1.0f, 0))
            .Add(RoundedBox(1.0f, 0.1f, 0.72f, 0.03f), Colors.Red.Darker(0.1f), new(0, 1.97f, 0))
            .Add(RoundedBox(1.0f, 0.3f, 0.72f, 0.03f), Colors.Red.Darker(0.1f), new(0, 0.15f, 0))
            .Add(Box(0.84f, 1.6f, 0.02f), Colors.Ink.Lighter(0.15f), new(0, 1.1f, -0.3f))
            .Add(RoundedBox(0.6f, 0.12f, 0.05f, 0.03f), Colors.Ink, new(0, 0.2f, 0.35f))
            .Add(RoundedBox(0.9f, 0.14f, 0.04f, 0.03f), Colors.Yellow, new(0, 1.92f, 0.36f))));

        var lines = new List<Transform>();
        var colliders = new List<BoxCollider>();
        for (var line = 0; line < CampusKeeperVendingMachineSort.LineCount; line++)
        {
            var shelf = machine.Child($"Line {line + 1}").At(0, TopLine - line * LineSpacing, 0);
            shelf.Shows(Model.Of("CampusKeeper shelf", static m =>
            {
                m.Add(RoundedBox(0.84f, 0.02f, 0.56f, 0.01f), Colors.Steel, new(0, -0.01f, 0));
                for (var row = 0; row < RowsPerLine; row++)
                    m.Add(Torus(0.05f, 0.006f, 10), Colors.Steel.Lighter(0.3f), new((row - 1) * RowSpacing, 0.05f, 0), new(90, 0, 0), new(1, 1, 5));
            }));
            for (var row = 0; row < RowsPerLine; row++)
            {
                // Counted from +x down, so that rows read left to right for the viewer: row 1 at
                // 0.27, row 2 at 0, row 3 at -0.27. The origin is at the slot's front end.
                var spiral = shelf.Child($"Row {row + 1}").At((1 - row) * RowSpacing, 0, RowDepth / 2).Tagged(CampusKeeperCore.PlayerTag);
                // Slightly smaller than the slot, 0.25 by 0.24 against a spacing of 0.27, so
                // neighbouring boxes never overlap. It reaches back from 0.1 before the spiral's
                // origin to 0.5 behind it.
                var collider = spiral.Add(new BoxCollider { Size = new(RowSpacing - 0.02f, LineSpacing - 0.03f, RowDepth + 0.1f), Center = new(0, 0.11f, -RowDepth / 2 + 0.05f) });
                collider.Enabled = false;
                // The flat index is line times RowsPerLine plus row, both from 0: the first slot
                // of the second line is entry 3.
                colliders.Add(collider);
            }

            lines.Add(shelf.Transform);
        }

        // The origin is the hinge. The pane is 0.8 wide and centred 0.4 to the side, so its edge
        // lies on the origin and turning Door swings it open there.
        var door = machine.Child("Door").At(0.42f, 1.1f, 0.33f);
        door.Child("Pane").At(-0.4f, 0, 0).Shows(Model.Of("CampusKeeper door", static m => m
            .Add(RoundedBox(0.8f, 1.62f, 0.03f, 0.02f), Colors.Red.Darker(0.2f))
            .Add(Box(0.7f, 1.5f, 0.035f), Colors.Glass)), Materials.Glass(Color.White with { A = 0.35f })).CastingNoShadow();

        var stock = root.Child("Stock Crate").At(0.95f, 0, -0.35f).Turned(yaw: -20);
        // Store.Box must bring a BoxCollider, or this throws. Items spawn right above the crate,
        // at the same x and z.
        Store.Box(stock, Colors.Yellow).Get<BoxCollider>()!.Enabled = false;

        var templates = new List<SceneObject>();
        for (var i = 0; i < CampusKeeperVendingMachineSort.LineCount * RowsPerLine; i++)
            templates.Add(Snack(i));

        // MachineWidth is given the depth of a row, 0.5, not the cabinet's outer width of 1.0.
        var mission = root.Add(new CampusKeeperVendingMachineSort
        {
            Lines = lines,
            ObjectTypesTemplates = templates,
            RowColliders = colliders,
            Machine = machine.Transform,
            MachineWidth = RowDepth,
            Door = door.Transform,
            ItemSpawnPos = Point(root, "Item Spawn", new(0.95f, 0.45f, -0.35f)).Transform,
            ItemReadyPos = Point(root, "Item Ready", new(0.72f, 1.3f, -0.7f)).Transform,
            ObjectToInteract = Point(root, "Look", new(0, 1.42f, 0)).Transform,
            CameraPositionHolder = Point(root, "Camera", new(0, 1.3f, -3.1f)).Transform,
        });
        mission.OnSlotted.Plays(Sounds.Pop);
        mission.OnLineFull.Plays(Sounds.Success);
        mission.OnDoor.Plays(Sounds.Whoosh, 0.5f);
        machine.Add(new Marked { Is = Marked.Kind.Goal });
    });

    /// <summary>The snack of one spiral: cans, bottles and bars in turn, each colour its own, small enough for a slot.</summary>
    private static SceneObject Snack(int index) => Template.Of($"Snack {index}", snack =>
    {
        // Colour repeats every 8 and shape every 3, so a pair returns only after 24: snacks 0 and
        // 8 are both red, but one is a can and the other a bar. Beyond 24 slots two snacks would
        // look alike.
        var color = SnackColors[index % SnackColors.Length];
        switch (index % 3)
        {
            case 0:
                // The shop's can and bottle bring colliders, which are switched off here; the bar
                // gets none, so all three kinds behave alike.
                Store.Can(snack, color).Scaled(0.6f).Get<Collider>()!.Enabled = false;
                break;
            case 1:
                Store.Bottle(snack, color).Scaled(0.5f).Get<Collider>()!.Enabled = false;
                break;
            default:
                snack.Child("Bar").At(0, 0.06f, 0).Shows(Model.Of(("CampusKeeper bar", color), m => m
                    .Add(RoundedBox(0.16f, 0.12f, 0.03f, 0.012f), color)
                    .Add(Box(0.1f, 0.05f, 0.032f), Color.White, new(0, 0.01f, 0))));
                break;
        }
    });
}
