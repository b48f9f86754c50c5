namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Shows a brawler's reach round its feet while it runs at a rival who holds a ball to take it, so that the carrier sees who is
/// coming and how near is too near, in time to turn away.
/// </summary>
public sealed class HoopBrawlReachMarker : Component
{
    public HoopBrawlCharacter Character = null!;

    /// <summary>Shown while the brawler hunts a carrier; hidden otherwise.</summary>
    public SceneObject Marker = null!;

    /// <summary>Whether the brawler is out to take a ball from a rival and could take it on touching them.</summary>
    public bool IsHunting
    {
        get
        {
            var ai = Character.Ai;
            var interaction = Character.Interaction;
            return ai != null && ai.CurrentState is HoopBrawlTakeBall && interaction.CanTakeBall && interaction.CanPickupBall && interaction.CarriedBall == null;
        }
    }

    protected override void LateUpdate()
    {
        var hunting = IsHunting;
        if (Marker.IsActive != hunting)
            Marker.SetActive(hunting);
    }
}
