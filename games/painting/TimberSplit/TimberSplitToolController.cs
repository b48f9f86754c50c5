namespace ZizGames.Painting.TimberSplit;

/// <summary>The tool in the lumberjack's hands, and the moments of its use for the scene to hang sounds and switches on.</summary>
public sealed class TimberSplitToolController : Component
{
    /// <summary>The tool's head: where a cut lands.</summary>
    public Transform RootTransform = null!;

    /// <summary>Health change of a counted tree cut.</summary>
    public float HealthChangePerCut = -1;

    public readonly WiredEvent OnPress = new();
    public readonly WiredEvent OnRelease = new();
    public readonly EventBool OnSwingStart = new();
    public readonly WiredEvent OnSwingEnd = new();
}
