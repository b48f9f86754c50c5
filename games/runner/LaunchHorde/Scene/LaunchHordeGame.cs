namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// Run a crowd down a track: drag to swerve it into the groups that join it and round the bars that sweep its units away, and at a
/// slingshot drag to aim and let go to hurl the whole crowd through the opening of a brick wall.
/// </summary>
public sealed class LaunchHordeGame : Game
{
    public override string Goal => "Drag to steer your crowd. At a slingshot, drag to aim and let go!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has nothing that harms.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Lemon, Palettes.Mint, Palettes.Blossom);
        Backdrops.Meadow(scene.Theme, height: -0.6f).Clearing(10);
        Physics.IgnoreLayers(LaunchHordeTemplates.CrowdLayer, LaunchHordeTemplates.CrowdLayer);
        Physics.IgnoreLayers(LaunchHordeTemplates.CrowdLayer, LaunchHordeTemplates.GroundLayer);

        var templates = new LaunchHordeTemplates(scene.Palette);
        var track = new LaunchHordeTrack(scene.Palette, templates);
        scene.Levels(LaunchHordeLevels.All(track.Build));

        scene.Camera.Transform.Position = new(0, 9.5f, -13);
        scene.Camera.Transform.EulerAngles = new(21, 0, 0);
        var core = scene.World.Child("LaunchHorde").Add(new LaunchHordeCore { Camera = scene.Camera.Transform });
        scene.Hud.Add(new LaunchHordeCount { Count = Count(scene) });
        scene.ShowInMenu(templates.Showcase(scene.World, rows: 4).At(0, 0, 3));
        scene.List(core);
    }

    /// <summary>The crowd's units, under the level badge.</summary>
    private static RichLabel Count(StandardScene scene)
    {
        var pill = scene.Hud.Panel("Units", scene.Palette.Player, Alignment.Top, new(0, -240), new(220, 110), Image.Round);
        pill.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        pill.SceneObject.Icon("Man", Icons.Person, Color.White, Alignment.Left, new(50, 2), 70);
        var number = pill.SceneObject.RichText("Count", 68, Alignment.Right, new(-55, 2), width: 120);
        number.SceneObject.Add(new PopsOnChange { Label = number });
        return number;
    }
}
