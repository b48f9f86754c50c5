namespace ZizGames.Runner.FuseSprint;

/// <summary>Steer a walking bomb down a bending road: gather sparks to grow it, dodge barricades and spikes, and blow up the enemy camp.</summary>
public sealed class FuseSprintGame : Game
{
    public override string Goal => "Drag to steer your bomb. Grab sparks, dodge obstacles, blow up the base!";

    public override Gesture Gesture => Gesture.Drag;

    /// <summary>The first level of each round of ten has nothing in the way.</summary>
    public override bool CanLose(int level) => level % 10 != 1;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Dune, Palettes.Autumn, Palettes.Mint, Palettes.Sunset);
        var world = scene.World;
        var templates = new FuseSprintTemplates(scene.Palette, world.Child("Sounds"));
        scene.Levels(FuseSprintLevels.All(templates));
        Backdrops.Meadow(scene.Theme).Clearing(60);

        var input = world.Child("FuseSprint").Add<GameplayBehaviourInputManagerDraggable>();
        var main = input.SceneObject.Add(new FuseSprintMainController { _playerTemplate = templates.Player, _detonationDelay = 1, _winDelay = 1.2f });
        // Aimed well above the road, so that the bomb walks low on the screen and the road ahead fills the rest: how far off the
        // next barricade stands must read at a glance, and the road already passed needs little room.
        var camera = scene.Camera.SceneObject.Add(new FuseSprintCameraController { HeightOffset = 3.2f, _tilt = 21, _distance = 9.5f });
        camera.Enabled = false;

        var ui = world.Child("UI").Add(Hud(scene));
        var wrecked = scene.WonPanel.Number("Wrecked", 60, Alignment.Center, new(0, -70), Colors.Cream, width: 940);
        (wrecked.Wraps, wrecked.AutoSize, wrecked.MinFontSize) = (true, true, 40);
        wrecked.UIRect.SizeDelta = new(940, 150);
        wrecked.SceneObject.Add(new PopIn { Delay = 0.35f });
        world.Child("Wreckage").Add(new FuseSprintWreckage { Line = wrecked });
        scene.ShowInMenu(Showcase(world));
        scene.List(input, main, ui);
    }

    private static FuseSprintUIController Hud(StandardScene scene)
    {
        var layer = scene.Hud.Child("FuseSprint Hud");
        layer.GetOrAdd<UIRect>().Stretch();
        var canvas = layer.Add<Canvas>();
        var tutorial = layer.Hint("FuseSprint_hint", Alignment.Top, new(0, -400));
        return new FuseSprintUIController
        {
            _rootCanvas = canvas,
            _evolutionMeter = Meter(layer),
            _currencyVisualController = scene.CoinFlights(),
            _tutorial = tutorial,
            _tutorialDuration = 7,
        };
    }

    /// <summary>A bar at the top: the bomb's evolution level on the left, the next on the right, the sparks towards it between.</summary>
    private static FuseSprintUIEvolutionMeter Meter(SceneObject layer)
    {
        const float Width = 520, Height = 46;
        var meter = layer.Child("Evolution Meter");
        meter.GetOrAdd<UIRect>().Place(Alignment.Top, new(0, -250), new(Width, Height));

        var panel = meter.Panel("Panel", Ui.Ink with { A = 0.55f }, Alignment.Center, Vector2.Zero, new(Width + 12, Height + 12), 29);
        var smooth = Fill(meter, "Smooth Fill", Height);
        var fill = Fill(meter, "Fill", Height);
        var value = meter.RichText("Value", 36, Alignment.Center, new(0, 2), Color.White, 300);
        var current = Badge(meter, "Level", Alignment.Left, -50);
        var next = Badge(meter, "Next", Alignment.Right, 50);

        var top = meter.Panel("Top", Colors.Orange, Alignment.Center, Vector2.Zero, new(Width + 12, Height + 12), 29);
        top.SceneObject.Text("Caption", "FuseSprint_top", 38, Alignment.Center, Vector2.Zero, Color.White, Width);
        return meter.Add(new FuseSprintUIEvolutionMeter
        {
            _meterPanelRoot = panel.UIRect,
            _maxLevelPanelRoot = top.UIRect,
            _fillRect = fill,
            _smoothFillRect = smooth,
            _valueText = value,
            _currentLevelText = current,
            _nextLevelText = next,
            _fillGradient = new(Colors.Orange, Colors.Red),
            _smoothFillGradient = new(Colors.Cream, Colors.Yellow),
        });
    }

    private static UIRect Fill(SceneObject meter, string name, float height)
    {
        var bar = meter.Panel(name, Color.White, Alignment.Left, Vector2.Zero, new(0, height), 23).UIRect;
        bar.Pivot = new(0, 0.5f);
        return bar;
    }

    private static RichLabel Badge(SceneObject meter, string name, Alignment side, float x)
    {
        var badge = meter.Panel(name + " Badge", Colors.Orange, side, new(x, 0), new(84, 84), Image.Round);
        return badge.SceneObject.RichText(name, 46, Alignment.Center, new(0, 2), Color.White, 84);
    }

    private static SceneObject Showcase(SceneObject world)
    {
        var show = world.Child("Showcase").At(0, 0, 4).Turned(yaw: 200);
        show.Child("Bomb").Shows(FuseSprintTemplates.BombLook(FuseSprintBombType.Dynamite)).Bobbing(0.08f, 0.3f, rock: 8);
        return show;
    }
}
