namespace ZizGames.Runner.JetDrifter;

/// <summary>The character's ragdoll: at death its flight stops too, and the ragdoll switches itself off.</summary>
public sealed class JetDrifter_Ragdoll : GenericRagdoll
{
    public JetDrifter_MovementController? MovementController;

    public override void Die()
    {
        if (IsDead)
            return;

        if (MovementController != null)

            MovementController.Enabled = false;
        base.Die();
        Enabled = false;
    }
}
