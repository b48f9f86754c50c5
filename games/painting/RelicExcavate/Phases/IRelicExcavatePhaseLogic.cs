namespace ZizGames.Painting.RelicExcavate;

/// <summary>What a phase and its view need of the phase's logic.</summary>
public interface IRelicExcavatePhaseLogic
{
    /// <summary>The phase's progress, 0 to 1; it only rises during the phase.</summary>
    SafeEvent<float> OnProgressChanged { get; }

    /// <summary>Progress reached 1.</summary>
    SafeEvent OnProgressCompleted { get; }
}
