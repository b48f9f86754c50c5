namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>A pick-up that vanishes as soon as the player touches it.</summary>
public sealed class PuppetMallItem : Component, ITriggerEnter
{
    public const string PlayerTag = "Player";

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag)
            Destroy(SceneObject);
    }
}
