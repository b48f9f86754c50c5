using ZizGames.Runner.PileClash;

namespace ZizGames.Runner.WordSprint;

/// <summary>A step past the finish: it takes one box, and the step that finds one box left wins the level at its multiplier.</summary>
public sealed class WordSprintStairObstacleController : WordSprintObstacleController
{
    public AudioSFXData? _stepSound;

    public override void CollidedWithPlayer()
    {
        if (_stepSound != null)
            _stepSound.Play();
        var manager = WordSprintGameManager.Instance;
        if (manager != null)
            manager.Multiplier = 0;
        if (WordSprintStackManager.Instance != null)
            WordSprintStackManager.Instance.RemoveBoxes(1, true);
        var parent = Transform.Parent;
        var stair = parent != null && parent.Parent != null ? parent.Parent.SceneObject.Get<PileClashStair>() : null;
        if (manager != null && stair != null)
            manager.Multiplier = stair.Multiplier;
    }
}
