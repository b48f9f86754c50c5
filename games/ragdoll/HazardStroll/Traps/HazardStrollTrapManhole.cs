/*
 * Starts the lid's opening animation on activation and sets IsOpen at once, before the slide ends.
 */
namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A manhole whose lid slides open.</summary>
public sealed class HazardStrollTrapManhole : HazardStrollTrapAbstract
{
    public Animator MyAnimator = null!;
    public bool IsOpen;

    public override void Activate()
    {
        // Must match the trigger name in HazardStrollTemplates.Opening.
        MyAnimator.SetTrigger("Open");
        IsOpen = true;
    }
}
