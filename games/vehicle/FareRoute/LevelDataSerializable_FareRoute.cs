namespace ZizGames.Vehicle.FareRoute;

/// <summary>A level of the taxi game: the clients who call, one for each offer button.</summary>
public sealed class LevelDataSerializable_FareRoute : LevelDataBaseSerializable
{
    public ClientData[] Clients = [];

    /// <summary>
    /// How long after each turn's arrow the level's fares expect the swipe, in seconds; 0 leaves it to the call panel. The fares
    /// allow every turn the time the taxi loses with a swipe that late, so a smaller value asks for quicker swipes.
    /// </summary>
    public float SwipeSeconds;

    public sealed class ClientData
    {
        /// <summary>The factor on the drive time at full speed that gives the client's time limit.</summary>
        public float TimeProjectionIncrease = 1.25f;

        /// <summary>Shown on the offer button.</summary>
        public Sprite? Icon;

        /// <summary>The skin of the passenger, walking and inside the taxi.</summary>
        public Material? ClientModelMaterial;

        /// <summary>One to five stars: the more time the client allows, the more stars. Halves round to even, so the default 1.25 rates 1.</summary>
        public int ClientRating => (int)MathF.Round(4 * Maths.Clamp01((TimeProjectionIncrease - 1) / 2), MidpointRounding.ToEven) + 1;
    }
}
