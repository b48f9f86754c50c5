namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>
/// The puppet's bones, kinematic while it walks and limp for good once it runs into something. It stops its animator and solver,
/// drops the body that carried it as a whole, and then switches itself off; enabling it again freezes the bones once more.
/// </summary>
public class PuppetMall_Ragdoll : GenericRagdoll
{
    public override void Die()
    {
        if (IsDead)
            return;

        base.Die();
        Enabled = false;
    }
}
