namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Throws a character straight up, keeping its run across the ground; the computer uses it to reach the hoop. One that comes to stand
/// on it all the same (pushed down on landing by another brawler, say) is thrown as soon as it has its feet on the ground: a brawler
/// left standing on a trampoline waited there for ever.
/// </summary>
public sealed class HoopBrawlTrampoline : Component, ITriggerEnter, ITriggerStay
{
    public AudioClip? BoingClip;

    /// <summary>The upward speed given, in units per second.</summary>
    public float Impulse = 25;

    /// <summary>
    /// Seconds after a launch, and after the last moment on the bed, in which nobody can take the ball of a brawler who stands on it
    /// or is thrown up from it: who has reached the trampoline with the ball has earned the shot. 0 leaves it open to a bump.
    /// </summary>
    public float KeepsBallFor;

    /// <summary>With the character's position at every launch.</summary>
    public readonly EventVector3 OnLaunched = new();

    public void OnTriggerEnter(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character != null)
            Launch(character);
    }

    public void OnTriggerStay(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character == null)
            return;

        if (KeepsBallFor > 0)
            character.Interaction.KeepBall(KeepsBallFor);
        if (character.Movement.IsGrounded)
            Launch(character);
    }

    private void Launch(HoopBrawlCharacter character)
    {
        if (BoingClip != null)
            AudioManager.Instance.PlaySoundEffect(BoingClip, 1);
        if (KeepsBallFor > 0)
            character.Interaction.KeepBall(KeepsBallFor);
        var movement = character.Movement;
        movement.IsGrounded = false;
        movement.Rigidbody.Velocity = movement.Rigidbody.Velocity.WithY(Impulse);
        character.AnimatorController.SetIsFlying(true);
        OnLaunched.Raise(movement.Position);
    }
}
