namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Throws a character straight up, keeping its run across the ground; the computer uses it to reach the hoop.</summary>
public sealed class HoopBrawlTrampoline : Component, ITriggerEnter
{
    public AudioClip? BoingClip;

    /// <summary>The upward speed given, in units per second.</summary>
    public float Impulse = 25;

    /// <summary>With the character's position at every launch.</summary>
    public readonly EventVector3 OnLaunched = new();

    public void OnTriggerEnter(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character == null)
            return;

        if (BoingClip != null)
            AudioManager.Instance.PlaySoundEffect(BoingClip, 1);
        var movement = character.Movement;
        movement.IsGrounded = false;
        movement.Rigidbody.Velocity = movement.Rigidbody.Velocity.WithY(Impulse);
        character.AnimatorController.SetIsFlying(true);
        OnLaunched.Raise(movement.Position);
    }
}
