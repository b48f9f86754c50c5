/*
 * Runs a small state machine around two sliders. Setup enters Aim1 through StartAiming, and
 * CustomUpdate then swings the current state's slider along a sine of CurrentTime and drags the
 * marker after its handle. A tap in Aim1 leads to Aim2, and a tap in Aim2 raises OnAimComplete and
 * starts the fade, whose end sets Hidden. Stop and Unsetup go to Hidden at once.
 */
namespace ZizFramework.Core;

/// <summary>Aiming in two taps: the first freezes a slider that swings sideways, the second one that swings up and down, and fires.</summary>
public sealed class InputManagerDoubleAxisAim : GameplayBehaviourBaseUpdateable
{
    public enum DoubleAxisStateType
    {
        Hidden,
        Aim1,
        Aim2,
        Fading,
    }

    private const float ShortestPeriod = 0.01f;

    public DoubleAxisStateType CurrentState;
    public Canvas AimingCanvas = null!;
    public CanvasGroup CanvasGroup = null!;
    public float FadeTime = 1;
    public Slider SliderHorizontal = null!;
    public UIRect HorizontalHandleTransform = null!;
    public Slider SliderVertical = null!;
    public UIRect VerticalHandleTransform = null!;

    /// <summary>The marker that follows the handles.</summary>
    public UIRect TargetTransform = null!;

    /// <summary>Gives the marker's height when aiming starts.</summary>
    public UIRect CenterTransform = null!;

    public float CurrentTime;

    /// <summary>Seconds of one full swing.</summary>
    public float Period = 1;

    /// <summary>With the aimed point, in the canvas's world units.</summary>
    public readonly SafeEvent<Vector3> OnAimComplete = new();

    private Transform Marker => TargetTransform.Transform;

    /// <summary>
    /// Combines the two handles, each giving only the axis it swings along, and is read afresh on
    /// every use.
    /// </summary>
    private Vector3 AimedPoint => new(HorizontalHandleTransform.Transform.Position.X, VerticalHandleTransform.Transform.Position.Y, 0);

    public override void Setup()
    {
        base.Setup();
        StartAiming();
    }

    public override void Stop()
    {
        base.Stop();
        StopAiming(instant: true);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopAiming(instant: true);
    }

    public void StartAiming()
    {
        CurrentState = DoubleAxisStateType.Aim1;
        SliderHorizontal.Value = SliderVertical.Value = 0.5f;
        Marker.Position = Marker.Position with { X = AimedPoint.X, Y = CenterTransform.Transform.Position.Y };
        // A fade left from the previous shot would go on lowering the alpha and finally hide the
        // widget, so it is stopped before the alpha is restored.
        StopRoutine(nameof(FadeCRT));
        CanvasGroup.Alpha = 1;
        AimingCanvas.Enabled = true;
        CurrentTime = 0;
    }

    public void StopAiming(bool instant)
    {
        CurrentState = instant ? DoubleAxisStateType.Hidden : DoubleAxisStateType.Fading;
        if (instant)
            HideWidget();
        else
            StartRoutine(FadeCRT());
    }

    /// <summary>A slider's value <paramref name="t"/> seconds into its swing, which starts in the middle.</summary>
    public float GetPeriodValue(float t)
    {
        // The floor is written back to the field and keeps the division below from meeting zero.
        // With a period of 1, t = 0 gives 0.5, 0.25 gives 1 and 0.75 gives 0.
        Period = MathF.Max(Period, ShortestPeriod);
        return MathF.Sin(t * MathF.Tau / Period) * 0.5f + 0.5f;
    }

    public override void CustomUpdate()
    {
        var isTap = Input.WasPressed();
        switch (CurrentState)
        {
            // The tap case has to stand before the plain case of the same state. On a tap the
            // slider is not swung again, so the value chosen is the one set on an earlier frame.
            // Hidden and Fading match no case, so taps do nothing there.
            case DoubleAxisStateType.Aim1 when isTap:
                AimVertically();
                break;
            case DoubleAxisStateType.Aim1:
                Swing(SliderHorizontal);
                Marker.Position = Marker.Position with { X = AimedPoint.X };
                break;
            case DoubleAxisStateType.Aim2 when isTap:
                Fire();
                break;
            case DoubleAxisStateType.Aim2:
                Swing(SliderVertical);
                Marker.Position = Marker.Position with { Y = AimedPoint.Y };
                break;
        }
    }

    protected override void WhenCreated() => HideWidget();

    private void HideWidget()
    {
        AimingCanvas.Enabled = false;
        SliderVertical.SceneObject.SetActive(false);
    }

    private void Swing(Slider slider)
    {
        slider.Value = GetPeriodValue(CurrentTime);
        // Time advances after the value is set, so a swing's first frame is at time 0, the middle.
        CurrentTime += Time.Delta;
    }

    private void AimVertically()
    {
        SliderVertical.Value = 0;
        SliderVertical.SceneObject.SetActive(true);
        // Both swings share this clock; without the restart the vertical one would begin wherever
        // the horizontal one stopped.
        CurrentTime = 0;
        CurrentState = DoubleAxisStateType.Aim2;
    }

    private void Fire()
    {
        // The state changes before listeners run, so one that calls StartAiming again keeps its
        // new Aim1 state.
        StopAiming(instant: false);
        var point = AimedPoint;
        Log.Error($"On fire ({point.X:0.00}, {point.Y:0.00}, {point.Z:0.00})");
        OnAimComplete.Invoke(point);
    }

    private IEnumerator<Wait> FadeCRT()
    {
        // With a FadeTime of 0 the body is skipped, so nothing is divided by zero and the widget
        // hides straight away.
        for (var t = 0f; t < FadeTime; t += Time.Delta)
        {
            CanvasGroup.Alpha = 1 - t / FadeTime;
            yield return Wait.Frame;
        }

        CanvasGroup.Alpha = 0;
        StopAiming(instant: true);
    }
}
