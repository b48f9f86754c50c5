/*
 * Passes each move on to a single animator, the one whose index equals the growth component's
 * stage number, looked up afresh at every call so that moves follow the body as it evolves.
 */
namespace ZizGames.Runner.GobbleBeast;

/// <summary>Plays the monster's moves on the body of its present stage.</summary>
public sealed class GobbleBeast_AnimationController : Component
{
    /// <summary>One animator a stage.</summary>
    public Animator[] MyAnimator = [];

    public GobbleBeast_MonsterGrowth Player = null!;

    public void SetWalk(bool isWalking)
    {
        var animator = Current;
        if (animator != null)
            animator.SetBool("Moving", isWalking);
    }

    public void SetDead() => Fire("Dead");

    public void Attack() => Fire("Attack");

    public void GetHit() => Fire("Hit");

    private void Fire(string trigger)
    {
        var animator = Current;
        if (animator != null)
            animator.SetTrigger(trigger);
    }

    /// <summary>
    /// Entries must stand in stage order; with two entries, stage 2 gives null and the move is
    /// dropped without an error.
    /// </summary>
    private Animator? Current => Player.EvolutionNr >= 0 && Player.EvolutionNr < MyAnimator.Length ? MyAnimator[Player.EvolutionNr] : null;
}
