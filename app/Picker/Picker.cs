namespace ZizArcade.Picker;

/// <summary>
/// The picker's behaviour: it remembers which game was tapped and how far the shelves were scrolled, and puts up the covers as they
/// are decoded, those on screen first and a few a frame, so that no frame waits for many of them.
/// </summary>
public sealed class Picker : Component
{
    public ScrollView Shelves = null!;
    public CanvasGroup Notice = null!;

    /// <summary>Asks whether to quit; Escape brings it up and takes it down again.</summary>
    public SceneObject QuitQuestion = null!;

    /// <summary>How long a message stays up, in seconds, before it fades.</summary>
    public float NoticeSeconds = 5;

    /// <summary>How many covers may go up in one frame: each is sent to the graphics side when first drawn.</summary>
    public int CoversPerFrame = 2;

    /// <summary>In the order they are decoded.</summary>
    public readonly List<CoverTile> Covers = [];

    private float _noticeLeft;
    private bool _isFirstFrame = true;

    /// <summary>Whether the player answered Quit: the arcade closes, with everything saved.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The index of the tapped game, or -1.</summary>
    public int Chosen { get; private set; } = -1;

    public void Choose(int index)
    {
        if (Chosen < 0)
            Chosen = index;
    }

    public void ShowNotice() => _noticeLeft = NoticeSeconds;

    public void Quit() => IsQuitRequested = true;

    public void Stay() => QuitQuestion.SetActive(false);

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            QuitQuestion.SetActive(!QuitQuestion.IsActive);

        _noticeLeft -= Time.UnscaledDelta;
        Notice.Alpha = Maths.Clamp01(_noticeLeft * 2);
        ShowReadyCovers();
    }

    /// <summary>None in the first frame, so that the first picture is up before any cover is sent to the graphics side.</summary>
    private void ShowReadyCovers()
    {
        var left = _isFirstFrame ? 0 : CoversPerFrame;
        _isFirstFrame = false;
        foreach (var onScreen in (bool[])[true, false])
        {
            foreach (var cover in Covers)
            {
                if (left > 0 && !cover.IsShown && cover.IsReady && IsOnScreen(cover.Rect) == onScreen)
                {
                    cover.Show();
                    left--;
                }
            }
        }
    }

    /// <summary>Whether the rectangle overlaps the shelves' window.</summary>
    private bool IsOnScreen(UIRect rect)
    {
        var view = Shelves.UIRect;
        var apart = MathF.Abs(rect.WorldCenter.Y - view.WorldCenter.Y);
        return apart < (rect.Rect.Height + view.Rect.Height) / 2;
    }
}
