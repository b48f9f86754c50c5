namespace ZizGames.Runner.TowerSway;

/// <summary>
/// A tower of people standing on each other's shoulders, the bottom one running. It bends as one chain, each piece turned
/// <see cref="MaxAngleBendPerPiece"/> times the bend further than the one below: a positive bend leans it back, towards -x. A bar
/// struck from the front knocks off the piece it meets, with those above it or, low down, with those below; too strong a bend
/// topples the lot. Fewer than two pieces lose the level.
/// </summary>
public sealed class TowerSwayPlayerController : Component, ICollisionEnter
{
    public readonly WiredEvent OnBallHit = new();
    public readonly WiredEvent OnStackChanged = new();

    public TowerSwayStackPiece StackPieceTemplate = null!;
    public int StartingStackPieces = 3;

    /// <summary>Degrees that each piece turns beyond the one below it at a bend of 1.</summary>
    public float MaxAngleBendPerPiece;

    /// <summary>Contacts with these layers can knock pieces off.</summary>
    public LayerMask ObstacleLayer;

    /// <summary>The bend, either way, beyond which the tower topples.</summary>
    public float FallOverBend = 0.8f;

    /// <summary>How close to <see cref="FallOverBend"/> the pieces start to tremble.</summary>
    public float FallWarningDelta = 0.15f;

    public float _bendAmount;
    public SceneObject? _addedToStackEffectTemplate;
    public PlayAudioEffect? _addedToStackAudioEffect;

    /// <summary>The text key that the lost panel shows when the tower topples over.</summary>
    public string ToppledReason = "";

    /// <summary>The text key that the lost panel shows when bars have knocked off all but one.</summary>
    public string KnockedReason = "";

    private readonly List<TowerSwayStackPiece> _stack = [];
    private readonly List<TowerSwayStackPiece> _fallenPieces = [];
    private Transform _transform = null!;
    private Body _rigidbody = null!;

    /// <summary>The heights that an empty tower, reachable only when a loss is refused, is taken to have.</summary>
    private const float EmptyHeight = 3;

    private static readonly Vector3 KnockedOffImpulse = new(-1, 0, 0);

    /// <summary>The bar that last struck the tower.</summary>
    public TowerSwayObstacle? LastHitObstacle { get; private set; }

    /// <summary>Set each frame by whoever bends the tower: whether the bend is decreasing.</summary>
    public bool IsBendingForwards { get; set; }

    public Vector3 Position
    {
        get => _rigidbody.Position;
        set => _rigidbody.MovePosition(value);
    }

    /// <summary>From -1 to 1; setting it poses the tower, and beyond <see cref="FallOverBend"/> topples it.</summary>
    public float BendAmount
    {
        get => _bendAmount;
        set
        {
            var bend = _bendAmount = Math.Clamp(value, -1, 1);
            RefreshPose(bend);
            var margin = FallOverBend - MathF.Abs(bend);
            if (margin < 0)
                DropStackFrom(0, ToppledReason);
            else
                SetIsFeared(margin < FallWarningDelta);
        }
    }

    public float MaxBendTillFallOver => FallOverBend;

    public int StackCount => _stack.Count;

    public IReadOnlyList<TowerSwayStackPiece> Stack => _stack;

    public IReadOnlyList<TowerSwayStackPiece> FallenPieces => _fallenPieces;

    /// <summary>How high the top of the tower stands above its feet, as it is posed now.</summary>
    public float HeightTotal
    {
        get
        {
            if (_stack.Count == 0)
                return EmptyHeight;

            var height = _stack[^1].PieceHeight;
            for (var k = 0; k < _stack.Count - 1; k++)
                height += _stack[k].MountedPieceHeight;
            return height;
        }
    }

    /// <summary>How high the top of the tower stands when upright, measured on the piece template.</summary>
    public float StaticHeightTotal => _stack.Count == 0
        ? EmptyHeight
        : (_stack.Count - 1) * StackPieceTemplate.MountedPieceHeight + StackPieceTemplate.PieceHeight;

    /// <summary>The world x where a next piece would stand on the top one.</summary>
    public float TopPosition => _stack.Count == 0 ? 0 : _stack[^1].TopMountPoint.Position.X;

    /// <summary>Turns the tower to face +x, whatever is given.</summary>
    public Vector3 Facing
    {
        set => _rigidbody.MoveRotation(Quaternion.Euler(0, 90, 0));
    }

    /// <summary>
    /// How high the top of the first <paramref name="count"/> pieces (all of them when negative) stands when bent by
    /// <paramref name="bend"/>: each piece's upright height, turned by its angle, up to the first that would lie flat.
    /// </summary>
    public float GetBendHeight(float bend, int count)
    {
        if (_stack.Count == 0)
            return EmptyHeight;

        count = count < 0 ? _stack.Count : Math.Min(count, _stack.Count);
        var height = _stack[0].UprightMountedHeight;
        if (count <= 1)
            return height;

        var angle = 0f;
        for (var k = 1; k < count; k++)
        {
            angle += MaxAngleBendPerPiece * bend;
            if (angle >= 90)
                break;

            var piece = _stack[k];
            height += (k == count - 1 ? piece.UprightHeight : piece.UprightMountedHeight) * MathF.Cos(angle * Maths.DegToRad);
        }

        return height;
    }

    public void PushToStack(bool isSilent)
    {
        var piece = Instantiate(StackPieceTemplate, _transform);
        if (_stack.Count > 0)
            piece.IsRunning = false;
        _stack.Add(piece);
        RefreshPose(_bendAmount);
        if (isSilent)
            return;

        if (_addedToStackEffectTemplate != null)
            Instantiate(_addedToStackEffectTemplate, piece.Transform.Position, Quaternion.Identity);
        if (_addedToStackAudioEffect != null)
            _addedToStackAudioEffect.Play();
        OnStackChanged.Raise();
    }

    /// <summary>Takes the top piece off the list, leaving its object where it stands.</summary>
    public TowerSwayStackPiece? PopFromStack(bool isSilent)
    {
        if (_stack.Count == 0)
            return null;

        var piece = _stack[^1];
        _stack.RemoveAt(_stack.Count - 1);
        RefreshPose(_bendAmount);
        if (!isSilent)
            OnStackChanged.Raise();
        return piece;
    }

    public void SetIsFeared(bool isFeared)
    {
        foreach (var piece in _stack)
            piece.SetFearPlaying(isFeared);
    }

    public void SetSpeed(float deltaMove)
    {
        if (_stack.Count > 0)
            _stack[0].SetSpeed(deltaMove);
    }

    public void RecordBallHit() => OnBallHit.Raise();

    public void OnCollisionEnter(Collision collision)
    {
        if (!ObstacleLayer.ContainsObjectLayer(collision.SceneObject) || collision.Normal.X > -0.5f)
            return;

        if (!collision.OwnCollider.SceneObject.TryGetInParents(out TowerSwayStackPiece? piece))
            return;

        var index = _stack.IndexOf(piece);
        if (index >= 0)
        {
            if (index <= 1)
                DropStackUpTo(index, KnockedReason);
            else
                DropStackFrom(index, KnockedReason);
        }

        LastHitObstacle = collision.SceneObject.GetInParents<TowerSwayObstacle>();
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _rigidbody = Get<Body>()!;
        for (var i = 0; i < StartingStackPieces; i++)
            PushToStack(true);
        OnStackChanged.Raise();
    }

    protected override void LateUpdate() => RefreshPose(_bendAmount);

    protected override void WhenDestroyed()
    {
        foreach (var piece in _fallenPieces)
        {
            if (piece != null)
                Destroy(piece.SceneObject);
        }
    }

    /// <summary>Stands each piece on the one below, turned a step further; from the first turned a right angle back, the rest lie flat.</summary>
    private void RefreshPose(float bend)
    {
        var step = MaxAngleBendPerPiece * bend;
        var up = Vector3.Up;
        var angle = 0f;
        var right = _transform.Right;
        for (var k = 1; k < _stack.Count; k++)
        {
            var piece = _stack[k].Transform;
            angle += step;
            if (angle >= 90)
            {
                piece.Rotation = Quaternion.FromTo(Vector3.Up, Vector3.Left);
            }
            else
            {
                up = Quaternion.AngleAxis(step, Vector3.Forward) * up;
                piece.Rotation = Quaternion.LookRotation(Vector3.Cross(right, up), up);
            }

            piece.Position = _stack[k - 1].TopMountPoint.Position;
        }
    }

    private void DropStackFrom(int index, string reason)
    {
        while (index < _stack.Count)
        {
            KnockOff(_stack[index]);
            _stack.RemoveAt(index);
        }

        if (LoseWhenTooFew(reason))
            return;

        OnStackChanged.Raise();
    }

    private void DropStackUpTo(int index, string reason)
    {
        for (var i = index; i >= 0; i--)
            KnockOff(_stack[i]);
        _stack.RemoveRange(0, index + 1);
        if (LoseWhenTooFew(reason))
            return;

        var bottom = _stack[0];
        Position = bottom.Transform.Position;
        bottom.Transform.LocalPosition = Vector3.Zero;
        bottom.IsRunning = true;
        OnStackChanged.Raise();
    }

    private void KnockOff(TowerSwayStackPiece piece)
    {
        piece.DoRagdoll(KnockedOffImpulse);
        _fallenPieces.Add(piece);
    }

    private bool LoseWhenTooFew(string reason)
    {
        if (_stack.Count >= 2)
            return false;

        GameplayManager.Instance.GameOver(reason);
        return true;
    }
}
