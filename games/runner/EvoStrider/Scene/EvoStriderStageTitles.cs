namespace ZizGames.Runner.EvoStrider;

/// <summary>Writes the stages' titles in the language of the moment into the scene's stage list as each level starts.</summary>
public sealed class EvoStriderStageTitles : GameplayBehaviourBase
{
    public EvoStriderLevelData Stages = null!;

    /// <summary>The text key of each stage's title, first stage first.</summary>
    public string[] Keys = [];

    public override void Setup()
    {
        for (var i = 0; i < Stages.EvolutionDataList.Count && i < Keys.Length; i++)
            Stages.EvolutionDataList[i].EvolutionStageTitle = Texts.Get(Keys[i]);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
