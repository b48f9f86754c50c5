namespace ZizFramework.Presentation;

/// <summary>Makes an animator reachable by id while it is enabled, for steps that name it.</summary>
public sealed class AnimatorID : Component
{
    /// <summary>Set before it is first enabled.</summary>
    public string ID = "";

    public Animator Animator = null!;

    public void Play(string animationID) => Animator.Play(animationID);

    public void Trigger(string triggerID) => Animator.SetTrigger(triggerID);

    protected override void OnAdded() => this.Fill(ref Animator);

    protected override void WhenEnabled()
    {
        if (AnimatorIDMainController.Instance != null)
            AnimatorIDMainController.Instance.Register(this);
    }

    protected override void WhenDisabled()
    {
        if (AnimatorIDMainController.Instance != null)
            AnimatorIDMainController.Instance.Unregister(this);
    }
}
