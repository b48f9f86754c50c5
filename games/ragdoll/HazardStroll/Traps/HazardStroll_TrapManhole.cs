/*
 * Fires the lid's "Open" animation trigger on each activation and sets a flag that stays set
 * afterwards.
 */
namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A manhole whose lid slides open.</summary>
public sealed class HazardStroll_TrapManhole : HazardStroll_TrapAbstract
{
    public Animator MyAnimator = null!;
    public bool IsOpen;

    public override void Activate()
    {
        MyAnimator.SetTrigger("Open");
        IsOpen = true;
    }
}
