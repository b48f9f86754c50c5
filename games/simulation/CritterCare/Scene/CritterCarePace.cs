namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// Sets how the feelings of the coming patient scroll by, on the listening step's template before the clinic spawns its steps. Listed
/// before the clinic's rules.
/// </summary>
public sealed class CritterCarePace : GameplayBehaviourBase
{
    public CritterCare_ListenAnimal Listen = null!;

    public override void Setup()
    {
        var rows = CritterCareLevels.Rows;
        var index = LevelManager.Instance.CurrentLevelIndex % rows.Length;
        var row = rows[index < 0 ? index + rows.Length : index];
        (Listen.IconsSpeed, Listen.DistanceBetweenIcons, Listen.NumberOfEmotions, Listen.NumberOfBadEmotions) = (row.Speed, row.Apart, row.Count, row.Bad);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
