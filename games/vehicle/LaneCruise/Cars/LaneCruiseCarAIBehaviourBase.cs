namespace ZizGames.Vehicle.LaneCruise;

/// <summary>One steering behaviour of an AI car, run by the car each physics step in list order.</summary>
public abstract class LaneCruiseCarAIBehaviourBase : GameplayBehaviourBase
{
    public LaneCruiseCarAICurve MyCar = null!;

    /// <summary>Whether the next behaviour may run.</summary>
    public abstract bool CustomUpdate();

    protected override void OnAdded() => MyCar = MyCar != null ? MyCar : GetInParents<LaneCruiseCarAICurve>()!;
}
