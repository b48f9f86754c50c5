namespace ZizGames.Runner.PressGlide;

/// <summary>Feeds the level's progress gauge with the share of the board that the iron has covered.</summary>
public sealed class PressGlideProgress : Component
{
    public PressGlideGameManager Manager = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var iron = Manager._spawnedPlayer;
        var level = Manager.Level;
        if (iron == null || level == null || level.LevelLength <= 0 || !GameplayManager.Instance.IsInGameplay)
            return;

        var share = Maths.Clamp01((iron.Transform.Position.Z - Manager._initialPlayerPosition.Z) / (level.LevelLength * 10 - Manager._initialPlayerPosition.Z));
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(_shown);
    }
}
