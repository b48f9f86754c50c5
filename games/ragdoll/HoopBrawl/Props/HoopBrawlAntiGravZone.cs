namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A column where characters fall by another gravity; a positive one lifts them.</summary>
public sealed class HoopBrawlAntiGravZone : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Units per second squared, up.</summary>
    public float OverrideGravity = 10;

    public void OnTriggerEnter(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character != null)
            character.Movement.CurrentGravity = OverrideGravity;
    }

    public void OnTriggerExit(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character != null)
            character.Movement.CurrentGravity = character.Movement.Gravity;
    }
}
