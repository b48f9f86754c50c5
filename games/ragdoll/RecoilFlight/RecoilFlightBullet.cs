namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>Flies straight on from the muzzle and is gone at the first thing it hits.</summary>
public sealed class RecoilFlightBullet : Component, ICollisionEnter
{
    public Body Rb = null!;

    /// <summary>Units per second.</summary>
    public float Speed = 50;

    public void OnCollisionEnter(Collision collision) => Destroy(SceneObject);

    protected override void OnAdded() => FillFromSelf(ref Rb);

    protected override void Start() => Rb.Velocity = Transform.Forward * Speed;
}
