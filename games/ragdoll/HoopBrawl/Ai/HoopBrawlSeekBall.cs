namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Runs for the nearest loose ball.</summary>
public sealed class HoopBrawlSeekBall : HoopBrawlAiStateBase
{
    private HoopBrawlBallController? _ball;
    private Vector3 _seekedPosition;

    public override bool CanRun() => Character.Interaction.CarriedBall == null && Character.Level.FreeBalls.Count > 0;

    public override void OnEnter()
    {
        _ball = FindClosestBall(OwnPosition);
        if (_ball == null)
            return;

        _seekedPosition = _ball.Transform.Position;
        _agent.MoveTo(_seekedPosition);
    }

    /// <summary>Once the ball has rolled more than 0.5 from where it was first seen, a new path is asked for every frame.</summary>
    public override bool OnUpdate()
    {
        if (Character.Interaction.CarriedBall != null || _ball == null)
            return true;

        var at = _ball.Transform.Position;
        if (Vector3.Distance(at, _seekedPosition) > 0.5f)
            _agent.MoveTo(at);
        return false;
    }

    /// <summary>Of equally near balls, the earlier in the arena's list.</summary>
    public HoopBrawlBallController? FindClosestBall(Vector3 from)
    {
        HoopBrawlBallController? closest = null;
        var best = float.MaxValue;
        foreach (var ball in Character.Level.FreeBalls)
        {
            if (ball == null)
                continue;

            var distance = Vector3.Distance(from, ball.Transform.Position);
            if (distance < best)
                (closest, best) = (ball, distance);
        }

        return closest;
    }
}
