namespace ZizGames.Runner.TowerSway;

/// <summary>Shows a finger tapping the middle of the screen, when made and when asked.</summary>
public sealed class TowerSwayInputTrackerController : Component
{
    public InputTrackerView _trackerUi = null!;

    /// <summary>Seconds the finger rests before it presses, and holds before it lifts.</summary>
    private const float Beat = 0.5f;

    public void ShowTimedTapTutorial() => StartRoutine(TapCRT());

    protected override void WhenCreated() => ShowTimedTapTutorial();

    private IEnumerator<Wait> TapCRT()
    {
        _trackerUi.SetPosition(new Vector3(0.5f * Screen.Width, 0.5f * Screen.Height, 0));
        yield return Wait.Seconds(Beat);
        _trackerUi.SetPressed(true);
        yield return Wait.Seconds(Beat);
        _trackerUi.SetPressed(false);
    }
}
