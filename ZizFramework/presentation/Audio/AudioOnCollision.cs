namespace ZizFramework.Presentation;

/// <summary>Plays a pitched sound by id when something of the listed layers collides with it.</summary>
public sealed class AudioOnCollision : Component, ICollisionEnter
{
    public LayerMask CollisionLayerMask;
    public string PitchBridgeID = "PitchID";

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.SceneObject.IsInLayerMask(CollisionLayerMask))
            AudioSingleEffectPitchBridge.Play(PitchBridgeID);
    }
}
