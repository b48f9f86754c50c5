namespace ZizGames.Runner.JetDrifter;

/// <summary>
/// The flier of the tutorial: it never steers by itself. At a "Wall" time stops until the finger swipes right, at an "Item" until it
/// swipes up; from then on it flies as the ordinary flier does, but straight ahead.
/// </summary>
public sealed class JetDrifter_Player1 : JetDrifter_Player
{
    /// <summary>Pixels that a swipe must go, right or up, to count.</summary>
    public const float SwipeLength = 200;

    /// <summary>The hint of the first step, and of the second.</summary>
    public Animator? Tut1, Tut2;

    public bool _tutmode;
    public bool _isTut2;
    public Routine? _tut1CRT;

    /// <summary>Whether time stands still for a swipe: the hint that shows says which.</summary>
    public bool IsWaitingForSwipe => _tutmode;

    public override void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == "Wall")
            _tut1CRT = StartRoutine(Tutorial1());
        else if (tag == "Item")
            _tut1CRT = StartRoutine(Tutorial2());
        else
            base.OnTriggerEnter(other);
    }

    public IEnumerator<Wait> Tutorial1() => Freeze(Tut1, "Tut");

    public IEnumerator<Wait> Tutorial2() => Freeze(Tut2, "Tut2");

    protected override void Update()
    {
        base.Update();
        if (!_tutmode || GameplayManager.Instance.IsPaused)
            return;

        var pointer = Input.PointerPosition;
        if (Input.WasPressed())
            _mouseLastPos = new Vector3(pointer.X, pointer.Y, 0);

        if (Input.IsHeld())
        {
            _sideMove += pointer.X - _mouseLastPos.X;
            _verticalMove += pointer.Y - _mouseLastPos.Y;
        }

        if (!Input.WasReleased())
            return;

        if (_tut1CRT != null && !_isTut2)
        {
            Log.Info(_sideMove.ToString(System.Globalization.CultureInfo.InvariantCulture), this);
            if (_sideMove > SwipeLength)
            {
                Resume();
                if (Tut1 != null)
                    Tut1.SetTrigger("Tut");
                Movement.MyRigidbody.TweenPositionX(1.5f, 0.7f);
                _isTut2 = true;
            }
        }
        else if (_verticalMove > SwipeLength)
        {
            Resume();
            _isControlable = true;
            if (Tut2 != null)
                Tut2.SetTrigger("Tut2");
            var body = Movement.MyRigidbody;
            Tween.Value(() => body.Position.Y, y => body.Position = body.Position with { Y = y }, 2.5f, 0.7f);
            _isTut2 = true;
            if (JetpackPush != null)
                JetpackPush.Play();
        }

        _sideMove = 0;
        _verticalMove = 0;
        _mouseLastPos = new Vector3(pointer.X, pointer.Y, 0);
    }

    protected override void FixedUpdate()
    {
        if (_canMove)
            Movement.MoveForward(PlayerSpeed);
        SpendDrag();
    }

    /// <summary>A level left while time stands still for a swipe leaves it running again.</summary>
    protected override void WhenDestroyed()
    {
        if (_tut1CRT != null && Time.Scale == 0)
            Time.Scale = 1;
    }

    private IEnumerator<Wait> Freeze(Animator? hint, string trigger)
    {
        Time.Scale = 0;
        yield return Wait.RealSeconds(0.2f);
        _isControlable = false;
        _tutmode = true;
        if (hint != null)
            hint.SetTrigger(trigger);
    }

    private void Resume()
    {
        StopRoutine(_tut1CRT);
        Time.Scale = 1;
        _tutmode = false;
    }
}
