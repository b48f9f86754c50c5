/*
 * Runs while the AI has a leader: entering sends the agent to the leader, and each update asks for
 * a new path once the leader is over 0.5 from where it stood on entry.
 */
namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Escorts the team's leader, keeping a looser arrival radius for the rest of the level.</summary>
public sealed class HoopBrawlFollower : HoopBrawlAiStateBase
{
    private Vector3 _seekedPosition;

    public override bool CanRun() => _agent.FollowerOf != null;

    public override void OnEnter()
    {
        var leader = _agent.FollowerOf;
        if (leader == null)
            return;

        _seekedPosition = leader.Movement.Position;
        _agent.MoveTo(_seekedPosition);
        // Widens only the character's own arrival check; the agent's stopping distance was copied
        // during setup.
        _agent.PathCompletionDistance = 4;
    }

    public override bool OnUpdate()
    {
        var leader = _agent.FollowerOf;
        if (leader == null)
            return true;

        var at = leader.Movement.Position;
        if (Vector3.Distance(at, _seekedPosition) > 0.5f)
            _agent.MoveTo(at);
        return false;
    }
}
