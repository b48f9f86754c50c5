namespace ZizGames.Runner.PrismPath;

/// <summary>
/// How far the gate is, and in the first levels what to do: on the first, to roll onto a track of the colour below before one's own
/// ends; on the third, where the colours first need swapping, to tap.
/// </summary>
public sealed class PrismPathHud : Component
{
    public PrismPathPlayer Player = null!;
    public PrismPathTrack Track = null!;
    public SceneObject SwipeHint = null!, TapHint = null!;

    protected override void Update()
    {
        var isPlaying = GameplayManager.Instance.IsInGameplay;
        var level = LevelManager.Instance.CurrentLevelIndex;
        var z = Player.MyRB.Position.Z;
        var share = Track.CurrentGatePositionZ > 0 ? Maths.Clamp01(z / Track.CurrentGatePositionZ) : 0;
        Show(SwipeHint, isPlaying && level == 0 && share < 0.6f);
        Show(TapHint, isPlaying && level == 2 && share < 0.9f);
        if (isPlaying)
            ProgressController.Instance.SetProgress(share);
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
