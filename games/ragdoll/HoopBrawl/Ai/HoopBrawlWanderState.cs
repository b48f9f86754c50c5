namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Strolls to a random point near by; it can always run, so states listed after it never do. A stroll that has not arrived after
/// <see cref="MostSeconds"/> ends as well, so that a point the character keeps being knocked from, or circles without quite reaching,
/// does not hold it there for the rest of the level while balls lie loose.
/// </summary>
public sealed class HoopBrawlWanderState : HoopBrawlAiStateBase
{
    /// <summary>Units from the state's position.</summary>
    public float WanderDistance = 10;

    /// <summary>Seconds of game time that one stroll may take.</summary>
    public float MostSeconds = 4;

    private bool _isDone;
    private float _seconds;

    public override bool CanRun() => true;

    public override void OnEnter()
    {
        (_isDone, _seconds) = (false, 0);
        PickRandomWanderPoint();
    }

    public override bool OnUpdate() => Character.Interaction.CarriedBall != null || _isDone || (_seconds += Time.Delta) > MostSeconds;

    public void PickRandomWanderPoint() => _agent.MoveTo(OwnPosition + Random.InsideUnitSphere * WanderDistance, OnArrived);

    private void OnArrived() => _isDone = true;
}
