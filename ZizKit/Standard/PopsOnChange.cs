namespace ZizKit.Standard;

/// <summary>
/// Punches a label each time code changes its text, as a counter or a streak does, and plays the next note of a rising run if
/// asked to. The run starts again whenever the label is shown anew.
/// </summary>
public sealed class PopsOnChange : Component
{
    public Label Label = null!;

    /// <summary>How much bigger it swells, as a share of its size.</summary>
    public float Amount = 0.35f;

    public float Seconds = 0.3f;

    /// <summary>Plays a note that rises with each change while the label stays shown.</summary>
    public bool IsRising;

    private string _shown = "";
    private int _step;

    protected override void OnAdded() => FillFromSelf(ref Label);

    protected override void WhenEnabled()
    {
        _shown = Label.Text;
        _step = 0;
    }

    protected override void LateUpdate()
    {
        var text = Label.Text;
        if (text == _shown)
            return;

        _shown = text;
        Transform.PunchScale(Amount, Seconds).InRealTime();
        if (IsRising)
            AudioManager.Instance.PlaySoundEffect(Sounds.Streak(_step++));
    }
}
