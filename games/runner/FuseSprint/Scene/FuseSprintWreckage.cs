namespace ZizGames.Runner.FuseSprint;

/// <summary>Says on the won panel how much of the enemy base the blast wrecked: the bigger the bomb grew, the more.</summary>
public sealed class FuseSprintWreckage : Component
{
    public Label Line = null!;

    /// <summary>The buildings of the base the blast broke, and all of them; the guards run and are not counted.</summary>
    public static (int Broken, int Of) Count(FuseSprintEnemyBase camp)
    {
        var buildings = camp._destroyableObjects.Where(static each => each != null && each is not FuseSprintEnemy).ToList();
        return (buildings.Count(static each => each.IsBroken), buildings.Count);
    }

    protected override void Start() => GameplayManager.Instance.OnGameWon.AddListener(Tell);

    protected override void WhenDestroyed()
    {
        var gameplay = Scene.Single<GameplayManager>();
        if (gameplay != null)
            gameplay.OnGameWon.RemoveListener(Tell);
    }

    private void Tell(int level)
    {
        var camp = Scene.Find<FuseSprintEnemyBase>();
        if (camp == null)
        {
            Line.Text = "";
            return;
        }

        var (broken, of) = Count(camp);
        Line.Text = broken == of ? Texts.Get("FuseSprint_wrecked_all") : Texts.Get("FuseSprint_wrecked", broken, of);
    }
}
