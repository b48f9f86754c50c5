/*
 * Carries data only: the visual controller toggles the entity and plays the animation.
 */
namespace ZizGames.Runner.EvoStrider;

/// <summary>One stage's look.</summary>
public sealed class EvoStriderPlayerEvolutionVisualStageController : Component
{
    public SceneObject _entity = null!;
    public Animator? _animator;
    public string _winAnimationName = "Win";
}
