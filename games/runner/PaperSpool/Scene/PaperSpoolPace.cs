namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// Sets how long a tapped jump lasts for the coming level, on the roll's template before the main controller spawns it. Listed
/// before the main controller.
/// </summary>
public sealed class PaperSpoolPace : GameplayBehaviourBase
{
    public PaperSpoolCharacterController RollTemplate = null!;

    /// <summary>Seconds that a tapped jump lasts, a level each, repeating; the roll's own where empty.</summary>
    public float[] JumpTimes = [];

    public override void Setup()
    {
        if (JumpTimes.Length == 0)
            return;

        var jump = RollTemplate.JumpNormal;
        RollTemplate.JumpNormal = new()
        {
            JumpTime = JumpTimes[LevelManager.Instance.CurrentLevelIndex % JumpTimes.Length],
            JumpHeight = jump.JumpHeight,
            JumpCurve = jump.JumpCurve,
        };
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
