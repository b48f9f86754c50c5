namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A canister that blows up once; the blast that throws the dummy is the core's.</summary>
public sealed class HazardStroll_TrapExplosion : HazardStroll_TrapAbstract
{
    public MeshRenderer Canister = null!;
    public ParticleSystem Explosion = null!;

    private bool _hasExplodedYet;

    public bool HasExplodedYet => _hasExplodedYet;

    public override void Activate()
    {
        if (!_hasExplodedYet)
            StartRoutine(Explode());
    }

    public IEnumerator<Wait> Explode()
    {
        Explosion.Play();
        yield return Wait.Seconds(0.1f);
        Canister.Enabled = false;
        _hasExplodedYet = true;
    }
}
