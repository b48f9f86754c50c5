namespace ZizGames.Runner.TrailWeaver;

/// <summary>A runner lays a boardwalk across a lake while her planks last: drag to bend it toward crates of planks and the pier.</summary>
public sealed class TrailWeaverGame : Game
{
    public override string Goal => "Drag to bend your boardwalk. Grab crates of planks and reach the pier!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Lagoon, Palettes.Mint, Palettes.Sunset, Palettes.Day, Palettes.Dusk);
        var templates = new TrailWeaverTemplates(scene.World.Child("Sounds"));
        scene.Levels(TrailWeaverLevels.All(level => Level(templates, level)));
        Backdrops.Sea(scene.Theme, height: -0.25f).Clearing(TrailWeaverLevels.HalfWidth * 2);
        scene.Camera.FieldOfView = 60;

        var world = scene.World;
        var swerve = world.Child("Swerve").Add<TrailWeaver_SverweInput>();
        var camera = scene.Camera.SceneObject.Add(new SkidCircuitCameraMovement
        {
            Distance = 12,
            FocusRadius = 1,
            FocusCentering = 0.7f,
            MinVerticalAngle = 24,
            MaxVerticalAngle = 24,
            OrbitAngles = new(24, 0),
            HeightModifier = 4,
            TurnSpeed = 40,
            Enabled = false,
        });

        var (canvas, bar) = FuelBar(scene);
        var ui = world.Child("Fuel Bar").Add(new TrailWeaver_UI { FuelBar = bar, Enabled = false });
        var core = world.Child("TrailWeaver").Add(new TrailWeaver_Core
        {
            CameraScript = camera,
            UIscript = ui,
            PlayerFuelStart = TrailWeaverLevels.FuelStart,
            PlayerFuelMax = TrailWeaverLevels.FuelMax,
            PlayerFuelUsagePerPathCreated = 1,
            MaxSteering = 45,
            SverweInput = swerve,
            GameplayCanvas = canvas,
        });
        Hud(scene, core);

        var showcase = templates.Showcase(world);
        showcase.Add(new TrailWeaverMenuView { Camera = camera });
        scene.ShowInMenu(showcase);
        scene.List(core);
    }

    /// <summary>
    /// One lake: the floor that carries the runner, the path, the runner herself (the third child, which the core looks for), the
    /// water below that takes whoever falls, and then the crates, rocks and the pier of the map.
    /// </summary>
    private static SceneObject Level(TrailWeaverTemplates templates, int index) => Template.Of($"Lake {index + 1}", level =>
    {
        var rows = TrailWeaverLevels.Rows(index);
        var length = (rows.Length + 4) * TrailWeaverLevels.RowLength;
        var floor = level.Child("Floor").Tagged("Ground");
        floor.Add(new BoxCollider { Center = new(0, -0.5f, length / 2 - 6), Size = new(TrailWeaverLevels.HalfWidth * 2, 1, length + 12) });

        var path = level.Child("Path").Add(new TrailWeaver_GameplayController
        {
            FlorCollider = floor,
            WaypointTemplate = templates.Waypoint,
            PointsDistance = TrailWeaverTemplates.PointsDistance,
        });
        templates.AddRunner(level.Child("Runner"), path, (int)(TrailWeaverLevels.Speed * 50));
        TrailWeaverTemplates.AddGuide(level.Child("Guide"), path);

        var below = level.Child("Lake Bed").At(0, -4, length / 2);
        below.Add(new BoxCollider { Size = new(400, 2, length + 400), IsTrigger = true });
        below.Add(new TrailWeaver_GameOver { Reason = TrailWeaverTemplates.FellReason });

        for (var z = 0f; z < length; z += 9)
        {
            foreach (var side in (int[])[-1, 1])
                level.Child("Buoy").At(side * (TrailWeaverLevels.HalfWidth + 0.6f), -0.25f, z).Shows(Coast.Buoy(z % 18 == 0 ? Colors.Red : Color.White)).Bobbing(0.1f, 2.2f, rock: 5);
        }

        for (var row = 0; row < rows.Length; row++)
        {
            var cells = rows[row];
            for (var column = 0; column < cells.Length; column++)
            {
                var at = TrailWeaverLevels.At(row, column);
                if (cells[column] == TrailWeaverLevels.Crate)
                    level.Child(templates.Crate).At(at.X, TrailWeaverTemplates.Middle, at.Z);
                else if (cells[column] == TrailWeaverLevels.Rock)
                    level.Child(templates.Rock).At(at.X, TrailWeaverTemplates.Middle, at.Z);
                else if (cells[column] == TrailWeaverLevels.Pier && (column == 0 || cells[column - 1] != TrailWeaverLevels.Pier))
                    Pier(level, cells, row, column);
            }
        }
    });

    private static void Pier(SceneObject level, string cells, int row, int first)
    {
        var last = first;
        while (last + 1 < cells.Length && cells[last + 1] == TrailWeaverLevels.Pier)
            last++;

        var (left, right) = (TrailWeaverLevels.At(row, first), TrailWeaverLevels.At(row, last));
        TrailWeaverTemplates.AddPier(level, (left.X + right.X) / 2, left.Z, (last - first + 1) * TrailWeaverLevels.CellWidth);
    }

    /// <summary>The plank stock low on the screen, clear of the runner and of the buttons, on a canvas of its own that play switches.</summary>
    private static (Canvas Canvas, Image Bar) FuelBar(StandardScene scene)
    {
        var root = scene.Hud.Child("Planks");
        root.GetOrAdd<UIRect>().Stretch();
        var canvas = root.Add(new Canvas { SortOrder = 1, Enabled = false });
        var track = root.Panel("Stock", Ui.Ink with { A = 0.45f }, Alignment.Bottom, new(0, 150), new(640, 64), Image.Round);
        track.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        var fill = track.SceneObject.Child("Fill").Add(new Image { Color = Colors.Wood.Lighter(0.2f), CornerRadius = Image.Round, FillMethod = FillMethod.FromLeft });
        fill.UIRect.Stretch(8, 8);
        track.SceneObject.Text("Word", "TrailWeaver_planks", 40, Alignment.Center, new(0, 2), Color.White, 600);
        return (canvas, fill);
    }

    private static void Hud(StandardScene scene, TrailWeaver_Core core)
    {
        var gauge = scene.Hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -230), new(560, 44));
        scene.Hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        var hints = scene.Hud.Child("Hints");
        hints.GetOrAdd<UIRect>().Stretch();
        hints.Add(new TrailWeaverHud
        {
            Core = core,
            SteerHint = hints.Hint("TrailWeaver_steer_hint", Alignment.Bottom, new(0, 300)),
            CrateHint = hints.Hint("TrailWeaver_crate_hint", Alignment.Bottom, new(0, 300)),
            RockHint = hints.Hint("TrailWeaver_rock_hint", Alignment.Bottom, new(0, 300)),
        });
    }
}
