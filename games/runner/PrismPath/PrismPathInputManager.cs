/*
 * Turns arrow keys, swipes and taps into calls on the prism, which itself refuses them while
 * another change runs. CustomUpdate polls the keys, whereas gestures arrive through listeners. The
 * lifecycle methods switch the recogniser on for play and off for a pause or an end.
 */
namespace ZizGames.Runner.PrismPath;

/// <summary>A swipe moves the prism a track to its side, a tap swaps its upper colours; the arrow keys do the same.</summary>
public sealed class PrismPathInputManager : GameplayBehaviourBaseUpdateable
{
    public SwipeGestureRecognizer SwipeGestureRecognizer = null!;
    public PrismPathPlayer Player = null!;

    public override void Setup()
    {
        base.Setup();
        SwipeGestureRecognizer.CanUpdate = true;
    }

    public override void Resume()
    {
        base.Resume();
        SwipeGestureRecognizer.CanUpdate = true;
    }

    public override void Pause()
    {
        base.Pause();
        SwipeGestureRecognizer.CanUpdate = false;
    }

    public override void Stop()
    {
        base.Stop();
        SwipeGestureRecognizer.CanUpdate = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        SwipeGestureRecognizer.CanUpdate = false;
    }

    public override void CustomUpdate()
    {
        // With Left and Right pressed in one frame on track 1, MoveLeft clears CanChange, so
        // MoveRight is refused; on track 0 only the right move starts.
        if (Input.WasPressed(Key.Left))
            Player.MoveLeft();
        if (Input.WasPressed(Key.Right))
            Player.MoveRight();
        if (Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down))
            Player.SwitchTopColors();
    }

    protected override void WhenCreated()
    {
        // Added at creation, so a repeated Setup adds no second call per gesture.
        SwipeGestureRecognizer.OnSwipeCompleted.AddListener(OnSwipe);
        SwipeGestureRecognizer.OnTapCompleted.AddListener(OnTap);
    }

    private void OnSwipe(SwipeDirection direction)
    {
        // The listener stays attached during a pause, so a swipe reported then is dropped here.
        if (!IsUpdatingInGameplay)
            return;

        Log.Info("Swipe completed " + direction);
        if (direction == SwipeDirection.Left)
            Player.MoveLeft();
        else
            Player.MoveRight();
    }

    private void OnTap()
    {
        if (!IsUpdatingInGameplay)
            return;

        Log.Info("Tap completed");
        Player.SwitchTopColors();
    }
}
