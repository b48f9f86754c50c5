namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A hydrant whose cap pops off to let a jet of water across the street.</summary>
public sealed class HazardStroll_TrapHydrant : HazardStroll_TrapAbstract
{
    public Animator MyAnimator = null!;
    public bool IsOpen;
    public ParticleSystem Water = null!;

    public override void Activate()
    {
        Water.Play();
        MyAnimator.SetTrigger("Open");
        IsOpen = true;
    }
}
