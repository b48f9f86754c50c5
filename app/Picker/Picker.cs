namespace ZizArcade.Picker;

/// <summary>The picker's one piece of behaviour: it remembers which game was tapped and how far the shelves were scrolled.</summary>
public sealed class Picker : Component
{
    public ScrollView Shelves = null!;
    public CanvasGroup Notice = null!;

    /// <summary>How long a message stays up, in seconds, before it fades.</summary>
    public float NoticeSeconds = 5;

    private float _noticeLeft;

    /// <summary>The index of the tapped game, or -1.</summary>
    public int Chosen { get; private set; } = -1;

    public void Choose(int index)
    {
        if (Chosen < 0)
            Chosen = index;
    }

    public void ShowNotice() => _noticeLeft = NoticeSeconds;

    protected override void Update()
    {
        _noticeLeft -= Time.UnscaledDelta;
        Notice.Alpha = Maths.Clamp01(_noticeLeft * 2);
    }
}
