namespace ZizGames.Runner.TrailWeaver;

/// <summary>How far the pier is, and on the first lakes what to do: steer, take crates, keep off the rocks.</summary>
public sealed class TrailWeaverHud : Component
{
    public TrailWeaver_Core Core = null!;
    public SceneObject SteerHint = null!, CrateHint = null!, RockHint = null!;

    private float _pierZ;
    private Transform? _runner;

    protected override void Update()
    {
        var isPlaying = GameplayManager.Instance.IsInGameplay;
        var level = LevelManager.Instance.CurrentLevelIndex % TrailWeaverLevels.Count;
        var share = 0f;
        if (isPlaying && Core.Player != null)
        {
            if (_runner != Core.Player)
                (_runner, _pierZ) = (Core.Player, PierZ());
            share = _pierZ > 0 ? Maths.Clamp01(Core.Player.Position.Z / _pierZ) : 0;
            ProgressController.Instance.SetProgress(share);
        }

        Show(SteerHint, isPlaying && level <= 1 && share < 0.5f);
        Show(CrateHint, isPlaying && level == 2 && share < 0.5f);
        Show(RockHint, isPlaying && level == 3 && share < 0.5f);
    }

    private float PierZ()
    {
        var finish = Scene.Find<TrailWeaver_Finish>();
        return finish == null ? 0 : finish.Transform.Position.Z;
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
