namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// An attack zone: a trigger on the pitch whose direct children are its enemies. The athlete's first step into it sends them all
/// running, and once he is more than 2 units past it they collapse.
/// </summary>
public sealed class PuppetAthlete_EnemyAttack : Component, ITriggerEnter
{
    public const string PlayerTag = "Player";

    /// <summary>How far past the zone along z the athlete must be before its enemies collapse.</summary>
    public const float Past = 2;

    private readonly List<PuppetAthlete_Enemy> _attackers = [];
    private bool _hasEntered;
    private Transform? _player;

    public IReadOnlyList<PuppetAthlete_Enemy> Attackers => _attackers;

    public bool HasEntered => _hasEntered;

    public void OnTriggerEnter(Collider other)
    {
        if (_hasEntered || other.SceneObject.Tag != PlayerTag)
            return;

        _hasEntered = true;
        foreach (var attacker in _attackers)
        {
            attacker.IsActive = true;
            attacker.Trajectory.SetActive(true);
        }

        var athlete = other.GetInParents<PuppetAthlete_IKcontroller>();
        _player = athlete != null ? athlete.Transform : other.Transform;
        StartRoutine(KillTime());
    }

    public IEnumerator<Wait> KillTime()
    {
        while (_player != null && _player.Position.Z <= Transform.Position.Z + Past)
            yield return Wait.Seconds(0.2f);

        foreach (var attacker in _attackers)
        {
            attacker.Trajectory.SetActive(false);
            attacker.Ragdoll.Die(new Vector3(0, 0, -attacker.EnemySpeed));
            attacker.Enabled = false;
        }
    }

    protected override void Start()
    {
        _hasEntered = false;
        _attackers.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (!child.SceneObject.TryGet(out PuppetAthlete_Enemy? enemy))
                continue;

            _attackers.Add(enemy);
            enemy.TargetDir = Transform;
            enemy.Enabled = true;
        }
    }
}
