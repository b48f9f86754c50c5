namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Carries the ball to the team's trampoline, and once launched above the hoop steers down into it.</summary>
public sealed class HoopBrawlScoreBall : HoopBrawlAiStateBase
{
    /// <summary>How fast a character rises once the trampoline has thrown it, in units per second.</summary>
    private const float LaunchSpeed = 5;

    /// <summary>0 on the way to the trampoline, 1 in the air, 2 over the hoop.</summary>
    private int _state;

    private HoopBrawlHoop Hoop => Character.MyTeamDefinition.Hoop;

    public override bool CanRun() => Character.Interaction.CarriedBall != null;

    public override void OnEnter()
    {
        SetAvoidance(ObstacleAvoidanceQuality.HighQualityObstacleAvoidance);
        _state = 0;
        _agent.MoveTo(Hoop.Trampoline.Transform.Position, OnZoneReached);
    }

    public override bool OnUpdate()
    {
        if (Character.Interaction.CarriedBall == null)
            return true;

        var body = Character.Movement.Rigidbody;
        var hoopHeight = Hoop.Transform.Position.Y;
        switch (_state)
        {
            case 0 when body.Velocity.Y > LaunchSpeed:
                _agent.Stop();
                break;
            case 1 when body.Position.Y > hoopHeight:
                SetAvoidance(ObstacleAvoidanceQuality.NoObstacleAvoidance);
                _state = 2;
                _agent.MoveTo(Hoop.Transform.Position);
                break;
            case 2 when body.Position.Y < hoopHeight:
                SetAvoidance(ObstacleAvoidanceQuality.HighQualityObstacleAvoidance);
                _state = 0;
                _agent.MoveTo(Hoop.Trampoline.Transform.Position, OnZoneReached);
                break;
        }

        return false;
    }

    public void OnZoneReached() => _state = 1;

    private void SetAvoidance(ObstacleAvoidanceQuality quality)
    {
        if (_agent.Agent != null)
            _agent.Agent.ObstacleAvoidanceType = quality;
    }
}
