/*
 * Copies movement and interaction state into the animator each frame, so speed and ball flags need
 * no calls from elsewhere. Flying is different: callers raise it through SetIsFlying, and Update
 * only lowers it on landing. Dunk and Cheer are one-shot triggers.
 */
namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Feeds the character's animator: its speed, whether it holds a ball, whether it flies, and the dunk and cheer moments.</summary>
public sealed class HoopBrawlAnimatorController : Component
{
    private static readonly int SpeedId = Animator.Hash("Speed");
    private static readonly int HasBallId = Animator.Hash("HasBall");
    private static readonly int CheerId = Animator.Hash("Cheer");
    private static readonly int DunkId = Animator.Hash("Dunk");
    private static readonly int IsFlyingId = Animator.Hash("IsFlying");

    public Animator Animator = null!;
    public HoopBrawlCharacterMovement Movement = null!;
    public HoopBrawlCharacterInteraction Interaction = null!;

    public void SetIsFlying(bool value) => Animator.SetBool(IsFlyingId, value);

    public void SetSpeed(float value) => Animator.SetFloat(SpeedId, value);

    public void SetHasBall(bool value) => Animator.SetBool(HasBallId, value);

    public void Dunk() => Animator.SetTrigger(DunkId);

    public void Cheer() => Animator.SetTrigger(CheerId);

    protected override void Update()
    {
        // If flying is set while the character still counts as grounded, this clears it on the
        // next update.
        if (Movement.IsGrounded && Animator.GetBool(IsFlyingId))
            SetIsFlying(false);
        // Already clamped from 0 to 1: 5 of a top speed of 10 gives 0.5, and a boosted 15 still
        // gives 1.
        SetSpeed(Movement.SpeedFactor);
        SetHasBall(Interaction.CarriedBall != null);
    }
}
