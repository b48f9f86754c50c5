/*
 * Moves the crown to Height above the racer's spawned entity in LateUpdate; while there is no
 * entity, it stays put.
 */
namespace ZizGames.Runner.MorphRacer;

/// <summary>Keeps the leader's crown floating over its racer.</summary>
public sealed class MorphRacerCrown : Component
{
    public MorphRacerEntityAbstractController Racer = null!;
    public float Height = 2.6f;

    protected override void LateUpdate()
    {
        var entity = Racer.SpawnedEntity;
        if (entity != null)
            Transform.Position = entity.Transform.Position + Vector3.Up * Height;
    }
}
