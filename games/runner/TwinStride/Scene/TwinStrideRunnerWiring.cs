namespace ZizGames.Runner.TwinStride;

/// <summary>Lets a runner's figure fall as a ragdoll, with a thud and a burst, when the runner dies.</summary>
public sealed class TwinStrideRunnerWiring : Component
{
    public TwinStrideCharacterController Runner = null!;
    public GenericRagdoll Ragdoll = null!;
    public readonly EventVector3 OnFell = new();

    protected override void WhenCreated() => Runner.OnDie.AddListener(Fall);

    protected override void WhenDestroyed() => Runner.OnDie.RemoveListener(Fall);

    private void Fall()
    {
        Ragdoll.Die();
        OnFell.Raise(Runner.Transform.Position);
    }
}
