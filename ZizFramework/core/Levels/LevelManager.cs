namespace ZizFramework.Core;

/// <summary>Keeps the current level index across runs, and builds the level's data whenever the index is set.</summary>
public sealed class LevelManager : Component
{
    public const string PPKey_CurrentLevel = "PPKey_CurrentLevel";

    public LevelSourceType LevelSourceType = LevelSourceType.LoopData;
    public LevelDataManager LevelDataManager = null!;

    /// <summary>Needed unless the source is <see cref="LevelSourceType.LoopData"/>.</summary>
    public LevelGeneratorBaseSO LevelGenerator = null!;

    /// <summary>When off, a loss goes back to the first level.</summary>
    public bool RestartLevelOnLose = true;

    public int MaxLevelIndexToPreventGameOver = -1;

    /// <summary>Raised once the level's data has been built, also when the index is the same as before.</summary>
    public readonly SafeEvent<int> OnCurrentLevelIndexChanged = new();

    /// <summary>A game casts this to its own record. None when the level list is empty.</summary>
    public LevelDataBaseSerializable CurrentLevelData = null!;

    /// <summary>The asset that the record came from; none when it was generated.</summary>
    public LevelDataBaseSO? LevelDataSOSource;

    /// <summary>When 0 or more, the next set-up goes here, once.</summary>
    public int OverrideNextLevelIndex = -1;

    public bool UseBonusLevels;
    public int BonusLevelMod = 5;

    private int _currentLevelIndex = -1;

    public static LevelManager Instance => Scene.Single<LevelManager>()!;

    /// <summary>From 0; a negative value is taken as 0. Setting it stores it and builds the level's data.</summary>
    public int CurrentLevelIndex
    {
        get => _currentLevelIndex;
        set
        {
            var index = _currentLevelIndex = Math.Max(0, value);
            Preferences.SetInt(PPKey_CurrentLevel, index);
            CurrentLevelData = BuildLevelData(index)!;
            OnCurrentLevelIndexChanged.Invoke(index);
        }
    }

    public bool CanLoseByLevelIndex => CurrentLevelIndex > MaxLevelIndexToPreventGameOver;

    public bool IsBonusLevel => UseBonusLevels && (CurrentLevelIndex + 1) % BonusLevelMod == 0;

    public void Initialize() => CurrentLevelIndex = Preferences.GetInt(PPKey_CurrentLevel);

    /// <summary>Chooses the level that is about to be set up.</summary>
    public void SetNewCurrentLevelIndex(bool isNextLevel)
    {
        if (TutorialClaimsLevel())
        {
            CurrentLevelIndex = 0;
        }
        else if (OverrideNextLevelIndex >= 0)
        {
            CurrentLevelIndex = OverrideNextLevelIndex;
            OverrideNextLevelIndex = -1;
        }
        else if (isNextLevel)
        {
            CurrentLevelIndex++;
        }
        else
        {
            CurrentLevelIndex = RestartLevelOnLose ? CurrentLevelIndex : 0;
        }
    }

    /// <summary>Goes back to the first level and restarts play from whatever state the game is in.</summary>
    public void ResetCurrentLevelIndexTo0()
    {
        CurrentLevelIndex = 0;

        var machine = GameLogic.Instance;
        switch (machine.CurrentState)
        {
            case GameStateMenu:
                machine.ChangeState<GameStateSetup>();
                break;
            case GameStatePaused or GameStateGameplay or GameStateGameOver:
                machine.ChangeState<GameStatePostOver>();
                break;
            case GameStateLevelWon:
                // Through the menu, because the post-game state would count the win and move on to the second level.
                GameplayManager.Instance.GoToMenu();
                machine.ChangeState<GameStateSetup>();
                break;
        }
    }

    // The first level is played as the tutorial while that is due, and once more as an ordinary level afterwards.
    private bool TutorialClaimsLevel()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial == null)
            return false;

        var wasPlaying = tutorial.IsPlayingTutorial && CurrentLevelIndex == 0;
        tutorial.IsPlayingTutorial = tutorial.ShouldPlayTutorial;
        return tutorial.IsPlayingTutorial || wasPlaying;
    }

    private LevelDataBaseSerializable? BuildLevelData(int index)
    {
        var isListed = LevelSourceType == LevelSourceType.LoopData
            || (LevelSourceType == LevelSourceType.DataThenGenerator && index < LevelDataManager.LevelData.Count);
        if (isListed)
            return LevelDataManager.GetLevelDataForIndex(index, out LevelDataSOSource);

        LevelDataSOSource = null;
        return LevelGenerator.GenerateLevel(index);
    }
}
