namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// A race of chubby runners over a line of islands: eat the titbits of your colour to grow a belly, burst through the brick walls on
/// your own bridge with it, bump thinner rivals over, and be first at the goal.
/// </summary>
public sealed class GutBumpDerbyGame : Game
{
    /// <summary>How steeply the camera looks down on the player, and from how far.</summary>
    private static readonly Vector3 CameraOffset = new(0, 9.5f, -8.5f), CameraLookAt = new(0, 0, 1.5f);

    /// <summary>How much further back the camera stands over a belly of ten titbits.</summary>
    private const float ZoomOut = 1.35f;

    public override string Goal => "Eat your colour, burst the walls, bump the thin ones. Be first!";

    public override Gesture Gesture => Gesture.Joystick;

    /// <summary>A rival races on every course, the first one slowly.</summary>
    public override bool CanLose(int level) => true;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Lagoon, Palettes.Candy, Palettes.Mint, Palettes.Sunset);
        var templates = new GutBumpDerbyTemplates();
        scene.Levels(GutBumpDerbyLevels.All(templates, scene.Theme));
        Backdrops.Sea(scene.Theme, height: -4.5f).Clearing(new(0, 30), new(40, 120));
        Physics.IgnoreLayers(GutBumpDerbyTemplates.RacerLayer, GutBumpDerbyTemplates.LimbsLayer);
        Physics.IgnoreLayers(GutBumpDerbyTemplates.LimbsLayer, GutBumpDerbyTemplates.PickupLayer);
        Physics.IgnoreLayers(GutBumpDerbyTemplates.DebrisLayer, GutBumpDerbyTemplates.RacerLayer);
        Physics.IgnoreLayers(GutBumpDerbyTemplates.DebrisLayer, GutBumpDerbyTemplates.LimbsLayer);
        Physics.IgnoreLayers(GutBumpDerbyTemplates.DebrisLayer, GutBumpDerbyTemplates.WallLayer);
        foreach (var layer in (ReadOnlySpan<string>)[GutBumpDerbyTemplates.LimbsLayer, GutBumpDerbyTemplates.DebrisLayer, GutBumpDerbyTemplates.PickupLayer, GutBumpDerbyTemplates.FloorLayer, GutBumpDerbyTemplates.WallLayer])
            Physics.IgnoreLayers(GutBumpDerbyTemplates.EdgeLayer, layer);

        var world = scene.World;
        var input = scene.Joystick(range: 130);
        var rig = scene.Rig(CameraOffset, CameraLookAt, fieldOfView: 58);
        var camera = rig.SceneObject.Add(new GutBumpDerbyCameraController
        {
            CameraFollowRoot = rig,
            CameraZoomTransform = scene.Camera.Transform,
            CameraZoomMin = CameraOffset,
            CameraZoomMax = CameraLookAt + (CameraOffset - CameraLookAt) * ZoomOut,
            // The course runs straight on: the camera keeps its heading, so that the stick's up is always on up the course.
            MaxYRotationSpeed = 0,
            ZoomSpeed = 0.6f,
        });

        var gulp = world.Child("Gulp");
        gulp.Add(new GutBumpDerbyPickupSoundEffect { Source = gulp.AddSound(Sounds.Gulp), PitchRange = new(0.8f, 1.6f) });

        var pace = world.Child("Pace").Add(new GutBumpDerbyPace { RivalTemplates = templates.Rivals });
        var main = world.Child("GutBumpDerby").Add(new GutBumpDerbyMainController
        {
            InflationVariationCount = 2,
            Joystick = input.Joystick,
            CameraController = camera,
            PlayerTemplate = templates.Player,
            AiTemplates = templates.Rivals,
            RespawnShelter = 1.5f,
            StartShelter = 2.5f,
            BeatenReason = "GutBumpDerby_lost_beaten",
        });

        Hud(scene, main);
        scene.ShowInMenu(Showcase(world, templates));
        scene.List(input, pace, main, camera);
    }

    private static void Hud(StandardScene scene, GutBumpDerbyMainController main)
    {
        var hud = scene.Hud;
        var gauge = hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -230), new(560, 44));
        hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });

        var belly = hud.Panel("Belly", Color.White with { A = 0.85f }, Alignment.Top, new(-400, -235), new(200, 90), 45);
        belly.SceneObject.Icon("Titbit", Icons.Disc, GutBumpDerbyTemplates.TeamColors[0], Alignment.Left, new(52, 0), 58);
        var bites = belly.SceneObject.Number("Bites", 64, Alignment.Right, new(-50, 0), Colors.Ink, 110);
        var hintPlace = new Vector2(0, 260);
        hud.Add(new GutBumpDerbyHud
        {
            MainController = main,
            Bites = bites,
            LevelHints = [.. GutBumpDerbyLevels.Races.Select(race => race.Hint == null ? null : hud.Hint(race.Hint, Alignment.Bottom, hintPlace))],
        });
    }

    /// <summary>A fat blue racer punching through a wall on its bridge while a thin red one looks on, for the menu.</summary>
    private static SceneObject Showcase(SceneObject world, GutBumpDerbyTemplates templates)
    {
        var showcase = world.Child("Showcase");
        showcase.Child("Island").At(0, -0.5f, 2).Shows(Shapes.RoundedBox(10, 1, 9, 0.25f), Colors.Lime.Lighter(0.2f));
        var hero = showcase.Child("Hero").At(-0.8f, 0, 1).Turned(yaw: 15);
        var figure = hero.Figure(GutBumpDerbyTemplates.TeamColors[0], skin: Colors.Sand);
        figure.Bone(Bones.Spine).Child("Belly").At(0, 0.25f, 0.2f).Shows(Shapes.Sphere(0.4f, 16), GutBumpDerbyTemplates.TeamColors[0]);
        figure.Animations.ChangeState("Cheer");
        var rival = showcase.Child("Rival").At(1.6f, 0, 2.5f).Turned(yaw: -30);
        rival.Figure(GutBumpDerbyTemplates.TeamColors[1], skin: Colors.Sand).Animations.ChangeState("Run");
        for (var team = 0; team < 3; team++)
            showcase.Child("Titbit").At(-2.5f + 2.2f * team, 0.45f, 4).Shows(GutBumpDerbyTemplates.Emblem(team, 0.5f), templates.TeamMaterials[team]).Spinning(90);
        return showcase;
    }
}
