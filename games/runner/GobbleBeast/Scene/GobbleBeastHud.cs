namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// The monster's stage bar and hit points while it runs, the two health bars of the duel and its hint; put back at every level's
/// start, since they outlive the street.
/// </summary>
public sealed class GobbleBeastHud : GameplayBehaviourBase
{
    public SceneObject StageBar = null!, TapHint = null!;
    public RichLabel Stage = null!, NextStage = null!, Top = null!, RunHp = null!;

    /// <summary>The pill that holds the running hit points, hidden with them in the duel.</summary>
    public SceneObject RunHpPill = null!;
    public Image StageFill = null!;
    public (SceneObject Root, RichLabel Text, Image Green, Image Red) Monster, Boss;

    private int _shown = -1;

    public override void Setup()
    {
        (StageBar.IsActive, StageFill.FillAmount, Stage.Text, NextStage.Text) = (true, 0, "1", "2");
        Top.Enabled = false;
        RunHpPill.IsActive = true;
        foreach (var bar in new[] { Monster, Boss })
            (bar.Root.IsActive, bar.Green.FillAmount, bar.Red.FillAmount) = (false, 1, 1);
        TapHint.IsActive = false;
        _shown = -1;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    protected override void Update()
    {
        var core = GobbleBeast_Core.Instance;
        var monster = core == null || core.Player == null ? null : core.Player.Get<GobbleBeast_MonsterGrowth>();
        if (monster == null)
            return;

        var fight = monster.Get<GobbleBeast_MonsterFight>();
        TapHint.IsActive = fight != null && fight.Enabled && GameplayManager.Instance.IsInGameplay;
        var hp = Math.Max(1, monster.BaseHP + monster.AmountOfHumnasEaten);
        if (hp == _shown)
            return;

        _shown = hp;
        RunHp.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} HP", hp);
    }
}
