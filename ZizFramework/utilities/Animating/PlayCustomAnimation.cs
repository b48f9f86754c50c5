namespace ZizFramework.Utilities;

/// <summary>Plays one named state on request.</summary>
public sealed class PlayCustomAnimation : Component
{
    public Animator Animator = null!;
    public string AnimationName = "";

    public void Execute() => Animator.Play(AnimationName);
}
