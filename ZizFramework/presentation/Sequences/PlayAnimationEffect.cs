namespace ZizFramework.Presentation;

/// <summary>A step that plays a state, or sets a trigger, on an animator registered by id, and moves on.</summary>
public sealed class PlayAnimationEffect : SequenceEffectBase
{
    public string CharacterID = "";
    public string AnimationID = "";
    public bool IsTrigger;

    protected override void CustomExecute()
    {
        if (AnimatorIDMainController.Instance != null)
            AnimatorIDMainController.Instance.Play(CharacterID, AnimationID, IsTrigger);

        Complete();
    }
}
