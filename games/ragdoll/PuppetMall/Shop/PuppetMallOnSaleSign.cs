namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>A sale sign that keeps turning its face to the puppet, about the upright only.</summary>
public sealed class PuppetMallOnSaleSign : Component
{
    private Transform? _player;

    protected override void Start()
    {
        var player = Scene.Find<PuppetMall_PlayerCollisions>();
        _player = player != null ? player.Transform : null;
    }

    protected override void Update()
    {
        if (_player == null)
            return;

        var way = _player.Position - Transform.Position;
        way.Y = 0;
        Transform.Rotation = Quaternion.LookRotation(way);
    }
}
