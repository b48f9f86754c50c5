namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// The boss at the end of the street: when the monster walks into it the duel starts, and it strikes back at random intervals until
/// one side's hit points drop below zero.
/// </summary>
public sealed class GobbleBeast_Boss : Component, ITriggerEnter
{
    public float BossHP;
    public float BossDmg;

    /// <summary>The shortest and the longest wait between its attacks, in seconds.</summary>
    public Vector2 BossAttackTimeSpan;

    public Animator Animator = null!;
    public GobbleBeast_MonsterFight? _player;
    public bool _isFight;
    public SceneObject FightHealthBar = null!;
    public RichLabel HPtext = null!;
    public Image HealthBarGreen = null!, HealthBarRed = null!;
    public float _percent;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player" && !_isFight && (_player == null || _player.Boss == null))
            GetInFight();
    }

    public void GetInFight()
    {
        // The monster registers with the core when it first runs, which may be after this boss first ran: look it up now.
        var core = GobbleBeast_Core.Instance;
        if (_player == null && core != null && core.Player != null)
            _player = core.Player.Get<GobbleBeast_MonsterFight>();
        if (_player == null)
            return;

        _isFight = true;
        _player.Boss = this;
        _player.Enabled = true;
        StartRoutine(FightStarter());
        FightHealthBar.IsActive = true;
        HPtext.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} HP", BossHP);
        _percent = 1 / BossHP;
        var parent = Transform.Parent != null ? Transform.Parent : Transform;
        var toMonster = _player.Transform.Position - Transform.Position;
        toMonster.Y = 0;
        if (toMonster.LengthSquared() > 0)
            parent.Rotation = Quaternion.LookRotation(toMonster);
    }

    /// <summary>Takes a tap's damage; true when the boss died of it.</summary>
    public bool GetDmg(float amount)
    {
        Animator.SetTrigger("Damage");
        BossHP -= amount;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Player Attack {0}dmg, Boss HP {1}", amount, BossHP), this);
        if (BossHP >= 0)
        {
            StartRoutine(HPBarCRT(_percent * BossHP));
            return false;
        }

        _isFight = false;
        BossHP = 0;
        Animator.SetTrigger("Dead");
        StartRoutine(HPBarCRT(0));
        GameplayManager.Instance.GameWon();
        return true;
    }

    /// <summary>The boss's attacks, each after a random wait.</summary>
    public IEnumerator<Wait> FightStarter()
    {
        yield return Wait.Seconds(Random.Range(BossAttackTimeSpan.X, BossAttackTimeSpan.Y));
        while (_isFight && _player != null)
        {
            Animator.SetTrigger("Attack");
            if (_player.GetDmg(BossDmg))
                _isFight = false;
            yield return Wait.Seconds(Random.Range(BossAttackTimeSpan.X, BossAttackTimeSpan.Y));
        }
    }

    public IEnumerator<Wait> HPBarCRT(float percent)
    {
        HPtext.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} HP", (int)BossHP);
        HealthBarGreen.TweenFill(percent, 0.3f);
        yield return Wait.Seconds(0.8f);
        HealthBarRed.TweenFill(percent, 0.3f);
    }
}
