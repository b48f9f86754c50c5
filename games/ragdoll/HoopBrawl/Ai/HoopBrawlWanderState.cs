namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Strolls to a random point near by; it can always run, so states listed after it never do.</summary>
public sealed class HoopBrawlWanderState : HoopBrawlAiStateBase
{
    /// <summary>Units from the state's position.</summary>
    public float WanderDistance = 10;

    private bool _isDone;

    public override bool CanRun() => true;

    public override void OnEnter()
    {
        _isDone = false;
        PickRandomWanderPoint();
    }

    public override bool OnUpdate() => Character.Interaction.CarriedBall != null || _isDone;

    public void PickRandomWanderPoint() => _agent.MoveTo(OwnPosition + Random.InsideUnitSphere * WanderDistance, OnArrived);

    private void OnArrived() => _isDone = true;
}
