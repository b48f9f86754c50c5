namespace ZizGames.Runner.LinkWiggle;

/// <summary>
/// The wobbling chain on the run: it moves forward on its own and across by the drag, which bends it; pickups add segments on top,
/// blades cut off what is above them, fire and slippery floors end the run, and at the finish the chain flies apart.
/// </summary>
public sealed class LinkWigglePlayerController : Component, ITriggerEnter
{
    /// <summary>Pieces that flew off, which go with the player.</summary>
    public List<SceneObject> _cleanupSegments = [];

    public Body _rigidbody = null!;

    /// <summary>Units per second along the track.</summary>
    public float Speed;

    public LinkWiggleNoodleBendController _bendController = null!;
    public float _flyOffImpulse = 15;

    /// <summary>Seconds after an obstacle in which no other counts.</summary>
    public float _invulnerableTime = 1;

    public float _invTimeRemaining;
    public Transform _segmentTemplate = null!;
    public LayerMask _obstacleMask;
    public float _finishImpulse = 0.1f;
    public float _finishImpulseRight = 0.1f;
    public Vector2 _moveRange = new(-3, 3);

    /// <summary>Bend added per move across the whole range.</summary>
    public float _bendMultiplier = 1;

    public Material _burnMaterial = null!;
    public SceneObject _smokeParticleSystems = null!;
    public bool _canMove;

    /// <summary>Text keys of the lost panel's reason.</summary>
    public string BurntReason = "", SlippedReason = "", CutReason = "";

    public readonly EventVector3 OnSegmentAdded = new();
    public readonly EventVector3 OnCut = new();
    public readonly EventVector3 OnBurnt = new();
    public readonly EventVector3 OnSlipped = new();
    public readonly EventVector3 OnFinished = new();

    public float FinishLineZ { get; set; }

    /// <summary>Whether the chain has crossed the finish and flown apart.</summary>
    public bool HasFinished { get; private set; }

    public bool CanMove
    {
        get => _canMove;
        set
        {
            _canMove = value;
            if (!value && _rigidbody != null && !_rigidbody.IsKinematic)
                _rigidbody.Velocity = Vector3.Zero;
        }
    }

    public int SegmentCount => _bendController.SegmentCount;

    public void AddTargetPosition(float toAdd)
    {
        if (!_canMove || SegmentCount == 0)
            return;

        var (lo, hi) = (_moveRange.X, _moveRange.Y);
        var at = _rigidbody.Position;
        var x = Math.Clamp(at.X + (hi - lo) * toAdd, lo, hi);
        _bendController.Bend += (x - at.X) * _bendMultiplier / (hi - lo) / SegmentCount;
        _rigidbody.MovePosition(at with { X = x });
    }

    /// <summary>A segment more on top, unless the chain is already as long as it gets.</summary>
    public void AddSegment()
    {
        if (SegmentCount >= LinkWiggleNoodleBendController.MaxSegments)
            return;

        var segment = Instantiate(_segmentTemplate, Transform);
        _bendController.AddSegment(segment);
        OnSegmentAdded.Raise(_bendController.Top.Position);
    }

    public void Burn()
    {
        _bendController.ApplyMaterialToAllSegments(_burnMaterial);
        _bendController.ForeachSegment(segment => Instantiate(_smokeParticleSystems, segment));
        _rigidbody.Velocity = Vector3.Forward * (Speed * 2);
        OnBurnt.Raise(Transform.Position);
        FlyApart();
        GameplayManager.Instance.GameOver(BurntReason);
    }

    /// <summary>Cuts off the segment nearest the blade's height and everything above it.</summary>
    public void CutPosition(Vector3 position)
    {
        var k = _bendController.GetClosestSegmentIndex(position.Y);
        if (k < 0)
            return;

        OnCut.Raise(position);
        for (var i = SegmentCount - 1; i >= k; i--)
            FlyOff(_bendController.PopSegmentAt(i), Vector3.Back, disableCollider: true, 1);

        if (SegmentCount > 0)
            return;

        FlyOff(_bendController.Top, Vector3.Back, disableCollider: true, 1);
        FlyOff(_bendController.Base, Vector3.Back, disableCollider: true, 1);
        GameplayManager.Instance.GameOver(CutReason);
    }

    public void Slip()
    {
        _canMove = false;
        _bendController.Enabled = false;
        _rigidbody.IsKinematic = false;
        _rigidbody.Locks = BodyLocks.None;
        _rigidbody.UseGravity = true;
        _rigidbody.Drag = 1;
        _rigidbody.AngularDrag = 1;
        _rigidbody.AddTorque(Vector3.Left * 100, ForceMode.Impulse);
        OnSlipped.Raise(Transform.Position);
        GameplayManager.Instance.GameOver(SlippedReason);
    }

    public void FlyOff(Transform segment, Vector3 forwardMomentum, bool disableCollider, float sideMomentuum)
    {
        _cleanupSegments.Add(segment.SceneObject);
        segment.SetParent(null, keepWorldPose: true);
        if (disableCollider && segment.TryGet(out Collider? collider))
            collider.Enabled = false;

        var body = segment.SceneObject.Add(new Body());
        var side = Random.Range(-sideMomentuum, sideMomentuum);
        body.AddForce((forwardMomentum + Vector3.Right * side) * _flyOffImpulse, ForceMode.Impulse);
    }

    /// <summary>At the finish every piece flies on towards the score board, which decides the win.</summary>
    public void StopAndWin()
    {
        CanMove = false;
        HasFinished = true;
        OnFinished.Raise(Transform.Position);
        FlyApart();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_obstacleMask.Contains(other.SceneObject.Layer) || _invTimeRemaining > 0)
            return;

        if (other.TryGetInParents(out LinkWiggleObstacle? obstacle))
            obstacle.OnEnterObstacle(this);
        _invTimeRemaining = _invulnerableTime;
    }

    protected override void FixedUpdate()
    {
        _invTimeRemaining -= Time.Delta;
        if (!_canMove)
            return;

        _rigidbody.Velocity = new Vector3(0, 0, Speed);
        if (FinishLineZ <= _rigidbody.Position.Z)
            StopAndWin();
    }

    protected override void WhenDestroyed()
    {
        foreach (var piece in _cleanupSegments)
            Destroy(piece);
    }

    private void FlyApart()
    {
        FlyOff(_bendController.Top, Forward(), disableCollider: false, 0.1f);
        FlyOff(_bendController.Base, Forward(), disableCollider: false, 0.1f);
        while (SegmentCount > 0)
            FlyOff(_bendController.PopSegmentAt(0), Forward(), disableCollider: false, 0);
    }

    private Vector3 Forward() => Vector3.Forward * _finishImpulse + Vector3.Right * (Random.Range(-1f, 1f) * _finishImpulseRight);
}
