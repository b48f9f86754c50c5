namespace ZizGames.Runner.HandTrolley;

/// <summary>Puts the red knobs that mark a rail's two ends where its builder made them, so that a rail that breaks off shows it from afar.</summary>
public sealed class HandTrolleyRailEnds : Component
{
    public HandTrolleyRail Rail = null!;
    public Transform First = null!;
    public Transform Last = null!;

    protected override void Start()
    {
        First.LocalPosition = Vector3.Zero;
        Last.LocalPosition = new Vector3(0, 0, Rail.Length);
    }
}
