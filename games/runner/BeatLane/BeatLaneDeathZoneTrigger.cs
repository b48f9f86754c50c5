namespace ZizGames.Runner.BeatLane;

/// <summary>A volume under the whole track: the runner that drops into it has fallen.</summary>
public sealed class BeatLaneDeathZoneTrigger : GameplayBehaviourBase, ITriggerEnter
{
    /// <summary>The volume's height, in units.</summary>
    public float _deathZoneDepth;

    public Transform _transform = null!;

    public override void Setup() =>
        _transform.LocalScale = new Vector3(BeatLaneGameManager.TrackWidth, _deathZoneDepth, BeatLaneGameManager.TrackLength);

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != BeatLanePlayerController.PlayerTag)
            return;

        var manager = BeatLaneGameManager.Instance;
        manager.GameOver(manager.FellReason);
    }

    protected override void OnAdded() => FillFromSelf(ref _transform);
}
