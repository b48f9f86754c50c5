namespace ZizFramework.Core;

/// <summary>
/// Turns the changes of <see cref="GameLogic"/> into the level cycle: menu, set-up, gameplay, won or lost, post-game, next set-up.
/// It starts after everything else, because its start replays the current state to whoever has subscribed by then.
/// </summary>
[Priority(1000)]
public sealed class GameplayManager : Component
{
    /// <summary>A level has been chosen: whether it is the next one, and whether the score is kept.</summary>
    public readonly SafeEvent<bool, bool> OnSetupGameplayDone = new();

    /// <summary>A fresh set-up, as opposed to going on to the next level.</summary>
    public readonly SafeEvent OnSessionStart = new();

    /// <summary>With the level index, before the behaviours are set up.</summary>
    public readonly SafeEvent<int> OnGameStart = new();

    /// <summary>With the level index, while the state is still gameplay.</summary>
    public readonly SafeEvent<int> OnGameOver = new();

    /// <summary>With the level index, while the state is still gameplay.</summary>
    public readonly SafeEvent<int> OnGameWon = new();

    /// <summary>After the behaviours were torn down: whether play is being left for the menu.</summary>
    public readonly SafeEvent<bool> OnUnsetup = new();

    /// <summary>Before the behaviours are stopped.</summary>
    public readonly SafeEvent OnGameStop = new();

    /// <summary>With whether the level was chosen in the menu. Not raised when coming from set-up, gameplay or a won level.</summary>
    public readonly SafeEvent<bool> OnMenuEntered = new();

    public readonly SafeEvent OnMenuExited = new();
    public readonly SafeEvent OnGameStateChangedStateless = new();

    /// <summary>With the previous state and the new one, after the manager's own work.</summary>
    public readonly SafeEvent<State?, State> OnGameStateChanged = new();

    /// <summary>Called in list order. Nothing enters itself here.</summary>
    public List<GameplayBehaviourBase> GameplayBehaviourList = [];

    public List<GameOverPreventConditionBase> GameOverPreventConditionList = [];

    /// <summary>Chooses the level on entering the menu instead of on leaving it.</summary>
    public bool ShouldSetupGameplayInMenu;

    public bool OverridePreventLose;

    /// <summary>When off, the post-game state lasts until somebody calls <see cref="ProgressToNextState"/>.</summary>
    public bool ShouldAutoGoToNextState = true;

    /// <summary>Follows the post-game state instead of set-up.</summary>
    public State? CustomStateAfterOver;

    /// <summary>
    /// Follows the post-game state of a won level, in place of <see cref="CustomStateAfterOver"/>: the menu, for a game whose shop or
    /// upgrades are bought there between levels, while a retry still goes straight to set-up. The level has moved on by then.
    /// </summary>
    public State? CustomStateAfterWon;

    private State? _stateBeforeOver;
    private bool _shouldResetLevelKeepScore;
    private bool _shouldNextLevelKeepScore;
    private bool _didCallSetupFromMenu;
    private bool _didGoFromOverToMenuAndChangedLevel;
    private bool _didSetupStateComeFromMenu;
    private float _scaleBeforePause = 1;

    public static GameplayManager Instance => Scene.Single<GameplayManager>()!;

    public bool IsInMenu => Machine.CurrentState is GameStateMenu;

    public bool IsInGameplay => Machine.CurrentState is GameStateGameplay;

    public bool IsPaused => Machine.CurrentState is GameStatePaused;

    public bool IsGameWon => Machine.CurrentState is GameStateLevelWon;

    public bool IsGameLost => Machine.CurrentState is GameStateGameOver;

    public bool IsGameStateFinished => IsGameWon || IsGameLost;

    public bool WasGameWon => Machine.LastState is GameStateLevelWon;

    /// <summary>Why the last level was lost: a text key of the localization, such as "UI_lost_time"; empty when the game gave none.</summary>
    public string LossReason { get; private set; } = "";

    /// <summary>True from choosing the level in the menu until its gameplay starts.</summary>
    public bool DidCallSetupFromMenu => _didCallSetupFromMenu;

    public bool DidSetupStateComeFromMenu => _didSetupStateComeFromMenu;

    private static GameLogic Machine => GameLogic.Instance;

    private static LevelManager Levels => LevelManager.Instance;

    /// <summary>Ends the level as won. Ignored outside gameplay.</summary>
    public void GameWon()
    {
        if (!IsInGameplay)
            return;

        Levels.KeepWin();
        OnGameWon.Invoke(Levels.CurrentLevelIndex);
        Machine.ChangeState<GameStateLevelWon>();
        Stop();
    }

    /// <summary>Ends the level as lost, unless losing is prevented. Ignored outside gameplay.</summary>
    public void GameOver() => GameOver("");

    /// <summary>Ends the level as lost and says why, for the lost panel to show: <paramref name="reason"/> is a text key.</summary>
    public void GameOver(string reason)
    {
        if (!IsInGameplay)
            return;

        if (OverridePreventLose || !CanLose())
        {
            Log.Error("GameOver() - OverridePreventLose is true", this);
            return;
        }

        LossReason = reason;
        OnGameOver.Invoke(Levels.CurrentLevelIndex);
        Machine.ChangeState<GameStateGameOver>();
        Stop();
    }

    public void GoToSetup() => Machine.ChangeState<GameStateSetup>();

    public void GoToMenu()
    {
        Unsetup(isQuittingGameplay: true);
        Machine.ChangeState<GameStateMenu>();
    }

    public void DoResetLevelKeepScore()
    {
        _shouldResetLevelKeepScore = true;
        Machine.ChangeState<GameStatePostOver>();
    }

    public void DoNextLevelKeepScore()
    {
        _shouldNextLevelKeepScore = true;
        Machine.ChangeState<GameStatePostOver>();
    }

    /// <summary>Leaves the post-game state.</summary>
    public void ProgressToNextState()
    {
        var next = WasGameWon && CustomStateAfterWon != null ? CustomStateAfterWon : CustomStateAfterOver;
        if (next == null)
        {
            GoToSetup();
            return;
        }

        if (WasGameWon)
        {
            SetNewLevel(isNextLevel: true);
            SetFromOverWonToMenuLevelFlag();
        }

        Machine.ChangeState(next);
    }

    /// <summary>Makes the next set-up keep the current index and report it as a next level, with the score kept.</summary>
    public void SetFromOverWonToMenuLevelFlag() => _didGoFromOverToMenuAndChangedLevel = true;

    protected override void Start()
    {
        Machine.OnStateChanged.AddListener(OnStateChanged);
        if (Machine.CurrentState != null)
            OnStateChanged(null, Machine.CurrentState);

        Machine.OnPostStateChanged.AddListener(OnPostStateChanged);
    }

    private void OnStateChanged(State? lastState, State newState)
    {
        // A decided level is the panel's: whatever the scene polls sees no finger until the next level starts.
        Input.IsPointerForUIOnly = newState is GameStateLevelWon or GameStateGameOver;
        switch (newState)
        {
            case GameStateMenu when lastState == null || lastState is GameStatePostOver or GameStateGameOver or GameStatePaused:
                EnterMenu();
                break;
            case GameStateSetup:
                EnterSetup(lastState);
                break;
            case GameStateGameplay when lastState is not GameStatePaused:
                GameStart();
                break;
        }

        ApplyPause(lastState, newState);

        if (newState is GameStatePostOver)
        {
            _stateBeforeOver = lastState;
            Unsetup(isQuittingGameplay: false);
        }

        if (lastState is GameStateMenu && newState is not GameStateMenu)
            OnMenuExited.Invoke();

        OnGameStateChangedStateless.Invoke();
        OnGameStateChanged.Invoke(lastState, newState);
    }

    private void OnPostStateChanged(State? lastState, State newState)
    {
        if (newState is GameStateSetup)
        {
            // Play begins after the updates of the frame, however the level was reached: Play in the menu is pressed before them, a
            // next level or a retry comes after them. Begun at one place in the frame, a level plays alike whichever way it came. The
            // first level, the first time, has nothing before it to play alike with, and begins as it always has.
            if (Engine.Current.IsBeforeUpdates && !Levels.IsFirstPlay)
            {
                CancelCalls(nameof(BeginPlay));
                CallAfter(0, BeginPlay);
            }
            else
            {
                Machine.ChangeState<GameStateGameplay>();
            }
        }
        else if (newState is GameStatePostOver)
        {
            // A nested change is reported twice, and two routines would set the next level up twice.
            StopRoutine(nameof(NextStateCRT));
            StartRoutine(NextStateCRT());
        }
    }

    private void BeginPlay()
    {
        if (Machine.CurrentState is GameStateSetup)
            Machine.ChangeState<GameStateGameplay>();
    }

    private IEnumerator<Wait> NextStateCRT()
    {
        yield return Wait.Frame;
        if (ShouldAutoGoToNextState)
            ProgressToNextState();
    }

    private void EnterMenu()
    {
        if (ShouldSetupGameplayInMenu)
        {
            _didCallSetupFromMenu = true;
            SetupFromSetupState(null);
        }

        OnMenuEntered.Invoke(ShouldSetupGameplayInMenu);
    }

    private void EnterSetup(State? lastState)
    {
        _didSetupStateComeFromMenu = lastState is GameStateMenu;
        if (!(_didSetupStateComeFromMenu && ShouldSetupGameplayInMenu))
            SetupFromSetupState(lastState);
    }

    private void ApplyPause(State? lastState, State newState)
    {
        if (newState is GameStatePaused)
        {
            _scaleBeforePause = Time.Scale;
            Time.Scale = 0;
            Pause();
        }
        else if (lastState is GameStatePaused)
        {
            // Play goes on at the pace it had, so that a pause in slow motion does not end it; whatever else follows runs at full speed.
            Time.Scale = newState is GameStateGameplay ? _scaleBeforePause : 1;
            if (newState is GameStateGameplay)
                Resume();
        }
    }

    private void SetupFromSetupState(State? lastState)
    {
        if (Take(ref _shouldResetLevelKeepScore))
        {
            SetupGameplay(isNextlevel: false, keepScore: true, didGoOverToMenuSetLevel: false);
        }
        else if (Take(ref _shouldNextLevelKeepScore))
        {
            SetupGameplay(isNextlevel: true, keepScore: true, didGoOverToMenuSetLevel: false);
        }
        else
        {
            var movesOn = (lastState is GameStatePostOver && _stateBeforeOver is GameStateLevelWon) || Levels.IsBonusLevel;
            SetupGameplay(isNextlevel: movesOn, keepScore: movesOn, Take(ref _didGoFromOverToMenuAndChangedLevel));
        }
    }

    private void SetupGameplay(bool isNextlevel, bool keepScore, bool didGoOverToMenuSetLevel)
    {
        if (didGoOverToMenuSetLevel)
        {
            OnSetupGameplayDone.Invoke(true, true);
            return;
        }

        SetNewLevel(isNextlevel);
        OnSetupGameplayDone.Invoke(isNextlevel, keepScore);
        if (!isNextlevel)
            OnSessionStart.Invoke();
    }

    private void GameStart()
    {
        LossReason = "";
        Levels.RestartDraws(LevelStage.Play);
        if (!Levels.IsFirstPlay)
            Time.RestartSteps();
        LevelTime.Restart();
        OnGameStart.Invoke(Levels.CurrentLevelIndex);
        foreach (var behaviour in GameplayBehaviourList)
            behaviour.Setup();

        _didCallSetupFromMenu = false;
    }

    private void Pause()
    {
        foreach (var behaviour in GameplayBehaviourList)
            behaviour.Pause();
    }

    private void Resume()
    {
        foreach (var behaviour in GameplayBehaviourList)
            behaviour.Resume();
    }

    private void Stop()
    {
        OnGameStop.Invoke();
        foreach (var behaviour in GameplayBehaviourList)
            behaviour.Stop();

        Preferences.Save();
    }

    private void Unsetup(bool isQuittingGameplay)
    {
        foreach (var behaviour in GameplayBehaviourList)
            behaviour.Unsetup(isQuittingGameplay);

        OnUnsetup.Invoke(isQuittingGameplay);
    }

    private bool CanLose() => !GameOverPreventConditionList.Exists(static condition => condition.IsGameOverPrevented());

    private static void SetNewLevel(bool isNextLevel)
    {
        Levels.SetNewCurrentLevelIndex(isNextLevel);
        Preferences.Save();
    }

    private static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
