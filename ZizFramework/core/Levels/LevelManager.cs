namespace ZizFramework.Core;

/// <summary>Keeps the current level index across runs, and builds the level's data whenever the index is set.</summary>
public sealed class LevelManager : Component
{
    public const string PPKey_CurrentLevel = "PPKey_CurrentLevel";

    /// <summary>The level won and not yet moved on from, for a game stopped on its won screen.</summary>
    public const string PPKey_WonLevel = "PPKey_WonLevel";

    /// <summary>The highest index: its level number, one more, is still an int.</summary>
    public const int LastLevelIndex = int.MaxValue - 1;

    public static readonly IntPreference SavedCurrentLevel = new(PPKey_CurrentLevel, Min: 0, Max: LastLevelIndex);
    public static readonly IntPreference SavedWonLevel = new(PPKey_WonLevel, Fallback: -1, Min: -1, Max: LastLevelIndex);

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

    private readonly Dictionary<int, int> _setUps = [];
    private int _currentLevelIndex = -1;

    public static LevelManager Instance => Scene.Single<LevelManager>()!;

    /// <summary>
    /// From 0 to <see cref="LastLevelIndex"/>; a value outside is taken as the nearest. Setting it stores it and builds the level's data.
    /// </summary>
    public int CurrentLevelIndex
    {
        get => _currentLevelIndex;
        set
        {
            var index = _currentLevelIndex = SavedCurrentLevel.Limit(value);
            Preferences.Set(SavedCurrentLevel, index);
            Preferences.DeleteKey(PPKey_WonLevel);
            CurrentLevelData = BuildLevelData(index)!;
            OnCurrentLevelIndexChanged.Invoke(index);
        }
    }

    public bool CanLoseByLevelIndex => CurrentLevelIndex > MaxLevelIndexToPreventGameOver;

    public bool IsBonusLevel => UseBonusLevels && (CurrentLevelIndex + 1) % BonusLevelMod == 0;

    /// <summary>Takes up the level stored; if the game was left on a won screen, the one that its Next would have set up.</summary>
    public void Initialize() => CurrentLevelIndex = LevelToStartFrom(Preferences.Get(SavedCurrentLevel), Preferences.Get(SavedWonLevel));

    /// <summary>What <see cref="Initialize"/> starts from, for one who reads a game's store without playing it.</summary>
    public static int LevelToStartFrom(PreferenceStore store) => LevelToStartFrom(store.Get(SavedCurrentLevel), store.Get(SavedWonLevel));

    /// <summary>Makes the level at that index the one that the game starts from next time it is entered, won or not.</summary>
    public static void StartNextFrom(PreferenceStore store, int index)
    {
        store.Set(SavedCurrentLevel, index);
        store.DeleteKey(PPKey_WonLevel);
    }

    /// <summary>
    /// Remembers that the current level was won, until the next level is chosen, so that a stop on the won screen keeps the win. A
    /// won tutorial is not kept: it is followed by the first level again, which is where a restart begins anyway.
    /// </summary>
    public void KeepWin()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial == null || !tutorial.IsPlayingTutorial)
            Preferences.Set(SavedWonLevel, CurrentLevelIndex);
    }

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
            CurrentLevelIndex = Next(CurrentLevelIndex);
        }
        else
        {
            CurrentLevelIndex = RestartLevelOnLose ? CurrentLevelIndex : 0;
        }

        _setUps[CurrentLevelIndex] = _setUps.GetValueOrDefault(CurrentLevelIndex) + 1;
        RestartDraws(LevelStage.SetUp);
    }

    /// <summary>
    /// Starts the game's random draws afresh for the level chosen last, from the run's seed, the level, how many times it has been set
    /// up in this visit and the stage: a level plays the same whether it is reached from the menu or from the levels before it, and a
    /// try again draws anew. The first level, the first time, draws on from loading, which nothing played comes before.
    /// </summary>
    public void RestartDraws(LevelStage stage)
    {
        if (!IsFirstPlay)
            Random.Restart(CurrentLevelIndex, _setUps.GetValueOrDefault(CurrentLevelIndex), (int)stage);
    }

    /// <summary>Whether the level chosen last is the first one, set up for the first time in this visit: nothing played comes before it.</summary>
    public bool IsFirstPlay => CurrentLevelIndex == 0 && _setUps.GetValueOrDefault(0) <= 1;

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

    private static int LevelToStartFrom(int stored, int won) => won == stored ? Next(stored) : stored;

    private static int Next(int index) => Math.Min(index, LastLevelIndex - 1) + 1;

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

/// <summary>Where a level stands when its draws start afresh.</summary>
public enum LevelStage
{
    /// <summary>Chosen, and about to be set up.</summary>
    SetUp,

    /// <summary>Set up, and its play starting.</summary>
    Play,
}
