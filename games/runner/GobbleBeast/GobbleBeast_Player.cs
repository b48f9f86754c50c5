namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// The running monster: it walks on by itself, turns as far as the finger moves sideways while held, and keeps the camera at one
/// distance behind it.
/// </summary>
public sealed class GobbleBeast_Player : Component
{
    public GobbleBeast_AnimationController AnimationController = null!;
    public GobbleBeast_MovementControll Movement = null!;
    public float PlayerSpeed;

    /// <summary>Degrees of turn for each pixel the finger has moved since the last step, turned in that step.</summary>
    public float PlayerSideSpeed;

    public Transform CameraHolder = null!, CameraHolderFight = null!;
    public bool _isControlable;
    public float _sideMove;
    public Vector3 _mouseLastPos;
    public Transform _camera = null!;
    public Vector3 _cameraDistance;

    /// <summary>Follows the finger from where it is first seen down.</summary>
    private readonly SideDragTracker _drag = new();

    public IEnumerator<Wait> TurnControlsOn()
    {
        yield return Wait.Seconds(0.5f);
        _isControlable = true;
    }

    protected override void Start()
    {
        var core = GobbleBeast_Core.Instance!;
        _camera = core.Camera.Transform;
        core.Player = Transform;
        _camera.Position = CameraHolder.Position;
        _camera.Rotation = CameraHolder.Rotation;
        StartRoutine(TurnControlsOn());
        AnimationController.SetWalk(true);
        _cameraDistance = Transform.Position - CameraHolder.Position;
    }

    protected override void Update()
    {
        if (_isControlable)
        {
            // Once the level is decided, or over the pause panel, the finger steers nothing.
            if (GameplayManager.Instance.IsInGameplay)
                Steer();
            else
                StopSteering();
        }

        _camera.Position = Transform.Position - _cameraDistance;
    }

    protected override void FixedUpdate()
    {
        Movement.MoveForward(PlayerSpeed);
        Movement.MoveOnSides(_sideMove);
        _drag.Spend();
        _sideMove = 0;
    }

    private void StopSteering()
    {
        _drag.Stop();
        _sideMove = 0;
    }

    private void Steer()
    {
        // All the pixels moved since the last step, not only this frame's: a frame without a step would lose its turn, and a move just
        // before the finger lets go still turns.
        _drag.Follow(ref _mouseLastPos);
        _sideMove = _drag.Unspent * PlayerSideSpeed;
    }
}
