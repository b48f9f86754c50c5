namespace ZizGames.Runner.EvoStrider;

/// <summary>
/// A boulder on the track: a walker of a lesser stage that runs into it falls, and the level is lost; one evolved far enough smashes
/// it, at the cost of some of its steps.
/// </summary>
public sealed class EvoStriderHazard : Component, ITriggerEnter
{
    /// <summary>Text key of the lost panel's reason.</summary>
    public string Reason = "";

    /// <summary>The first stage that smashes the boulder instead of falling; past the last stage, none does.</summary>
    public int SmashedFromStage = int.MaxValue;

    /// <summary>Steps that smashing it costs.</summary>
    public int SmashCost;

    /// <summary>Raised as a walker smashes the boulder, just before it goes.</summary>
    public readonly WiredEvent OnSmashed = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out EvoStriderPlayerController? player))
            return;

        var evolution = player.Get<EvoStriderPlayerEvolutionController>();
        if (evolution != null && evolution.DidSetup && evolution.CurrentEvolutionStageIndex >= SmashedFromStage)
        {
            OnSmashed.Raise();
            evolution.ChangeEvolutionStep(-SmashCost);
            Destroy(SceneObject);
            return;
        }

        player.GameOverReason = Reason;
        player.Stop();
    }
}
