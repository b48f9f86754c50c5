namespace ZizGames.Runner.EvoStrider;

/// <summary>A boulder on the track: the walker that runs into it falls, and the level is lost.</summary>
public sealed class EvoStriderHazard : Component, ITriggerEnter
{
    /// <summary>Text key of the lost panel's reason.</summary>
    public string Reason = "";

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out EvoStriderPlayerController? player))
            return;

        player.GameOverReason = Reason;
        player.Stop();
    }
}
