namespace ZizGames.Runner.FuseSprint;

/// <summary>A guard of the enemy base, which runs for an escape point while the bomb's fuse burns, and breaks like the rest.</summary>
public sealed class FuseSprintEnemy : FuseSprintDestroyableObject
{
    public const string IDLE_ANIMATION_NAME = "EnemyIdling";
    public const string RUN_ANIMATION_NAME = "EnemyRunning";
    public const float IDLE_ANIMATION_TRANSITION = 0.2f;
    public const float RUN_ANIMATION_TRANSITION = 0.02f;

    public Animator? _animator;
    public Transform[] _escapePoints = [];
    public Vector3 _startPosition;
    public Transform _myTransform = null!;

    /// <summary>Runs to one of the escape points, drawn at random, in the time the fuse burns; one without any stays.</summary>
    public void Flee()
    {
        if (_escapePoints.Length == 0)
            return;

        _startPosition = _myTransform.Position;
        var target = _escapePoints[Random.Range(0, _escapePoints.Length)].Position;
        StartRoutine(FleeCRT(target));
    }

    protected override void WhenCreated()
    {
        _myTransform = Transform;
        if (_animator != null)
            _animator.CrossFade(IDLE_ANIMATION_NAME, 0);
    }

    private IEnumerator<Wait> FleeCRT(Vector3 target)
    {
        if (_animator != null)
            _animator.CrossFade(RUN_ANIMATION_NAME, RUN_ANIMATION_TRANSITION);
        var main = FuseSprintMainController.Instance;
        var duration = (main != null ? main.DetonationDelay : 1) + 0.25f;
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            _myTransform.Position = Maths.Lerp(_startPosition, target, t / duration);
            var way = (target - _myTransform.Position).Flat;
            if (way.LengthSquared() > 0.0001f)
                _myTransform.Rotation = Quaternion.LookRotation(way);
            yield return Wait.Frame;
        }

        if (_animator != null)
            _animator.CrossFade(IDLE_ANIMATION_NAME, IDLE_ANIMATION_TRANSITION);
    }
}
