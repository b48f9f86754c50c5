namespace ZizGames.Runner.BeatLane;

/// <summary>Feeds the level's progress bar with how far the runner has come, from the start to the last door.</summary>
public sealed class BeatLaneProgress : Component
{
    public BeatLanePlayerController Runner = null!;

    /// <summary>From the end of the track to the last door.</summary>
    public float StageLength;

    private float _shown = -1;

    protected override void Update()
    {
        var body = Runner.Runner;
        if (body == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var share = Maths.Clamp01(body.Position.Z / (BeatLaneGameManager.TrackLength + StageLength));
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(share);
    }
}
