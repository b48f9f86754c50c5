/*
 * Animates one text per enabling. WhenEnabled shows the first colour and restarts the CRT routine,
 * which fixes start and end once, then colours, scales and places the text each frame until
 * Duration has passed. It finishes on the exact end state and raises the completion events. A
 * spawner must therefore set the text, amount, end position and listeners before it enables the
 * component.
 */
namespace ZizFramework.Interface;

/// <summary>
/// A text that colours, scales and moves itself once each time it is enabled. Its template keeps this component disabled, so that
/// the spawner can fill it in first, and wires its removal to <see cref="OnCompleted"/>.
/// </summary>
public sealed class FloatingText : Component
{
    public float Duration = 1;
    public bool UseUnscaledTime;
    public UIRect RectTransform = null!;

    /// <summary>The flight in the parent's space, unless the end position is overridden.</summary>
    public Vector3 PositionOffset = new(0, 1, 0);

    public Curve PositionCurve = Curve.Linear();
    public float ScaleAmplitude = 1;
    public Curve ScaleCurve = Curve.Constant(1);
    public Gradient Gradient = new();
    public Curve ColorCurve = Curve.Linear();
    public List<Graphic> GraphicsToColor = [];
    public List<UIEffect> BaseMeshEffectToColorAlpha = [];
    public bool UseNormalJitter;
    public List<Curve> NormalJitterCurvesList = [];
    public Vector2 JitterAmplitudeRange = new(0.5f, 1.5f);
    public bool UseJitterAmplitudeAsScreenPercentage = true;
    public Label? Text;
    public RichLabel? RichText;
    public Canvas? MyCanvas;
    public bool ShouldTweenPosition = true;
    public bool ShouldOverrideEndPosition;

    /// <summary>In world space.</summary>
    public Vector3 OverrideEndPosition;

    public readonly WiredEvent OnStart = new();
    public readonly WiredEvent OnCompleted = new();
    public readonly SafeEvent<FloatingText> OnCompletedSafe = new();

    /// <summary>Carried for the spawner, to read when the flight is over.</summary>
    public int Amount;

    public Vector2 Position
    {
        get => new(Moved.LocalPosition.X, Moved.LocalPosition.Y);
        set => Moved.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>
    /// What moves is RectTransform's transform when there is one, else the component's own.
    /// </summary>
    private Transform Moved => RectTransform != null ? RectTransform.Transform : Transform;

    public void SetText(string text) => LabelPair.Write(Text, RichText, text);

    /// <summary>
    /// Graphics take the whole colour, while effects keep their own hue and take only the alpha, so
    /// that they fade along with the text.
    /// </summary>
    public void SetColor(Color c)
    {
        foreach (var graphic in GraphicsToColor)
            graphic.Color = c;

        foreach (var effect in BaseMeshEffectToColorAlpha)
            effect.EffectColor = effect.EffectColor with { A = c.A };
    }

    /// <summary>Makes the whole flight one colour, keeping the gradient's fade.</summary>
    public void SetStartingColors(Color c)
    {
        Gradient.ColorKeys = [.. Gradient.ColorKeys.Select(key => (key.Time, c))];
        SetColor(c);
    }

    protected override void WhenEnabled()
    {
        FillFromSelf(ref RectTransform);
        SetColor(Gradient.Evaluate(0));
        if (MyCanvas != null)
            MyCanvas.Enabled = true;

        // A flight still running from an earlier enabling is stopped first, or two routines would
        // move the same text.
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    private IEnumerator<Wait> CRT()
    {
        OnStart.Raise();
        // An overridden end is in world space, so the start is read in world space too; otherwise
        // both are local. Place makes the same choice when it writes, and the three must agree.
        var start = ShouldOverrideEndPosition ? Moved.Position : new Vector3(Position, 0);
        var end = ShouldOverrideEndPosition ? OverrideEndPosition : start + PositionOffset;
        var jitterCurve = UseNormalJitter && NormalJitterCurvesList.Count > 0 ? NormalJitterCurvesList.GetAtRandomIndex() : null;
        var jitter = jitterCurve is null ? Vector3.Zero : DrawJitter(end - start);

        // Time is added after placing, so the first pass shows u = 0 and u stays below 1. With a
        // Duration of 1 and frames of 0.4 s, u runs 0, 0.4, 0.8. A Duration of 0 skips the loop
        // and goes straight to the end state.
        for (var t = 0f; t < Duration;)
        {
            var u = t / Duration;
            SetColor(Gradient.Evaluate(ColorCurve.Evaluate(u)));
            Place(u, start, end, jitter * (jitterCurve?.Evaluate(u) ?? 0));
            t += UseUnscaledTime ? Time.UnscaledDelta : Time.Delta;
            yield return Wait.Frame;
        }

        // The loop stops short of 1, so the last state is set here, without jitter.
        SetColor(Gradient.Evaluate(1));
        Place(1, start, end, Vector3.Zero);
        // Code listeners run first, because the wired event may remove the text, and they still
        // read Amount from it.
        OnCompletedSafe.Invoke(this);
        OnCompleted.Raise();
    }

    /// <summary>
    /// The strength is drawn once per flight. As a share of the screen, 0.5 on a width of 1000
    /// gives 500 before the curve scales it.
    /// </summary>
    private Vector3 DrawJitter(Vector3 flight) =>
        new Vector3(flight.Y, flight.X, 0).Normalized * JitterAmplitudeRange.Random() * (UseJitterAmplitudeAsScreenPercentage ? Screen.Width : 1);

    private void Place(float u, Vector3 start, Vector3 end, Vector3 jitter)
    {
        Moved.LocalScale = new Vector3(ScaleAmplitude * ScaleCurve.Evaluate(u));
        // Scale still applies when the position is left alone.
        if (!ShouldTweenPosition)
            return;

        var point = Maths.Lerp(start, end, PositionCurve.Evaluate(u)) + jitter;
        if (ShouldOverrideEndPosition)
            Moved.Position = point;
        else
            Position = new Vector2(point.X, point.Y);
    }
}
