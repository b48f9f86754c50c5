namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>A pad that makes a character faster for a while; a boost is never stretched or stacked.</summary>
public sealed class HoopBrawlSpeedUpPlatform : Component, ITriggerEnter
{
    /// <summary>Seconds.</summary>
    public float SpeedUpTime = 3;

    public float SpeedUpFactor = 2;

    /// <summary>With the character's position at every boost.</summary>
    public readonly EventVector3 OnSpedUp = new();

    public void OnTriggerEnter(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character == null || character.Movement.MaxSpeedModifier > 1)
            return;

        var movement = character.Movement;
        movement.MaxSpeedModifier = SpeedUpFactor;
        movement.TrackSpeedChange(Tween.After(SpeedUpTime, () => movement.MaxSpeedModifier = 1).For(movement));
        OnSpedUp.Raise(movement.Position);
    }
}
