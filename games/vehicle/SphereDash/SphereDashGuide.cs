namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// What the race tells the player while the ball rolls: a "Wrong way!" sign with an arrow that points the way round when the ball has
/// been heading back along the track for a moment, as it does after a rebound off a bumper or a wall; and, while the finger is held near
/// an edge of the screen, that it may be lifted and put down again to turn further.
/// </summary>
public sealed class SphereDashGuide : Component
{
    /// <summary>Further than this from the track's way, in degrees, the ball heads the wrong way.</summary>
    public const float WrongAngle = 100;

    /// <summary>Seconds that the ball has to head the wrong way before the sign shows, so that a glancing rebound that the ball soon turns out of shows nothing.</summary>
    public const float WrongAfter = 0.35f;

    /// <summary>Nearer to a side of the screen than this share of its width, a held finger is running out of room.</summary>
    public const float EdgeShare = 0.14f;

    public SphereDashCore Core = null!;

    /// <summary>The sign, with <see cref="Arrow"/> among its children.</summary>
    public SceneObject WrongWay = null!;

    /// <summary>Points up when the way round lies straight ahead of the ball.</summary>
    public Transform Arrow = null!;

    public SceneObject Regrip = null!;

    private float _wrongFor;

    /// <summary>Whether the sign is up.</summary>
    public bool IsWrongWayShown => WrongWay.IsActive;

    public bool IsRegripShown => Regrip.IsActive;

    protected override void Update()
    {
        var ball = Core.Player;
        var isRacing = ball != null && GameplayManager.Instance.IsInGameplay;
        var turn = isRacing ? TurnToTrack(ball!) : 0;
        _wrongFor = MathF.Abs(turn) > WrongAngle ? _wrongFor + Time.Delta : 0;
        Show(WrongWay, _wrongFor >= WrongAfter);
        if (IsWrongWayShown)
            Arrow.LocalRotation = Quaternion.AngleAxis(-turn, Vector3.Forward);

        var x = Input.PointerPosition.X;
        var room = Screen.Width * EdgeShare;
        Show(Regrip, isRacing && Input.IsHeld() && !UIPointer.IsOverUI && (x < room || x > Screen.Width - room));
    }

    /// <summary>
    /// The turn, in degrees to the right, from the ball's facing to the way the track runs at its nearest gate (each gate faces along the
    /// track); 0 where the track has none.
    /// </summary>
    private float TurnToTrack(Transform ball)
    {
        Transform? nearest = null;
        var least = float.MaxValue;
        foreach (var gate in Core.GetWaypoints())
        {
            var distance = (gate.Position - ball.Position).XZ.LengthSquared();
            if (distance < least)
                (nearest, least) = (gate, distance);
        }

        var facing = ball.Forward.WithY(0);
        return nearest == null || facing.LengthSquared() < 1e-6f ? 0 : Vector3.SignedAngle(facing, nearest.Forward.WithY(0), Vector3.Up);
    }

    private static void Show(SceneObject shown, bool isShown)
    {
        if (shown.IsActive != isShown)
            shown.SetActive(isShown);
    }
}
