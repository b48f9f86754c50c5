namespace ZizGames.Runner.PileClash;

/// <summary>A cube lying on the track: the first runner's body to touch it adds it to its column.</summary>
public sealed class PileClashCubePickup : Component, ITriggerEnter
{
    /// <summary>The tag of a rival's wide sensing trigger, which finds pickups without taking them.</summary>
    public const string SensorTag = "Enemy";

    private static readonly SceneLocal<HashSet<SceneObject>> Pickups = new(static () => []);

    private readonly HashSet<PileClashEntityController> _entitiesThatCantPickMeUpHashset = [];

    public int StackItemCountOffset = 1;
    public Transform MyTransform = null!;
    public readonly EventVector3 OnPickup = new();

    /// <summary>False until the pickup's first frame, so that a cube just dropped is not taken back in the same frame.</summary>
    public bool CanPickup;

    private static HashSet<SceneObject> _pickups => Pickups.Value;

    public static void DestroyAllReferences()
    {
        foreach (var pickup in new List<SceneObject>(_pickups))
            Destroy(pickup);
    }

    public void AddEntityThatCantPickMeUp(PileClashEntityController entity) => _entitiesThatCantPickMeUpHashset.Add(entity);

    public void OnTriggerEnter(Collider other)
    {
        if (!CanPickup || other.SceneObject.Tag == SensorTag || !other.TryGetInParents(out PileClashEntityController? runner))
            return;
        if (_entitiesThatCantPickMeUpHashset.Contains(runner))
            return;

        CanPickup = false;
        runner.ChangeStackItemCount(StackItemCountOffset, false, true, true);
        OnPickup.Raise(MyTransform.Position);
        Destroy(SceneObject);
    }

    protected override void Start()
    {
        _pickups.Add(SceneObject);
        CanPickup = true;
    }

    protected override void WhenDestroyed() => _pickups.Remove(SceneObject);
}
