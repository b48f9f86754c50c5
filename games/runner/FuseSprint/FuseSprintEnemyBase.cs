namespace ZizGames.Runner.FuseSprint;

/// <summary>The enemy's camp at the end of the track: the bomb that runs in walks to its detonation point and blows it up.</summary>
public sealed class FuseSprintEnemyBase : Component, ITriggerEnter
{
    public Transform _playerDetonationPoint = null!;
    public FuseSprintDestroyableObject[] _destroyableObjects = [];

    public Transform PlayerDetonationPoint => _playerDetonationPoint;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.TryGet(out FuseSprintPlayer? player))
            return;

        player.ActivatePlayerReachedEnemyBase(this);
        foreach (var target in _destroyableObjects)
        {
            if (target is FuseSprintEnemy enemy)
                enemy.Flee();
        }
    }

    /// <summary>Breaks whatever the blast is strong enough for.</summary>
    public void Destroy(int damage)
    {
        foreach (var target in _destroyableObjects)
            target.ApplyDamage(damage);
    }
}
