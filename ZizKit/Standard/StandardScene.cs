namespace ZizKit.Standard;

/// <summary>
/// Everything a game has in common, in one call: the level cycle and its managers, the services that rules use unchecked, a camera
/// and a sun, the themed sky, and the menu, HUD, pause, won, lost and settings screens. A game then adds only its own things:
/// <code>
/// var scene = StandardScene.Compose(this, Palettes.Lagoon, Palettes.Sunset);
/// scene.Levels(KegFloatLevels.All);
/// scene.List(lanes, main);
/// </code>
/// </summary>
public sealed partial class StandardScene
{
    private StandardScene(Game game, Theme theme)
    {
        Game = game;
        Theme = theme;
        Root = new SceneObject("Game");
        World = new SceneObject("World");
    }

    public Game Game { get; }

    /// <summary>Recoloured with the sky whenever a level takes its palette.</summary>
    public Theme Theme { get; }

    public Palette Palette => Theme.Palette;

    /// <summary>Holds the managers: level manager, game logic and its states, gameplay manager, camera manager, services.</summary>
    public SceneObject Root { get; }

    /// <summary>Where the game's own objects go.</summary>
    public SceneObject World { get; }

    public GameplayManager Gameplay { get; private set; } = null!;

    public LevelManager LevelManager { get; private set; } = null!;

    public LevelDataManager LevelData { get; private set; } = null!;

    public GameLogic Logic { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public CameraManager Cameras { get; private set; } = null!;

    public Light Sun { get; private set; } = null!;

    /// <summary>
    /// Keeps the audio manager's music source in game time: it stands still through a pause and the count before a level, and stops
    /// when the level stops. A game gives that source a score's song and plays it; the score's beat lists then match what is heard.
    /// </summary>
    public GameTimeMusic Music { get; private set; } = null!;

    /// <summary>The overlay canvas: 1080 x 1920, origin bottom left.</summary>
    public Canvas Overlay { get; private set; } = null!;

    /// <summary>Shown during gameplay and pause, under the pause button and counters: a game's own gauges go here.</summary>
    public SceneObject Hud { get; private set; } = null!;

    public SceneObject Menu { get; private set; } = null!;

    /// <summary>What the menu's play button and the tap anywhere do; a game that must ask something first wires <see cref="MenuPlay.OnPlay"/>.</summary>
    public MenuPlay Play { get; private set; } = null!;

    /// <summary>Behind the menu's title; a game may put a picture or its own labels here.</summary>
    public SceneObject MenuExtras { get; private set; } = null!;

    public SceneObject WonPanel { get; private set; } = null!;

    /// <summary>What a won level pays; a game that pays its own way sets its amount to 0.</summary>
    public CoinsForWin WinCoins { get; private set; } = null!;

    public SceneObject LostPanel { get; private set; } = null!;

    /// <summary>The lost panel's line that says why the level was lost, in the player's language.</summary>
    public Label LostReason { get; private set; } = null!;

    private UIRect _coinBadge = null!;

    public SceneObject PausePanel { get; private set; } = null!;

    public GameStateMenu MenuState { get; private set; } = null!;
    public GameStateSetup SetupState { get; private set; } = null!;
    public GameStateGameplay GameplayState { get; private set; } = null!;
    public GameStatePaused PausedState { get; private set; } = null!;
    public GameStateLevelWon WonState { get; private set; } = null!;
    public GameStateGameOver LostState { get; private set; } = null!;
    public GameStatePostOver PostOverState { get; private set; } = null!;

    /// <summary>
    /// Builds the standard scene for a game. Call it first in <see cref="Game.Compose"/>. The palettes are given to the levels in turn;
    /// the first one is the menu's until a level is chosen.
    /// </summary>
    public static StandardScene Compose(Game game, params Palette[] palettes)
    {
        var list = palettes.Length > 0 ? palettes : [Palettes.Day];
        var scene = new StandardScene(game, new Theme(list[0]));
        scene.AddCycle();
        scene.AddServices();
        scene.AddCameraAndLight();
        scene.AddScreens();
        scene.Root.Add(new LevelPalettes { Theme = scene.Theme, Palettes = [.. list] });
        scene.Root.Add<EscapeKey>();
        scene.Root.Add<PausesWhenAway>();
        scene.AddPublishing(list.Length);
        return scene;
    }

    /// <summary>The game's levels, in order; they repeat once the list is played through.</summary>
    public StandardScene Levels(IEnumerable<LevelDataBaseSO> levels)
    {
        LevelData.LevelData.Clear();
        LevelData.LevelData.AddRange(levels);
        return this;
    }

    /// <summary>
    /// Makes a won level's next button lead back to the menu, with the next level chosen, instead of straight into it: for a game whose
    /// upgrades or shop are bought there, so that what a level paid can be spent before the next one. Retry and restart are unchanged.
    /// </summary>
    public StandardScene MenuAfterWin()
    {
        Gameplay.CustomStateAfterWon = MenuState;
        return this;
    }

    /// <summary>
    /// Appends behaviours to the gameplay manager's list, which sets them up in this order: input managers, level builder,
    /// navigation, the game's controllers, camera rig, spawners, views. The registered-object manager stays last.
    /// </summary>
    public StandardScene List(params GameplayBehaviourBase[] behaviours)
    {
        var list = Gameplay.GameplayBehaviourList;
        var registered = list.Count > 0 && list[^1] is GameplayRegisteredObjectManager ? list[^1] : null;
        if (registered != null)
            list.RemoveAt(list.Count - 1);
        list.AddRange(behaviours);
        if (registered != null)
            list.Add(registered);
        return this;
    }

    /// <summary>Places the camera; it looks at <paramref name="target"/>.</summary>
    public StandardScene View(Vector3 position, Vector3 target, float fieldOfView = 60)
    {
        Camera.Transform.Position = position;
        Camera.Transform.Rotation = Quaternion.LookRotation(target - position, Vector3.Up);
        Camera.FieldOfView = fieldOfView;
        return this;
    }

    /// <summary>
    /// Hangs the camera on a rig: the camera sits at <paramref name="offset"/> from the rig and looks at <paramref name="lookAt"/>, both
    /// relative to it. A follower then moves the rig, not the camera.
    /// </summary>
    public Transform Rig(Vector3 offset, Vector3 lookAt, float fieldOfView = 60)
    {
        var rig = new SceneObject("Camera Rig");
        Camera.Transform.SetParent(rig.Transform, keepWorldPose: false);
        Camera.Transform.LocalPosition = offset;
        Camera.Transform.LocalRotation = Quaternion.LookRotation(lookAt - offset, Vector3.Up);
        Camera.FieldOfView = fieldOfView;
        return rig.Transform;
    }

    private void AddCycle()
    {
        LevelData = new LevelDataManager();
        LevelManager = Root.Add(new LevelManager { LevelDataManager = LevelData });

        MenuState = Root.Add<GameStateMenu>();
        SetupState = Root.Add<GameStateSetup>();
        GameplayState = Root.Add<GameStateGameplay>();
        PausedState = Root.Add<GameStatePaused>();
        WonState = Root.Add<GameStateLevelWon>();
        LostState = Root.Add<GameStateGameOver>();
        PostOverState = Root.Add<GameStatePostOver>();
        Logic = Root.Add(new GameLogic
        {
            States = [MenuState, SetupState, GameplayState, PausedState, WonState, LostState, PostOverState],
            InitialState = MenuState,
        });
        Gameplay = AddGameplay();
    }

    private void AddServices()
    {
        var services = Root.Child("Services");
        var audio = services.Add<AudioManager>();
        Music = services.Add(new GameTimeMusic { Source = audio.AudioSourceMusic });
        services.Add<VibrationManager>();
        services.Add<ScoreManager>();
        services.Add<ProgressController>();
        services.Add<CurrencyController>();
        services.Add<TransformCacheController>();
        Texts.AddTo(services, Game.GetType().Assembly);
    }

    private void AddCameraAndLight()
    {
        Camera = new SceneObject("Main Camera").Tagged(Camera.MainTag).Add(new Camera { FieldOfView = 60, FarClip = 400 });
        Cameras = Root.Add(new CameraManager { Camera = Camera });
        View(new(0, 9, -11), new(0, 0, 6));

        Sun = new SceneObject("Sun").Turned(Light.DefaultSunAngles.X, Light.DefaultSunAngles.Y).Add(new Light { Kind = LightKind.Sun, Intensity = 1.05f });
    }

    /// <summary>Its class starts after every other, since its start replays the menu to them.</summary>
    private GameplayManager AddGameplay()
    {
        var gameplay = Root.Add<GameplayManager>();
        gameplay.GameplayBehaviourList.Add(Root.Child("Registered Objects").Add<GameplayRegisteredObjectManager>());
        return gameplay;
    }
}
