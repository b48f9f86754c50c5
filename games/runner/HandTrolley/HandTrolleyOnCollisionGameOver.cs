namespace ZizGames.Runner.HandTrolley;

/// <summary>The ground: a player that lands here first has lost.</summary>
public sealed class HandTrolleyOnCollisionGameOver : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>The text key of what the lost panel says.</summary>
    public string _lostReason = "";

    public void OnTriggerEnter(Collider other) => Land(other);

    public void OnCollisionEnter(Collision collision) => Land(collision.Collider);

    private void Land(Collider other)
    {
        var player = HandTrolleyLanding.PlayerOf(other);
        if (player == null || player.DidHitGround)
            return;

        player.HitGround();
        GameplayManager.Instance.GameOver(_lostReason);
    }
}
