/*
 * Setup fills the index pool and starts SpawnCRT, which waits out the initial delay and then
 * loops: spawn, clean when due, wait a random period. Stop ends only that routine and leaves the
 * copies standing, while Unsetup destroys them too. A copy that implements IDespawnable receives
 * Despawn as its callback, so it can leave InstanceList and be destroyed earlier.
 */
namespace ZizFramework.Utilities;

/// <summary>Spawns copies at one point, at random intervals, from set-up until the level stops. They last until tear-down.</summary>
public class SpawnerGameplayBehaviour : GameplayBehaviourBase
{
    /// <summary>Needed unless <see cref="UseTemplateList"/> is on.</summary>
    public SceneObject Template = null!;

    public bool UseTemplateList;

    /// <summary>When off, every template is used once before any is used again.</summary>
    public bool UseRandomTemplateListSampling = true;

    public List<SceneObject> TemplateList = [];
    public Transform SpawnTransform = null!;
    public Vector2 SpawnInitialDelay;
    public Vector2 SpawnPeriod = new(3, 3);
    public Transform? SpawnTransformParent;
    public readonly EventEntity OnSpawn = new();

    /// <summary>Drops destroyed copies from the list every <see cref="AutoCleanEach"/> spawns.</summary>
    public bool AutoClean;

    public int AutoCleanEach = 10;
    public List<SceneObject> InstanceList = [];

    /// <summary>
    /// Template indices still unused in this round. With three templates it starts as 0, 1, 2;
    /// drawing 1 leaves 0 and 2, and NextTemplate refills it once empty.
    /// </summary>
    private readonly List<int> _indices = [];
    private int _autoCleanCurrentCount;

    public override void Setup()
    {
        _indices.FillWithIndices(TemplateList.Count);
        StartRoutine(SpawnCRT());
    }

    public override void Stop() => StopRoutine(nameof(SpawnCRT));

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopRoutine(nameof(SpawnCRT));
        InstanceList.DestroyObjects();
    }

    public void Despawn(SceneObject instance)
    {
        InstanceList.Remove(instance);
        Destroy(instance);
    }

    private IEnumerator<Wait> SpawnCRT()
    {
        var delay = SpawnInitialDelay.Random();
        // A drawn delay of zero or less skips the wait.
        if (delay > 0)
            yield return Wait.Seconds(delay);

        while (true)
        {
            Spawn();
            CleanWhenDue();
            yield return Wait.Seconds(SpawnPeriod.Random());
        }
    }

    private void Spawn()
    {
        var copy = Instantiate(NextTemplate(), SpawnTransform.Position, SpawnTransform.Rotation, SpawnTransformParent);
        if (copy.TryGet(out IDespawnable? despawnable))
            despawnable.Setup(Despawn);

        // Listed before the event is raised, so a listener that despawns the copy at once finds it
        // in the list.
        InstanceList.Add(copy);
        OnSpawn.Raise(copy);
    }

    private SceneObject NextTemplate()
    {
        if (!UseTemplateList)
            return Template;

        if (UseRandomTemplateListSampling)
            return TemplateList.GetAtRandomIndex();

        if (_indices.Count == 0)
            _indices.FillWithIndices(TemplateList.Count);

        return TemplateList[_indices.RemoveAtRandomIndexAndReturn()];
    }

    private void CleanWhenDue()
    {
        // AutoClean is tested first, so the count stands still while it is off. With AutoCleanEach
        // at 10, the tenth counted spawn cleans and the count restarts.
        if (!AutoClean || ++_autoCleanCurrentCount < AutoCleanEach)
            return;

        _autoCleanCurrentCount = 0;
        InstanceList.RemoveAll(static instance => instance == null);
    }
}
