namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>How far along the cave the gunner is, as a bar.</summary>
public sealed class RecoilFlightProgressView : GameplayBehaviourBase
{
    /// <summary>Set up before this, since its gunner is what is shown.</summary>
    public RecoilFlightMainController MainController = null!;

    public Canvas Canvas = null!;

    /// <summary>From 0 to 1.</summary>
    public Slider Slider = null!;

    private RecoilFlightPlayerController? _gunner;

    public override void Setup()
    {
        _gunner = MainController.PlayerInstance;
        if (_gunner != null)
            _gunner.OnProgressChanged.AddListener(Show);
        Slider.Value = 0;
        Canvas.Enabled = true;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_gunner != null)
            _gunner.OnProgressChanged.RemoveListener(Show);
        _gunner = null;
        Canvas.Enabled = false;
    }

    public void Show(float progress) => Slider.Value = progress;

    protected override void WhenCreated() => Canvas.Enabled = false;
}
