/*
 * Places a finger image and swaps its pressed and unpressed pictures. Update drives both from the
 * pointer until IsManuallyControlled is set; then callers use SetPressed, SetPosition and
 * TweenToPosition. A tween needs manual control or tracking switched off, since Update otherwise
 * writes the same position every frame.
 */
namespace ZizFramework.Interface;

/// <summary>A finger on the overlay that follows the pointer, unless a tutorial has taken it over to show a gesture.</summary>
public sealed class InputTrackerView : Component
{
    public new UIRect Transform = null!;
    public Image PressedImage = null!;
    public Image UnpressedImage = null!;
    public bool IsManuallyControlled;
    public bool IsTrackingInputMousePosition = true;
    public bool IsChangingImagesOnButtonPress = true;
    public float TweenTime = 0.5f;
    public Curve TweenCurve = Curve.EaseInOut();
    public readonly SafeEvent OnTweenFinished = new();
    public readonly WiredEvent OnPressed = new();
    public readonly WiredEvent OnReleased = new();

    private Vector3 _tweenTargetPosition;

    public static InputTrackerView Instance => Scene.Single<InputTrackerView>()!;

    private Transform Finger => Transform.Transform;

    public void SetPressed(bool value)
    {
        OnOffImages.Show(value, PressedImage, UnpressedImage);
        (value ? OnPressed : OnReleased).Raise();
    }

    public void SetPosition(Vector3 screenSpacePosition)
    {
        // Ends a running tween, which would otherwise move the finger away again next frame;
        // OnTweenFinished isn't raised for it.
        StopRoutine(nameof(TweenCRT));
        Finger.Position = screenSpacePosition;
    }

    public void TweenToPosition(Vector3 screenSpacePosition)
    {
        StopRoutine(nameof(TweenCRT));
        _tweenTargetPosition = screenSpacePosition;
        StartRoutine(TweenCRT());
    }

    protected override void OnAdded() => FillFromSelf(ref Transform);

    /// <summary>
    /// Sets the images directly instead of through SetPressed, so that OnReleased isn't raised at
    /// startup.
    /// </summary>
    protected override void Start() => OnOffImages.Show(false, PressedImage, UnpressedImage);

    protected override void Update()
    {
        if (IsManuallyControlled)
            return;

        if (IsTrackingInputMousePosition)
            Finger.Position = Input.PointerPosition.XY0;

        // If press and release fall in one frame, the press wins.
        if (IsChangingImagesOnButtonPress && (Input.WasPressed() || Input.WasReleased()))
            SetPressed(Input.WasPressed());
    }

    private IEnumerator<Wait> TweenCRT()
    {
        var start = Finger.Position;
        // A TweenTime of 0 skips the loop, and with it the division, and jumps straight to the
        // target.
        for (var t = 0f; t < TweenTime;)
        {
            Finger.Position = Maths.Lerp(start, _tweenTargetPosition, TweenCurve.Evaluate(t / TweenTime));
            t += Time.Delta;
            yield return Wait.Frame;
        }

        Finger.Position = _tweenTargetPosition;
        OnTweenFinished.Invoke();
    }
}
