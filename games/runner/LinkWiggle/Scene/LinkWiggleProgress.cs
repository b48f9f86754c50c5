namespace ZizGames.Runner.LinkWiggle;

/// <summary>Feeds the level's progress gauge with the share of the way to the finish that the chain has come.</summary>
public sealed class LinkWiggleProgress : Component
{
    public LinkWiggleMainController Main = null!;
    public Transform Finish = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var chain = Main._playerInstance;
        if (chain == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var share = Math.Clamp(chain.Transform.Position.Z / MathF.Max(Finish.Position.Z, 1), 0, 1);
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(share);
    }
}
