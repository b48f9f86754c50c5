namespace ZizGames.Runner.GaleDash;

/// <summary>The runner's reach for drops of water: each one it touches counts and goes.</summary>
public sealed class GaleDashCollectCurrency : Component, ITriggerEnter
{
    public readonly EventVector3 OnCollected = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Water" || !other.SceneObject.IsActive)
            return;

        var points = GaleDashCurrencyController.Instance;
        if (points != null)
            points.Collect();
        OnCollected.Raise(other.Transform.Position);
        other.SceneObject.IsActive = false;
    }
}
