namespace ZizGames.Runner.HandTrolley;

/// <summary>What the landing and obstacle components ask of whatever touched them.</summary>
internal static class HandTrolleyLanding
{
    /// <summary>The player whose body the collider belongs to, or none.</summary>
    public static HandTrolleyPlayerController? PlayerOf(Collider other)
    {
        var body = other.Body;
        if (body == null)
            return null;

        var player = body.Get<HandTrolleyPlayerController>();
        return player != null ? player : null;
    }
}
