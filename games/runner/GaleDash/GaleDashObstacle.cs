namespace ZizGames.Runner.GaleDash;

/// <summary>Something on the track that fells the runner who touches it.</summary>
public sealed class GaleDashObstacle : Component, ITriggerEnter
{
    public bool _collided;

    /// <summary>Text key of the lost panel's reason.</summary>
    public string Reason = "";

    public readonly EventVector3 OnHit = new();

    public void OnTriggerEnter(Collider other)
    {
        if (_collided || other.SceneObject.Tag != "Player" || !other.SceneObject.TryGet(out GaleDashPlayerController? player))
            return;

        _collided = true;
        OnHit.Raise(Transform.Position);
        player.Die(true);
        GameplayManager.Instance.GameOver(Reason);
    }
}
