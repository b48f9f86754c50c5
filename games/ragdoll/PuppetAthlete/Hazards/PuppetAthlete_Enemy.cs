namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// A defender who, once his zone sends him, runs at it, or straight back down the pitch, and hops onto platforms on the way. Touching
/// the athlete fells them both and loses the level.
/// </summary>
public sealed class PuppetAthlete_Enemy : Component, ITriggerEnter
{
    public const string PlayerTag = "Player";
    public const string PlatformTag = "Platform";

    /// <summary>Units per second.</summary>
    public float EnemySpeed;

    /// <summary>The world height he jumps to on a platform; 0 for none.</summary>
    public float EnemyJumpHeight;

    public PuppetAthlete_Ragdoll Ragdoll = null!;
    public Transform TargetDir = null!;

    /// <summary>Trigger "Jump".</summary>
    public Animator MyAnimator = null!;

    /// <summary>His path marker, shown while he attacks.</summary>
    public SceneObject Trajectory = null!;

    public bool IsActive;
    public bool IsStraightRun;

    /// <summary>Raised where he reached the athlete.</summary>
    public readonly WiredEvent<Vector3> OnTackle = new();

    private Vector3 _direction;
    private bool _hasCollided;

    public Vector3 Direction => _direction;

    public bool HasCollided => _hasCollided;

    /// <summary>
    /// The box he will sweep down his lane: his reach's width and height at his own x, raised to the height he leaps to, and endless
    /// along the pitch. A defender who has fallen reaches nothing.
    /// </summary>
    public Bounds Reach
    {
        get
        {
            var reach = Ragdoll.MainCollider!.Bounds;
            var rise = MathF.Max(0, EnemyJumpHeight - Transform.Position.Y);
            return new(reach.Center + new Vector3(0, rise, 0), reach.Size with { Z = float.PositiveInfinity });
        }
    }

    /// <summary>Whether any part of the runner stands within <see cref="Reach"/>, so that he would be tackled as they meet.</summary>
    public bool Reaches(PuppetAthlete_IKcontroller athlete)
    {
        if (_hasCollided || Ragdoll.IsDead || Ragdoll.MainCollider == null || !Ragdoll.MainCollider.Enabled)
            return false;

        var reach = Reach;
        foreach (var bone in athlete.Ragdoll.RagdollRigidbodies)
        {
            var collider = bone.Get<Collider>();
            if (collider == null)
                continue;

            var part = collider.Bounds;
            if (part.Min.X < reach.Max.X && part.Max.X > reach.Min.X && part.Min.Y < reach.Max.Y && part.Max.Y > reach.Min.Y)
                return true;
        }

        return false;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag)
            Tackle();

        if (other.SceneObject.Tag == PlatformTag && EnemyJumpHeight != 0)
        {
            Transform.TweenPositionY(EnemyJumpHeight, 0.2f).Eased(Ease.OutSine);
            MyAnimator.SetTrigger("Jump");
        }
    }

    protected override void WhenEnabled()
    {
        _direction = IsStraightRun || TargetDir == null ? Vector3.Back : (TargetDir.Position - Transform.Position).Normalized;
    }

    protected override void Start() => Transform.Rotation = Quaternion.LookRotation(IsStraightRun ? Vector3.Back : _direction);

    protected override void Update()
    {
        if (_hasCollided || !IsActive)
            return;

        Transform.Position += _direction * (EnemySpeed * Time.Delta);
    }

    private void Tackle()
    {
        var first = !_hasCollided;
        _hasCollided = true;
        if (PuppetAthlete_Core.Instance != null && PuppetAthlete_Core.Instance.PlayerIK != null)
            PuppetAthlete_Core.Instance.PlayerIK.Die();
        Ragdoll.Die(_direction * EnemySpeed);
        Trajectory.SetActive(false);
        if (first)
            OnTackle.Raise(Transform.Position + Vector3.Up);
        GameplayManager.Instance.GameOver("PuppetAthlete_lost_tackled");
    }
}
