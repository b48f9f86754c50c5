namespace ZizGames.Runner.GaleDash;

/// <summary>Feeds the level's progress gauge with the share of the way from the start to the finish that the runner has come.</summary>
public sealed class GaleDashProgress : Component
{
    public Transform From = null!;
    public Transform Finish = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var main = GaleDashMainController.Instance;
        if (main == null || main.PlayerInstance == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var from = From.Position.Z;
        var share = Math.Clamp((main.PlayerInstance.Transform.Position.Z - from) / MathF.Max(Finish.Position.Z - from, 1), 0, 1);
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(share);
    }
}
