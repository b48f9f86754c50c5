namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// The monster's side of the duel, switched on when it meets the boss: it stands, its hit points are its base ones plus every victim it
/// still holds, and each tap, no more often than <see cref="MaxHitPerSecond"/>, strikes the boss harder the more hit points it has.
/// </summary>
public sealed class GobbleBeast_MonsterFight : Component
{
    public float PlayerDmg;
    public int MaxHitPerSecond;
    public GobbleBeast_Player Player = null!;
    public GobbleBeast_MonsterGrowth Growth = null!;
    public GobbleBeast_AnimationController AC = null!;
    public bool _canAttack;
    public GobbleBeast_Boss? Boss;
    public float _hitSpan;
    public SceneObject RunnHpText = null!;
    public SceneObject FightHealthBar = null!;
    public RichLabel HPtext = null!;
    public Image HealthBarGreen = null!, HealthBarRed = null!;
    public float _percent;

    public float PlayerHP { get; set; }

    /// <summary>Takes a boss attack; true when the monster died of it.</summary>
    public bool GetDmg(float dmg)
    {
        AC.GetHit();
        PlayerHP -= dmg;
        if (PlayerHP >= 0)
        {
            StartRoutine(HPBarCRT(PlayerHP * _percent));
            return false;
        }

        PlayerHP = 0;
        AC.SetDead();
        GameplayManager.Instance.GameOver(LossReason);
        StartRoutine(HPBarCRT(0));
        Enabled = false;
        return true;
    }

    /// <summary>Text key of the lost panel's reason.</summary>
    public string LossReason = "";

    /// <summary>Allows one tap attack every <see cref="_hitSpan"/>, the first a little after the fight starts.</summary>
    public IEnumerator<Wait> Battle()
    {
        yield return Wait.Seconds(0.7f);
        yield return Wait.Seconds(_hitSpan);
        while (true)
        {
            _canAttack = true;
            yield return Wait.Seconds(_hitSpan);
        }
    }

    public IEnumerator<Wait> HPBarCRT(float percent)
    {
        HPtext.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} HP", PlayerHP < 0.6f ? 1 : (int)PlayerHP);
        HealthBarGreen.TweenFill(percent, 0.3f);
        yield return Wait.Seconds(0.8f);
        HealthBarRed.TweenFill(percent, 0.3f);
    }

    protected override void Start()
    {
        // Hit points and damage stay positive however many times the monster shrank.
        PlayerHP = Math.Max(1, Growth.BaseHP + Growth.AmountOfHumnasEaten);
        _hitSpan = 1f / Math.Max(1, MaxHitPerSecond);
        StartRoutine(Battle());
        Player.Enabled = false;
        Player.Movement.MyRigidbody.Velocity = Vector3.Zero;
        PlayerDmg = PlayerDmg * PlayerHP * 0.1f;
        AC.SetWalk(false);
        var camera = Player._camera;
        var holder = Player.CameraHolderFight;
        camera.TweenPosition(holder.Position, 1);
        camera.TweenRotation(holder.EulerAngles, 1);
        RunnHpText.IsActive = false;
        FightHealthBar.IsActive = true;
        HPtext.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} HP", PlayerHP);
        _percent = 1 / PlayerHP;
        if (Boss != null)
        {
            var toBoss = Boss.Transform.Position - Transform.Position;
            toBoss.Y = 0;
            if (toBoss.LengthSquared() > 0)
                Transform.Rotation = Quaternion.LookRotation(toBoss);
        }
    }

    protected override void Update()
    {
        if (!_canAttack || !Input.WasPressed() || Boss == null)
            return;

        _canAttack = false;
        AC.Attack();
        if (Boss.GetDmg(PlayerDmg))
            Enabled = false;
    }
}
