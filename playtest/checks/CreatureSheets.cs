/*
 * Renders the kit's creatures and ships in one hidden window and writes the pictures as PNG files,
 * counting the faults that the engines log. Run makes the pose sheets, then calls Growth, Strides
 * and Craft with the same window and folder, and turns the sum of their faults into the exit code.
 * Each scene has an engine of its own, and Setting must run inside its Load, since the camera that
 * is aimed later comes from there. The camera is placed only once the bounds of the subject are
 * known, and the picture is captured after that.
 */
using ZizDesktop.Windowing;
using ZizKit.Creatures;
using ZizKit.Props;

namespace ZizPlaytest.Checks;

/// <summary>
/// Draws every creature of the kit in four poses of its clips (standing, mid-move, mid-attack, dead), a creature to a row, seen from
/// the front three-quarters at the distance a phone game would show it, on a few sheets; the monster at three sizes beside the boss,
/// to scale; a strip of each creature's Move from the side, one cycle in eight frames, so that a gait can be judged at a glance; and
/// the craft on the water.
/// </summary>
internal static class CreatureSheets
{
    /// <summary>
    /// Pixels to a side of a square cell. Paste copies exactly this many each way, so a picture
    /// handed to it has to be captured at this size.
    /// </summary>
    private const int Cell = 300;

    /// <summary>
    /// The strips have smaller cells of their own: eight frames of 160 make a picture 1,280 pixels
    /// wide.
    /// </summary>
    private const int StripCell = 160;
    private const int StripFrames = 8;

    /// <summary>
    /// The times are fractions of a clip, not seconds. The number of poses also sets the width of
    /// each sheet, 4 * 300 = 1,200 pixels, so Flying has to keep to the same number, or its cells
    /// would run past the right edge.
    /// </summary>
    private static readonly (string State, float Time)[] Poses = [("Idle", 0.3f), ("Move", 0.3f), ("Attack", 0.55f), ("Die", 1)];

    /// <summary>A flying beast's row: gliding, at the top and bottom of a wing beat, and in its second attack.</summary>
    private static readonly (string State, float Time)[] Flying = [("TakeOffToGlide", 0.95f), ("FlyNormal", 0.25f), ("FlyNormal", 0.75f), ("Attack2", 0.5f)];

    /// <summary>
    /// The Sheet key groups the rows and names the file, as in creatures-pets.png with its two
    /// rows. The name is more than a label: one that ends in "flying" gets the Flying poses in Run.
    /// Strides goes through the same list and plays Move on each entry, flying or not.
    /// </summary>
    private static IEnumerable<(string Sheet, string Name, Func<SceneObject, Creature> Make, Palette Palette)> All =>
    [
        ("pets", "cat", static at => at.Cat(Colors.Orange), Palettes.Day),
        ("pets", "dog", static at => at.Dog(Colors.Wood), Palettes.Day),
        ("beasts", "monster, small", static at => at.Monster(Colors.Purple), Palettes.Sunset),
        ("beasts", "monster, grown", static at => at.Monster(Colors.Green, size: 2.5f, stage: 1), Palettes.Sunset),
        ("beasts", "monster, huge", static at => at.Monster(Colors.Purple, size: 5, stage: 2), Palettes.Sunset),
        ("beasts", "boss", static at => at.Boss(Colors.Red), Palettes.Sunset),
        ("flyers", "mosquito", static at => at.At(0, 1.2f, 0).Mosquito(Colors.Asphalt), Palettes.Day),
        ("flyers", "kite", static at => at.At(0, 4, 0).Kite(Colors.Orange), Palettes.Lagoon),
        ("flyers", "dolphin", static at => at.At(0, 0.1f, 0).Dolphin(Colors.Blue), Palettes.Lagoon with { Ground = Palettes.Lagoon.Water }),
        ("blobs", "blob", static at => at.Blob(Colors.Pink), Palettes.Candy),
        ("blobs", "blob, green", static at => at.Blob(Colors.Green), Palettes.Mint),
        ("blobs", "blob, blue", static at => at.Blob(Colors.Blue), Palettes.Violet),
        ("arena", "titan", static at => at.Titan(Colors.Steel, Colors.Teal), Palettes.Sunset),
        ("arena", "worm", static at => at.Worm(Colors.Sand.Darker(0.25f)), Palettes.Sunset),
        ("arena", "dragon", static at => at.Dragon(Colors.Green), Palettes.Sunset),
        ("arena", "dragon, flying", static at => at.Dragon(Colors.Red), Palettes.Dusk),
    ];

    /// <returns>The exit code: 0 when every sheet was written and no creature logged a fault.</returns>
    public static int Run(string folder)
    {
        // Capture and Camera.Main are not told which engine they serve, so the loops below keep
        // just one engine alive at a time, disposing of it at the end of each round.
        using var window = new Window("Creatures", isHidden: true);
        var faults = 0;
        var directory = Directory.CreateDirectory(folder).FullName;
        foreach (var sheet in All.GroupBy(static each => each.Sheet))
        {
            var rows = sheet.ToList();
            var picture = new Texture(Poses.Length * Cell, rows.Count * Cell);
            for (var row = 0; row < rows.Count; row++)
            {
                var (_, name, make, palette) = rows[row];
                var poses = name.EndsWith("flying", StringComparison.Ordinal) ? Flying : Poses;
                using var engine = new Engine(new EngineOptions { IsDrawn = true });
                Creature creature = null!;
                engine.Load(() => creature = Stage(make, palette));
                engine.RunFrame();
                // The bounds grow over all the poses before the camera is placed, so that one view
                // holds the whole row: a creature that rears up or falls over stays in the
                // picture, and its poses can be compared at one scale.
                var seen = creature.Bounds;
                foreach (var (state, time) in poses)
                {
                    creature.Animator.Play(state, normalizedTime: time);
                    creature.Animator.Advance(0);
                    seen = seen.Including(creature.Bounds);
                }

                Frame(seen);
                for (var pose = 0; pose < poses.Length; pose++)
                {
                    var (state, time) = poses[pose];
                    creature.Animator.Play(state, normalizedTime: time);
                    creature.Animator.Advance(0);
                    engine.RunFrame();
                    // The frame just run may have moved the clip on, so the pose is set again to
                    // its exact time before the capture.
                    creature.Animator.Play(state, normalizedTime: time);
                    creature.Animator.Advance(0);
                    Paste(picture, window.Capture(Cell, Cell), row, pose);
                }

                foreach (var fault in engine.Journal.Faults)
                    Console.WriteLine($"{name}: {fault.Message}");
                // The exit code rests on this count, not on the messages printed above.
                faults += engine.Journal.FaultCount;
            }

            var path = Path.Combine(directory, $"creatures-{sheet.Key}.png");
            File.WriteAllBytes(path, picture.ToPng());
            Console.WriteLine(path);
        }

        faults += Growth(window, directory);
        faults += Strides(window, directory);
        faults += Craft(window, directory);
        return faults == 0 ? 0 : 1;
    }

    /// <returns>The faults logged.</returns>
    private static int Growth(Window window, string directory)
    {
        using var engine = new Engine(new EngineOptions { IsDrawn = true });
        var all = new List<Creature>();
        engine.Load(() =>
        {
            Setting(Palettes.Sunset);
            var x = 0f;
            foreach (var (size, stage) in (ReadOnlySpan<(float, int)>)[(1, 0), (2.5f, 1), (5, 2)])
            {
                // Half of each one's room is stepped before placing it and half after, so it
                // stands in the middle of a span 2.2 times its size. For sizes 1, 2.5 and 5 the
                // places are x = -1.1, -4.95 and -13.2; x ends at -18.7, and the boss stands 3
                // further on, at -21.7.
                x -= size * 1.1f;
                all.Add(new SceneObject("Stand").At(x, 0, 0).Turned(yaw: 20).Monster(Colors.Purple, size, stage));
                x -= size * 1.1f;
            }

            all.Add(new SceneObject("Stand").At(x - 3, 0, 0).Turned(yaw: 20).Boss(Colors.Red, size: 2));
        });
        engine.RunFrame();
        var seen = all.Select(static creature => creature.Bounds).Aggregate(static (a, b) => a.Including(b));
        var camera = Camera.Main!;
        // Narrows the camera's angle by 9/16: 40 degrees become about 23.1. The distance is worked
        // out from this narrower angle, although the picture captured below is three times as wide
        // as it is high.
        var wide = 2 * MathF.Atan(MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) * 9 / 16);
        // The larger demand wins. Bounds 20 wide and 5 high ask for 11 and 9, so the width
        // decides, and 11 / tan(11.6°) gives a distance of about 54. The height takes over once
        // the width is less than about 3.3 times the height.
        var distance = MathF.Max(seen.Size.X * 0.55f, seen.Size.Y * 1.8f) / MathF.Tan(wide / 2);
        camera.Transform.Position = seen.Center + new Vector3(0, 0.3f, 1).Normalized * distance;
        camera.Transform.LookAt(seen.Center);
        engine.RunFrame();
        var path = Path.Combine(directory, "creatures-growth.png");
        File.WriteAllBytes(path, window.Capture(Poses.Length * Cell, 400).ToPng());
        Console.WriteLine(path);
        foreach (var fault in engine.Journal.Faults)
            Console.WriteLine($"growth: {fault.Message}");
        return engine.Journal.FaultCount;
    }

    /// <returns>The faults logged.</returns>
    private static int Strides(Window window, string directory)
    {
        var rows = All.ToList();
        var picture = new Texture(StripFrames * StripCell, rows.Count * StripCell);
        var faults = 0;
        for (var row = 0; row < rows.Count; row++)
        {
            var (_, name, make, palette) = rows[row];
            using var engine = new Engine(new EngineOptions { IsDrawn = true });
            Creature creature = null!;
            engine.Load(() => creature = Stage(make, palette));
            engine.RunFrame();
            var seen = creature.Bounds;
            // A first pass through the cycle only gathers bounds. The camera then stays still for
            // the second, so that what changes from cell to cell is the creature and not the view.
            for (var frame = 0; frame < StripFrames; frame++)
            {
                // The cast keeps this from being an integer division, which would give 0 for each
                // frame. The times run 0, 0.125 and so on to 0.875; 1 is left out, since a cycle
                // ends where it began.
                Pose(creature, "Move", frame / (float)StripFrames);
                seen = seen.Including(creature.Bounds);
            }

            // From the left, a little ahead and above; a kite, which has no side to show, from behind its rider.
            Frame(seen, creature.Head == creature.Trunk ? new Vector3(0, -0.35f, -1) : new Vector3(-1, 0.12f, 0.1f), 0.4f);
            for (var frame = 0; frame < StripFrames; frame++)
            {
                Pose(creature, "Move", frame / (float)StripFrames);
                engine.RunFrame();
                Pose(creature, "Move", frame / (float)StripFrames);
                var cell = window.Capture(StripCell, StripCell);
                // Copied here because Paste is bound to the larger Cell. The first row takes the
                // highest y: with 16 rows, row 0 starts at y = 2,400 and row 15 at 0.
                for (var y = 0; y < StripCell; y++)
                {
                    for (var x = 0; x < StripCell; x++)
                        picture.SetPixel(frame * StripCell + x, (rows.Count - 1 - row) * StripCell + y, cell.GetPixel(x, y));
                }
            }

            foreach (var fault in engine.Journal.Faults)
                Console.WriteLine($"{name}: {fault.Message}");
            faults += engine.Journal.FaultCount;
        }

        var path = Path.Combine(directory, "creatures-strides.png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
        return faults;
    }

    /// <summary>The ship whole, battered and sinking, and each kind of boat; each thing with the yaw it is seen at.</summary>
    private static IEnumerable<(string Name, Func<SceneObject, SceneObject> Make, float Yaw)> Vessels =>
    [
        ("galleon", static at => Ships.Galleon(at, Colors.Red.Darker(0.2f), Colors.Cream, Colors.Ink).SceneObject, 0),
        ("galleon, battered", static at => Batter(Ships.Galleon(at, Colors.Blue.Darker(0.25f), Color.White, Colors.Red)), -70),
        ("galleon, sinking", static at => Sink(Ships.Galleon(at, Colors.Green.Darker(0.35f), Colors.Cream, Colors.Yellow)), -40),
        ("tug", static at => Ships.Boat(at, Colors.Red, BoatKind.Tug), 0),
        ("barge", static at => Ships.Boat(at, Colors.Teal, BoatKind.Barge), 0),
        ("launch", static at => Ships.Boat(at, Colors.Yellow, BoatKind.Launch), 0),
    ];

    /// <returns>The faults logged.</returns>
    private static int Craft(Window window, string directory)
    {
        var vessels = Vessels.ToList();
        const int Columns = 3;
        // Rounds up, so that a last row that is not full still gets its space: 6 vessels make 2
        // rows, and a seventh would make 3.
        var rows = (vessels.Count + Columns - 1) / Columns;
        var picture = new Texture(Columns * Cell, rows * Cell);
        var faults = 0;
        for (var i = 0; i < vessels.Count; i++)
        {
            var (name, make, yaw) = vessels[i];
            using var engine = new Engine(new EngineOptions { IsDrawn = true });
            SceneObject made = null!;
            engine.Load(() =>
            {
                // The with expression makes a changed copy, so the ground takes the colour of the
                // water here while the Lagoon palette stays as it is for other scenes.
                Setting(Palettes.Lagoon with { Ground = Palettes.Lagoon.Water });
                made = make(new SceneObject("Stand").Turned(yaw: yaw));
            });
            engine.RunFrame();
            engine.RunFrame();
            // Starts as null rather than as empty bounds, which would pull the origin into the
            // box. If no renderer is found, a unit box at the origin gives the camera something to
            // aim at.
            Bounds? seen = null;
            foreach (var renderer in made.GetAllInChildren<Renderer>())
                seen = seen is { } some ? some.Including(renderer.Bounds) : renderer.Bounds;
            Frame(seen ?? new Bounds(Vector3.Zero, Vector3.One));
            engine.RunFrame();
            Paste(picture, window.Capture(Cell, Cell), i / Columns, i % Columns);
            foreach (var fault in engine.Journal.Faults)
                Console.WriteLine($"{name}: {fault.Message}");
            faults += engine.Journal.FaultCount;
        }

        var path = Path.Combine(directory, "creatures-craft.png");
        File.WriteAllBytes(path, picture.ToPng());
        Console.WriteLine(path);
        return faults;
    }

    /// <summary>Two planks and the bow knocked off, and the fore sail fallen.</summary>
    private static SceneObject Batter(Ship ship)
    {
        // These are places in the order in which the galleon lists its pieces, so a change of that
        // order would knock off other parts here.
        foreach (var piece in (ReadOnlySpan<int>)[11, 13, 20])
            ship.Pieces[piece].SceneObject.IsActive = false;
        var sail = ship.Sails[0];
        sail.Collider.Transform.LocalRotation = Quaternion.Euler(70, 0, 15);
        foreach (var lines in sail.DisappearParts)
            lines.IsActive = false;
        return ship.SceneObject;
    }

    /// <summary>Halfway under.</summary>
    private static SceneObject Sink(Ship ship)
    {
        ship.Animator.Play("Sink", normalizedTime: 0.45f);
        ship.Animator.Advance(0);
        return ship.SceneObject;
    }

    /// <summary>
    /// Puts the creature at a fraction of a clip, 0 being its start. Advance(0) adds no time; it
    /// comes straight after Play so that the bounds or the picture taken next show the new pose.
    /// </summary>
    private static void Pose(Creature creature, string state, float time)
    {
        creature.Animator.Play(state, normalizedTime: time);
        creature.Animator.Advance(0);
    }

    /// <summary>
    /// The setting comes first, so the theme is already made when the creature is built. Callers
    /// run this inside Load and keep the creature for posing.
    /// </summary>
    private static Creature Stage(Func<SceneObject, Creature> make, Palette palette)
    {
        Setting(palette);
        return make(new SceneObject("Stand"));
    }

    private static void Setting(Palette palette)
    {
        // The theme is constructed for its effect alone; nothing here holds on to it.
        _ = new Theme(palette);
        new SceneObject("Sun").Turned(Light.DefaultSunAngles.X, Light.DefaultSunAngles.Y).Add(new Light { Kind = LightKind.Sun, Intensity = 1.05f });
        new SceneObject("Ground").Shows(Shapes.Floor(200, 200), palette.Ground);
        // The camera gets no position here. Frame or Growth must place it before a capture.
        new SceneObject("Camera").Add(new Camera { FieldOfView = 40 });
    }

    /// <summary>
    /// Looks from the front left and a little above, or from where <paramref name="from"/> says, from far enough that the whole creature
    /// fills most of the picture.
    /// </summary>
    private static void Frame(Bounds bounds, Vector3? from = null, float share = 0.42f)
    {
        // Relies on Setting having made a camera in the engine at work; without one this would be
        // null.
        var camera = Camera.Main!;
        // The diagonal of the box is used, so the distance does not depend on the side looked
        // from. The lower limit of 0.1 keeps the camera off its target when the bounds are empty.
        var across = MathF.Max(bounds.Size.Length(), 0.1f);
        var wide = 2 * MathF.Atan(MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2) * 9 / 16);
        // A smaller share brings the camera nearer. With the 40 degree camera, a diagonal of 2 and
        // a share of 0.42 give 0.84 / 0.205, a distance of about 4.1.
        var distance = across * share / MathF.Tan(wide / 2);
        var center = bounds.Center;
        // The direction is normalized, so only where it points counts and its length does not
        // change the distance.
        camera.Transform.Position = center + (from ?? new Vector3(0.55f, 0.42f, 1)).Normalized * distance;
        camera.Transform.LookAt(center);
    }

    private static void Paste(Texture sheet, Texture picture, int row, int column)
    {
        // The number of rows is read back from the height of the sheet, which therefore has to be
        // a whole multiple of Cell.
        var rows = sheet.Height / Cell;
        // The corner with the lowest x and y of the cell. Rows are turned over so that the first
        // has the highest y: on a sheet of two rows, row 0 starts at y = 300 and row 1 at 0.
        var (left, top) = (column * Cell, (rows - 1 - row) * Cell);
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
                sheet.SetPixel(left + x, top + y, picture.GetPixel(x, y));
        }
    }
}
