/*
 * Makes one picture file for each kind of prop, for a person to look through. Run groups the
 * entries of All by sheet and gives each entry an engine of its own, in which Stage sets up light,
 * ground and camera and lets the entry build its prop on a stand. After one frame, Frame places
 * the camera by the bounds of what stands there, a second frame draws that view, and Paste copies
 * it into the sheet. The methods at the end arrange several props for the entries that show a
 * group. One hidden window serves all the engines, and the exit code tells whether any of them
 * logged a fault.
 */
using ZizDesktop.Windowing;

namespace ZizPlaytest.Checks;

/// <summary>
/// Draws every prop of the kit, each in a square of its own seen from the front three-quarters and a little above, framed so that it
/// fills most of the square, on one sheet per kind of prop. A few are shown again with their moving parts moved.
/// </summary>
internal static class PropSheets
{
    /// <summary>
    /// Cell is both the size of a capture and of its square on the sheet, in pixels, so Paste
    /// copies one to one. Four columns make a sheet 1200 wide.
    /// </summary>
    private const int Cell = 300, Columns = 4;

    /// <summary>
    /// The first text decides the sheet and becomes part of its file name, so it must be valid
    /// there. The second appears only in front of logged faults, not on the picture. Squares are
    /// filled in the order of this list, from the top left. Entries that open or move something
    /// look the part up by name, which has to match the name the kit gives it.
    /// </summary>
    private static IEnumerable<(string Sheet, string Name, Action<SceneObject> Make)> All =>
    [
        ("kitchen", "tomato", static at => Kitchen.Tomato(at)), ("kitchen", "lettuce", static at => Kitchen.Lettuce(at)),
        ("kitchen", "cheese", static at => Kitchen.Cheese(at)), ("kitchen", "bread", static at => Kitchen.Bread(at)),
        ("kitchen", "patty", static at => Kitchen.Patty(at)), ("kitchen", "sausage", static at => Kitchen.Sausage(at)),
        ("kitchen", "onion", static at => Kitchen.Onion(at)), ("kitchen", "egg", static at => Kitchen.Egg(at)),
        ("kitchen", "pan", static at => Kitchen.Pan(at)), ("kitchen", "pot", static at => Kitchen.Pot(at)),
        ("kitchen", "plate", static at => Kitchen.Plate(at)), ("kitchen", "cutting board", static at => Kitchen.CuttingBoard(at)),
        ("kitchen", "knife", static at => Kitchen.Knife(at)), ("kitchen", "stove", static at => Kitchen.Stove(at)),
        ("kitchen", "stove, open", static at => Kitchen.Stove(at).Transform.FindDescendant("Door")!.LocalRotation = Quaternion.Euler(80, 0, 0)),
        ("kitchen", "a meal", Meal),
        ("store", "boxes", static at => Pile(at, static (a, i) => Store.Box(a, Colors.Distinct(i)), 0.52f)),
        ("store", "bottles", static at => Pile(at, static (a, i) => Store.Bottle(a, Colors.Distinct(i)), 0.15f)),
        ("store", "cans", static at => Pile(at, static (a, i) => Store.Can(a, Colors.Distinct(i + 3)), 0.16f)),
        ("store", "fruit crate", static at => Store.FruitCrate(at, Colors.Orange)), ("store", "fruit crate, apples", static at => Store.FruitCrate(at, Colors.Red)),
        ("store", "shelf", static at => Store.Shelf(at, Colors.Blue)), ("store", "shelf, stocked", Stocked),
        ("store", "till", static at => Store.Till(at, Colors.Teal)),
        ("store", "till, drawer out", static at => Store.Till(at, Colors.Purple).Transform.FindDescendant("Drawer")!.LocalPosition += new Vector3(0, 0, 0.3f)),
        ("store", "basket", static at => Store.Basket(at, Colors.Red)),
        ("tools", "hammer", static at => Tools.Hammer(at)), ("tools", "drill", static at => Tools.Drill(at)),
        ("tools", "screwdriver", static at => Tools.Screwdriver(at)), ("tools", "wire cutter", static at => Tools.WireCutter(at)),
        ("tools", "wire cutter, open", static at => Tools.WireCutter(at).Transform.FindDescendant("Jaw")!.LocalRotation = Quaternion.Euler(0, 0, 25)),
        ("tools", "all four", static at =>
        {
            Tools.Hammer(at).At(-0.3f, 0, 0);
            Tools.Drill(at).At(-0.05f, 0, 0);
            Tools.Screwdriver(at).At(0.45f, 0, 0);
            Tools.WireCutter(at).At(0.65f, 0, 0);
        }),
        ("furniture", "table", static at => Furniture.Table(at)), ("furniture", "chair", static at => Furniture.Chair(at, Colors.Red)),
        ("furniture", "sofa", static at => Furniture.Sofa(at, Colors.Teal)), ("furniture", "bed", static at => Furniture.Bed(at, Colors.Blue)),
        ("furniture", "lamp", static at => Furniture.Lamp(at, Colors.Yellow)), ("furniture", "cupboard", static at => Furniture.Cupboard(at, Colors.Wood)),
        ("furniture", "cupboard, open", static at =>
        {
            var cupboard = Furniture.Cupboard(at, Colors.Pink).Transform;
            // The doors hang on opposite sides, so they open with opposite signs; the unequal
            // angles show one wide open and one partly.
            cupboard.FindDescendant("DoorLeft")!.LocalRotation = Quaternion.Euler(0, -100, 0);
            cupboard.FindDescendant("DoorRight")!.LocalRotation = Quaternion.Euler(0, 60, 0);
        }),
        ("furniture", "a room", Room),
        ("office", "desk", static at => Office.Desk(at)), ("office", "laptop", static at => Office.Laptop(at)),
        ("office", "laptop, shut", static at => Office.Laptop(at).Transform.FindDescendant("Lid")!.LocalRotation = Quaternion.Identity),
        ("office", "monitor", static at => Office.Monitor(at)), ("office", "keyboard", static at => Office.Keyboard(at)),
        ("office", "books", static at => Office.Books(at)), ("office", "blackboard", static at => Office.Blackboard(at)),
        ("office", "school desk", static at => Office.SchoolDesk(at, Colors.Wood)), ("office", "locker", static at => Office.Locker(at, Colors.Blue)),
        ("office", "locker, open", static at => Office.Locker(at, Colors.Green).Transform.FindDescendant("Door")!.LocalRotation = Quaternion.Euler(0, -100, 0)),
        ("office", "a workplace", Workplace),
        ("fire", "fire truck", static at => FireFighting.FireTruck(at)),
        ("fire", "fire truck, ladder up", static at =>
        {
            var truck = FireFighting.FireTruck(at).Transform;
            // Yaw turns the base and a negative pitch raises the ladder, so that both joints are
            // seen to move in one picture.
            truck.FindDescendant("Turntable")!.LocalRotation = Quaternion.Euler(0, 35, 0);
            truck.FindDescendant("Ladder")!.LocalRotation = Quaternion.Euler(-40, 0, 0);
        }),
        ("fire", "hose reel", static at => FireFighting.HoseReel(at)), ("fire", "nozzle", static at => FireFighting.Nozzle(at)),
        ("music", "drum kit", static at => Instruments.DrumKit(at, Colors.Red)), ("music", "guitar", static at => Instruments.Guitar(at, Colors.Orange)),
        ("music", "keyboard", static at => Instruments.Keyboard(at)), ("music", "microphone", static at => Instruments.Microphone(at)),
        ("music", "a stage", static at =>
        {
            Instruments.DrumKit(at, Colors.Purple).At(0, 0, -0.6f);
            Instruments.Guitar(at, Colors.Red).At(-1.1f, 0, 0.3f).Turned(yaw: 20, roll: 8);
            Instruments.Keyboard(at).At(1.3f, 0, 0.2f).Turned(yaw: -25);
            Instruments.Microphone(at).At(0, 0, 0.9f);
        }),
        ("toys", "yoyo", static at => Toys.Yoyo(at, Colors.Red).At(0, 0.3f, 0)),
        ("toys", "yoyo, turned", static at => Toys.Yoyo(at, Colors.Teal).At(0, 0.3f, 0).Turned(yaw: 70)),
        ("toys", "yoyo on its string", static at =>
        {
            // Placed before the string is made, because the string's lower end is read from the
            // position that the yoyo has by then.
            var yoyo = Toys.Yoyo(at, Colors.Purple).At(0, 0.3f, 0);
            Toys.YoyoString(at, Color.White).Positions = [new(0, 1.6f, 0), yoyo.Transform.Position];
        }),
    ];

    /// <returns>The exit code: 0 when every sheet was written and no prop logged a fault.</returns>
    public static int Run(string folder)
    {
        using var window = new Window("Props", isHidden: true);
        var faults = 0;
        var directory = Directory.CreateDirectory(folder).FullName;
        // GroupBy keeps the order in which sheets first appear, and the order of entries within
        // each.
        foreach (var sheet in All.GroupBy(static each => each.Sheet))
        {
            var cells = sheet.ToList();
            // Division rounded up: 6 entries give (6 + 3) / 4 = 2 rows, and 16 give 4. Squares
            // after the last entry are left unpasted.
            var rows = (cells.Count + Columns - 1) / Columns;
            var picture = new Texture(Columns * Cell, rows * Cell);
            for (var i = 0; i < cells.Count; i++)
            {
                var (_, name, make) = cells[i];
                // A new engine for each square keeps props, lights and journal of one entry out of
                // the next. It is disposed at the end of the pass, so the capture and the faults
                // must be taken before that.
                using var engine = new Engine(new EngineOptions { IsDrawn = true });
                SceneObject stand = null!;
                // Load takes an action that returns nothing, so the stand is carried out through
                // the captured variable. It must be set by the time Frame uses it.
                engine.Load(() => stand = Stage(make));
                engine.RunFrame();
                // Needs the prop to be in place, hence the frame before it. The frame after it is
                // needed too: without it the capture would show the view from before the camera
                // moved.
                Frame(stand);
                engine.RunFrame();
                Paste(picture, window.Capture(Cell, Cell), i / Columns, i % Columns);
                foreach (var fault in engine.Journal.Faults)
                    Console.WriteLine($"{name}: {fault.Message}");
                // Adds up over all sheets, so a single fault in any prop makes the exit code 1,
                // though the sheets are still written.
                faults += engine.Journal.FaultCount;
            }

            var path = Path.Combine(directory, $"props-{sheet.Key}.png");
            File.WriteAllBytes(path, picture.ToPng());
            Console.WriteLine(path);
        }

        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Only the prop goes under the returned stand. The ground of 200 by 200 is kept outside it, or
    /// Frame would measure the ground as well and move the camera far away.
    /// </summary>
    private static SceneObject Stage(Action<SceneObject> make)
    {
        var palette = Palettes.Day;
        _ = new Theme(palette);
        new SceneObject("Sun").Turned(Light.DefaultSunAngles.X, Light.DefaultSunAngles.Y).Add(new Light { Kind = LightKind.Sun, Intensity = 1.05f });
        new SceneObject("Ground").Shows(Shapes.Floor(200, 200), palette.Floor.Darker(0.08f));
        new SceneObject("Camera").Add(new Camera { FieldOfView = 40 });
        var stand = new SceneObject("Stand");
        make(stand);
        return stand;
    }

    /// <summary>Looks from the front right and a little above, from far enough that the whole of what stands there fills most of the picture.</summary>
    private static void Frame(SceneObject stand)
    {
        // The stand must hold at least one renderer, since the first one's bounds start the union.
        // Starting from an empty box instead would pull the origin into the view.
        var renderers = stand.GetAllInChildren<Renderer>();
        var bounds = renderers[0].Bounds;
        foreach (var renderer in renderers)
            bounds = bounds.Including(renderer.Bounds);
        var camera = Camera.Main!;
        // The diagonal of the box is its greatest extent from any side, so the distance does not
        // depend on how the prop is turned to the camera. The lower limit of 0.05 keeps the
        // distance above zero when the bounds have no size.
        var across = MathF.Max(bounds.Size.Length(), 0.05f);
        // Takes FieldOfView as the upright angle and derives the level one for a picture 9 wide by
        // 16 high. For 40 degrees, tan 20 is 0.364, times 9 / 16 is 0.205, which makes about 23
        // degrees.
        var wide = 2 * MathF.Atan(MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) * 9 / 16);
        // The distance at which the diagonal spans that narrower angle: about 2.44 times the
        // diagonal for a field of 40 degrees.
        var distance = across * 0.5f / MathF.Tan(wide / 2);
        // The offset is normalized, so its three numbers set only the direction and distance alone
        // sets how far. The position has to come before LookAt, which turns the camera from where
        // it stands.
        camera.Transform.Position = bounds.Center + new Vector3(0.5f, 0.55f, 1).Normalized * distance;
        camera.Transform.LookAt(bounds.Center);
    }

    private static void Paste(Texture sheet, Texture picture, int row, int column)
    {
        var rows = sheet.Height / Cell;
        // Pixel rows count upwards from the bottom while sheet rows count down from the top, so
        // row 0 gets the highest y. In a sheet of 4 rows, row 0 and column 2 start at left 600,
        // top 900. Despite its name, top is the lowest y of the square.
        var (left, top) = (column * Cell, (rows - 1 - row) * Cell);
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
                sheet.SetPixel(left + x, top + y, picture.GetPixel(x, y));
        }
    }

    /// <summary>Three in a row, a little apart.</summary>
    private static void Pile(SceneObject at, Func<SceneObject, int, SceneObject> make, float spacing)
    {
        // The index also reaches make, which picks a colour by it. For a spacing of 0.52 the three
        // stand at x = -0.52, 0 and 0.52, the middle one 0.05 forward. make must return the prop's
        // root, as that is what is moved.
        for (var i = 0; i < 3; i++)
            make(at, i).At((i - 1) * spacing, 0, (i % 2) * 0.05f);
    }

    private static void Meal(SceneObject at)
    {
        Kitchen.CuttingBoard(at);
        // Things on the cutting board sit at 0.04. The heights here are typed in, not read from
        // the props, so they must follow if the board, plate or patty changes its thickness.
        Kitchen.Tomato(at).At(-0.15f, 0.04f, 0.03f);
        Kitchen.Onion(at).At(0.05f, 0.04f, -0.04f);
        Kitchen.Knife(at).At(-0.05f, 0.04f, 0.1f).Turned(yaw: 10);
        Kitchen.Plate(at).At(0.1f, 0, 0.45f);
        Kitchen.Patty(at).At(0.1f, 0.02f, 0.45f);
        Kitchen.Cheese(at).At(-0.35f, 0, 0.4f).Turned(yaw: 40);
        Kitchen.Egg(at).At(0.42f, 0, 0.2f);
        // Shares the x and z of the plate and the patty; only the heights 0, 0.02 and 0.07 stack
        // the three.
        Kitchen.Sausage(at).At(0.1f, 0.07f, 0.45f).Turned(yaw: 20);
    }

    private static void Stocked(SceneObject at)
    {
        // Heights come from the kit, so the goods follow the shelf if its boards move. Indices 0
        // to 3 are used, so at least four boards are needed.
        var boards = Store.ShelfBoards;
        Store.Shelf(at, Colors.Blue);
        for (var i = 0; i < 9; i++)
        {
            // Nine in a row from x = -0.7 to 0.58. The remainders vary the colours: cans are red
            // at i = 0, 3 and 6, and bottles alternate.
            Store.Can(at, i % 3 == 0 ? Colors.Red : Colors.Yellow).At(-0.7f + i * 0.16f, boards[1], 0.08f);
            Store.Bottle(at, i % 2 == 0 ? Colors.Green : Colors.Teal).At(-0.7f + i * 0.16f, boards[2], 0.08f);
        }

        for (var i = 0; i < 3; i++)
        {
            Store.Box(at, Colors.Distinct(i)).At(-0.52f + i * 0.52f, boards[0], 0.02f);
            Store.FruitCrate(at, i == 1 ? Colors.Lime : Colors.Orange).At(-0.52f + i * 0.52f, boards[3], 0.04f);
        }
    }

    private static void Room(SceneObject at)
    {
        Furniture.Table(at);
        Furniture.Chair(at, Colors.Red).At(0.35f, 0, -0.55f);
        // Turned half round so that it faces the first chair across the table.
        Furniture.Chair(at, Colors.Red).At(-0.35f, 0, 0.55f).Turned(yaw: 180);
        Furniture.Sofa(at, Colors.Teal).At(-0.4f, 0, -1.8f);
        Furniture.Lamp(at, Colors.Yellow).At(1.3f, 0, -1.8f);
        Furniture.Cupboard(at, Colors.Wood).At(-2.0f, 0, -1.2f).Turned(yaw: 90);
    }

    private static void Workplace(SceneObject at)
    {
        Office.Desk(at);
        // DeskHeight puts the things on the desk top and follows the kit's desk. Monitor, keyboard
        // and chair share x = 0.1, so they line up as one seat.
        Office.Monitor(at).At(0.1f, Office.DeskHeight, -0.15f);
        Office.Keyboard(at).At(0.1f, Office.DeskHeight, 0.15f);
        Office.Laptop(at).At(-0.45f, Office.DeskHeight, 0.05f).Turned(yaw: 20);
        Office.Books(at).At(0.55f, Office.DeskHeight, 0.1f);
        Furniture.Chair(at, Colors.Blue).At(0.1f, 0, 0.6f).Turned(yaw: 180);
    }
}
