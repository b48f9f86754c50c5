/*
 * Passes every call straight to the Animator and keeps no state of its own. The fixed actions,
 * from Idle to Victory, go through ChangeState with literal names, so the animator needs states
 * with exactly those names, and a float called Speed.
 */
namespace ZizFramework.Utilities;

/// <summary>Plays a character's usual states by name.</summary>
public class SimpleAnimationController : Component
{
    public Animator Animator = null!;

    public void SetSpeed(float value) => Animator.SetFloat("Speed", value);

    public void ChangeState(string stateName) => Animator.Play(stateName);

    public void SetTrigger(string triggerName) => Animator.SetTrigger(triggerName);

    public void ResetTrigger(string triggerName) => Animator.ResetTrigger(triggerName);

    public void Idle() => ChangeState("Idle");

    public void Move() => ChangeState("Move");

    public void Shoot() => ChangeState("Shoot");

    public void Damage() => ChangeState("Damage");

    public void Die() => ChangeState("Die");

    public void Victory() => ChangeState("Victory");
}
