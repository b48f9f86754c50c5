namespace ZizGames.Painting.TimberSplit;

/// <summary>The tools in the order they unlock: each serves a block of <see cref="LevelCountPerTool"/> levels, the last one all later levels.</summary>
public sealed class TimberSplitMainToolController : Component
{
    public int LevelCountPerTool = 3;

    /// <summary>In unlock order; at least one.</summary>
    public List<ToolData> ToolTemplateList = [];

    public int ToolCount => ToolTemplateList.Count;

    private static int Level => LevelManager.Instance.CurrentLevelIndex;

    public bool IsNewItemUnlockedAfterThisLevel => Level > 0 && (Level + 1) % LevelCountPerTool == 0 && GetNextUnlockingToolData() != null;

    public SceneObject GetToolTemplateForCurrentLevel() => ToolTemplateList[Math.Min(Level / LevelCountPerTool, ToolCount - 1)].Template;

    public ToolData? GetNextUnlockingToolData()
    {
        var next = Level / LevelCountPerTool + 1;
        return next < ToolCount ? ToolTemplateList[next] : null;
    }

    public ToolData GetLastUnlockingToolData() => ToolTemplateList[ToolCount - 1];

    public sealed class ToolData
    {
        /// <summary>Carries a <see cref="TimberSplitToolController"/>.</summary>
        public SceneObject Template = null!;

        public Sprite? OutlineSprite;
        public Sprite? FillSprite;
    }
}
