namespace ZizGames.Runner.TrailWeaver;

/// <summary>The runner reaching it wins the level.</summary>
public sealed class TrailWeaver_Finish : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player")
            GameplayManager.Instance.GameWon();
    }
}
