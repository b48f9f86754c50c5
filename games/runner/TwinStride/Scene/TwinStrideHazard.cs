namespace ZizGames.Runner.TwinStride;

/// <summary>Ends the run of whichever runner touches it.</summary>
public sealed class TwinStrideHazard : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out TwinStrideCharacterController? runner))
            runner.Die();
    }
}
