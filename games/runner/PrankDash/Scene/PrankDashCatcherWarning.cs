namespace ZizGames.Runner.PrankDash;

/// <summary>
/// Shows a catcher coming: a mark over its head once the runner is within <see cref="WarnDistance"/> of it, and its net swung down
/// over the road as the runner closes in, so that the player has the finger ready to shake the bat free.
/// </summary>
public sealed class PrankDashCatcherWarning : Component
{
    public Transform Net = null!;
    public SceneObject Mark = null!;

    /// <summary>The net's local Euler angles held up while it waits, and held out over the road as it catches, in degrees.</summary>
    public Vector3 NetUp, NetOut;

    /// <summary>Units ahead of the runner at which the mark shows, and over which the net comes down before the runner reaches it.</summary>
    public float WarnDistance = 16, SwingDistance = 6;

    private PrankDashMainController? _main;

    protected override void Start()
    {
        _main = Scene.Find<PrankDashMainController>();
        Mark.SetActive(false);
        Net.LocalRotation = Quaternion.Euler(NetUp);
    }

    protected override void Update()
    {
        var player = _main == null ? null : _main.PlayerInstance;
        if (player == null)
            return;

        var ahead = Transform.Position.Z - player.MyTransform.Position.Z;
        var warned = ahead < WarnDistance && ahead > -2;
        if (Mark.IsActive != warned)
            Mark.SetActive(warned);

        var down = Maths.SmoothStep(0, 1, 1 - Maths.Clamp01((ahead - 1) / SwingDistance));
        Net.LocalRotation = Quaternion.Euler(Maths.Lerp(NetUp, NetOut, down));
    }
}
