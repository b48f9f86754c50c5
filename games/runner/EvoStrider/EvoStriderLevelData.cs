namespace ZizGames.Runner.EvoStrider;

/// <summary>The scene's stage list, first stage first; it holds at least one.</summary>
public sealed class EvoStriderLevelData : Component
{
    public List<EvoStriderEvolutionData> EvolutionDataList = [];
}
