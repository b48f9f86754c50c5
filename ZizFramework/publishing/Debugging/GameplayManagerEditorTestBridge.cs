/*
 * Maps test keys to steps of the level cycle. The base class calls HandleKeys only when its
 * developer and combo-key checks pass; from there the keys either call GameplayManager or change
 * the state machine directly, after checking that the current state allows it.
 */
namespace ZizFramework.Publishing;

/// <summary>Lose, win, restart, pause or resume, play the first level again, and move on from post-game, by key.</summary>
public sealed class GameplayManagerEditorTestBridge : EditorTestBridge
{
    public Key LoseKey = Key.Q;

    public Key WinKey = Key.W;

    public Key RestartKey = Key.R;

    public Key PauseResumeKey = Key.Space;

    public Key ResetAndPlayFirstLevelKey = Key.E;

    public Key ResumePostOverKey = Key.S;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    private static StateMachine Machine => GameLogic.Instance;

    protected override void HandleKeys()
    {
        // One chain, so at most one action runs per frame; if lose and win go down together, lose
        // is taken.
        if (Input.WasPressed(LoseKey))
            Gameplay.GameOver();
        else if (Input.WasPressed(WinKey))
            Gameplay.GameWon();
        else if (Input.WasPressed(RestartKey))
            Restart();
        else if (Input.WasPressed(PauseResumeKey))
            PauseOrResume();
        else if (Input.WasPressed(ResetAndPlayFirstLevelKey))
            PlayFirstLevel();
        else if (Input.WasPressed(ResumePostOverKey) && Machine.CurrentState is GameStatePostOver)
            Gameplay.ProgressToNextState();
    }

    private static void Restart()
    {
        // Restarting goes through the post-over state; in the menu, setup or level-won state the
        // key does nothing.
        if (Machine.CurrentState is GameStateGameplay or GameStatePaused or GameStateGameOver)
            Machine.ChangeState<GameStatePostOver>();
    }

    private static void PauseOrResume()
    {
        if (Machine.CurrentState is GameStateGameplay)
            Machine.ChangeState<GameStatePaused>();
        else if (Machine.CurrentState is GameStatePaused)
            Machine.ChangeState<GameStateGameplay>();
    }

    private static void PlayFirstLevel()
    {
        // Reset comes first, so the index is already 0 when the state changes below. During setup,
        // post-over or level won, only the index changes and the state is left to run on.
        LevelManager.Instance.ResetCurrentLevelIndexTo0();
        if (Machine.CurrentState is GameStateMenu)
            Gameplay.GoToSetup();
        else if (Machine.CurrentState is not (GameStateSetup or GameStatePostOver or GameStateLevelWon))
            Machine.ChangeState<GameStatePostOver>();
    }
}
