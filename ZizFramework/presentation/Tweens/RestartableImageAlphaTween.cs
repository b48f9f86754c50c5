/*
 * Fades Image's alpha from the X to the Y of StartEndAlphaValue, stopping any fade in progress
 * first.
 */
namespace ZizFramework.Presentation;

/// <summary>A fade of an image that starts over each time it is triggered.</summary>
public sealed class RestartableImageAlphaTween : Component
{
    public Image Image = null!;
    public Vector2 StartEndAlphaValue = new(0, 1);
    public Curve Curve = Curve.EaseInOut();
    public float Duration = 0.25f;
    public bool StartOnEnable;

    public void StartTween()
    {
        StopRoutine(nameof(CRT));
        StartRoutine(CRT());
    }

    protected override void OnAdded() => this.Fill(ref Image);

    protected override void WhenEnabled()
    {
        if (StartOnEnable)
            StartTween();
    }

    private IEnumerator<Wait> CRT()
    {
        // The colour is read once per run, so a tint set during the fade is overwritten on the
        // next frame.
        var color = Image.Color;
        for (var t = 0f; t < Duration; t += Time.Delta)
        {
            Image.Color = color.WithAlpha(StartEndAlphaValue.Lerp(Curve.Evaluate(t / Duration)));
            yield return Wait.Frame;
        }

        // Y is written outright, whatever value the curve ends on; with a Duration of zero or less
        // this is the only write.
        Image.Color = color.WithAlpha(StartEndAlphaValue.Y);
    }
}
