namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// Plays the street's moves on a kit body: a set <see cref="Watched"/> parameter ("Moving", or a "State" of 1) walks it, and
/// "Dead" and "Damage" play its fall and its flinch.
/// </summary>
public sealed class GobbleBeastGait : Component
{
    public Animator Animator = null!;
    public string Watched = "";

    protected override void LateUpdate()
    {
        if (Watched.Length > 0)
            Animator.SetBool("IsWalking", Animator.GetFloat(Watched) == 1);
        Relay("Dead", "Die");
        Relay("Damage", "Hit");
    }

    private void Relay(string from, string to)
    {
        if (!Animator.GetBool(from))
            return;

        Animator.ResetTrigger(from);
        Animator.SetTrigger(to);
    }
}
