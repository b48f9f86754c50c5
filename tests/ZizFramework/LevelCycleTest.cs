namespace ZizFramework.Tests;

/// <summary>A test in a scene that has the level cycle, three empty levels and a camera at (0, 0, -10).</summary>
public abstract class LevelCycleTest(EngineOptions? options = null) : EngineTest(options)
{
    protected static GameLogic Machine => GameLogic.Instance;

    protected static GameplayManager Gameplay => GameplayManager.Instance;

    protected static LevelManager Levels => LevelManager.Instance;

    /// <summary>Loads the scene and leaves it in the menu. <paramref name="compose"/> is given the managers' object before any hook runs.</summary>
    protected void LoadGame(Action<SceneObject>? compose = null) => Load(() =>
    {
        var game = new SceneObject("Game");
        var levels = new LevelDataManager { LevelData = [new LevelDataTemplateSO(), new LevelDataTemplateSO(), new LevelDataTemplateSO()] };
        game.Add(new LevelManager { LevelDataManager = levels });

        List<State> states =
        [
            game.Add<GameStateMenu>(), game.Add<GameStateSetup>(), game.Add<GameStateGameplay>(), game.Add<GameStatePaused>(),
            game.Add<GameStateLevelWon>(), game.Add<GameStateGameOver>(), game.Add<GameStatePostOver>(),
        ];
        game.Add(new GameLogic { States = states, InitialState = states[0] });
        game.Add<GameplayManager>();

        var camera = new SceneObject("Camera").Tagged(Camera.MainTag).At(0, 0, -10).Add<Camera>();
        game.Add(new CameraManager { Camera = camera });
        compose?.Invoke(game);
    });

    /// <summary>Loads the scene and starts the level.</summary>
    protected void PlayGame(Action<SceneObject>? compose = null)
    {
        LoadGame(compose);
        Gameplay.GoToSetup();
        Frames();
    }

    /// <summary>Puts a behaviour on an object of its own, last in the gameplay manager's list.</summary>
    protected static T Listed<T>(T behaviour) where T : GameplayBehaviourBase
    {
        Gameplay.GameplayBehaviourList.Add(new SceneObject(typeof(T).Name).Add(behaviour));
        return behaviour;
    }

    protected static void Pause() => Machine.ChangeState<GameStatePaused>();

    protected static void Resume() => Machine.ChangeState<GameStateGameplay>();

    /// <summary>What the next and retry buttons do: tears the level down and plays on into whatever follows.</summary>
    protected void MoveOn()
    {
        Machine.ChangeState<GameStatePostOver>();
        Frames(2);
    }
}
