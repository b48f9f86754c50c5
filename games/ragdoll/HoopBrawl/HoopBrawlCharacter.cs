namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>One brawler, the player's or the computer's: its team, its arena, and the parts that move it, carry its ball and animate it.</summary>
public sealed class HoopBrawlCharacter : Component
{
    public HoopBrawlLevelDefinition Level = null!;

    /// <summary>0 is the player's team.</summary>
    public int TeamIndex;

    public HoopBrawlCharacterMovement Movement = null!;
    public HoopBrawlCharacterInteraction Interaction = null!;
    public HoopBrawlAnimatorController AnimatorController = null!;

    /// <summary>Takes the team's material.</summary>
    public MeshRenderer MainCharacterRenderer = null!;

    /// <summary>The computer's driver, or none for the player.</summary>
    public HoopBrawlCharacterAi? Ai => TryGet(out HoopBrawlCharacterAi? ai) ? ai : null;

    public HoopBrawlLevelDefinition.TeamDefinition MyTeamDefinition => TeamIndex == 0 ? Level.PlayerTeam : Level.OtherTeams[TeamIndex - 1];

    /// <summary>A follower escorts its leader and never holds a ball.</summary>
    public bool IsFollower => Ai != null && Ai.FollowerOf != null;

    public void RespawnAt(Transform point)
    {
        Movement.EndSpeedChanges();
        var body = Movement.Rigidbody;
        body.Velocity = Vector3.Zero;
        body.Position = point.Position;
        body.Rotation = point.Rotation;
        Transform.Position = point.Position;
        Transform.Rotation = point.Rotation;
        if (Ai != null && Ai.Agent != null)
            Ai.Agent.Warp(point.Position);
    }
}
