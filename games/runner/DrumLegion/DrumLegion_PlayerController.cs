namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// The warrior: runs forward on its own and follows the finger sideways between the lanes. An obstacle loses the level and the finish
/// wins it. Forward running stands still with the game's time (a pause); the finger still moves it sideways.
/// </summary>
public sealed class DrumLegion_PlayerController : Component, ITriggerEnter
{
    public DrumLegion_PlayerAnimationController AnimationController = null!;

    public Body _myRigidbody = null!;

    /// <summary>Units a second.</summary>
    public float _playerSpeed;

    public float _playerSideSpeed;

    /// <summary>Added to the body along the world's up every physics step, in units a second squared; negative pulls down.</summary>
    public float _playerGravity;

    public Transform? _sideAxis;

    public float _sideAngleSmooth = 3;

    public float _sideAngleStrength = 2;

    public float _sideAngle;

    /// <summary>The greatest x, then the least.</summary>
    public Vector2 _playerXmovementRange = new(2, -2);

    /// <summary>World units of sideways movement per screen width of drag.</summary>
    public float XDeltaPositionFactor = 3;

    /// <summary>The pointer's x movement this frame, in pixels.</summary>
    public float _delta;

    public float _lastXpos;

    /// <summary>Whether <see cref="_lastXpos"/> belongs to the press now held.</summary>
    public bool _isDragging;

    /// <summary>Text key of the lost panel's reason.</summary>
    public string ObstacleReason = "";

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == "Obstacle")
        {
            GameplayManager.Instance.GameOver(ObstacleReason);
            _playerSpeed = 0;
            AnimationController.PlayDeathAnimation();
        }
        else if (tag == "Finish")
        {
            GameplayManager.Instance.GameWon();
        }
    }

    /// <summary>Leans the body into a sideways movement; the scene may call it, the warrior does not.</summary>
    public void BodyTilt(float sideSpeed)
    {
        if (_sideAxis == null)
            return;

        _sideAngle = Maths.Lerp(_sideAngle, sideSpeed, Time.Delta * _sideAngleSmooth);
        var angle = _sideAngle * _playerSpeed * _sideAngleStrength;
        _sideAxis.EulerAngles = new(_sideAxis.EulerAngles.X, -angle, angle / 2);
    }

    protected override void Update()
    {
        ReadPointer();
        var x = Transform.Position.X + XDeltaPositionFactor * _delta / Screen.Width;
        if (x > _playerXmovementRange.X)
            x = _playerXmovementRange.X;
        else if (x < _playerXmovementRange.Y)
            x = _playerXmovementRange.Y;

        var position = Transform.Position with { X = x };
        Transform.Position = position + Vector3.UnitZ * (_playerSpeed * Time.Delta);
    }

    protected override void FixedUpdate()
    {
        if (_myRigidbody != null)
            _myRigidbody.AddForce(Vector3.UnitY * _playerGravity, ForceMode.Acceleration);
    }

    private void ReadPointer()
    {
        // A finger the warrior did not see come down (the press on Play, say) is taken up from where it is now.
        if (Input.WasPressed() || (Input.IsHeld() && !_isDragging))
        {
            _lastXpos = Input.PointerPosition.X;
            _isDragging = true;
        }

        if (Input.IsHeld())
        {
            _delta = Input.PointerPosition.X - _lastXpos;
            _lastXpos = Input.PointerPosition.X;
        }

        if (Input.WasReleased() || !Input.IsHeld())
        {
            _delta = 0;
            _isDragging = false;
        }
    }
}
