namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A basket: a character that flies into its trigger with a ball scores for its team, if the hoop lets that team score.</summary>
public sealed class HoopBrawlHoop : Component, ITriggerEnter
{
    /// <summary>With the scoring team.</summary>
    public readonly SafeEvent<int> OnScored = new();

    public readonly WiredEvent ScoredEvent = new();

    /// <summary>The only team that may score here; a negative value lets every team score.</summary>
    public int TeamIndex;

    /// <summary>What throws characters up to this hoop; the computer aims for it.</summary>
    public HoopBrawlTrampoline Trampoline = null!;

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Body;
        if (body == null || !body.TryGet(out HoopBrawlCharacter? character))
            return;

        if (TeamIndex >= 0 && TeamIndex != character.TeamIndex)
            return;

        var ball = character.Interaction.ReleaseBall();
        if (ball == null)
            return;

        character.AnimatorController.Dunk();
        ScoredEvent.Raise();
        OnScored.Invoke(character.TeamIndex);
        Destroy(ball.SceneObject);
    }
}
