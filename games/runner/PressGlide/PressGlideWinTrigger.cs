namespace ZizGames.Runner.PressGlide;

/// <summary>The end of the board: the iron that reaches it wins the level.</summary>
public sealed class PressGlideWinTrigger : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == PressGlideGameManager.PlayerTag)
            if (PressGlideGameManager.Instance != null)
                PressGlideGameManager.Instance.GameWon();
    }
}
