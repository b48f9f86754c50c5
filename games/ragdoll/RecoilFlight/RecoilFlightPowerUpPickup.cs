namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>A boost that shoves the gunner along its forward, once per frame however many bones fly through it.</summary>
public sealed class RecoilFlightPowerUpPickup : Component, ITriggerEnter
{
    public float ForceAmount = 10;
    public ForceMode ForceMode = ForceMode.Impulse;

    /// <summary>Its forward is the push.</summary>
    public Transform ForceTransform = null!;

    public bool DestroyOnPlayerTrigger;

    /// <summary>With the position of <see cref="ForceTransform"/>.</summary>
    public readonly EventVector3 OnPlayerTrigger = new();

    private int _lastForceFrame = -1;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out RecoilFlightPlayerController? gunner) || Time.FrameCount == _lastForceFrame)
            return;

        _lastForceFrame = Time.FrameCount;
        gunner.AddForce(ForceTransform.Forward * ForceAmount, ForceMode);
        OnPlayerTrigger.Raise(ForceTransform.Position);
        if (DestroyOnPlayerTrigger)
            Destroy(SceneObject);
    }
}
