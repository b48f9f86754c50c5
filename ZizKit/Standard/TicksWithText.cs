namespace ZizKit.Standard;

/// <summary>Clicks and gives a punch each time its label shows a new text, as the seconds of a countdown do.</summary>
public sealed class TicksWithText : Component
{
    public Label Label = null!;
    public AudioClip Clip = null!;

    /// <summary>Share of its size by which the label swells on each tick.</summary>
    public float Punch = 0.25f;

    private string _last = "";

    protected override void Update()
    {
        if (Label.Text == _last)
            return;

        _last = Label.Text;
        if (_last.Length == 0)
            return;

        AudioManager.Instance.PlaySoundEffect(Clip);
        Label.Transform.LocalScale = Vector3.One;
        Label.Transform.PunchScale(Punch, 0.3f).InRealTime();
    }
}
