namespace ZizGames.Runner.StringDrop;

/// <summary>Feeds the level's progress gauge with the share of the way from the start to the finish that the walker has covered.</summary>
public sealed class StringDropProgress : Component
{
    public StringDropMainController Main = null!;

    private float _shown = -1;

    protected override void Update()
    {
        var walker = Main.PlayerInstance;
        if (walker == null || !GameplayManager.Instance.IsInGameplay || LevelManager.Instance.CurrentLevelData is not StringDropLevelDataSerializable level)
            return;

        var start = Main.Transform.Position.Z;
        var end = level.RowCount * Main.Level.TileSize + Main.Level.LevelStartOffset;
        var share = Maths.Clamp01((walker.Transform.Position.Z - start) / MathF.Max(end - start, 1));
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(_shown);
    }
}
