using ZizGames.Runner.ForgeDash;
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// A race in three lanes in which every racer can change its form at a tap: run on grass, sail the water, climb walls in a
/// helicopter, roll a tank through barrels, a bulldozer through little men and a big-wheeled truck over lava. First at the goal wins.
/// </summary>
public sealed class MorphRacerGame : Game
{
    public override string Goal => "Tap the form that suits the ground. Beat your rivals to the goal!";

    public override Gesture Gesture => Gesture.Tap;

    /// <summary>Where the forms' buttons sit above the bottom of the screen, and how big they are.</summary>
    public const float ButtonRow = 170, ButtonSize = 150;

    private static readonly Color[] RivalColors = [Colors.Red, Colors.Purple];

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Lemon, Palettes.Dusk);
        scene.Levels(MorphRacerLevels.All());
        // The ground a little below the track, so that the water, a step down, shows.
        Backdrops.Meadow(scene.Theme, height: -1.2f).Clearing(14);

        var world = scene.World;
        var templates = new MorphRacerTemplates(scene.Palette, world.Child("Sounds"));

        // The player in the middle lane, a rival on either side.
        var lanes = world.Child("Lanes");
        var spawns = new[] { 0f, -1f, 1f }.Select((x, i) => lanes.Child($"Lane {i}").At(x * MorphRacerTemplates.LaneSpacing, 0, 0).Transform).ToList();

        var finish = world.Child("Finish").At(0, 0, 40);
        finish.Child("Line").At(0, 0, 0.6f).Shows(Things.FinishLine(3 * MorphRacerTemplates.LaneSpacing + 1, scene.Palette.Trim, height: 3.6f));
        finish.Child("Mark").At(0, 1, 1).Add(new Marked { Is = Marked.Kind.Goal });
        finish.Add(new BoxCollider { Size = new(3 * MorphRacerTemplates.LaneSpacing + 2, 4, 1), Center = new(0, 1.5f, 0.5f), IsTrigger = true });
        finish.Add<ForgeDashWinTrigger>();
        foreach (var spawn in spawns)
            BrickWall(finish, spawn.Position.X);

        var follow = scene.FollowRig(offset: new(0, 5.6f, -8.4f), lookAt: new(0, 0.8f, 6), fieldOfView: 62, FollowTargetTransformController.FollowType.YZ, lerpSpeed: 6);
        world.Child("Shake").Add(new ForgeDashCameraShakeManager { _cameraTransform = scene.Camera.Transform, _shakeAmount = 0.18f, _shakeDuration = 0.25f });

        // The forms' buttons, one per form in the order of their values; a race shows those it offers.
        var row = scene.Hud.Child("Forms");
        row.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, ButtonRow), new(1000, ButtonSize));
        row.Add(new RowLayout { Spacing = 16 });
        var toggles = new List<Toggle>();
        var buttons = new List<SceneObject>();
        foreach (var type in Enum.GetValues<ObstacleType>())
        {
            var toggle = FormButton(row, type);
            toggles.Add(toggle);
            buttons.Add(toggle.SceneObject);
        }

        var ui = scene.Hud.Add(new MorphRacerUIManager { _buttons = buttons });
        var main = world.Child("MorphRacer").Add(new MorphRacerGameManager
        {
            _levelBlockTemplates = templates.Blocks,
            _spawnPoints = spawns,
            _uiManager = ui,
            _finishLineTransform = finish.Transform,
            _cameraFollow = follow,
            RivalFirstReason = "MorphRacer_lost_rival",
            DeadlyFormReason = "MorphRacer_lost_form",
            HazardReason = "MorphRacer_lost_hazard",
        });

        var spawnDelta = new Vector3(0, 0, 0.5f);
        var player = world.Child("Player").Add(new MorphRacerPlayerController
        {
            _entityTemplate = templates.Player,
            _spawnPoint = spawns[0],
            _spawnDelta = spawnDelta,
            _cameraFollow = follow,
        });
        player._crown = Crown(world, player);

        scene.ProgressBar();
        var rivals = new List<MorphRacerEnemyController>();
        for (var i = 0; i < templates.Rivals.Count; i++)
        {
            var gauge = scene.Hud.Gauge($"Rival {i}", RivalColors[i], Alignment.Top, new(0, -282 - 30 * i), new(480, 20));
            var rival = world.Child($"Rival {i}").Add(new MorphRacerEnemyController
            {
                _entityTemplate = templates.Rivals[i],
                _spawnPoint = spawns[i + 1],
                _spawnDelta = spawnDelta,
                _progressSlider = gauge,
            });
            rival._crown = Crown(world, rival);
            rivals.Add(rival);
        }

        main._controllers = [player, .. rivals];
        var view = scene.Hud.Add(new MorphRacerToggleUIView { _playerController = player, _toggleList = toggles });

        // The first five races each bring in a ground, and say what to tap for it.
        var hintAt = new Vector2(0, ButtonRow + ButtonSize + 70);
        scene.Hud.Add(new MorphRacerHint
        {
            Player = player,
            Lessons =
            [
                (ObstacleType.WATER, scene.Hud.Hint("MorphRacer_hint_water", Alignment.Bottom, hintAt)),
                (ObstacleType.SOLID_BLOCK, scene.Hud.Hint("MorphRacer_hint_wall", Alignment.Bottom, hintAt)),
                (ObstacleType.BARREL, scene.Hud.Hint("MorphRacer_hint_barrels", Alignment.Bottom, hintAt)),
                (ObstacleType.LAVA, scene.Hud.Hint("MorphRacer_hint_lava", Alignment.Bottom, hintAt)),
                (ObstacleType.ENEMY, scene.Hud.Hint("MorphRacer_hint_men", Alignment.Bottom, hintAt)),
            ],
        });

        scene.Tune<MorphRacerEnemyController>(nameof(MorphRacerEnemyController._timerDelayToCorrectType), 0.2f, 3f, 1f);
        scene.ShowInMenu(Showcase(world, templates));
        scene.List([main, player, .. rivals, follow, view]);
    }

    /// <summary>A form's button: its icon on the colour of the ground it suits, ringed while the racer wears it.</summary>
    private static Toggle FormButton(SceneObject row, ObstacleType type)
    {
        var color = MorphRacerTemplates.TerrainColor(type);
        var face = row.Tile($"Form {type}", color, color.Darker(0.2f), Alignment.Center, Vector2.Zero, new(ButtonSize, ButtonSize), radius: 34);
        var button = face.SceneObject;
        button.Icon("Icon", MorphRacerTemplates.FormIcon(type), Color.White, Alignment.Center, new(0, 4), ButtonSize * 0.72f);
        var ring = button.Icon("Worn", Icons.Ring, Colors.Yellow, Alignment.Center, Vector2.Zero, ButtonSize + 26);
        var toggle = button.Add(new Toggle { Checkmark = ring });
        return toggle;
    }

    private static SceneObject Crown(SceneObject world, MorphRacerEntityAbstractController racer)
    {
        var crown = MorphRacerTemplates.Crown(world);
        crown.Add(new MorphRacerCrown { Racer = racer });
        return crown.Inactive();
    }

    /// <summary>A wall of loose bricks across a lane just before the goal, which a racer bursts through on its way in.</summary>
    private static void BrickWall(SceneObject finish, float x)
    {
        var wall = finish.Child("Wall").At(x, 0, -1.4f);
        wall.Add(new BoxCollider { Size = new(MorphRacerTemplates.LaneWidth, 2, 0.6f), Center = new(0, 1, -0.6f), IsTrigger = true });
        var bricks = new List<Body>();
        for (var course = 0; course < 4; course++)
        {
            for (var i = 0; i < 3; i++)
            {
                var brick = wall.Child("Brick").At((i - 1) * 0.8f + (course % 2 == 0 ? 0.2f : -0.2f), 0.25f + 0.5f * course, 0)
                    .Shows(Shapes.RoundedBox(0.76f, 0.46f, 0.4f, 0.05f), Color.Hex(0xD9774A));
                bricks.Add(brick.Add(new Body { IsKinematic = true }));
                brick.Add(new BoxCollider { Size = new(0.76f, 0.46f, 0.4f) });
            }
        }

        wall.Add(new MorphRacerWallController { _rigidbodies = bricks, _destructionSound = Sounds.Crash });
    }

    /// <summary>For the menu: the six forms side by side.</summary>
    private static SceneObject Showcase(SceneObject world, MorphRacerTemplates templates)
    {
        var showcase = world.Child("Showcase").At(0, 0, 5);
        templates.Forms(showcase, Colors.Blue);
        return showcase;
    }
}
