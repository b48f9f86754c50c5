/*
 * Start launches a routine that rerolls AnimNr until Fall ends it, while the walking
 * HazardStroll_Dummy feeds Speed to the same animator.
 */
namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Drives the dummy's animator: a new walking style every half second, and the fall at the finish.</summary>
public sealed class HazardStroll_AnimationController : Component
{
    public Animator MyAnimator = null!;

    private Routine? _animCRT;

    public void Left() => MyAnimator.SetTrigger("Left");

    public void Right() => MyAnimator.SetTrigger("Right");

    public void Winn() => MyAnimator.SetTrigger("Winn");

    public void Fall()
    {
        MyAnimator.SetInteger("AnimNr", 6);
        MyAnimator.SetFloat("Speed", 1);
        // Left running, the routine would overwrite the 6 with a walking style within half a
        // second.
        StopRoutine(_animCRT);
        Enabled = false;
    }

    public IEnumerator<Wait> ChangeAnimation()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            // The upper bound is exclusive, so rolls give 0 to 5 and never Fall's 6; a repeat
            // keeps the current style.
            MyAnimator.SetInteger("AnimNr", Random.Range(0, 6));
        }
    }

    protected override void Start() => _animCRT = StartRoutine(ChangeAnimation());
}
