namespace ZizGames.Runner.StringDrop;

/// <summary>Reads the finger: a press and a release, and between them how far it moved across the screen each frame.</summary>
public sealed class StringDropInputController : GameplayBehaviourBaseUpdateable
{
    /// <summary>True on a press, false on its release.</summary>
    public readonly EventBool OnFinger = new();

    /// <summary>One frame's drag across the screen, in screen widths times <see cref="SwerveInputScale"/>; raised on every frame of a hold but the first.</summary>
    public readonly EventFloat OnSwerve = new();

    /// <summary>Whose viewport measures the finger.</summary>
    public Camera EventCamera = null!;

    public float SwerveInputScale = 5;

    public bool _internalFingerState;

    public float _lastViewportFingerPosition;

    public override void CustomUpdate()
    {
        if (!_internalFingerState)
        {
            if (!Input.WasPressed())
                return;

            _internalFingerState = true;
            _lastViewportFingerPosition = ViewportX();
            OnFinger.Raise(true);
            return;
        }

        if (Input.WasReleased())
        {
            _internalFingerState = false;
            OnFinger.Raise(false);
            return;
        }

        var x = ViewportX();
        OnSwerve.Raise((x - _lastViewportFingerPosition) * SwerveInputScale);
        _lastViewportFingerPosition = x;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _internalFingerState = false;
    }

    private float ViewportX() => EventCamera.ScreenToViewportPoint(new Vector3(Input.PointerPosition, 0)).X;
}
