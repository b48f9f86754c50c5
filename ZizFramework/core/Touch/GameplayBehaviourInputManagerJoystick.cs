namespace ZizFramework.Core;

/// <summary>A joystick that appears where the touch begins. It lives on an overlay canvas, with the handle a child of the base.</summary>
public class GameplayBehaviourInputManagerJoystick : GameplayBehaviourInputManagerBase
{
    public JoystickController Joystick = null!;
    public SceneObject JoystickRoot = null!;
    public UIRect JoystickBaseTransform = null!;
    public bool UseJoystickAnywhereOnScreen = true;
    public bool KeepJoystickVisibleInGameplay;

    /// <summary>Sends the base home when the level stops and, if it is kept visible, when a touch ends.</summary>
    public bool ResetJoystickRootOnTouchEnd;

    public bool CanUseInput = true;

    /// <summary>Every frame while deflected, and with zero on release. <b>x is positive to the left.</b></summary>
    public readonly SafeEvent<Vector2> OnJoystickDeltaChanged = new();

    public readonly SafeEvent OnJoystickReleased = new();

    private Vector3 _joystickBaseTranformInitialPosition;

    public override void Setup()
    {
        base.Setup();
        JoystickRoot.SetActive(KeepJoystickVisibleInGameplay);
    }

    public override void Stop()
    {
        base.Stop();
        HideJoystick();
        ReturnBase();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        HideJoystick();
        ReturnBase();
    }

    public override void OnTouchBegan(Vector3 screenSpacePosition)
    {
        if (!CanUseInput)
            return;

        if (UseJoystickAnywhereOnScreen)
            SetBaseTransformPosition(screenSpacePosition, isScreenSpace: true);

        if (!KeepJoystickVisibleInGameplay)
            JoystickRoot.SetActive(true);

        Joystick.CachePosition();
    }

    public override void OnTouchMoved(Vector3 screenSpacePosition)
    {
        if (!CanUseInput || !JoystickRoot.IsActiveInHierarchy)
            return;

        Joystick.CustomDrag(screenSpacePosition.XY);
        if (Joystick.DeltaOffset.LengthSquared() > 0)
            OnJoystickMove(Joystick.DeltaOffset);
    }

    public override void OnTouchEnded(Vector3 screenSpacePosition)
    {
        if (!CanUseInput)
            return;

        if (KeepJoystickVisibleInGameplay)
        {
            Joystick.ResetDrag();
            ReportRest();
            ReturnBase();
        }
        else
        {
            HideJoystick();
        }

        OnJoystickReleased.Invoke();
    }

    public virtual void OnJoystickMove(Vector2 moveDelta) => OnJoystickDeltaChanged.Invoke(moveDelta);

    public void HideJoystick()
    {
        JoystickRoot.SetActive(false);
        ReportRest();
    }

    public Vector3 GetBaseTransformPosition() => JoystickBaseTransform.Transform.Position;

    /// <summary>On an overlay canvas the world is the screen, so <paramref name="isScreenSpace"/> makes no difference.</summary>
    public void SetBaseTransformPosition(Vector3 p, bool isScreenSpace) => JoystickBaseTransform.Transform.Position = p;

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        _joystickBaseTranformInitialPosition = GetBaseTransformPosition();
    }

    private void ReportRest()
    {
        Joystick.DeltaOffset = Vector2.Zero;
        OnJoystickMove(Vector2.Zero);
    }

    private void ReturnBase()
    {
        if (ResetJoystickRootOnTouchEnd)
            SetBaseTransformPosition(_joystickBaseTranformInitialPosition, isScreenSpace: true);
    }
}
