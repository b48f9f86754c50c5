namespace ZizGames.Runner.EvoStrider;

/// <summary>One evolution stage.</summary>
public sealed class EvoStriderEvolutionData
{
    public string EvolutionStageTitle = "";

    /// <summary>Steps needed to leave this stage.</summary>
    public int EvolutionPickupCountToEvolve;
}
