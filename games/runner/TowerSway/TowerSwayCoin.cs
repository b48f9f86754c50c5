namespace ZizGames.Runner.TowerSway;

/// <summary>A coin over the track, taken by the tower or by a ball that flies through it.</summary>
public sealed class TowerSwayCoin : Component, ITriggerEnter
{
    public PlayAudioPitched? _audioEffect;

    public readonly WiredEvent OnTaken = new();

    private bool _isTaken;

    public void OnTriggerEnter(Collider other)
    {
        var body = other.Body;
        if (_isTaken || body == null || !(body.TryGet(out TowerSwayLevelBallController? _) || body.TryGet(out TowerSwayPlayerController? _)))
            return;

        // Each of the tower's people may touch it in the same step, before it is gone.
        _isTaken = true;
        TowerSwayScoring.AddAt(1, Transform.Position);
        if (_audioEffect != null)
            _audioEffect.Play();
        OnTaken.Raise();
        Destroy(SceneObject);
    }
}
