/*
 * Builds every listed prop under a parent and checks its meshes, size, place, named parts and
 * colliders against one table. The table drives the main test: its keys become the test cases, and
 * each case looks its row up again by name. A separate test turns a laptop's lid to show that a
 * named part carries its mesh about its hinge.
 */
namespace ZizKit.Tests.Props;

/// <summary>Every prop builds, is drawn at the size of a thing and not of a speck or a town, and has the parts that rules move.</summary>
public sealed class PropTests : EngineTest
{
    /// <summary>
    /// Each row holds the builder, the names of the parts that must be found below the prop, and
    /// whether it is held, which here decides if it must have colliders or must have none. A
    /// repeated key would silently replace the earlier row, so the piano's keyboard has a key other
    /// than Keyboard.
    /// </summary>
    private static readonly Dictionary<string, (Func<SceneObject, SceneObject> Make, string[] Parts, bool IsHeld)> All = new()
    {
        ["Tomato"] = (Kitchen.Tomato, [], true),
        ["Lettuce"] = (Kitchen.Lettuce, [], true),
        ["Cheese"] = (Kitchen.Cheese, [], true),
        ["Bread"] = (Kitchen.Bread, [], true),
        ["Patty"] = (Kitchen.Patty, [], true),
        ["Sausage"] = (Kitchen.Sausage, [], true),
        ["Onion"] = (Kitchen.Onion, [], true),
        ["Egg"] = (Kitchen.Egg, [], true),
        ["Pan"] = (Kitchen.Pan, [], true),
        ["Pot"] = (Kitchen.Pot, ["Lid"], true),
        ["Plate"] = (Kitchen.Plate, [], true),
        ["CuttingBoard"] = (Kitchen.CuttingBoard, [], true),
        ["Knife"] = (Kitchen.Knife, ["Blade"], true),
        ["Stove"] = (Kitchen.Stove, ["Door"], false),
        ["Box"] = (static at => Store.Box(at, Colors.Red), [], true),
        ["Bottle"] = (static at => Store.Bottle(at, Colors.Green), [], true),
        ["Can"] = (static at => Store.Can(at, Colors.Blue), [], true),
        ["FruitCrate"] = (static at => Store.FruitCrate(at, Colors.Orange), [], true),
        ["Shelf"] = (static at => Store.Shelf(at, Colors.Blue), [], false),
        ["Till"] = (static at => Store.Till(at, Colors.Teal), ["Screen", "Drawer"], false),
        ["Basket"] = (static at => Store.Basket(at, Colors.Red), [], true),
        ["Hammer"] = (Tools.Hammer, [], true),
        ["Drill"] = (Tools.Drill, ["Bit"], true),
        ["Screwdriver"] = (Tools.Screwdriver, [], true),
        ["WireCutter"] = (Tools.WireCutter, ["Jaw"], true),
        ["Table"] = (Furniture.Table, [], false),
        ["Chair"] = (static at => Furniture.Chair(at, Colors.Red), [], false),
        ["Sofa"] = (static at => Furniture.Sofa(at, Colors.Teal), [], false),
        ["Bed"] = (static at => Furniture.Bed(at, Colors.Blue), [], false),
        ["Lamp"] = (static at => Furniture.Lamp(at, Colors.Yellow), ["Bulb"], false),
        ["Cupboard"] = (static at => Furniture.Cupboard(at, Colors.Wood), ["DoorLeft", "DoorRight"], false),
        ["Desk"] = (Office.Desk, [], false),
        ["Laptop"] = (Office.Laptop, ["Lid", "Screen"], true),
        ["Monitor"] = (Office.Monitor, ["Screen"], false),
        ["Keyboard"] = (Office.Keyboard, [], true),
        ["Books"] = (Office.Books, [], true),
        ["Blackboard"] = (Office.Blackboard, [], false),
        ["SchoolDesk"] = (static at => Office.SchoolDesk(at, Colors.Wood), [], false),
        ["Locker"] = (static at => Office.Locker(at, Colors.Blue), ["Door"], false),
        ["FireTruck"] = (FireFighting.FireTruck, ["Turntable", "Ladder", "Tip"], false),
        ["HoseReel"] = (FireFighting.HoseReel, ["Reel", "Nozzle", "Mouth"], true),
        ["Nozzle"] = (FireFighting.Nozzle, ["Mouth"], true),
        ["DrumKit"] = (static at => Instruments.DrumKit(at, Colors.Red), [], false),
        ["Guitar"] = (static at => Instruments.Guitar(at, Colors.Orange), [], true),
        ["PianoKeyboard"] = (Instruments.Keyboard, [], false),
        ["Microphone"] = (Instruments.Microphone, ["Microphone"], true),
    };

    /// <summary>
    /// Only the names are passed to the test, as plain strings, so each prop shows up as a case of
    /// its own.
    /// </summary>
    public static TheoryData<string> Names => [.. All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_builds_on_the_ground_at_a_sensible_size_with_its_moving_parts_named(string name)
    {
        var (make, parts, isHeld) = All[name];
        // The parent stands away from the origin, so a prop that ignored its parent and was built
        // around x = 0 would fail the check on its centre.
        var parent = new SceneObject("Parent").At(3, 0, -2);
        var prop = make(parent);
        Frames();

        Assert.Same(parent.Transform, prop.Transform.Parent);
        var renderers = prop.GetAllInChildren<MeshRenderer>();
        Assert.NotEmpty(renderers);
        // Starts from a real renderer's box, since an empty one at the origin would stretch the
        // total towards a place where the prop is not.
        var bounds = renderers[0].Bounds;
        foreach (var renderer in renderers)
        {
            Assert.True(renderer.SharedMesh != null && renderer.SharedMesh.VertexCount > 0, $"{renderer.SceneObject.Name} shows an empty mesh.");
            // A single piece may be as small as 0.01, but the whole prop must reach 0.15 on its
            // longest side.
            Assert.InRange(MaxSide(renderer.Bounds), 0.01f, 8);
            bounds = bounds.Including(renderer.Bounds);
        }

        Assert.InRange(MaxSide(bounds), 0.15f, 8);
        // The lowest point may sink 0.02 into the ground or float 0.05 above it.
        Assert.InRange(bounds.Min.Y, -0.02f, 0.05f);
        // The parent's x of 3 must fall within the prop's width, give or take 0.01. A prop 1 wide
        // may thus have its centre anywhere from 2.49 to 3.51.
        Assert.InRange(bounds.Center.X - 3, -0.5f * bounds.Size.X - 0.01f, 0.5f * bounds.Size.X + 0.01f);
        foreach (var part in parts)
            Assert.NotNull(prop.Transform.FindDescendant(part));

        var colliders = prop.GetAllInChildren<Collider>();
        // This works both ways: a held prop without a collider fails, and so does a standing one
        // that has any.
        Assert.Equal(isHeld, colliders.Count > 0);
        foreach (var collider in colliders)
        {
            var fit = collider.Bounds;
            // Testing the two extreme corners is enough, because a box that contains both contains
            // all between them. The margin of 0.05 lets a collider stand slightly proud of the
            // mesh.
            Assert.True(MaxSide(fit) > 0.02f && bounds.Expanded(0.05f).Contains(fit.Min) && bounds.Expanded(0.05f).Contains(fit.Max),
                $"{collider.SceneObject.Name}'s collider {fit} does not fit {bounds}.");
        }
    }

    [Fact]
    public void Moving_a_part_moves_what_it_shows_about_its_hinge()
    {
        var laptop = Office.Laptop(new SceneObject("Desk"));
        var lid = laptop.Transform.FindDescendant("Lid")!;
        // Measured before the lid is turned, as the laptop is built open.
        var open = lid.Require<MeshRenderer>().Bounds;

        // No rotation is the shut pose, so the open angle lies wholly in the lid's local rotation.
        lid.LocalRotation = Quaternion.Identity;
        var shut = lid.Require<MeshRenderer>().Bounds;

        Assert.True(open.Max.Y > 0.2f, $"The open lid reaches only {open.Max.Y}.");
        Assert.True(shut.Max.Y < 0.04f, $"The shut lid stands {shut.Max.Y} high.");
        // Heights are set to 0 on both sides, so only the place on the desk counts: shut, the lid
        // must lie over the base to within 0.02. A hinge in the wrong spot would leave it shifted.
        AssertNear(laptop.Require<MeshRenderer>().Bounds.Center.WithY(0), shut.Center.WithY(0), 0.02f);
    }

    /// <summary>
    /// The longest side, not the diagonal, so a long thin prop is judged by its length alone.
    /// </summary>
    private static float MaxSide(Bounds bounds) => MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
}
