namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// How far the pier is, the plank stock flashing red once it runs low, and on the first lakes what to do: steer, take crates, keep
/// off the rocks.
/// </summary>
public sealed class TrailWeaverHud : Component
{
    public TrailWeaver_Core Core = null!;
    public SceneObject SteerHint = null!, CrateHint = null!, RockHint = null!;

    /// <summary>Share of the most planks below which the stock flashes: about four seconds of walk.</summary>
    public const float LowStock = 0.3f;

    private Color? _stockColor;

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

        ShowStock(isPlaying);

        Show(SteerHint, isPlaying && level <= 1 && share < 0.5f);
        Show(CrateHint, isPlaying && level == 2 && share < 0.5f);
        Show(RockHint, isPlaying && level == 3 && share < 0.5f);
    }

    private void ShowStock(bool isPlaying)
    {
        var bar = Core.UIscript.FuelBar;
        _stockColor ??= bar.Color;
        var low = (float)Core.PlayerFuel / Core.PlayerFuelMax;
        var flash = isPlaying && low < LowStock ? 0.5f + 0.5f * MathF.Sin(Time.Elapsed * 12) : 0;
        bar.Color = Maths.Lerp(_stockColor.Value, Colors.Red, flash);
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
