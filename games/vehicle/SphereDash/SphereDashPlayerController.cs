namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// The player's ball: a horizontal drag turns it (a drag to the right turns right) and lifting the finger while it stands on ground
/// or sand makes it jump. Jumping again while the last jump still bounces builds the streak shown as "JUMP X2" and on.
/// </summary>
public sealed class SphereDashPlayerController : SphereDashBall
{
    /// <summary>A pointer step of this many pixels or more to the left within one frame does not turn the ball.</summary>
    public const float LeftStepLimit = 50;

    public Body PlayerRB = null!;

    private bool _canControll;

    /// <summary>In screen pixels.</summary>
    private Vector3 _lastFramePointerPos;

    /// <summary>A touch that began on a button, or before the ball could be steered, steers nothing and jumps nothing.</summary>
    private bool _isTouchIgnored = true;

    protected override Body Ball => PlayerRB;

    protected override float StretchSpeed => 10;

    protected override void OnAdded() => FillFromSelf(ref PlayerRB);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        StartRoutine(ControlsOff());
    }

    /// <summary>Blocks input for the first half second.</summary>
    public IEnumerator<Wait> ControlsOff()
    {
        _canControll = false;
        yield return Wait.Seconds(0.5f);
        _canControll = true;
    }

    protected override void Update()
    {
        if (!_canControll || !GameplayManager.Instance.IsInGameplay)
            return;

        if (Input.WasPressed())
        {
            _lastFramePointerPos = ScreenPoint(Input.PointerPosition);
            _isTouchIgnored = UIPointer.IsOverUI;
        }

        if (_isTouchIgnored)
            return;

        Stering();
        if (Input.WasReleased() && (GroundCheckRaycast(SphereDashTags.Ground) || GroundCheckRaycast(SphereDashTags.Sand)))
            Jump();
    }

    protected override void OnGround(Vector3 normal) => Bounce(normal, BounceAmoutGround, isGround: true, ignoreTimeout: false);

    protected override bool IsOtherBall(string tag) => tag == SphereDashTags.Enemy;

    protected override void OnJumpStreak(bool isChained)
    {
        var core = SphereDashCore.Instance;
        if (core == null)
            return;

        core.JumpText.SceneObject.SetActive(isChained);
        if (isChained)
            core.SetJumpText(JumpStreak);
    }

    protected override void OnJumpEnded()
    {
        var core = SphereDashCore.Instance;
        if (core != null)
            core.JumpText.SceneObject.SetActive(false);
    }

    private void Stering()
    {
        if (!Input.IsHeld())
            return;

        var pointer = Input.PointerPosition;
        var dx = _lastFramePointerPos.X - pointer.X;
        if (dx < LeftStepLimit)
            Transform.Rotate(Vector3.Up, -(SideSpeed * dx / Screen.Width), Space.Self);
        _lastFramePointerPos = ScreenPoint(pointer);
    }

    private static Vector3 ScreenPoint(Vector2 pointer) => new(pointer.X, pointer.Y, 0);
}
