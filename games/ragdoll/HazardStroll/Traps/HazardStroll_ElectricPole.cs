namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A pole whose wires drop into a puddle, which is live half a second later.</summary>
public sealed class HazardStroll_ElectricPole : HazardStroll_TrapAbstract
{
    /// <summary>The number of wire links that fall.</summary>
    public const int WireCount = 21;

    public List<Body> WireRBs = [];
    public ParticleSystem Sparks = null!;

    /// <summary>The zone of the live puddle, off until the wires are down.</summary>
    public SceneObject PudleCol = null!;

    public override void Activate()
    {
        for (var i = 0; i < WireCount && i < WireRBs.Count; i++)
            WireRBs[i].IsKinematic = false;

        Sparks.Play();
        StartRoutine(PudleActivate());
    }

    public IEnumerator<Wait> PudleActivate()
    {
        yield return Wait.Seconds(0.5f);
        PudleCol.SetActive(true);
    }
}
