namespace ZizGames.Runner.PuffGlider2;

/// <summary>A puff of air that blows the balloon up, or a leak that lets some out.</summary>
public sealed class PuffGlider2Pickup : Component
{
    public bool IsGrowingPickup = true;
    public Transform CenterTransform = null!;
    public readonly EventVector3 OnPickup = new();

    public void Pickup()
    {
        OnPickup.Raise(CenterTransform.Position);
        Destroy(SceneObject);
    }
}
