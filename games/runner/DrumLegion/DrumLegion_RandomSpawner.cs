namespace ZizGames.Runner.DrumLegion;

/// <summary>A spawn point of a formation: puts one enemy, picked at random, here when the formation starts.</summary>
public sealed class DrumLegion_RandomSpawner : Component
{
    public SceneObject[] EnemyPrebabs = [];

    protected override void Start()
    {
        if (EnemyPrebabs.Length == 0)
            return;

        var enemy = Instantiate(EnemyPrebabs[Random.Range(0, EnemyPrebabs.Length)], Transform);
        if (enemy.TryGet(out DrumLegion_EnemyController? controller) && Transform.Parent != null)
            controller.Formation = Transform.Parent.SceneObject;
    }
}
