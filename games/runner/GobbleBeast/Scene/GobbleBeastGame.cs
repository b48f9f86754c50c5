namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// Stomp a monster down a city street: drag to steer it into the people and tanks that make it bigger and round the buildings and
/// shells that make it smaller, then tap fast to beat the boss waiting at the end, harder the bigger it has grown.
/// </summary>
public sealed class GobbleBeastGame : Game
{
    public override string Goal => "Drag to steer and eat to grow. Then tap fast to beat the boss!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Lemon, Palettes.Mint, Palettes.Dusk);
        Backdrops.City(scene.Theme).Clearing(2 * GobbleBeastTemplates.Side + 8);

        var hud = Hud(scene);
        var templates = new GobbleBeastTemplates(scene.Palette, hud);
        var street = new GobbleBeastStreet(templates);
        scene.Levels(GobbleBeastLevels.All(street.Build));

        scene.Camera.Transform.Position = GobbleBeastTemplates.RunCamera;
        scene.Camera.Transform.EulerAngles = new(GobbleBeastTemplates.RunPitch, 0, 0);
        var core = scene.World.Child("GobbleBeast").Add(new GobbleBeast_Core { Camera = scene.Camera });
        scene.ShowInMenu(Showcase(scene.World, scene.Palette));
        scene.List(hud, core);
    }

    private static GobbleBeastHud Hud(StandardScene scene)
    {
        // The monster's own gauges sit at the foot of the screen, below it, so that nothing at the top hides the street ahead or the boss.
        var palette = scene.Palette;
        var bar = scene.Hud.Panel("Stage Bar", Ui.Ink with { A = 0.45f }, Alignment.Bottom, new(0, 170), new(560, 90), Image.Round);
        bar.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        var fill = bar.SceneObject.Panel("Fill", palette.Accent, Alignment.Center, Vector2.Zero, new(400, 60), Image.Round);
        fill.FillMethod = FillMethod.FromLeft;
        var stage = bar.SceneObject.RichText("Stage", 60, Alignment.Left, new(40, 2), width: 80);
        var next = bar.SceneObject.RichText("Next Stage", 60, Alignment.Right, new(-40, 2), width: 80);
        var top = scene.Hud.RichText("Top Stage", 64, Alignment.Bottom, new(0, 170), palette.Accent, width: 300);
        top.Text = "3";

        var pill = scene.Hud.Panel("Hit Points", palette.Player, Alignment.Bottom, new(0, 290), new(260, 100), Image.Round);
        pill.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        var hp = pill.SceneObject.RichText("Count", 60, Alignment.Center, new(0, 2), width: 240);
        hp.SceneObject.Add(new PopsOnChange { Label = hp });

        var hint = scene.Hud.Hint("GobbleBeast_tap", Alignment.Bottom, new(0, 560));
        return scene.Hud.Add(new GobbleBeastHud
        {
            StageBar = bar.SceneObject,
            Stage = stage,
            NextStage = next,
            StageFill = fill,
            Top = top,
            RunHp = hp,
            RunHpPill = pill.SceneObject,
            TapHint = hint,
            Monster = HealthBar(scene, "Monster Health", palette.Player, Alignment.Bottom, new(0, 380)),
            Boss = HealthBar(scene, "Boss Health", palette.Danger, Alignment.Top, new(0, -470)),
        });
    }

    /// <summary>A bar whose red part lags behind its coloured part, so that each blow shows, with the hit points across it.</summary>
    private static (SceneObject, RichLabel, Image, Image) HealthBar(StandardScene scene, string name, Color color, Alignment anchor, Vector2 at)
    {
        var track = scene.Hud.Panel(name, Ui.Ink with { A = 0.5f }, anchor, at, new(700, 80), Image.Round);
        track.SceneObject.Add(new UIOutline { Width = 5, EffectColor = Ui.Ink });
        var red = track.SceneObject.Panel("Red", Colors.Red.Lighter(0.3f), Alignment.Center, Vector2.Zero, new(680, 60), Image.Round);
        var green = track.SceneObject.Panel("Green", color, Alignment.Center, Vector2.Zero, new(680, 60), Image.Round);
        red.FillMethod = green.FillMethod = FillMethod.FromLeft;
        var text = track.SceneObject.RichText("HP", 52, Alignment.Center, new(0, 2), width: 400);
        track.SceneObject.IsActive = false;
        return (track.SceneObject, text, green, red);
    }

    /// <summary>The monster on the street, its boss behind it, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world, Palette palette)
    {
        var showcase = world.Child("Showcase").At(0, 0, 4);
        showcase.Child("Road").At(0, -0.25f, 4).Shows(Shapes.Box(12, 0.5f, 24), palette.Ground);
        showcase.Child("Monster").Turned(yaw: 200).Monster(palette.Player, 2, 1);
        showcase.Child("Boss").At(3, 0, 7).Turned(yaw: 160).Boss(palette.Danger, 2.4f);
        return showcase;
    }
}
