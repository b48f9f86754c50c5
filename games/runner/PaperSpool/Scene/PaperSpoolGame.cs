/*
 * Builds the game's scene in code: templates, finish, camera, controllers, sounds, skin and
 * progress gauge, wired to each other by reference. The gameplay behaviours listed at the end then
 * carry the game from level to level. The roll's template is what they share: the pace changes its
 * jump, the skin its tiling and materials, the main controller spawns from it, and the menu shows
 * a copy. Objects are therefore made before whatever takes them, and the list puts the change of
 * the jump ahead of the spawn.
 */
namespace ZizGames.Runner.PaperSpool;

/// <summary>A paper roll unrolls along a raised track: tap to jump it over books and crates, and onto springs that throw it high.</summary>
public sealed class PaperSpoolGame : Game
{
    public override string Goal => "Tap to jump the paper roll over the books and crates. Jump onto a spring to fly high!";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Blossom, Palettes.Day, Palettes.Lemon, Palettes.Mint, Palettes.Violet);
        scene.Levels(PaperSpoolLevels.All());
        Backdrops.City(scene.Theme, height: -3).Clearing(10);

        var world = scene.World;
        // Built first, because the track, pace, main controller and skin below take their pieces
        // from this one instance. The "Sounds" child is handed to the roll's coin pickup sound.
        var templates = new PaperSpoolTemplates(scene.Palette, world.Child("Sounds"));
        var start = world.Child("Start").At(0, 0, 1);
        var finish = world.Child("Finish").At(0, 0, 100);
        finish.Child("Line").Shows(Things.FinishLine(PaperSpoolTemplates.Width + 0.6f, scene.Palette.Trim, height: 4)).Add(new Marked { Is = Marked.Kind.Goal });
        // The trigger spans heights 0 to 12, so a roll still in the air from the 5.2 high bounce
        // meets it too. It reaches from the line to 0.6 beyond it.
        finish.Add(new BoxCollider { Size = new(PaperSpoolTemplates.Width + 2, 12, 0.6f), Center = new(0, 6, 0.3f), IsTrigger = true });
        finish.Add(new PaperSpoolFinishController());
        var end = world.Child(templates.End).At(0, 0, 100);

        var input = world.Child("Input").Add(new InputManagerPressDown());
        var rig = scene.Rig(offset: new(0, 4.2f, -7.5f), lookAt: new(0, 0.8f, 7), fieldOfView: 60);
        var camera = rig.SceneObject.Add(new PaperSpoolCameraController { SourceTransform = rig, SmoothFactor = 8 });

        // Holds the same template that the main controller spawns from, so the time it writes
        // replaces the template's own 1.1 seconds. With ten times, level index 0 gets 1.5 and
        // index 10 wraps round to 1.5 again.
        var pace = world.Child("Pace").Add(new PaperSpoolPace { RollTemplate = templates.Roll, JumpTimes = PaperSpoolLevels.JumpTimes });
        var main = world.Child("PaperSpool").Add(new PaperSpoolMainController
        {
            InputController = input,
            CameraController = camera,
            CharacterTemplate = templates.Roll.SceneObject,
            StartTransform = start.Transform,
        });
        var jump = world.Child("Jump Sound").AddSound(Sounds.Jump, 0.7f);
        var bounce = world.Child("Bounce Sound").AddSound(Sounds.Bounce);
        var land = world.Child("Land Sound").AddSound(Sounds.Thud, 0.4f);
        main.OnRollJump.AddListener(() => jump.Play());
        main.OnRollBounce.AddListener(_ => bounce.Play());
        main.OnRollLand.AddListener(() => land.Play());

        // The piece lengths come from the constants that also size the meshes, so that spacing and
        // geometry change together. A board is 5 long, an obstacle 1 and a spring 8.
        var track = world.Child("Track").Add(new PaperSpoolObstacleController
        {
            FinishLineTransform = finish.Transform,
            TrackEndTransform = end.Transform,
            MainController = main,
            TrackLengthInitial = 150,
            TrackLengthIncreasePerLevel = 8,
            TrackLengthMax = 240,
            FloorTemplate = templates.Floor,
            FloorTemplateList = templates.Floors,
            InitialObstacleGenerationDistance = 60,
            MinimumObstacleGenerationDistanceForMore = 45,
            DistanceToGenerateContentBeforeTrackEnd = 12,
            InitialObstacleDistance = 20,
            MinMaxContentSpacing = new(1, 2),
            FloorTemplateLength = PaperSpoolTemplates.FloorLength,
            ObstacleLength = PaperSpoolTemplates.ObstacleLength,
            BouncerVsObstacleChance = 0.4f,
            BouncerTemplate = templates.Bouncer,
            BouncerLength = PaperSpoolTemplates.BouncerLength,
            CoinAmountRangeBeforeObstacle = new(2, 4),
            CoinSpacingBeforeObstacle = 3,
            CoinSpacingBetweenCoins = 1,
            CoinTemplate = templates.Coin,
            CoinY = 0.7f,
            CoinObstacleCurveLength = 4,
            CoinObstacleCurve = PaperSpoolTemplates.Arch,
            CoinObstacleYRange = new(1, 2.6f),
            CoinObstacleCount = 5,
        });

        // The look of the whole scene: the sky behind, the theme's fog, and which obstacles stand on the boards.
        world.Child("Environment").Add(new PaperSpoolEnvironmentVariantsManager
        {
            UseSkyboxMode = true,
            SkyboxFog = new() { FogColor = Atmosphere.FogColor, FogStartDistance = Atmosphere.FogStartDistance, FogEndDistance = Atmosphere.FogEndDistance, FogMode = Atmosphere.FogMode },
            BackgroundCamera = scene.Camera,
            SkyboxModeObstacleTemplateList = templates.Obstacles,
            NormalModeObstacleTemplateList = [templates.Obstacles[1]],
        });

        // Reuses the roll material's own stripes and its 3 by 3 tiling, so applying this skin
        // keeps the paper's pattern.
        var paper = new SkinDataSO_PaperSpool { ID = "Paper", MaterialColorData = new() { AlbedoTexture = templates.RollMaterial.MainTexture, AlbedoTiling = new(3, 3), DiffuseColor = Color.White, Glossiness = 0.2f } };
        var skins = world.Child("Skins");
        var applier = skins.Add(new SkinInfoMono_PaperSpool { PaperSpoolTemplate = templates.Roll.SceneObject });
        var looks = new SkinDataManagerSO();
        looks.SkinDataList.Add(paper);
        skins.Add(new SkinRuntimeManager { SkinInfo = applier, SkinDataManager = looks, DefaultSkinData = paper });
        // Applied while composing, so that the template already carries the skin's tiling when the
        // menu's copy and the level's rolls are made from it.
        applier.SetCurrentSkinDataToScene(paper, isFromDestroy: false);

        // Needs no reference to the main controller, which it looks up in the scene when it
        // starts.
        world.Child("Haptics").Add(new PaperSpoolVibrationBridge());
        scene.CoinFlights();

        var gauge = scene.Hud.Gauge("Progress", Colors.Lime, Alignment.Top, new(0, -195), new(560, 40));
        scene.Hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        scene.Hud.Add(new PaperSpoolProgress { Main = main, Track = track });

        // Only the copy's character controller is disabled, not its object, so the roll can still
        // be seen in the menu.
        var showcase = world.Child(templates.Roll);
        showcase.Enabled = false;
        scene.ShowInMenu(showcase.SceneObject.At(start.Transform.Position));
        // The pace must stay ahead of the main controller: a roll spawned first would keep the
        // jump time of the level before.
        scene.List(input, track, pace, main, camera);
    }
}
