namespace ZizGames.Runner.TrailWeaver;

/// <summary>The runner touching it loses the level.</summary>
public sealed class TrailWeaver_GameOver : Component, ITriggerEnter
{
    /// <summary>Text key of the lost panel's reason.</summary>
    public string Reason = "";

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player")
            GameplayManager.Instance.GameOver(Reason);
    }
}
