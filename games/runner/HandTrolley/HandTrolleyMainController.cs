namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// Spawns the hanging player and steers it across the three rails: it hangs from the rail nearest its sideways position, lets go
/// where that rail is missing, reaches its leading hand for the next rail, and the camera follows it along and down as it falls.
/// </summary>
public sealed class HandTrolleyMainController : GameplayBehaviourBaseUpdateable
{
    /// <summary>The point that the camera's rig follows.</summary>
    public Transform CameraFollowTransform = null!;

    public Transform CameraTransform = null!;
    public HandTrolleyLevelController LevelController = null!;
    public HandTrolleyPlayerController PlayerTemplate = null!;

    /// <summary>Whether the hand targets blend from the hanging point towards the rail reached for.</summary>
    public bool DoInterpolate;

    /// <summary>The gain of that blend.</summary>
    public float IntarpolationLookahead = 0.2f;

    /// <summary>Sideways, from the nearest rail, within which both hands stay on it.</summary>
    public float RailSnapDistance = 0.1f;

    /// <summary>The lowest and highest sideways target.</summary>
    public Vector2 PlayerPositionRange = new(-0.5f, 0.5f);

    public HandTrolleyPlayerController? PlayerInstance;

    public Quaternion _cameraRotationCache;
    public HandTrolleyRail? _playerRail;

    /// <summary>Steers by dragging when on, by where the pointer is held when off.</summary>
    public bool _useDragMode = true;

    public GameplayBehaviourInputManagerDraggable _inputManager = null!;

    /// <summary>World units of sideways movement per pixel of drag.</summary>
    public float _dragFactor = 1;

    private bool IsHanging => PlayerInstance != null && PlayerInstance.Enabled;

    public override void Setup()
    {
        base.Setup();
        CameraTransform.LocalRotation = _cameraRotationCache;
        PlayerInstance = Instantiate(PlayerTemplate);
        _playerRail = null;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (PlayerInstance != null)
            TakeOutOfPlay(PlayerInstance.SceneObject);
        PlayerInstance = null;
        _playerRail = null;
        base.Unsetup(isQuittingGameplay);
    }

    public void OnDrag(Vector3 delta)
    {
        if (!_useDragMode || !IsHanging)
            return;

        var player = PlayerInstance!;
        player.TargetXPosition = Math.Clamp(player.TargetXPosition + _dragFactor * delta.X, PlayerPositionRange.X, PlayerPositionRange.Y);
        UpdatePlayerRails(player.TargetXPosition);
    }

    public override void CustomUpdate()
    {
        if (!IsHanging)
            return;

        var player = PlayerInstance!;
        if (!_useDragMode && Input.IsHeld())
            player.TargetXPosition = Maths.Lerp(PlayerPositionRange.X, PlayerPositionRange.Y, Maths.Clamp01(Input.PointerPosition.X / Screen.Width));
        UpdatePlayerRails(player.TargetXPosition);
    }

    /// <summary>Hangs the player from the rail nearest <paramref name="playerXPosition"/>, or drops it where there is none.</summary>
    public void UpdatePlayerRails(float playerXPosition)
    {
        var player = PlayerInstance;
        if (player == null)
            return;

        var (index, railDelta) = NearestRail(playerXPosition);
        var d = player.Transform.Position.Z;
        var rail = LevelController.GetRail(d, index);
        if (rail == null)
        {
            player.FallDown();
            return;
        }

        if (_playerRail != null && _playerRail != rail)
            _playerRail.BendPosition = null;
        _playerRail = rail;
        rail.BendPosition = d;

        var hook = rail.GetPosition(d);
        player.SetYPosition(hook.Y);
        var left = Math.Clamp(railDelta < -RailSnapDistance ? index - 1 : index, 0, 2);
        var right = Math.Clamp(railDelta > RailSnapDistance ? index + 1 : index, 0, 2);
        player.LeftHandTargetPosition = GetPlayerHandTarget(d, hook, left, railDelta);
        player.RightHandTargetPosition = GetPlayerHandTarget(d, hook, right, railDelta);
    }

    /// <summary>Where a hand hanging at <paramref name="mainRailHookPosition"/> reaches for rail <paramref name="targetRailIndex"/>.</summary>
    public Vector3 GetPlayerHandTarget(float playerDistance, Vector3 mainRailHookPosition, int targetRailIndex, float railDelta)
    {
        var hook = mainRailHookPosition;
        var rail = LevelController.GetRail(playerDistance, targetRailIndex);
        var p = rail != null ? rail.GetPosition(playerDistance) : new Vector3(HandTrolleyLevelController.GetRailXPosition(targetRailIndex), hook.Y, 0);
        if (!DoInterpolate)
            return new Vector3(p.X, p.Y, hook.Z);

        var span = MathF.Abs(hook.X - p.X) - RailSnapDistance;
        var t = span > 0 ? Maths.Clamp01(IntarpolationLookahead * (MathF.Abs(railDelta) - RailSnapDistance) / span) : 0;
        if (rail != null)
            p.Y *= t;
        return Maths.Lerp(hook, new Vector3(p.X, p.Y, hook.Z), t);
    }

    protected override void WhenCreated()
    {
        _cameraRotationCache = CameraTransform.LocalRotation;
        _inputManager.OnDragChangedDeltaFromLastMove.AddListener(OnDrag);
    }

    protected override void WhenDestroyed()
    {
        if (_inputManager != null)
            _inputManager.OnDragChangedDeltaFromLastMove.RemoveListener(OnDrag);
    }

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        var player = PlayerInstance;
        if (player == null)
            return;

        var hip = player.HipTransform.Position;
        if (player.Enabled)
        {
            CameraFollowTransform.Position = new Vector3(0, hip.Y, hip.Z);
            return;
        }

        CameraFollowTransform.Position = CameraFollowTransform.Position with { Z = hip.Z };
        CameraTransform.LookAt(new Vector3(0, hip.Y, hip.Z));
    }

    /// <summary>The nearest rail's index and how far right of it <paramref name="x"/> lies; of two as near, the left one.</summary>
    private static (int Index, float Delta) NearestRail(float x)
    {
        var best = (Index: 0, Delta: x - HandTrolleyLevelController.GetRailXPosition(0));
        for (var i = 1; i < 3; i++)
        {
            var delta = x - HandTrolleyLevelController.GetRailXPosition(i);
            if (MathF.Abs(delta) < MathF.Abs(best.Delta))
                best = (i, delta);
        }

        return best;
    }
}
