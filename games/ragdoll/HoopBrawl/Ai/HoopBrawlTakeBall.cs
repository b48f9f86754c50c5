/*
 * Picks a target on entry, sends the agent to it, and asks for new paths as it moves. The steal
 * itself happens in the character's interaction when the two collide, so this state only has to
 * bring them together.
 */
namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Chases the nearest opponent who holds a ball, to bump it off them.</summary>
public sealed class HoopBrawlTakeBall : HoopBrawlAiStateBase
{
    private HoopBrawlCharacter? _character;
    private Vector3 _seekedPosition;

    public override bool CanRun() => Character.Interaction.CarriedBall == null && FindClosestCarriedBall(OwnPosition) != null;

    public override void OnEnter()
    {
        _character = FindClosestCarriedBall(OwnPosition);
        if (_character == null)
            return;

        _seekedPosition = _character.Movement.Position;
        _agent.MoveTo(_seekedPosition);
    }

    public override bool OnUpdate()
    {
        // Ends as soon as either side's ball situation changes, so the AI chooses again, perhaps
        // this same state with a new target.
        if (Character.Interaction.CarriedBall != null || _character == null || _character.Interaction.CarriedBall == null)
            return true;

        var at = _character.Movement.Position;
        // Measured from the position stored on entry, which is not moved along with the target.
        if (Vector3.Distance(at, _seekedPosition) > 0.5f)
            _agent.MoveTo(at);
        return false;
    }

    /// <summary>Of equally near carriers, the earlier in the arena's list.</summary>
    public HoopBrawlCharacter? FindClosestCarriedBall(Vector3 from)
    {
        HoopBrawlCharacter? closest = null;
        var best = float.MaxValue;
        foreach (var other in Character.Level.Characters)
        {
            // The team check also rules out the character itself.
            if (other == null || other.TeamIndex == Character.TeamIndex || other.Interaction.CarriedBall == null)
                continue;

            var distance = Vector3.Distance(from, other.Movement.Position);
            if (distance < best)
                (closest, best) = (other, distance);
        }

        return closest;
    }
}
