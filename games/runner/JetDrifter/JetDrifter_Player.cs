namespace ZizGames.Runner.JetDrifter;

/// <summary>
/// The jetpack flier: flies forward by itself, slides sideways with the finger and gives one push of the jetpack a touch, up or down
/// as the finger swipes. An "Obstacle" stops it and loses, an "Enemy" shocks it to a ragdoll, and the "Finish" glides it down to the
/// floor and wins two seconds later.
/// </summary>
public class JetDrifter_Player : Component, ICollisionEnter, ITriggerEnter
{
    public JetDrifter_MovementController Movement = null!;

    /// <summary>Units a second forward.</summary>
    public float PlayerSpeed;

    /// <summary>The impulse of one push.</summary>
    public float JumpStrength;

    /// <summary>Units a second across, for one step, for each pixel the finger has moved since the step before.</summary>
    public float PlayerSideSpeed;

    /// <summary>The vertical drag of a touch, in pixels, that fires its push.</summary>
    public int PixelsToMoveVertical;

    /// <summary>The camera keeps its offset to this; past the finish it follows its height too.</summary>
    public Transform CameraHolder = null!;

    public JetDrifter_AnimationController AnimationController = null!;
    public bool _isControlable;
    public float _sideMove;
    public float _verticalMove;
    public Vector3 _mouseLastPos;

    /// <summary>Follows the finger from where it is first seen down, and keeps the pixels it moved sideways until a step moves by them.</summary>
    private readonly SideDragTracker _drag = new();
    public ParticleSystem? JetpackPush;
    public Transform _camera = null!;
    public bool _jump;
    public bool _falling;
    public bool _canMove;
    public bool _finish;
    public JetDrifter_Ragdoll Ragdoll = null!;
    public ParticleSystem? ElectroSparks;
    public int _howDed;
    public Vector3 _posToGoDed;
    public Tween? _dedTween;

    /// <summary>The character's normal look.</summary>
    public SceneObject? Skelet;

    /// <summary>The skeleton shown while the shock lasts.</summary>
    public SceneObject? SkeletImg;

    /// <summary>Text keys of the lost panel's reason: an obstacle, a shock.</summary>
    public string ObstacleReason = "", ShockReason = "";

    /// <summary>Whether the character has been stopped by something, finish or hazard.</summary>
    public bool IsStopped => !_canMove;

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider.SceneObject;
        if (other.Tag == "Obstacle")
            HitObstacle(other);
        else if (other.Tag == "Enemy")
            TouchElectricity();
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        var thing = other.SceneObject;
        if (thing.Tag == "Obstacle")
            HitObstacle(thing);
        else if (thing.Tag == "Finish")
            ReachFinish(thing);
    }

    public IEnumerator<Wait> TurnControlsOn()
    {
        yield return Wait.Seconds(0.5f);
        _isControlable = true;
    }

    public IEnumerator<Wait> HowDeded(SceneObject other)
    {
        var obstacle = other.Get<JetDrifter_Obstacles>();
        var target = obstacle == null ? null : obstacle.Target;
        switch (_howDed)
        {
            case 0:
                Ragdoll.Die();
                break;
            case 1 when target != null:
                _posToGoDed = target.Position;
                var body = Movement.MyRigidbody;
                var down = _posToGoDed + Vector3.Down * 4;
                _dedTween = body.TweenMovePosition(_posToGoDed, 0.6f).Eased(Ease.InSine)
                    .Then(() => _dedTween = body.TweenMovePosition(down, 0.6f).Eased(Ease.Linear));
                break;
            case 2 when target != null:
                _posToGoDed = target.Position;
                _dedTween = Transform.TweenPosition(_posToGoDed, 1).Eased(Ease.InSine);
                Movement.RotateBody.TweenRotation(new Vector3(0, 90, 0), 0.4f);
                break;
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> WhenTouchElectricity()
    {
        var core = JetDrifter_Core.Instance;
        var light = core == null ? null : core.Light;
        if (Skelet != null)
            Skelet.IsActive = false;
        for (var i = 0; i < 30; i++)
        {
            if (light != null)
                light.IsActive = !light.IsActive;
            if (SkeletImg != null)
                SkeletImg.IsActive = !SkeletImg.IsActive;
            yield return Wait.Seconds(0.03f);
        }

        if (Skelet != null)

            Skelet.IsActive = true;
        if (light != null)
            light.IsActive = true;
    }

    public IEnumerator<Wait> Victory()
    {
        _finish = true;
        CameraHolder.TweenLocalPositionZ(-4, 4);
        CameraHolder.TweenLocalPositionY(0.5f, 4);
        var body = Movement.MyRigidbody;
        Tween.Value(() => body.Position.Y, y => body.Position = body.Position with { Y = y }, 0, 2.5f).Eased(Ease.InSine);
        Tween.Value(() => body.Position.X, x => body.Position = body.Position with { X = x }, 0, 2).Eased(Ease.OutQuad);
        yield return Wait.Seconds(2);
        Movement.RotateBody.TweenRotation(new Vector3(0, 180, 0), 1);
        GameplayManager.Instance.GameWon();
        AnimationController.PlayVictory();
        if (!body.IsDestroyed)
            body.UseGravity = true;
    }

    protected override void Start()
    {
        var core = JetDrifter_Core.Instance;
        if (core != null)
        {
            _camera = core.Camera.Transform;
            core.Player = this;
        }

        if (_camera != null)

            _camera.Rotation = CameraHolder.Rotation;
        StartRoutine(TurnControlsOn());
        _jump = false;
        _canMove = true;
    }

    protected override void Update()
    {
        // A finger over the pause panel, or once the level is decided, flies nothing.
        if (_isControlable && GameplayManager.Instance.IsInGameplay)
            ReadPointer();
        else if (_drag.IsTracking || _drag.Unspent != 0)
            StopSteering();
    }

    protected void ReadPointer()
    {
        // All the pixels moved sideways since the last step, not only this frame's: a frame without a step would lose its move, one
        // with two would count it twice, and a move just before the finger lets go is still flown.
        _drag.Follow(ref _mouseLastPos);
        if (Input.IsHeld())
        {
            _sideMove = _drag.Unspent * PlayerSideSpeed;
            if (!_jump)
            {
                if (_verticalMove > -PixelsToMoveVertical && _verticalMove < PixelsToMoveVertical)
                    _verticalMove += _drag.Moved.Y;
                else
                    Push(_verticalMove > 0 ? 1 : -1);
            }
        }

        if (Input.WasReleased())
        {
            _verticalMove = 0;
            _jump = false;
        }

        var body = Movement.MyRigidbody;
        var y = Transform.Position.Y;
        if (y < 1.1f && body.Velocity.Y < 0.01f && !_falling)
        {
            _falling = true;
            AnimationController.PlayFalling();
        }

        if (_falling && body.Velocity.Y > 0.01f)
        {
            _falling = false;
            AnimationController.PlayFloatNormal();
        }

        if (y < 0.1f)
        {
            _falling = false;
            Movement.Bounce();
            AnimationController.PlayBounce();
        }
    }

    protected override void FixedUpdate()
    {
        if (!_canMove)
            return;

        Movement.MoveForward(PlayerSpeed);
        Movement.MoveOnSides(_sideMove);
        SpendDrag();
    }

    /// <summary>The step has moved by the drag so far: the next moves by what the finger does from now.</summary>
    protected void SpendDrag()
    {
        _drag.Spend();
        _sideMove = 0;
    }

    /// <summary>Lets go of the finger while it flies nothing: a finger still down when control comes back starts a drag afresh.</summary>
    private void StopSteering()
    {
        _drag.Stop();
        _sideMove = 0;
    }

    protected override void LateUpdate()
    {
        if (_camera == null)
            return;

        var at = _camera.Position;
        var holder = CameraHolder.Position;
        _camera.Position = _finish ? new Vector3(at.X, holder.Y, holder.Z) : new Vector3(at.X, at.Y, holder.Z);
    }

    protected void Push(int direction)
    {
        _jump = true;
        Movement.Jump(JumpStrength * direction);
        if (JetpackPush != null)
            JetpackPush.Play();
        if (!_falling)
            return;

        AnimationController.PlayFloatNormal();
        _falling = false;
    }

    protected void HitObstacle(SceneObject obstacle)
    {
        if (!Movement.MyRigidbody.IsDestroyed)
            Movement.MyRigidbody.Velocity = Vector3.Zero;
        AnimationController.PlayFloatFail();
        Movement.Enabled = false;
        _canMove = false;
        _isControlable = false;
        GameplayManager.Instance.GameOver(ObstacleReason);
        var name = obstacle.Name;
        _howDed = name.Length > 14 ? name[14] - '0' : -1;
        StartRoutine(HowDeded(obstacle));
    }

    /// <summary>
    /// A shock: the character falls as a ragdoll. One that was still flying has lost there and then: its body is gone, so nothing
    /// could carry it on to the finish.
    /// </summary>
    protected void TouchElectricity()
    {
        if (_dedTween != null)
            _dedTween.Kill();
        var alive = _canMove;
        _canMove = false;
        _isControlable = false;
        Ragdoll.Die();
        if (ElectroSparks != null)
            ElectroSparks.Play();
        StartRoutine(WhenTouchElectricity());
        if (alive)
            GameplayManager.Instance.GameOver(ShockReason);
    }

    private void ReachFinish(SceneObject finish)
    {
        var door = finish.GetInChildren<Animator>();
        if (door != null)
            door.SetTrigger("DorOpen");
        _canMove = false;
        _isControlable = false;
        StartRoutine(Victory());
    }
}
