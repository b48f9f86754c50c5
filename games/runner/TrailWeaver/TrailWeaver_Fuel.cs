namespace ZizGames.Runner.TrailWeaver;

/// <summary>Fuel on the way: credited at the runner's first touch, then it flies into the runner, faster each step.</summary>
public sealed class TrailWeaver_Fuel : Component, ITriggerEnter
{
    public int FuelAmount;

    /// <summary>Raised as the fuel is credited, at the pickup's position.</summary>
    public readonly EventVector3 OnCollected = new();

    private Transform? _player;
    private bool _canFollowPlayer;
    private float _lerp;

    public void OnTriggerEnter(Collider other)
    {
        var core = TrailWeaver_Core.Instance;
        if (other.SceneObject.Tag != "Player" || core == null)
            return;

        core.ChangePlayerFuel(FuelAmount);
        _player = other.Transform;
        _canFollowPlayer = true;
        OnCollected.Raise(Transform.Position);
    }

    protected override void FixedUpdate()
    {
        if (!_canFollowPlayer || _player == null)
            return;

        _lerp += 0.01f;
        var toward = _player.Position - Transform.Position;
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.LookRotation(toward), 0.1f);
        Transform.Position = Maths.Lerp(Transform.Position, _player.Position, _lerp);
        if (Vector3.Distance(_player.Position, Transform.Position) < 1.5f)
            Destroy(SceneObject);
    }
}
