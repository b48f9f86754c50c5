namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// The find itself, on the root of every artifact template. Gives the phases its parts, tells when it enters or leaves the water
/// tank, and lets go of the dirt that clings to it.
/// </summary>
public sealed class RelicExcavateArtifact : Component
{
    public Transform MyTransform = null!;

    /// <summary>Dragged through the tank; the hand-over and swipe tweens move its transform.</summary>
    public Body MyRigidbody = null!;

    /// <summary>The visible mesh: its shared mesh and transform give the sample points and the buried cubes.</summary>
    public MeshRenderer MeshFilter = null!;

    public TriggerEnterExitController TriggerEnterExitController = null!;

    /// <summary>What lets the player turn the artifact; on during spraying and polishing.</summary>
    public List<Component> RotationBehaviourList = [];

    /// <summary>The physics part, on for the tank.</summary>
    public SceneObject PhysicsObject = null!;

    public Transform PhysicsTransform = null!;

    /// <summary>The coverage model's transform.</summary>
    public Transform MeshTransform = null!;

    /// <summary>Sparkles on the finished artifact; off until the box comes.</summary>
    public ParticleSystem? SparklePS;

    /// <summary>Moved under the physics part while it is on.</summary>
    public List<Transform> TransformsToRootUnderPhysicsObjectList = [];

    /// <summary>Dirt still clinging.</summary>
    public List<Body> ConnectedDirtList = [];

    /// <summary>Parent of the clinging dirt.</summary>
    public Transform DirtRootTransform = null!;

    /// <summary>Parent of <see cref="DirtRootTransform"/> while the physics part is on.</summary>
    public Transform PivotTransform = null!;

    /// <summary>The shrink of the hand-over to cleaning, played reversed when the box comes.</summary>
    public CustomScaleTween? CustomScaleTween;

    /// <summary>The turn of the hand-over to cleaning, played with its ends swapped when the box comes.</summary>
    public CustomRotationTween? CustomRotationTween;

    /// <summary>Held for the scene.</summary>
    public Transform? TransformToFixFinalGlobalRotation;

    /// <summary>A last turn when the box comes.</summary>
    public CustomRotationTween? CustomRotationTweenFinal;

    /// <summary>Seconds of the three tweens when the box comes.</summary>
    public float FinalTweenDuration = 1;

    public bool CanInvokeTankEvents = true;

    public bool IsInTank;

    /// <summary>Every piece of dirt it started with.</summary>
    public List<Body> ConnectedDirtListRuntime = [];

    /// <summary>A piece of dirt came off, where it was.</summary>
    public readonly EventVector3 OnDirtRemoved = new();

    public readonly EventVector3 OnEnterTank = new();

    public readonly EventVector3 OnExitTank = new();

    public void SetSparkleActive(bool value)
    {
        if (SparklePS != null)
            SparklePS.SetEmissionEnabled(value);
    }

    /// <summary>On, the listed parts ride the physics part and the dirt its pivot; off, all of them ride the root again.</summary>
    public void SetPhysicsObjectActive(bool value)
    {
        PhysicsObject.SetActive(value);
        foreach (var part in TransformsToRootUnderPhysicsObjectList)
            part.SetParent(value ? PhysicsTransform : MyTransform);
        DirtRootTransform.SetParent(value ? PivotTransform : MyTransform);
    }

    public void SetRotationBehaviourEnabled(bool value)
    {
        foreach (var behaviour in RotationBehaviourList)
        {
            if (behaviour != null)
                behaviour.Enabled = value;
        }
    }

    /// <summary>Lets one clinging piece, picked at random, fall away. Only while some still cling.</summary>
    public void RemoveDirt()
    {
        var piece = ConnectedDirtList[Random.Range(0, ConnectedDirtList.Count)];
        ConnectedDirtList.Remove(piece);
        var keeper = piece.Get<KeepLocalPosition>();
        if (keeper != null)
            keeper.Enabled = false;
        piece.Transform.SetParent(null);
        piece.IsKinematic = false;
        OnDirtRemoved.Raise(piece.Transform.Position);
    }

    public void DeactivateColliderForAllDirtPieces()
    {
        foreach (var piece in ConnectedDirtList)
        {
            var collider = piece.GetInChildren<Collider>();
            if (collider != null)
                collider.Enabled = false;
        }
    }

    protected override void OnAdded()
    {
        MyTransform = Transform;
        FillFromSelf(ref MyRigidbody);
    }

    protected override void WhenCreated()
    {
        TriggerEnterExitController.OnVolumeEnterEvent.AddListener(OnTriggerEntered);
        TriggerEnterExitController.OnVolumeExitEvent.AddListener(OnTriggerExited);
        ConnectedDirtListRuntime.Clear();
        ConnectedDirtListRuntime.AddRange(ConnectedDirtList);
        SetSparkleActive(false);
    }

    /// <summary>Shed dirt lying about goes with the artifact.</summary>
    protected override void WhenDestroyed()
    {
        foreach (var piece in ConnectedDirtListRuntime)
        {
            if (piece != null)
                Destroy(piece.SceneObject);
        }
    }

    private void OnTriggerEntered(Collider other)
    {
        if (!CanInvokeTankEvents || !IsTank(other))
            return;

        IsInTank = true;
        OnEnterTank.Raise(MyRigidbody.Transform.Position);
    }

    private void OnTriggerExited(Collider other)
    {
        if (!CanInvokeTankEvents || !IsTank(other))
            return;

        IsInTank = false;
        OnExitTank.Raise(MyRigidbody.Transform.Position);
    }

    private static bool IsTank(Collider other) => other.GetInParents<RelicExcavateSubmergeTank>() != null;

    /// <summary>Carries a world position.</summary>
    public sealed class EventVector3 : WiredEvent<Vector3>;
}
