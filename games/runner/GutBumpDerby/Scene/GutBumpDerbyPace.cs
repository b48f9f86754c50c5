namespace ZizGames.Runner.GutBumpDerby;

/// <summary>Sets how fast the coming race's rivals run, on their templates before they are spawned. Listed before the race.</summary>
public sealed class GutBumpDerbyPace : GameplayBehaviourBase
{
    public GutBumpDerbyCharacterController[] RivalTemplates = [];

    public override void Setup()
    {
        var race = GutBumpDerbyLevels.Races[LevelManager.Instance.CurrentLevelIndex % GutBumpDerbyLevels.Races.Length];
        for (var i = 0; i < RivalTemplates.Length; i++)
            RivalTemplates[i].MaxMovementSpeed = GutBumpDerbyTemplates.TeamSpeeds[i + 1] * race.RivalPace;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
