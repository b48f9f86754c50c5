namespace ZizKit.Standard;

/// <summary>
/// Escape pauses a level; pressed again it goes back to the menu, and from the menu back to whoever hosts the game. It never
/// leaves the won screen, where going home would lose the win.
/// </summary>
public sealed class EscapeKey : Component
{
    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape))
            return;

        var gameplay = GameplayManager.Instance;
        if (gameplay.IsInGameplay)
            GameLogic.Instance.ChangeState<GameStatePaused>();
        else if (gameplay.IsPaused || gameplay.IsGameLost)
            gameplay.GoToMenu();
        else if (gameplay.IsInMenu)
            Arcade.RequestLeave();
    }
}
