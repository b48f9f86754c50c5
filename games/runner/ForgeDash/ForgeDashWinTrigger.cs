using ZizGames.Runner.MorphRacer;

namespace ZizGames.Runner.ForgeDash;

/// <summary>The goal: the first racer through it decides the race, which the game manager judges by who it is.</summary>
public sealed class ForgeDashWinTrigger : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != ForgeDashPlayerDetectionTrigger.PlayerTag || MorphRacerGameManager.Instance == null)
            return;

        if (other.TryGetInParents(out MorphRacerSpawnedEntityController? racer))
            MorphRacerGameManager.Instance.GoalReached(racer);
    }
}
