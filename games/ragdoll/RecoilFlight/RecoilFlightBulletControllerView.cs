namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>The rounds left, as a number and as a row of slots.</summary>
public sealed class RecoilFlightBulletControllerView : GameplayBehaviourBase
{
    /// <summary>Set up before this, since its gunner is what is shown.</summary>
    public RecoilFlightMainController MainController = null!;

    public Canvas Canvas = null!;
    public Label Label = null!;

    /// <summary>In slot order.</summary>
    public List<RecoilFlightBulletView> BulletViewList = [];

    private RecoilFlightPlayerController? _gunner;

    public override void Setup()
    {
        _gunner = MainController.PlayerInstance;
        if (_gunner == null)
            return;

        _gunner.OnCurrentBulletCountChanged.AddListener(Show);
        Show(_gunner.CurrentBulletCount);
        Canvas.Enabled = true;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_gunner != null)
            _gunner.OnCurrentBulletCountChanged.RemoveListener(Show);
        _gunner = null;
        Canvas.Enabled = false;
    }

    public void Show(int count)
    {
        Label.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < BulletViewList.Count; i++)
            BulletViewList[i].SetActive(i < count);
    }

    protected override void WhenCreated() => Canvas.Enabled = false;
}
